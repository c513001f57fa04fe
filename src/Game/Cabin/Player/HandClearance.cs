namespace Jumpseat.Game.Cabin;

/// <summary>
/// Keeps the hand on the near side of whatever the player walks up to: when a wall or a fitting stands closer than the
/// hand's place, the hand comes back toward the eye at once, so that what it carries stays in sight instead of sinking
/// into the wall, and goes out again gently once there is room.
/// </summary>
public sealed class HandClearance : Component
{
    /// <summary>How far what is carried reaches beyond the hand.</summary>
    const float Margin = 0.14f;

    /// <summary>Closer to the eye than this, a carried thing would fill the view.</summary>
    const float Closest = 0.2f;

    /// <summary>How fast the hand goes back out, per second.</summary>
    const float Easing = 8;

    /// <summary>The hand's place in front of the eye when nothing is in the way.</summary>
    public required Vector3 rest;

    readonly RayHit[] hits = new RayHit[32];
    float reach = float.MaxValue;

    protected override void OnLateUpdate()
    {
        var eye = Node.Parent!;
        var (length, along) = (rest.Length(), Vector3.Normalize(rest));
        var clear = length + Margin;
        foreach (var hit in hits.AsSpan(0, PhysicsWorld.CastRay(eye.Position, eye.Rotation.Rotate(along), length + Margin, hits)))
        {
            clear = Math.Min(clear, hit.Distance);
        }

        var target = Math.Clamp(clear - Margin, Closest, length);
        reach = target < reach ? target : VelkoUtilities.Decay(reach, target, Easing, Time.Delta);
        Node.LocalPosition = along * reach;
    }
}
