/*
 * Polls two quests and switches the listed objects off once the take-off quest is complete, then
 * on again once the landing quest is. Polling starts a second after InitializedEvent, and nothing
 * is switched again after the objects return.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>Takes the ground away at take-off, and brings it back at landing.</summary>
public sealed class EnvironmentMoveableObjectsHandler : Component
{
    public required List<Node> moveableObjects;

    bool isMoveableObjectsAreDefaultPoses;

    /// <summary>The objects are away.</summary>
    bool flag;
    QuestSO takeOffQuest = null!;
    QuestSO prepareLandingQuest = null!;
    bool isActive;

    protected override void OnFirstFrame()
    {
        var quests = QuestManager.instance;
        (takeOffQuest, prepareLandingQuest) = (quests.takeoffQuest, quests.landingQuest);
        quests.InitializedEvent += () => Run(Activate());
    }

    protected override void OnUpdate()
    {
        if (!isActive || isMoveableObjectsAreDefaultPoses || !QuestManager.instance.IsQuestComplete(takeOffQuest))
        {
            return;
        }

        var hasLanded = QuestManager.instance.IsQuestComplete(prepareLandingQuest);
        // Equal values mean a switch is due: both false after take-off hides the objects and sets
        // flag, both true after landing shows them.
        if (hasLanded == flag)
        {
            SetObjectsActive(hasLanded);
            (isMoveableObjectsAreDefaultPoses, flag) = (hasLanded, !hasLanded);
        }
    }

    void SetObjectsActive(bool state) => moveableObjects.ForEach(moveable => moveable.Active = state);

    IEnumerable<Wait> Activate()
    {
        yield return Wait.Seconds(1);
        isActive = true;
    }
}
