using System.Runtime.CompilerServices;
using Jumpseat.Desktop.Input;

// The engine is process-wide state.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Jumpseat.Tests.Support;

/// <summary>A running engine with an empty scene, in a data folder of its own. It fails its test on any error that the test didn't expect.</summary>
public class Sandbox : IDisposable
{
    readonly Platform platform;
    readonly List<string> errors = [];
    Runtime runtime = null!;

    public Sandbox(Func<Platform, Platform>? equip = null)
    {
        var bare = new Platform { DataFolder = Folder, Seed = 1, WallClock = Clock, Audio = Devices, Haptics = Devices, Clipboard = Devices };
        platform = equip?.Invoke(bare) ?? bare;
        Start();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("jumpseat-").FullName;

    public ManualClock Clock { get; } = new();

    public RecordingDevices Devices { get; } = new();

    public DesktopControls Controls { get; } = new();

    public List<string> Warnings { get; } = [];

    public float FrameSeconds { get; set; } = 1 / 60f;

    public T Add<T>(T content)
        where T : SceneObject => SceneDirector.Current.Add(content);

    public string PathOf(string file) => Path.Combine(Folder, file);

    public string Read(string file) => File.ReadAllText(PathOf(file));

    public void Write(string file, string text) => File.WriteAllText(PathOf(file), text);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Controls.Update(FrameSeconds);
            runtime.Step(FrameSeconds);
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <returns>How many seconds it took.</returns>
    public float WaitUntil(Func<bool> condition, float limit = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            Assert.True(frames * FrameSeconds < limit, $"Waited {limit} s for {what}. {string.Join('\n', errors)}");
            Step();
        }

        return frames * FrameSeconds;
    }

    public void Click(Vector2 point)
    {
        Controls.SetLeftButton(true, point);
        Step();
        Controls.SetLeftButton(false, point);
        Step();
    }

    /// <summary>Whether the middle of a control is open to the pointer: on screen, and with nothing over it.</summary>
    public static bool IsClickable(Component control) => PointerSystem.HitTest(control.Rect.ScreenPoint(Anchor.Center))?.IsAtOrBelow(control.Node) == true;

    /// <summary>Waits until a control is open to the pointer, such as one that slides in or waits behind another.</summary>
    public void WaitUntilClickable(Component control, float limit, string what) => WaitUntil(() => IsClickable(control), limit, what);

    /// <summary>Clicks the middle of a control, which must be open to the pointer.</summary>
    public void Click(Component control)
    {
        Assert.True(IsClickable(control), $"'{control.Node}' is hidden or covered.");
        Click(control.Rect.ScreenPoint(Anchor.Center));
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Controls.SetLeftButton(true, from);
        for (var i = 1; i <= 10; i++)
        {
            Controls.MoveMouse(Vector2.Lerp(from, to, i / 10f), (to - from) / 10);
            Step();
        }

        Controls.SetLeftButton(false, to);
        Step();
    }

    public void Press(Key key)
    {
        Controls.SetKey(key, true);
        Step();
        Controls.SetKey(key, false);
    }

    /// <summary>Takes the oldest logged error, which must begin as given.</summary>
    public void ExpectError(string start)
    {
        Assert.StartsWith(start, errors.FirstOrDefault());
        errors.RemoveAt(0);
    }

    /// <summary>Takes every logged error.</summary>
    public List<string> TakeErrors()
    {
        var taken = errors.ToList();
        errors.Clear();
        return taken;
    }

    /// <summary>Quits, and starts the engine again on the same folder.</summary>
    public void RestartEngine()
    {
        runtime.Dispose();
        Start();
    }

    public void Dispose()
    {
        runtime.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    void Start()
    {
        runtime = new Runtime(platform);
        Log.MessageReceived += (message, stackTrace, type) =>
        {
            if (type != LogType.Log)
            {
                (type == LogType.Warning ? Warnings : errors).Add($"{message}\n{stackTrace}".TrimEnd());
            }
        };
    }
}
