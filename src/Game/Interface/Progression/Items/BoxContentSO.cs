namespace Jumpseat.Game.Interface;

/// <summary>A product: a drink or a meal, bought as stock and sold on the in-flight menu.</summary>
public sealed class BoxContentSO : ItemSO
{
    public required Func<Node> storedObjectTemplate;

    /// <summary>What the service helper carries, where that differs.</summary>
    public Func<Node>? storedObjectTemplateForHelper;
    public required ItemType itemType;
    public required ProductTypeForItem productType;

    /// <summary>What one unit of stock costs.</summary>
    public required float defaultPrice;

    /// <summary>What a passenger pays for one serving.</summary>
    public required float earnedMoneyAmount;

    /// <summary>Servings that passengers may still order on this flight.</summary>
    public int amount;
}
