namespace Jumpseat.Game.Cabin;

/// <summary>Bathes the cabin in red during a light emergency, until the control panel switches it off.</summary>
public sealed class EmergencyLightHandler : MonoSingleton<EmergencyLightHandler>
{
    public bool isEmergencyLightActive { get; private set; }

    public void OpenEmergencyLight() => EmergencyFilterRendererFeature.render = isEmergencyLightActive = true;

    public void ClosedEmergencyLight()
    {
        EmergencyFilterRendererFeature.render = false;
        EmergencyManager.instance.CheckEmergency(Emergency.Type.Light);
        isEmergencyLightActive = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // The switch outlives the scene, and the emergency doesn't.
        EmergencyFilterRendererFeature.render = false;
    }

    protected override void OnFirstFrame() => EmergencyManager.instance.EmergencyStartedEvent += OnEmergency;

    void OnEmergency(Emergency emergency)
    {
        if (emergency.type == Emergency.Type.Light)
        {
            OpenEmergencyLight();
        }
    }
}
