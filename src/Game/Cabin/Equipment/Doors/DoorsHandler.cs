/*
 * Answers questions about a plane's doors as a group, each door having registered through AddDoor
 * when created. When a door emergency starts, it opens a random one.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>The doors of one plane. In a door emergency, one of them flies open.</summary>
public sealed class DoorsHandler : Component
{
    public List<DoorController> doors { get; } = [];

    public void AddDoor(DoorController door) => doors.Add(door);

    public bool CheckIfDoorsClosedAndLocked() => doors.TrueForAll(door => !door.IsDoorOpen() && door.IsDoorLocked());

    /// <summary>
    /// Other doors are passed over, so this asks that each passenger door be open and unlocked.
    /// </summary>
    public bool CheckIfPassangerDoorOpen() => doors.TrueForAll(door => !door.isPassangerDoor || (door.IsDoorOpen() && !door.IsDoorLocked()));

    public DoorController? GetCargoDoor() => doors.Find(door => !door.isPassangerDoor);

    protected override void OnFirstFrame() => EmergencyManager.instance.EmergencyStartedEvent += OnEmergency;

    void OnEmergency(Emergency emergency)
    {
        if (emergency.type == Emergency.Type.Door && doors.TryGetRandom(out var door))
        {
            door.OpenDoorForEmergency();
        }
    }
}
