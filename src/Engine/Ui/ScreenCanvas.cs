namespace Jumpseat.Engine.Ui;

/// <summary>
/// The root of an interface that covers the screen. It is laid out for 1920 by 1080 and scaled to fit, gaining room
/// on one axis in other shapes of window. That scale is the one conversion, for drawing and hit tests alike.
/// </summary>
/// <param name="order">Canvases of a higher order lie in front.</param>
public sealed class ScreenCanvas(int order) : Canvas
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    /// <summary>Screen pixels per interface unit.</summary>
    public static float Scale => Math.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    /// <summary>The screen, in interface units.</summary>
    public static Vector2 Size => Screen.Size / Scale;

    public int Order => order;

    static List<ScreenCanvas> BackToFront => Running<ScreenCanvas>.All;

    public static void DrawAll(IPainter painter)
    {
        foreach (var canvas in BackToFront)
        {
            Draw(canvas.Rect, painter, canvas.Node.LocalToWorld, opacity: 1);
        }
    }

    /// <summary>The front rectangle of the screen canvases that catches a pointer at a screen point.</summary>
    public static UiNode? HitTest(Vector2 point)
    {
        for (var i = BackToFront.Count - 1; i >= 0; i--)
        {
            if (HitTest(BackToFront[i].Rect, point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    internal static bool IsInFront(Node node, Node other) =>
        BackToFront.SelectMany(canvas => canvas.Node.Subtree()).Last(drawn => drawn == node || drawn == other) == node;

    internal static void LayOutAll()
    {
        foreach (var canvas in BackToFront)
        {
            canvas.FitScreen();
            canvas.Rect.LayOut();
        }
    }

    protected internal override void OnCreate()
    {
        Rect.Pivot = Anchor.BottomLeft;
        FitScreen();
        Rect.LayOut();
    }

    protected internal override void OnEnable() => BackToFront.Insert(BackToFront.FindLastIndex(canvas => canvas.Order <= order) + 1, this);

    protected internal override void OnDisable() => BackToFront.Remove(this);

    void FitScreen()
    {
        Rect.Size = Size;
        if (Node.LocalScale.X != Scale)
        {
            Node.LocalScale = new Vector3(Scale);
        }
    }
}
