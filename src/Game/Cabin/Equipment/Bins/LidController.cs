/*
 * Swings a lid between its closed rotation and an authored open one, each tap choosing the
 * opposite of the current state. The state changes as the swing starts, so isOpen tells where the
 * lid is heading and not where it is during those 0.4 seconds.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>The hinged lid of a galley compartment.</summary>
public sealed class LidController : Component, IInteractable
{
    const float WidestSwing = 80;
    const float Seconds = 0.4f;

    /// <summary>Local Euler angles when open; closed, they are all 0.</summary>
    public required Vector3 rotateAngles;
    public bool isThrashBinLid;
    public required Node highlatedObject;

    public bool isOpen { get; private set; }

    public InteractionType GetInteractionType() => InteractionType.Interact;

    public void SetHighlight(bool state) => OutlineHelper.SetOutlineState(highlatedObject, state);

    public void Interact()
    {
        if (isOpen)
        {
            ClosedLid();
        }
        else
        {
            OpenLid();
        }

        InteractionManager.instance.UndetectCurrentObject();
    }

    public void OpenLid()
    {
        isOpen = true;
        Node.RotateLocal(Quaternion.Euler(rotateAngles), Seconds).Eased(Ease.OutCubic);
    }

    public void ClosedLid()
    {
        isOpen = false;
        Node.RotateLocal(Quaternion.Identity, Seconds).Eased(Ease.InCubic);
    }

    /// <summary>
    /// Only Y is limited: an authored 120 becomes 80, and -95 becomes -80, before a swing can use
    /// it.
    /// </summary>
    protected override void OnCreate() => rotateAngles.Y = Math.Clamp(rotateAngles.Y, -WidestSwing, WidestSwing);
}
