namespace Jumpseat.Content.Catalog;

/// <summary>
/// Everything that is served. A stock price buys a flight's supply of one product; a passenger pays the serving price for
/// each one served. Water is there from the first day, and the rest unlock over some twenty days, the richer meals with the
/// bigger planes.
/// </summary>
public static class Products
{
    /// <summary>As good as endless: what the galley makes or hands out itself.</summary>
    public const int Endless = 99999999;

    /// <summary>Farther than this a serving is a few pixels, and eighteen to a tray would cost more than they show.</summary>
    const float ServingDrawDistance = 6;

    public static readonly BoxContentSO Water = Drink(ItemType.Water, "Water", Provisions.Water, stock: 15, serving: 2);
    public static readonly BoxContentSO Coke = Drink(ItemType.Coke, "Cola", Provisions.Coke, stock: 25, serving: 3, day: 2, badges: 8);
    public static readonly BoxContentSO Peanut = Meal(ItemType.Peanut, "Peanuts", Provisions.Peanut, stock: 20, serving: 2, day: 3, badges: 10);
    public static readonly BoxContentSO Chips = Meal(ItemType.Chips, "Chips", Provisions.Chips, stock: 25, serving: 3, day: 4, badges: 12);
    public static readonly BoxContentSO OrangeSoda = Drink(ItemType.OrangeSoda, "Orange Soda", Provisions.OrangeSoda, stock: 30, serving: 3, day: 5, badges: 15);
    public static readonly BoxContentSO Cookies = Meal(ItemType.Cookies, "Cookies", Provisions.Cookies, stock: 30, serving: 3, day: 6, badges: 18);
    public static readonly BoxContentSO Sandwich = Meal(ItemType.Sandwich, "Sandwich", Provisions.Sandwich, stock: 45, serving: 5, day: 7, badges: 20, plane: 1);
    public static readonly BoxContentSO Soda = Drink(ItemType.Soda, "Lemon Soda", Provisions.Soda, stock: 30, serving: 3, day: 8, badges: 22);
    public static readonly BoxContentSO Fruits = Meal(ItemType.Fruits, "Fruit Cup", Provisions.Fruits, stock: 40, serving: 4, day: 9, badges: 25);
    public static readonly BoxContentSO FruitJuice = Drink(ItemType.FruitJuice, "Orange Juice", Provisions.FruitJuice, stock: 45, serving: 4, day: 10, badges: 28, plane: 1);
    public static readonly BoxContentSO Muffin = Meal(ItemType.Muffin, "Muffin", Provisions.Muffin, stock: 40, serving: 4, day: 11, badges: 30);
    public static readonly BoxContentSO Salad = Meal(ItemType.Salad, "Salad", Provisions.Salad, stock: 60, serving: 6, day: 12, badges: 35, plane: 2);
    public static readonly BoxContentSO Burrito = Meal(ItemType.Burrito, "Burrito", Provisions.Burrito, stock: 70, serving: 7, day: 14, badges: 40, plane: 2);
    public static readonly BoxContentSO Wine = Drink(ItemType.Wine, "Red Wine", Provisions.Wine, stock: 80, serving: 6, day: 15, badges: 45, plane: 2);
    public static readonly BoxContentSO ChickenMeal = Meal(ItemType.ChickenMeal, "Chicken Meal", Provisions.ChickenMeal, stock: 90, serving: 9, day: 16, badges: 50, plane: 3);
    public static readonly BoxContentSO MeatMeal = Meal(ItemType.MeatMeal, "Steak Meal", Provisions.MeatMeal, stock: 100, serving: 10, day: 17, badges: 60, plane: 3);

    // The galley brews these and hands them out, so they have no card and are never bought.
    public static readonly BoxContentSO Tea = FromGalley(ItemType.Tea, "Tea", ProductTypeForItem.Beverage, Provisions.Tea, Provisions.TeaToGo, serving: 2);
    public static readonly BoxContentSO Coffee = FromGalley(ItemType.Coffee, "Coffee", ProductTypeForItem.Beverage, Provisions.Coffee, Provisions.CoffeeToGo, serving: 2);
    public static readonly BoxContentSO Napkin = FromGalley(ItemType.Napkin, "Napkin", ProductTypeForItem.Meal, Provisions.Napkin, Provisions.NapkinStack, serving: 1);

    /// <summary>The products with a card on the menu and in the goods order, in the order in which they unlock.</summary>
    public static readonly IReadOnlyList<BoxContentSO> Menu =
        [Water, Coke, Peanut, Chips, OrangeSoda, Cookies, Sandwich, Soda, Fruits, FruitJuice, Muffin, Salad, Burrito, Wine, ChickenMeal, MeatMeal];

    public static readonly IReadOnlyList<BoxContentSO> All = [.. Menu, Tea, Coffee, Napkin];

    static BoxContentSO Drink(ItemType type, string title, Mesh mesh, float stock, float serving, int day = -1, float badges = -1, int? plane = null) =>
        Product(type, title, ProductTypeForItem.Beverage, mesh, stock, serving, day, badges, plane);

    static BoxContentSO Meal(ItemType type, string title, Mesh mesh, float stock, float serving, int day = -1, float badges = -1, int? plane = null) =>
        Product(type, title, ProductTypeForItem.Meal, mesh, stock, serving, day, badges, plane);

    static BoxContentSO Product(ItemType type, string title, ProductTypeForItem kind, Mesh mesh, float stock, float serving, int day, float badges, int? plane) => new()
    {
        name = type.ToString(),
        itemName = title,
        productIcon = Icons.Of(type),
        requiredDay = day,
        requiredBadges = badges,
        requiredPlane = plane is { } index ? PlaneItems.All[index] : null,
        storedObjectTemplate = Serving(type, mesh),
        itemType = type,
        productType = kind,
        defaultPrice = stock,
        earnedMoneyAmount = serving,
    };

    static BoxContentSO FromGalley(ItemType type, string title, ProductTypeForItem kind, Mesh mesh, Mesh carried, float serving) => new()
    {
        name = type.ToString(),
        itemName = title,
        productIcon = Icons.Of(type),
        storedObjectTemplate = Serving(type, mesh),
        storedObjectTemplateForHelper = Serving(type, carried),
        itemType = type,
        productType = kind,
        defaultPrice = 0,
        earnedMoneyAmount = serving,
        amount = Endless,
    };

    /// <summary>One serving, with a body of its own and a collider that stays off until it may be taken.</summary>
    static Func<Node> Serving(ItemType type, Mesh mesh) => () =>
    {
        var serving = Model.Solid(type.ToString(), mesh);
        serving.Require<MeshRenderer>().DrawDistance = ServingDrawDistance;
        serving.Add(new Body());
        serving.Add(Trays.ServingCollider(mesh)).Enabled = false;
        serving.Add(new StackableItem
        {
            itemType = type,
            interactionObjectType = InteractionObjectType.Default,
            itemMesh = serving,
            objectCollider = serving.Require<Collider>(),
            rb = serving.Require<Body>(),
        });
        return serving;
    };
}
