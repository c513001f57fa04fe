namespace Jumpseat.Game.Cabin;

/// <summary>A tray of each product on the menu, for each trolley, stands in the galley's tray storage.</summary>
public sealed class PlaceTraysTaskSO : CountedTaskSO
{
    PlaneController plane = null!;

    protected override string Label => "In Storage: {0}/{1}";

    protected override int CaptureTotal() =>
        InFlightMenuManager.instance.GetSelectedProducts().Count * (plane = PlaneManager.instance.planeController).planeTrolleyCount;

    protected override int CountNow() => plane.GetPlacedTrayCount();
}
