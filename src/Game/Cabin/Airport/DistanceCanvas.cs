/*
 * Compares the player's distance with triggerDistance on each update and calls the visibility
 * controller only when the answer changes. The label stays hidden until SetEnabled(true) is
 * called, as isActive starts out false.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>A label in the world that shows while the player stands near it.</summary>
public sealed class DistanceCanvas : Component
{
    public required float triggerDistance;

    bool isShown;
    bool isActive;
    CanvasVisibilityController visibility = null!;

    public void SetEnabled(bool state)
    {
        isActive = state;
        if (!state)
        {
            visibility.Hide();
        }
    }

    protected override void OnCreate() => visibility = Node.Require<CanvasVisibilityController>();

    protected override void OnFirstFrame() => visibility.Hide();

    protected override void OnUpdate()
    {
        // Height is left out, so a player directly below the label counts as near however high it
        // hangs.
        var isNear = ((PlayerAccessor.instance.Node.Position - Node.Position) with { Y = 0 }).Length() <= triggerDistance;
        if (!isActive || isNear == isShown)
        {
            return;
        }

        isShown = isNear;
        if (isShown)
        {
            visibility.Show();
        }
        else
        {
            visibility.Hide();
        }
    }
}
