using System.Runtime.InteropServices;

namespace Jumpseat.Engine.Rendering;

/// <param name="Color">As in <see cref="Maths.Color.Packed"/>.</param>
/// <param name="Glow">From 0, lit by the sun, to 1, its own light.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal = default, uint Color = uint.MaxValue, Vector2 Uv = default, float Glow = 0);

/// <summary>Triangles, whose front is the side from which their corners run clockwise.</summary>
public sealed class Mesh
{
    Vertex[] vertices = [];
    int[] indices = [];
    int vertexCount;
    int indexCount;

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) => Replace(vertices, indices);

    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);

    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);

    public int TriangleCount => indexCount / 3;

    public Bounds Bounds { get; private set; }

    /// <summary>Counts the changes, so that a renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Takes new content, without allocating unless it has grown.</summary>
    public void Replace(ReadOnlySpan<Vertex> newVertices, ReadOnlySpan<int> newIndices)
    {
        vertexCount = Store(newVertices, ref vertices);
        indexCount = Store(newIndices, ref indices);
        Version++;

        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (ref readonly var vertex in newVertices)
        {
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        }

        Bounds = newVertices.IsEmpty ? default : Bounds.Between(min, max);
    }

    static int Store<T>(ReadOnlySpan<T> content, ref T[] storage)
    {
        if (storage.Length < content.Length)
        {
            storage = new T[content.Length];
        }

        content.CopyTo(storage);
        return content.Length;
    }
}
