using System.Diagnostics.CodeAnalysis;

namespace Jumpseat.Game.Cabin;

/// <summary>The player's eye and hand: one ray a frame picks the look target, and one object at most is held.</summary>
public sealed class InteractionManager : MonoSingleton<InteractionManager>, IComparer<RayHit>, IGizmoDrawer
{
    public required Node holdPoint;
    public required float maxInteractionRange;

    readonly RayHit[] hitCache = new RayHit[20];
    Comparison<RayHit> nearestFirst = null!;
    Node gameCamTransform = null!;

    public event Action<IInteractable>? DetectedEvent;

    public event Action? UndetectedEvent;

    public IInteractable? currentObject { get; private set; }

    /// <summary>An object that is destroyed in the hand leaves it empty.</summary>
    public IPickable? heldObject { get => IsInterfaceAlive(field) ? field : null; private set; }

    public static bool IsInterfaceAlive([NotNullWhen(true)] object? obj) => obj is Component { IsDestroyed: false };

    public static bool TryGetGameObject(object? obj, [NotNullWhen(true)] out Node? go) => (go = IsInterfaceAlive(obj) ? ((Component)obj).Node : null) is not null;

    public Node? GetHeldObject() => TryGetGameObject(heldObject, out var go) ? go : null;

    /// <summary>The look ray, as far as it reaches.</summary>
    public void OnDrawGizmos()
    {
        if (gameCamTransform is null)
        {
            return;
        }

        VelkoGizmos.color = Color.Hex(0xFF3B30);
        VelkoGizmos.DrawRay(gameCamTransform.Position, gameCamTransform.Forward.Normalized * maxInteractionRange);
    }

    public IInteractable? GetSeenObject() => currentObject;

    public Node GetHoldPoint() => holdPoint;

    public void TryInteract()
    {
        if (IsInterfaceAlive(currentObject))
        {
            currentObject.SetHighlight(false);
            currentObject.Interact();
        }

        UndetectCurrentObject();
    }

    public void HoldObject(IPickable pickable)
    {
        heldObject = pickable;
        if (pickable is IPlaceable)
        {
            PlacementHighlightManager.instance.HighlightPlacementAreas();
        }
    }

    /// <summary>Empties the hand. Whoever calls it has already moved the object elsewhere.</summary>
    public void ExitInterraction()
    {
        if (heldObject is not null)
        {
            heldObject = null;
            UndetectCurrentObject();
        }
    }

    /// <summary>Drops the look target. Listeners hear of it even when the target was destroyed, so that its button goes too.</summary>
    public void UndetectCurrentObject()
    {
        if (currentObject is null)
        {
            return;
        }

        if (IsInterfaceAlive(currentObject))
        {
            currentObject.SetHighlight(false);
        }

        currentObject = null;
        UndetectedEvent.Raise();
    }

    public void DropTrash()
    {
        if (PlayerThrashController.instance.isActive && heldObject is null)
        {
            PlayerThrashController.instance.EmptyThrashBag();
        }
    }

    public int Compare(RayHit left, RayHit right) => left.Distance.CompareTo(right.Distance);

    protected override void OnFirstFrame()
    {
        nearestFirst = Compare;
        gameCamTransform = CameraManager.instance.gameCam.Node;
        holdPoint.SetParent(gameCamTransform);
        MealServiceController.instance.MealServiceEndedEvent += DiscardHeldItem;
    }

    protected override void OnLateUpdate()
    {
        if (InputManager.instance.forceStop)
        {
            return;
        }

        if (currentObject is not null && !IsInterfaceAlive(currentObject))
        {
            UndetectCurrentObject();
        }
        else
        {
            Detect();
        }
    }

    /// <summary>
    /// A plain obstacle hides what is behind it; an interactable that the rules reject doesn't. The target of the last
    /// frame is kept only while the rules still accept it, as what the player holds may have changed.
    /// </summary>
    void Detect()
    {
        var hits = hitCache.AsSpan(0, PhysicsWorld.CastRay(gameCamTransform.Position, gameCamTransform.Forward.Normalized, maxInteractionRange, hitCache));
        hits.Sort(nearestFirst);
        foreach (var hit in hits)
        {
            if (!hit.Collider.TryGetRigidbodyComponent<IInteractable>(out var candidate))
            {
                break;
            }

            var isAccepted = !LookRules.Rejects(candidate, heldObject);
            if (isAccepted && candidate == currentObject)
            {
                return;
            }

            UndetectCurrentObject();
            if (isAccepted)
            {
                currentObject = candidate;
                candidate.SetHighlight(true);
                DetectedEvent.Raise(candidate);
                return;
            }
        }

        UndetectCurrentObject();
    }

    void DiscardHeldItem()
    {
        if (heldObject is BaseItem item)
        {
            item.Node.Destroy();
            heldObject = null;
        }
    }
}
