namespace Jumpseat.Game.Cabin;

/// <summary>Holds while the player looks at the galley's trash bin.</summary>
public sealed class CheckTrashCanTaskSO : LookTaskSO<TrashBin>;
