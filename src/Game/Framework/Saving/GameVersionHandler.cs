/*
 * Compares the game version stored in the preferences with the one in the code and, when the
 * stored one is lower, runs the converters that lie between them. The work happens in OnCreate:
 * read the version, record the outcome in versionInfo, convert, then write the install date and
 * the current version back. Other code asks for the outcome through the static getters, which also
 * answer while there is no instance.
 */
using System.Globalization;

namespace Jumpseat.Game.Framework;

/// <summary>Brings the saves of an older version up to date at launch, before anything reads them.</summary>
public sealed class GameVersionHandler : KeptSingleton<GameVersionHandler>
{
    public const int CURRENT_VERSION = 2;
    public const string VERSION_KEY = "velko_game_version";
    public const string INSTALL_DATE_KEY = "velko_install_date";

    readonly NamedLogger logger = new("GameVersionHandler");

    /// <summary>By the version that each converts from.</summary>
    readonly Dictionary<int, SaveConverterDelegate> converterDict = new() { [0] = EraseEverything, [1] = EraseEverything };
    Info versionInfo;

    public delegate void SaveConverterDelegate();

    static DateTime Now => Runtime.Platform.WallClock.GetLocalNow().DateTime;

    public static Info GetVersionInfo() => instance?.versionInfo ?? new Info(wasUpdated: false, firstInstall: false, CURRENT_VERSION, CURRENT_VERSION);

    /// <summary>Now, when no date is stored that the present locale can read.</summary>
    public static DateTime GetInstallDate() => DateTime.TryParse(Preferences.GetString(INSTALL_DATE_KEY), CultureInfo.CurrentCulture, out var date) ? date : Now;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsStray())
        {
            return;
        }

        // A missing version reads as the current one, so a fresh install converts nothing.
        var loadedVersion = Preferences.GetInt(VERSION_KEY, CURRENT_VERSION);
        if (loadedVersion < 0)
        {
            // No build writes such a version, so it is damage: converting from it would erase every save.
            logger.LogError($"The stored game version {loadedVersion} is none that was ever written; the preferences are set aside and the saves kept.");
            Preferences.SetAside();
            loadedVersion = CURRENT_VERSION;
        }

        // Worked out before ConvertSaves, because EraseEverything also deletes the install date,
        // and an updated game would then pass for a first install.
        versionInfo = new Info(loadedVersion < CURRENT_VERSION, !Preferences.HasKey(INSTALL_DATE_KEY), loadedVersion, CURRENT_VERSION);
        if (versionInfo.wasUpdated)
        {
            ConvertSaves(loadedVersion);
        }

        // Keeps a date that is already there. After a first launch or an erasing conversion there
        // is none, and the present time is stored.
        Preferences.SetString(INSTALL_DATE_KEY, Preferences.GetString(INSTALL_DATE_KEY, Now.ToString(CultureInfo.CurrentCulture)));
        Preferences.SetInt(VERSION_KEY, CURRENT_VERSION);
    }

    static void EraseEverything()
    {
        SaveUtility.EraseAllData();
        Preferences.DeleteAll();
    }

    void ConvertSaves(int loadedVersion)
    {
        logger.LogWarning("Update detected, we'll try to convert saves...");
        // Runs in rising order from the loaded version on: 0 runs the converters 0 and 1, while 1
        // runs just its own.
        foreach (var (version, convert) in converterDict.Where(entry => entry.Key >= loadedVersion).OrderBy(entry => entry.Key))
        {
            logger.LogWarning($"Running converter for version {version}...");
            convert();
        }

        logger.LogWarning($"Saves converted from {loadedVersion} to {CURRENT_VERSION}.");
    }

    public readonly record struct Info(bool wasUpdated, bool firstInstall, int loadedVersion, int currentVersion);
}
