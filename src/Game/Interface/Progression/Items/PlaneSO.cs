namespace Jumpseat.Game.Interface;

/// <summary>A plane that can be bought and flown.</summary>
public sealed class PlaneSO : ItemSO
{
    public required int seatAmount;

    /// <summary>The list price, for show; a plane is paid for with <see cref="ItemSO.requiredBadges"/>.</summary>
    public float price;
    public required float baseMoneyAmount;
    public required float baseBadgeAmount;
    public float baseExpAmount;
    public required string planeType;
    public required string flightFeatures;
    public required string property;
    public required SeatStateOdds seatStateOdds;

    public float GetBaseMoneyAmount() => baseMoneyAmount;

    public float GetBaseBadgeAmount() => baseBadgeAmount;

    public float GetBaseExpAmount() => baseExpAmount;

    /// <summary>The chances, in percent, that a belt is left open, a seat reclined and a table down.</summary>
    public readonly record struct SeatStateOdds(float belt, float seat, float tray);
}
