/*
 * Trades one rewarded ad for a temporary helper, then hides its button for good. OnCreate checks
 * the saved flag and hooks the tap only if it is unset; OnAdResult unlocks the helper, logs the
 * reward and sets the flag.
 */
using System.Globalization;

namespace Jumpseat.Game.Interface;

/// <summary>Puts a helper to work for a while in return for a rewarded ad. Each button pays out once ever.</summary>
public sealed class HelperAdButton : Component
{
    public required string placement;
    public required HelperAccessor.HelperType type;

    public string saveName { get; private set; } = "";

    protected override void OnCreate()
    {
        // The type and placement together make the key, so the same helper offered at two
        // placements can be claimed at each.
        saveName = string.Format(CultureInfo.InvariantCulture, "{0}_{1}_spent", type, placement);
        if (SaveUtility.GlobalBools.Get(saveName, false))
        {
            Node.Active = false;
        }
        else
        {
            Node.Require<Button>().TappedEvent += OnTap;
        }
    }

    public void OnTap() => AdsManager.ShowAd(new AdRequest(AdType.Rewarded, type + "_" + placement), OnAdResult);

    void OnAdResult(AdResult result)
    {
        // A failed ad leaves the flag unset and the button in place for another try.
        if (result == AdResult.Fail)
        {
            return;
        }

        HelperStateManager.instance.UnlockHelperTemporarily(type);
        GameEvents.LogAdvantage(type + "_rv", 1, rv: true);
        SaveUtility.GlobalBools.Set(saveName, true);
        Node.Active = false;
    }
}
