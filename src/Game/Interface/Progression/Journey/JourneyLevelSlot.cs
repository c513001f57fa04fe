/*
 * Draws one day's reward on the journey track and handles its claim. JourneyPanelManager fills the
 * slot through SetSlot, which picks the first state from the saved claim and the current day, and
 * may later open it early with SetAsClaimable. A tap then saves the claim, hands out the reward
 * and leaves the slot claimed.
 */
namespace Jumpseat.Game.Interface;

/// <summary>One day of the journey and its reward: locked until its day comes, then ready to claim with a tap, then claimed for good.</summary>
public sealed class JourneyLevelSlot : Component
{
    static readonly Vector2 goldenRewardSize = new(250, 224.9f);
    static readonly Vector2 goldenLevelSize = new(211.67f, 177.9f);

    public required UiNode rewBG;
    public required UiNode levelBG;
    public required Sprite mileStoneRewSprite;
    public required Sprite mileStoneLevelSprite;
    public required Label levelText;
    public required Label rewardText;
    public required Image rewardIcon;
    public required Node tickIcon;
    public required Button button;
    public required Node claimedState;
    public required Node readyState;
    public required Node lockedState;

    Tween? pulse;

    public enum VisualState
    {
        Claimed,
        Ready,
        Locked,
    }

    public int unlockedDay { get; private set; }

    public JourneyReward reward { get; private set; }

    public VisualState state { get; private set; }

    public int GetUnlockedDay() => unlockedDay;

    public ItemSO GetReward() => reward.item;

    public void SetSlot(int day, ItemSO item, float amount, bool golden)
    {
        unlockedDay = day;
        reward = new JourneyReward(item, amount, golden);
        levelText.Text = $"Day {day}";
        rewardIcon.Sprite = item.productIcon;
        if (golden)
        {
            rewBG.Size = goldenRewardSize;
            levelBG.Size = goldenLevelSize;
            // The milestone pictures bring their own colours.
            (rewBG.Require<Image>().Sprite, rewBG.Require<Image>().Color) = (mileStoneRewSprite, Color.White);
            (levelBG.Require<Image>().Sprite, levelBG.Require<Image>().Color) = (mileStoneLevelSprite, Color.White);
        }

        // A saved claim outranks the day. GetState also answers true for an unregistered item, so
        // rewards must be registered before this runs; JourneyPanelManager does so in its
        // OnCreate. With an unclaimed reward for day 4, day 3 gives Locked and day 4 gives Ready.
        if (JourneyUnlockDatabase.GetState(item))
        {
            button.Enabled = false;
            SetVisualState(VisualState.Claimed);
        }
        else if (DayManager.instance.currentDay < day)
        {
            SetVisualState(VisualState.Locked);
            button.Enabled = false;
        }
        else
        {
            SetAsClaimable();
        }

        rewardText.Text = item is ResourceItemSO ? $"{amount}" : item.itemName;
    }

    /// <summary>
    /// Switches the pictures only; callers set whether the button takes taps.
    /// </summary>
    public void SetVisualState(VisualState newState)
    {
        state = newState;
        claimedState.Active = readyState.Active = lockedState.Active = tickIcon.Active = false;
        switch (newState)
        {
            case VisualState.Locked:
                lockedState.Active = true;
                break;
            case VisualState.Ready:
                readyState.Active = true;
                break;
            case VisualState.Claimed:
                claimedState.Active = tickIcon.Active = true;
                break;
        }
    }

    public void SetAsClaimable()
    {
        SetVisualState(VisualState.Ready);
        button.Enabled = true;
        // A slot made ready in SetSlot is made ready again at the day's end if still unclaimed, so
        // the earlier pulse is stopped before a second one drives the same scale.
        pulse?.Stop();
        pulse = Node.Scale(1.05f, seconds: 0.5f, from: 0.95f).Eased(Ease.InOutCubic).Yoyo();
    }

    protected override void OnCreate() => button.TappedEvent += OnTap;

    void OnTap()
    {
        // Disabled first, so that a second tap cannot pay the reward again.
        button.Enabled = false;
        tickIcon.Active = true;
        ResourceManager.Settle(() =>
        {
            // The claim is stored before JourneyRewardClaimed is raised, since the locks listening
            // to it read the claim state.
            JourneyUnlockDatabase.Unlock(reward.item);
            if (reward.item is ResourceItemSO currency)
            {
                currency.ItemCollect(reward.amount);
            }
            else
            {
                JourneyPanelManager.instance.JourneyRewardClaimed(reward.item);
            }
        });

        pulse?.Stop();
        // The pulse can stop anywhere between 0.95 and 1.05, so the size is put back by hand.
        Node.LocalScale = Vector3.One;
        GameEvents.LogMilestoneReached(unlockedDay);
        UnlockPopup.instance.ShowItem(reward.item, reward.amount);
        SetVisualState(VisualState.Claimed);
    }
}
