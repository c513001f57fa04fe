namespace Jumpseat.Game.Cabin;

/// <summary>Starts the player in the terminal, or in the plane when the day is resumed after they boarded.</summary>
public sealed class PlayerPositioningHandler : MonoSingleton<PlayerPositioningHandler>
{
    public required Node airportPos;
    public required Node airplanePos;

    Vector3 lookPos;

    protected override void OnFirstFrame() => QuestManager.instance.InitializedEvent += PlacePlayer;

    void PlacePlayer()
    {
        var plane = PlaneManager.instance.planeController;
        (airplanePos.Position, lookPos) = (plane.airplanePlayerPos.Position, plane.lookPos.Position);

        var quests = QuestManager.instance;
        if (quests.IsQuestComplete(quests.enterPlaneQuest))
        {
            AgentMover.instance.Initialize(airplanePos.Position, lookPos);
        }
        else
        {
            AgentMover.instance.Initialize(airportPos.Position, Vector3.Forward);
        }
    }
}
