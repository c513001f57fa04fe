namespace Jumpseat.Game.Cabin;

/// <summary>Every napkin slot of the galley holds its napkins.</summary>
public sealed class PlaceNapkinsTaskSO : CountedTaskSO
{
    PlaneController plane = null!;

    protected override string Label => "In Storage: {0}/{1}";

    protected override int CaptureTotal() => (plane = PlaneManager.instance.planeController).napkinInPlaneList.Count;

    protected override int CountNow() => plane.GetPlacedNapkinsCount();
}
