namespace Jumpseat.Engine.Ui;

/// <summary>A row or a column.</summary>
public sealed class StackLayout(Axis axis) : LayoutGroup
{
    /// <summary>Where items sit across the axis: 0 at the left or top, 1 at the right or bottom.</summary>
    public float Align { get; init; } = 0.5f;

    /// <summary>Makes every item as wide as a column, or as tall as a row.</summary>
    public bool Stretches { get; init; }

    /// <summary>Makes the rectangle as long as its items. Leave it off where an item is flexible.</summary>
    public bool Hugs { get; init; }

    int Along => (int)axis;

    int Across => 1 - Along;

    float Gaps => Spacing * Math.Max(0, Items.Count - 1);

    private protected override void SizeItems()
    {
        var (free, shares) = (InnerSize[Along] - Gaps, 0f);
        foreach (var item in Items)
        {
            shares += item.Flex;
            free -= item.Flex > 0 ? 0 : item.Size[Along];
        }

        foreach (var item in Items)
        {
            item.Size = Compose(
                item.Flex > 0 ? Math.Max(0, free) * item.Flex / shares : item.Size[Along],
                Stretches ? InnerSize[Across] : item.Size[Across]);
        }
    }

    private protected override void PlaceItems()
    {
        var length = 0f;
        foreach (var item in Items)
        {
            Place(item, Compose(length, (InnerSize[Across] - item.Size[Across]) * Align));
            length += item.Size[Along] + Spacing;
        }

        if (Hugs)
        {
            Rect.SizeOffset = Rect.SizeOffset.WithElement(Along, Math.Max(0, length - Spacing) + 2 * Padding[Along]);
        }
    }

    Vector2 Compose(float along, float across) => axis == Axis.Horizontal ? new Vector2(along, across) : new Vector2(across, along);
}
