namespace Jumpseat.Game.Cabin;

/// <summary>Has a sale price that the price popup edits.</summary>
public interface IPriceable
{
    void SetPrice(float price);

    float GetPrice();

    float GetBasePrice();
}

/// <summary>Can be removed by the sell popup.</summary>
public interface ISelleable
{
    void Sell();

    void DestorySeat();
}

/// <summary>Can be set down anywhere, and not only on a slot.</summary>
public interface IPlaceable
{
    void EnterBlueprintMode();

    void ExitBlueprintMode();

    void UpdatePlacementPreview(Vector3 position, bool isPlaceable);

    void Place(Vector3 position);

    void ForcePlaceForLoad(Vector3 pos, Quaternion rot);

    Node GetTransform();

    bool IsWallPlaceable();
}
