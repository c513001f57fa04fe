using System.Runtime.InteropServices;

namespace Jumpseat.Engine.Ui;

/// <summary>
/// What the screen canvases paint in a frame, as calls in screen pixels. Each recording is compared call by call with
/// the one before, which tells the parts of the screen that look different; a host that keeps its last picture
/// repaints only those, with just the calls that reach into them.
/// </summary>
/// <param name="inkOf">Where a picture's shapes reach, in its view box, which strokes and spills may take beyond the box.</param>
public sealed class ScreenDrawing(Func<VectorSprite, Rect>? inkOf = null) : IPainter
{
    /// <summary>More separate changes than this are merged, those that grow least first, since each costs a pass over the calls.</summary>
    const int MostChanges = 6;

    /// <summary>Screen pixels that smoothing may blend in beyond an edge.</summary>
    const float Fringe = 2;

    /// <summary>The side, in pixels, of the squares in which <see cref="Covered"/> is told.</summary>
    const int Tile = 32;

    readonly List<int> openClips = [];
    readonly List<Rect> changes = [];
    readonly List<Rect> covered = [];
    bool[] tiles = [];
    List<Call> calls = [];
    List<Call> previous = [];
    Vector2 screen;

    /// <summary>The parts of the screen, in whole pixels, that differ from the recording before; all of it after a change of size.</summary>
    public IReadOnlyList<Rect> Changes => changes;

    /// <summary>The parts of the screen that anything is painted on, in whole tiles, so that the rest need not be shown at all.</summary>
    public IReadOnlyList<Rect> Covered => covered;

    public Matrix3x2 Transform { get; set; }

    /// <summary>Records what the screen canvases paint now, and finds what differs from the last time.</summary>
    public void Record(Vector2 screenSize)
    {
        (previous, calls) = (calls, previous);
        calls.Clear();
        openClips.Clear();
        ScreenCanvas.DrawAll(this);
        while (openClips.Count > 0)
        {
            PopClip();
        }

        changes.Clear();
        if (screenSize != screen)
        {
            screen = screenSize;
            previous.Clear();
            changes.Add(new Rect(Vector2.Zero, screen));
        }
        else
        {
            Compare();
        }

        if (changes.Count > 0)
        {
            Cover();
        }
    }

    /// <summary>Forgets the last recording, so that the next one counts as changed all over.</summary>
    public void Forget() => screen = default;

    /// <summary>Replays, in order, the calls that reach into an area of the screen, with the clips around them.</summary>
    public void Replay(IPainter painter, Rect area)
    {
        var within = Box.Of(area);
        var span = CollectionsMarshal.AsSpan(calls);
        for (var i = 0; i < span.Length; i++)
        {
            ref readonly var call = ref span[i];
            if (!call.Reach.Overlaps(within))
            {
                // A clip that misses the area hides all that it holds.
                i = call.Kind is PaintKind.PushClip or PaintKind.PushWedgeClip ? call.End : i;
                continue;
            }

            PaintCall.Replay(painter, call.Kind, call.Transform, call.Area, call.Subject, call.Color, call.Amount);
        }
    }

    public void PushClip(Rect area) => Open(PaintKind.PushClip, area, 0);

    public void PushWedgeClip(Rect area, float fraction) => Open(PaintKind.PushWedgeClip, area, fraction);

    public void PopClip()
    {
        if (openClips.Count == 0)
        {
            return;
        }

        var push = openClips[^1];
        openClips.RemoveAt(openClips.Count - 1);
        CollectionsMarshal.AsSpan(calls)[push].End = calls.Count;

        // The pop reaches wherever its push did, so that a replay that enters a clip also leaves it.
        calls.Add(new Call(PaintKind.PopClip, Transform, default, null, default, 0, push, calls[push].Reach));
    }

    public void DrawPanel(PanelSprite sprite, Rect area, Color tint) =>
        Draw(PaintKind.Panel, area, sprite, tint, Box.Around(area, new Vector2(3, 3.7f) * sprite.ShadowBlur));

