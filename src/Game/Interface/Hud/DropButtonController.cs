namespace Jumpseat.Game.Interface;

/// <summary>A button that lets go of whatever is held. It hides itself, and stays hidden unless the scene shows it.</summary>
public sealed class DropButtonController : Component
{
    protected override void OnFirstFrame()
    {
        Node.Require<Button>().TappedEvent += InteractionManager.instance.ExitInterraction;
        Node.Active = false;
    }
}
