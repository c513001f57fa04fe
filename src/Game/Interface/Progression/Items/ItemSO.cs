namespace Jumpseat.Game.Interface;

/// <summary>Anything the player can earn, buy, unlock or serve.</summary>
public abstract class ItemSO : DataAsset
{
    public required string itemName;
    public required Sprite productIcon;

    /// <summary>The first day on which it is available.</summary>
    public int requiredDay = -1;

    /// <summary>The price of unlocking it once; none unless above zero.</summary>
    public float requiredBadges = -1;

    /// <summary>A plane that must be bought first.</summary>
    public PlaneSO? requiredPlane;

    public bool IsDayReached() => DayManager.instance.currentDay >= requiredDay;
}
