namespace Jumpseat.Game.Interface;

/// <summary>The picture for a kind of object that holds a kind of product.</summary>
public sealed record InformationEntry(InteractionObjectType type, ItemType itemType, Sprite sprite);

/// <summary>Names and pictures the look target, where it can be inspected.</summary>
public sealed class InformationCanvasHandler : MonoSingleton<InformationCanvasHandler>
{
    public List<InformationEntry> informations = [];
    public required Image iconImg;
    public required Label text;
    public required Node holder;

    bool isOpen;

    protected override void OnFirstFrame()
    {
        InteractionManager.instance.DetectedEvent += OnDetected;
        InteractionManager.instance.UndetectedEvent += () => isOpen = false;
    }

    // Closing waits until here, as a target can be lost and found again in every frame.
    protected override void OnLateUpdate() => holder.Active = isOpen;

    void OnDetected(IInteractable target)
    {
        isOpen = target is IInspectable;
        if (target is IInspectable inspected)
        {
            holder.Active = true;
            text.Text = inspected.GetItemNameText();
            iconImg.Sprite = SpriteOf(inspected.GetInteractionObjectType(), inspected.GetItemType());
            iconImg.Node.Active = iconImg.Sprite is not null;
        }
    }

    Sprite? SpriteOf(InteractionObjectType type, ItemType itemType)
    {
        foreach (var entry in informations)
        {
            if (entry.type == type && entry.itemType == itemType)
            {
                return entry.sprite;
            }
        }

        return null;
    }
}
