namespace Jumpseat.Game.Cabin;

/// <summary>Makes the buttons of a panel in the world clickable, at an authored rank among the screen's canvases.</summary>
public sealed class WorldRaycaster : PanelRaycaster
{
    public required int SortOrder;

    protected override int SortOrderPriority => SortOrder;
}
