/*
 * Feeds both readers of remote settings: CloudServicesManager hands the defaults to the service,
 * and the ad provider takes its first switch values straight from them.
 */
namespace Jumpseat.Game.Framework;

/// <summary>The keys of the remote configuration, and the values that hold until it has been fetched.</summary>
public static class RemoteConstants
{
    public const string ERRORS_AS_EXCEPTIONS_KEY = "errors_as_exceptions";
    public const string INTER_ENABLED_KEY = "inter_enabled";
    public const string RW_ENABLED_KEY = "rewarded_enabled";
    public const string BANNER_ENABLED_KEY = "banner_enabled";
    public const string INTER_DELAY_KEY = "interstitial_delay";
    public const string INTER_INIT_DELAY_KEY = "initial_interstitial_delay";

    /// <summary>
    /// Values are boxed, so their types matter: the ad provider casts the three enabled switches to
    /// bool, and an int there would throw.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, object> defaultValues = new Dictionary<string, object>
    {
        [ERRORS_AS_EXCEPTIONS_KEY] = false,
        [INTER_ENABLED_KEY] = true,
        [RW_ENABLED_KEY] = true,
        [BANNER_ENABLED_KEY] = true,
        [INTER_DELAY_KEY] = 90.0,
        [INTER_INIT_DELAY_KEY] = 150.0,
    };
}
