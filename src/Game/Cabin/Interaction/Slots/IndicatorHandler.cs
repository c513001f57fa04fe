namespace Jumpseat.Game.Cabin;

/// <summary>Keeps a plane's aisle trolley places away until the day asks for the trolleys there.</summary>
public sealed class IndicatorHandler : Component
{
    public required List<TroleyIndicatorController> passangerIsleTroleyIndicators;

    protected override void OnFirstFrame()
    {
        SetPlacesActive(false);
        QuestManager.instance.QuestElementStartedEvent += OnElementStarted;
    }

    void OnElementStarted(QuestElementSO element)
    {
        if (element == QuestManager.instance.putcartInPassangerIsle)
        {
            SetPlacesActive(true);
        }
    }

    void SetPlacesActive(bool state) => passangerIsleTroleyIndicators.ForEach(place => place.Node.Active = state);
}
