/*
 * Searches its own node once, at creation, and answers later queries from that list, so a stick
 * added afterwards is not found.
 */
namespace Jumpseat.Game.Framework;

/// <summary>Finds the sticks below it by their side.</summary>
public sealed class JoystickManager : MonoSingleton<JoystickManager>
{
    List<JoystickController> sticks = [];

    public JoystickController? GetStick(JoystickController.StickType type) => sticks.Find(stick => stick.stickType == type);

    public bool IsPlayerTouching() => sticks.Exists(static stick => stick.pointerInside);

    protected override void OnCreate()
    {
        base.OnCreate();
        sticks = [.. Node.FindAll<JoystickController>()];
    }
}
