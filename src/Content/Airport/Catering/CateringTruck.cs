/*
 * Puts together the catering truck and says where it stands. The wheeled chassis, the shadow, the
 * raised body and the lift hang side by side under one root node, so the body can rise while the
 * rest stays on the ground. Build gives the controller the body node and the sill heights of both
 * plane sizes, and the lift watches that same node to follow its height. TrayPlaces and
 * StandPlaces share out the counter slots of TruckInterior in the body's own space.
 */
using static Jumpseat.Content.Airport.TruckBody;

namespace Jumpseat.Content.Airport;

/// <summary>
/// The truck that brings the goods. It stands nose to the plane, which lies toward +z, with its origin on the ground
/// under the cargo door's sill.
/// </summary>
public static class CateringTruck
{
    /// <summary>
    /// The lift's foot. The frame's box is 0.4 thick and centred 0.2 lower, so its top comes to
    /// exactly this height.
    /// </summary>
    const float ChassisTop = 1;

    /// <summary>On the counters, in the space of the raised body. Each has its +z toward the aisle.</summary>
    public static readonly IReadOnlyList<(Vector3 Position, float Yaw)> TrayPlaces =
        [.. Enumerable.Range(0, 6).Select(slot => OnCounter(side: -1, slot)), OnCounter(side: 1, slot: 4), OnCounter(side: 1, slot: 5)];

    /// <inheritdoc cref="TrayPlaces"/>
    public static readonly IReadOnlyList<(Vector3 Position, float Yaw)> StandPlaces = [.. Enumerable.Range(0, 4).Select(slot => OnCounter(side: 1, slot))];

    static readonly Mesh chassis = Model.Of(mesh =>
    {
        mesh.Axles(track: 1, radius: 0.48f, -1.15f, -4.9f);
        mesh.Cab(new Vector3(0, 0.5f, -1.1f), new Vector3(2.25f, 1.85f, 1.6f), Paint);
        mesh.Box(new Vector3(0, ChassisTop - 0.2f, Middle), new Vector3(1.7f, 0.4f, Length), Theme.Slate, bevel: 0.08f);
        mesh.BothSides(() =>
        {
            mesh.Box(new Vector3(1, 1.03f, -4.9f), new Vector3(0.52f, 0.12f, 1.3f), Paint, bevel: 0.05f);
            mesh.Box(new Vector3(0.95f, 0.68f, -3.1f), new Vector3(0.45f, 0.5f, 1.2f), Palette.Metal, bevel: 0.1f);
        });
    });

    static readonly Mesh shadow = Model.Of(mesh => mesh.Blob(new Vector3(0, Model.ShadowLift, Back / 2), new Vector2(2.1f, 4.2f), Palette.Shadow));

    /// <summary>
    /// The door's own height is replaced by the apron's, because the truck's origin is on the
    /// ground. The yaw comes to 90, which turns the truck's +z to the world's +x, square to the
    /// plane's length.
    /// </summary>
    public static (Vector3 Position, float Yaw) Pose(Stand stand, Hull hull) =>
        (stand.ToWorld(hull, hull.CargoDoor) with { Y = Stand.ApronLevel }, Stand.PlaneYaw - 90);

    public static FoodTruckController Build()
    {
        // The trigger fills the inside of the box. As a child of the body it rises with the load,
        // and it starts inactive.
        var playerTrigger = new Node("Cargo area", new BoxCollider(new Vector3(2 * HalfWidth, Height, Length)) { IsTrigger = true })
            .Placed(new Vector3(0, Height / 2, Middle))
            .Inactive()
            .Add(new PlayerTriggerChecker());
        playerTrigger.Node.Layer = Layers.IgnoreRaycast;

        var truckBase = TruckBody.Build().With(playerTrigger).Placed(Vector3.Up * Hull.SillHeightOf(isBig: false));
        // ScissorLift compares local heights, so the lift and truckBase must stay under the same
        // parent.
        var lift = ScissorLift.Build(truckBase).Placed(new Vector3(0, ChassisTop, Middle));
        return new Node("Catering truck", Model.Solid("Chassis", chassis), Model.Shadow(shadow), lift, truckBase).Add(new FoodTruckController
        {
            yPosForBigPlane = Hull.SillHeightOf(isBig: true),
            yPosForSmallPlane = Hull.SillHeightOf(isBig: false),
            truckBase = truckBase,
            playerTrigger = playerTrigger,
        });
    }

    /// <summary>
    /// A yaw of -90 on the +x side turns +z to -x, which is toward the aisle. Trays take the six
    /// slots at -x and slots 4 and 5 at +x, stands take slots 0 to 3 at +x, so the twelve places
    /// never overlap.
    /// </summary>
    static (Vector3, float) OnCounter(int side, int slot) => (TruckInterior.Slot(side, slot), -90 * side);
}
