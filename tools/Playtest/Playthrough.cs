using System.Globalization;
using Jumpseat.Content.Planes;

namespace Jumpseat.Playtest;

/// <summary>Plays days of the real game, one element after another, and tells how each went or where it got stuck.</summary>
public sealed class Playthrough
{
    /// <summary>Game seconds that an element may take once its strategy has been played.</summary>
    const float ElementLimit = 60;

    /// <summary>Game seconds that an element the bot can't play is given to finish by itself.</summary>
    const float UnplayedLimit = 5;
    const float DayLimit = 30;

    /// <summary>Game seconds that a hired helper may take over a chore of a whole cabin, such as the seat check of a jumbo.</summary>
    const float HelpersLimit = 150;

    /// <summary>How often an element's strategy is played, at most, and how long the element then has to notice.</summary>
    const int Plays = 4;
    const float Settling = 1;

    readonly Bot bot;
    readonly Photographer photographer;
    readonly TextWriter output;
    readonly List<string> errors = [];
    string? emergency;
    bool hasHired;
    List<IBasePopup> popups = [];
    bool isEscapeDown;
    double nextEscape;

    /// <summary>Game time played, across every launch of the game.</summary>
    double playedSeconds;

    public Playthrough(PlayLoop loop, string? shots, TextWriter output)
    {
        (bot, this.output) = (new Bot(loop), output);
        photographer = new Photographer(bot, shots);
        bot.Stepped += photographer.Stepped;
        bot.Stepped += () => playedSeconds += bot.FrameSeconds;
        bot.Stepped += CloseFrontPopup;
        AdBreaks = new AdBreaks(bot);
        bot.Stepped += AdBreaks.Stepped;
        ListenToLog();
    }

    /// <summary>Quits and launches the game again at moments of each day, if asked to.</summary>
    public Restarts? Restarts
    {
        get;
        init
        {
            field = value;
            value?.Relaunched += ListenToLog;
        }
    }

    public Bot Bot => bot;

    /// <summary>Whether the next day to play is already under way, as someone else has played it up to now, rather than about to begin.</summary>
    public bool IsUnderWay { get; set; }

    /// <summary>Sits through the ad breaks that come while the bot plays.</summary>
    public AdBreaks AdBreaks { get; }

    /// <summary>Whether each evening goes on the career: the journey's rewards, planes, licences and products.</summary>
    public bool MakesCareer { get; init; }

    /// <summary>Hire both crew helpers as soon as the cabin is open, and leave their chores to them.</summary>
    public bool HiresHelpers { get; init; }

    /// <summary>The days that were played to their end.</summary>
    public int DaysFinished { get; private set; }

    /// <summary>Where the bot got stuck, if it did.</summary>
    public string? Stuck { get; private set; }

    /// <summary>The elements that were played or finished while the bot looked on, by name.</summary>
    public List<string> Finished { get; } = [];

    public IReadOnlyList<string> Errors => errors;

    /// <summary>Plays a number of days from the game as it launches. Exits early at the first place where it is stuck.</summary>
    /// <returns>Whether every day was finished and no error logged.</returns>
    public bool Play(int days)
    {
        try
        {
            for (var i = 0; i < days; i++)
            {
                PlayDay();
                DaysFinished++;
            }
        }
        catch (StuckException stuck)
        {
            Stuck = $"{(stuck.IsGameFault ? "The game failed" : "Stuck")} on {Where()}: {stuck.Message}. {Player()}";
            output.WriteLine(Stuck);
            photographer.Snap("stuck");
        }

        return Stuck is null && errors.Count == 0;
    }

    static string Quoted(string text) => $"'{text}'";

    /// <summary>Each run of the game has a log of its own.</summary>
    void ListenToLog() => Log.MessageReceived += (message, stackTrace, type) =>
    {
        if (type is not (LogType.Log or LogType.Warning))
        {
            errors.Add(message);
            output.WriteLine($"Error: {message}\n{stackTrace}".TrimEnd());
        }
    };

