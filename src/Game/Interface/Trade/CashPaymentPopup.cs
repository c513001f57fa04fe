using static Jumpseat.Game.Interface.TradeTexts;

namespace Jumpseat.Game.Interface;

/// <summary>The customer hands over cash, and the player counts out the change on a keypad of notes and coins.</summary>
public sealed class CashPaymentPopup : BasePopup<CashPaymentPopup>
{
    /// <summary>The entered change may be this far from the right change, either way.</summary>
    const float ChangeTolerance = 1;

    /// <summary>How often the customer has the exact amount.</summary>
    const float ExactCashOdds = 0.3f;

    public required Label givenMoneyText;
    public required Label totalPriceText;
    public required Label changeText;
    public required Label paymentText;
    public required Button paymentButton;

    float enteredAmount;

    public event Action? PaymentComplatedEvent;

    public float totalAmount { get; set; }

    public float givenamount { get; private set; }

    public string changeAmount { get; private set; } = "";

    public string paymentAmount { get; private set; } = "";

    public void SetTotalAmount(float amount)
    {
        totalAmount = amount;
        totalPriceText.Text = "$ " + Cents(amount);
        if (Rng.Value > 1 - ExactCashOdds)
        {
            givenamount = amount;
            Allow(paymentButton, paymentText, isAllowed: true);
        }
        else
        {
            givenamount = GetRandomCash();
        }

        givenMoneyText.Text = "$ " + Cents(givenamount);
        changeText.Text = "$ " + Cents(givenamount - totalAmount);
        changeAmount = Cents(givenamount - totalAmount);
        if (totalAmount > givenamount)
        {
            Log.Error("Error: givenamount is less than totalAmount!");
        }

        Validate();
        Show();
    }

    /// <summary>A whole amount from the total rounded up to tens, to a hundred more than the total.</summary>
    public float GetRandomCash()
    {
        var low = (int)MathF.Ceiling(totalAmount / 10) * 10;
        var high = (int)MathF.Floor((totalAmount + 100) / 10) * 10;
        if (high < low)
        {
            high = low + 10;
        }

        return Rng.Range(low, high + 1);
    }

    /// <summary>Adds a note or a coin to the change; 0 takes it all back.</summary>
    public void OnNumpadButtonPressed(float value)
    {
        enteredAmount = value == 0 ? 0 : enteredAmount + value;
        paymentText.Text = "$ " + Cents(enteredAmount);
        paymentAmount = Cents(enteredAmount);
        Validate();
    }

    public void ConfirmPayment()
    {
        Hide();
        PaymentComplatedEvent.Raise();
        GlobalAudioManager.instance.PlayCash();
    }

    public override void Hide()
    {
        base.Hide();
        OnNumpadButtonPressed(0);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        paymentText.Text = "0";
        paymentAmount = "0";
        paymentButton.Interactable = false;
        paymentButton.TappedEvent += ConfirmPayment;
    }

    void Validate()
    {
        var (entered, change) = (TryConvertString(paymentAmount), TryConvertString(changeAmount));
        Allow(paymentButton, paymentText, isAllowed: change >= entered - ChangeTolerance && change <= entered + ChangeTolerance);
    }
}
