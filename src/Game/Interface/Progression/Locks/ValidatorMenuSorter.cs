namespace Jumpseat.Game.Interface;

/// <summary>Each time its tab opens, moves the open cards ahead of the locked ones.</summary>
public sealed class ValidatorMenuSorter : Component
{
    List<IValidatorProvider> providers = [];

    public void SortProviders()
    {
        // A stable sort, so that cards of one state keep their authored order.
        foreach (var provider in providers.OrderBy(provider => provider, Comparer<IValidatorProvider>.Create(ValidatorSorter.Sort)).ToList())
        {
            var card = provider.GetTransform();
            card.SiblingIndex = card.Parent!.Children.Count - 1;
        }
    }

    protected override void OnCreate()
    {
        providers = [.. Node.FindAll<IValidatorProvider>()];
        Node.RequireAbove<MenuController>().OpenedEvent += _ => SortProviders();
    }
}
