namespace Jumpseat.Game.Cabin;

/// <summary>Every trolley stands at its place in the galley.</summary>
public sealed class TakeOutServiceCartTaskSO : TrolleyPlacesTaskSO
{
    protected override string Label => "Trolley Out: {0}/{1}";

    protected override List<TroleyIndicatorController> Places(PlaneController plane) => plane.GetKitchenTrolleyIndicators();
}
