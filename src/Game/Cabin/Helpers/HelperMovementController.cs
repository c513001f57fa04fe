namespace Jumpseat.Game.Cabin;

/// <summary>A crew helper's walker.</summary>
public sealed class HelperMovementController : BaseNPCMovementController;
