namespace Jumpseat.Engine.Ui;

/// <summary>Shows a sprite, tinted by its colour; with no sprite, nothing.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>The fraction that is shown, from the left edge; or, when <see cref="Radial"/>, swept clockwise from the top.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>Whether it fills as a ring does, round its middle, rather than across.</summary>
    public bool Radial { get; set; }

    internal override void Paint(IPainter painter, float opacity)
    {
        if (Sprite is null || Fill <= 0)
        {
            return;
        }

        var area = Rect.Area;
        var color = Node.Get<Button>()?.Shade(Color) ?? Color;
        if (Fill < 1 && Radial)
        {
            painter.PushWedgeClip(area, Fill);
        }
        else if (Fill < 1)
        {
            painter.PushClip(area with { Width = area.Width * Fill });
        }

        Sprite.Paint(painter, area, color.WithAlpha(color.A * opacity));
        if (Fill < 1)
        {
            painter.PopClip();
        }
    }
}
