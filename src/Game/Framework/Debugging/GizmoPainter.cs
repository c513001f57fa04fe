namespace Jumpseat.Game.Framework;

/// <summary>
/// In debug builds, asks every <see cref="IGizmoDrawer"/> of the loaded scenes for its marks once a frame, and puts
/// them in the picture. A release build switches it off.
/// </summary>
public sealed class GizmoPainter : MonoSingleton<GizmoPainter>
{
    const float LineWidth = 0.025f;

    public required IReadOnlyDictionary<GizmoMesh, Mesh> meshLibrary;

    /// <summary>A ball of radius 1.</summary>
    public required Mesh sphere;

    public required Material material;

    readonly List<Line> lines = [];
    readonly List<MeshRenderer> meshes = [];

    /// <summary>Whether it lasts for the run, and paints the scenes that come after its own.</summary>
    public bool keptAcrossScenes;

    /// <summary>What the last frame drew: the number of lines and of meshes.</summary>
    public (int Lines, int Meshes) Drawn { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!Runtime.IsDebugBuild || IsStray())
        {
            Node.Active = false;
            return;
        }

        if (keptAcrossScenes)
        {
            Node.KeepAcrossScenes();
        }
    }

    protected override void OnLateUpdate()
    {
        var sketch = VelkoGizmos.Begin();
        foreach (var drawer in SceneDirector.World.FindAll<IGizmoDrawer>())
        {
            VelkoGizmos.color = Color.White;
            drawer.OnDrawGizmos();
        }

        VelkoGizmos.End();
        Paint(lines, sketch.Lines.Count, () => new Line(material.Copy()) { Width = LineWidth }, (line, i) =>
        {
            line.Points.Clear();
            line.Points.AddRange(sketch.Lines[i].Points);
            line.Material.Tint = sketch.Lines[i].Color;
        });
        Paint(meshes, sketch.Meshes.Count, () => new MeshRenderer(sphere, material.Copy()), (renderer, i) =>
        {
            var (mesh, pose, color) = sketch.Meshes[i];
            renderer.Mesh = mesh;
            renderer.Material.Tint = color;
            Matrix4x4.Decompose(pose, out var scale, out var rotation, out var position);
            (renderer.Node.Position, renderer.Node.Rotation, renderer.Node.LocalScale) = (position, rotation, scale);
        });
        Drawn = (sketch.Lines.Count, sketch.Meshes.Count);
    }

    /// <summary>Keeps as many renderers showing as there are marks of their kind, making more when there are too few.</summary>
    void Paint<T>(List<T> pool, int count, Func<T> create, Action<T, int> show)
        where T : Renderer
    {
        while (pool.Count < count)
        {
            pool.Add(Node.Add(new Node("Gizmo")).Add(create()));
        }

        for (var i = 0; i < pool.Count; i++)
        {
            pool[i].Node.Active = i < count;
            if (i < count)
            {
                show(pool[i], i);
            }
        }
    }
}
