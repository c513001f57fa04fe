namespace Jumpseat.Game.Cabin;

/// <summary>Lights the fire of a fire emergency, at one of the plane's fire spots.</summary>
public sealed class FireHandler : MonoSingleton<FireHandler>
{
    public required Func<Fire> fireTemplate;

    PlaneFireStartPosesHandler? posesHandler;

    protected override void OnFirstFrame() => EmergencyManager.instance.EmergencyStartedEvent += OnEmergency;

    void OnEmergency(Emergency emergency)
    {
        if (emergency.type == Emergency.Type.Fire)
        {
            posesHandler = PlaneManager.instance.currentPlane.Require<PlaneFireStartPosesHandler>();
            SceneDirector.Current.Add(fireTemplate().Node.Placed(posesHandler.GetFirePos()));
        }
    }
}
