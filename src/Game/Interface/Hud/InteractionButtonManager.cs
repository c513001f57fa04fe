namespace Jumpseat.Game.Interface;

/// <summary>The picture for a kind of interaction.</summary>
public sealed record InteractionSpriteData(InteractionType type, Sprite sprite);

/// <summary>Shows the interact button while there is a look target, and guards it against double taps.</summary>
public sealed class InteractionButtonManager : MonoSingleton<InteractionButtonManager>
{
    const float GuardSeconds = 0.4f;

    public List<InteractionSpriteData> interactionSpriteList = [];
    public required Button interactButton;
    public required Image iconImg;

    /// <summary>Taps are ignored, as an interaction was just sent.</summary>
    bool flag;
    bool isShown;

    public void SetAllButtonsActive(bool state)
    {
        isShown = state;
        interactButton.Node.Active |= state;
    }

    protected override void OnFirstFrame()
    {
        InteractionManager.instance.DetectedEvent += OnDetected;
        InteractionManager.instance.UndetectedEvent += () => SetAllButtonsActive(false);
        interactButton.TappedEvent += () => Run(Interact());
    }

    // A target can be lost and found again in every frame. The button hides only when the loss lasts, and so keeps a press.
    protected override void OnLateUpdate() => interactButton.Node.Active = isShown;

    void OnDetected(IInteractable target)
    {
        SetAllButtonsActive(true);
        iconImg.Sprite = SpriteOf(target.GetInteractionType());
    }

    Sprite? SpriteOf(InteractionType type)
    {
        foreach (var entry in interactionSpriteList)
        {
            if (entry.type == type)
            {
                return entry.sprite;
            }
        }

        return null;
    }

    IEnumerable<Wait> Interact()
    {
        if (flag)
        {
            yield break;
        }

        flag = true;
        try
        {
            InteractionManager.instance.TryInteract();
            SetAllButtonsActive(false);
            yield return Wait.Seconds(GuardSeconds);
        }
        finally
        {
            // Also when the interaction throws, or nothing could be used for the rest of the day.
            flag = false;
        }
    }
}
