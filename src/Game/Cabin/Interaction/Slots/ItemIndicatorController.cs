namespace Jumpseat.Game.Cabin;

/// <summary>A place where one kind of carried object can be set down. It shows its mesh, as a preview, only while it is looked at.</summary>
public class ItemIndicatorController : Component, IInteractable
{
    public required InteractionObjectType InteractionObject;

    /// <summary>One of the galley's storage places.</summary>
    public bool isIndicatorInPlane;
    public bool isIndicatorOnTroley;
    public bool isIndicatorForKitchenIsle;
    public bool isIndicatorForPassangerIsle;

    MeshRenderer meshRenderer = null!;
    Collider cldr = null!;

    public event Action<bool>? HighlightToggledEvent;

    public event Action<bool>? SetObjectChangedEvent;

    public bool isObjectSet { get; private set; }

    public bool highlighted { get; private set; }

    public void Hide() => meshRenderer.Enabled = false;

    public void Show() => meshRenderer.Enabled = true;

    public bool IsVisible() => meshRenderer.Enabled;

    public void ClosedCollider() => cldr.Enabled = false;

    public void OpenCollider() => cldr.Enabled = true;

    /// <summary>Counts as holding an object from now on, without telling anyone.</summary>
    public void MarkTaken()
    {
        isObjectSet = true;
        ClosedCollider();
    }

    /// <summary>The object has left.</summary>
    public void ResetIndicator()
    {
        Hide();
        OpenCollider();
        isObjectSet = false;
        SetObjectChangedEvent.Raise(false);
    }

    public InteractionType GetInteractionType() => InteractionType.Place;

    public void SetHighlight(bool state)
    {
        meshRenderer.Enabled = highlighted = state;
        HighlightToggledEvent.Raise(state);
    }

    public void Interact()
    {
        var hand = InteractionManager.instance;
        if (hand.heldObject is not { } pickable || hand.GetHeldObject() is not { } held || Refuses(pickable))
        {
            return;
        }

        // In the aisle a trolley places itself, as it has to roll away from its slot.
        if (!isIndicatorForPassangerIsle)
        {
            held.FlyTo(Node);
        }

        MarkTaken();
        pickable.SetItemIndicator(this);
        hand.ExitInterraction();
        SetObjectChangedEvent.Raise(true);
    }

    /// <summary>Takes back a pot that has poured.</summary>
    public void InteractWithHotWaterMakerAfterCup(Node obj)
    {
        obj.FlyTo(Node).Then(() => obj.Require<IPickable>().SetItemIndicator(this));
        obj.LocalRotation = Node.LocalRotation;
        MarkTaken();
        SetObjectChangedEvent.Raise(true);
    }

    protected override void OnCreate()
    {
        (meshRenderer, cldr) = (Node.Require<MeshRenderer>(), Node.Require<Collider>());
        Hide();
    }

    protected override void OnFirstFrame() => Hide();

    bool Refuses(IPickable pickable)
    {
        if (isIndicatorForPassangerIsle && this is TroleyIndicatorController place && place.IsPlayerInFront())
        {
            ToastMessagePopup.instance.ShowAnimated("You need to serve from the other side.", 2);
            return true;
        }

        if (!isIndicatorForPassangerIsle && isIndicatorInPlane && pickable is TroleyController trolley && trolley.GetOwnedItemCount() != 0)
        {
            ToastMessagePopup.instance.ShowAnimated("You need to remove all items on troley first.", 1.4f);
            return true;
        }

        return false;
    }
}
