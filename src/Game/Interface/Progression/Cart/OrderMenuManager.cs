namespace Jumpseat.Game.Interface;

/// <summary>Keeps the goods buttons of products that can be had today in front, and marks those on today's menu.</summary>
public sealed class OrderMenuManager : MonoSingleton<OrderMenuManager>
{
    public required List<PurchaseableButton> purchaseableButtons;

    public List<PurchaseableButton> GetProduct() => purchaseableButtons;

    public void SetMenuState(List<BoxContentSO> menu) => purchaseableButtons.ForEach(button => button.MenuState(menu.Contains(button.boxContentSO)));

    public void ClearMenuState() => purchaseableButtons.ForEach(button => button.MenuState(false));

    protected override void OnFirstFrame()
    {
        ItemUnlockManager.instance.UpdateRequestedEvent += _ => Arrange();
        Arrange();
    }

    /// <summary>Each reached one goes to the front in turn, so they end in reverse order, ahead of the rest in theirs.</summary>
    void Arrange()
    {
        foreach (var button in purchaseableButtons.Where(button => button.IsDayReached()))
        {
            button.Node.SiblingIndex = 0;
        }
    }
}