    public void DrawPicture(VectorSprite sprite, Rect area, Color tint)
    {
        var ink = inkOf?.Invoke(sprite) ?? new Rect(Vector2.Zero, sprite.ViewBox);
        var scale = area.Size / sprite.ViewBox;

        // The view box's y counts down from the top of the area.
        var (left, right) = (area.X + ink.X * scale.X, area.X + (ink.X + ink.Width) * scale.X);
        var (top, bottom) = (area.Max.Y - ink.Y * scale.Y, area.Max.Y - (ink.Y + ink.Height) * scale.Y);
        Draw(PaintKind.Picture, area, sprite, tint, new Box(new Vector2(left, bottom), new Vector2(right, top)));
    }

    public void DrawText(TextRun run, Vector2 baselineStart, Color color)
    {
        var line = new Rect(baselineStart, new Vector2(run.Width, run.Size));
        Draw(PaintKind.Text, line, run, color, Box.Around(line, new Vector2(0.15f, 0.35f) * run.Size));
    }

    void Open(PaintKind kind, Rect area, float amount)
    {
        var call = new Call(kind, Transform, area, null, default, amount, Enclosing, Clipped(Box.Of(area)));
        openClips.Add(calls.Count);
        calls.Add(call);
    }

    void Draw(PaintKind kind, Rect area, object subject, Color color, Box ink) =>
        calls.Add(new Call(kind, Transform, area, subject, color, 0, Enclosing, Clipped(ink)));

    int Enclosing => openClips.Count > 0 ? openClips[^1] : -1;

    /// <summary>The pixels that a box, in the present transform, may touch inside the clips that are open.</summary>
    Box Clipped(Box local)
    {
        var reach = local.Transformed(Transform).Grown(Fringe);
        return Enclosing < 0 ? reach : reach.Intersection(calls[Enclosing].Reach);
    }

    /// <summary>
    /// Walks both recordings side by side. A call differs if it or any clip around it is not as it was, and then both
    /// what it touched and what it touches now must be painted again; calls that a shift of the list misaligns just
    /// count as changed.
    /// </summary>
    void Compare()
    {
        var now = CollectionsMarshal.AsSpan(calls);
        var before = CollectionsMarshal.AsSpan(previous);
        for (var i = 0; i < Math.Max(now.Length, before.Length); i++)
        {
            if (i >= now.Length)
            {
                ChangeUnder(before[i]);
            }
            else if (i >= before.Length)
            {
                ChangeUnder(now[i]);
            }
            else
            {
                ref var call = ref now[i];
                call.IsAsBefore = call.Looks(before[i]) && (call.Clip < 0 || now[call.Clip].IsAsBefore);
                if (!call.IsAsBefore && call.Subject is not null)
                {
                    Change(before[i].Reach);
                    Change(call.Reach);
                }
            }
        }
    }

