namespace Jumpseat.Game.Framework;

/// <summary>Sets the display up, and hands over to the game scene once the outside services have started.</summary>
public sealed class EntrySceneHandler : KeptSingleton<EntrySceneHandler>
{
    /// <summary>The game scene.</summary>
    public const int FIRST_SCENE_INDEX = 1;

    public void OnSDKInitLaunched() => SceneLoader.LoadScene(FIRST_SCENE_INDEX, skipLoadingScreen: false);

    protected override void OnFirstFrame()
    {
        Screen.TargetFrameRate = (int)Screen.RefreshRate;
        Screen.VerticalSync = false;
        Screen.NeverSleeps = true;
        SDKInitializer.instance.InitLaunchedEvent += OnSDKInitLaunched;
    }
}
