/*
 * Checks how mouse and keys become stick input: the left button and the W key drive the walking
 * stick, the right button drives the look. MoveTo and Turn feed one mouse change and step one
 * frame, so each call is one frame of input. Tests read the sticks through JoystickManager, and
 * the last one follows the look on to the camera's angles.
 */
using Jumpseat.Desktop.Input;
using static Jumpseat.Game.Framework.JoystickController;

namespace Jumpseat.Tests;

public sealed class StickTests : IDisposable
{
    readonly TestGame game = TestGame.Started();

    static JoystickController Walk => JoystickManager.instance.GetStick(StickType.Left)!;

    static JoystickController Look => JoystickManager.instance.GetStick(StickType.Right)!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_stick_centres_on_the_first_move_and_holds_its_tilt_until_the_level_ends()
    {
        // The stick's full travel in screen pixels: its width in canvas units times the canvas
        // scale.
        var (start, travel) = (new Vector2(300, 300), Walk.stick.Width * ScreenCanvas.Scale);
        game.Controls.SetLeftButton(true, start);
        game.Step();
        Assert.True(JoystickManager.instance.IsPlayerTouching());
        Assert.Equal(InputManager.TouchState.Start, InputManager.instance.touchState);

        MoveTo(start);
        // The move before this one fixed the centre at start, so half the travel upwards is a raw
        // tilt of 0.5, which inputCurve then shapes.
        MoveTo(start + new Vector2(0, travel / 2));
        Near.Equal(Vector3.Up * Walk.inputCurve(0.5f), Walk.GetInput());

        // Twice the travel is clamped to a full tilt, and the knob stops one travel from the
        // centre. The extra step without a move brings the frame delta back to zero.
        MoveTo(start + new Vector2(2 * travel, 0));
        game.Step();
        Near.Equal(Vector3.Right, Walk.GetInput());
        Near.Equal(new Vector3(start.X + travel, start.Y, 0), Walk.stick.Position);
        Near.Equal(Vector3.Right, Walk.directionIndicator.Up);
        Assert.Equal(Vector3.Zero, Walk.GetFrameDelta());

        // Stopping only masks the input; the tilt is kept and returns once the flag is cleared.
        InputManager.instance.forceStop = true;
        Assert.Equal(Vector3.Zero, Walk.GetInput());
        InputManager.instance.forceStop = false;
        Near.Equal(Vector3.Right, Walk.GetInput());

        GameManager.instance.EndGame(success: true);
        game.Controls.SetLeftButton(false, start);
        // A drag made after the level ended must not leave a tilt or a touch for the next one to
        // begin with.
        game.Drag(start, start * 1.5f);
        GameManager.instance.StartGame();
        game.Step(2);
        Assert.Equal((Vector3.Zero, false), (Walk.GetInput(), JoystickManager.instance.IsPlayerTouching()));
    }

    [Fact]
    public void A_key_is_full_tilt_in_its_second_frame_from_the_corner_whatever_the_window_or_a_stray_click_does()
    {
        Screen.Resize(new Vector2(480, 270));
        game.Step();

        game.Controls.SetKey(Key.W, true);
        game.Step(2);
        Near.Equal(Vector3.Up, Walk.GetInput());
        // A quarter of this window is 120 by 67.5 pixels, so the cradle has to lie near the lower
        // left corner.
        Assert.True(Vector2.LessThanAll(Walk.cradle.Position.XY, Screen.Size / 4));

        game.Drag(new Vector2(100, 150), new Vector2(200, 100));
        Near.Equal(Vector3.Up, Walk.GetInput());
    }

    [Fact]
    public void The_mouse_look_reports_each_move_once_and_shows_nothing()
    {
        game.Controls.SetRightButton(true);
        // Two still frames let the press and the centring pass before any delta is measured.
        Turn(Vector2.Zero);
        Turn(Vector2.Zero);

        // The last move ends where the finger landed.
        foreach (var delta in (Vector2[])[new(3000, 5), new(0, 0), new(-3000, -5)])
        {
            // 3000 pixels is far more than a stick's travel, so the look must pass moves on
            // unclamped; the zero move shows that the last one is not reported again.
            Turn(delta);
            Near.Equal(new Vector3(delta, 0), Look.GetFrameDelta());
        }

        Assert.Equal(0, Look.visibility.alpha.currentValue);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    [InlineData(720, 1280)]
    public void The_mouse_turns_the_view_as_far_whatever_the_shape_of_the_window(int width, int height)
    {
        // Yaw and pitch in degrees. Yaw is 0 along positive Z, and pitch is the arcsine of the
        // normalised height.
        static Vector2 Angles(Vector3 way) => new Vector2(MathF.Atan2(way.X, way.Z), MathF.Asin(way.Normalized.Y)) * 180 / MathF.PI;
        var eye = CameraManager.instance.gameCam.Node;
        Screen.Resize(new Vector2(width, height));
        game.Step();
        var start = Angles(eye.Forward);
        game.Controls.SetRightButton(true);
        Turn(Vector2.Zero);
        Turn(Vector2.Zero);
        for (var frame = 0; frame < 60; frame++)
        {
            Turn(new Vector2(10, 2));
        }

        // Gives the camera time to catch up with the last move before its angles are read.
        game.Wait(1);
        var (aim, turned) = (PlayerAimManager.instance, Angles(eye.Forward) - start);
        var degreesPerPixel = aim.sensitivity * aim.sensitivityMultiplier;
        // Sixty moves of (10, 2) make 600 by 120 pixels. The remainder wraps the yaw into -180 to
        // 180, so a turn from 170 to -170 counts as 20 and not -340. The pitch is compared by size
        // alone.
        var (expected, actual) = (new Vector2(600, 120) * degreesPerPixel, new Vector2(MathF.IEEERemainder(turned.X, 360), Math.Abs(turned.Y)));
        Assert.True(Vector2.Distance(expected, actual) < 0.1f, $"At {width}x{height} the view turned {actual} degrees for {expected}.");
    }

    /// <summary>
    /// Gives a position and no delta, which is what the walking stick is tested with.
    /// </summary>
    void MoveTo(Vector2 point)
    {
        game.Controls.MoveMouse(point, Vector2.Zero);
        game.Step();
    }

    /// <summary>
    /// Gives a delta while the position stays at zero, as the look must work from movement alone.
    /// </summary>
    void Turn(Vector2 delta)
    {
        game.Controls.MoveMouse(Vector2.Zero, delta);
        game.Step();
    }
}
