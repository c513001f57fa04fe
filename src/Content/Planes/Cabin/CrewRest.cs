using static Jumpseat.Content.Planes.CabinPalette;

namespace Jumpseat.Content.Planes;

/// <summary>
/// The helpers' two fold-down seats against the rear wall, each under one of its posters and facing up the cabin, with the
/// helper who sits there between chores: the service helper on the left, the control helper on the right.
/// </summary>
sealed class CrewRest(FloorPlan plan)
{
    /// <summary>From the rear wall to the origin of someone seated, whose back is 0.2 behind it.</summary>
    const float FromWall = 0.36f;

    /// <summary>Walkers keep off the seat and the legs before it.</summary>
    static readonly Vector2 footprint = new(0.56f, 0.62f);

    readonly Mesh seat = Model.Of(mesh =>
    {
        mesh.Box(new Vector3(0, 0.56f, -0.31f), new Vector3(0.54f, 1.04f, 0.06f), Stone, bevel: 0.025f);
        mesh.Box(new Vector3(0, 0.41f, 0), new Vector3(0.46f, 0.09f, 0.4f), Theme.Navy, bevel: 0.035f);
        mesh.Box(new Vector3(0, 0.74f, -0.24f), new Vector3(0.44f, 0.5f, 0.08f), Theme.Navy, bevel: 0.035f);
        mesh.Box(new Vector3(0, 0.98f, -0.23f), new Vector3(0.44f, 0.05f, 0.09f), plan.Trim, bevel: 0.015f);
        mesh.BothSides(() =>
        {
            mesh.Tube([new(0.2f, 0.37f, 0.14f), new(0.2f, 0.1f, -0.28f)], radius: 0.016f, Graphite, segments: 6);
            using var strap = mesh.At(new Vector3(0.08f, 0.76f, -0.196f), euler: new Vector3(0, 0, -14));
            mesh.Box(Vector3.Zero, new Vector3(0.05f, 0.42f, 0.008f), Theme.Coral);
        });
    });

    public Node Build()
    {
        var beside = Math.Max(0.97f, plan.Hull.HalfWidth * 0.58f);
        var serviceSeat = Seat("Service helper's seat", -beside);
        var controlSeat = Seat("Control helper's seat", beside);
        return new Node("Crew rest", new HelperPlaneController()).With(serviceSeat, controlSeat, People.Helpers.Service(serviceSeat), People.Helpers.Control(controlSeat));
    }

    Node Seat(string name, float x) =>
        Model.Solid(name, seat).With(new NavBlock(Vector3.Forward * (footprint.Y / 2 - 0.3f), footprint)).Placed(new Vector3(x, 0, plan.Hull.CabinEnd + FromWall));
}
