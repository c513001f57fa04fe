namespace Jumpseat.Game.Interface;

/// <summary>A small picture of a plane, perhaps with its name.</summary>
public sealed class PlaneDisplayer : Component
{
    public PlaneSO? planeSO;
    public required Image icon;
    public Label? nameText;

    public void SetProduct(PlaneSO plane)
    {
        planeSO = plane;
        icon.Sprite = plane.productIcon;
        nameText?.Text = plane.itemName;
    }
}
