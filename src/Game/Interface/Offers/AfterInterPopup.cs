namespace Jumpseat.Game.Interface;

/// <summary>Welcomes the player back from an ad break.</summary>
public sealed class AfterInterPopup : BasePopup<AfterInterPopup>
{
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        InterstitialManager.instance.InterstitialShownEvent += Show;
    }
}
