namespace Jumpseat.Playtest;

/// <summary>
/// A new player's first day, and the two evenings after it, as the tutorial leads them: the bot does what each hint
/// asks, and taps whatever the hand points at, for as long as the hand is out.
/// </summary>
public static class Tutorial
{
    /// <summary>Seconds that a hint is given to go once it has been followed, and that the hand is given to move on.</summary>
    const float Answer = 3;
    const int Hints = 40;

    /// <summary>Seconds that the next hint may take to come: the quest panel's is the slowest.</summary>
    const float Wait = 5;

    /// <summary>Whether the hand is out, pointing at something.</summary>
    public static bool IsPointing => Hand is { currentTarget.transform: not null } hand && hand.img.Color.A > 0.5f;

    static TutorialHand? Hand => SceneDirector.Current.Find<TutorialHand>();

    /// <summary>Follows the hints on screen and the hand until there is none; nothing happens on a day without them.</summary>
    public static void Follow(Bot bot, Action<string>? snap = null)
    {
        if (TabletPopup.instance is not { } tablet)
        {
            return;
        }

        // The tablet is the tutorial's to open and close, so it is not to be put away as a popup that opened by itself.
        bot.AtPopup(tablet, () =>
        {
            for (var hint = 0; hint < Hints && FollowOne(bot, snap ?? (_ => { })); hint++)
            {
            }
        });
    }

    /// <summary>
    /// Whether the tutorial is about to show something: the first steps until the gate, the walk through the menu once
    /// the cabin is checked, and an evening's walk-through once the journey is out.
    /// </summary>
    static bool IsAboutToLead()
    {
        if (JourneyPanelManager.instance is { isEndingJourneyPanelShown: true } && DayManager.instance.currentDay is 1 or 2)
        {
            return !SceneLoader.IsLoading;
        }

        if (TutorialManager.instance is not { } director || QuestManager.instance is not { } quests || !quests.IsInitialized())
        {
            return false;
        }

        var isOnTheWay = director.GetTutorialIndex() == 0 && !director.GateMainScreenText.IsLive && !quests.IsQuestElementComplete(director.GoToGateQuest);
        var isAtTheMenu = director.GetTutorialIndex() <= 2 && quests.IsQuestComplete(director.CheckPlaneQuest) && !quests.IsQuestComplete(director.OrderMenuQuest);
        return isOnTheWay || isAtTheMenu;
    }

    static bool IsShowingHint(TutorialManager? director) =>
        IsPointing || director is { leftJoystick.IsLive: true } or { QuestArrow.IsLive: true } or { rightJoystick.IsLive: true } or { TapToContinueText.IsLive: true } or { TabletArrow.IsLive: true } or { FlightMenuArrow.IsLive: true }
        || (director is not null && director.GateText.LocalScale.X > 1 && TabletPopup.instance.isShown);

    /// <returns>Whether there was a hint to follow.</returns>
    static bool FollowOne(Bot bot, Action<string> snap)
    {
        var director = TutorialManager.instance;
        var tablet = TabletPopup.instance;
        if (director is { leftJoystick.IsLive: true })
        {
            snap("tutorial-walk");
            bot.Controls.SetKey(Key.W, true);
            bot.WaitFor(() => !director.leftJoystick.IsLive, Answer);
            bot.Controls.SetKey(Key.W, false);
        }
        else if (director is { rightJoystick.IsLive: true })
        {
            snap("tutorial-look");
            bot.Controls.SetRightButton(true);
            for (var frames = 0; frames < 20 && director.rightJoystick.IsLive; frames++)
            {
                bot.Controls.MoveMouse(Vector2.Zero, new Vector2(0, 3));
                bot.Step();
            }

            bot.Controls.SetRightButton(false);
            bot.WaitUntil(() => !director.rightJoystick.IsLive, Answer, "the look hint to go once the view has turned");
        }
        else if (director is { TapToContinueText.IsLive: true })
        {
            snap("tutorial-continue");
            bot.Controls.SetKey(Key.W, true);
            bot.WaitUntil(() => !director.TapToContinueText.IsLive, Answer, "the continue hint to go once a stick is touched");
            bot.Controls.SetKey(Key.W, false);
        }
        else if (director is { QuestArrow.IsLive: true })
        {
            snap("tutorial-quest-panel");
            bot.WaitUntil(() => director.TapToContinueText.IsLive, Wait, "the continue hint under the quest panel's arrow");
        }
        else if (director is { TabletArrow.IsLive: true })
        {
            snap("tutorial-tablet-button");
            bot.Press(Key.Tab);
            bot.WaitUntil(() => !director.TabletArrow.IsLive, Answer, "the tablet's arrow to go once the tablet is out");
        }
        else if (director is { FlightMenuArrow.IsLive: true })
        {
            snap("tutorial-flight-tab");
            bot.Click(tablet.flightButton.Require<Button>(), limit: Answer);
            bot.WaitUntil(() => !director.FlightMenuArrow.IsLive, Answer, "the flight tab's arrow to go once the tab is open");
        }
        else if (director is not null && director.GateText.LocalScale.X > 1 && tablet.isShown)
        {
            snap("tutorial-gate");
            bot.Press(Key.Tab);
            bot.WaitUntil(() => !tablet.isShown, Answer, "the tablet to be put away once the gate is read");
        }
        else if (IsPointing)
        {
            snap($"hand-{Hand!.currentTarget.transform!.Name.ToLowerInvariant()}");
            TapWhereTheHandPoints(bot);
        }
        else
        {
            return IsAboutToLead() && bot.WaitFor(() => IsShowingHint(TutorialManager.instance) || !IsAboutToLead(), Wait) && IsShowingHint(TutorialManager.instance);
        }

        return true;
    }

    /// <summary>Taps the button that the hand points at, and waits for it to point elsewhere or go.</summary>
    static void TapWhereTheHandPoints(Bot bot)
    {
        var hand = Hand!;
        var target = hand.currentTarget.transform!;
        var button = target.Get<Button>() ?? target.Find<Button>() ?? throw new StuckException($"a button where the hand points, at '{target}'", 0);
        if (!button.Node.IsLive || (!TabletPopup.instance.isShown && target.IsAtOrBelow(TabletPopup.instance.Node)))
        {
            // The tablet is put away with what the hand points at inside it; it is brought out again.
            bot.Press(Key.Tab);
            bot.Wait(0.5f);
            return;
        }

        bot.Click(button, limit: Answer, $"'{button.Node}', where the hand points");
        bot.WaitFor(() => Hand is not { } now || now.currentTarget.transform != target || !IsPointing, Answer);
    }
}
