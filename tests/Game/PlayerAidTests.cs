/*
 * Covers the aids around the player: guide line, haptics, proximity labels, area sound and the
 * rating prompt. Each test builds its own game or bare engine, moves things relative to the crew
 * member or flips a switch, steps, and reads the outcome from the component or the recorded
 * devices. The rating test replaces the review service with a Store that counts its calls and
 * fails on demand.
 */
using static Jumpseat.Game.Cabin.HapticManager;

namespace Jumpseat.Tests;

public sealed class PlayerAidTests
{
    [Fact]
    public void The_guide_line_floats_along_the_way_to_its_target_until_that_is_removed()
    {
        using var game = TestGame.Started();
        var (guide, line) = (PlayerAccessor.instance.lineRenderer, PlayerAccessor.instance.Node.Require<Line>());

        guide.SetTarget(game.Plane.airplanePlayerPos);
        game.Step();
        Near.Equal(Crew.Position + Vector3.Up * 1.1f, line.Points[0]);
        Near.Equal(game.Plane.airplanePlayerPos.Position + Vector3.Up * 1.1f, line.Points[^1]);
        // A straight line would need just two points; more than three show that it follows a
        // route.
        Assert.True(line.Points.Count > 3);

        guide.RemoveTarget();
        Assert.Empty(line.Points);
    }

    [Fact]
    public void A_haptic_plays_once_a_frame_for_each_strength_and_is_not_even_counted_while_switched_off()
    {
        using var engine = new Sandbox();
        engine.Step();
        // All four fall in one frame: the second Low is dropped as a repeat and None plays
        // nothing, leaving Light and Heavy.
        foreach (var strength in (Haptic[])[Haptic.Low, Haptic.High, Haptic.Low, Haptic.None])
        {
            HapticManager.Trigger(strength);
        }

        engine.Step();
        HapticManager.SetHapticState(false);
        // If this muted Medium were counted as played in this frame, the one triggered after
        // switching back on would be dropped as a repeat.
        HapticManager.Trigger(Haptic.Medium);
        HapticManager.SetHapticState(true);
        HapticManager.Trigger(Haptic.Medium);
        Assert.Equal([Impact.Light, Impact.Heavy, Impact.Medium], engine.Devices.Impacts);
    }

    [Fact]
    public void A_proximity_label_shows_only_nearby_and_while_enabled()
    {
        using var game = TestGame.Started();
        var visibility = new CanvasVisibilityController();
        var label = game.Add(new Node("Label", new UiNode("Face").With(new CanvasGroup(), visibility))).Add(new DistanceCanvas { triggerDistance = 3 });
        bool ShowsAt(float distance)
        {
            // The label hangs 9 units up, far beyond its trigger distance of 3, so it can show
            // only if height is left out of the distance.
            label.Node.Position = Crew.Position + new Vector3(distance, 9, 0);
            game.Step(2);
            // Reads the value the fade is heading for, so the test need not wait for the fade to
            // finish.
            return visibility.alpha.targetValue == 1;
        }

        Assert.False(ShowsAt(1));
        label.SetEnabled(true);
        Assert.Equal((true, false, true), (ShowsAt(2.9f), ShowsAt(3.1f), ShowsAt(1)));
        label.SetEnabled(false);
        Assert.False(ShowsAt(1));
        label.SetEnabled(true);
        // Enabled again with the player already close, the label stays hidden until the player has
        // gone out of range and come back. The three calls run from left to right and depend on
        // that order.
        Assert.Equal((false, false, true), (ShowsAt(1), ShowsAt(3.1f), ShowsAt(1)));
    }

    [Fact]
    public void An_area_sound_fades_with_distance_and_keeps_to_the_sound_switch()
    {
        using var game = TestGame.Started();
        var area = SceneDirector.Current.Require<AreaSoundController>();
        float VolumeAt(float share)
        {
            // Share 0 is the minimum distance and 1 the maximum. Lerp does not clamp, so -0.2 lies
            // nearer than the minimum and 1.5 beyond the maximum, while 0.25 gives a volume of
            // 0.75.
            area.soundPoint.Position = Crew.Position + Vector3.Right * float.Lerp(area.minDistance, area.maxDistance, share);
            game.Step();
            return MathF.Round(area.audioSource.Volume, 2);
        }

        Assert.Equal([1, 0.75f, 0], [VolumeAt(-0.2f), VolumeAt(0.25f), VolumeAt(1.5f)]);
        GlobalAudioManager.instance.SetGlobalSoundState(false);
        // At this distance the volume would be 1 with the sound on.
        Assert.Equal(0, VolumeAt(0));
    }

    [Fact]
    public void The_rating_prompt_is_tried_again_after_a_failed_request_and_never_after_it_was_shown()
    {
        var store = new Store { Error = ReviewError.RequestFailed };
        using var game = new TestGame { Services = services => services with { Review = store }, Author = ScriptedDay.Script };
        SaveUtility.GlobalIntegers.Set(QuestManager.SAVE_NAME, 9);
        ScriptedDay.SaveMenu();
        game.Launch().WaitForDay();
        game.ExpectError("RateUs errored: RequestFailed");

        store.Error = ReviewError.None;
        game.Restart();
        // The prompt comes with a delay, somewhere within the first 1.2 seconds.
        Assert.False(RateUsPopup.instance.isShown);
        game.Wait(1.2f);
        Assert.True(RateUsPopup.instance.isShown);

        game.Restart();
        game.Wait(3);
        // The failed and the successful request make two; the last restart adds none.
        Assert.Equal((2, 1), (store.Requests, store.Launches));
    }

    /// <summary>
    /// Answers with completed tasks, so no waiting is involved. Error is read at each request,
    /// which lets a test change the outcome between two starts of the game.
    /// </summary>
    sealed class Store : IReviewPrompt
    {
        public ReviewError Error { get; set; }

        public int Requests { get; private set; }

        public int Launches { get; private set; }

        public Task<ReviewRequest> Request()
        {
            Requests++;
            return Task.FromResult(new ReviewRequest(Error));
        }

        public Task<ReviewError> Launch(ReviewRequest request)
        {
            Launches++;
            return Task.FromResult(ReviewError.None);
        }
    }
}
