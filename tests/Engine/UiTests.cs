/*
 * Checks layout, pointer input, text, particles and the recording of what changed on screen. The
 * constructor sets up a pointer system and a canvas that the tests fill; they step to let the
 * layout settle, then click, drag or draw. Sizes are in canvas units, pointer positions in screen
 * pixels, and the canvas scale converts between them. Buttons from CountingButton share one count
 * of taps.
 */
namespace Jumpseat.Tests;

public sealed class UiTests : Sandbox
{
    readonly UiNode canvas;
    int taps;

    public UiTests()
    {
        Add(new PointerSystem());
        canvas = Add(new UiNode("Canvas").With(new ScreenCanvas(order: 0)));
    }

    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080: at 1024 by 768 that is 0.533
    /// rather than 0.711, at 3440 by 1440 it is 1.333 rather than 1.792.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 0.5f)]
    [InlineData(1024, 768, 1024 / 1920f)]
    [InlineData(3440, 1440, 1440 / 1080f)]
    public void A_button_is_hit_exactly_where_its_anchor_puts_it_in_any_window(int width, int height, float scale)
    {
        canvas.Add(CountingButton().At(Anchor.TopRight, -20, -20).Sized(100, 100));
        Screen.Resize(new Vector2(width, height));
        Step();

        // The button covers insets from 20 to 120 from the top right corner, so the points fall
        // just outside and just inside both of its ends. Totals run on from click to click.
        foreach (var (inset, total) in new[] { (15, 0), (25, 1), (115, 2), (125, 2) })
        {
            Click(Screen.Size - new Vector2(inset) * scale);
            Assert.Equal(total, taps);
        }
    }

