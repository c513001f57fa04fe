namespace Jumpseat.Engine.Rendering;

/// <summary>What the world is drawn from. It follows the leading <see cref="VirtualCamera"/>, blending when that changes.</summary>
public sealed class Camera : Component
{
    VirtualCamera? followed;
    (Vector3 Position, Quaternion Rotation, float FieldOfView) blendStart;
    float blend;

    public static Camera? Main => Running<Camera>.All is [var first, ..] ? first : null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; init; } = 0.1f;

    public float Far { get; init; } = 1200;

    public float BlendSeconds { get; init; } = 0.8f;

    public IReadOnlyList<RenderFeature> Features { get; init; } = [];

    /// <summary>From world space to clip space, with depth from -w to w.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var view = Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));
            return view * new Matrix4x4(
                Zoom * Screen.Height / Screen.Width, 0, 0, 0,
                0, Zoom, 0, 0,
                0, 0, (Far + Near) / (Far - Near), 1,
                0, 0, -2 * Far * Near / (Far - Near), 0);
        }
    }

    float Zoom => 1 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>The screen pixel at which a world point is seen.</summary>
    public Vector2 ToScreen(Vector3 worldPoint)
    {
        var clip = Vector4.Transform(worldPoint, ViewProjection);
        return (new Vector2(clip.X, clip.Y) / Math.Max(Math.Abs(clip.W), 1e-5f) + Vector2.One) / 2 * Screen.Size;
    }

    /// <summary>How large things look at a distance.</summary>
    internal float PixelsPerMetre(float distance) => Zoom * Screen.Height / 2 / Math.Max(distance, Near);

    /// <summary>From the camera toward what is seen at a screen pixel.</summary>
    internal Vector3 DirectionThrough(Vector2 screenPoint) => Node.Rotation.Rotate(new Vector3(screenPoint - Screen.Size / 2, PixelsPerMetre(1)).Normalized);

    internal void FollowVirtualCameras()
    {
        if (VirtualCamera.Leading is not { } leading)
        {
            return;
        }

        if (leading != followed)
        {
            blendStart = (Node.Position, Node.Rotation, FieldOfView);
            blend = followed is null ? 1 : 0;
            followed = leading;
        }

        blend = BlendSeconds > 0 ? Math.Min(1, blend + Time.Delta / BlendSeconds) : 1;
        var t = Ease.InOutCubic(blend);
        Node.Position = Vector3.Lerp(blendStart.Position, leading.Node.Position, t);
        Node.Rotation = Quaternion.Slerp(blendStart.Rotation, leading.Node.Rotation, t);
        FieldOfView = float.Lerp(blendStart.FieldOfView, leading.FieldOfView, t);
    }

    protected internal override void OnCreate()
    {
        foreach (var feature in Features)
        {
            feature.Create();
        }
    }

    protected internal override void OnEnable() => Running<Camera>.All.Add(this);

    protected internal override void OnDisable() => Running<Camera>.All.Remove(this);
}
