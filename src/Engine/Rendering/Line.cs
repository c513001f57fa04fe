/*
 * Builds a camera-facing strip of quads, one per pair of neighbouring points. Each Submit refills
 * the two lists and puts them into the same mesh, as the strip's sides depend on where the eye is.
 * With fewer than two points the mesh is left empty.
 */
using System.Runtime.InteropServices;

namespace Jumpseat.Engine.Rendering;

/// <summary>A ribbon through world points that turns its face to the camera. Its texture repeats once per width.</summary>
public sealed class Line(Material material) : Renderer(material)
{
    readonly Mesh ribbon = new([], []);
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    public List<Vector3> Points { get; } = [];

    public float Width { get; set; } = 0.1f;

    internal override void Submit(RenderFrame frame)
    {
        vertices.Clear();
        indices.Clear();
        var travelled = 0f;
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, to) = (Points[i - 1], Points[i]);
            // At right angles to both the segment and the view of its start, so the ribbon's flat
            // side meets the eye. Half the width goes to either side.
            var side = Vector3.Cross(to - from, from - frame.Eye).Normalized * Width / 2;
            var first = vertices.Count;
            AddEdge(from, side, travelled);
            travelled += Vector3.Distance(from, to);
            AddEdge(to, side, travelled);
            indices.AddRange(first, first + 1, first + 2, first + 2, first + 1, first + 3);
        }

        ribbon.Replace(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
        frame.Add(new Look(ribbon, Material), Matrix4x4.Identity, Color.White);
    }

    void AddEdge(Vector3 point, Vector3 side, float travelled)
    {
        vertices.Add(new Vertex(point + side, Vector3.Up, Uv: new Vector2(travelled / Width, 0)));
        // At width 0.1, a point 0.5 along the line gets u = 5, five repeats in.
        vertices.Add(new Vertex(point - side, Vector3.Up, Uv: new Vector2(travelled / Width, 1)));
    }
}
