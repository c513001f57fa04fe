namespace Jumpseat.Game.Tutorial;

/// <summary>
/// Fades a tutorial arrow as the eye comes near it, so that an arrow never hangs in front of the player's face: fully drawn
/// from a little over a metre, gone within about half of one. It also fades while the eye looks past its head at its tip,
/// where it would cover what it points at.
/// </summary>
public sealed class FadesNearEye : Component
{
    public const float Gone = 0.55f;
    public const float Full = 1.1f;

    /// <summary>
    /// Between the line from the tip back along the arrow and the line from the tip to the eye. Within the head's half-angle
    /// the head lies over the tip; a little wider, the arrow is drawn whole again.
    /// </summary>
    public const float CoversWithin = 38;
    public const float ClearFrom = 50;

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
        var near = Math.Clamp((distance - Gone) / (Full - Gone), 0, 1);
        var over = Math.Clamp((AngleFromTail(eye.Node.Position) - CoversWithin) / (ClearFrom - CoversWithin), 0, 1);
        Shown = Math.Min(near, over);
        tint.Set(ShaderProperty.Tint, look.Material.Tint.WithAlpha(look.Material.Tint.A * Shown));
        look.Enabled = Shown > 0;
    }

    /// <summary>The angle at the tip, which is at the node, between the arrow's tail, up its local y, and the eye.</summary>
    float AngleFromTail(Vector3 eye)
    {
        var (tail, toEye) = (Node.Rotation.Rotate(Vector3.Up), eye - Node.Position);
        var cosine = Vector3.Dot(tail.Normalized, toEye.Normalized);
        return toEye.LengthSquared() < 1e-8f ? 0 : MathF.Acos(Math.Clamp(cosine, -1, 1)) * 180 / MathF.PI;
    }
}
