namespace Jumpseat.Game.Cabin;

/// <summary>Dresses the free placement areas of the older design.</summary>
public sealed class PlacementHighlightManager : MonoSingleton<PlacementHighlightManager>
{
    public required Material defaultMaterial;
    public Material? placeableMaterial;
    public Material? nonPlaceableMaterial;
    public List<PlacementArea> placementAreas = [];

    /// <summary>Highlighting was taken out with free placement; it only lets a frame pass.</summary>
    public void HighlightPlacementAreas() => Run([Wait.Frame]);

    public void RemoveHighlightFromALlAreas() => placementAreas.ForEach(area => area.Node.Require<MeshRenderer>().Material = defaultMaterial);

    protected override void OnCreate()
    {
        base.OnCreate();
        RemoveHighlightFromALlAreas();
    }
}
