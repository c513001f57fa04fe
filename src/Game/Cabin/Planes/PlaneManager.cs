/*
 * Reacts to the gate being set by parking the owned plane there, then caching its seats,
 * controller and trash bin for the getters. Until Park has run, the plane properties are null and
 * the seat list is empty. InitializedEvent is raised last, so its listeners find all of these
 * filled.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>Shows the owned plane at the day's gate, and is the way to its seats and fixtures.</summary>
public sealed class PlaneManager : MonoSingleton<PlaneManager>
{
    /// <summary>By plane index.</summary>
    public required List<Node> planes;

    public event Action? InitializedEvent;

    public int currentAvaiableSeatPosIndex { get; private set; }

    // These are set as the gate is, before the quests begin.
    public Node currentPlane { get; private set; } = null!;

    public PlaneController planeController { get; private set; } = null!;

    public TrashBin currentTrashBin { get; private set; } = null!;

    public List<SeatController> seats { get; } = [];

    public List<SeatController> GetSeatList() => seats;

    public int GetSeatPosCount() => seats.Count;

    /// <summary>
    /// Asking for a seat also moves currentAvaiableSeatPosIndex to it, so this is not a pure read;
    /// the index must lie from 0 to GetSeatPosCount() - 1.
    /// </summary>
    public SeatInfo GetSeatInfo(int index) => seats[currentAvaiableSeatPosIndex = index].GetSeatInfo();

    public PlaneController GetCurrentPlaneController() => planeController;

    public TrashBin GetCurrentTrashBin() => currentTrashBin;

    protected override void OnFirstFrame() => GateHandler.instance.GateSetEvent += Park;

    void Park(int gateIndex, Node planePos)
    {
        planes.ForEach(plane => plane.Active = false);
        currentPlane = planes[PlaneBuyManager.instance.GetLastUpgradeIndex()];
        currentPlane.MoveTo(planePos);
        currentPlane.Active = true;

        // The list is reused, so without this a second gate call would leave the former seats in
        // it.
        seats.Clear();
        seats.AddRange(currentPlane.FindAll<SeatController>());
        CameraManager.instance.SetSeatCam(currentPlane.Require<VirtualCamera>());
        currentTrashBin = currentPlane.Require<TrashBin>();
        planeController = currentPlane.Require<PlaneController>();
        InitializedEvent.Raise();
    }
}
