/*
 * Compares the closed bins, counted anew at each update, with the number of bins found at the
 * start.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>Every overhead bin of the plane is closed.</summary>
public sealed class CloseOverheadbinsTaskSO : CountedTaskSO
{
    LungagesHandler bins = null!;

    protected override string Label => "Closed: {0}/{1}";

    /// <summary>
    /// Also keeps the handler that CountNow reads.
    /// </summary>
    protected override int CaptureTotal() => (bins = PlaneManager.instance.planeController.luggagesHandler).lungages.Count;

    protected override int CountNow()
    {
        bins.GetCounts(out _, out var closed);
        return closed;
    }
}
