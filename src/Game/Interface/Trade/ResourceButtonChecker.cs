/*
 * Keeps a button tappable only while the balance of one resource covers its cost, and spends that
 * cost on a tap. The check runs on the first frame, whenever the cost is set and whenever the
 * resource reports a change. SetResourceAmount needs OnCreate to have run, since the check writes
 * to the button found there.
 */
namespace Jumpseat.Game.Interface;

/// <summary>A button that costs an amount of a currency, and can be tapped only while there is enough of it.</summary>
public sealed class ResourceButtonChecker : Component
{
    const float FadeSeconds = 0.2f;
    const float PoorAlpha = 0.7f;

    public required ResourceType resourceType;
    public required int requaredResourceAmount;
    public required Label amountTmp;
    public Label? labelTmp;

    Button button = null!;
    ResourceController? resourceController;

    public void SetResourceAmount(int amount)
    {
        requaredResourceAmount = amount;
        WriteAmount();
        CheckButtonState();
    }

    protected override void OnCreate() => button = Node.Require<Button>();

    protected override void OnFirstFrame()
    {
        // The cost is read at the moment of the tap, so a later SetResourceAmount needs no new
        // subscription.
        button.TappedEvent += () => Controller.TrySpendResource(requaredResourceAmount);
        WriteAmount();
        Controller.ResourceChangedEvent += OnResourceChanged;
        CheckButtonState();
    }

    /// <summary>
    /// Goes through the field and not the property, so that destroying a button that never looked
    /// up its controller does not fetch one.
    /// </summary>
    protected override void OnDestroy() => resourceController?.ResourceChangedEvent -= OnResourceChanged;

    ResourceController Controller => resourceController ??= ResourceManager.GetResource(resourceType);

    void OnResourceChanged(ResourceController controller) => CheckButtonState();

    void WriteAmount() => amountTmp.Text = $"<sprite name=\"Energy\">{requaredResourceAmount}";

    void CheckButtonState()
    {
        // A balance equal to the cost is enough: 5 pays for 5, while 4 locks the button and fades
        // its labels to 0.7.
        var canAfford = Controller.GetResource() >= requaredResourceAmount;
        button.Interactable = canAfford;
        foreach (var label in new[] { amountTmp, labelTmp })
        {
            label?.StopTweens();
            label?.Fade(canAfford ? 1 : PoorAlpha, FadeSeconds);
        }
    }
}
