namespace Jumpseat.Content.Planes;

/// <summary>
/// All of a cabin that never moves: one mesh in lengths, the boxes that stop the look ray, the ground that can't be walked on, and the
/// room that its walls close, with the holes that the outside is seen through.
/// It is described once per design, and set up anew for every day.
/// </summary>
sealed class Structure
{
    readonly List<Bounds> walls = [];
    readonly List<Bounds> footprints = [];
    readonly List<Opening> openings = [];
    readonly List<Mesh> pieces;
    Bounds room;

    /// <summary>The one mesh is cut into lengths of the cabin, so that what is behind the camera is left out.</summary>
    public Structure(Action<MeshBuilder, Structure> describe) =>
        pieces = MeshCells.Cut(Model.Of(builder => describe(builder, this)), new Vector3(float.PositiveInfinity, float.PositiveInfinity, 3));

    public void StopRays(Vector3 min, Vector3 max) => walls.Add(Bounds.Between(min, max));

    public void KeepOff(Stretch stretch, float fromZ, float toZ) => footprints.Add(Bounds.Between(new(stretch.Left, 0, fromZ), new(stretch.Right, 0, toZ)));

    /// <summary>The walls lie on or inside this box, and leave the outside to be seen only through <see cref="SeeOutThrough"/>.</summary>
    public void Enclose(Bounds inside) => room = inside;

    public void SeeOutThrough(Vector3 center, Vector2 size) =>
        openings.Add(new Opening(center, Vector3.Forward * size.X / 2, Vector3.Up * size.Y / 2));

    public Node Build() => new Node("Structure")
        .With(pieces.Select(piece => Model.Solid("Length", piece)))
        .With(new Enclosure { Inside = room, Openings = openings })
        .With(walls.Select(wall => new BoxCollider(Vector3.Abs(wall.Extents) * 2) { Center = wall.Center }))
        .With(footprints.Select(area => new NavBlock(area.Center, Vector2.Abs(new Vector2(area.Extents.X, area.Extents.Z)) * 2)));
}
