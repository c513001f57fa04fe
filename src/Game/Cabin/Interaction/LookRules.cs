namespace Jumpseat.Game.Cabin;

/// <summary>Which interactables the look ray passes through, given what the player carries.</summary>
public static class LookRules
{
    public static bool Rejects(IInteractable candidate, IPickable? held)
    {
        var hasBag = PlayerThrashController.instance.isActive;
        var isServing = MealServiceController.instance.isMealServeActive;
        return candidate switch
        {
            ThrashController => held is not null,
            TrashBin => hasBag && held is not (null or ITrashable),
            // Of the small items, only a cup in the hand leaves a tray in sight.
            TrayController => hasBag || held is TrayController or TroleyController or CupsController or TissueController or HotWaterMakerController
                or FirstAidKitController or FireExtinguisherController or (BaseItem and not CupController),
            HotWaterMakerController => hasBag || held is not (null or CupController),
            ItemIndicatorController slot => hasBag || held?.GetInteractionObjectType() != slot.InteractionObject,
            TroleyController => hasBag || held is not null || isServing,
            CupsController => hasBag || (held is not null && !(isServing && held is HotWaterMakerController)),
            // Once its order is taken, a passenger waits for what it ordered, and nothing else.
            PassangerController passanger => hasBag || held is TrayController
                || (passanger.accessor.stateMachine.currentState == PassangerStateMachine.State.Order && passanger.accessor.passangerOrder.isOrderGiven
                    && held is not ITrashable),
            TissueController or BaseItem or FirstAidKitController or FireExtinguisherController => hasBag || held is not null,
            _ => false,
        };
    }
}
