namespace Jumpseat.Content.People;

/// <summary>The shape of a head, halfway between a ball and a box, measured from its middle; and ways to cover it.</summary>
static class Skull
{
    const float Squareness = 2.45f;

    static readonly Vector3 radii = new(0.185f, 0.18f, 0.172f);

    /// <summary>The bearings at which a covering's edge is given, from the nose round to the nape. The ear is at 88.</summary>
    static readonly float[] bearings = [0, 16, 33, 52, 70, 88, 110, 143, 180];

    /// <summary>A point of the surface, by its degrees to the right of the nose and above the ears.</summary>
    public static Vector3 At(float bearing, float elevation, float lift = 0)
    {
        var direction = Quaternion.Euler(-elevation, bearing, 0).Rotate(Vector3.Forward);
        return direction * (MathF.Pow(Power(direction.X / radii.X) + Power(direction.Y / radii.Y) + Power(direction.Z / radii.Z), -1 / Squareness) + lift);
    }

    /// <summary>A point of the face, as seen from straight ahead.</summary>
    public static Vector3 Front(Vector2 point, float lift) =>
        new(point, radii.Z * MathF.Pow(Math.Max(0, 1 - Power(point.X / radii.X) - Power(point.Y / radii.Y)), 1 / Squareness) + lift);

    extension(MeshBuilder mesh)
    {
        /// <summary>Paints the face with a shape, every corner of which can be seen from its middle.</summary>
        public void Patch(Vector2 middle, IEnumerable<Vector2> outline, float lift, Color color)
        {
            Vertex[] corners = [.. outline.Select(corner => OnFace(middle + corner, lift, color))];
            for (var i = 0; i < corners.Length; i++)
            {
                mesh.Triangle(OnFace(middle, lift, color), corners[i], corners[(i + 1) % corners.Length]);
            }
        }

        /// <summary>Paints the face with a band between two lines of equally many points.</summary>
        public void Stroke(Vector2[] upper, Vector2[] lower, float lift, Color color)
        {
            for (var i = 1; i < upper.Length; i++)
            {
                mesh.Quad(OnFace(upper[i - 1], lift, color), OnFace(upper[i], lift, color), OnFace(lower[i], lift, color), OnFace(lower[i - 1], lift, color));
            }
        }

        /// <summary>Covers the head from the crown, or from the chin, to an edge, where the covering tucks in.</summary>
        /// <param name="edge">The edge's elevation at each of the nine bearings.</param>
        /// <param name="sweep">Raises the edge over the right brow and lowers it over the left.</param>
        /// <param name="hangs">Below the ears it falls straight, and doesn't follow the jaw.</param>
        public void Cover(Figure figure, float[] edge, float thickness, Color color, float sweep = 0, bool hangs = false, float pole = 90)
        {
            int[] columns = figure.IsNear ? [.. Enumerable.Range(-7, 16)] : [-6, -4, -3, 0, 3, 4, 6, 8];
            float[] rows = figure.IsNear ? [0, 0.26f, 0.5f, 0.74f, 0.95f, 1] : [0, 0.45f, 0.88f, 1];
            Vector3 Point(int column, float row)
            {
                var bearing = bearings[Math.Abs(column)] * Math.Sign(column);
                var end = edge[Math.Abs(column)] + (Math.Abs(bearing) < 60 ? sweep * float.SinPi(bearing / 70) : 0);
                var elevation = float.Lerp(pole, end, row);
                var lift = row == 1 ? -0.008f : figure.IsNear ? thickness : thickness + 0.008f;
                return hangs && elevation < 0
                    ? At(bearing, 0, row < 1 ? lift : -0.04f) * (1 - elevation * elevation / 70000) + Vector3.Up * elevation * 0.0034f
                    : At(bearing, elevation, lift);
            }

            mesh.Loft([.. rows.Select(row => columns.Select(column => Point(column, row)).ToArray())], (_, _) => color);
        }
    }

    public static IEnumerable<Vector2> Oval(float halfWidth, float halfHeight, int corners) =>
        Figure.Ring(Vector3.Zero, halfWidth, halfHeight, corners).Select(point => new Vector2(point.X, point.Z));

    static Vertex OnFace(Vector2 point, float lift, Color color) => new(Front(point, lift), Front(point, 0).Normalized, color.Packed);

    static float Power(float value) => MathF.Pow(Math.Abs(value), Squareness);
}
