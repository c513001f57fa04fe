/*
 * Shows and hides its own node on the interaction manager's detected and undetected events, and
 * passes a tap on as an interaction.
 */
namespace Jumpseat.Game.Interface;

/// <summary>A plain interact button, with neither icon nor guard.</summary>
public sealed class InteractionButtonController : Component
{
    protected override void OnFirstFrame()
    {
        Node.Require<Button>().TappedEvent += Interact;
        Node.Active = false;
        InteractionManager.instance.DetectedEvent += _ => Node.Active = true;
        InteractionManager.instance.UndetectedEvent += () => Node.Active = false;
    }

    void Interact()
    {
        // Hidden before the attempt, so a detection raised during the call would leave the button
        // shown.
        Node.Active = false;
        InteractionManager.instance.TryInteract();
    }
}
