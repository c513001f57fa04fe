namespace Jumpseat.Game.Cabin;

/// <summary>Holds in the frames in which the player looks at a kind of thing.</summary>
public abstract class LookTaskSO<T> : BaseQuestTaskSO
{
    protected override bool DoUpdate() => InteractionManager.instance.currentObject is T;
}
