namespace Jumpseat.Game.Interface;

/// <summary>A queue of orders that arrive one after another, each after the same wait, which energy can skip.</summary>
public sealed class DeliveryManager : MonoSingleton<DeliveryManager>
{
    /// <summary>Completes the order under way at once.</summary>
    public required Button energyButton;
    public required Label amountText;
    public required Label timerText;

    /// <summary>Seconds per delivery.</summary>
    public required float requaredTime;

    List<DeliveryItems> orderList = [];
    CanvasVisibilityController canvasVisibility = null!;

    public int deliveryAmount { get; private set; }

    public float timer { get; private set; }

    public float GetTimer() => timer;

    public int GetDeliveryElementAmount() => deliveryAmount;

    public int GetOrderListCount() => orderList.Count;

    public void Show() => canvasVisibility.Show();

    public void AddElement(List<PurchaseableButton> buttons)
    {
        canvasVisibility.Show();
        orderList.Add(new DeliveryItems([.. buttons.Select(button => new CartItemData(button, amount: 0))]));
        deliveryAmount++;
        amountText.Text = $"X{deliveryAmount}";
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        energyButton.TappedEvent += () =>
        {
            if (timer > 0.01f)
            {
                timer = 0;
            }
        };
    }

    protected override void OnFirstFrame()
    {
        orderList = [];
        canvasVisibility = Node.Require<CanvasVisibilityController>();
        timer = requaredTime;
    }

    protected override void OnUpdate()
    {
        if (deliveryAmount <= 0)
        {
            return;
        }

        timer -= Time.Delta;

        // The frame that ends a delivery takes the timer past nought, which the player is never to see.
        var left = MathF.Max(timer, 0);
        timerText.Text = $"{MathF.Floor(left / 60):00}:{MathF.Floor(left % 60):00}";
        if (timer > 0)
        {
            return;
        }

        orderList.RemoveAt(0);
        timer = requaredTime;
        deliveryAmount--;
        amountText.Text = $"X{deliveryAmount}";
        if (orderList.Count == 0)
        {
            canvasVisibility.Hide();
            deliveryAmount = 0;
        }
    }

    /// <summary>One order of the queue.</summary>
    public readonly record struct DeliveryItems(List<CartItemData> itemList);

    public readonly record struct CartItemData(PurchaseableButton purchaseableButton, int amount);
}
