namespace Jumpseat.Content.Catalog;

/// <summary>The numbers that balance the game.</summary>
public static class Tuning
{
    public const float StartingMoney = 100;
    public const float StartingBadges = 0;

    public const float MinSensitivity = 50;
    public const float MaxSensitivity = 800;
}
