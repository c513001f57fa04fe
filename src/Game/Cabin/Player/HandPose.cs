namespace Jumpseat.Game.Cabin;

/// <summary>
/// Holds what the player carries low in a corner of the view, at one pose and never larger than a hand's span, as it
/// is drawn over the world: whatever it is, it leaves the middle of the view free, and no wall pushes it there.
/// </summary>
public sealed class HandPose : Component
{
    /// <summary>The most that a carried thing measures any way, in metres at the hand's distance from the eye.</summary>
    public const float Span = 0.15f;

    /// <summary>The place of the middle of what is carried, in front of the eye.</summary>
    public required Vector3 rest;

    Node? fitted;

    protected override void OnLateUpdate()
    {
        if (Node.Children is not [var held, ..])
        {
            fitted = null;
            return;
        }

        if (held != fitted)
        {
            Fit(held);
        }
    }

    /// <summary>Shrinks what is too large to the span, and centres it on the rest, as it will lie once it has flown in.</summary>
    void Fit(Node held)
    {
        fitted = held;

        // Measured in the hand's units, which are the carried thing's own, from where its flight ends.
        Matrix4x4.Invert(Node.LocalToWorld, out var toHand);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var renderer in held.FindAll<MeshRenderer>())
        {
            var bounds = renderer.Mesh.Bounds.Transformed(renderer.Node.LocalToWorld * toHand);
            bounds = bounds with { Center = bounds.Center - held.LocalPosition };
            (min, max) = (Vector3.Min(min, bounds.Center - bounds.Extents), Vector3.Max(max, bounds.Center + bounds.Extents));
        }

        if (min.X > max.X)
        {
            (Node.LocalScale, Node.LocalPosition) = (Vector3.One, rest);
            return;
        }

        var (size, middle) = (max - min, (min + max) / 2);
        var scale = Math.Min(1, Span / Math.Max(size.X, Math.Max(size.Y, size.Z)));
        (Node.LocalScale, Node.LocalPosition) = (new Vector3(scale), rest - middle * scale);
    }
}
