namespace Jumpseat.Engine.Ui;

/// <summary>Draws the interface's primitives. Coordinates are in the space of <see cref="Transform"/>, with y upward.</summary>
public interface IPainter
{
    /// <summary>From the space of the following calls to that of the surface: screen pixels, or a world panel's interface units.</summary>
    Matrix3x2 Transform { get; set; }

    void PushClip(Rect area);

    /// <summary>Clips to the part of <paramref name="area"/> that a hand sweeps from twelve o'clock, clockwise, over a fraction of a turn.</summary>
    void PushWedgeClip(Rect area, float fraction);

    void PopClip();

    void DrawPanel(PanelSprite sprite, Rect area, Color tint);

    /// <summary>Draws the picture's whole view box into <paramref name="area"/>.</summary>
    void DrawPicture(VectorSprite sprite, Rect area, Color tint);

    void DrawText(TextRun run, Vector2 baselineStart, Color color);
}
