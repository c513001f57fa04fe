/*
 * Follows emergencies from the roll that starts them, through the fixture that ends each kind, to
 * the bonus on the reward sheet. InEmergency opens a day with a given kind running, while
 * BeforeEmergency stops short of it, so that a test can look at the scene first and then throw the
 * trash away itself. Ending an emergency goes through CheckEmergency, which accepts just the
 * running kind and credits the bonus that Bonus reads. The last test leaves the game aside and
 * checks the weighted draw in a bare sandbox.
 */
using static Jumpseat.Tests.Support.ScriptedDay;

namespace Jumpseat.Tests;

public sealed class EmergencyTests
{
    static EmergencyManager Emergencies => EmergencyManager.instance;

    /// <summary>What the day's reward sheet holds for an emergency handled.</summary>
    static (float Money, float Badges) Bonus => (EndingPopup.instance.baseEmergencyMoneyAmount, EndingPopup.instance.baseEmergencyBadgeAmount);

    /// <summary>
    /// On day 1 nothing starts, although the last emergency is 21 days back. The other rows start
    /// one four days after the last and even on the very day stored as the last.
    /// </summary>
    [Theory]
    [InlineData(1, -20, false)]
    [InlineData(5, 1, true)]
    [InlineData(4, 4, true)]
    public void Only_throwing_the_trash_away_rolls_and_never_on_the_first_day(int day, int lastEmergencyDay, bool starts)
    {
        using var game = ResumedAt(quests => quests.AfterService, day: day);
        SaveUtility.GlobalIntegers.Set(EmergencyManager.SAVE_KEY, lastEmergencyDay);
        // The restart makes the day begin with the stored value already in place.
        game.Restart();

        Satisfy([game.Quests.AfterService.elements[0]]);
        game.WaitUntil(() => QuestManager.instance.IsQuestElementComplete(game.Quests.AfterService.elements[0]), limit: 2, "the trash to be collected");
        // Collecting the trash isn't enough; the roll waits until it is thrown away.
        Assert.False(Emergencies.isEmergencyActive);

        game.ThrowTrashAway();
        Assert.Equal(starts, Emergencies.isEmergencyActive);
        // The day is stored only when an emergency starts; otherwise the earlier value stays.
        Assert.Equal(starts ? day : lastEmergencyDay, SaveUtility.GlobalIntegers.Get(EmergencyManager.SAVE_KEY, 0));
    }

