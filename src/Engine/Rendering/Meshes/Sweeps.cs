namespace Jumpseat.Engine.Rendering;

/// <summary>Curved surfaces: turned on a lathe, stretched over rings, or drawn along a path.</summary>
public static class Sweeps
{
    /// <summary>The cosine of the sharpest bend in a profile that is still shaded as a curve.</summary>
    const float SmoothBend = 0.45f;

    extension(MeshBuilder mesh)
    {
        /// <summary>Turns a profile of (radius, height) around the y axis. Going up the outside gives outward faces.</summary>
        public void Lathe(Vector2[] profile, Color color, int segments = 12)
        {
            Vector2 EdgeNormal(int edge)
            {
                var along = Vector2.Normalize(profile[edge + 1] - profile[edge]);
                return new Vector2(along.Y, -along.X);
            }

            Vertex Point(int edge, int point, int segment)
            {
                var normal = EdgeNormal(edge);
                var neighbour = point == edge ? edge - 1 : edge + 1;
                if (neighbour >= 0 && neighbour < profile.Length - 1 && Vector2.Dot(normal, EdgeNormal(neighbour)) > SmoothBend)
                {
                    normal += EdgeNormal(neighbour);
                }

                var (sin, cos) = float.SinCosPi(2f * (segment % segments) / segments);
                Vector3 Turned(Vector2 flat) => new(flat.X * cos, flat.Y, flat.X * sin);
                return new Vertex(Turned(profile[point]), Turned(normal), color.Packed);
            }

            for (var edge = 0; edge < profile.Length - 1; edge++)
            {
                for (var i = 0; i < segments; i++)
                {
                    mesh.Quad(Point(edge, edge, i), Point(edge, edge, i + 1), Point(edge, edge + 1, i + 1), Point(edge, edge + 1, i));
                }
            }
        }

        /// <summary>Stretches a smooth skin over closed rings of equally many points.</summary>
        /// <param name="paint">The colour of the patch after a ring and a point, or none to leave an opening.</param>
        /// <param name="inside">Makes the skin face into the rings, as a cabin's does.</param>
        public void Loft(IReadOnlyList<Vector3[]> rings, Func<int, int, Color?> paint, bool inside = false)
        {
            var count = rings[0].Length;
            Vector3 Point(int ring, int point) => rings[Math.Clamp(ring, 0, rings.Count - 1)][(point + count) % count];

            Vector3 Across(int ring, int point) =>
                Vector3.Cross((Point(ring, point + 1) - Point(ring, point - 1)).Normalized, (Point(ring + 1, point) - Point(ring - 1, point)).Normalized);

            // Which way is out depends on how the rings run, so it is read off the middle one.
            var waist = rings.Count / 2;
            var isOutward = Vector3.Dot(Across(waist, 0), Point(waist, 0) - rings[waist].Aggregate(Vector3.Add) / count) >= 0;
            var side = isOutward == inside ? -1 : 1;

            Vertex Corner(int ring, int point, Color color)
            {
                // A ring closed to a tip has no slope of its own.
                var normal = Across(ring, point) is var own && own != Vector3.Zero ? own : Across(ring == 0 ? 1 : ring - 1, point);
                return new Vertex(Point(ring, point), normal * side, color.Packed);
            }

            for (var ring = 0; ring < rings.Count - 1; ring++)
            {
                for (var point = 0; point < count; point++)
                {
                    if (paint(ring, point) is { } color)
                    {
                        mesh.Quad(Corner(ring, point, color), Corner(ring, point + 1, color), Corner(ring + 1, point + 1, color), Corner(ring + 1, point, color));
                    }
                }
            }
        }

        /// <summary>A round rail or handle through the given points, open at its ends.</summary>
        public void Tube(Vector3[] path, float radius, Color color, int segments = 8)
        {
            var rings = new List<Vector3[]>();
            var across = Quaternion.Looking(path[1] - path[0]).Rotate(Vector3.Right);
            for (var i = 0; i < path.Length; i++)
            {
                var along = (path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).Normalized;
                across = (across - along * Vector3.Dot(across, along)).Normalized;
                rings.Add([.. Enumerable.Range(0, segments).Select(step => path[i] + Quaternion.Around(along, 360f * step / segments).Rotate(across) * radius)]);
            }

            mesh.Loft(rings, (_, _) => color);
        }
    }
}
