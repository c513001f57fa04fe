/*
 * Shows the carried bag and counts what goes into it, then throws a copy of it into the current
 * bin. The first FillThrashBag turns the bag on and each call adds one; EmptyThrashBag only hides
 * it, so the same node can be filled again.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>The trash bag, carried in view from the first piece of trash until it is thrown in the bin.</summary>
public sealed class PlayerThrashController : MonoSingleton<PlayerThrashController>
{
    public required Node thrashBag;
    public required Func<Node> thrashBagTemplate;

    public event Action? StateChangedEvent;

    public bool isActive { get; private set; }

    public int thrashCount { get; private set; }

    public bool IsTrashBagActive() => isActive;

    public int GetThrashCount() => thrashCount;

    public void SetIsActive(bool value)
    {
        isActive = value;
        StateChangedEvent.Raise();
    }

    public void FillThrashBag()
    {
        if (!isActive)
        {
            thrashBag.LocalScale = Vector3.One;
            thrashBag.Active = true;
            // Raises the event before the count goes up, so at the first piece listeners still
            // read 0.
            SetIsActive(true);
        }

        thrashCount++;
    }

    public void EmptyThrashBag()
    {
        var thrown = SceneDirector.Current.Add(thrashBagTemplate().Placed(thrashBag.Position));
        thrashBag.Active = false;
        thrown.Jump(PlaneManager.instance.currentTrashBin.Node.Position, height: 1, seconds: 0.5f).Then(() => thrown.Destroy(afterSeconds: 0.1f));
        SetIsActive(false);
        // Reset after the event, whose listeners can still read how many pieces were thrown.
        thrashCount = 0;
    }

    protected override void OnFirstFrame() => Run(AttachBag());

    IEnumerable<Wait> AttachBag()
    {
        yield return Wait.Seconds(0.3f);
        thrashBag.SetParent(CameraManager.instance.gameCam.Node, keepWorldPose: true);
    }
}
