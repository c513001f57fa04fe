namespace Jumpseat.Game.Tutorial;

/// <summary>Turns a world arrow about the world's X axis, a turn every few seconds, for as long as it is enabled.</summary>
public sealed class TutorialArrowRotator : Component
{
    const float TurnSeconds = 5;

    Tween? rotateTween;

    protected override void OnFirstFrame()
    {
        var start = Node.Rotation;
        rotateTween = new Tween(Node, TurnSeconds, t => Node.Rotation = Quaternion.Concatenate(start, Quaternion.Around(Vector3.Right, 360 * t)), begin: () => start = Node.Rotation)
            .Eased(Ease.Linear).Looping();
    }

    /// <remarks>It is not started again when the component is enabled again.</remarks>
    protected override void OnDisable() => rotateTween?.Stop();
}
