namespace Jumpseat.Engine.Ui;

/// <summary>Makes the button on its node flip between on and off, showing a mark while on.</summary>
public sealed class Toggle(Node mark) : Component
{
    public event Action<bool>? ChangedEvent;

    public bool IsOn
    {
        get => mark.Active;
        set
        {
            if (mark.Active != value)
            {
                mark.Active = value;
                ChangedEvent.Raise(value);
            }
        }
    }

    protected internal override void OnCreate() => Node.Require<Button>().TappedEvent += () => IsOn = !IsOn;
}
