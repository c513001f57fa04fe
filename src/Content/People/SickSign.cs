using static Jumpseat.Content.Screens.Kit;

namespace Jumpseat.Content.People;

/// <summary>The bubble over a passenger who feels unwell, readable from in front and from behind. It names the cure in its corner.</summary>
public static class SickSign
{
    /// <summary>Large enough to be picked out from the far end of the longest cabin.</summary>
    const float Metres = 0.44f;
    const float Units = 160;

    /// <summary>It starts hidden; its origin is its middle.</summary>
    public static Node Build() => new Node("Sick sign", Face(yaw: 0), Face(yaw: 180)).Inactive();

    static Node Face(float yaw) => Signs.Sign(
        "Face",
        new Vector2(Metres),
        unitsPerMetre: Units / Metres,
        Picture(Theme.Pill, Theme.Paper).Filling(),
        Picture(Theme.Pill, Theme.Alarm).Filling(6, 6, 6, 6).With(Picture(Theme.Pill, Theme.Paper).Filling(7, 7, 7, 7)),
        Icon(Icons.Queasy, 104).At(Anchor.Center, y: 6),
        Picture(Theme.Pill, Theme.Navy).At(Anchor.BottomRight, x: -4, y: 4).Sized(56, 56).With(Icon(Icons.Of(InteractionObjectType.FirstAid), 40).At(Anchor.Center))).Placed(Vector3.Zero, yaw);
}
