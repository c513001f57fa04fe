using System.Runtime.InteropServices;
using Jumpseat.Content;
using Jumpseat.Content.Catalog;
using Jumpseat.Services;

namespace Jumpseat.Desktop;

static class Program
{
#if DEBUG
    const bool IsDebugBuild = true;
#else
    const bool IsDebugBuild = false;
#endif

    static int Main(string[] args)
    {
        try
        {
            return LaunchOptions.Parse(args, IsDebugBuild) is { } options ? Play(options) : 0;
        }
        catch (LaunchException problem)
        {
            Console.Error.WriteLine($"Jumpseat: {problem.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    static int Play(LaunchOptions options)
    {
        PlayFolder.Prepare(options.DataFolder);
        LaunchProfile.Start(options.DataFolder);
        using var folderLock = PlayFolder.TryLock(options.DataFolder)
            ?? throw new LaunchException($"another copy of the game is playing on the data folder '{options.DataFolder}'. Close it, or choose another with --data-dir.");
        using var host = new DesktopHost(options.Width, options.Height);
        using var runtime = new Runtime(host.Equip(new Platform { DataFolder = options.DataFolder, IsDebugBuild = IsDebugBuild }));
        Log.MessageReceived += Print;

        // Being told to stop is the same as closing the window: what is unsaved gets saved.
        void Close(PosixSignalContext signal) => signal.Cancel = host.IsClosing = true;
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);

        var services = Launcher.EmbeddedServices();
        host.ReadInput();
        if (options.Scene is { } scene)
        {
            Launcher.LaunchTestScene(Launcher.TestScenes[scene]);
        }
        else
        {
            Launcher.Launch(options.RequiresNetwork ? services with { Connectivity = new HttpConnectivity(options.Probe) } : services, new DayQuests(), options.ShowsGizmos);
        }
        try
        {
            host.Run(runtime);
            return 0;
        }
        catch (Exception crash)
        {
            // Caught so that it reaches the crash log, and the game still quits in good order.
            Log.Exception(crash);
            return 1;
        }
    }

    static void Print(string message, string stackTrace, LogType type)
    {
        if (type != LogType.Log || Runtime.IsDebugBuild)
        {
            Console.Error.WriteLine($"[{type}] {message}\n{stackTrace}".TrimEnd());
        }
    }
}
