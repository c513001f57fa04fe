/*
 * Show locks the hide button and starts HoldOn, which bobs the header and rewrites the text until
 * its steps run out, then unlocks the button. Hide stops the header's tween, which would otherwise
 * go on by itself.
 */
namespace Jumpseat.Game.Interface;

/// <summary>Asks the player to hold on while the store's review prompt opens. It all runs on real time.</summary>
public sealed class RateUsPopup : BasePopup<RateUsPopup>
{
    const float BobHeight = 50;
    const int WaitSteps = 10;

    public required UiNode header;
    public required Label explainer;
    public required Button hideButton;

    public override void Show()
    {
        base.Show();
        explainer.Node.Active = true;
        hideButton.Interactable = false;
        Run(HoldOn());
    }

    public override void Hide()
    {
        header.StopTweens();
        base.Hide();
    }

    IEnumerable<Wait> HoldOn()
    {
        var rest = header.AnchoredPosition.Y;
        header.SlideY(rest + BobHeight, 1, from: rest - BobHeight).Eased(Ease.InOutCubic).Yoyo().InRealTime();
        // Ten steps of 0.25 seconds keep the button locked for about 2.5 seconds, with one, two,
        // then three dots in turn.
        for (var i = 0; i < WaitSteps; i++)
        {
            explainer.Text = "Hold on" + new string('.', i % 3 + 1);
            yield return Wait.RealSeconds(0.25f);
        }

        hideButton.Interactable = true;
        explainer.Node.Active = false;
    }
}
