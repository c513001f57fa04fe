namespace Jumpseat.Game.Interface;

/// <summary>A milestone of the journey: an item, or an amount of a currency.</summary>
/// <param name="amount">How much of a currency; other items ignore it.</param>
/// <param name="golden">A milestone that stands out, with the large look.</param>
public readonly record struct JourneyReward(ItemSO item, float amount = 0, bool golden = false);