    /// <summary>Marks the tiles that calls reach, and joins them into rectangles: runs along each row, stacked where rows match.</summary>
    void Cover()
    {
        var (columns, rows) = ((int)MathF.Ceiling(screen.X / Tile), (int)MathF.Ceiling(screen.Y / Tile));
        if (tiles.Length != columns * rows)
        {
            tiles = new bool[columns * rows];
        }

        Array.Clear(tiles);
        var whole = new Box(Vector2.Zero, screen);
        foreach (ref readonly var call in CollectionsMarshal.AsSpan(calls))
        {
            var reach = call.Reach.Intersection(whole);
            if (call.Subject is null || reach.IsEmpty)
            {
                continue;
            }

            var (first, last) = ((int)(reach.Min.X / Tile), Math.Min((int)(reach.Max.X / Tile), columns - 1));
            for (var row = (int)(reach.Min.Y / Tile); row <= Math.Min((int)(reach.Max.Y / Tile), rows - 1); row++)
            {
                Array.Fill(tiles, true, row * columns + first, last - first + 1);
            }
        }

        covered.Clear();
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                if (!tiles[row * columns + column])
                {
                    continue;
                }

                var start = column;
                while (column + 1 < columns && tiles[row * columns + column + 1])
                {
                    column++;
                }

                var run = new Box(new Vector2(start, row) * Tile, Vector2.Min(new Vector2(column + 1, row + 1) * Tile, screen)).ToRect();
                var above = covered.Count - 1;
                while (above >= 0 && !(covered[above].X == run.X && covered[above].Width == run.Width && covered[above].Max.Y == run.Y))
                {
                    above--;
                }

                if (above < 0)
                {
                    covered.Add(run);
                }
                else
                {
                    covered[above] = covered[above] with { Height = covered[above].Height + run.Height };
                }
            }
        }
    }

    void ChangeUnder(in Call call)
    {
        if (call.Subject is not null)
        {
            Change(call.Reach);
        }
    }

    void Change(Box reach)
    {
        var pixels = reach.Intersection(new Box(Vector2.Zero, screen)).Rounded();
        if (pixels.IsEmpty)
        {
            return;
        }

        for (var i = 0; i < changes.Count; i++)
        {
            if (Box.Of(changes[i]).Overlaps(pixels))
            {
                // Overlapping changes become one, which may then overlap others.
                pixels = pixels.Union(Box.Of(changes[i]));
                changes.RemoveAt(i);
                i = -1;
            }
        }

        changes.Add(pixels.ToRect());
        if (changes.Count > MostChanges)
        {
            MergeCheapestPair();
        }
    }

    void MergeCheapestPair()
    {
        var (first, second, growth) = (0, 1, float.PositiveInfinity);
        for (var i = 0; i < changes.Count; i++)
        {
            for (var j = i + 1; j < changes.Count; j++)
            {
                var (a, b) = (Box.Of(changes[i]), Box.Of(changes[j]));
                var added = a.Union(b).Area - a.Area - b.Area;
                if (added < growth)
                {
                    (first, second, growth) = (i, j, added);
                }
            }
        }

        var merged = Box.Of(changes[first]).Union(Box.Of(changes[second]));
        changes.RemoveAt(second);
        changes.RemoveAt(first);
        Change(merged);
    }

    record struct Call(PaintKind Kind, Matrix3x2 Transform, Rect Area, object? Subject, Color Color, float Amount, int Clip, Box Reach)
    {
        /// <summary>For a push, the index of its pop.</summary>
        public int End;

        /// <summary>Whether it and the clips around it are as in the recording before.</summary>
        public bool IsAsBefore;

        public readonly bool Looks(in Call other) =>
            Kind == other.Kind && Transform == other.Transform && Area == other.Area && ReferenceEquals(Subject, other.Subject) &&
            Color == other.Color && Amount == other.Amount && Clip == other.Clip;
    }

    /// <summary>A box by its corners; empty where they cross.</summary>
    readonly record struct Box(Vector2 Min, Vector2 Max)
    {
        public bool IsEmpty => !Vector2.LessThanAll(Min, Max);

        public float Area => IsEmpty ? 0 : (Max.X - Min.X) * (Max.Y - Min.Y);

        public static Box Of(Rect rect) => new(rect.Min, rect.Max);

        public static Box Around(Rect rect, Vector2 margin) => new(rect.Min - margin, rect.Max + margin);

        public bool Overlaps(Box other) => !IsEmpty && !other.IsEmpty && Vector2.LessThanAll(Min, other.Max) && Vector2.LessThanAll(other.Min, Max);

        public Box Intersection(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

        public Box Union(Box other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

        public Box Grown(float by) => new(Min - new Vector2(by), Max + new Vector2(by));

        public Box Rounded() => new(new Vector2(MathF.Floor(Min.X), MathF.Floor(Min.Y)), new Vector2(MathF.Ceiling(Max.X), MathF.Ceiling(Max.Y)));

        public Rect ToRect() => new(Min, Max - Min);

        public Box Transformed(Matrix3x2 m)
        {
            var (center, extents) = ((Min + Max) / 2, (Max - Min) / 2);
            var reach = Vector2.Abs(new Vector2(m.M11, m.M12)) * extents.X + Vector2.Abs(new Vector2(m.M21, m.M22)) * extents.Y;
            var middle = Vector2.Transform(center, m);
            return new Box(middle - reach, middle + reach);
        }
    }
}
