namespace Jumpseat.Game.Cabin;

/// <summary>The cabin has at least one unit of every product on the menu. An empty menu holds.</summary>
public sealed class OrderMenuItemsTaskSO : BaseQuestTaskSO
{
    protected override bool DoUpdate()
    {
        var stock = InventoryManager.instance;
        return InFlightMenuManager.instance.GetSelectedProducts().TrueForAll(product => stock.GetAmount(product) > 0);
    }
}
