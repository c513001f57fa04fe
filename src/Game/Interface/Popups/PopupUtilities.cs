namespace Jumpseat.Game.Interface;

/// <summary>How popups come and go. The tweens run on real time, so they play over a stopped game.</summary>
public static class PopupUtilities
{
    const float Seconds = 0.25f;

    public static void BringToFront(Node popup) => popup.SiblingIndex = int.MaxValue;

    public static void AnimateAppear(UiNode rectangle) => rectangle.ScaleY(1, Seconds, from: 0.01f).Eased(Ease.OutBack(overshoot: 1.5f)).InRealTime();

    /// <summary>Only squashes it; the fade does the rest.</summary>
    public static void AnimateDisappear(UiNode rectangle) => rectangle.ScaleY(0.25f, Seconds, from: 1).Eased(Ease.InCubic).InRealTime();
}
