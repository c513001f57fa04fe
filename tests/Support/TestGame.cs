using System.Text.Json.Nodes;
using Jumpseat.Content;
using Jumpseat.Content.Catalog;
using Jumpseat.Desktop.Input;

namespace Jumpseat.Tests.Support;

/// <summary>The whole real game without a window.</summary>
public sealed class TestGame(bool isDebugBuild = false, int seed = 1, IDisk? disk = null)
    : Sandbox(platform => platform with { IsDebugBuild = isDebugBuild, Seed = seed, Disk = disk ?? platform.Disk })
{
    /// <summary>Replaces some of the embedded services at each launch.</summary>
    public Func<OutsideServices, OutsideServices> Services { get; init; } = services => services;

    /// <summary>Changes the quests at each launch.</summary>
    public Action<DayQuests>? Author { get; init; }

    public DayQuests Quests { get; private set; } = null!;

    /// <summary>The first day is led by the tutorial, as for a new player; otherwise the tutorial is taken as done.</summary>
    public bool IsLedThrough { get; init; }

    public Crew Crew => field ??= new Crew(this);

    public PlaneController Plane => PlaneManager.instance.planeController;

    /// <summary>The toast that is showing, if any.</summary>
    public string? Toast => ToastMessagePopup.instance is { isShown: true } toast ? toast.messageLabel.Text : null;

    public ResourceController Money => ResourceManager.GetResource(ResourceType.Money);

    public IEnumerable<string> DesignEvents => Journal("design-events.jsonl").Select(line => (string?)line["event"]).OfType<string>();

    /// <summary>A new player's game, just past the day's fade.</summary>
    public static TestGame Started(bool isDebugBuild = false) => new TestGame(isDebugBuild).Launch().WaitForDay();

    /// <summary>The start of a day with a given plane, from the first seed that rolls the given gate.</summary>
    public static TestGame AtGate(int gate, int plane)
    {
        for (var seed = 1; ; seed++)
        {
            var game = new TestGame(seed: seed);
            SaveUtility.GlobalIntegers.Set(PlaneBuyManager.SAVE_KEY, plane);
            game.Launch().WaitUntil(() => PlaneManager.instance?.currentPlane is not null);
            if (GateHandler.instance.playerGateIndex == gate)
            {
                return game.WaitForDay();
            }

            game.Dispose();
        }
    }

    /// <summary>A new player's game, led through the first day, just past the day's fade.</summary>
    public static TestGame NewPlayer() => new TestGame { IsLedThrough = true }.Launch().WaitForDay();

    public TestGame Launch()
    {
        if (!IsLedThrough && !Preferences.HasKey(TutorialManager.SAVE_KEY))
        {
            Preferences.SetInt(TutorialManager.SAVE_KEY, TutorialManager.FINISHED);
        }

        Quests = new DayQuests();
        Author?.Invoke(Quests);
        Launcher.Launch(Services(Launcher.EmbeddedServices()), Quests);
        return this;
    }

    /// <summary>Waits for any load, and then until the day's fade has cleared.</summary>
    public TestGame WaitForDay()
    {
        WaitUntil(() => !SceneLoader.IsLoading && ScreenFader.instance is { isTimerEnded: true });
        Wait(0.6f);
        return this;
    }

    public void Restart()
    {
        RestartEngine();
        Launch().WaitForDay();
    }

    public void OpenSettings()
    {
        Press(Key.Escape);
        Assert.True(SettingsPopUp.instance.isShown);
        Wait(0.5f);
    }

    /// <summary>Opens the debug overlay's controls, and finds one by its caption.</summary>
    public Button DebugControl(string caption)
    {
        var overlay = DebugCanvasManager.instance;
        if (overlay.showDebugButton.Node.Active)
        {
            Click(overlay.showDebugButton);
            Wait(0.5f);
            Click(overlay.showControlsButton);
            Wait(0.5f);
        }

        return overlay.Node.FindAll<DebugControlButton>().Single(control => control.label.Text == caption).Node.Require<Button>();
    }

    public IEnumerable<string> VisibleTexts(Node root) => root.FindAll<Label>().Select(label => label.Text);

    public IEnumerable<JsonNode> Journal(string file) =>
        File.Exists(PathOf($"logs/{file}")) ? File.ReadAllLines(PathOf($"logs/{file}")).Select(line => JsonNode.Parse(line)!) : [];

    /// <summary>The parameters of each named event of that name, as JSON.</summary>
    public IEnumerable<string> NamedEvents(string name) =>
        Journal("named-events.jsonl").Where(line => (string?)line["event"] == name).Select(line => line["parameters"]!.ToJsonString());
}
