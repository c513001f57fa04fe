/*
 * Compares the two widths each frame but writes only when the holder's has changed, which spares
 * needless layout work.
 */
namespace Jumpseat.Game.Interface;

/// <summary>Keeps one rectangle as wide as another.</summary>
public sealed class FakeContentSizeFitter : Component
{
    public required UiNode holder;
    public required UiNode contentRect;

    /// <summary>
    /// Far from any real width, so the first update copies.
    /// </summary>
    float lastSize = -9999;

    protected override void OnUpdate()
    {
        if (!Approximately.Equal(holder.Width, lastSize))
        {
            contentRect.Width = lastSize = holder.Width;
        }
    }
}
