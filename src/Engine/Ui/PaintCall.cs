namespace Jumpseat.Engine.Ui;

/// <summary>Which of the <see cref="IPainter"/>'s calls a recorded one was.</summary>
enum PaintKind
{
    PushClip,
    PushWedgeClip,
    PopClip,
    Panel,
    Picture,
    Text,
}

/// <summary>Plays a recorded call to a painter again, for the recorders of what canvases paint.</summary>
static class PaintCall
{
    /// <param name="subject">The sprite or text run that a drawing call drew; none for a clip.</param>
    /// <param name="amount">The fraction of a wedge clip.</param>
    public static void Replay(IPainter painter, PaintKind kind, Matrix3x2 transform, Rect area, object? subject, Color color, float amount)
    {
        painter.Transform = transform;
        switch (kind)
        {
            case PaintKind.PushClip:
                painter.PushClip(area);
                break;
            case PaintKind.PushWedgeClip:
                painter.PushWedgeClip(area, amount);
                break;
            case PaintKind.PopClip:
                painter.PopClip();
                break;
            case PaintKind.Panel:
                painter.DrawPanel((PanelSprite)subject!, area, color);
                break;
            case PaintKind.Picture:
                painter.DrawPicture((VectorSprite)subject!, area, color);
                break;
            case PaintKind.Text:
                painter.DrawText((TextRun)subject!, area.Min, color);
                break;
        }
    }
}
