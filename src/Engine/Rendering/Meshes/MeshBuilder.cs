using System.Runtime.InteropServices;

namespace Jumpseat.Engine.Rendering;

/// <summary>
/// Gathers coloured triangles into one mesh. <see cref="Solids"/> and <see cref="Sweeps"/> add whole shapes, and
/// <see cref="At"/> moves the workbench. Winding follows the normals, so mirroring is free.
/// </summary>
public sealed class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly Dictionary<Vertex, int> known = [];
    Bench bench = new(Matrix4x4.Identity, Matrix4x4.Identity, Glow: 0);

    /// <summary>Until the result is disposed, shapes are built in a frame placed inside the present one.</summary>
    public Scope At(Vector3 position, Vector3 euler = default, Vector3? scale = null) =>
        Transformed(Matrix4x4.Pose(position, Quaternion.Euler(euler), scale ?? Vector3.One));

    public Scope Transformed(Matrix4x4 transform)
    {
        var points = transform * bench.Points;
        Matrix4x4.Invert(points, out var inverse);
        return Enter(bench with { Points = points, Normals = Matrix4x4.Transpose(inverse) });
    }

    /// <summary>Until the result is disposed, shapes shine by their own light.</summary>
    public Scope Glowing(float glow = 1) => Enter(bench with { Glow = glow });

    /// <summary>Builds something twice: as given, and mirrored in x.</summary>
    public void BothSides(Action build)
    {
        build();
        using (At(Vector3.Zero, scale: new Vector3(-1, 1, 1)))
        {
            build();
        }
    }

    public void Triangle(Vertex a, Vertex b, Vertex c)
    {
        var (first, second, third) = (Place(a), Place(b), Place(c));
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() < 1e-18f)
        {
            return;
        }

        var isClockwise = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) >= 0;
        indices.AddRange(IndexOf(first), IndexOf(isClockwise ? second : third), IndexOf(isClockwise ? third : second));
    }

    /// <summary>Four corners in order around the edge, either way.</summary>
    public void Quad(Vertex a, Vertex b, Vertex c, Vertex d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public void Append(Mesh mesh)
    {
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            Triangle(mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]], mesh.Vertices[mesh.Indices[i + 2]]);
        }
    }

    public Mesh Build() => new(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));

    Scope Enter(Bench next)
    {
        var scope = new Scope(this, bench);
        bench = next;
        return scope;
    }

    Vertex Place(Vertex vertex) => vertex with
    {
        Position = Vector3.Transform(vertex.Position, bench.Points),
        Normal = Vector3.TransformNormal(vertex.Normal, bench.Normals).Normalized,
        Glow = Math.Max(vertex.Glow, bench.Glow),
    };

    int IndexOf(Vertex vertex)
    {
        ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(known, vertex, out var exists);
        if (!exists)
        {
            index = vertices.Count;
            vertices.Add(vertex);
        }

        return index;
    }

    /// <summary>Puts the workbench back when disposed.</summary>
    public readonly struct Scope : IDisposable
    {
        readonly MeshBuilder builder;
        readonly Bench previous;

        internal Scope(MeshBuilder builder, Bench previous) => (this.builder, this.previous) = (builder, previous);

        public void Dispose() => builder.bench = previous;
    }

    internal readonly record struct Bench(Matrix4x4 Points, Matrix4x4 Normals, float Glow);
}
