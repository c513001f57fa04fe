using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Screens;

/// <summary>The meal service's countdown, at the top of the view.</summary>
static class MealTimer
{
    public static UiNode Build()
    {
        // The time has a box of its own, so that the panel stays still while the digits change.
        var time = Bold("", Theme.Type.Title, Color.White, TextFit.Shrink, Anchor.Left).Filling(left: 96);
        return Picture(FloatingPill, Plate).At(Anchor.Top).Sized(288, StatusBar.Height).Rect.Fading().With(
            new MealServiceController { mealDuration = Tuning.MealServiceSeconds },
            Icon(Icons.Stopwatch, 48, Gold).At(Anchor.Left, x: 28),
            time).Rect;
    }
}
