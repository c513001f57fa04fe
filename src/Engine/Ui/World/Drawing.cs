using System.Runtime.InteropServices;

namespace Jumpseat.Engine.Ui;

/// <summary>
/// What a <see cref="WorldCanvas"/> shows, as the calls that paint it. Each recording is compared with the one before,
/// so the host can keep its picture for as long as nothing differs, and no graphic has to report its changes.
/// </summary>
public sealed class Drawing : IPainter
{
    readonly List<Call> calls = [];
    int recorded;
    bool hasChanged;

    /// <summary>Counts the changes, so that the host knows when its picture is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Around all that is painted, which may be less or more than the canvas's own rectangle.</summary>
    public Rect Extent { get; private set; }

    /// <summary>About how many screen pixels an interface unit takes, where the panel is nearest to the camera.</summary>
    public float PixelsPerUnit { get; internal set; }

    Matrix3x2 IPainter.Transform { get; set; }

    public void Replay(IPainter painter)
    {
        foreach (ref readonly var call in CollectionsMarshal.AsSpan(calls))
        {
            PaintCall.Replay(painter, call.Kind, call.Transform, call.Area, call.Subject, call.Color, call.Amount);
        }
    }

    void IPainter.PushClip(Rect area) => Record(PaintKind.PushClip, area);

    void IPainter.PushWedgeClip(Rect area, float fraction) => Record(PaintKind.PushWedgeClip, area, amount: fraction);

    void IPainter.PopClip() => Record(PaintKind.PopClip, default);

    void IPainter.DrawPanel(PanelSprite sprite, Rect area, Color tint) => Record(PaintKind.Panel, area, sprite, tint);

    void IPainter.DrawPicture(VectorSprite sprite, Rect area, Color tint) => Record(PaintKind.Picture, area, sprite, tint);

    void IPainter.DrawText(TextRun run, Vector2 baselineStart, Color color) =>
        Record(PaintKind.Text, new Rect(baselineStart, new Vector2(run.Width, run.Size)), run, color);

    /// <summary>Ends a recording. The next call begins another.</summary>
    internal void Finish()
    {
        if (hasChanged || recorded < calls.Count)
        {
            CollectionsMarshal.SetCount(calls, recorded);
            Extent = Measure();
            Version++;
        }

        (recorded, hasChanged) = (0, false);
    }

    /// <summary>How far shadows and the tails of letters reach beyond the area of their call.</summary>
    static Vector2 Overhang(object subject) => subject switch
    {
        PanelSprite panel => new Vector2(2.5f, 3.2f) * panel.ShadowBlur,
        TextRun run => new Vector2(0.1f, 0.25f) * run.Size,
        _ => Vector2.Zero,
    };

    void Record(PaintKind kind, Rect area, object? subject = null, Color color = default, float amount = 0)
    {
        var call = new Call(kind, ((IPainter)this).Transform, area, subject, color, amount);
        if (recorded == calls.Count || calls[recorded] != call)
        {
            CollectionsMarshal.SetCount(calls, recorded);
            calls.Add(call);
            hasChanged = true;
        }

        recorded++;
    }

    Rect Measure()
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var (_, transform, area, subject, _, _) in calls)
        {
            if (subject is not null)
            {
                var box = new Bounds(new Vector3(area.Center, 0), new Vector3(area.Size / 2 + Overhang(subject), 0)).Transformed(new Matrix4x4(transform));
                (min, max) = (Vector2.Min(min, (box.Center - box.Extents).XY), Vector2.Max(max, (box.Center + box.Extents).XY));
            }
        }

        return Vector2.LessThanAll(min, max) ? new Rect(min, max - min) : default;
    }

    readonly record struct Call(PaintKind Kind, Matrix3x2 Transform, Rect Area, object? Subject, Color Color, float Amount);
}
