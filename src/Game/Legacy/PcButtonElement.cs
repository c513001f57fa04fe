/*
 * Turns a purchase into a series of spawned goods. OnButtonBought starts a routine that asks the
 * menu element above this node for one item at a time, with a pause after each. Without such an
 * element the routine still runs its course but spawns nothing.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>A product's button on the old goods computer, which has its menu element deliver what was bought.</summary>
public sealed class PcButtonElement : Component
{
    const float SecondsBetweenBoxes = 0.2f;

    public required BoxContentSO boxContentSO;
    public Label? boxCountText;
    public required Image icon;
    public bool shouldSpawnWithoutBox;

    Button button = null!;
    PcMenuElement? pcMenuElement;
    PurchaseableButton? purchaseableButton;

    public Button Button => button;

    public PurchaseableButton? PurchaseableButton => purchaseableButton;

    public void OnButtonBought(int amount) => Run(Deliver(amount));

    protected override void OnCreate()
    {
        if (boxContentSO.productIcon is { } sprite)
        {
            icon.Sprite = sprite;
        }

        pcMenuElement = Node.FindAbove<PcMenuElement>();
        button = Node.Require<Button>();
        purchaseableButton = Node.Get<PurchaseableButton>();
    }

    IEnumerable<Wait> Deliver(int amount)
    {
        // An amount of 3 makes three spawns and three waits, about 0.6 seconds in all; 0 or less
        // makes none.
        for (var i = 0; i < amount; i++)
        {
            // Chosen afresh for each item, so changing the flag during a delivery affects the rest
            // of it.
            if (shouldSpawnWithoutBox)
            {
                pcMenuElement?.SpawnItemBox(boxContentSO);
            }
            else
            {
                pcMenuElement?.SpawnPlaceableBox(boxContentSO);
            }

            yield return Wait.Seconds(SecondsBetweenBoxes);
        }
    }
}
