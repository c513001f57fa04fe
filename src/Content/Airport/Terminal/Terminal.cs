namespace Jumpseat.Content.Airport;

/// <summary>The terminal's hall, where each day begins.</summary>
public static class Terminal
{
    /// <summary>From the middle of the outer walls to the floor that can be walked on, which takes in their piers.</summary>
    const float WallClearance = 0.3f;

    public static readonly Vector3 Start = new(0, 0, -9);

    /// <summary>By gate, each in front of an entrance and far from the gate.</summary>
    public static readonly IReadOnlyList<Vector3> PassengerSpawns = [.. HallPlan.Entrances.Select(doors => doors.ToHall(-Vector3.Forward * 2.8f))];

    public static readonly Vector3 Exit = HallPlan.Arrivals.ToHall(-Vector3.Forward);

    static readonly Dictionary<float, Mesh> vaultsByWidth =
        Hall.Vaults.DistinctBy(vault => vault.Width).ToDictionary(vault => vault.Width, vault => vault.Shape());

    static readonly Mesh shadows = Model.Of(mesh =>
    {
        foreach (var piece in HallPlan.All)
        {
            piece.Shadow(mesh);
        }
    });

    public static Node Build() => new(
        "Terminal",
        Model.Solid("Floor", HallFloor.Shape).With(WalkableFloor()),
        Model.Solid("Frame", HallFrame.Shape),
        new Node("Roof").With(Hall.Vaults.Select(vault => Model.Solid("Vault", vaultsByWidth[vault.Width]).Placed(Vector3.Right * vault.X))),
        new Node("Glints", new MeshRenderer(HallFrame.Glints, Palette.Shade)),
        new Node("Furniture", new MeshRenderer(shadows, Palette.Shade)).With(HallPlan.All.Select(piece => piece.Build())),
        new Node("Walkers").With(HallPlan.Walkers.Select(spot => Travellers.Walker().Placed(new Vector3(spot.X, 0, spot.Y)))),
        Hangings.Build(),
        HallSigns.Build());

    /// <summary>Keeps the strolling travellers out of the gates.</summary>
    public static Node CrowdBarriers() => new Node("Crowd barriers").With(Stand.All.Select(stand =>
        new NavObstacle(Porch.Mouth(stand) + Vector3.Forward * 0.5f, new Vector2(Porch.Width, 1)) { Stops = AgentKinds.Crowd }));

    /// <summary>The porches are left out, since only today's is entered, by its bridge's walkway.</summary>
    static IEnumerable<NavFloor> WalkableFloor()
    {
        static NavFloor Between(float west, float east, float back, float front)
        {
            (west, east) = (Math.Max(west, Hall.West + WallClearance), Math.Min(east, Hall.East - WallClearance));
            return new NavFloor(new(west, 0, back), new(west, 0, front), new(east, 0, front), new(east, 0, back));
        }

        const float PorchLine = Hall.Front - Porch.Depth;
        return Porch.WallsBetween.Select(wall => Between(wall.From, wall.To, PorchLine, Hall.Front - WallClearance))
            .Append(Between(Hall.West, Hall.East, Hall.Back + WallClearance, PorchLine));
    }
}