    /// <summary>Waits for the day to begin, in a new launch too, and notices the popups that it may open by itself.</summary>
    public void BeginDay()
    {
        // The fader tells that its fade has ended for only a moment; a day under way is past it.
        var isUnderWay = IsUnderWay;
        IsUnderWay = false;
        bot.WaitUntil(
            () => !SceneLoader.IsLoading && ScreenFader.instance is { isTimerEnded: true } or { isActive: false } && (isUnderWay || ScreenFader.instance.isTimerEnded)
                && QuestManager.instance is { } quests && quests.IsInitialized(),
            DayLimit,
            isUnderWay ? "the day under way to be out of any fade" : "the day to begin");
        bot.Wait(0.6f);
        (popups, nextEscape) = ([.. SceneDirector.Current.FindAll<Component>(includeInactive: true).OfType<IBasePopup>().Where(popup => popup is not ToastMessagePopup)], 0);
        photographer.WatchPopups(popups);
        if (isUnderWay)
        {
            HandsFree.SetDown(bot);
        }
    }

    /// <summary>Quits and launches again as a quest begins, and once more after its first element if it still goes on.</summary>
    bool RestartedInQuest(QuestSO quest, int finishedBefore)
    {
        var hasFinishedOne = Finished.Count > finishedBefore;
        if (Restarts is not { } restarts || QuestManager.instance.GetCurrentQuest() != quest || !restarts.IsDueInQuest(hasFinishedOne))
        {
            return false;
        }

        restarts.Restart(bot, hasFinishedOne ? $"midway through quest {Quoted(quest.title)}" : $"as quest {Quoted(quest.title)} began", BeginDay);
        return true;
    }

    /// <summary>Quits and launches again at a moment of the day's end, once a day.</summary>
    /// <returns>Whether the day's end goes on from there; if not, the new launch has a quest to play first.</returns>
    bool GoesOnAfter(string moment)
    {
        if (Restarts is { } restarts && restarts.IsDue(moment))
        {
            restarts.Restart(bot, moment, BeginDay);
        }

        return QuestManager.instance.GetCurrentQuest() is null;
    }

    void PlayDay()
    {
        BeginDay();
        var (day, started, paidBefore, impatientBefore) = (DayManager.instance.currentDay, playedSeconds, bot.Paid.Count, bot.OutOfPatience);
        (emergency, hasHired) = (null, false);
        PlayQuests();
        var byBot = bot.Paid.Count - paidBefore;
        output.WriteLine(DayLine(day, playedSeconds - started, byBot, bot.OutOfPatience - impatientBefore) + (HiresHelpers ? $", {Math.Max(0, EndingPopup.instance.totalServedMealAmount - byBot)} served by the service helper" : ""));
        bot.Setbacks.ForEach(output.WriteLine);
        bot.Setbacks.Clear();

        // A game quit on the reward sheet or in the journey launches again into the day's last quest, to be played once more.
        bool OnSheet(EndingPopup sheet)
        {
            Restarts?.SheetShown(sheet);
            return GoesOnAfter("on the reward sheet");
        }

        while (!DayEnd.Play(bot, photographer.Snap, MakesCareer, OnSheet, inJourney: () =>
        {
            Restarts?.SheetClosed();
            return GoesOnAfter("in the journey");
        }))
        {
            PlayQuests();
        }

        if (MakesCareer)
        {
            output.WriteLine(EveningLine(day));
            bot.Progress.Clear();
        }

        bot.WaitUntil(() => DayManager.instance is { } next && next.currentDay != day, DayLimit, "the next day to begin after the journey's button");
    }

    /// <summary>Plays the quests of the day, from the one under way, until the last is done.</summary>
    void PlayQuests()
    {
        (QuestSO? Quest, int Finished) playing = (null, 0);
        while (QuestManager.instance.GetCurrentQuest() is { } quest)
        {
            playing = playing.Quest == quest ? playing : (quest, Finished.Count);
            if (RestartedInQuest(quest, playing.Finished))
            {
                continue;
            }

            if (Emergencies.Showing() is { } kind)
            {
                photographer.Snap($"emergency-{kind}");
                Emergencies.Solve(bot, PlaneManager.instance.planeController, kind);
                emergency = kind.ToString();
            }

            if (HiresHelpers && !hasHired && quest != QuestManager.instance.enterPlaneQuest)
            {
                Hiring.HireAll(bot, PlaneManager.instance.planeController, photographer.Snap);
                hasHired = true;
            }

            foreach (var element in quest.elements.Where(element => element.IsRunning()).ToList())
            {
                PlayElement(element);
                if (RestartedInQuest(quest, playing.Finished))
                {
                    break;
                }
            }

            bot.Step();
        }
    }

