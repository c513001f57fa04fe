/*
 * Adds each frame's share of degrees to an angle and writes it to the sky's own material. The
 * angle returns to 0 when a day starts.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>Slowly turns the sky on its node.</summary>
public sealed class SkyboxRotator : Component
{
    /// <summary>In degrees per second.</summary>
    public required float rotationSpeed;

    float rotation;
    Material material = null!;

    protected override void OnCreate() => material = Node.Require<Sky>().OwnMaterial;

    protected override void OnFirstFrame() => DayManager.instance.DayStartEvent += _ => rotation = 0;

    protected override void OnUpdate()
    {
        rotation += Time.Delta * rotationSpeed;
        material.Set(ShaderProperty.Rotation, rotation);
    }
}
