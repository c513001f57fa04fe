namespace Jumpseat.Content.Airport;

/// <summary>The middle line of a jet bridge, from its foot in the glass wall to where its bellows begin.</summary>
sealed class BridgeRoute
{
    /// <summary>The cab stands this far toward +z of the plane's door, to leave the door room to slide.</summary>
    public const float CabShift = 0.3f;

    const float BendRadius = 2.2f;
    const int BendSteps = 4;
    const int RampBays = 5;
    const float Landing = 0.6f;

    public BridgeRoute(bool isBig)
    {
        Door = new Stand(BridgeX: 0).DoorPoint(isBig) - Vector3.Forward * Stand.GlassWall;
        RampEnd = new Vector3(0, Door.Y, Door.Z + CabShift - BendRadius);
        var hub = RampEnd - Vector3.Right * BendRadius;
        Matrix4x4[] bend = [.. Enumerable.Range(0, BendSteps + 1).Select(step => -90f * step / BendSteps)
            .Select(yaw => Station(hub + Quaternion.Euler(0, yaw, 0).Rotate(Vector3.Right * BendRadius), yaw))];
        var rampStart = Vector3.Forward * Landing;

        Stations = [Station(Vector3.Zero, 0), Station(rampStart, 0), .. bend, Station(Door + new Vector3(JetBridge.BellowsLength, 0, CabShift), -90)];
        Bend = bend[1..^1];
        Ribs = [.. Enumerable.Range(0, RampBays).Select(bay => Station(Vector3.Lerp(rampStart, RampEnd, (float)bay / RampBays), 0)), bend[0], bend[^1]];
    }

    public Vector3 Door { get; }

    public Vector3 RampEnd { get; }

    /// <summary>A frame on the floor at each change of slope or heading, with +z toward the plane.</summary>
    public IReadOnlyList<Matrix4x4> Stations { get; }

    public IReadOnlyList<Matrix4x4> Ribs { get; }

    /// <summary>The stations inside the bend, which is too tight for ribs.</summary>
    public IReadOnlyList<Matrix4x4> Bend { get; }

    static Matrix4x4 Station(Vector3 position, float yaw) => Matrix4x4.Pose(position, Quaternion.Euler(0, yaw, 0), Vector3.One);
}
