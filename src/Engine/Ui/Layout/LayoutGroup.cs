namespace Jumpseat.Engine.Ui;

/// <summary>Places its active children in order, from the top left.</summary>
public abstract class LayoutGroup : Component, ILayout
{
    readonly List<UiNode> items = [];

    public float Spacing
    {
        get;
        set
        {
            field = value;
            if (IsAttached)
            {
                Rect.InvalidateLayout();
            }
        }
    }

    /// <summary>The room left free at each side, horizontally and vertically.</summary>
    public Vector2 Padding { get; init; }

    private protected List<UiNode> Items => items;

    private protected Vector2 InnerSize => Rect.Size - 2 * Padding;

    void ILayout.SizeChildren()
    {
        items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is UiNode { Active: true } child)
            {
                child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
                items.Add(child);
            }
        }

        SizeItems();
    }

    void ILayout.Arrange() => PlaceItems();

    private protected abstract void SizeItems();

    private protected abstract void PlaceItems();

    /// <param name="offset">Of the item's top-left corner inside the padding, counting right and down.</param>
    private protected void Place(UiNode item, Vector2 offset)
    {
        var corner = Padding + offset;
        item.AnchoredPosition = new Vector2(corner.X + item.Width * item.Pivot.X, -corner.Y - item.Height * (1 - item.Pivot.Y));
    }
}
