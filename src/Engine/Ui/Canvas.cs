namespace Jumpseat.Engine.Ui;

/// <summary>A drawing surface. While it is disabled nothing at or below its node is drawn or touched, though it all still runs.</summary>
public class Canvas : Component
{
    /// <summary>Draws a tree of rectangles, parents behind children and earlier siblings behind later ones.</summary>
    /// <param name="pose">Of the node, in the painter's space.</param>
    private protected static void Draw(UiNode node, IPainter painter, in Matrix4x4 pose, float opacity)
    {
        opacity *= node.Get<CanvasGroup>()?.Alpha ?? 1;
        if (opacity <= 0 || !IsShown(node))
        {
            return;
        }

        painter.Transform = new Matrix3x2(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41, pose.M42);
        if (node.Get<Graphic>() is { Enabled: true, Color.A: > 0 } graphic)
        {
            graphic.Paint(painter, opacity);
        }

        var clips = node.Get<Clip>() is not null;
        if (clips)
        {
            painter.PushClip(node.Area);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is UiNode child)
            {
                Draw(child, painter, child.LocalToParent * pose, opacity);
            }
        }

        if (clips)
        {
            painter.PopClip();
        }
    }

    /// <summary>The front rectangle of a tree that catches a pointer at a screen point.</summary>
    private protected static UiNode? HitTest(UiNode node, Vector2 point)
    {
        if (!IsShown(node) || node.Get<CanvasGroup>() is { CatchesPointer: false } || (node.Get<Clip>() is not null && !node.Covers(point)))
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is UiNode child && HitTest(child, point) is { } hit)
            {
                return hit;
            }
        }

        return node.Get<Graphic>() is { Enabled: true, CatchesPointer: true } && node.Covers(point) ? node : null;
    }

    static bool IsShown(UiNode node) => node.Active && node.Get<Canvas>() is not { Enabled: false };
}

/// <summary>Fades everything at and below its node, and can let pointers through it all.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool CatchesPointer { get; set; } = true;
}

/// <summary>Hides, from sight and from pointers, whatever part of the children lies outside the rectangle.</summary>
public sealed class Clip : Component;
