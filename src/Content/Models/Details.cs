/*
 * Adds wheels and flat painted shapes to a MeshBuilder, in whatever frame is current. Disc and
 * Pane only work out an outline and leave the triangles to Decal.
 */
namespace Jumpseat.Content.Models;

/// <summary>Small shapes that planes, vehicles and buildings share. The flat ones are seen by looking along +z.</summary>
static class Details
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A fat tyre on an axle along x.</summary>
        public void Wheel(Vector3 center, float radius)
        {
            // Turns the lathe's axis from y to x and makes the radius the unit, so the tyre's
            // width grows with it: 0.84 across the hubs for a radius of 1.
            using var axle = mesh.At(center, euler: new Vector3(0, 0, 90), scale: new Vector3(radius));
            mesh.Lathe([new(0, -0.42f), new(0.5f, -0.4f)], Palette.Metal);
            mesh.Lathe([new(0.5f, -0.4f), new(1, -0.28f), new(1, 0.28f), new(0.5f, 0.4f)], Palette.Rubber);
            mesh.Lathe([new(0.5f, 0.4f), new(0, 0.42f)], Palette.Metal);
        }

        /// <summary>A convex patch of paint.</summary>
        public void Decal(Vector2[] outline, float z, Color color)
        {
            Vertex Corner(int i) => new(new Vector3(outline[i], z), -Vector3.Forward, color.Packed);

            // Fans out from corner 0, which is why the outline must be convex. Four corners give
            // two triangles, and fewer than three give none.
            for (var i = 1; i < outline.Length - 1; i++)
            {
                mesh.Triangle(Corner(0), Corner(i), Corner(i + 1));
            }
        }

        public void Disc(Vector3 center, float radius, Color color, int segments = 12) => mesh.Decal(
            [.. Enumerable.Range(0, segments).Select(i => center.XY + new Vector2(float.CosPi(2f * i / segments), float.SinPi(2f * i / segments)) * radius)],
            center.Z,
            color);

        public void Pane(Vector3 center, Vector2 size, Color color)
        {
            var (min, max) = (center.XY - size / 2, center.XY + size / 2);
            mesh.Decal([min, new(max.X, min.Y), max, new(min.X, max.Y)], center.Z, color);
        }
    }
}
