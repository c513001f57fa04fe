/*
 * Checks a panel that stands in the world, from its place on screen to its painting. The
 * constructor builds one scene for the tests: a stick on a canvas that fills the screen, a turned
 * camera, and a sign whose button raises the tap count. Each click therefore has two possible
 * takers, the button or the stick behind it, and the tests compare the two counts. Drawing is
 * checked through the render frame, which has to gather from the camera again before its numbers
 * can be read. The plate test builds a sign of its own and leaves the shared one alone.
 */
using Jumpseat.Content.Screens;

namespace Jumpseat.Tests;

/// <summary>A panel with one button, off to the side of a turned camera, behind a stick that covers the screen.</summary>
public sealed class WorldPanelTests : Sandbox
{
    /// <summary>
    /// Lies above the stick's canvas at -10, with room on both sides for covers one step in front
    /// or behind.
    /// </summary>
    const int PanelOrder = -5;

    readonly RenderFrame frame = new();
    readonly TouchCounter stick = new();
    readonly Camera camera;
    readonly Node sign;
    readonly Button button;
    int taps;

    public WorldPanelTests()
    {
        Add(new PointerSystem());
        // The image covers the screen and catches the pointer, so a click that misses the button
        // is counted here instead of vanishing.
        Add(new UiNode("Sticks").With(new ScreenCanvas(order: -10), new Image { CatchesPointer = true }, new KeyTarget(KeyRole.MoveStick), stick));
        camera = Add(new Node("Camera").Placed(new Vector3(10, 1, 0), yaw: 90)).Add(new Camera());
        sign = AddSign(new Vector3(13, 1.5f, 1), yaw: 70);
        button = sign.Require<Button>();
        button.TappedEvent += () => taps++;
        Step();
    }

    Vector2 ButtonMiddle => button.Rect.ScreenPoint(Anchor.Center);

    [Fact]
    public void A_button_reads_left_to_right_and_is_hovered_and_tapped_exactly_where_it_is_seen()
    {
        // The sign is 2 by 1 metres around its node, so (1, 0.5) is its top right corner, where
        // the button is anchored. Both routes to the screen have to agree there.
        Near.Equal(camera.ToScreen(sign.ToWorld(new Vector3(1, 0.5f, 0))), button.Rect.ScreenPoint(Anchor.TopRight));
        // A mirrored panel would swap the corners' X, and an upside-down one their Y.
        Assert.True(Vector2.LessThanAll(button.Rect.ScreenPoint(Anchor.BottomLeft), button.Rect.ScreenPoint(Anchor.TopRight)));

        // The points are fractions of the button's rectangle: 0.03 and 0.97 lie just inside, -0.03
        // just past the left edge and 1.03 just over the top.
        foreach (var (x, y, isOn) in new[] { (0.03f, 0.03f, true), (0.97f, 0.97f, true), (-0.03f, 0.5f, false), (0.5f, 1.03f, false) })
        {
            (taps, stick.Presses) = (0, 0);
            var point = button.Rect.ScreenPoint(new Vector2(x, y));
            Controls.MoveMouse(point, Vector2.Zero);
            Click(point);
            Assert.Equal((isOn, isOn, !isOn), (PointerSystem.IsOverButton, taps == 1, stick.Presses == 1));
        }
    }

    [Fact]
    public void A_click_is_lost_to_whatever_is_in_front_and_not_to_what_is_behind()
    {
        var between = Vector3.Lerp(camera.Node.Position, button.Node.Position, 0.5f);
        // Orders -4 and -6 put the cover one step in front of the panel's -5 or one step behind
        // it.
        static Node Cover(int order) => new UiNode("Cover").With(new ScreenCanvas(order), new Image { CatchesPointer = true });
        (Func<Node> Add, bool IsReached)[] cases =
        [
            (() => Add(new Node("Wall", new BoxCollider(Vector3.One)).Placed(between)), false),
            (() => Add(new Node("Trigger", new BoxCollider(Vector3.One) { IsTrigger = true }).Placed(between)), true),
            (() => sign.Add(new Node("Its own wall", new BoxCollider(new Vector3(4, 4, 1))).Placed(Vector3.Forward * 0.5f)), true),
            (() => Add(Cover(PanelOrder + 1)), false),
            (() => Add(Cover(PanelOrder - 1)), true),
            (() => AddSign(sign.ToWorld(Vector3.Forward * -0.05f), yaw: 70), false),
            (() => AddSign(sign.ToWorld(Vector3.Forward * 0.05f), yaw: 70), true),
            (() => AddSign(sign.ToWorld(Vector3.Forward * 0.05f), yaw: 70, PanelOrder + 1), false),
        ];

        Assert.All(cases, other =>
        {
            taps = 0;
            var added = other.Add();
            Click(ButtonMiddle);
            // The cases share one scene, so each obstacle is switched off before the next is
            // tried; otherwise an earlier blocker would decide the later results.
            added.Active = false;
            Assert.Equal(other.IsReached, taps == 1);
        });
    }