    [Fact]
    public void A_fire_breaks_out_at_a_fire_spot_and_is_put_out_by_four_sprays_of_the_extinguisher()
    {
        using var game = InEmergency(Emergency.Type.Fire);
        var (crew, fire, kit) = (game.Crew, SceneDirector.Current.Require<Fire>(), SceneDirector.Current.Require<FirstAidKitController>());
        var extinguisher = SceneDirector.Current.Require<FireExtinguisherController>();
        AssertAnnounced(game);
        // The fire's place is compared with the plane's own list of spots, as which one is picked
        // isn't fixed.
        Assert.Contains(fire.Node.Position, game.Plane.Node.Require<PlaneFireStartPosesHandler>().firePoses.Select(spot => spot.Position));

        crew.Use(fire);
        Assert.Equal("Get the fire extinguisher!", game.Toast);
        // A full trash bag changes the answer, so the player is told to get rid of it first.
        PlayerThrashController.instance.FillThrashBag();
        crew.Use(fire);
        Assert.Equal("Drop your trash and get the fire extinguisher!", game.Toast);
        crew.Use(game.Plane.trashBin);
        crew.Use(kit);
        // Carrying the wrong item gets the same answer as empty hands.
        crew.Use(fire);
        Assert.Equal("Get the fire extinguisher!", game.Toast);
        crew.Use(kit.itemIndicator);
        // The flames are still at full strength, so the taps made without the extinguisher took
        // nothing off.
        Assert.All(fire.particles, flames => Assert.Equal((1.7f, 5f), (flames.StartSpeed, flames.Rate)));

        crew.Use(extinguisher);
        var rates = new List<float>();
        for (var spray = 1; spray <= 3; spray++)
        {
            // Facing the fire makes it the crew's target again, and the next line checks that a
            // weakened fire can still be targeted.
            crew.Face(fire);
            Assert.Equal(InteractionType.Fire, Crew.Target?.GetInteractionType());
            crew.Use(fire);
            Assert.True(extinguisher.waterPartice.Count > 0);
            rates.Add(fire.particles[0].Rate);
        }

        // Sorting downward must change nothing, so the rate may stay level but never rise from one
        // spray to the next.
        Assert.Equal(rates.OrderDescending(), rates);

        // Only the fixture of the running kind ends it.
        Emergencies.CheckEmergency(Emergency.Type.Door);
        Assert.True(Emergencies.isEmergencyActive);
        // Asking to end the wrong kind also pays nothing.
        Assert.Equal((0f, 0f), Bonus);
        crew.Use(fire);

        // The fourth spray takes more than is left, and the flames die down instead of running backward.
        Assert.Equal(0, fire.currentHealth);
        Assert.All(fire.particles, flames => Assert.Equal((0f, 0f), (flames.StartSpeed, flames.Rate)));
        Assert.False(Emergencies.isEmergencyActive);
        Assert.Equal((Emergencies.moneyAmount, Emergencies.badgeAmount), Bonus);
        // No new flames are emitted, but those in the air have to live out their time before the
        // count can reach 0.
        game.Wait(1.5f);
        Assert.Null(Crew.Target);
        Assert.All(fire.particles, flames => Assert.Equal(0, flames.Count));

        // With nothing running, a second call is reported as an error and the bonus stays at one
        // payment instead of doubling. ExpectError takes that error up.
        Emergencies.CheckEmergency(Emergency.Type.Fire);
        game.ExpectError("We don't have any emergency, but we tried to stop one! - Fire");
        Assert.Equal((Emergencies.moneyAmount, Emergencies.badgeAmount), Bonus);
    }

    [Fact]
    public void The_first_aid_kit_makes_the_one_sick_passenger_well()
    {
        using var game = BeforeEmergency(Emergency.Type.MedicalHelp);
        // Copied while everyone is well, so the comparison below doesn't depend on later changes
        // to the handler's list.
        var everyone = PassangerSicknessHandler.instance.passangers.ToList();
        Assert.Equal(PlaneManager.instance.seats.Count, everyone.Count);
        game.ThrowTrashAway();
        AssertAnnounced(game);
        var sick = Assert.Single(everyone, passanger => passanger.isPassangerSick);
        // Compares passenger by passenger: the sign has to be shown over the sick one and hidden
        // over the others.
        Assert.Equal(everyone.Select(passanger => passanger == sick), everyone.Select(passanger => passanger.sickCanvas.Active));
        var patient = sick.Node.Require<PassangerController>();

        // Without the kit the tap merely asks for it; the same tap with the kit heals.
        game.Crew.Use(patient);
        Assert.Equal("Get Medic Kit to Help", game.Toast);
        game.Crew.Use(SceneDirector.Current.Require<FirstAidKitController>());
        game.Crew.Use(patient);
        Assert.Equal((false, false, false), (Emergencies.isEmergencyActive, sick.isPassangerSick, sick.sickCanvas.Active));
        Assert.Equal((Emergencies.moneyAmount, Emergencies.badgeAmount), Bonus);
    }

