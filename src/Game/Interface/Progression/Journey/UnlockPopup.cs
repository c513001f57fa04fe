namespace Jumpseat.Game.Interface;

/// <summary>Says what a journey reward gave, with the item's card.</summary>
public sealed class UnlockPopup : BasePopup<UnlockPopup>
{
    /// <summary>Makes the card of an item: its icon and its name.</summary>
    public required Func<ItemSO, Node> productTemplate;
    public required UiNode parentHolder;
    public required Label labelText;

    Node? view;

    public void ShowItem(ItemSO item, float amount)
    {
        Show();
        view?.Destroy();
        view = parentHolder.Add(productTemplate(item));
        view.LocalScale = new Vector3(1.5f);
        labelText.Text = item is ResourceItemSO ? $"You've earned {amount} {item.itemName}!" : $"{item.itemName} unlocked!";
    }
}
