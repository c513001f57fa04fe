namespace Jumpseat.Content.Airport;

/// <summary>A piece of furniture in its place, with whoever sits on it.</summary>
sealed record Furnishing(Furniture Kind, Vector3 Position, float Yaw, int[] Sitters)
{
    public Vector3 ToHall(Vector3 point) => Position + Quaternion.Euler(0, Yaw, 0).Rotate(point);

    public Node Build() => new Node(Kind.Name, new MeshRenderer(Kind.Mesh, Palette.Toon) { DrawDistance = Kind.DrawDistance })
        .With(Blocks()).With(Sitters.Select(Sitter)).Placed(Position, Yaw);

    public void Shadow(MeshBuilder mesh)
    {
        using var place = mesh.At(Position, euler: new Vector3(0, Yaw, 0));
        mesh.Blob(new Vector3(0, 0.022f, 0), Kind.Footprint * (Kind.IsRound ? 0.55f : 0.6f) + new Vector2(0.25f), Palette.Shadow, segments: 10);
    }

    /// <summary>A round thing is an octagon to walk around, made of four bars.</summary>
    IEnumerable<SceneObject> Blocks()
    {
        var bar = Kind.Footprint * new Vector2(1, float.TanPi(1 / 8f));
        return Kind.IsRound
            ? Enumerable.Range(0, 4).Select(i => new Node("Bar", new NavBlock(Vector3.Zero, bar)).Placed(Vector3.Zero, 45 * i))
            : [new NavBlock(Vector3.Zero, Kind.Footprint)];
    }

    /// <summary>Two who sit together talk.</summary>
    Node Sitter(int seat) => Travellers.Seated(isTalking: Sitters.Any(other => Math.Abs(other - seat) == 1))
        .Placed(Kind.Seats[seat].Position, Kind.Seats[seat].Yaw);
}
