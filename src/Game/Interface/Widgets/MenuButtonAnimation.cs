/*
 * Switches a bottom-menu button between its active and passive looks and slides the menu that
 * belongs to it. ActiveButtonAnim and PassiveButtonAnim do both, whereas EnableMenu and
 * DisableMenu move the menu alone. Nothing here turns the other buttons passive, so the caller has
 * to do that.
 */
namespace Jumpseat.Game.Interface;

/// <summary>A bottom-menu button that, while it is the active one, shows its icon and slides its menu in.</summary>
public sealed class MenuButtonAnimation : Component
{
    const float ActiveLabelY = -15;

    public required UiNode menuRect;
    public required Image activeIcon;

    Image buttonImage = null!;
    Button button = null!;
    Label labelText = null!;
    float firstBottomPos;
    Tween? TextRectTween;
    Tween? MenuRectTween;

    public void ActiveButtonAnim()
    {
        Present(isActive: true);
        EnableMenu();
    }

    public void PassiveButtonAnim()
    {
        Present(isActive: false);
        DisableMenu();
    }

    public void EnableMenu()
    {
        // The earlier slide is stopped first, or two tweens would pull the menu to different
        // places when tabs change quickly.
        MenuRectTween?.Stop();
        MenuRectTween = menuRect.SlideX(0, 0.5f).Eased(Ease.OutCubic);
    }

    public void DisableMenu()
    {
        MenuRectTween?.Stop();
        // Parks the menu four canvas widths to the right: on a canvas 1000 wide, at x 4000.
        MenuRectTween = menuRect.MoveLocalX(4 * ScreenCanvas.Size.X, 0.2f).Eased(Ease.InCubic);
    }

    public void ForceButtonInteractiable(bool state) => button.Interactable = state;

    protected override void OnCreate()
    {
        (buttonImage, button, labelText) = (Node.Require<Image>(), Node.Require<Button>(), Node.Require<Label>());
        // Remembers where the label rests before any animation moves it, as the passive state
        // returns it to this height.
        firstBottomPos = labelText.Rect.AnchoredPosition.Y;
        activeIcon.Node.Active = false;
    }

    void Present(bool isActive)
    {
        // The active button cannot be tapped again while its menu is open.
        button.Interactable = !isActive;
        activeIcon.Node.Active = isActive;
        buttonImage.Fade(isActive ? 0 : 1, 0.1f).Eased(Ease.Linear);
        labelText.Color = isActive ? Color.Grey : Color.White;
        TextRectTween?.Stop();
        TextRectTween = labelText.Rect.SlideY(isActive ? ActiveLabelY : firstBottomPos, 0.2f).Eased(Ease.Linear);
    }
}

/// <summary>Marks the row of <see cref="MenuButtonAnimation"/> buttons.</summary>
public sealed class MenuButtonManager : MonoSingleton<MenuButtonManager>;
