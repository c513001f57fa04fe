namespace Jumpseat.Game.Interface;

/// <summary>The flight tab's boarding call: accepted once a day, and only once the galley is stocked.</summary>
public sealed class FlightManagement : MonoSingleton<FlightManagement>
{
    const float ToastSeconds = 1;

    public required Button boardingButton;
    public required Button menuButton;

    public UiNode menuButtonRect => menuButton.Rect;

    public UiNode boardingButtonRect => boardingButton.Rect;

    public bool isAlreadyBoarding { get; private set; }

    /// <summary>A day resumed past boarding has its passengers seated already.</summary>
    static bool HasBoarded => QuestManager.instance.IsQuestComplete(QuestManager.instance.boardingQuest);

    public void OnTapBoardingButton()
    {
        if (isAlreadyBoarding || HasBoarded)
        {
            ToastMessagePopup.instance.ShowAnimated("You already called for boarding.", ToastSeconds);
        }
        else if (!CheckIsPlaneReadyForBoarding())
        {
            ToastMessagePopup.instance.ShowAnimated("The plane is not ready for passengers.", ToastSeconds);
        }
        else
        {
            isAlreadyBoarding = true;
            Run(Board());
        }
    }

    public bool CheckIsPlaneReadyForBoarding() => QuestManager.instance.IsQuestComplete(QuestManager.instance.placeandStockQuest);

    /// <summary>The passengers appear at the gate at once, and set off a moment later.</summary>
    static IEnumerable<Wait> Board()
    {
        PassangerSpawner.instance.SpawnPassanger(false);
        yield return Wait.Seconds(1);
        BoardingAndDisembarkManager.instance.StartBoarding();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        boardingButton.TappedEvent += OnTapBoardingButton;
    }
}
