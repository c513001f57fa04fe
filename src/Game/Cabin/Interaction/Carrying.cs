namespace Jumpseat.Game.Cabin;

/// <summary>How things get into the player's hand and onto slots.</summary>
static class Carrying
{
    public const float Seconds = 0.3f;

    /// <summary>Turns a node to its new parent at once, and lets it fly there.</summary>
    public static Tween FlyTo(this Node node, Node parent)
    {
        node.StopTweens();
        node.SetParent(parent, keepWorldPose: true);
        node.LocalRotation = Quaternion.Identity;
        node.LocalScale = Vector3.One;
        return node.MoveLocal(Vector3.Zero, Seconds).Eased(Ease.OutCubic);
    }

    public static Tween TakeInHand<T>(this T pickable)
        where T : Component, IPickable
    {
        var hand = InteractionManager.instance;
        var flight = pickable.Node.FlyTo(hand.holdPoint);
        hand.HoldObject(pickable);
        hand.UndetectCurrentObject();
        return flight;
    }
}
