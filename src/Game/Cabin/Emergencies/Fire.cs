namespace Jumpseat.Game.Cabin;

/// <summary>A fire in the cabin. Each spray of the extinguisher weakens it and shrinks its flames, until it goes out.</summary>
public sealed class Fire : Component, IInteractable
{
    /// <summary>How fast and how thick the flames come at full strength.</summary>
    const float FullSpeed = 1.7f;
    const float FullRate = 5;

    const float ToastSeconds = 2;

    public required float maxHealth;

    /// <summary>What one spray takes away.</summary>
    public required float decreaseRate;

    public required List<ParticleEmitter> particles;

    Collider cldr = null!;

    public float currentHealth { get; private set; }

    public bool IsOut => currentHealth <= 0;

    public InteractionType GetInteractionType() =>
        InteractionManager.instance.GetHeldObject()?.Get<FireExtinguisherController>() is not null ? InteractionType.Fire : InteractionType.Interact;

    public void SetHighlight(bool state)
    {
    }

    public void Interact()
    {
        if (PlayerThrashController.instance.isActive)
        {
            ToastMessagePopup.instance.ShowAnimated("Drop your trash and get the fire extinguisher!", ToastSeconds);
            return;
        }

        if (InteractionManager.instance.GetHeldObject()?.Get<FireExtinguisherController>() is not { } extinguisher)
        {
            ToastMessagePopup.instance.ShowAnimated("Get the fire extinguisher!", ToastSeconds);
            return;
        }

        // A spray more than it takes must not make the flames run backwards.
        currentHealth = Math.Max(0, currentHealth - decreaseRate);
        extinguisher.SprayWater(Node.Position);
        Feed();

        if (IsOut)
        {
            cldr.Enabled = false;
            EmergencyManager.instance.CheckEmergency(Emergency.Type.Fire);
        }
    }

    protected override void OnFirstFrame()
    {
        currentHealth = maxHealth;
        cldr = Node.Require<Collider>();
        Feed();
    }

    /// <summary>Sizes the flames to the fire's strength.</summary>
    void Feed()
    {
        foreach (var flames in particles)
        {
            flames.StartSpeed = currentHealth / maxHealth * FullSpeed;
            flames.Rate = currentHealth / maxHealth * FullRate;
        }
    }
}
