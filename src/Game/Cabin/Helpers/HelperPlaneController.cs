/*
 * Passes the hire state kept by HelperStateManager on to the HelperAccessor components found from
 * its node. Events carry the changes made during the day, while a pass over both helper types when
 * the quests are initialised applies the state that holds at that moment. The subscriptions start
 * on the first frame and are dropped on destruction.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>Puts one plane's helpers on and off duty as they are hired, and as the day's quests are set up.</summary>
public sealed class HelperPlaneController : Component
{
    public List<HelperAccessor> accessors { get; } = [];

    /// <summary>
    /// Inactive nodes are searched too, because a helper off duty may have its node switched off,
    /// as HelperServiceHandler does, and would otherwise be missed.
    /// </summary>
    protected override void OnCreate() => accessors.AddRange(Node.FindAll<HelperAccessor>(includeInactive: true));

    protected override void OnFirstFrame()
    {
        var helpers = HelperStateManager.instance;
        helpers.StartedTemporarlyEvent += SwitchOn;
        helpers.EndedTemporarilyEvent += SwitchOff;
        helpers.UnlockedPermanentlyEvent += SwitchOn;
        QuestManager.instance.InitializedEvent += OnQuestsInitialized;
    }

    protected override void OnDestroy()
    {
        if (HelperStateManager.instance is { } helpers)
        {
            helpers.StartedTemporarlyEvent -= SwitchOn;
            helpers.EndedTemporarilyEvent -= SwitchOff;
            helpers.UnlockedPermanentlyEvent -= SwitchOn;
        }

        QuestManager.instance?.InitializedEvent -= OnQuestsInitialized;
    }

    void OnQuestsInitialized()
    {
        foreach (var type in (HelperAccessor.HelperType[])[HelperAccessor.HelperType.Service, HelperAccessor.HelperType.Control])
        {
            // A temporary unlock restored from the previous day raises no event, so this call is
            // what brings it to the helpers.
            Switch(type, HelperStateManager.instance.IsHelperUnlocked(type));
        }
    }

    void SwitchOn(HelperAccessor.HelperType type) => Switch(type, true);

    void SwitchOff(HelperAccessor.HelperType type) => Switch(type, false);

    void Switch(HelperAccessor.HelperType type, bool value) => accessors.Where(helper => helper.type == type).ToList().ForEach(helper => helper.SetState(value));
}
