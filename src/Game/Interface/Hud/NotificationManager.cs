using System.Diagnostics.CodeAnalysis;

namespace Jumpseat.Game.Interface;

/// <summary>Puts a dot at the top right corner of whatever wants attention.</summary>
public sealed class NotificationManager : MonoSingleton<NotificationManager>
{
    static readonly Vector2 corner = new(1.05f);

    public required Func<Indicator> notificationTemplate;

    public void Create(UiNode target)
    {
        if (!TryGetIndicator(target, out _))
        {
            var dot = target.Add(notificationTemplate()).Rect;
            dot.AnchorMin = dot.AnchorMax = corner;
        }
    }

    public void Clear(UiNode target)
    {
        if (TryGetIndicator(target, out var indicator))
        {
            // It lasts to the end of the frame, and must not pass for the dot of something that comes up before then.
            indicator.Node.Active = false;
            indicator.Node.Destroy();
        }
    }

    public bool TryGetIndicator(Node holder, [NotNullWhen(true)] out Indicator? indicator)
    {
        indicator = holder.Children.Where(child => child.Active).Select(child => child.Get<Indicator>()).FirstOrDefault(found => found is not null);
        return indicator is not null;
    }
}
