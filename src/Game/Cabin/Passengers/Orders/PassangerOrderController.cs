namespace Jumpseat.Game.Cabin;

/// <summary>One passenger's side of the service: the call for the crew, the patience, the order, and paying for it.</summary>
public sealed class PassangerOrderController : Component
{
    const float FirstCallDelay = 0.2f;

    /// <summary>How long an asked passenger waits before calling.</summary>
    public float waitRequestDuration = Rng.Range(8f, 12f);

    /// <summary>How long a calling passenger waits for its order, over the whole day.</summary>
    public float waitOrderDuration = Rng.Range(80f, 120f);

    PassangerStateMachine passangerState = null!;
    float waitRequestTimer;

    public PassangerAccessor accessor { get; private set; } = null!;

    /// <summary>The call delay runs.</summary>
    public bool isWaitRequestActive { get; private set; }

    /// <summary>It has called, and its patience runs.</summary>
    public bool isOrderActive { get; private set; }

    public bool isOrderGiven { get; private set; }

    /// <summary>Every line of an order was served.</summary>
    public bool isMealEaten { get; private set; }

    public bool isOrderGivenToHelper { get; private set; }

    /// <summary>Never reset: patience used up in one service is gone in the next.</summary>
    public float waitOrderTimer { get; private set; }

    /// <summary>What the order taken last pays.</summary>
    public float totalEarnableMoney { get; private set; }

    public Order? order { get; private set; }

    public bool IsPassangerGiveOrder() => isOrderGiven;

    public bool GetOrderState() => isOrderActive;

    public Order? GetOrder() => order;

    public void OrderGivenToHelper() => isOrderGivenToHelper = true;

    public void ResetHelperOrder() => isOrderGivenToHelper = false;

    public bool IsPassangerGiveOrderToHelper() => isOrderGivenToHelper;

    /// <param name="isPassangerFirst">It was first in line, so it calls almost at once.</param>
    public void ActiveteOrderState(bool isPassangerFirst)
    {
        passangerState.ChangeState(PassangerStateMachine.State.Order);
        if (isPassangerFirst)
        {
            waitRequestDuration = FirstCallDelay;
        }
    }

    /// <summary>Takes the order. One that nothing in stock can fill leaves the passenger calling.</summary>
    public void OrderMeal()
    {
        isOrderGiven = true;
        order = OrderHandler.instance.CreateOrder();
        if (order.orders.Count == 0)
        {
            return;
        }

        accessor.passangerOrderCanvas.ShowOrder(order);
        totalEarnableMoney = order.orders.Sum(line => line.item.earnedMoneyAmount);
        PassangerOrderManager.instance.RemovePassangerForWaitingList(this);
    }

    /// <summary>Serves one line of the order with an item of this product, and has the passenger pay once the last is served.</summary>
    public void CheckOrder(ItemType itemType)
    {
        var line = order?.orders.FindIndex(element => element.item.itemType == itemType) ?? -1;
        if (line < 0)
        {
            return;
        }

        accessor.passangerOrderCanvas.RemoveProduct(order!.orders[line].item);
        order.orders.RemoveAt(line);
        if (order.orders.Count > 0)
        {
            return;
        }

        isMealEaten = true;
        accessor.passangerOrderCanvas.ShowEarnedMoney(totalEarnableMoney);
        PassangerOrderManager.instance.SetOrderForPassanger();
        ResourceManager.GetResource(ResourceType.Money).AddResource(totalEarnableMoney);
        EndingPopup.instance.IncrementServiceAmount();
        ResetMeal();
    }

    protected override void OnFirstFrame()
    {
        accessor = Node.Require<PassangerAccessor>();
        passangerState = accessor.stateMachine;
        passangerState.StateChangedEvent += state => isWaitRequestActive = state == PassangerStateMachine.State.Order;
        PassangerOrderManager.instance.AddPassanger(this);
        MealServiceController.instance.MealServiceEndedEvent += OnMealServiceEnded;
    }

    protected override void OnUpdate()
    {
        if (isWaitRequestActive && (waitRequestTimer += Time.Delta) >= waitRequestDuration)
        {
            accessor.passangerOrderCanvas.ShowCall();
            (waitRequestTimer, isWaitRequestActive, isOrderActive) = (0, false, true);
        }

        if (!isOrderActive)
        {
            return;
        }

        waitOrderTimer += Time.Delta;
        accessor.passangerOrderCanvas.SetBgValue(waitOrderTimer / waitOrderDuration);
        if (waitOrderTimer >= waitOrderDuration)
        {
            ResetMeal();
            waitRequestTimer = 0;
            PassangerOrderManager.instance.SetOrderForPassanger();
        }
    }

    protected override void OnDestroy() => MealServiceController.instance?.MealServiceEndedEvent -= OnMealServiceEnded;

    void OnMealServiceEnded()
    {
        ResetMeal();
        passangerState.ChangeState(PassangerStateMachine.State.Sitting);
        if (isMealEaten)
        {
            accessor.controller.GetSeatInfo()?.seatController.SpawnTrash();
        }
    }

    void ResetMeal()
    {
        isOrderActive = false;
        accessor.passangerOrderCanvas.Close();
        order = null;
    }
}
