namespace Jumpseat.Game.Interface;

/// <summary>Pops its rectangle open and shut with the popup that it is in.</summary>
public sealed class PopupAnimator : Component
{
    protected override void OnCreate()
    {
        var popup = Node.RequireAbove<IBasePopup>();
        popup.PopupShownEvent += () => PopupUtilities.AnimateAppear(Rect);
        popup.PopupHiddenEvent += () => PopupUtilities.AnimateDisappear(Rect);
    }
}
