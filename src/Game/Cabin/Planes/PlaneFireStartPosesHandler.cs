namespace Jumpseat.Game.Cabin;

/// <summary>The spots in one plane where a fire may break out.</summary>
public sealed class PlaneFireStartPosesHandler : Component
{
    public required List<Node> firePoses;

    public Vector3 GetFirePos()
    {
        firePoses.Shuffle();
        return firePoses[0].Position;
    }
}
