namespace Jumpseat.Game.Interface;

/// <summary>Says what a journey reward gave, with the item's card.</summary>
public sealed class UnlockPopup : BasePopup<UnlockPopup>
{
    /// <summary>Makes the card of an item, which shows its icon and its name.</summary>
    public required Func<ProductController> productTemplate;
    public required UiNode parentHolder;
    public required Label labelText;

    ProductController? view;

    public void ShowItem(ItemSO item, float amount)
    {
        Show();
        view?.Node.Destroy();
        view = parentHolder.Add(productTemplate());
        view.Node.LocalScale = new Vector3(1.5f);
        view.SetProduct(item, -1);
        labelText.Text = item is ResourceItemSO ? $"You've earned {amount} {item.itemName}!" : $"{item.itemName} unlocked!";
    }
}
