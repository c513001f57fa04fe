using System.Buffers;

namespace Jumpseat.Engine.Animation;

/// <summary>A mesh whose vertices each follow one joint. Triangles that span two joints stretch, which is what rounds a knee.</summary>
public sealed class Skin
{
    readonly Vertex[] vertices;
    readonly int[] joints;
    readonly int[] indices;

    /// <param name="parts">Meshes, each with a rule that gives the joint for a point of it.</param>
    public Skin(IReadOnlyList<(Mesh Mesh, Func<Vector3, int> JointAt)> parts)
    {
        vertices = [.. parts.SelectMany(part => part.Mesh.Vertices.ToArray())];
        joints = [.. parts.SelectMany(part => part.Mesh.Vertices.ToArray().Select(vertex => part.JointAt(vertex.Position)))];

        var (joined, first) = (new List<int>(), 0);
        foreach (var (mesh, _) in parts)
        {
            joined.AddRange(mesh.Indices.ToArray().Select(index => first + index));
            first += mesh.Vertices.Length;
        }

        indices = [.. joined];
    }

    internal void Bend(ReadOnlySpan<Matrix4x4> moves, Mesh result)
    {
        var bent = ArrayPool<Vertex>.Shared.Rent(vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
        {
            ref readonly var vertex = ref vertices[i];
            ref readonly var move = ref moves[joints[i]];
            bent[i] = new Vertex(Vector3.Transform(vertex.Position, move), Vector3.TransformNormal(vertex.Normal, move), vertex.Color, vertex.Uv, vertex.Glow);
        }

        result.Replace(bent.AsSpan(0, vertices.Length), indices);
        ArrayPool<Vertex>.Shared.Return(bent);
    }
}
