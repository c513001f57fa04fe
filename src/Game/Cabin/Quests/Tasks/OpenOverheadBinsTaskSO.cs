/*
 * Compares the open bins, counted anew at each update, with the number of bins found at the start.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>Every overhead bin of the plane is open.</summary>
public sealed class OpenOverheadBinsTaskSO : CountedTaskSO
{
    LungagesHandler handler = null!;

    protected override string Label => "Opened: {0}/{1}";

    /// <summary>
    /// Also keeps the handler that CountNow reads.
    /// </summary>
    protected override int CaptureTotal() => (handler = PlaneManager.instance.planeController.luggagesHandler).lungages.Count;

    protected override int CountNow()
    {
        handler.GetCounts(out var open, out _);
        return open;
    }
}
