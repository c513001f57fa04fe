namespace Jumpseat.Game.Tutorial;

/// <summary>What every walk-through shares: a lock on buttons and a wait for a tap.</summary>
public static class TutorialHelper
{
    /// <summary>A routine to wait on, which ends at the first frame after the button is tapped.</summary>
    public static IEnumerable<Wait> WaitForButtonPress(Button button)
    {
        var args = new ButtonWaitArgs(button);
        yield return Wait.Until(() => args.tapped);
    }

    /// <summary>
    /// A routine to wait on after a reward is claimed: while the reward's notice covers the journey, the hand points at
    /// the notice's close button, and the routine ends once the notice is put away.
    /// </summary>
    public static IEnumerable<Wait> WaitForRewardNotice(TutorialHand hand, TutorialHand.Target close)
    {
        if (UnlockPopup.instance is { isShown: true } notice)
        {
            hand.currentTarget = close;
            yield return Wait.Until(() => !notice.isShown);
        }
    }

    /// <summary>Makes buttons non-interactable, and gives them back one by one or all at once.</summary>
    public sealed class ButtonHandler
    {
        public readonly List<Button> disabledButtons = new(10);

        public void DisableButton(Button? button)
        {
            if (button is null)
            {
                return;
            }

            disabledButtons.Add(button);
            button.Interactable = false;
        }

        public void DisableButtons(IEnumerable<Button> buttons)
        {
            foreach (var button in buttons)
            {
                DisableButton(button);
            }
        }

        public void EnableButton(Button? button)
        {
            if (button is null)
            {
                return;
            }

            if (!disabledButtons.Remove(button))
            {
                Log.Error("Button was not disabled! " + button.Node.Name);
            }

            button.Interactable = true;
        }

        public void EnableAllButtons()
        {
            foreach (var button in disabledButtons.Where(static button => !button.IsDestroyed))
            {
                button.Interactable = true;
            }

            disabledButtons.Clear();
        }
    }

    /// <summary>Notes the first tap on a button, and then stops listening.</summary>
    public sealed class ButtonWaitArgs
    {
        public readonly Button button;
        public bool tapped;

        public ButtonWaitArgs(Button button)
        {
            this.button = button;
            button.TappedEvent += OnTapped;
        }

        public void OnTapped()
        {
            tapped = true;
            button.TappedEvent -= OnTapped;
        }
    }
}
