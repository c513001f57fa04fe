namespace Jumpseat.Game.Cabin;

/// <summary>Every trolley is loaded: a tray of each product on the menu, and cups, napkins and the two pots.</summary>
public sealed class PlaceMenuItemsInCartTaskSO : CountedTaskSO
{
    /// <summary>Besides the trays: cups, napkins, the coffee pot and the tea pot.</summary>
    const int LOADS_BESIDE_TRAYS = 4;

    List<TroleyController> trolleys = [];

    protected override string Label => "Placed in Trolley: {0}/{1}";

    protected override int CaptureTotal() =>
        (trolleys = PlaneManager.instance.planeController.troleyControllers).Count * (InFlightMenuManager.instance.GetSelectedProducts().Count + LOADS_BESIDE_TRAYS);

    protected override int CountNow() => trolleys.Sum(trolley => trolley.GetOwnedItemCount());
}
