namespace Jumpseat.Game.Cabin;

/// <summary>The in-flight menu is confirmed.</summary>
public sealed class CreateFlightMenuTaskSO : BaseQuestTaskSO
{
    protected override bool DoUpdate() => InFlightMenuManager.instance.menuReady;
}
