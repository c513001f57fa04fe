/*
 * Reacts to quest and element starts: for a listed one it puts a notification dot on the target
 * node and, if animate is set, pulses that node's scale. OnCreate picks the target and hooks the
 * tap that removes dot and pulse; OnFirstFrame subscribes to the quest events and records the
 * resting scale. Pulses multiply that recorded scale, and ClearPulse puts it back.
 */
namespace Jumpseat.Game.Interface;

/// <summary>Draws attention to its button when certain quests or elements start, until it is tapped.</summary>
public sealed class ButtonQuestNotifier : Component
{
    const float PulseSeconds = 0.5f;

    public bool affectsParent;
    public bool animate;
    public float scaleRange = 0.05f;
    public List<QuestSO> quests = [];
    public List<QuestElementSO> elements = [];

    Vector3 originalScale = Vector3.One;
    UiNode rectTr = null!;

    protected override void OnCreate()
    {
        rectTr = affectsParent ? (UiNode)Node.Parent! : Rect;
        Node.Require<Button>().TappedEvent += () =>
        {
            NotificationManager.instance.Clear(rectTr);
            ClearPulse();
        };
    }

    protected override void OnFirstFrame()
    {
        QuestManager.instance.QuestStartedEvent += quest => NotifyIf(quests.Contains(quest));
        QuestManager.instance.QuestElementStartedEvent += element => NotifyIf(elements.Contains(element));
        originalScale = rectTr.LocalScale;
    }

    protected override void OnDestroy() => ClearPulse();

    void NotifyIf(bool isWatched)
    {
        if (!isWatched)
        {
            return;
        }

        NotificationManager.instance.Create(rectTr);
        if (animate)
        {
            // A second watched start would otherwise add another tween writing the same scale.
            ClearPulse();
            // With scaleRange at 0.05, the factor swings between 0.95 and 1.05 of the resting
            // scale.
            rectTr.Animate(1 - scaleRange, 1 + scaleRange, PulseSeconds, factor => rectTr.LocalScale = originalScale * factor).Eased(Ease.InOutCubic).Yoyo();
        }
    }

    void ClearPulse()
    {
        rectTr.StopTweens();
        rectTr.LocalScale = originalScale;
    }
}