    void PlayElement(QuestElementSO element)
    {
        Tutorial.Follow(bot, photographer.Snap);
        if (!element.IsRunning())
        {
            return;
        }

        photographer.Snap(element.name);
        if (HiresHelpers && Hiring.IsHelpersChore(element))
        {
            bot.WaitUntil(() => !element.IsRunning(), HelpersLimit, $"the control helper to do {Quoted(element.title)}");
        }
        else if (Strategies.For(element) is { } strategy)
        {
            // Something may have got in the way, such as an emergency light that took the panel's tap; so it is played again.
            for (var play = 1; play < Plays && element.IsRunning(); play++)
            {
                strategy.Play(bot, PlaneManager.instance.planeController);
                bot.Wait(Settling);
            }

            bot.WaitUntil(() => !element.IsRunning(), ElementLimit, $"{Quoted(element.title)} to be done after playing it {Plays - 1} times");
        }
        else
        {
            bot.WaitUntil(() => !element.IsRunning(), UnplayedLimit, "it to finish by itself, as the bot has no way to play it yet");
        }

        Finished.Add(element.name);
    }

    /// <summary>
    /// A popup that the day opens by itself, such as the rating prompt, is closed as a player would: with the key of its close
    /// button, tapped now and then until it goes, once the button is there to be tapped.
    /// </summary>
    void CloseFrontPopup()
    {
        const float Between = 0.5f;
        if (isEscapeDown)
        {
            bot.Controls.SetKey(Key.Escape, isEscapeDown = false);
        }
        else if (Time.RealNow >= nextEscape && HasFrontCloseButton())
        {
            bot.Controls.SetKey(Key.Escape, isEscapeDown = true);
            nextEscape = Time.RealNow + Between;
        }
    }

    /// <summary>
    /// Whether the key of a close or back button would reach one in a popup that opened by itself. Without one, such as on
    /// the reward sheet or while the rating prompt holds its button back, Esc would open the settings instead.
    /// </summary>
    bool HasFrontCloseButton() =>
        KeyTarget.Locate(KeyRole.Back) is { } spot && PointerSystem.HitTest(spot) is { } control
        && popups.Any(popup => popup.IsShown() && popup != bot.WorkingIn && popup is Component { Node: var node } && control.IsAtOrBelow(node));

    string DayLine(int day, double seconds, int ordersPaid, int outOfPatience)
    {
        var plane = PlaneBuyManager.instance.GetLastUpgradeIndex();
        var money = ResourceManager.GetResource(ResourceType.Money).resourceCount;
        var badges = ResourceManager.GetResource(ResourceType.Badge).resourceCount;
        return string.Create(
            CultureInfo.InvariantCulture,
            $"Day {day}: plane {plane} ({Fleet.All[plane].Name}), {seconds / 60:0.0} game minutes, {ordersPaid} orders served, {outOfPatience} out of patience, "
            + $"emergency: {emergency ?? "none"}, money {MoneyFormatter.FormatMoney(money)}, badges {badges:0}");
    }

    /// <summary>What the evening's career came to, and what it left in hand: the pay of the day and the journey's rewards are in it.</summary>
    string EveningLine(int day)
    {
        var (money, badges) = (ResourceManager.GetResource(ResourceType.Money).resourceCount, ResourceManager.GetResource(ResourceType.Badge).resourceCount);
        var steps = bot.Progress.Count > 0 ? string.Join("; ", bot.Progress) : "nothing new";
        return string.Create(CultureInfo.InvariantCulture, $"  Evening of day {day}: {steps}; left with money {MoneyFormatter.FormatMoney(money)}, badges {badges:0}.");
    }

    static string Player() => PlayerAccessor.instance is { Node.Position: var feet }
        ? $"The player stands at {feet:0.0}, looking {CameraManager.instance.gameCam.Node.Forward:0.00}, with {Bot.Held?.GetType().Name ?? "nothing"} in hand."
        : "";

    string Where()
    {
        var day = DayManager.instance is { } days ? $"day {days.currentDay}" : "the way into the day";
        if (QuestManager.instance is not { } quests || !quests.IsInitialized() || quests.GetCurrentQuest() is not { } quest)
        {
            return day;
        }

        var running = quest.elements.Where(element => element.IsRunning()).Select(element => $"{Quoted(element.title)} ({element.name})");
        return $"{day}, plane {PlaneBuyManager.instance.GetLastUpgradeIndex()}, in quest {Quoted(quest.title)} at {string.Join(" and ", running)}";
    }
}
