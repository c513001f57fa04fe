/*
 * Decides whether a day gets an emergency and holds the one that is running. When the trash
 * element of the quests is finished, Roll may pick one by weight and raise the start event, on
 * which the handlers stage it. Whatever solves it calls CheckEmergency with its type, which clears
 * it, adds the reward and raises the end event. The day of the last emergency is saved, because
 * the next chance depends on it.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>Rolls for an emergency once the trash has been thrown away, the likelier the longer ago the last one was.</summary>
public sealed class EmergencyManager : MonoSingleton<EmergencyManager>
{
    public const string SAVE_KEY = "_lastTriggeredDay";

    /// <summary>What solving an emergency adds to the day's reward sheet.</summary>
    public required float badgeAmount, moneyAmount;

    public required List<Emergency> emergencies;

    int lastTriggerDay;

    public event Action<Emergency>? EmergencyStartedEvent;

    public event Action? EmergencyEndedEvent;

    public bool isEmergencyActive => currentEmergency is not null;

    public Emergency? currentEmergency { get; private set; }

    /// <summary>
    /// A gap of 0, as when a day is played again after its emergency, also falls to the last arm
    /// and gives 1.
    /// </summary>
    public static float GetChance(int daysSinceLastTrigger) => daysSinceLastTrigger switch
    {
        1 => 0.1f,
        2 => 0.5f,
        3 => 0.75f,
        _ => 1,
    };

    public bool IsEmergencyActive() => isEmergencyActive;

    public Emergency? GetCurrentEmergency() => currentEmergency;

    /// <summary>Ends the running emergency, if it is of this type.</summary>
    public void CheckEmergency(Emergency.Type type)
    {
        if (currentEmergency is null)
        {
            Log.Error($"We don't have any emergency, but we tried to stop one! - {type}");
        }
        else if (currentEmergency.type == type)
        {
            // Cleared before the event, so that listeners already find no emergency active.
            currentEmergency = null;
            EndingPopup.instance.SetEmergencyAmount(moneyAmount, badgeAmount);
            EmergencyEndedEvent.Raise();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Without a save, day 1 counts as the last one, so day 2 rolls at 0.1.
        lastTriggerDay = SaveUtility.GlobalIntegers.Get(SAVE_KEY, 1);
        SaveUtility.GlobalIntegers.Set(SAVE_KEY, lastTriggerDay);
    }

    protected override void OnFirstFrame() => QuestManager.instance.QuestElementFinishedEvent += Roll;

    void Roll(QuestElementSO element)
    {
        var day = DayManager.instance.currentDay;
        if (element != QuestManager.instance.throwTrash || day == 1 || GetChance(day - lastTriggerDay) <= Rng.Value)
        {
            return;
        }

        lastTriggerDay = day;
        currentEmergency = WeightedRandomizer.Select(emergencies);
        EmergencyStartedEvent.Raise(currentEmergency);
        SaveUtility.GlobalIntegers.Set(SAVE_KEY, lastTriggerDay);
    }
}
