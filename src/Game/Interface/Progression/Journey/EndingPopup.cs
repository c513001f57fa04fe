namespace Jumpseat.Game.Interface;

/// <summary>
/// The day's reward sheet: the plane's base pay, the meals served and any emergency bonus, in money and badges. It
/// opens when the player leaves the plane, and its next button, its only way out, pays once a day and opens the journey.
/// </summary>
public sealed class EndingPopup : BasePopup<EndingPopup>
{
    public const string MEAL_KEY = "_mealAmount";
    public const string DAY_KEY = "last_ended_day";

    /// <summary>The bonus of the emergency handled today, kept until the day is paid, so that a restart before then still pays it.</summary>
    public const string EMERGENCY_MONEY_KEY = "_emergencyMoneyAmount";
    public const string EMERGENCY_BADGE_KEY = "_emergencyBadgeAmount";

    /// <summary>Money for each meal served.</summary>
    public required float baseServeMoneyAmount;

    /// <summary>Badges for the service, however many meals it took.</summary>
    public required float baseServeBadgeAmount;
    public required Button nextDayButton;
    public required Label moneyBaseText;
    public required Label moneyProductText;
    public required Label moneyBonusText;
    public required Label moneyTotalText;
    public required Label badgeBaseText;
    public required Label badgeProductText;
    public required Label badgeBonusText;
    public required Label badgeTotalText;

    public int totalServedMealAmount { get; private set; }

    public float totalMoneyAmount { get; private set; }

    public float totalBadgeAmount { get; private set; }

    public float baseEmergencyMoneyAmount { get; private set; }

    public float baseEmergencyBadgeAmount { get; private set; }

    public void IncrementServiceAmount()
    {
        totalServedMealAmount++;
        SaveUtility.GlobalIntegers.Set(MEAL_KEY, totalServedMealAmount);
    }

    /// <summary>The bonus of the emergency handled today; a later one replaces it.</summary>
    public void SetEmergencyAmount(float money, float badge)
    {
        (baseEmergencyMoneyAmount, baseEmergencyBadgeAmount) = (money, badge);
        SaveEmergencyAmount();
    }

    public override void Show()
    {
        var day = DayManager.instance.currentDay;
        var plane = PlaneBuyManager.instance.GetCurrentPlane();
        var dayBonus = 5 * day;
        Line(moneyBaseText, badgeBaseText, (plane?.baseMoneyAmount ?? 0) + dayBonus, (plane?.baseBadgeAmount ?? 0) + dayBonus);
        Line(moneyProductText, badgeProductText, baseServeMoneyAmount * totalServedMealAmount, baseServeBadgeAmount);
        if (baseEmergencyMoneyAmount > 0)
        {
            Line(moneyBonusText, badgeBonusText, baseEmergencyMoneyAmount + dayBonus, baseEmergencyBadgeAmount);
        }
        else
        {
            Line(moneyBonusText, badgeBonusText, 0, 0);
        }

        moneyTotalText.Text = MoneyLine(totalMoneyAmount);
        badgeTotalText.Text = BadgeLine(totalBadgeAmount);
        base.Show();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        nextDayButton.TappedEvent += OnNextButtonTapped;
        totalServedMealAmount = SaveUtility.GlobalIntegers.Get(MEAL_KEY, 0);
        baseEmergencyMoneyAmount = SaveUtility.GlobalFloats.Get(EMERGENCY_MONEY_KEY, 0);
        baseEmergencyBadgeAmount = SaveUtility.GlobalFloats.Get(EMERGENCY_BADGE_KEY, 0);
        QuestManager.instance.QuestStartedEvent += OnQuestStarted;
        QuestManager.instance.QuestElementFinishedEvent += element =>
        {
            if (element == QuestManager.instance.leavePlane)
            {
                Show();
            }
        };
    }

    static string MoneyLine(float money) => $"${money}";

    static string BadgeLine(float badges) => $"{badges}<sprite=0>";

    void Line(Label money, Label badges, float moneyAmount, float badgeAmount)
    {
        totalMoneyAmount += moneyAmount;
        totalBadgeAmount += badgeAmount;
        money.Text = MoneyLine(moneyAmount);
        badges.Text = BadgeLine(badgeAmount);
    }

    /// <summary>
    /// A day resumed after a restart plays the whole service again, so its meals are counted from none: what the
    /// passengers paid before stays paid, but the sheet counts each meal once.
    /// </summary>
    void OnQuestStarted(QuestSO quest)
    {
        if (quest == QuestManager.instance.foodServiceQuest && totalServedMealAmount != 0)
        {
            totalServedMealAmount = 0;
            SaveUtility.GlobalIntegers.Set(MEAL_KEY, totalServedMealAmount);
        }
    }

    void OnNextButtonTapped()
    {
        Hide();
        JourneyPanelManager.instance.Ending();
        Claim();
    }

    /// <summary>Pays the totals, unless this day has been paid already. The pay and the paid day reach the disk together.</summary>
    void Claim()
    {
        var day = DayManager.instance.currentDay;
        if (day == SaveUtility.GlobalIntegers.Get(DAY_KEY, -1))
        {
            return;
        }

        ResourceManager.Settle(() =>
        {
            SaveUtility.GlobalIntegers.Set(DAY_KEY, day);
            ResourceManager.GetResource(ResourceType.Money).AddResource(totalMoneyAmount);
            ResourceManager.GetResource(ResourceType.Badge).AddResource(totalBadgeAmount);
            totalServedMealAmount = 0;
            totalMoneyAmount = totalBadgeAmount = 0;
            baseEmergencyMoneyAmount = baseEmergencyBadgeAmount = 0;
            SaveUtility.GlobalIntegers.Set(MEAL_KEY, totalServedMealAmount);
            SaveEmergencyAmount();
        });
    }

    void SaveEmergencyAmount() => SaveUtility.WriteTogether(() =>
    {
        SaveUtility.GlobalFloats.Set(EMERGENCY_MONEY_KEY, baseEmergencyMoneyAmount);
        SaveUtility.GlobalFloats.Set(EMERGENCY_BADGE_KEY, baseEmergencyBadgeAmount);
    });
}
