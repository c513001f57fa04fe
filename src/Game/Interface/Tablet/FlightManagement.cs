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
        }
    }

    public bool CheckIsPlaneReadyForBoarding() => QuestManager.instance.IsQuestComplete(QuestManager.instance.placeandStockQuest);

    protected override void OnCreate()
    {
        base.OnCreate();
        boardingButton.TappedEvent += OnTapBoardingButton;
    }
}
