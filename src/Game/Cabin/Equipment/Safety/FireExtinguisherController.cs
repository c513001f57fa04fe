namespace Jumpseat.Game.Cabin;

/// <summary>The fire extinguisher.</summary>
public sealed class FireExtinguisherController : CarriedEquipment
{
    /// <summary>Its bracket.</summary>
    public required ItemIndicatorController itemIndicator;

    public override string GetItemNameText() => "Fire Ext.";

    protected override void OnFirstFrame() => RestOn(itemIndicator);
}
