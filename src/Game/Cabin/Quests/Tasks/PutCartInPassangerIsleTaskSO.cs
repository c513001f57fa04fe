namespace Jumpseat.Game.Cabin;

/// <summary>Every trolley stands at its place in an aisle.</summary>
public sealed class PutCartInPassangerIsleTaskSO : TrolleyPlacesTaskSO
{
    protected override string Label => "Trolley: {0}/{1}";

    protected override List<TroleyIndicatorController> Places(PlaneController plane) => plane.GetPassangerIsleTrolleyIndicators();
}
