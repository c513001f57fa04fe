namespace Jumpseat.Game.Interface;

/// <summary>A delivered order, taken with one button.</summary>
public sealed class ReceivingOrdersPopup : BasePopup<ReceivingOrdersPopup>
{
    public required Button takeButton;
    public required Func<CartItemUI> cartItemTemplate;
    public required UiNode cartContainer;

    /// <summary>The rows of the order, by product name. Nothing fills them yet.</summary>
    public readonly Dictionary<string, CartItemUI> cartItems = [];

    public event Action? OrderReceivedEvent;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        takeButton.TappedEvent += () =>
        {
            OrderReceivedEvent.Raise();
            Hide();
        };
    }
}
