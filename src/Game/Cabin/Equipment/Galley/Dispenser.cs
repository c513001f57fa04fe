namespace Jumpseat.Game.Cabin;

/// <summary>A supply that is carried as a whole before the meal service, and hands out one piece at a time during it.</summary>
public abstract class Dispenser : CarriedEquipment
{
    public required Node holder;

    protected bool isInMealService;
    protected Vector3 defaultPos;

    protected T HandOut<T>(Func<T> template)
        where T : BaseItem => SceneDirector.Current.Add(template().Placed(Node.Position));

    protected override void OnCreate() => defaultPos = Node.LocalPosition;

    protected override void OnFirstFrame()
    {
        MealServiceController.instance.MealServiceActivateEvent += BeginService;
        MealServiceController.instance.MealServiceClosedEvent += EndService;
        QuestManager.instance.InitializedEvent += RestoreToStorage;
    }

    protected override void OnDestroy()
    {
        if (MealServiceController.instance is { } service)
        {
            service.MealServiceActivateEvent -= BeginService;
            service.MealServiceClosedEvent -= EndService;
        }
    }

    void BeginService() => isInMealService = true;

    void EndService() => isInMealService = false;
}
