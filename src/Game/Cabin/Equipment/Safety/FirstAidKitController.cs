/*
 * Adds just a name and a resting place to CarriedEquipment, settling on its shelf at the first
 * frame.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>The first-aid kit.</summary>
public sealed class FirstAidKitController : CarriedEquipment
{
    /// <summary>Its shelf.</summary>
    public required ItemIndicatorController itemIndicator;

    public override string GetItemNameText() => "First Aid Kit";

    protected override void OnFirstFrame() => RestOn(itemIndicator);
}