    [Fact]
    public void A_key_holds_the_stick_even_when_a_button_fills_the_view()
    {
        // The key is 0.6 by 0.4 metres and the camera stands 0.15 metres before its middle with
        // the sign's own yaw, so even the screen's corner hits the button.
        camera.Node.Placed(button.Node.Position - sign.Forward * 0.15f, yaw: 70);
        Assert.Same(button.Node, PointerSystem.HitTest(Vector2.One));

        Press(Desktop.Input.Key.W);
        Step();
        Assert.Equal((1, 0), (stick.Presses, taps));
    }

    [Theory]
    [InlineData("behind the camera")]
    [InlineData("too far")]
    [InlineData("facing away")]
    [InlineData("faded out")]
    [InlineData("switched off")]
    public void A_panel_that_cannot_be_seen_is_neither_drawn_nor_clicked(string reason)
    {
        frame.Gather(camera);
        // The whole panel costs one quad, which also proves it was visible before it is hidden.
        Assert.Equal((1, 2), (frame.DrawCalls, frame.Triangles));

        var canvas = sign.Require<WorldCanvas>();
        // The camera at X 10 looks along positive X, so a sign at X 7 is behind it. The sign
        // starts about 3.2 metres away, just over the draw distance of 3, and yaw 250 is its 70
        // turned by half a circle.
        Action hide = reason switch
        {
            "behind the camera" => () => sign.Placed(new Vector3(7, 1, 0), yaw: -90),
            "too far" => () => canvas.DrawDistance = 3,
            "facing away" => () => sign.Placed(sign.Position, yaw: 250),
            "faded out" => () => canvas.Node.Add(new CanvasGroup { Alpha = 0, CatchesPointer = false }),
            _ => () => canvas.Enabled = false,
        };
        hide();
        Click(ButtonMiddle);
        frame.Gather(camera);
        Assert.Equal((0, 0), (frame.DrawCalls, taps));
    }

    [Fact]
    public void A_panel_needs_painting_only_when_what_it_shows_changes_and_otherwise_allocates_nothing()
    {
        var label = sign.Require<WorldCanvas>().Node.Add(new UiNode("Text").At(Anchor.BottomLeft)).Add(new Label { Text = "+$7" });
        // The step lets the change reach the panel and the gathering brings its drawing up to
        // date, so the version has to be read last.
        int VersionAfter(Action change)
        {
            change();
            Step();
            frame.Gather(camera);
            return frame.Blended[0].Look.Drawing!.Version;
        }

        // Parks the mouse in the corner, off the button, so that hovering can count as a change
        // later.
        var version = VersionAfter(() => Controls.MoveMouse(Vector2.Zero, Vector2.Zero));
        // Moves and turns the sign without touching what is on it, so the version has to stay.
        Action sway = () => sign.Placed(sign.Position + Vector3.Up * 0.013f, yaw: 70 + Time.Frame);

        // The first comparison of two recordings sets up what later ones use.
        VersionAfter(sway);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var swayed = VersionAfter(sway);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.Equal(version, swayed);

        Action[] changes =
        [
            () => label.Text = "+$12.5",
            () => label.Color = Color.Green,
            () => label.Rect.AnchoredPosition = new Vector2(0, 300),
            () => Controls.MoveMouse(ButtonMiddle, Vector2.Zero),
            () => label.Node.Active = false,
        ];
        // The count goes up by exactly one per change, so neither a missed repaint nor a double
        // one passes. The order matters: the label is hidden last, since the changes before it
        // need it visible.
        Assert.All(changes, change => Assert.Equal(++version, VersionAfter(change)));
    }

    [Theory]
    [InlineData("A")]
    [InlineData("Cups, napkins and all else for the cabin")]
    public void A_plate_keeps_its_text_on_one_line_inside_it(string text)
    {
        var plate = Add(Signs.Plate(text, new Vector2(0.3f, 0.08f), Theme.Navy, Theme.Paper, Icons.Star));
        var label = plate.Require<Label>();

        Assert.Single(label.Block.LineWidths);
        // The plate is 0.3 metres wide, so its right edge is at 0.15; the text has to end at least
        // a centimetre before that, however long it is.
        Assert.InRange(label.Node.ToWorld(new Vector3(label.Rect.Area.Max, 0)).X, 0.02f, 0.14f);
    }

    /// <summary>
    /// At 100 units to the metre the 60 by 40 key covers 0.6 by 0.4 metres in the sign's top right
    /// corner.
    /// </summary>
    Node AddSign(Vector3 position, float yaw, int order = PanelOrder)
    {
        var key = new UiNode("Button").At(Anchor.TopRight).Sized(60, 40).With(new Image { Sprite = Theme.Key, CatchesPointer = true }, new Button());
        return Add(Signs.Sign("Sign", new Vector2(2, 1), unitsPerMetre: 100, new WorldRaycaster { SortOrder = order }, key).Placed(position, yaw));
    }

    sealed class TouchCounter : Component, IPointerHandler
    {
        public int Presses { get; set; }

        public void OnPress(Finger finger) => Presses++;
    }
}
