namespace Jumpseat.Engine.Ui;

/// <summary>
/// The root of an interface that stands in the world, and reads correctly for whoever looks along its node's +z. The node's
/// scale turns interface units into metres. Fingers pass through it unless it has a <see cref="PanelRaycaster"/>.
/// </summary>
public sealed class WorldCanvas : Canvas
{
    // Its picture lies top row first.
    static readonly Mesh square = new(
        [
            new(new Vector3(0, 0, 0), Uv: new Vector2(0, 1)),
            new(new Vector3(0, 1, 0), Uv: new Vector2(0, 0)),
            new(new Vector3(1, 1, 0), Uv: new Vector2(1, 0)),
            new(new Vector3(1, 0, 0), Uv: new Vector2(1, 1)),
        ],
        [0, 1, 2, 0, 2, 3]);

    static readonly Material material = new(Shader.Panel);

    readonly Drawing drawing = new();

    /// <summary>It is neither seen nor touched when its node is farther than this from the camera.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    internal static void LayOutAll()
    {
        foreach (var canvas in Running<WorldCanvas>.All)
        {
            canvas.Rect.LayOut();
        }
    }

    internal void Submit(RenderFrame frame, Camera camera)
    {
        if (!IsSeenFrom(frame.Eye))
        {
            return;
        }

        Draw(Rect, drawing, Matrix4x4.Identity, opacity: 1);
        drawing.Finish();
        var extent = drawing.Extent;
        var pose = Matrix4x4.CreateScale(extent.Width, extent.Height, 1) * Matrix4x4.CreateTranslation(extent.X, extent.Y, 0) * Node.LocalToWorld;
        if (extent.Width > 0 && frame.Add(new Look(square, material) { Drawing = drawing }, pose, Color.White))
        {
            drawing.PixelsPerUnit = Node.WorldScale.X * camera.PixelsPerMetre(MathF.Sqrt(square.Bounds.Transformed(pose).SquaredDistanceTo(frame.Eye)));
        }
    }

    /// <summary>The point of the panel's plane that is seen at a screen point.</summary>
    internal Vector3? PointAt(Vector2 screenPoint)
    {
        if (Camera.Main is not { } camera)
        {
            return null;
        }

        var (eye, direction) = (camera.Node.Position, camera.DirectionThrough(screenPoint));
        var approach = Vector3.Dot(direction, Node.Forward);
        return approach > 0 && IsSeenFrom(eye) ? eye + direction * (Vector3.Dot(Node.Position - eye, Node.Forward) / approach) : null;
    }

    /// <summary>The rectangle that catches a pointer at a screen point, were nothing in front of the panel.</summary>
    internal UiNode? HitTest(Vector2 screenPoint) => HitTest(Rect, screenPoint);

    protected internal override void OnCreate() => Rect.LayOut();

    protected internal override void OnEnable() => Running<WorldCanvas>.All.Add(this);

    protected internal override void OnDisable() => Running<WorldCanvas>.All.Remove(this);

    bool IsSeenFrom(Vector3 eye) => Vector3.Distance(Node.Position, eye) <= DrawDistance && Vector3.Dot(Node.Position - eye, Node.Forward) > 0;
}
