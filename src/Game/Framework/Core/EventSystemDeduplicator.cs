namespace Jumpseat.Game.Framework;

/// <summary>Removes a pointer system that arrives with a scene when there already is one.</summary>
public sealed class EventSystemDeduplicator : Component
{
    protected override void OnFirstFrame()
    {
        if (Node.Get<PointerSystem>() is not null && PointerSystem.RunningCount > 1)
        {
            Node.Destroy();
        }
    }
}