    [Fact]
    public void A_tap_needs_an_uncovered_interactable_button_and_a_release_on_it()
    {
        var button = canvas.Add(CountingButton().Sized(200, 200));
        var group = new CanvasGroup();
        canvas.Add(new UiNode("Cover").Filling().With(new Image { CatchesPointer = true }, group));
        var middle = Screen.Size / 2;

        // The cover takes this click. Once it lets the pointer through, the others fail for
        // reasons of their own: a release off the button, focus lost between press and release,
        // and a button that is not interactable.
        Click(middle);
        group.CatchesPointer = false;
        Drag(middle, Vector2.Zero);
        Controls.SetLeftButton(true, middle);
        Controls.LoseFocus();
        Controls.SetLeftButton(false, middle);
        Step();
        button.Interactable = false;
        Click(middle);
        Assert.Equal(0, taps);

        button.Interactable = true;
        Click(middle);
        Assert.Equal(1, taps);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_tapping_and_clips_what_is_outside()
    {
        var rows = Enumerable.Range(0, 10).Select(_ => CountingButton().Sized(0, 100)).ToList();
        var content = new UiNode("Rows").At(Anchor.Top).Sized(300, 0).With(new StackLayout(Axis.Vertical) { Stretches = true, Hugs = true }).With(rows);
        var list = canvas.Add(new UiNode("List").Sized(300, 400).With(new Clip(), content).Add(new ScrollView(Axis.Vertical, content)));
        Step();

        // Row 5 is centred 550 down in a list 400 high, so it is clipped and must not be hit.
        Click(rows[5].Rect.ScreenPoint(Anchor.Center));
        // The content follows the pointer, so the release comes over or near the row that was
        // pressed; only the drag itself keeps it from being a tap.
        Drag(rows[3].Rect.ScreenPoint(Anchor.Center), rows[0].Rect.ScreenPoint(Anchor.Center));
        Assert.Equal(0, taps);
        // Ten rows of 100 in 400 leave 600 to scroll. The position runs from 1 at the top to 0 at
        // the bottom, so a drag of 300 gives about 0.5, or a little more if its first part is not
        // counted.
        Assert.InRange(list.NormalizedPosition, 0.5f, 0.6f);

        Touchscreen.Scroll(Screen.Size / 2, notches: -50);
        Step();
        Assert.Equal(0, list.NormalizedPosition);
        Click(rows[9]);
        Assert.Equal(1, taps);
    }

    [Fact]
    public void A_change_deep_in_nested_layouts_settles_within_the_frame()
    {
        var label = new UiNode("Text").Add(new Label { Text = "one", Size = 20, Fit = TextFit.Wrap });
        var grid = new UiNode("Grid").With(new GridLayout(columns: 2, cellHeight: 30) { Spacing = 10 }, new UiNode("A"), new UiNode("B"), new UiNode("C"));
        var column = canvas.Add(new UiNode("Column").Sized(120, 0).With(new StackLayout(Axis.Vertical) { Padding = new(10), Stretches = true, Hugs = true }, label, grid));
        Step();
        // Padding takes 20, the label one line, and the grid's three cells two rows: 30 + 10 + 30
        // = 70.
        Assert.Equal(20 + label.Block.LineHeight + 70, column.Height, 1e-3f);

        label.Text = "three lines hereafter";
        // Two cells are left, which fit in one row of 30, while the label now wraps to three
        // lines. One step must carry both changes up to the column.
        grid.Children[0].Active = false;
        Step();

        Assert.Equal(20 + 3 * label.Block.LineHeight + 30, column.Height, 1e-3f);
        Near.Equal(column.ScreenPoint(Anchor.BottomRight) + new Vector2(-10, 10) * ScreenCanvas.Scale, ((UiNode)grid.Children[2]).ScreenPoint(Anchor.BottomRight));
    }

    /// <summary>
    /// A strike needs no closing tag and ends with the line, sprites are found by index or by name,
    /// and what is not a known tag stays as text. In the expected runs, ~ marks struck text and * a
    /// sprite.
    /// </summary>
    [Theory]
    [InlineData("<s>  -Opened: 1/2\nnext", "~-Opened: 1/2|next")]
    [InlineData("12<sprite=0> and <sprite name=\"Coin\">3", "12|*|and|*|3")]
    [InlineData("a < b <i>c", "a < b <i>c")]
    public void Rich_text_strikes_to_the_end_of_the_line_and_inlines_sprites(string text, string runs)
    {
        // Infinite width rules out wrapping, so only line breaks, strikes and sprites split the
        // runs.
        var block = new TextBlock(text, FontWeight.Regular, 20, float.PositiveInfinity, [new("Coin", PanelSprite.Plain)]);

        Assert.Equal(runs, string.Join('|', block.Runs.Select(run => (run.IsStruck ? "~" : "") + (run.Sprite is null ? run.Text : "*"))));
    }

    [Fact]
    public void Confetti_flies_out_of_its_rectangle_stays_behind_when_that_moves_and_is_soon_gone()
    {
        var confetti = canvas.Add(new UiNode("Banner").Sized(400, 100)).Add(new UiParticles { Colors = [Color.Red] });
        var painter = new PanelSpotter();
        confetti.Play();
        Wait(0.3f);
        confetti.Rect.AnchoredPosition = new Vector2(5000, 0);
        ScreenCanvas.DrawAll(painter);

        Assert.Equal(confetti.PiecesPerBurst, painter.Spots.Count);
        // The banner's corners are 206 from its middle, so a piece beyond 210 has left it. Staying
        // under 600 shows that the pieces did not follow the banner's move by 5000.
        Assert.InRange(painter.Spots.Max(spot => Vector2.Distance(spot, Screen.Size / 2)) / ScreenCanvas.Scale, 210, 600);
        WaitUntil(() => confetti.Count == 0, limit: 2);
    }

    [Fact]
    public void A_recording_of_the_screen_allocates_nothing_and_tells_what_is_covered_what_moved_and_what_a_moving_clip_holds()
    {
        var card = canvas.Add(new UiNode("Card").At(Anchor.BottomLeft, 100, 100).Sized(200, 100).With(new Image { Sprite = PanelSprite.Plain }));
        var window = canvas.Add(new UiNode("Window").At(Anchor.TopRight, -100, -100).Sized(300, 300).With(new Clip()));
        var item = window.Add(new UiNode("Item").Sized(100, 100).With(new Image { Sprite = PanelSprite.Plain }));
        var drawing = new ScreenDrawing();
        Step();
        drawing.Record(Screen.Size);
        Assert.Equal([new Rect(Vector2.Zero, Screen.Size)], drawing.Changes);
        Assert.All([card, item], shown => Assert.Contains(drawing.Covered, part => part.Contains(Corners(shown).Min) && part.Contains(Corners(shown).Max)));
        // The two panels take 30000 of 1920 * 1080 units, about 1.4 percent; a cover of the whole
        // screen would contain them too, so its area is limited.
        Assert.InRange(drawing.Covered.Sum(part => part.Width * part.Height) / (Screen.Width * Screen.Height), 0.01f, 0.2f);
        drawing.Record(Screen.Size);
        Assert.Empty(drawing.Changes);

        // Both of its recordings have now grown to size.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        drawing.Record(Screen.Size);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);

        // The item stays where it is in its window, but the window takes it along.
        foreach (var (moved, seen) in new[] { (card, card), (window, item) })
        {
            var before = Corners(seen);
            moved.AnchoredPosition += new Vector2(50, 0);
            Step();
            drawing.Record(Screen.Size);
            var after = Corners(seen);
            var change = Assert.Single(drawing.Changes);
            Assert.All([before.Min, before.Max, after.Min, after.Max], corner => Assert.True(change.Contains(corner), $"{corner} lies outside {change}"));
            // The change may be little larger than the box around the item's old and new places,
            // with 8 pixels to spare each way. Redrawing the whole window, nine times the item's
            // area, would be too much.
            Assert.InRange(change.Width * change.Height, 1, 1.5f * (after.Max.X - before.Min.X + 8) * (after.Max.Y - before.Min.Y + 8));
        }
    }

    Button CountingButton()
    {
        var button = new UiNode("Button").With(new Image { CatchesPointer = true }).Add(new Button());
        button.TappedEvent += () => taps++;
        return button;
    }

    static Rect Corners(UiNode rect)
    {
        var (min, max) = (rect.ScreenPoint(Vector2.Zero), rect.ScreenPoint(Vector2.One));
        return new Rect(min, max - min);
    }

    /// <summary>
    /// Notes where panels are centred on the screen, after the current transform. The other drawing
    /// calls throw, so confetti drawn in another way fails the test at once.
    /// </summary>
    sealed class PanelSpotter : IPainter
    {
        public List<Vector2> Spots { get; } = [];

        public Matrix3x2 Transform { get; set; }

        public void DrawPanel(PanelSprite sprite, Rect area, Color tint) => Spots.Add(Vector2.Transform(area.Center, Transform));

        public void PushClip(Rect area) => throw new NotSupportedException();

        public void PushWedgeClip(Rect area, float fraction) => throw new NotSupportedException();

        public void PopClip() => throw new NotSupportedException();

        public void DrawPicture(VectorSprite sprite, Rect area, Color tint) => throw new NotSupportedException();

        public void DrawText(TextRun run, Vector2 baselineStart, Color color) => throw new NotSupportedException();
    }
}
