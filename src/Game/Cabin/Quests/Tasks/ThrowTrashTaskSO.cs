namespace Jumpseat.Game.Cabin;

/// <summary>The player carries no trash bag.</summary>
public sealed class ThrowTrashTaskSO : BaseQuestTaskSO
{
    protected override bool DoUpdate() => !PlayerThrashController.instance.isActive;
}
