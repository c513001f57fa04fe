namespace Jumpseat.Game.Cabin;

/// <summary>Holds while the player looks at the first-aid kit.</summary>
public sealed class CheckFirstAidKitTaskSO : LookTaskSO<FirstAidKitController>;
