namespace Jumpseat.Game.Cabin;

/// <summary>Every one of a kind of trolley place holds a trolley. With no such place it never holds.</summary>
public abstract class TrolleyPlacesTaskSO : CountedTaskSO
{
    List<TroleyIndicatorController> slots = [];

    protected abstract List<TroleyIndicatorController> Places(PlaneController plane);

    protected override int CaptureTotal() => (slots = Places(PlaneManager.instance.planeController)).Count;

    protected override int CountNow() => slots.Count > 0 ? slots.Count(slot => slot.isObjectSet) : current;

    protected override bool DoUpdate() => base.DoUpdate() && slots.Count > 0;
}
