namespace Jumpseat.Game.Interface;

/// <summary>Makes its button hide the popup that it is in.</summary>
public sealed class PopupCloser : Component
{
    protected override void OnCreate()
    {
        var popup = Node.RequireAbove<IBasePopup>();
        Node.Require<Button>().TappedEvent += popup.Hide;
    }
}
