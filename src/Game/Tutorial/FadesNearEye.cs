namespace Jumpseat.Game.Tutorial;

/// <summary>
/// Fades a tutorial arrow as the eye comes near it, so that an arrow never hangs in front of the player's face and hides
/// what it points at: fully drawn from a little over a metre, gone within about half of one.
/// </summary>
public sealed class FadesNearEye : Component
{
    public const float Gone = 0.55f;
    public const float Full = 1.1f;

    readonly PropertyBlock tint = new();
    MeshRenderer look = null!;

    /// <summary>How much of the arrow shows, from 0 to 1.</summary>
    public float Shown { get; private set; } = 1;

    protected override void OnCreate()
    {
        look = Node.Require<MeshRenderer>();
        look.Overrides = tint;
        tint.Set(ShaderProperty.Tint, look.Material.Tint);
    }

    protected override void OnLateUpdate()
    {
        if (CameraManager.instance?.gameCam is not { } eye)
        {
            return;
        }

        var distance = MathF.Sqrt(look.WorldBounds.SquaredDistanceTo(eye.Node.Position));
        Shown = Math.Clamp((distance - Gone) / (Full - Gone), 0, 1);
        tint.Set(ShaderProperty.Tint, look.Material.Tint.WithAlpha(look.Material.Tint.A * Shown));
        look.Enabled = Shown > 0;
    }
}
