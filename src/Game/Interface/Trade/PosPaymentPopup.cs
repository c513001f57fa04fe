/*
 * Takes a card payment by having the player key in the total. SetTotalAmount stores and shows the
 * amount, each key press then edits the typed text and compares it with that amount, and the
 * confirm button opens only while the two agree. Confirming hides the popup and raises the event
 * that tells listeners the payment is done. Hide also clears the typed text, so each payment
 * starts from an empty entry.
 */
using static Jumpseat.Game.Interface.TradeTexts;

namespace Jumpseat.Game.Interface;

/// <summary>A card terminal: the player types in the total, to the cent.</summary>
public sealed class PosPaymentPopup : BasePopup<PosPaymentPopup>
{
    public const string DELETE_KEY = "Del";
    const float Tolerance = 0.01f;

    public required Label priceText;
    public required Label displayText;
    public required Button confirmButton;

    public event Action? PaymentComplatedEvent;

    public string enteredAmount { get; private set; } = "";

    public float totalAmount { get; private set; }

    public void SetTotalAmount(float amount)
    {
        totalAmount = amount;
        priceText.Text = "$ " + Cents(amount);
        Show();
    }

    /// <summary>Types the key's text, or takes the last character back for <see cref="DELETE_KEY"/>.</summary>
    public void OnNumpadButtonPressed(string value)
    {
        if (value == DELETE_KEY)
        {
            enteredAmount = enteredAmount.Length > 0 ? enteredAmount[..^1] : enteredAmount;
        }
        else
        {
            enteredAmount += value;
        }

        displayText.Text = enteredAmount.Length > 0 ? enteredAmount : "0";
        // Text that is not a number reads as 0. For a total of 12.50, "12.5" differs by 0 and
        // unlocks the button, while "12" differs by 0.5 and keeps it locked.
        Allow(confirmButton, displayText, isAllowed: Math.Abs(totalAmount - TryConvertString(enteredAmount)) <= Tolerance);
    }

    public void ConfirmPayment()
    {
        // Hiding comes first, so enteredAmount is already empty when the listeners run;
        // totalAmount still holds the sum.
        Hide();
        PaymentComplatedEvent.Raise();
        GlobalAudioManager.instance.PlayCash();
    }

    public override void Hide()
    {
        base.Hide();
        enteredAmount = "";
        displayText.Text = "0";
        Allow(confirmButton, displayText, isAllowed: false);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        displayText.Text = "0";
        confirmButton.Interactable = false;
        confirmButton.TappedEvent += ConfirmPayment;
    }
}
