namespace Jumpseat.Game.Interface;

/// <summary>A panel of the old goods computer, which delivers what its buttons buy to the delivery point.</summary>
public class PcMenuElement : Component
{
    protected DeliveryPoint? deliveryPoint;

    public UiNode rectTransform { get; private set; } = null!;

    /// <summary>Sets the product down, unboxed, at the next place of the delivery point.</summary>
    public virtual void SpawnItemBox(BoxContentSO product)
    {
        var item = SceneDirector.Current.Add(product.storedObjectTemplate());
        item.Position = deliveryPoint!.GetAvailableSpawnPosition();
    }

    /// <summary>Boxes that the player places are not made any more.</summary>
    public void SpawnPlaceableBox(BoxContentSO product)
    {
    }

    protected override void OnCreate() => rectTransform = Rect;

    protected override void OnFirstFrame() => deliveryPoint = DeliveryPoint.instance;
}

/// <summary>The goods tab's element of the old computer, which delivers nothing: bought goods go straight into stock.</summary>
public sealed class GoodsMenuElement : PcMenuElement
{
    public override void SpawnItemBox(BoxContentSO product)
    {
    }
}
