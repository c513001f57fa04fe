namespace Jumpseat.Game.Interface;

/// <summary>Which tab of the crew tablet a panel is.</summary>
public enum TabletMenuType
{
    None = -1,
    Flight = 0,
    Order = 1,
    Journey = 2,
    Shop = 3,
    Career = 4,
}
