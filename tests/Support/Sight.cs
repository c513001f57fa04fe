namespace Jumpseat.Tests.Support;

/// <summary>Works out from where the look ray reaches a thing, with the real ray and the real rules.</summary>
public static class Sight
{
    const float GridStep = 0.2f;

    /// <summary>A target must be hit by rays this many degrees off its middle, or it is too small for a mouse.</summary>
    const float Slack = 1.5f;

    static readonly Vector2[] wobbles = [new(0, 0), new(Slack, 0), new(-Slack, 0), new(0, Slack), new(0, -Slack)];

    static float Reach => InteractionManager.instance.maxInteractionRange;

    public static Vector3 MiddleOf(Component thing) => thing.Node.Require<Collider>().Volume.Center;

    public static IEnumerable<Vector3> SpotsFor(Component thing) => SpotsAround(MiddleOf(thing)).Where(spot => IsClear(spot, thing));

    /// <summary>Walkable points, on a grid, within reach of a point.</summary>
    public static IEnumerable<Vector3> SpotsAround(Vector3 point)
    {
        var steps = Enumerable.Range(0, 2 * (int)(Reach / GridStep) + 1).Select(i => (i - (int)(Reach / GridStep)) * GridStep).ToList();
        var floor = point with { Y = PlaneManager.instance.currentPlane.Position.Y };
        return steps.SelectMany(x => steps.Select(z => NavMesh.Sample(floor + new Vector3(x, 0, z), within: GridStep / 2))).OfType<Vector3>();
    }

    /// <summary>With whatever the player holds; for a slot, with something of its kind.</summary>
    public static bool IsClear(Vector3 feet, Component thing)
    {
        var held = thing is ItemIndicatorController slot ? new Burden(slot.InteractionObject) : Crew.Held;
        return wobbles.All(wobble => FirstHit(feet, MiddleOf(thing), wobble, candidate => candidate == thing || !LookRules.Rejects(candidate, held))?.Body?.Node == thing.Node);
    }

    /// <summary>The nearest collider on the way to a point that is an obstacle, or belongs to an interactable that counts.</summary>
    public static Collider? FirstHit(Vector3 feet, Vector3 point, Vector2 wobble, Func<IInteractable, bool> counts)
    {
        var eye = feet + CameraManager.instance.gameCam.Node.LocalPosition;
        var direction = (Quaternion.Looking(point - eye) * Quaternion.Euler(wobble.Y, wobble.X, 0)).Rotate(Vector3.Forward);
        var hits = new RayHit[20];
        return hits[..PhysicsWorld.CastRay(eye, direction, Reach, hits)].OrderBy(hit => hit.Distance).Select(hit => hit.Collider)
            .FirstOrDefault(collider => !collider.TryGetRigidbodyComponent<IInteractable>(out var candidate) || counts(candidate));
    }
}
