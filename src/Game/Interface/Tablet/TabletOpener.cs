namespace Jumpseat.Game.Interface;

/// <summary>The button that brings out the crew tablet.</summary>
public sealed class TabletOpener : Component
{
    Button button = null!;

    protected override void OnCreate()
    {
        button = Node.Require<Button>();
        button.TappedEvent += () => TabletPopup.instance.Show();
    }
}
