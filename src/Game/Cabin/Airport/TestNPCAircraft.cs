namespace Jumpseat.Game.Cabin;

/// <summary>A plane that taxies the same way again and again.</summary>
public sealed class TestNPCAircraft : Component
{
    public required Node startPoint;
    public required Node endPoint;

    protected override void OnFirstFrame() => Node.Move(endPoint.Position, seconds: 10, from: startPoint.Position).Eased(Ease.Linear).Looping();
}
