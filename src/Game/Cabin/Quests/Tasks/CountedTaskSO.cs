using System.Globalization;

namespace Jumpseat.Game.Cabin;

/// <summary>
/// A task that counts things against a total taken when its element starts, and holds while the two are equal. The quest
/// panel shows the count.
/// </summary>
public abstract class CountedTaskSO : BaseQuestTaskSO
{
    (int Current, int Total) shown = (-1, -1);
    string shownText = "";

    protected int total { get; private set; }

    protected int current { get; set; }

    /// <summary>The count's caption, with {0} for the current value and {1} for the total.</summary>
    protected abstract string Label { get; }

    public override void StartTask()
    {
        base.StartTask();
        current = 0;
        total = CaptureTotal();
    }

    /// <summary>Takes hold of what the task counts over, and tells how many are needed.</summary>
    protected abstract int CaptureTotal();

    /// <summary>How many there are now.</summary>
    protected abstract int CountNow();

    protected override bool DoUpdate() => (current = CountNow()) == total;

    /// <summary>The panel asks in every frame, so the text is made only when the count changes.</summary>
    protected override string DoGetStatusText()
    {
        if (shown != (current, total))
        {
            (shown, shownText) = ((current, total), string.Format(CultureInfo.InvariantCulture, Label, current, total));
        }

        return shownText;
    }
}