    /// <summary>A day resumed between the emergency and the sheet's pay still has its bonus; once paid, it is gone.</summary>
    [Fact]
    public void The_bonus_of_an_emergency_is_kept_across_a_restart_until_the_sheet_pays_it()
    {
        using var game = InEmergency(Emergency.Type.Door);
        // Ends the emergency directly, without the door work, because just the bonus matters here.
        Emergencies.CheckEmergency(Emergency.Type.Door);
        game.Restart();
        // The restart has replaced the popup, so these amounts can only come from what was stored.
        Assert.Equal((Emergencies.moneyAmount, Emergencies.badgeAmount), Bonus);

        Satisfy(game.Quests.InOrder.SelectMany(quest => quest.elements));
        game.WaitUntil(() => EndingPopup.instance.isShown, limit: 5, "the reward sheet");
        game.Wait(0.5f);
        // This click is what pays the sheet out. The restart after it shows that the stored bonus
        // was cleared too, and not just the displayed one.
        game.Click(EndingPopup.instance.nextDayButton);
        game.Restart();
        Assert.Equal((0f, 0f), Bonus);
    }

    [Fact]
    public void The_red_light_of_a_light_emergency_is_off_the_next_day_even_if_nobody_switched_it_off()
    {
        using var game = InEmergency(Emergency.Type.Light);
        AssertAnnounced(game);
        Assert.True(EmergencyFilterRendererFeature.render);

        // The next day's quests wait for their work, as a player's do, rather than rush on to the trash and roll again.
        game.Quests.InOrder.SelectMany(quest => quest.elements).SelectMany(element => element.tasks).Cast<ScriptedTask>().ToList().ForEach(task => task.Holds = false);
        DayManager.instance.GoToNextDay();
        game.WaitForDay();
        // The flag is read from the type and not from an object in the scene, so it doesn't vanish
        // with the old day; it has to be switched off.
        Assert.False(EmergencyFilterRendererFeature.render);
        Assert.False(EmergencyLightHandler.instance.isEmergencyLightActive);
    }

    [Fact]
    public void Picks_follow_the_weights_and_a_single_choice_costs_no_draw()
    {
        using var sandbox = new Sandbox();
        // Notes the first number of a fresh engine. The restart begins the same sequence again, so
        // if choosing from one item had drawn a number, the comparison below would meet the second
        // one.
        var first = Rng.Value;
        sandbox.RestartEngine();
        Emergency[] kinds = [new(Emergency.Type.Fire, "", ""), new(Emergency.Type.Door, "", ""), new(Emergency.Type.Light, "", "", weight: 2)];
        Assert.Same(kinds[1], WeightedRandomizer.Select(kinds[1..2]));
        Assert.Equal(first, Rng.Value);

        var picks = Enumerable.Range(0, 4000).Select(_ => WeightedRandomizer.Select(kinds)).ToList();
        // The weights are 1, 1 and 2, so the shares are 2/4 and 1/4. Over 4000 picks chance moves
        // a share by less than 0.01 as a rule, which the margin of 0.03 covers well.
        Assert.InRange(picks.Count(pick => pick == kinds[2]) / 4000f, 0.47f, 0.53f);
        Assert.InRange(picks.Count(pick => pick == kinds[0]) / 4000f, 0.22f, 0.28f);

        Assert.Equal("weightedList.Count is zero.", Assert.Throws<ArgumentException>(() => WeightedRandomizer.Select(kinds[..0])).Message);
        Assert.StartsWith("count must be larger than 0.", Assert.Throws<ArgumentOutOfRangeException>(() => WeightedRandomizer.SelectMultiple(kinds, 0, unique: true)).Message);
        // Asking for 5 unique picks out of 3 is no error; it yields each of the three.
        Assert.Equal(kinds.Length, WeightedRandomizer.SelectMultiple(kinds, 5, unique: true).Distinct().Count());
    }

    /// <summary>The banner is in view and names the running emergency.</summary>
    static void AssertAnnounced(TestGame game)
    {
        var banner = SceneDirector.Current.Require<EmergencyUIPanelController>();
        Assert.Equal(Emergencies.currentEmergency!.label, banner.labelText.Text);
        // A label can hold the right text while the banner is still off the screen, so its centre
        // is checked as well.
        Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(banner.Rect.ScreenPoint(Anchor.Center)));
        Assert.Contains(Emergencies.currentEmergency.description, game.VisibleTexts(banner.Node));
    }

}
