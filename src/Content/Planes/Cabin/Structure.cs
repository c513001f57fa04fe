namespace Jumpseat.Content.Planes;

/// <summary>
/// All of a cabin that never moves: one mesh, the boxes that stop the look ray, and the ground that can't be walked on.
/// It is described once per design, and set up anew for every day.
/// </summary>
sealed class Structure
{
    readonly List<Bounds> walls = [];
    readonly List<Bounds> footprints = [];
    readonly Mesh mesh;

    public Structure(Action<MeshBuilder, Structure> describe) => mesh = Model.Of(builder => describe(builder, this));

    public void StopRays(Vector3 min, Vector3 max) => walls.Add(Bounds.Between(min, max));

    public void KeepOff(Stretch stretch, float fromZ, float toZ) => footprints.Add(Bounds.Between(new(stretch.Left, 0, fromZ), new(stretch.Right, 0, toZ)));

    public Node Build() => Model.Solid("Structure", mesh)
        .With(walls.Select(wall => new BoxCollider(Vector3.Abs(wall.Extents) * 2) { Center = wall.Center }))
        .With(footprints.Select(area => new NavBlock(area.Center, Vector2.Abs(new Vector2(area.Extents.X, area.Extents.Z)) * 2)));
}
