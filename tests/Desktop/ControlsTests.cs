/*
 * Drives the desktop key and mouse controls and checks what reaches the on-screen controls as
 * finger presses, moves and releases. Each test puts one or more recording controls on a shared
 * canvas, feeds input through Controls, steps frames so that it is handled, and compares what the
 * recorders noted.
 */
using Jumpseat.Desktop.Input;

namespace Jumpseat.Tests;

public sealed class ControlsTests : Sandbox
{
    readonly UiNode canvas;

    public ControlsTests()
    {
        Add(new PointerSystem());
        canvas = Add(new UiNode("Canvas").With(new ScreenCanvas(order: 0)));
    }

    [Fact]
    public void Walking_keys_centre_the_stick_then_pull_it_and_let_go_with_the_focus()
    {
        var stick = Control(KeyRole.MoveStick);

        Controls.SetKey(Key.W, true);
        Step(3);
        Controls.SetKey(Key.D, true);
        Step();
        // The list is exact: a stick held still adds no further moves. On the diagonal the pull
        // keeps its length of 160, so each axis gets 160 / √2, or about 113.
        Assert.Equal([Vector2.Zero, new(0, 160), new(113, 113)], stick.Offsets);

        Controls.LoseFocus();
        Step(2);
        Assert.Equal((1, 1), (stick.Presses, stick.Releases));
    }

    /// <summary>Keys pressed and let go between two frames, with some held all along.</summary>
    [Theory]
    [InlineData(new[] { Key.W }, new Key[0], 0, 160)]
    [InlineData(new[] { Key.A }, new Key[0], -160, 0)]
    [InlineData(new[] { Key.S, Key.D }, new Key[0], 113, -113)]
    [InlineData(new[] { Key.D }, new[] { Key.W }, 113, 113)]
    public void A_walking_key_tapped_between_two_frames_still_pulls_the_stick_for_a_frame(Key[] tapped, Key[] held, int x, int y)
    {
        var stick = Control(KeyRole.MoveStick);
        Array.ForEach(held, key => Controls.SetKey(key, true));
        Step(2);
        // The held keys have settled by now, so what follows comes from the tap alone.
        stick.Offsets.Clear();

        Array.ForEach(tapped, key => Controls.SetKey(key, true));
        Array.ForEach(tapped, key => Controls.SetKey(key, false));
        Step(3);

        Assert.Contains(new Vector2(x, y), stick.Offsets);
        Assert.Equal((1, held.Length == 0 ? 1 : 0), (stick.Presses, stick.Releases));
        // With W held and D tapped, the stick goes to (113, 113) and returns to (0, 160) under the
        // same press. With nothing held, it is let go where the tap pulled it.
        Assert.Equal(held.Length == 0 ? new Vector2(x, y) : new Vector2(0, 160), stick.Offsets[^1]);
    }

    [Fact]
    public void The_mouse_looks_only_with_the_right_button_and_its_first_jump_is_dropped()
    {
        var stick = Control(KeyRole.LookStick);
        Controls.MoveMouse(Vector2.One, new Vector2(50, 0));
        Controls.SetRightButton(true);
        Step();

        foreach (var delta in (Vector2[])[new(900, 900), new(-700, 0), new(4, 2), new(6, 1)])
        {
            Controls.MoveMouse(Vector2.One, delta);
        }

        Step();
        // The sum of the last two moves, 4 + 6 and 2 + 1. The two big jumps add nothing, nor does
        // the move made before the button went down.
        Assert.Equal(new Vector2(10, 3), stick.Offsets[^1]);
    }

    [Fact]
    public void A_key_taps_the_front_control_of_its_role_and_nothing_through_an_overlay()
    {
        var (behind, front) = (Control(KeyRole.Back).At(Anchor.Left), Control(KeyRole.Back).At(Anchor.Right));

        Press(Key.Escape);
        Press(Key.E);
        // The control added later is the one in front, and E presses neither.
        Assert.Equal((0, 1), (behind.Presses, front.Presses));

        front.Node.Active = false;
        Press(Key.Escape);
        canvas.Add(new UiNode("Overlay").Filling().With(new Image { CatchesPointer = true }));
        Press(Key.Escape);
        Assert.Equal((1, 1), (behind.Presses, front.Presses));
    }

    Recorder Control(KeyRole role) =>
        canvas.Add(new UiNode("Control").Sized(300, 300).With(new Image { CatchesPointer = true }, new KeyTarget(role))).Add(new Recorder());

    sealed class Recorder : Component, IPointerHandler
    {
        public int Presses { get; private set; }

        public int Releases { get; private set; }

        public List<Vector2> Offsets { get; } = [];

        public void OnPress(Finger finger) => Presses++;

        /// <summary>
        /// Measured from where the finger went down, so the control's place on the canvas doesn't
        /// matter, and rounded so that tests can compare whole numbers.
        /// </summary>
        public void OnMove(Finger finger) => Offsets.Add(Vector2.Round(finger.Position - finger.PressPosition));

        public void OnRelease(Finger finger) => Releases++;
    }
}
