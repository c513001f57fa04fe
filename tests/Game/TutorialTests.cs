/*
 * Plays the tutorial from outside, with keys, clicks and walks, and checks what the player sees,
 * what is locked and which step events are logged. A test starts as a new player or is resumed at
 * a quest and a saved checkpoint, then alternates between an input and a bounded wait for the next
 * pointer. The manager and the checkpoint are global state and are read afresh at each use, as a
 * restart replaces the scene and the end of the tutorial leaves no manager. References taken from
 * a scene must therefore be found again after a restart, and whatever is checked after the
 * tutorial's end must be fetched before it. The last tests cover the evening's pointing hand and
 * the fading of the arrows.
 */
using Jumpseat.Content.Catalog;
using Jumpseat.Desktop.Input;
using Jumpseat.Playtest;
using static Jumpseat.Tests.Support.ScriptedDay;

namespace Jumpseat.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// Looked up on each use, so that it follows a restart to the new scene's manager. Once the
    /// tutorial has ended the instance is null, and going through this property to a member would
    /// throw.
    /// </summary>
    static TutorialManager Director => TutorialManager.instance;

    /// <summary>
    /// Reads 0 while nothing has been saved, which is how a new player's day looks; a tutorial that
    /// is over reads as FINISHED.
    /// </summary>
    static int Checkpoint => Preferences.GetInt(TutorialManager.SAVE_KEY, 0);

    static string Text => Director.tutorialCanvasText.Node.Find<Label>()!.Text;

    [Fact]
    public void The_button_lock_gives_each_button_back_and_tells_of_one_that_it_never_took()
    {
        using var sandbox = new Sandbox();
        static Button Named(string name) => new UiNode(name).Add(new Button());
        var (twice, once, never) = (Named("Twice"), Named("Once"), Named("Never"));
        var handler = new TutorialHelper.ButtonHandler();

        // One button comes in twice and one entry is null. The null is passed over, while the
        // double is kept, so the list holds three entries: twice, twice, once.
        handler.DisableButtons([twice, twice, once, null!]);
        Assert.Equal([false, false], [twice.Interactable, once.Interactable]);
        handler.EnableButton(twice);
        // Giving a button back takes out a single entry, so of [twice, twice, once] there remains
        // [twice, once]. A handler that dropped doubles would leave only [once] here.
        Assert.Equal([twice, once], handler.disabledButtons);
        // A button that isn't in the list is reported by an error that ends in its node's name,
        // and the call goes on without throwing.
        handler.EnableButton(never);
        sandbox.ExpectError("Button was not disabled! Never");

        // Locked once more on top of the entry still left, the button has to come free in one
        // sweep, however many entries it has.
        handler.DisableButton(twice);
        handler.EnableAllButtons();
        Assert.Equal([true, true, true], [twice.Interactable, once.Interactable, never.Interactable]);
        Assert.Empty(handler.disabledButtons);
    }

    /// <summary>
    /// Walks through steps 1 to 8 in their order, each hint appearing only once the one before it
    /// has been obeyed, up to the start of step 9 in the plane.
    /// </summary>
    [Fact]
    public void A_new_player_is_shown_one_control_after_another_from_the_terminal_into_the_plane()
    {
        using var game = TestGame.NewPlayer();

        // The day's first quest has started meanwhile, and its panel stays away until it is shown.
        game.WaitUntil(() => Director.leftJoystick.IsLive, limit: 2, "the hint to walk");
        // Three more seconds without any input show that the first hint waits for the player, and
        // that neither the tablet's button nor the quest panel comes up by itself.
        game.Wait(3);
        Assert.Equal((false, false), (Director.TabletButton.IsLive, IsInView(QuestUIManager.instance)));
        Assert.StartsWith("Welcome!", Text);

        game.Controls.SetKey(Key.W, true);
        game.WaitUntil(() => Director.rightJoystick.IsLive, limit: 2, "the hint to look, once the player walks");
        game.Controls.SetKey(Key.W, false);
        Assert.False(Director.leftJoystick.IsLive);
        // The target lies 3 up for 10 ahead, so the view tilts as well as turns; a turn to the
        // side alone would not satisfy the look hint.
        game.Crew.LookAt(Crew.Position + new Vector3(0, 3, 10));
        game.WaitUntil(() => Director.TapToContinueText.IsLive, limit: 4, "the quest panel's hint to go on, once the view has turned");
        Assert.True(IsInView(QuestUIManager.instance));
        Assert.True(Director.QuestArrow.IsLive);

        game.Press(Key.W);
        game.WaitUntil(() => Director.TabletArrow.IsLive, limit: 2, "the arrow at the tablet's button");
        Assert.True(Director.TabletButton.IsLive);
        game.Press(Key.Tab);
        game.WaitUntil(() => Director.FlightMenuArrow.IsLive, limit: 2, "the arrow at the flight tab");
        // While the flight tab is being taught the other menu buttons are switched off through
        // Enabled, not Interactable, so both this check and the one after the tap look at Enabled.
        Assert.All(Director.menuButtons, button => Assert.False(button.Enabled));

        game.Wait(0.5f);
        game.Click(TabletPopup.instance.flightButton.Require<Button>());
        // Compares with the exact final scale, so the wait ends only when the gate has reached
        // twice its size, not while it is still growing.
        game.WaitUntil(() => Director.GateText.LocalScale == new Vector3(2), limit: 2, "the gate to be written large");
        Assert.All(Director.menuButtons, button => Assert.True(button.Enabled));
        game.Press(Key.Tab);
        game.WaitUntil(() => Director.GateMainScreenText.IsLive, limit: 2, "the gate to stay on screen once the tablet is put away");
        // The gate is held by two labels, one in the tablet and one on the main screen, which must
        // agree or the player would be sent to the wrong gate.
        Assert.Equal(Director.GateText.Require<Label>().Text, Director.GateMainScreenText.Find<Label>()!.Text);

        game.Crew.WalkTo(game.Plane.airplanePlayerPos.Position);
        game.WaitUntil(() => Director.fireTutorialArrow.IsLive, limit: 2, "the arrow at the extinguisher, once in the plane");
        Assert.False(Director.GateMainScreenText.IsLive);
        // Reaching the plane stores checkpoint 1, so a day resumed from here starts at the cabin
        // check and not at the hint to walk.
        Assert.Equal(1, Checkpoint);
        Assert.Equal(4, game.Plane.luggagesHandler.GetClosed().Count);
        // Counts the live arrows over all the bins, open ones too, so an arrow left on an open bin
        // would push the sum past the four closed ones.
        Assert.Equal(4, game.Plane.luggagesHandler.lungages.Sum(bin => bin.Node.Children.Count(child => child.Name == "Arrow" && child.IsLive)));

        // Eight steps give 16 events, start before finish for each, and the start of step 9 makes
        // 17. Comparing the whole sequence also catches a step told twice or out of turn.
        var steps = Enumerable.Range(1, 8).SelectMany(step => new[] { $"tutorial_step_start:{step}", $"tutorial_step_finish:{step}" });
        Assert.Equal([.. steps, "tutorial_step_start:9"], game.DesignEvents.Where(line => line.StartsWith("tutorial_step", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_newcomer_who_looks_up_and_clicks_quickly_is_led_on_to_the_tablet()
    {
        using var game = TestGame.NewPlayer();
        game.WaitUntil(() => Director.leftJoystick.IsLive, limit: 2, "the hint to walk");
        game.Controls.SetKey(Key.W, true);
        game.WaitUntil(() => Director.rightJoystick.IsLive, limit: 2, "the hint to look, once the player walks");
        game.Controls.SetKey(Key.W, false);

        // The hint's knob goes up and down, and only so, to tell that the view has to be tilted.
        var knob = Director.rightJoystick.Require<StickHintBob>().knob;
        var spots = new List<Vector2>();
        // Twelve samples a tenth of a second apart cover 1.2 seconds of the knob's movement,
        // enough to see it travel more than 20 units in height.
        for (var i = 0; i < 12; i++)
        {
            game.Wait(0.1f);
            spots.Add(knob.AnchoredPosition);
        }

        Assert.True(spots.Max(spot => spot.Y) - spots.Min(spot => spot.Y) > 20, "The look hint's knob stays still.");
        Assert.All(spots, spot => Assert.Equal(spots[0].X, spot.X, 0.01f));

        // A turn to the side alone leaves the hint up; the view has to be tilted too.
        game.Controls.SetKey(Key.Right, true);
        game.Wait(1);
        game.Controls.SetKey(Key.Right, false);
        Assert.True(Director.rightJoystick.IsLive, "The hint to look went with a turn to the side alone.");
        game.Controls.SetKey(Key.Up, true);
        game.WaitUntil(() => !Director.rightJoystick.IsLive, limit: 2, "the hint to look to go, once the view has tilted up");
        game.Controls.SetKey(Key.Up, false);
        game.WaitUntil(() => Director.TapToContinueText.IsLive, limit: 4, "the quest panel's hint to go on");

        // A quick click, pressed and lifted before the next frame, as on a slow machine.
        var middle = Engine.Screen.Size / 2;
        game.Controls.SetLeftButton(true, middle);
        game.Controls.SetLeftButton(false, middle);
        game.WaitUntil(() => Director.TabletArrow.IsLive, limit: 2, "the arrow at the tablet's button, after one quick click");
    }

    /// <summary>
    /// Checks tip and direction for ten arrows in one resumed day. An arrow's position is its tip
    /// and its local down is the way it points, which the other arrow tests rely on too.
    /// </summary>
    [Fact]
    public void Each_arrow_of_the_first_plane_and_the_truck_ends_its_swing_close_by_its_thing_and_pointing_at_it()
    {
        using var game = ResumedAt(quests => quests.PlaceAndStock, tutorial: 3);
        var plane = game.Plane;
        var truck = FoodTruckController.instance;
        (Node Arrow, Component Thing)[] pointers =
        [
            (Director.fireTutorialArrow, plane.Node.Require<FireExtinguisherController>()),
            (Director.medicTutorialArrow, plane.Node.Require<FirstAidKitController>()),
            (Director.trashTutorialArrow, plane.trashBin),
            (Director.panelTutorialArrow, plane.mainPanel),
            (Director.cupsLidTutorialArrow, Director.cupIndicator),
            (Director.napkinLidTutorialArrow, Director.napkinIndicator),
            (Director.traysLidTutorialArrow, Director.trayIndicator),
            (Director.cupsTutorialArrow, truck.Node.FindAll<CupsController>().MinBy(cups => Vector3.Distance(cups.Node.Position, Director.cupsTutorialArrow.Position))!),
            (Director.napkinTutorialArrow, truck.Node.FindAll<TissueController>().MinBy(box => Vector3.Distance(box.Node.Position, Director.napkinTutorialArrow.Position))!),
            (Director.traysTutorialArrow, SceneDirector.Current.FindAll<TrayController>().MinBy(tray => Vector3.Distance(tray.Node.Position, Director.traysTutorialArrow.Position))!),
        ];

        // Cups, napkins and trays exist in several copies, so those arrows are measured against
        // the copy nearest to them; the others each have one fixed thing.
        foreach (var (arrow, thing) in pointers)
        {
            var (tip, middle) = (arrow.Position, Sightline.MiddleOf(thing));
            // Both are directions of length one, so their dot product is the cosine of the angle
            // between them: 1 is dead on, and the limit of 0.75 allows about 41 degrees.
            var (way, pointing) = (Vector3.Normalize(middle - tip), arrow.Rotation.Rotate(-Vector3.Up));
            Assert.True(Vector3.Distance(tip, middle) < 0.8f, $"{arrow} ends {Vector3.Distance(tip, middle):0.00} m from {thing.Node}.");
            Assert.True(Vector3.Dot(way, pointing) > 0.75f, $"{arrow} points {pointing:0.00}, while {thing.Node} lies {way:0.00} from its tip.");
        }
    }

    /// <summary>
    /// Takes the panel's and the medic's arrow through a first showing, in which they spin, and a
    /// second one, in which they must not.
    /// </summary>
    [Fact]
    public void The_arrows_across_the_cabin_spin_about_its_width_with_their_tips_still_and_stay_still_once_put_away_and_shown_again()
    {
        using var game = ResumedAt(quests => quests.PlaceAndStock, tutorial: 3);
        foreach (var arrow in new[] { Director.panelTutorialArrow, Director.medicTutorialArrow })
        {
            // The arrow is switched on by hand, as at checkpoint 3 the cabin check that would show
            // it is already past.
            arrow.Active = true;
            game.Step();
            var (tip, side, shaft) = (arrow.Position, arrow.Rotation.Rotate(Vector3.Forward), arrow.Rotation.Rotate(-Vector3.Up));
            // A quarter turn in 1.25 seconds means a whole one in 5. The sideways direction is
            // then compared with its own start turned by 90 degrees, and 0.06 between unit vectors
            // leaves about 3 degrees for frame timing.
            game.Wait(1.25f);
            var quarter = Quaternion.Around(Vector3.Right, 90);
            Near.Equal(tip, arrow.Position);
            Assert.True(Vector3.Distance(quarter.Rotate(side), arrow.Rotation.Rotate(Vector3.Forward)) < 0.06f, $"{arrow} turned from {side:0.00} to {arrow.Rotation.Rotate(Vector3.Forward):0.00} in a quarter of its turn.");
            // A turn about the X axis leaves the X part of a direction as it was, so a change here
            // would mean that the arrow turns about some other axis.
            Assert.Equal(shaft.X, arrow.Rotation.Rotate(-Vector3.Up).X, 0.02f);

            arrow.Active = false;
            game.Step();
            arrow.Active = true;
            // Read at the moment of the second showing, so the arrow may come back at any angle,
            // as long as it keeps exactly that one.
            var shown = arrow.Rotation;
            game.Wait(1);
            Assert.Equal(shown, arrow.Rotation);
        }
    }

    /// <summary>
    /// Follows the arrow of the first trolley from the start of the meal's preparation until the
    /// trolley is taken.
    /// </summary>
    [Fact]
    public void The_trolley_s_arrow_comes_down_at_its_handle_from_above_and_goes_once_the_trolley_is_held()
    {
        using var game = ResumedAt(quests => quests.MealPrep, tutorial: 5);
        var trolley = game.Plane.troleyControllers[0];
        // Single throws unless exactly one live arrow hangs on the trolley, so a missing or a
        // doubled arrow fails here.
        var arrow = trolley.Node.Children.Single(child => child.Name == "Arrow" && child.IsLive);
        game.Wait(1);
        var (tip, handle) = (arrow.Position, trolley.centerPoint.Position);
        Assert.True(Vector3.Distance(tip, handle) < 0.7f, $"The trolley's arrow ends {Vector3.Distance(tip, handle):0.00} m from its handle.");
        // The cosine limit of 0.6 allows about 53 degrees, wider than for the fixed arrows.
        Assert.True(Vector3.Dot(Vector3.Normalize(handle - tip), arrow.Rotation.Rotate(-Vector3.Up)) > 0.6f, "The trolley's arrow points away from it.");

        // Behind the handle, the arrow would stand where the player stands to take the trolley, and fill the view.
        var (over, down) = (trolley.Node.ToLocal(tip), trolley.Node.ToLocal(handle));
        // Measured in the trolley's own coordinates, so the check holds whichever way the trolley
        // faces: the tip must be above the handle and at most 0.05 behind it along Z.
        Assert.True(over.Z > down.Z - 0.05f && over.Y > down.Y, $"The trolley's arrow stands at {over}, not over its handle at {down}.");

        game.Crew.Use(trolley);
        game.Step(2);
        // The arrow is destroyed and not just hidden, so the reference taken earlier is the only
        // way left to ask about it. The kitchen's marker takes over in the same two frames.
        Assert.True(arrow.IsDestroyed);
        Assert.True(Director.kitchenTroley.IsLive);
    }

    /// <summary>
    /// Covers two ways to a day without a tutorial: the debug button, and a saved plane other than
    /// the first. Both must store FINISHED and leave the tablet in reach.
    /// </summary>
    [Fact]
    public void The_debug_skip_reloads_the_day_without_the_tutorial_and_a_day_in_another_plane_has_none()
    {
        using var game = new TestGame(isDebugBuild: true) { IsLedThrough = true }.Launch().WaitForDay();
        Assert.False(Director.TabletButton.IsLive);
        game.Click(game.DebugControl("Skip Tutorial & Reload"));
        game.WaitForDay();
        Assert.Null(TutorialManager.instance);
        Assert.Equal(TutorialManager.FINISHED, Checkpoint);
        Assert.True(SceneDirector.Current.Find<TabletOpener>()!.Node.IsLive);
        // Hidden controls are searched too, so the skip button has to be absent from the reloaded
        // scene and not merely switched off.
        Assert.DoesNotContain(SceneDirector.Current.FindAll<DebugControlButton>(includeInactive: true), control => control.label.Text.StartsWith("Skip Tutorial", StringComparison.Ordinal));

        // Puts the checkpoint back to that of a new player, so that only the saved plane index of
        // 1 can keep the tutorial away after the restart.
        Preferences.SetInt(TutorialManager.SAVE_KEY, 0);
        SaveUtility.GlobalIntegers.Set(PlaneBuyManager.SAVE_KEY, 1);
        game.Restart();
        Assert.Null(TutorialManager.instance);
        Assert.Equal(TutorialManager.FINISHED, Checkpoint);
        // The tutorial sets the meal to 60 seconds, so the normal length shows that it never took
        // hold in this day.
        Assert.Equal(Tuning.MealServiceSeconds, MealServiceController.instance.mealDuration);
        Assert.True(SceneDirector.Current.Find<TabletOpener>()!.Node.IsLive);
    }

    /// <summary>
    /// Opens one closed bin by hand while the tutorial still points at the extinguisher, then the
    /// rest before their turn comes.
    /// </summary>
    [Fact]
    public void A_bin_opened_early_loses_its_arrow_at_once_and_the_check_of_the_bins_then_passes_by()
    {
        using var game = ResumedAt(quests => quests.CheckPlane, tutorial: 1);
        var closed = game.Plane.luggagesHandler.GetClosed();
        Assert.Equal(4, closed.Count);
        Assert.All(closed, bin => Assert.True(bin.tutorialObj.IsLive));

        game.Crew.Use(closed[0]);
        game.WaitUntil(() => closed[0].isLuggageOpen, limit: 2, "the bin to open");
        game.Step();
        Assert.False(closed[0].tutorialObj.IsLive);
        Assert.DoesNotContain(closed[0].Node.Children, child => child.Name == "Arrow");
        // Opening a bin out of turn must not move the tutorial on; it still waits at the
        // extinguisher.
        Assert.True(Director.fireTutorialArrow.IsLive);

        closed.Skip(1).ToList().ForEach(bin => bin.Open());
        // With the quest's first three elements met and the bins open already, the steps up to 12
        // have nothing left to wait for, so the next pointer is the panel's. Step 12 is still
        // logged as finished, not left out.
        Satisfy(game.Quests.CheckPlane.elements.Take(3));
        game.WaitUntil(() => Director.panelTutorialArrow.IsLive, limit: 2, "the arrow at the panel, past the bins that are open");
        Assert.Contains("tutorial_step_finish:12", game.DesignEvents);
    }

    /// <summary>The player runs ahead of every pointer, or comes back to a day saved at any step; either way the tutorial comes to its end.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void A_day_resumed_at_any_checkpoint_comes_to_the_tutorial_s_end_and_gives_back_what_it_locked(int checkpoint)
    {
        // Pairs each checkpoint with the quest that is under way there, since a saved step makes
        // sense only beside its own quest. The last arm stands for checkpoint 6.
        Func<DayQuests, QuestSO> quest = checkpoint switch
        {
            1 => quests => quests.CheckPlane,
            2 => quests => quests.OrderItems,
            3 => quests => quests.PlaceAndStock,
            4 => quests => quests.TakeOff,
            5 => quests => quests.MealPrep,
            _ => quests => quests.Disembark,
        };
        using var game = ResumedAt(quest, tutorial: checkpoint);
        // Fetched now because the manager is gone by the time the locks and the meal's length are
        // checked again.
        var (cards, meal) = (Director.productViews, MealServiceController.instance);
        Assert.True(IsInView(QuestUIManager.instance) || checkpoint == 1);
        Assert.True(Director.TabletButton.IsLive);
        Assert.All(cards, card => Assert.True(card.LockedForTutorialObject.IsLive));
        Assert.Equal(60, meal.mealDuration);

        // Meets every element of all the day's quests at once, so each remaining step finds its
        // goal already reached and must pass by without waiting for an input.
        Satisfy(game.Quests.InOrder.SelectMany(each => each.elements));
        game.WaitUntil(() => TutorialManager.instance is null, limit: 60, "the tutorial to come to its end");
        Assert.Equal(TutorialManager.FINISHED, Checkpoint);
        Assert.All(cards, card => Assert.False(card.LockedForTutorialObject.IsLive));
        Assert.Equal(Tuning.MealServiceSeconds, meal.mealDuration);
        Assert.Contains("tutorial_step_finish:18", game.DesignEvents);

        // Each step from the one resumed on is told once, started and then finished, the cabin check thing by thing.
        var first = checkpoint == 1 ? 9 : checkpoint + 12;
        // The count of 19 - first makes the range end at 18 each time: from checkpoint 3 it is
        // four steps, 15 to 18, hence eight events.
        var steps = Enumerable.Range(first, 19 - first).SelectMany(step => new[] { $"tutorial_step_start:{step}", $"tutorial_step_finish:{step}" });
        Assert.Equal(steps, game.DesignEvents.Where(line => line.StartsWith("tutorial_step", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Follows the hand from the tablet to the flight tab, then meets the order's quest without
    /// going through the menu, which must still release the hand and the buttons.
    /// </summary>
    [Fact]
    public void The_menu_walk_through_keeps_to_its_way_and_lets_go_once_the_water_is_bought_however_it_was()
    {
        using var game = ResumedAt(quests => quests.OrderItems, tutorial: 2);
        var order = Director.Node.Require<OrderTutorial>();
        game.WaitUntil(() => order.hand.img.Color.A > 0.9f, limit: 2, "the hand to show");
        Assert.All(order.initialDisabledButtons, button => Assert.False(button.Interactable));
        game.Wait(1);
        // The hand's centre must be within 4 pixels of the target's centre. It is given a second
        // first, as being visible doesn't mean that it has arrived.
        Assert.True(Vector2.Distance(Screen(order.hand.Node), order.tabletTarget.transform!.ScreenPoint(Anchor.Center)) < 4);

        game.Press(Key.Tab);
        // The target changes before the hand has travelled there, so this wait tells only where it
        // is heading; its place is checked after another second.
        game.WaitUntil(() => order.hand.currentTarget.transform == order.flightTarget.transform, limit: 2, "the hand to move on to the flight tab");
        game.Wait(1);
        Assert.True(Vector2.Distance(Screen(order.hand.Node), TabletPopup.instance.flightButton.ScreenPoint(Anchor.Center)) < 4);

        Satisfy(game.Quests.OrderItems.elements);
        game.WaitUntil(() => order.hand.img.Color.A < 0.05f, limit: 3, "the hand to go once the order is done");
        Assert.All(order.initialDisabledButtons, button => Assert.True(button.Interactable));
    }

    /// <summary>
    /// Breaks off while the tablet lies open at the flight tab and expects a clean start.
    /// </summary>
    [Fact]
    public void A_day_restarted_while_the_tablet_is_taught_starts_again_from_the_first_hint_with_the_tablet_put_away()
    {
        using var game = TestGame.NewPlayer();
        game.WaitUntil(() => Director.leftJoystick.IsLive, limit: 2, "the hint to walk");
        game.Controls.SetKey(Key.W, true);
        game.WaitUntil(() => Director.rightJoystick.IsLive, limit: 2, "the hint to look, once the player walks");
        game.Controls.SetKey(Key.W, false);
        game.Crew.LookAt(Crew.Position + new Vector3(0, 3, 10));
        game.WaitUntil(() => Director.TapToContinueText.IsLive, limit: 4, "the quest panel's hint to go on");
        game.Press(Key.W);
        game.WaitUntil(() => Director.TabletArrow.IsLive, limit: 2, "the arrow at the tablet's button");
        game.Press(Key.Tab);
        game.WaitUntil(() => Director.FlightMenuArrow.IsLive, limit: 2, "the arrow at the flight tab");

        game.Restart();
        game.WaitUntil(() => Director.leftJoystick.IsLive, limit: 2, "the hint to walk, once more");
        // The steps up to the tablet store no checkpoint, so a restart among them finds 0 and
        // plays them all again.
        Assert.Equal(0, Checkpoint);
        Assert.Equal((false, false, false), (Director.TabletButton.IsLive, IsInView(QuestUIManager.instance), TabletPopup.instance.isShown));
        Assert.StartsWith("Welcome!", Text);
    }

    /// <summary>The first reward is still to be claimed, or was claimed before the day was played again.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_the_first_evening_the_hand_points_at_the_first_reward_when_it_is_ready_and_then_at_the_next_day(bool claimedBefore)
    {
        using var game = ResumedAt(quests => quests.Disembark);
        var (journey, hand) = (JourneyPanelManager.instance, SceneDirector.Current.Find<TutorialHand>()!);
        var first = journey.GetSlots()[0];
        if (claimedBefore)
        {
            // Unlocked ahead of the restart so that the evening is built with the reward already
            // claimed. The restart replaces the scene, so the panel, the hand and the slot are
            // then looked up again.
            JourneyUnlockDatabase.Unlock(first.reward.item);
            game.Restart();
            (journey, hand) = (JourneyPanelManager.instance, SceneDirector.Current.Find<TutorialHand>()!);
            first = journey.GetSlots()[0];
        }

        Satisfy(game.Quests.Disembark.elements);
        game.WaitUntil(() => EndingPopup.instance.isShown, limit: 5, "the reward sheet");
        game.Wait(1);
        game.Click(EndingPopup.instance.nextDayButton);
        game.WaitUntil(() => hand.img.Color.A > 0.9f, limit: 3, "the hand to point");
        game.Wait(1);

        if (!claimedBefore)
        {
            Assert.Equal(first.Rect, hand.currentTarget.transform);
            Assert.True(Vector2.Distance(Screen(hand.Node), first.Rect.ScreenPoint(Anchor.Center)) < 4);
            // The next day stays locked until the ready reward has been claimed, so the player
            // can't walk past it.
            Assert.False(journey.nextDayButton.Interactable);
            game.Click(first.button);
            game.WaitUntil(() => UnlockPopup.instance.isShown, limit: 2, "the reward to be announced");
            game.Wait(0.5f);
            var noticeClose = UnlockPopup.instance.Node.Find<PopupCloser>()!.Rect;
            Assert.Equal(noticeClose, hand.currentTarget.transform);
            Assert.True(Vector2.Distance(Screen(hand.Node), noticeClose.ScreenPoint(Anchor.Center)) < 4);
            game.Press(Key.Escape);
            game.WaitUntil(() => !UnlockPopup.instance.isShown, limit: 2, "the reward's announcement to close");
            game.Wait(1);
        }

        Assert.Equal(journey.nextDayButton.Rect, hand.currentTarget.transform);
        Assert.True(Vector2.Distance(Screen(hand.Node), journey.nextDayButton.Rect.ScreenPoint(Anchor.Center)) < 4);
        // The hand is drawn turned, and the next day's button may lie near an edge, so all four
        // corners of its picture are checked and not just its centre.
        Assert.True(WhollyOnScreen(hand.img.Rect));
        Assert.True(journey.nextDayButton.Interactable);
        game.Click(journey.nextDayButton);
        // The pattern also accepts that there is no day manager for a while, as may happen between
        // two scenes, and simply goes on waiting.
        game.WaitUntil(() => DayManager.instance is { currentDay: 2 }, limit: 10, "the second day");
        game.WaitForDay();
    }

    /// <summary>The second plane is owned already, can't be bought yet, or is bought tonight.</summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0)]
    [InlineData(false, 40)]
    public void On_the_second_evening_the_hand_leads_through_the_planes_and_on_to_the_next_day(bool owned, int badges)
    {
        using var game = ResumedAt(quests => quests.Disembark, day: 2);
        var card = PlaneBuyManager.instance.planeUpgradeButtons[1];
        if (owned)
        {
            ItemUnlockManager.instance.SetAsBought(card.planeSO);
        }

        // Two of the three cases add 0 and so change nothing; only the 40 badges make the purchase
        // possible.
        ResourceManager.GetResource(ResourceType.Badge).AddResource(badges);
        Satisfy(game.Quests.Disembark.elements);
        game.WaitUntil(() => EndingPopup.instance.isShown, limit: 5, "the reward sheet");
        game.Wait(1);
        game.Click(EndingPopup.instance.nextDayButton);

        var hand = SceneDirector.Current.Find<TutorialHand>()!;
        var taps = 0;
        // Taps whatever the hand points at, without knowing the route, until the day changes or
        // the next scene starts to load. Eight taps are the limit, so a hand that leads in a loop
        // fails instead of hanging the test.
        for (; DayManager.instance.currentDay == 2 && !SceneLoader.IsLoading; taps++)
        {
            Assert.True(taps < 8, "The hand went round in circles.");
            game.WaitUntil(() => hand.img.Color.A > 0.9f, limit: 2, "the hand to point");
            game.Wait(1);
            var target = hand.currentTarget.transform!;
            // The hand may point at a button itself or at a larger piece with the button somewhere
            // inside it.
            game.Click(target.Get<Button>() ?? target.Find<Button>()!);
            game.Wait(0.5f);
            // An announcement that opens over the panel is closed by key, so that it doesn't take
            // the next tap.
            if (UnlockPopup.instance is { isShown: true })
            {
                game.Press(Key.Escape);
                game.Wait(0.5f);
            }
        }

        game.WaitForDay();
        Assert.Equal(3, DayManager.instance.currentDay);
        // Nothing but the hand's own taps can buy the plane in the case with 40 badges. Owned or
        // bought, it is available and the last index is 1; with neither it stays unavailable and
        // the index 0.
        Assert.Equal(owned || badges > 0, PlaneBuyManager.instance.planeUpgradeButtons[1].IsAvailable());
        Assert.Equal(owned || badges > 0 ? 1 : 0, PlaneBuyManager.instance.GetLastUpgradeIndex());
    }

    /// <summary>
    /// Judges by the centre alone: a panel that has slid out so far that its centre is off the
    /// screen counts as away, even if an edge still shows.
    /// </summary>
    static bool IsInView(Component panel) => new Rect(Vector2.Zero, Jumpseat.Engine.Screen.Size).Contains(panel.Rect.ScreenPoint(Anchor.Center));

    /// <summary>
    /// Needs a node of the interface, or the cast throws. Its name hides the engine's Screen within
    /// this class, which is why the size is asked for by a longer name elsewhere.
    /// </summary>
    static Vector2 Screen(Node hand) => ((UiNode)hand).ScreenPoint(Anchor.Center);

    /// <summary>Every corner of the picture, turned as it is, lies within the window.</summary>
    static bool WhollyOnScreen(UiNode picture) =>
        new[] { Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopLeft, Anchor.TopRight }.Select(picture.ScreenPoint)
            .All(corner => corner.X >= 0 && corner.Y >= 0 && corner.X <= Jumpseat.Engine.Screen.Width && corner.Y <= Jumpseat.Engine.Screen.Height);

    /// <summary>
    /// Where one stands to test the lights, the panel's arrow comes within reach of the eye; there it fades rather than fill
    /// the view, and a couple of steps back it is drawn whole again.
    /// </summary>
    [Fact]
    public void An_arrow_fades_as_the_eye_comes_within_a_metre_of_it_and_shows_whole_from_further()
    {
        using var game = ResumedAt(quests => quests.CheckPlane, tutorial: 1);
        var (crew, plane, arrow) = (game.Crew, game.Plane, Director.panelTutorialArrow);
        arrow.Active = true;
        var look = arrow.Find<MeshRenderer>()!;
        // A renderer that is switched off counts as alpha 0, and a tint set for this one arrow
        // goes before that of the shared material.
        float Alpha() => look.Enabled ? (look.Overrides ?? look.Material).GetColor(ShaderProperty.Tint).A : 0;
        // Measured to the nearest point of the box around the arrow, not to its tip, since any
        // part of it can come too close to the eye.
        float Distance() => MathF.Sqrt(look.WorldBounds.SquaredDistanceTo(CameraManager.instance.gameCam.Node.Position));

        // A step from the panel, across the galley's passage from it.
        crew.WalkTo(plane.Node.ToWorld(new Vector3(0.3f, 0, 11.4f)));
        crew.LookAt(Sightline.MiddleOf(plane.mainPanel));
        // Guards the test's own set-up: if the arrow or the panel were moved, the alpha check
        // after it would no longer be about a near arrow.
        Assert.True(Distance() < 1, $"The panel's arrow is {Distance():0.00} m from the eye of whoever faces the panel, too far to show the fault.");
        Assert.True(Alpha() < 0.9f, $"The panel's arrow is drawn with alpha {Alpha():0.00} at {Distance():0.00} m from the eye.");

        crew.WalkTo(plane.Node.ToWorld(new Vector3(0, 0, 8.5f)));
        crew.LookAt(arrow.Position);
        Assert.True(Distance() > 1.2f && Alpha() > 0.99f, $"The panel's arrow is drawn with alpha {Alpha():0.00} at {Distance():0.00} m from the eye.");
        // Alpha has an effect only if the arrow is drawn in the queue of the transparent things or
        // later.
        Assert.True(look.Material.Queue >= Shader.TransparentToon.Queue, "The arrow is drawn among the solid things, where it can't fade.");
    }

    /// <summary>
    /// Two metres off, well out of the eye's reach, an arrow seen from behind its head covers its tip and what that points at,
    /// so it fades; seen from the side or from in front it is drawn whole.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(25, 0, 0)]
    [InlineData(44, 0.2f, 0.8f)]
    [InlineData(90, 1, 1)]
    [InlineData(180, 1, 1)]
    public void An_arrow_fades_where_it_would_cover_what_it_points_at(float degreesFromTail, float least, float most)
    {
        using var game = ResumedAt(quests => quests.CheckPlane, tutorial: 1);
        var arrow = Director.trashTutorialArrow;
        arrow.Active = true;
        var fade = arrow.Find<FadesNearEye>()!;

        // The eye lies that many degrees away from the line from the tip back along the arrow.
        var tail = arrow.Rotation.Rotate(Vector3.Up).Normalized;
        // Any direction square to the shaft will do. Crossing with up fails for a nearly upright
        // arrow, where the product shrinks towards nought, so right is used from 0.9 on.
        var aside = Vector3.Cross(tail, MathF.Abs(tail.Y) < 0.9f ? Vector3.Up : Vector3.Right).Normalized;
        var angle = degreesFromTail * MathF.PI / 180;
        // The arrow is moved and the eye stays put, with the tip always 2 from it. At 0 degrees
        // the eye is straight behind the tail, at 90 beside the tip and at 180 in front of the
        // head.
        arrow.Position = CameraManager.instance.gameCam.Node.Position - 2 * ((MathF.Cos(angle) * tail) + (MathF.Sin(angle) * aside));
        game.Wait(0.1f);
        // Up to 25 degrees from the tail the arrow is gone and from 90 on it is whole; 44 falls in
        // the blend between, so only a range is asked for there.
        Assert.InRange(fade.Shown, least, most);
    }
}
