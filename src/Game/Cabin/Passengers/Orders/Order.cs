namespace Jumpseat.Game.Cabin;

/// <summary>What one passenger asked for: at most one drink first, then meals, one line each.</summary>
public sealed class Order
{
    public List<OrderElement> orders = [];
}

/// <summary>One line of an order.</summary>
public readonly record struct OrderElement(BoxContentSO item);
