namespace Jumpseat.Engine.Rendering;

/// <summary>
/// Bends the mesh of the renderer on its node from a basis toward other shapes, whose vertices correspond one to one.
/// At rest in the basis or in one shape it draws that very mesh, and so shares a call with its like.
/// </summary>
public sealed class BlendShapes(Mesh basis, params Mesh[] shapes) : Component
{
    public const float Full = 100;

    readonly float[] weights = new float[shapes.Length];
    Vertex[]? vertices;
    Mesh? blend;

    /// <summary>A shape's weight, from 0 to <see cref="Full"/>.</summary>
    public float this[int shape]
    {
        get => weights[shape];
        set
        {
            weights[shape] = value;
            Node.Get<MeshRenderer>()?.Mesh = weights.AsSpan().Count(0f) switch
            {
                var unused when unused == weights.Length => basis,
                var unused when unused == weights.Length - 1 && value == Full => shapes[shape],
                _ => Blend(),
            };
        }
    }

    Mesh Blend()
    {
        vertices ??= new Vertex[basis.Vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var vertex = basis.Vertices[i];
            var (position, normal) = (vertex.Position, vertex.Normal);
            for (var shape = 0; shape < shapes.Length; shape++)
            {
                position += (shapes[shape].Vertices[i].Position - vertex.Position) * weights[shape] / Full;
                normal += (shapes[shape].Vertices[i].Normal - vertex.Normal) * weights[shape] / Full;
            }

            vertices[i] = vertex with { Position = position, Normal = normal.Normalized };
        }

        blend ??= new Mesh([], []);
        blend.Replace(vertices, basis.Indices);
        return blend;
    }
}
