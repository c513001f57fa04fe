/*
 * Counts down the meal service and shows the time left. A trolley set down in an aisle calls
 * CheckForMealActivation, which starts the clock once no aisle place is empty. OnUpdate then runs
 * it down and, at zero, raises the ended and closed events in turn, which trays and trolleys use
 * to leave their service behaviour.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>The clock of the meal service, on its timer panel. It starts when every aisle has its trolley.</summary>
public sealed class MealServiceController : MonoSingleton<MealServiceController>
{
    public required float mealDuration;

    Label timerText = null!;
    CanvasVisibilityController canvasVisibility = null!;
    int? shownSeconds;

    public event Action? MealServiceActivateEvent;

    public event Action? MealServiceEndedEvent;

    /// <summary>Follows <see cref="MealServiceEndedEvent"/> at once.</summary>
    public event Action? MealServiceClosedEvent;

    public bool isMealServeActive { get; private set; }

    public float remainingTime { get; private set; }

    public bool IsMealServiceActive() => isMealServeActive;

    public void CheckForMealActivation()
    {
        if (PlaneManager.instance.planeController.GetPassangerIsleTrolleyIndicators().TrueForAll(place => place.isObjectSet))
        {
            // Raised before the flag and clock are set, so a listener that reads them here still
            // sees the old values.
            MealServiceActivateEvent.Raise();
            (isMealServeActive, remainingTime) = (true, mealDuration);
            canvasVisibility.Show();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (timerText, canvasVisibility) = (Node.Require<Label>(), Node.Require<CanvasVisibilityController>());
    }

    protected override void OnUpdate()
    {
        if (!isMealServeActive)
        {
            return;
        }

        remainingTime -= Time.Delta;
        if (remainingTime <= 0)
        {
            (isMealServeActive, remainingTime) = (false, 0);
            MealServiceEndedEvent.Raise();
            MealServiceClosedEvent.Raise();
            canvasVisibility.Hide();
        }

        // Rewrites the text only when the whole second changes: 90.7 seconds left truncates to 90
        // and reads 01:30.
        if (shownSeconds != (int)remainingTime)
        {
            shownSeconds = (int)remainingTime;
            timerText.Text = $"{shownSeconds / 60:00}:{shownSeconds % 60:00}";
        }
    }
}
