namespace Jumpseat.Game.Cabin;

/// <summary>Every cup slot of the galley holds its cups.</summary>
public sealed class PlaceCupsTaskSO : CountedTaskSO
{
    PlaneController plane = null!;

    protected override string Label => "In Storage: {0}/{1}";

    protected override int CaptureTotal() => (plane = PlaneManager.instance.planeController).cupsInPlaneList.Count;

    protected override int CountNow() => plane.GetPlacedCupsCount();
}
