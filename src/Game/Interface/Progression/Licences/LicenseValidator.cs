namespace Jumpseat.Game.Interface;

/// <summary>Keeps a licence out of reach until the player flies a large enough plane.</summary>
public sealed class LicenseValidator : Component
{
    public required Label lockedTmp;

    /// <summary>Shown while locked.</summary>
    public required Image lockedImage;

    /// <summary>The plane index that must be flown.</summary>
    public required int planeIndex;

    PlaneSO planeSO = null!;

    public bool isButtonLocked { get; private set; }

    public void UnlockState()
    {
        if (PlaneBuyManager.instance.GetLastUpgradeIndex() < planeIndex)
        {
            LockButton($"You should buy the {planeSO.itemName}.");
        }
        else
        {
            UnlockButton();
        }
    }

    public void LockButton(string reason)
    {
        lockedImage.Node.Active = isButtonLocked = true;
        lockedTmp.Text = reason;
    }

    public void UnlockButton() => lockedImage.Node.Active = isButtonLocked = false;

    protected override void OnFirstFrame()
    {
        planeSO = PlaneBuyManager.instance.GetPlaneAccordingToIndex(planeIndex);
        DayManager.instance.DayStartEvent += _ => UnlockState();
    }
}
