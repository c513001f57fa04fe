namespace Jumpseat.Game.Framework;

public enum GizmoMesh
{
    Arrow,
    Circle,
    Disk,
    DottedCircle,
    Exclamation,
    HollowPanel,
    Panel,
    Prism,
    Question,
}

/// <summary>Draws developer marks on request. Its <see cref="OnDrawGizmos"/> is called each frame while a <see cref="GizmoPainter"/> paints.</summary>
public interface IGizmoDrawer
{
    void OnDrawGizmos();
}

/// <summary>
/// Shapes that mark how things work: lines, circles, arcs, handles and spheres. They are drawn only from
/// <see cref="IGizmoDrawer.OnDrawGizmos"/>, in debug builds that paint gizmos; anywhere else they draw nothing.
/// </summary>
public static class VelkoGizmos
{
    const int SphereRings = 3;
    const int SphereResolution = 24;

    static readonly PerRun<Dictionary<GizmoMesh, Mesh?>> gizmoMeshes = new(() => []);
    static readonly PerRun<GizmoSketch?> sketch = new(() => null);
    static readonly PerRun<Color> colour = new(() => Color.White);

    /// <summary>The colour of what is drawn next.</summary>
    public static Color color { get => colour.Value; set => colour.Value = value; }

    /// <summary>The mesh of a shape, fetched from the painter's library on first request. A shape it lacks stays missing.</summary>
    public static Mesh? GetGizmoMesh(GizmoMesh type)
    {
        if (!gizmoMeshes.Value.TryGetValue(type, out var mesh))
        {
            mesh = GizmoPainter.instance?.meshLibrary.GetValueOrDefault(type);
            gizmoMeshes.Value[type] = mesh;
        }

        return mesh;
    }

    public static void DrawMesh(GizmoMesh type, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        if (sketch.Value is { } drawing && GetGizmoMesh(type) is { } mesh)
        {
            drawing.Meshes.Add(new(mesh, Matrix4x4.Pose(position, rotation, scale), color));
        }
    }

    public static void DrawMesh(GizmoMesh type, Node? transform, Vector3 scale)
    {
        if (transform is not null)
        {
            DrawMesh(type, transform.Position, transform.Rotation, scale);
        }
    }

    /// <summary>Arrows along the transform's forward (blue), up (green) and right (red).</summary>
    public static void DrawTransformHandles(Node transform, Vector3 scale)
    {
        var previous = color;
        var rotation = transform.Rotation;
        color = Color.Hex(0x3D7CFF);
        DrawMesh(GizmoMesh.Arrow, transform.Position, rotation, scale);
        color = Color.Hex(0x4CD964);
        DrawMesh(GizmoMesh.Arrow, transform.Position, rotation * Quaternion.Around(rotation.Rotate(Vector3.Right), -90), scale);
        color = Color.Hex(0xFF4D4D);
        DrawMesh(GizmoMesh.Arrow, transform.Position, rotation * Quaternion.Around(rotation.Rotate(Vector3.Up), 90), scale);
        color = previous;
    }

    /// <summary>A circle about the rotated up axis, as <paramref name="resolution"/> straight segments.</summary>
    public static void DrawWireCircle(Vector3 position, Quaternion rotation, float radius, int resolution)
    {
        var (axis, offset) = (rotation.Rotate(Vector3.Up), rotation.Rotate(new Vector3(0, 0, radius)));
        var turn = Quaternion.Around(axis, 360f / resolution);
        var points = new List<Vector3>(resolution + 1) { position + offset };
        for (var i = 0; i < resolution; i++)
        {
            offset = turn.Rotate(offset);
            points.Add(position + offset);
        }

        Polyline(points);
    }

    public static void DrawWireCircle(Node transform, float radius, int resolution) => DrawWireCircle(transform.Position, transform.Rotation, radius, resolution);

    /// <summary>An arc from start to end that rises by <paramref name="height"/> on the way.</summary>
    /// <remarks>It is drawn from the start to each of <paramref name="resolution"/> points in turn, the first of them the start itself, and on to the end.</remarks>
    public static void DrawParabola(Vector3 start, Vector3 end, float height, int resolution)
    {
        List<Vector3> points = [start, .. Enumerable.Range(0, resolution).Select(i => VelkoUtilities.ParabolicLerp(start, end, height, (float)i / resolution)), end];
        Polyline(points);
    }

    /// <summary>A ball at the target, and a ray along its forward axis.</summary>
    public static void DrawTransformGizmo(Node? target, float sphereSize, float rayLength)
    {
        if (target is not null)
        {
            DrawSphere(target.Position, sphereSize);
            DrawRay(target.Position, target.Forward * rayLength);
        }
    }

    public static void DrawLine(Vector3 from, Vector3 to) => Polyline([from, to]);

    public static void DrawRay(Vector3 from, Vector3 direction) => DrawLine(from, from + direction);

    public static void DrawSphere(Vector3 center, float radius)
    {
        if (sketch.Value is { } drawing && GizmoPainter.instance is { } painter)
        {
            drawing.Meshes.Add(new(painter.sphere, Matrix4x4.Pose(center, Quaternion.Identity, new Vector3(radius)), color));
        }
    }

    /// <summary>Three circles across each other.</summary>
    public static void DrawWireSphere(Vector3 center, float radius)
    {
        for (var i = 0; i < SphereRings; i++)
        {
            var facing = i switch
            {
                0 => Quaternion.Identity,
                1 => Quaternion.Euler(90, 0, 0),
                _ => Quaternion.Euler(0, 0, 90),
            };
            DrawWireCircle(center, facing, radius, SphereResolution);
        }
    }

    /// <summary>Gathers what the drawers draw, until <see cref="End"/>.</summary>
    internal static GizmoSketch Begin() => sketch.Value = new GizmoSketch();

    internal static void End() => sketch.Value = null;

    static void Polyline(List<Vector3> points) => sketch.Value?.Lines.Add(new(points, color));

    internal sealed class GizmoSketch
    {
        public List<(List<Vector3> Points, Color Color)> Lines { get; } = [];

        public List<(Mesh Mesh, Matrix4x4 Pose, Color Color)> Meshes { get; } = [];
    }
}
