namespace Jumpseat.Engine.Ui;

/// <summary>Lets fingers and the mouse reach the <see cref="WorldCanvas"/> that it is on, unless a collider stands in front.</summary>
public abstract class PanelRaycaster : Component
{
    /// <summary>In metres: a wall that the panel hangs on is not in front of it.</summary>
    const float Clearance = 0.01f;

    WorldCanvas canvas = null!;

    /// <summary>Ranks among the orders of the screen canvases and of other panels. A screen canvas wins a tie, as does the nearer panel.</summary>
    protected abstract int SortOrderPriority { get; }

    /// <summary>The rectangle that a finger lands on, of the panels that outrank an order.</summary>
    internal static UiNode? HitTest(Vector2 screenPoint, int aboveOrder)
    {
        (UiNode? Node, int Order, float Distance) front = (null, aboveOrder, 0);
        foreach (var caster in Running<PanelRaycaster>.All)
        {
            var order = caster.SortOrderPriority;
            if (order >= front.Order && caster.Cast(screenPoint) is var (node, distance) && (order > front.Order || distance < front.Distance))
            {
                front = (node, order, distance);
            }
        }

        return front.Node;
    }

    protected internal override void OnCreate() => canvas = Node.RequireAbove<WorldCanvas>();

    protected internal override void OnEnable() => Running<PanelRaycaster>.All.Add(this);

    protected internal override void OnDisable() => Running<PanelRaycaster>.All.Remove(this);

    (UiNode Node, float Distance)? Cast(Vector2 screenPoint)
    {
        if (canvas.PointAt(screenPoint) is not { } point || canvas.HitTest(screenPoint) is not { } node)
        {
            return null;
        }

        var eye = Camera.Main!.Node.Position;
        var distance = Vector3.Distance(eye, point);
        RayHit obstacle = default;
        return PhysicsWorld.CastRay(eye, (point - eye).Normalized, distance - Clearance, new Span<RayHit>(ref obstacle)) == 0 ? (node, distance) : null;
    }
}
