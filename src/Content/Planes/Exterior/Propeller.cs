namespace Jumpseat.Content.Planes;

/// <summary>Turns its node about z: idly in the breeze, and fast from take-off to landing.</summary>
sealed class Propeller(bool flies) : Component
{
    const float IdleSpeed = 25;
    const float FlightSpeed = 1000;

    float angle;

    bool IsInFlight =>
        flies && QuestManager.instance is { } quests && quests.IsInitialized() &&
        quests.IsQuestComplete(quests.takeoffQuest) && !quests.IsQuestComplete(quests.landingQuest);

    protected override void OnUpdate()
    {
        angle = (angle + (IsInFlight ? FlightSpeed : IdleSpeed) * Time.Delta) % 360;
        Node.LocalRotation = Quaternion.Euler(0, 0, angle);
    }
}
