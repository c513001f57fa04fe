namespace Jumpseat.Game.Interface;

/// <summary>A card or button that stands for an item, which the lock laid over it asks for.</summary>
public interface IItemSOProvider
{
    ItemSO GetItemSO();
}
