namespace Jumpseat.Engine.Ui;

/// <summary>
/// A rectangle of the interface, anchored to its parent's. Sizes are in interface units, y counts upward, and under a
/// <see cref="ScreenCanvas"/> world positions are screen pixels.
/// </summary>
public sealed class UiNode(string name) : Node(name)
{
    Vector2 anchorMin = Anchor.Center;
    Vector2 anchorMax = Anchor.Center;
    Vector2 pivot = Anchor.Center;
    Vector2 anchoredPosition;
    Vector2 sizeOffset;
    Vector2 size;
    bool needsLayout = true;

    /// <summary>The fractions of the parent to which the bottom-left corner is tied.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point, in fractions of this rectangle, that is positioned, and about which it turns and scales.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>Where the pivot is, measured from the same point between the anchors.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    /// <summary>How much larger than the span between its anchors the rectangle is.</summary>
    public Vector2 SizeOffset { get => sizeOffset; set => Change(ref sizeOffset, value); }

    public Vector2 Size { get => size; set => SizeOffset = value - AnchorSpan; }

    public float Width { get => size.X; set => SizeOffset = sizeOffset with { X = value - AnchorSpan.X }; }

    public float Height { get => size.Y; set => SizeOffset = sizeOffset with { Y = value - AnchorSpan.Y }; }

    /// <summary>In a <see cref="StackLayout"/>, this child's share of the room that the others leave.</summary>
    public float Flex { get; set; }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Area => new(-pivot * size, size);

    public override Vector3 LocalPosition
    {
        set
        {
            base.LocalPosition = value;
            anchoredPosition = value.XY - AnchorPoint;
        }
    }

    Rect ParentArea => (Parent as UiNode)?.Area ?? default;

    Vector2 AnchorSpan => (anchorMax - anchorMin) * ParentArea.Size;

    Vector2 AnchorPoint => ParentArea.At(anchorMin + (anchorMax - anchorMin) * pivot);

    /// <summary>Where on the screen the point at the given fractions of this rectangle is.</summary>
    public Vector2 ScreenPoint(Vector2 fractions)
    {
        var point = ToWorld(new Vector3(Area.At(fractions), 0));
        return FindAbove<WorldCanvas>() is not null && Camera.Main is { } camera ? camera.ToScreen(point) : point.XY;
    }

    public Vector2 FromScreen(Vector2 screenPoint) =>
        ToLocal(FindAbove<WorldCanvas>() is { } panel ? panel.PointAt(screenPoint) ?? Position : new Vector3(screenPoint, 0)).XY;

    public bool Covers(Vector2 screenPoint) => LocalToWorld.GetDeterminant() != 0 && Area.Contains(FromScreen(screenPoint));

    /// <summary>Asks for this rectangle, and those around it, to be laid out at the end of the frame.</summary>
    public void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent as UiNode)
        {
            node.needsLayout = true;
        }
    }

    /// <summary>Settles whatever has changed in this tree. One change can cause another, so it may take a few passes.</summary>
    public void LayOut()
    {
        const int MostPasses = 6;
        for (var pass = 0; pass < MostPasses && needsLayout; pass++)
        {
            LayOutOnce();
        }
    }

    private protected override void OnParentChanged() => Refresh();

    private protected override void OnChildrenChanged() => InvalidateLayout();

    void LayOutOnce()
    {
        needsLayout = false;
        var layout = Get<ILayout>();
        layout?.SizeChildren();
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is UiNode { Active: true, needsLayout: true } child)
            {
                child.LayOutOnce();
            }
        }

        layout?.Arrange();
    }

    void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            Refresh();
        }
    }

    void Refresh()
    {
        base.LocalPosition = new Vector3(AnchorPoint + anchoredPosition, LocalPosition.Z);
        var newSize = AnchorSpan + sizeOffset;
        if (newSize != size)
        {
            size = newSize;
            InvalidateLayout();
        }

        for (var i = 0; i < Children.Count; i++)
        {
            (Children[i] as UiNode)?.Refresh();
        }
    }
}
