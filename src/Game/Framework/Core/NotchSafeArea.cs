namespace Jumpseat.Game.Framework;

/// <summary>Fits a panel, once, to the part of the screen that no notch hides.</summary>
public sealed class NotchSafeArea : Component
{
    public bool ignoreBottom;
    public bool ignoreTop;

    protected override void OnCreate()
    {
        var area = Screen.SafeArea;
        if (ignoreBottom)
        {
            area = area with { Y = 0, Height = area.Y + area.Height };
        }

        if (ignoreTop)
        {
            area = area with { Height = Screen.Height - area.Y };
        }

        Rect.AnchorMin = area.Min / Screen.Size;
        Rect.AnchorMax = area.Max / Screen.Size;
    }
}
