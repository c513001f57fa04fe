namespace Jumpseat.Game.Cabin;

/// <summary>Decides who is asked to order, and when: a few at the start of the service, then one more for each order that is paid or given up.</summary>
public sealed class PassangerOrderManager : MonoSingleton<PassangerOrderManager>
{
    /// <summary>Passengers asked at once when the service starts.</summary>
    public required int avaiableOrderCount;

    /// <summary>Every passenger that has come aboard today, in the order they came.</summary>
    public readonly List<PassangerOrderController> passangers = [];

    /// <summary>Who may still be asked in this service.</summary>
    public readonly List<PassangerOrderController> avaiablePassangersForOrdering = [];

    /// <summary>Asked, and the order not yet taken. The service helper walks to the nearest.</summary>
    public readonly List<PassangerOrderController> waitingforOrderPassangers = [];

    public void AddPassanger(PassangerOrderController controller) => passangers.Add(controller);

    public void RemovePassanger(PassangerOrderController controller)
    {
        passangers.Remove(controller);
        avaiablePassangersForOrdering.Clear();
    }

    public List<PassangerOrderController> GetWaitingForOrderPassangerList() => waitingforOrderPassangers;

    public bool IsPassangerStillInWaitingList(PassangerOrderController controller) => waitingforOrderPassangers.Contains(controller);

    public void RemovePassangerForWaitingList(PassangerOrderController controller)
    {
        if (!waitingforOrderPassangers.Remove(controller))
        {
            Logger.Log("This passanger is not belong to waitingList but still call this !", Logger.LogLevel.Warning);
        }
    }

    /// <summary>Asks one more passenger, at random among those who may be asked and have no order running.</summary>
    public void SetOrderForPassanger()
    {
        avaiablePassangersForOrdering.Shuffle();
        var index = avaiablePassangersForOrdering.FindIndex(candidate => !candidate.isOrderActive);
        if (index < 0)
        {
            return;
        }

        var asked = avaiablePassangersForOrdering[index];
        asked.ActiveteOrderState(isPassangerFirst: index == 0);
        avaiablePassangersForOrdering.RemoveAt(index);
        waitingforOrderPassangers.Add(asked);
    }

    /// <summary>For the service helper, when nobody waits: anyone aboard may be asked again.</summary>
    public void SetOrderToPassangerForHelper()
    {
        avaiablePassangersForOrdering.Clear();
        avaiablePassangersForOrdering.AddRange(passangers);
        SetOrderForPassanger();
    }

    protected override void OnFirstFrame() => MealServiceController.instance.MealServiceActivateEvent += () =>
    {
        avaiablePassangersForOrdering.Clear();
        avaiablePassangersForOrdering.AddRange(passangers);
        for (var i = 0; i < avaiableOrderCount; i++)
        {
            SetOrderForPassanger();
        }
    };
}
