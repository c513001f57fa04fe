namespace Jumpseat.Game.Cabin;

/// <summary>Whether one passenger is sick, with the sign over them that says so. The first-aid kit makes them well.</summary>
public sealed class PassangerSicknessController : Component
{
    public required Node sickCanvas;

    public bool isPassangerSick { get; private set; }

    public void GivePainPassanger()
    {
        sickCanvas.Active = true;
        isPassangerSick = true;
    }

    public void ReleasePassangerFromPain()
    {
        if (isPassangerSick)
        {
            EmergencyManager.instance.CheckEmergency(Emergency.Type.MedicalHelp);
            sickCanvas.Active = false;
            isPassangerSick = false;
        }
    }

    protected override void OnFirstFrame() => PassangerSicknessHandler.instance.AddPassanger(this);

    /// <summary>Someone who has left can't fall sick.</summary>
    protected override void OnDestroy() => PassangerSicknessHandler.instance?.RemovePassanger(this);
}
