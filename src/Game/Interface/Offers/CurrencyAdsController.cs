using System.Globalization;

namespace Jumpseat.Game.Interface;

/// <summary>
/// A button that gives money or badges for a rewarded ad, twice, and then rests for a day. Its count and the start of
/// its rest are kept in the preferences, so they survive a restart.
/// </summary>
public sealed class CurrencyAdsController : Component
{
    const string Available = "GET FREE";

    public required Button button;
    public required Label rewardAmountTmp;
    public required Label timerText;
    public required float rewardAmount;
    public required ResourceType resourceType;
    public required string adPlacement;

    /// <summary>Begins the names of the button's two preferences.</summary>
    public required string saveName;

    public int maxPressCount = 2;
    public TimeSpan cooldown = TimeSpan.FromHours(24);

    ResourceController resourceController = null!;

    public int pressCount { get; private set; }

    /// <summary>When the current rest began, or the current period.</summary>
    public DateTime lastResetTime { get; private set; }

    string PressCountKey => saveName + "ButtonPressCount";

    string LastResetTimeKey => saveName + "LastResetTime";

    static DateTime Now => Runtime.Platform.WallClock.GetUtcNow().UtcDateTime;

    public void ShowAd() => AdsManager.ShowAd(new AdRequest(AdType.Rewarded, adPlacement), OnAdResult);

    protected override void OnFirstFrame()
    {
        button.TappedEvent += ShowAd;
        resourceController = ResourceManager.GetResource(resourceType);
        rewardAmountTmp.Text = rewardAmount.ToString(CultureInfo.CurrentCulture);

        pressCount = Preferences.GetInt(PressCountKey, 0);
        lastResetTime = ReadResetTime();
        if (pressCount >= maxPressCount && Now >= lastResetTime + cooldown)
        {
            ResetPeriod();
        }

        RefreshButton();
    }

    protected override void OnUpdate()
    {
        if (pressCount < maxPressCount)
        {
            return;
        }

        if (lastResetTime > Now)
        {
            // A clock set back while the game runs would lengthen the rest by as much.
            lastResetTime = Now;
            Save();
        }

        var left = lastResetTime + cooldown - Now;
        if (left <= TimeSpan.Zero)
        {
            ResetPeriod();
            RefreshButton();
        }
        else
        {
            timerText.Text = string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", left.Hours, left.Minutes, left.Seconds);
        }
    }

    /// <summary>
    /// A time that is missing, or that can't be read, as from a hand-edited file, starts the period now; so does one still
    /// to come, as after the clock was set back, which would otherwise keep the button resting for longer than a period.
    /// </summary>
    DateTime ReadResetTime() =>
        DateTime.TryParse(Preferences.GetString(LastResetTimeKey), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var stored) && stored.ToUniversalTime() <= Now
            ? stored.ToUniversalTime()
            : Now;

    void OnAdResult(AdResult result)
    {
        if (result == AdResult.Fail)
        {
            ToastMessagePopup.instance.ShowAnimated("Error displaying ad. Try again later!", 3);
            return;
        }

        ResourceManager.Settle(() =>
        {
            resourceController.AddResource(rewardAmount);
            if (pressCount < maxPressCount)
            {
                pressCount++;
                if (pressCount == maxPressCount)
                {
                    // The day's rest starts with the reward that reaches the limit.
                    lastResetTime = Now;
                }
            }

            Save();
        });
        RefreshButton();
    }

    void ResetPeriod()
    {
        (pressCount, lastResetTime) = (0, Now);
        Save();
    }

    void RefreshButton()
    {
        button.Interactable = pressCount < maxPressCount;
        if (button.Interactable)
        {
            timerText.Text = Available;
        }
    }

    /// <summary>Preferences are written through, so both are on disk at once; with a reward, together with it.</summary>
    void Save()
    {
        Preferences.SetInt(PressCountKey, pressCount);
        Preferences.SetString(LastResetTimeKey, lastResetTime.ToString("o", CultureInfo.InvariantCulture));
    }
}
