namespace Jumpseat.Game.Framework;

/// <summary>Starts the level: by itself after two frames, or at the first tap on its surface.</summary>
public sealed class GameStarter : Component, IPointerHandler
{
    public required bool autoStart;

    bool readyToReceiveScreenTap;

    void IPointerHandler.OnPress(Finger finger)
    {
        if (readyToReceiveScreenTap)
        {
            readyToReceiveScreenTap = false;
            GameManager.instance.StartGame();
        }
    }

    protected override void OnFirstFrame()
    {
        readyToReceiveScreenTap = !autoStart;
        if (autoStart)
        {
            Run(StartSoon());
        }
    }

    static IEnumerable<Wait> StartSoon()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        GameManager.instance.StartGame();
    }
}
