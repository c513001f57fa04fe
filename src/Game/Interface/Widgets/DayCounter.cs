/*
 * Writes the day once, on the first frame, and does not follow later changes.
 */
namespace Jumpseat.Game.Interface;

/// <summary>The day label.</summary>
public sealed class DayCounter : Component
{
    public required Label counter;

    protected override void OnFirstFrame() => counter.Text = $"Day {DayManager.instance.currentDay}";
}
