namespace Jumpseat.Playtest;

/// <summary>Works out from where the look ray reaches a thing, with the real ray and the real rules.</summary>
public static class Sightline
{
    const float GridStep = 0.2f;

    /// <summary>
    /// A target must be hit by the ray at its middle, and by rays this many degrees off it or by near misses that do the same for
    /// the player, or it is too small for a mouse.
    /// </summary>
    const float Slack = 1.5f;

    static readonly Vector2[] wobbles = [new(0, 0), new(Slack, 0), new(-Slack, 0), new(0, Slack), new(0, -Slack)];
    static readonly Vector3[] ends = [default, new(0, 0.5f, 0), new(0, 0, 0.95f), new(0, 0, -0.95f), new(0, 0.9f, 0)];

    static float Reach => InteractionManager.instance.maxInteractionRange;

    public static Vector3 MiddleOf(Component thing, Collider? part = null) => (part ?? thing.Node.Require<Collider>()).Volume.Center;

    /// <param name="part">Which of the thing's colliders to aim at, where its first one is covered, as a tray's floor by its servings.</param>
    public static IEnumerable<Vector3> SpotsFor(Component thing, Collider? part = null) =>
        SpotsAround(MiddleOf(thing, part)).Where(spot => AimAt(thing, spot, part) is not null);

    /// <summary>Walkable points, on a grid, within reach of a point, on the floor of the plane or of the ground below it.</summary>
    public static IEnumerable<Vector3> SpotsAround(Vector3 point)
    {
        var steps = Enumerable.Range(0, 2 * (int)(Reach / GridStep) + 1).Select(i => (i - (int)(Reach / GridStep)) * GridStep).ToList();
        var floor = point with { Y = PlaneManager.instance.currentPlane.Position.Y };
        return steps.SelectMany(x => steps.Select(z => NavMesh.Sample(floor + new Vector3(x, 0, z), within: GridStep / 2))).OfType<Vector3>();
    }

    /// <summary>A point of a thing that is in plain sight from where the feet are: its middle, or failing that one of its ends.</summary>
    /// <remarks>
    /// The rules are asked with whatever the player holds; for a slot, with something of its kind. A tray is aimed at by any of
    /// its floor and grips, as its servings may cover the floor.
    /// </remarks>
    public static Vector3? AimAt(Component thing, Vector3 feet, Collider? part = null)
    {
        if (part is null && thing is TrayController tray)
        {
            return tray.colliders.FindAll<Collider>().Select(each => AimAt(thing, feet, each)).FirstOrDefault(aim => aim is not null);
        }

        var held = thing is ItemIndicatorController slot ? new Imagined(slot.InteractionObject) : Bot.Held;
        bool Counts(IInteractable candidate) => candidate == thing || !LookRules.Rejects(candidate, held);

        var volume = (part ?? thing.Node.Require<Collider>()).Volume;
        return ends.Select(end => (Vector3?)(volume.Center + volume.Rotation.Rotate(end * volume.Extents)))
            .FirstOrDefault(point => wobbles.All(wobble => FirstHit(feet, point!.Value, wobble, Counts)?.Collider.Body?.Node is { } hit
                && (wobble == default ? hit == thing.Node : DoesTheSame(thing, hit))));
    }

    /// <summary>
    /// Whether a tap on what a ray hit does for the player what a tap on the thing does: the thing itself, or another serving
    /// on the same tray as a serving, as the hand gets one serving of the tray's product either way and the tray has one fewer.
    /// </summary>
    public static bool DoesTheSame(Component thing, Node? hit) =>
        hit == thing.Node || (thing is StackableItem && hit?.Get<StackableItem>() is not null && hit.Parent?.Get<TrayController>() is not null && hit.Parent == thing.Node.Parent);

    /// <summary>The nearest hit toward a point that is an obstacle, or belongs to an interactable that counts.</summary>
    public static RayHit? FirstHit(Vector3 feet, Vector3 point, Vector2 wobble, Func<IInteractable, bool> counts)
    {
        var eye = feet + CameraManager.instance.gameCam.Node.LocalPosition;
        var direction = (Quaternion.Looking(point - eye) * Quaternion.Euler(wobble.Y, wobble.X, 0)).Rotate(Vector3.Forward);
        var hits = new RayHit[20];

        // The player is never in the way of their own eyes, wherever those are put.
        var self = PlayerAccessor.instance?.Node;
        return hits.Take(PhysicsWorld.CastRay(eye, direction, Reach, hits)).Where(hit => hit.Collider.Body?.Node != self).OrderBy(hit => hit.Distance)
            .Where(hit => !hit.Collider.TryGetRigidbodyComponent<IInteractable>(out var candidate) || counts(candidate)).Cast<RayHit?>().FirstOrDefault();
    }

    /// <summary>Something of a kind, held only in the mind: what the rules would let one aim at while carrying it.</summary>
    sealed class Imagined(InteractionObjectType kind) : Component, IPickable
    {
        public InteractionObjectType GetInteractionObjectType() => kind;

        public InteractionType GetInteractionType() => InteractionType.Pick;

        public void PickUp()
        {
        }

        public void Interact()
        {
        }

        public void SetItemIndicator(ItemIndicatorController _itemIndicator)
        {
        }

        public void SetHighlight(bool state)
        {
        }
    }
}
