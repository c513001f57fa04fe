/*
 * Shows or hides an overlay with a reason on it, and remembers which. The flag and the overlay are
 * set in one assignment, so GetLockStatus agrees with what these methods last showed.
 */
namespace Jumpseat.Game.Interface;

/// <summary>An overlay that covers a button and says why.</summary>
public sealed class ButtonLocker : Component
{
    public required Label lockedTmp;
    public required Image lockedImage;

    bool isButtonLocked;

    public bool GetLockStatus() => isButtonLocked;

    public void LockButton(string lockReason)
    {
        lockedImage.Node.Active = isButtonLocked = true;
        lockedTmp.Text = lockReason;
    }

    public void UnlockButton() => lockedImage.Node.Active = isButtonLocked = false;
}
