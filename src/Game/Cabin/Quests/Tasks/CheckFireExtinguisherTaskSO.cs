namespace Jumpseat.Game.Cabin;

/// <summary>Holds while the player looks at the fire extinguisher.</summary>
public sealed class CheckFireExtinguisherTaskSO : LookTaskSO<FireExtinguisherController>;
