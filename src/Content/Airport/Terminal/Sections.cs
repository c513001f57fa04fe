namespace Jumpseat.Content.Airport;

/// <summary>Shapes of architecture, made from cross-sections in x and y.</summary>
static class Sections
{
    extension(MeshBuilder mesh)
    {
        /// <summary>Draws a line of points from one frame to another. The flat faces look to the right of the line as it runs.</summary>
        public void Extrude(ReadOnlySpan<Vector2> line, Matrix4x4 from, Matrix4x4 to, Color color)
        {
            for (var i = 0; i < line.Length - 1; i++)
            {
                var along = line[i + 1] - line[i];
                var normal = new Vector3(along.Y, -along.X, 0);
                Vertex Corner(Vector2 point, Matrix4x4 frame) =>
                    new(Vector3.Transform(new Vector3(point, 0), frame), Vector3.TransformNormal(normal, frame), color.Packed);

                mesh.Quad(Corner(line[i], from), Corner(line[i + 1], from), Corner(line[i + 1], to), Corner(line[i], to));
            }
        }

        public void Extrude(ReadOnlySpan<Vector2> line, float fromZ, float toZ, Color color) =>
            mesh.Extrude(line, Matrix4x4.CreateTranslation(0, 0, fromZ), Matrix4x4.CreateTranslation(0, 0, toZ), color);

        /// <summary>A rib between two lines of equally many points, which both run anticlockwise.</summary>
        public void Rib(Vector2[] inner, Vector2[] outer, float fromZ, float toZ, Color color)
        {
            mesh.Extrude([.. Enumerable.Reverse(inner)], fromZ, toZ, color);
            mesh.Extrude(outer, fromZ, toZ, color);
            for (var i = 0; i < inner.Length - 1; i++)
            {
                Vector2[] face = [inner[i], inner[i + 1], outer[i + 1], outer[i]];
                mesh.Facet(-Vector3.Forward, color, face.Select(point => new Vector3(point, fromZ)));
                mesh.Facet(Vector3.Forward, color, face.Select(point => new Vector3(point, toZ)));
            }
        }

        /// <summary>A convex polygon with one side.</summary>
        public void Facet(Vector3 normal, Color color, params IEnumerable<Vector3> corners)
        {
            Vertex[] fan = [.. corners.Select(corner => new Vertex(corner, normal, color.Packed))];
            for (var i = 2; i < fan.Length; i++)
            {
                mesh.Triangle(fan[0], fan[i - 1], fan[i]);
            }
        }

        /// <summary>A convex patch of floor, its corners given in x and z.</summary>
        public void Inlay(float height, Color color, params IEnumerable<Vector2> corners) =>
            mesh.Facet(Vector3.Up, color, corners.Select(corner => new Vector3(corner.X, height, corner.Y)));
    }

    /// <summary>Points on a circle, with angles in degrees anticlockwise from +x.</summary>
    public static IEnumerable<Vector2> Arc(Vector2 center, float radius, float from, float to, int steps) => Enumerable.Range(0, steps + 1)
        .Select(step => float.Lerp(from, to, (float)step / steps) / 180)
        .Select(angle => center + radius * new Vector2(float.CosPi(angle), float.SinPi(angle)));

    public static Vector2[] RoundedRectangle(Vector2 center, Vector2 size, float radius, int steps = 4)
    {
        Vector2[] corners = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
        return [.. corners.SelectMany((corner, i) => Arc(center + corner * (size / 2 - new Vector2(radius)), radius, 90 * i, 90 * i + 90, steps))];
    }
}
