namespace Jumpseat.Game.Cabin;

/// <summary>Every brewing machine of the plane has been set going. A plane without one holds at once.</summary>
public sealed class BrewCoffeeAndTeaTaskSO : CountedTaskSO
{
    List<BrewingController> machines = [];

    protected override string Label => "Brewed: {0}/{1}";

    protected override int CaptureTotal() => (machines = PlaneManager.instance.planeController.brewingControllers).Count;

    protected override int CountNow() => machines.Count(machine => machine.isBrewing);
}
