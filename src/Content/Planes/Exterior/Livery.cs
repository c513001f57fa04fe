namespace Jumpseat.Content.Planes;

/// <summary>A plane's paint.</summary>
/// <param name="Accent">The belly, the fin, the engines and the wing tips.</param>
/// <param name="Stripe">The thin line above the belly.</param>
/// <param name="Gloss">A little light of its own, which keeps the paint bright on the flank and under the nose.</param>
sealed record Livery(Color Body, Color Accent, Color Stripe, Color Glass, float Gloss)
{
    public static Livery Of(Color accent, bool isGold) => isGold
        ? new Livery(Body: accent, Accent: Theme.Gold, Stripe: Palette.Ivory, Glass: Color.Hex(0xBFE6FF), Gloss: 0.32f)
        : new Livery(Body: Palette.Ivory, accent, Stripe: Theme.Gold, Glass: Theme.Slate, Gloss: 0.12f);
}
