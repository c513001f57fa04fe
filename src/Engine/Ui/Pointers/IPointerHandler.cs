namespace Jumpseat.Engine.Ui;

/// <summary>
/// Hears fingers. A press goes to the nearest node with handlers at or above the rectangle it lands on, and that
/// node then hears the finger until it is gone.
/// </summary>
public interface IPointerHandler
{
    void OnPress(Finger finger)
    {
    }

    void OnMove(Finger finger)
    {
    }

    /// <summary>The finger was lifted or cancelled, a scroll view took it over, or the node was hidden from under it.</summary>
    void OnRelease(Finger finger)
    {
    }

    /// <summary>Follows <see cref="OnRelease"/> when the finger was lifted on the node that it pressed.</summary>
    void OnTap(Finger finger)
    {
    }
}
