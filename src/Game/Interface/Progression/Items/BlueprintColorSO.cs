namespace Jumpseat.Game.Interface;

/// <summary>The look of a placement ghost on a free and on a blocked spot.</summary>
public sealed class BlueprintColorSO : DataAsset
{
    public required Material bluePrintMaterial;
    public required Color placeableColor;
    public required Color nonPlaceableColor;
}
