namespace Jumpseat.Game.Cabin;

/// <summary>Makes passengers' orders out of the confirmed menu and what is left of its stock.</summary>
public sealed class OrderHandler : MonoSingleton<OrderHandler>
{
    /// <summary>Entry k - 1 weighs how often an order has k lines.</summary>
    public required List<int> ItemValues;

    /// <summary>Always on offer beside the menu's drinks.</summary>
    public required BoxContentSO teaCupSO, coffeaeCupSO;

    /// <summary>Always on offer beside the menu's meals.</summary>
    public required BoxContentSO tissueSO;

    public readonly List<BoxContentSO> mealItemList = [];
    public readonly List<BoxContentSO> beverageItemList = [];

    /// <summary>Order sizes, each as often as its weight, shuffled.</summary>
    public readonly List<int> weightList = [];

    /// <summary>Adds the menu to the pools. A second menu in one day adds to them again.</summary>
    public void OnMenuConfirmEvent(List<BoxContentSO> products)
    {
        foreach (var product in products)
        {
            (product.productType == ProductTypeForItem.Meal ? mealItemList : beverageItemList).Add(product);
        }

        beverageItemList.AddRange([teaCupSO, coffeaeCupSO]);
        mealItemList.Add(tissueSO);

        // Sizes past the authored weights never come up.
        var sizes = Math.Min(mealItemList.Count + beverageItemList.Count, ItemValues.Count);
        for (var size = 1; size <= sizes; size++)
        {
            weightList.AddRange(Enumerable.Repeat(size, ItemValues[size - 1]));
        }

        weightList.Shuffle();
    }

    /// <summary>Draws an order and takes its lines out of stock. With nothing in stock the order has no line.</summary>
    public Order CreateOrder()
    {
        var size = GetOrderCount();
        var meals = mealItemList.Where(meal => meal.amount > 0).ToList();
        meals.Shuffle();
        var beverages = beverageItemList.Where(beverage => beverage.amount > 0).ToList();

        var order = new Order();
        for (var slot = 0; slot < Math.Min(size, meals.Count + 1); slot++)
        {
            if (slot > 0)
            {
                order.orders.Add(new OrderElement(meals[slot - 1]));
            }
            else if (beverages.TryGetRandom(out var beverage))
            {
                order.orders.Add(new OrderElement(beverage));
            }
        }

        order.orders.ForEach(line => line.item.amount--);
        return order;
    }

    /// <summary>A single drink when no menu has weighed the sizes.</summary>
    public int GetOrderCount() => weightList.TryGetRandom(out var size) ? size : 1;

    protected override void OnFirstFrame() => InFlightMenuManager.instance.MenuConfirmEvent += OnMenuConfirmEvent;
}
