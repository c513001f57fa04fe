namespace Jumpseat.Game.Cabin;

/// <summary>The crew tablet is open at its flight tab, which shows today's gate.</summary>
public sealed class CheckGateNumberTaskSO : BaseQuestTaskSO
{
    protected override bool DoUpdate() => TabletPopup.instance.openedMenu is { menuType: TabletMenuType.Flight };
}
