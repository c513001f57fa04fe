namespace Jumpseat.Game.Interface;

/// <summary>The products. Saves store these numbers, so they must not change.</summary>
public enum ItemType
{
    Default = 0,
    Coke = 1,
    OrangeSoda = 2,
    Soda = 3,
    FruitJuice = 4,
    Wine = 5,
    Water = 6,
    Sandwich = 7,
    Burrito = 8,
    Fruits = 9,
    Salad = 10,
    Peanut = 11,
    Chips = 12,
    Cookies = 13,
    Muffin = 14,
    ChickenMeal = 15,
    MeatMeal = 16,
    Napkin = 17,
    Tea = 18,
    Coffee = 19,
}

public enum ProductTypeForItem
{
    Beverage,
    Meal,
}
