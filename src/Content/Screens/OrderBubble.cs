using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Screens;

/// <summary>The bubble over a passenger's head, turned to the camera: a call for the crew, then one icon a line of its order, and what it paid.</summary>
public static class OrderBubble
{
    const float UnitsPerMetre = 400;
    const float TileSize = 60;
    const float TailHeight = 22;
    const float RingSize = 62;
    const float PaidHeight = 58;

    /// <summary>In metres, toward the camera from the middle of the passenger's head.</summary>
    const float PaidNearer = 0.3f;

    /// <summary>How far below the sign's middle the money paid starts; it rises by a tenth of a metre from there.</summary>
    const float PaidRise = 0.05f * UnitsPerMetre;

    static readonly Vector2 paidSize = new(0.5f, 0.3f);

    /// <summary>The bubble for one line, as it is before the first order.</summary>
    static readonly Vector2 firstSize = new Vector2(0.30f, 0.25f) * UnitsPerMetre;

    /// <param name="lift">How far above the passenger's origin the tip of the bubble's tail is.</param>
    /// <param name="face">How high the passenger's face is.</param>
    public static Node Build(float lift, float face)
    {
        var icons = Box("Lines", TightRow(Gap.Small / 2)).At(Anchor.Center, y: 8);
        var call = Icon(Icons.CallBell, 64, Coral).At(Anchor.Center, y: 8);
        // Patience runs out as the ring at the corner closes.
        var patience = Icon(Icons.PatienceRing, RingSize, Coral).Filling();
        patience.Radial = true;
        // It sits on a disc of the bubble's paper, so that it reads against the cabin behind the bubble's corner.
        var ring = Picture(FloatingPill, Paper).At(Anchor.TopRight, x: RingSize / 3, y: RingSize / 3).Sized(RingSize + Gap.Small, RingSize + Gap.Small).With(
            Icon(Icons.PatienceRing, RingSize, Groove).With(patience));
        var bg = Picture(Card, Paper).At(Anchor.Bottom, y: TailHeight).Sized(firstSize.X, firstSize.Y).With(
            Icon(Icons.BubbleTail, TailHeight * 2, Paper).At(Anchor.Bottom, y: 2 - TailHeight * 2),
            call,
            icons,
            ring);
        var cradle = Box("Cradle", bg).Filling();

        // The sign is centred on its node, and the tail's tip is at its bottom.
        var size = new Vector2(0.8f, 0.7f);
        var bubble = Signs.Sign("Order bubble", size, UnitsPerMetre, cradle).Placed(Vector3.Up * (lift + size.Y / 2)).With(new CameraLooker());

        // Whoever serves looks at the passenger, so the bubble above is out of sight then: what it paid shows before its
        // face, on the side of the one who looks, where the head can't hide it.
        var text = Bold("", Theme.Type.Strong, Color.White);
        var paid = Picture(FloatingPill, Plate).At(Anchor.Center, y: -PaidRise).Sized(0, PaidHeight).With(TightRow(0, padding: Gap.Medium), text);
        paid.Node.Add(new CanvasGroup());
        var money = new Node("Paid", new CameraLooker()).Placed(Vector3.Up * face).With(
            Signs.Sign("Paid sign", paidSize, UnitsPerMetre, paid).Placed(-Vector3.Forward * PaidNearer));

        return new Node("Order").With(
            bubble,
            money,
            new PassangerOrderCanvasController
            {
                bg = bg,
                fiiledImage = patience,
                gridSpawnHolder = icons,
                productTemplate = ProductIcon,
                canvasCradle = cradle,
                orderImg = call.Node,
                panelTransform = paid.Rect,
                canvasGroup = paid.Node.Require<CanvasGroup>(),
                text = text,
                unitsPerSize = UnitsPerMetre,
            });
    }

    static ProductController ProductIcon()
    {
        var icon = Icon(PanelSprite.Plain, TileSize - Gap.Small);
        return Picture(Tile, Well).Sized(TileSize, TileSize).With(icon).Node.Add(new ProductController { icon = icon });
    }
}
