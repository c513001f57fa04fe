/*
 * Blends the tag's colour by how far the price lies above its base. UpdatePrice must be called for
 * each change, as nothing here watches the price.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>Colours a price tag from red at the base price to green at twice it.</summary>
public sealed class PriceTagColorChanger : Component
{
    public required MeshRenderer tagRenderer;
    public float currentPrice;
    public float basePrice;
    public float maxPrice = 100;
    public Color minPriceColor = new(1, 0, 0, 1);
    public Color maxPriceColor = new(0, 1, 0, 1);

    Material? tagMaterial;

    public void UpdatePrice(float currentPrice, float basePrice)
    {
        (this.currentPrice, this.basePrice, maxPrice) = (currentPrice, basePrice, 2 * basePrice);
        // Before OnCreate there is no material, so the prices are kept but no colour is drawn
        // until the next call.
        if (tagMaterial is null)
        {
            return;
        }

        // A base of 10 gives a top of 20, so a price of 15 yields 0.5. A base of 0 makes both ends
        // equal, and the check avoids dividing by zero.
        var t = maxPrice == basePrice ? 0 : Math.Clamp((currentPrice - basePrice) / (maxPrice - basePrice), 0, 1);
        tagMaterial.Set(ShaderProperty.BaseColor, Color.Lerp(minPriceColor, maxPriceColor, t));
    }

    protected override void OnCreate() => tagMaterial = tagRenderer.OwnMaterial;
}
