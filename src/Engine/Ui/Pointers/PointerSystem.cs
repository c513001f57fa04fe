namespace Jumpseat.Engine.Ui;

/// <summary>Routes fingers, the hovering mouse and the wheel to the interface. Without a running one, nothing reacts.</summary>
public sealed class PointerSystem : Component
{
    /// <summary>In interface units: how far a finger travels along a list before it scrolls it.</summary>
    const float DragThreshold = 16;

    Node? hovered;

    public static int RunningCount => Running<PointerSystem>.All.Count;

    /// <summary>The mouse is over a button that would react.</summary>
    public static bool IsOverButton => Current?.hovered?.Get<Button>() is { Reacts: true };

    internal static PointerSystem? Current => RunningCount > 0 ? Running<PointerSystem>.All[0] : null;

    /// <summary>The rectangle, on the screen or on a panel in the world, that a finger at a screen point lands on.</summary>
    public static UiNode? HitTest(Vector2 point)
    {
        var onScreen = ScreenCanvas.HitTest(point);
        return PanelRaycaster.HitTest(point, aboveOrder: onScreen?.FindAbove<ScreenCanvas>()?.Order ?? int.MinValue) ?? onScreen;
    }

    internal static bool IsHovered(Node node) => Current?.hovered == node;

    internal void Press(Finger finger) => HandOver(finger, HandlerUnder(finger));

    internal void Move(Finger finger)
    {
        if (finger.Holder is not { } holder || !IsOpen(holder))
        {
            HandOver(finger, null);
        }
        else if (holder.Get<Slider>() is null && holder.Parent?.FindAbove<ScrollView>() is { } list &&
            Math.Abs((finger.Position - finger.PressPosition)[(int)list.Axis]) > DragThreshold * ScreenCanvas.Scale)
        {
            HandOver(finger, list.Node);
        }

        Send(finger, static (handler, moving) => handler.OnMove(moving));
    }

    internal void Release(Finger finger)
    {
        var isTap = finger.Phase == FingerPhase.Lifted && HandlerUnder(finger) == finger.Holder;
        Send(finger, static (handler, leaving) => handler.OnRelease(leaving));
        if (isTap)
        {
            Send(finger, static (handler, tapping) => handler.OnTap(tapping));
        }
    }

    internal void Hover(Vector2? position) => hovered = position is { } point ? HandlerOf(HitTest(point)) : null;

    internal void Scroll(Vector2 position, float notches) => HitTest(position)?.FindAbove<ScrollView>()?.ScrollBy(notches);

    protected internal override void OnEnable() => Running<PointerSystem>.All.Add(this);

    protected internal override void OnDisable() => Running<PointerSystem>.All.Remove(this);

    static Node? HandlerUnder(Finger finger) => HandlerOf(finger.IsKey ? ScreenCanvas.HitTest(finger.Position) : HitTest(finger.Position));

    static Node? HandlerOf(UiNode? hit) => (hit?.FindAbove<IPointerHandler>() as Component)?.Node;

    /// <summary>Neither hidden nor in a panel that has begun to close.</summary>
    static bool IsOpen(Node? node) => node is null || (node.IsLive && node.Get<CanvasGroup>() is not { CatchesPointer: false } && IsOpen(node.Parent));

    static void HandOver(Finger finger, Node? holder)
    {
        Send(finger, static (handler, leaving) => handler.OnRelease(leaving));
        finger.Holder = holder;
        Send(finger, static (handler, pressing) => handler.OnPress(pressing));
    }

    static void Send(Finger finger, Action<IPointerHandler, Finger> call)
    {
        for (var i = 0; finger.Holder is { IsDestroyed: false } holder && i < holder.Components.Count; i++)
        {
            if (holder.Components[i] is IPointerHandler handler and Component { Enabled: true })
            {
                call.Raise(handler, finger);
            }
        }
    }
}
