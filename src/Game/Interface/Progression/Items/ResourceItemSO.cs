namespace Jumpseat.Game.Interface;

/// <summary>A reward of money or badges on the journey track.</summary>
public sealed class ResourceItemSO : ItemSO
{
    public Sprite? resourceSprite;
    public required ResourceType resourceType;

    public void ItemCollect(float amount) => ResourceManager.GetResource(resourceType).AddResource(amount);
}
