/*
 * Waits for the chosen quest to start, then requests and launches the review over several frames.
 * The quest event only sets a flag, which OnUpdate acts on, and rateUsShown, loaded from the
 * preferences, keeps OnUpdate from prompting again.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>Asks for a store review, once per install, when the player reaches a chosen quest.</summary>
public sealed class RateUsManager : MonoSingleton<RateUsManager>
{
    public const string RATE_US_KEY = "RateUsShown";

    const string ErrorPrefix = "RateUs errored: ";

    public required QuestSO quest;
    public required IReviewPrompt review;

    bool questStared;
    bool rateUsShown;

    public event Action? ShownEvent;

    public bool IsShown() => rateUsShown;

    public void ShowRateUs() => Run(Prompt());

    protected override void OnCreate()
    {
        base.OnCreate();
        rateUsShown = Preferences.GetInt(RATE_US_KEY, 0) == 1;
    }

    protected override void OnFirstFrame()
    {
        if (!rateUsShown)
        {
            // Once set the flag stays set, whichever quest starts next.
            QuestManager.instance.QuestStartedEvent += started => questStared |= started == quest;
        }
    }

    protected override void OnUpdate()
    {
        if (questStared && !rateUsShown)
        {
            ShowRateUs();
        }
    }

    IEnumerable<Wait> Prompt()
    {
        // Set before the first wait, or OnUpdate would start another prompt in every frame of it.
        rateUsShown = true;
        var request = review.Request();
        yield return Wait.For(request);
        if (request.Result.Error != ReviewError.None)
        {
            Log.Error(ErrorPrefix + request.Result.Error);
        }
        else
        {
            yield return Wait.For(Launch(request.Result));
        }

        yield return Wait.Frame;
        // Reached after a failed request too.
        ShownEvent.Raise();
    }

    IEnumerable<Wait> Launch(ReviewRequest request)
    {
        yield return Wait.RealSeconds(3);
        // Stored only after a successful request, so a failed one is tried again in a later run,
        // while a failed launch isn't.
        Preferences.SetInt(RATE_US_KEY, 1);
        RateUsPopup.instance.Show();

        var launch = review.Launch(request);
        yield return Wait.For(launch);
        if (launch.Result != ReviewError.None)
        {
            Log.Info(ErrorPrefix + launch.Result);
        }
    }
}
