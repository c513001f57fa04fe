/*
 * Turns the command line into a checked set of launch options. Parse declares the options, lets
 * System.CommandLine split the arguments, and then passes the raw texts through a small parser
 * each for the folder, size, scene and address. Anything wrong ends in a LaunchException whose
 * message names the option, which Program prints before it exits with 1.
 */
using System.CommandLine;
using System.Globalization;
using Jumpseat.Content;

namespace Jumpseat.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(string DataFolder, int Width, int Height, bool RequiresNetwork, Uri? Probe)
{
    /// <summary>The test scene to open in place of the game; debug builds only.</summary>
    public string? Scene { get; init; }

    /// <summary>Whether to draw the marks of how things work; debug builds only.</summary>
    public bool ShowsGizmos { get; init; }

    /// <summary>
    /// The limits are inclusive, and ParseSize holds both sides to the same upper one.
    /// </summary>
    public const int SmallestWidth = 640;
    public const int SmallestHeight = 360;
    const int LargestSide = 8192;

    /// <summary>None when the command line only asked for help or the version, which has then been printed.</summary>
    /// <param name="isDebugBuild">Offers the options for developers as well.</param>
    /// <exception cref="LaunchException">An option is unknown or wrong.</exception>
    public static LaunchOptions? Parse(string[] args, bool isDebugBuild = false)
    {
        var dataDir = new Option<string>("--data-dir") { HelpName = "DIR", Description = "Where saves, settings and logs are kept" };
        var size = new Option<string>("--size") { HelpName = "WxH", Description = "The size of the window", DefaultValueFactory = _ => "1280x720" };
        var requireNetwork = new Option<bool>("--require-network") { Description = "Probe the internet, and hold the game while it is unreachable" };
        var probe = new Option<string>("--probe") { HelpName = "URL", Description = "As --require-network, but probe this address alone" };

        var scene = new Option<string>("--scene")
        {
            HelpName = "NAME",
            Description = $"Open a test scene in place of the game: {string.Join(", ", Launcher.TestScenes.Keys)}",
        };
        var gizmos = new Option<bool>("--gizmos") { Description = "Draw the marks of how things work: look ray, spawn points, trolley reach" };
        var command = new RootCommand("Jumpseat: cabin crew, one flight a day.") { dataDir, size, requireNetwork, probe };
        // Without these two added, a build for players reports --scene and --gizmos as unknown
        // options.
        if (isDebugBuild)
        {
            command.Add(scene);
            command.Add(gizmos);
        }

        var parsed = command.Parse(args);
        // Comes before the check for an action, so that a faulty command line throws; only the
        // first error is told.
        if (parsed.Errors is [var error, ..])
        {
            throw new LaunchException($"{error.Message} See --help.");
        }

        // The root command is given no action of its own, so one found here belongs to the
        // built-in help or version option.
        if (parsed.Action is not null)
        {
            parsed.Invoke();
            return null;
        }

        // The default passes through the same check as a typed size. A side that isn't a whole
        // number counts as 0, below both minimums, so '1280xtall' throws, and so does '1280x720x2'
        // for its third part.
        var (width, height) = ParseSize(parsed.GetRequiredValue(size));
        var address = parsed.GetValue(probe) is { } url ? ParseAddress(url) : null;
        // An address alone also turns the network requirement on, while --require-network alone
        // leaves Probe null.
        return new LaunchOptions(ParseFolder(parsed.GetValue(dataDir)), width, height, parsed.GetValue(requireNetwork) || address is not null, address)
        {
            // The build is tested first, so these options are read only where they were added to
            // the command.
            Scene = isDebugBuild && parsed.GetValue(scene) is { } name ? ParseScene(name) : null,
            ShowsGizmos = isDebugBuild && parsed.GetValue(gizmos),
        };
    }

    /// <summary>
    /// DoNotVerify gives the path even if the system's folder doesn't exist yet; otherwise it would
    /// come back empty and the result would be relative to the working directory. A typed relative
    /// path is made absolute.
    /// </summary>
    static string ParseFolder(string? text) => text switch
    {
        null => Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Jumpseat"),
        _ when string.IsNullOrWhiteSpace(text) => throw new LaunchException("--data-dir takes the path of a folder."),
        _ => Path.GetFullPath(text),
    };

    /// <summary>Reads a window size written as WxH.</summary>
    /// <exception cref="LaunchException">The text is no size, or one out of range.</exception>
    public static (int Width, int Height) ParseSize(string text) =>
        text.Split('x', 'X').Select(side => int.TryParse(side, CultureInfo.InvariantCulture, out var pixels) ? pixels : 0).ToArray()
            is [>= SmallestWidth and <= LargestSide and var width, >= SmallestHeight and <= LargestSide and var height]
            ? (width, height)
            : throw new LaunchException($"--size takes a size from {SmallestWidth}x{SmallestHeight} to {LargestSide}x{LargestSide}, not '{text}'.");

    /// <summary>
    /// Returns the key as TestScenes spells it rather than as typed, because Program looks the
    /// scene up by this name.
    /// </summary>
    static string ParseScene(string text) => Launcher.TestScenes.Keys.FirstOrDefault(name => name.Equals(text, StringComparison.OrdinalIgnoreCase))
        ?? throw new LaunchException($"--scene takes one of {string.Join(", ", Launcher.TestScenes.Keys)}, not '{text}'.");

    /// <summary>
    /// A bare host name fails for want of a scheme, and a file path fails the scheme test.
    /// </summary>
    static Uri ParseAddress(string text) => Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
        ? address
        : throw new LaunchException($"--probe takes an http or https address, not '{text}'.");
}
