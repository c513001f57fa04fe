namespace Jumpseat.Game.Cabin;

/// <summary>The control panel: the switch of the emergency light, and the line to the cockpit.</summary>
public sealed class AirplanePanelController : Component, IInteractable, IInspectable
{
    public required Node tutorialObject;

    Action? callback;
    string nextMessage = "";

    public Node GetTutorialObject() => tutorialObject;

    public string GetItemNameText() => "Control Panel";

    public InteractionObjectType GetInteractionObjectType() => InteractionObjectType.MainPanel;

    public ItemType GetItemType() => ItemType.Default;

    public InteractionType GetInteractionType() => InteractionType.Press;

    public void SetHighlight(bool state) => OutlineHelper.SetOutlineState(Node, state);

    /// <summary>Queues what the next tap says and does, in place of anything queued before.</summary>
    public void SetNextMessage(string message, Action callback) => (nextMessage, this.callback) = (message, callback);

    public void Interact()
    {
        var message = "All systems operational.";
        if (EmergencyLightHandler.instance.isEmergencyLightActive)
        {
            EmergencyLightHandler.instance.ClosedEmergencyLight();
            message = "Emergency light is closed.";
        }
        else if (callback is not null)
        {
            message = nextMessage;
            callback.Raise();
            callback = null;
        }

        ToastMessagePopup.instance.ShowAnimated(message, 2);
    }
}
