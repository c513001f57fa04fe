namespace Jumpseat.Game.Interface;

/// <summary>An older home of the chosen menu's strip. Nothing reads it now; the in-flight menu keeps its own.</summary>
public sealed class SelectedMenuManager : MonoSingleton<SelectedMenuManager>
{
    public Button? confirmButton;
    public UiNode? beverageHolder, mealHolder;
    public Func<ProductController>? productTemplate;
    public List<BoxContentSO> selectedProductList = [];
    public Dictionary<BoxContentSO, ProductController> products = [];
}
