namespace Jumpseat.Game.Cabin;

/// <summary>Knows every passenger on board, and in a medical emergency makes one of them sick.</summary>
public sealed class PassangerSicknessHandler : MonoSingleton<PassangerSicknessHandler>
{
    public List<PassangerSicknessController> passangers { get; } = [];

    public void AddPassanger(PassangerSicknessController controller) => passangers.Add(controller);

    public void RemovePassanger(PassangerSicknessController controller) => passangers.Remove(controller);

    protected override void OnFirstFrame() => EmergencyManager.instance.EmergencyStartedEvent += OnEmergency;

    void OnEmergency(Emergency emergency)
    {
        if (emergency.type == Emergency.Type.MedicalHelp)
        {
            passangers.Shuffle();
            passangers[0].GivePainPassanger();
        }
    }
}
