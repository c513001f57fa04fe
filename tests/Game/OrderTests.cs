/*
 * Checks how an order handler builds its pools of drinks, meals and order sizes from a confirmed
 * menu, and how it draws an order from them and takes the servings out of stock. Each test sets
 * stock through the products' amounts, makes a handler with chosen weights, confirms a menu and
 * then reads the pools or the orders.
 */
namespace Jumpseat.Tests;

/// <summary>Orders drawn from a small menu, by an order handler alone.</summary>
public sealed class OrderTests : Sandbox
{
    /// <summary>
    /// The test framework makes a new instance for each test case, so amounts changed by one case
    /// don't reach the next.
    /// </summary>
    readonly BoxContentSO tea = Product("Tea", ProductTypeForItem.Beverage, amount: 1000);
    readonly BoxContentSO coffee = Product("Coffee", ProductTypeForItem.Beverage, amount: 1000);
    readonly BoxContentSO napkin = Product("Napkin", ProductTypeForItem.Meal, amount: 0);

    /// <summary>
    /// The name must also be a member of ItemType, or Enum.Parse throws.
    /// </summary>
    static BoxContentSO Product(string name, ProductTypeForItem type, int amount, float earns = 5) => new()
    {
        name = name,
        itemName = name,
        productIcon = PanelSprite.Plain,
        storedObjectTemplate = () => new Node(name),
        itemType = Enum.Parse<ItemType>(name),
        productType = type,
        defaultPrice = 1,
        earnedMoneyAmount = earns,
        amount = amount,
    };

    /// <summary>
    /// The place of a weight is the order size it stands for, counted from one: (0, 3, 1, 5) means
    /// never one line, and two, three or four lines at odds of 3 to 1 to 5.
    /// </summary>
    OrderHandler Handler(params int[] weights) =>
        Add(new Node("Orders")).Add(new OrderHandler { ItemValues = [.. weights], teaCupSO = tea, coffeaeCupSO = coffee, tissueSO = napkin });

    [Fact]
    public void Sizes_come_as_often_as_their_weights_say_for_as_many_lines_as_the_pools_hold()
    {
        var handler = Handler(0, 3, 1, 5);
        handler.OnMenuConfirmEvent([]);
        // The pools hold two drinks and one meal, so size 4 is left out despite its weight of 5.
        Assert.Equal([2, 2, 2, 3], handler.weightList.Order());
        Assert.Equal("Tea Coffee | Napkin", $"{string.Join(' ', handler.beverageItemList)} | {string.Join(' ', handler.mealItemList)}");

        var water = Product("Water", ProductTypeForItem.Beverage, amount: 18);
        handler.OnMenuConfirmEvent([water]);
        Assert.Equal([tea, coffee, water, tea, coffee], handler.beverageItemList);
        // A second confirmation adds to the lists rather than replacing them. The first left 2, 2,
        // 2, 3; with water the pools are big enough for size 4, so 2, 2, 2, 3 and five 4s join
        // them, 13 entries in all.
        Assert.Equal([2, 2, 2, 2, 2, 2, 3, 3, 4, 4, 4, 4, 4], handler.weightList.Order());
    }

    /// <summary>
    /// The size is an upper limit. Five lines with drinks and two meals in stock give just BMM,
    /// since one drink at most is taken and no meal comes twice; with size 1 the drink takes the
    /// only line.
    /// </summary>
    [Theory]
    [InlineData(5, 1000, 2, "BMM")]
    [InlineData(3, 0, 2, "MM")]
    [InlineData(1, 1000, 2, "B")]
    [InlineData(4, 0, 0, "")]
    public void An_order_is_one_drink_in_stock_then_distinct_meals_in_stock(int size, int drinks, int meals, string lines)
    {
        (tea.amount, coffee.amount) = (drinks, drinks);
        var menu = new List<BoxContentSO>
        {
            Product("Sandwich", ProductTypeForItem.Meal, meals > 0 ? 18 : 0),
            Product("Salad", ProductTypeForItem.Meal, meals > 1 ? 18 : 0),
            Product("Cookies", ProductTypeForItem.Meal, 0),
        };
        // One weight of 1 among zeros makes the size certain, so the draw can't vary between runs.
        var handler = Handler([.. Enumerable.Range(1, 7).Select(k => k == size ? 1 : 0)]);
        handler.OnMenuConfirmEvent(menu);

        var order = handler.CreateOrder();
        var shape = string.Concat(order.orders.Select(line => line.item.productType == ProductTypeForItem.Meal ? "M" : "B"));
        Assert.Equal(lines, shape);
        Assert.Equal(order.orders.Count, order.orders.Distinct().Count());
        // Drawing an order takes its servings at once: 18 becomes 17.
        Assert.All(menu.Where(product => order.orders.Contains(new OrderElement(product))), product => Assert.Equal(17, product.amount));
    }

    [Fact]
    public void The_last_serving_in_stock_goes_into_one_order_only()
    {
        var (wine, peanut) = (Product("Wine", ProductTypeForItem.Beverage, 1), Product("Peanut", ProductTypeForItem.Meal, 1));
        (tea.amount, coffee.amount) = (0, 0);
        // The size is always two, so the first order takes both last servings and the second comes
        // out empty, with the stock at zero and not below.
        var handler = Handler(0, 1);
        handler.OnMenuConfirmEvent([wine, peanut]);

        Assert.Equal([wine, peanut], handler.CreateOrder().orders.Select(line => line.item));
        Assert.Empty(handler.CreateOrder().orders);
        Assert.Equal((0, 0), (wine.amount, peanut.amount));
    }
}
