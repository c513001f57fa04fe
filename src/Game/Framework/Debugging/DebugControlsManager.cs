namespace VelkoDebugUtils;

/// <summary>The handle of a debug button. Ids start at 1 and are never used twice in a run.</summary>
public readonly record struct DebugControlRef(int id)
{
    public static readonly DebugControlRef Invalid = new(0);
}

/// <summary>The panel of debug buttons. In a release build its operations do nothing, so callers never test the build.</summary>
public sealed class DebugControlsManager : MonoSingleton<DebugControlsManager>
{
    public required UiNode controlParent;
    public required Func<DebugControlButton> controlButtonTemplate;

    readonly Dictionary<DebugControlRef, DebugControlButton> buttonDict = [];
    DebugControlRef cachedReference = DebugControlRef.Invalid;

    public static bool IsInvalid() => !Runtime.IsDebugBuild || instance is null;

    /// <param name="refreshCallback">Tells whether the button can be tapped; without one it always can.</param>
    public static DebugControlRef RegisterControl(string label, Action? tapCallback, Func<bool>? refreshCallback = null) =>
        IsInvalid() ? DebugControlRef.Invalid : instance.CreateControl(label, tapCallback, refreshCallback);

    public static void UpdateLabel(DebugControlRef reference, string label)
    {
        if (!IsInvalid())
        {
            instance.UpdateControlLabel(reference, label);
        }
    }

    public static void RemoveControl(DebugControlRef reference)
    {
        if (!IsInvalid())
        {
            instance.DestroyControl(reference);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Active = Runtime.IsDebugBuild && !IsStray();
    }

    protected override void OnPhysicsStep()
    {
        foreach (var button in buttonDict.Values)
        {
            button.UpdateState();
        }
    }

    DebugControlRef CreateControl(string label, Action? tapCallback, Func<bool>? refreshCallback)
    {
        var button = controlParent.Add(controlButtonTemplate());
        button.Initialize(label, tapCallback, refreshCallback);
        var reference = GetNewReference();
        buttonDict[reference] = button;
        return reference;
    }

    DebugControlRef GetNewReference() => cachedReference = new DebugControlRef(cachedReference.id + 1);

    void UpdateControlLabel(DebugControlRef reference, string label) => buttonDict.GetValueOrDefault(reference)?.UpdateLabel(label);

    void DestroyControl(DebugControlRef reference)
    {
        if (buttonDict.Remove(reference, out var button))
        {
            button.Node.Destroy();
        }
    }
}
