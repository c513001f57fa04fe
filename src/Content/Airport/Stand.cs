namespace Jumpseat.Content.Airport;

/// <summary>
/// Where a plane parks at one gate. The terminal's floor is at y = 0 and its glass wall at <see cref="GlassWall"/>; the
/// planes stand beyond it on the apron, nose to the glass.
/// </summary>
/// <param name="BridgeX">The x of the gate's door in the glass wall, and of the bridge that runs out from it.</param>
public sealed record Stand(float BridgeX)
{
    public const float ApronLevel = -4;
    public const float GlassWall = 10;
    public const float PlaneYaw = 180;

    public static readonly IReadOnlyList<Stand> All = [new(-28), new(6), new(40)];

    /// <summary>Where the bridge meets the boarding door's sill, which is one point for all planes of a size.</summary>
    public Vector3 DoorPoint(bool isBig) => new(BridgeX - 4, ApronLevel + Hull.SillHeightOf(isBig), 25);

    /// <summary>The world position of a parked plane's origin.</summary>
    public Vector3 Parking(Hull hull) => DoorPoint(hull.IsBig) - Quaternion.Euler(0, PlaneYaw, 0).Rotate(hull.BoardingDoor);

    public Vector3 ToWorld(Hull hull, Vector3 pointOfPlane) => Parking(hull) + Quaternion.Euler(0, PlaneYaw, 0).Rotate(pointOfPlane);
}
