namespace Jumpseat.Engine.Ui;

/// <summary>Rows of equal cells that fill the width. The rectangle takes the height of its rows.</summary>
public sealed class GridLayout(int columns, float cellHeight) : LayoutGroup
{
    Vector2 Cell => new((InnerSize.X - Spacing * (columns - 1)) / columns, cellHeight);

    private protected override void SizeItems()
    {
        foreach (var item in Items)
        {
            item.Size = Cell;
        }
    }

    private protected override void PlaceItems()
    {
        var pitch = Cell + new Vector2(Spacing);
        for (var i = 0; i < Items.Count; i++)
        {
            Place(Items[i], pitch * new Vector2(i % columns, i / columns));
        }

        var rows = (Items.Count + columns - 1) / columns;
        Rect.Height = Math.Max(0, rows * pitch.Y - Spacing) + 2 * Padding.Y;
    }
}
