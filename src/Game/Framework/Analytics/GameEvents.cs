/*
 * Sends game happenings along two channels: a colon-separated design event through
 * designAnalytics, and a named event with parameters through CloudServicesManager. The static Log
 * methods are the entry points, and Send feeds both channels; ad results use only the first,
 * advantages and milestones only the second. Day, money and quest progress are read from their
 * managers at the moment of the call, so those must exist by then. After the SDK launch, a routine
 * sends game_launched once both services are ready.
 */
using static Jumpseat.Game.Framework.GameEvents.EventKeys;

namespace Jumpseat.Game.Framework;

/// <summary>
/// Turns what happens in the game into design events and named events. Names, keys and formats are fixed by the
/// dashboards that read them. Without an instance nothing is sent.
/// </summary>
public sealed partial class GameEvents : KeptSingleton<GameEvents>
{
    public required IDesignAnalytics designAnalytics;

    readonly NamedLogger logger = new("GameEvents");

    static int Day => DayManager.instance.currentDay;

    static float Money => ResourceManager.GetResource(ResourceType.Money).resourceCount;

    static EventParameter[] Level => [new(level_unique_id, $"characterlevel_{Day}"), new(level_index, Day)];

    /// <summary>
    /// Here task_index is the current quest's own index, without the day offset that LogTask adds.
    /// </summary>
    static EventParameter[] Progress => [.. Level, new(task_index, QuestManager.instance.currentQuestIndex), new(day_number, Day)];

    public static void LogAdResult(AdRequest request, AdResult result) =>
        instance?.designAnalytics.Send($"AdResult:{request.adType}:{request.placement}:{result}");

    /// <summary>
    /// Without an instance, the ?. skips the arguments too, so Progress doesn't touch the managers.
    /// </summary>
    public static void LogPlaneBought(int planeIndex) =>
        instance?.Send($"plane_bought_id:{planeIndex}", unlock, [new(unlock_id, $"plane_{planeIndex}"), new(is_rv_used, 0), new(is_iap_used, 0), .. Progress]);

    public static void LogAdvantage(string id, int amount, bool rv)
    {
        // CloudServicesManager.LogEvent is static and wouldn't notice a missing GameEvents, so the
        // check is made here.
        if (instance is not null)
        {
            CloudServicesManager.LogEvent(
                advantage_used, [new(unlock_id, id), new(is_rv_used, rv ? 1 : 0), new(is_iap_used, 0), new(advantage_amount, amount), .. Progress]);
        }
    }

    public static void LogMilestoneReached(int index)
    {
        if (instance is not null)
        {
            CloudServicesManager.LogEvent(custom_milestone_reached, [new(milestone_id, "journey_progressed"), new(milestone_index, index)]);
        }
    }

    /// <summary>One pair of events for each product of the order, in the order the products first appear.</summary>
    public static void LogProductOrder(IReadOnlyList<PurchaseableButton> order, bool isRewarded)
    {
        if (instance is null)
        {
            return;
        }

        // Read once, so that all events of one order carry the same cash and day.
        var (cash, day) = (Money, Day);
        // An order of A, B, A gives two rounds: A with 2 units, then B with 1. An empty order
        // sends nothing.
        foreach (var product in order.GroupBy(unit => unit.boxContentSO))
        {
            var units = product.Count();
            instance.Send(
                $"product_order:{units}:{day}:{isRewarded}",
                "product_order",
                [
                    new(day_number, day), new("current_cash", cash), new("payment_per_product,", product.Key.defaultPrice),
                    new("product_id", product.Key.itemType.ToString()), new("product_count", units), new(is_rv_used, isRewarded ? 1 : 0),
                ]);
        }
    }

    public static void LogTutorialStepStarted(int stepIndex, string stepID) => instance?.LogTutorialStep(tutorial_step_start, stepIndex, stepID);

    public static void LogTutorialStepFinished(int stepIndex, string stepID) => instance?.LogTutorialStep(tutorial_step_finish, stepIndex, stepID);

    public static void LogTaskStart(QuestSO quest) => instance?.LogTask(task_start, quest);

    public static void LogTaskEnd(QuestSO quest) => instance?.LogTask(task_finish, quest);

    public static void LogLevelStarted() => instance?.LogLevel(level_started);

    public static void LogLevelSuccess() => instance?.LogLevel(level_success);

    public static void LogDayStart() => instance?.LogDay(day_start);

    public static void LogDayEnd() => instance?.LogDay(day_finish);

    protected override void OnFirstFrame() => SDKInitializer.instance.InitLaunchedEvent += OnSDKInitLaunched;

    /// <summary>Numbers the quests of all days in one sequence.</summary>
    static int CalculateTaskIndex(QuestSO quest) => QuestManager.instance.GetQuestIndex(quest) + QuestManager.instance.GetQuestCount() * (Day - 1);

    void OnSDKInitLaunched() => Run(FirstEventRoutine());

    IEnumerable<Wait> FirstEventRoutine()
    {
        yield return Wait.Frame;
        yield return Wait.Until(() => designAnalytics.IsInitialized);
        // A missing instance only prolongs the wait. If the cloud service's dependency check
        // fails, servicesInitialized stays false and game_launched isn't sent.
        yield return Wait.Until(() => CloudServicesManager.instance is { servicesInitialized: true });
        SendDesignEvent($"game_launched:{GameVersionHandler.GetVersionInfo().firstInstall}");
    }

    void LogTutorialStep(string eventName, int stepIndex, string stepID) =>
        Send($"{eventName}:{stepIndex}", eventName, [new(tutorial_step_id, stepID), new(tutorial_step_index, stepIndex)]);

    void LogTask(string eventName, QuestSO quest)
    {
        // With 5 quests, the one at index 2 on day 3 gets 2 + 5 * 2 = 12. The numbers run on
        // without gaps or overlaps only while the quest count is the same every day.
        var index = CalculateTaskIndex(quest);
        Send($"{eventName}:{index}:{Day}", eventName, [new(task_index, index), new(task_type_id, quest.title), new(task_target, 1), .. Level]);
    }

    void LogLevel(string eventName) => Send($"{eventName}:{Day}:{Money}", eventName, [.. Level, new(attempt_id, 1), new(current_currency, Money)]);

    void LogDay(string eventName) => Send($"{eventName}:{Day}:{Day}", eventName, [.. Level, new(day_number, Day)]);

    void Send(FormattableString designEvent, string eventName, EventParameter[] parameters)
    {
        SendDesignEvent(designEvent);
        CloudServicesManager.LogEvent(eventName, parameters);
    }

    void SendDesignEvent(FormattableString designEvent)
    {
        // Taking a FormattableString leaves the formatting to this line. A plain string would be
        // formatted by the caller in the device's culture, and money of 12.5 could go out as 12,5.
        var text = FormattableString.Invariant(designEvent);
        designAnalytics.Send(text);
        logger.Log(text);
    }
}
