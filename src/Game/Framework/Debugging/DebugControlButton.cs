/*
 * Passes taps to one callback and asks another whether tapping is allowed. DebugControlsManager
 * calls Initialize once the node is added, then UpdateState on each physics step.
 */
namespace VelkoDebugUtils;

/// <summary>One button of the debug panel.</summary>
public sealed class DebugControlButton : Component
{
    public required Label label;

    Button button = null!;
    Action? tapCallback;
    Func<bool>? refreshCallback;

    public void Initialize(string label, Action? tapCallback, Func<bool>? refreshCallback)
    {
        this.tapCallback = tapCallback;
        this.refreshCallback = refreshCallback;
        UpdateLabel(label);
    }

    public void UpdateLabel(string label) => this.label.Text = label;

    /// <summary>
    /// OnCreate must have run before, since it finds the button.
    /// </summary>
    public void UpdateState() => button.Interactable = refreshCallback?.Invoke() ?? true;

    public void OnTap() => tapCallback?.Invoke();

    protected override void OnCreate()
    {
        button = Node.Require<Button>();
        button.TappedEvent += OnTap;
    }
}
