/*
 * Moves a door in two chained steps, out along X and then aside along Z, and back in reverse. Taps
 * must pass Refusal, which weighs the day's quests and any emergency, while direct calls to
 * OpenDoor and CloseDoor skip it. Both start with BeginMotion, which flips the state at once;
 * isAnimating stays on until the second step ends. Opening disables the handle and a finished
 * close enables it again. Turning the handle calls back into SetDoorLock.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>A cabin door, which comes out of the hull and then slides aside. The day's progress decides whether a tap may move it.</summary>
public sealed class DoorController : Component, IInteractable
{
    const float PopSeconds = 1;
    const float SlideSeconds = 1.5f;

    /// <summary>The leaf's local position when open; closed, both are 0.</summary>
    public required float xPos, zPos;
    public required bool isPassangerDoor;
    public required Node highlatedObject;
    public required Node door;
    public required BoxCollider cldr;
    public required NavObstacle obstacle;

    bool isDoorOpen;
    bool isDoorLocked;
    bool isAnimating;
    bool isOpenedByEmergency;
    Tween? animationSequence;

    public DoorHandleClosed handle { get; private set; } = null!;

    public bool IsDoorOpen() => isDoorOpen;

    public bool IsDoorLocked() => isDoorLocked;

    public InteractionType GetInteractionType() => isDoorOpen ? InteractionType.Close : InteractionType.Open;

    public void SetHighlight(bool state) => OutlineHelper.SetOutlineState(highlatedObject, state, submesh: 1);

    public void Interact()
    {
        if (Refusal() is { } reason)
        {
            ToastMessagePopup.instance.ShowAnimated(reason, 1);
        }
        else if (isDoorOpen)
        {
            CloseDoor();
        }
        else
        {
            OpenDoor(1);
        }
    }

    public void OpenDoor(float speed)
    {
        if (BeginMotion(toOpen: true))
        {
            handle.SetInteractable(false);
            // The field is set again for the second step, so that BeginMotion can stop whichever
            // one is running. At speed 2 they take 0.5 and 0.75 seconds.
            animationSequence = Pop(xPos, speed).Then(() => animationSequence = Slide(zPos, speed).Then(() => isAnimating = false));
        }
    }

    public void CloseDoor()
    {
        if (BeginMotion(toOpen: false))
        {
            // The leaf slides back before it is drawn in, or it would pass through the hull.
            animationSequence = Slide(0, speed: 1).Then(() => animationSequence = Pop(0, speed: 1).Then(() =>
            {
                isAnimating = false;
                handle.SetInteractable(true);
            }));
        }
    }

    /// <summary>Flies open, but lets nobody through.</summary>
    public void OpenDoorForEmergency()
    {
        isOpenedByEmergency = true;
        OpenDoor(2);
        // This unlocks the door through SetDoorLock, so its collider is on and the player can tap
        // it shut.
        handle.OpenHandle();
        // Must follow OpenDoor, which switches the obstacle off for an open door.
        obstacle.Enabled = true;
    }

    /// <summary>Locking the door of a door emergency ends that, and seals the door for the rest of the flight.</summary>
    public void SetDoorLock(bool isLocked)
    {
        isDoorLocked = isLocked;
        // A locked door takes no taps; the handle has to be turned first.
        cldr.Enabled = !isLocked;
        if (isLocked && isOpenedByEmergency)
        {
            isOpenedByEmergency = false;
            EmergencyManager.instance.CheckEmergency(Emergency.Type.Door);
            // The finished close had enabled the handle, so it is disabled again until
            // UnsealAfterLanding sees the landing.
            handle.SetInteractable(false);
            Run(UnsealAfterLanding());
        }
    }

    protected override void OnCreate()
    {
        handle = Node.Require<DoorHandleClosed>();
        Node.RequireAbove<DoorsHandler>().AddDoor(this);
    }

    protected override void OnFirstFrame() => QuestManager.instance.InitializedEvent += Resume;

    static bool HasLanded() => QuestManager.instance.IsQuestComplete(QuestManager.instance.landingQuest);

    void Resume()
    {
        if (QuestManager.instance.IsQuestComplete(QuestManager.instance.takeoffQuest))
        {
            // Does nothing to a door that is already closed; the lock is what a plane in the air
            // needs.
            CloseDoor();
            handle.LockHandle();
        }
        else if (isPassangerDoor)
        {
            OpenDoor(1);
        }
    }

    /// <summary>
    /// Gives the reason a tap may not move the door, or null if it may. The order counts: a
    /// completed landing lifts the later checks, but not the one for a running motion.
    /// </summary>
    string? Refusal()
    {
        if (isAnimating)
        {
            return "Door is busy.";
        }

        if (HasLanded())
        {
            return null;
        }

        var quests = QuestManager.instance;
        if (!isPassangerDoor && !quests.IsQuestComplete(quests.orderItemQuest))
        {
            return "Waiting for the cargo truck.";
        }

        var isAirborne = quests.IsQuestComplete(quests.takeoffQuest);
        if (!isAirborne && quests.IsQuestElementComplete(quests.closeAndLockDoors))
        {
            return "Door is locked for takeoff.";
        }

        // In a door emergency only an open door may move, so it can be shut but no other opened.
        // Another emergency holds every door, and without one they are held only in the air.
        var mustStay = EmergencyManager.instance.currentEmergency is { } emergency ? emergency.type != Emergency.Type.Door || !isDoorOpen : isAirborne;
        return mustStay ? "We are on air!" : null;
    }

    bool BeginMotion(bool toOpen)
    {
        // Asking for the state it already has changes nothing and lets a running motion finish.
        if (isDoorOpen == toOpen)
        {
            return false;
        }

        (isDoorOpen, isAnimating) = (toOpen, true);
        obstacle.Enabled = !toOpen;
        animationSequence?.Stop();
        return true;
    }

    Tween Pop(float x, float speed) => door.MoveLocalX(x, PopSeconds / speed).Eased(Ease.OutCubic);

    Tween Slide(float z, float speed) => door.MoveLocalZ(z, SlideSeconds / speed).Eased(Ease.OutCubic);

    IEnumerable<Wait> UnsealAfterLanding()
    {
        yield return Wait.Until(HasLanded);
        handle.SetInteractable(true);
    }
}
