namespace Jumpseat.Content.Planes;

/// <summary>The flat and pierced sheets that a cabin is lined with. Those that stand along the plane face -x.</summary>
static class Surfaces
{
    const int HoleCorners = 24;

    extension(MeshBuilder mesh)
    {
        /// <summary>A box given by two opposite corners.</summary>
        public void Block(Vector3 min, Vector3 max, Color color, float bevel = 0) => mesh.Box((min + max) / 2, Vector3.Abs(max - min), color, bevel);

        /// <summary>A strip along z between two points of the cross-section. It faces to the left of the way from the first to the second.</summary>
        public void Strip(Vector2 from, Vector2 to, float fromZ, float toZ, Color color, Color? toColor = null)
        {
            var normal = new Vector3(from.Y - to.Y, to.X - from.X, 0);
            Vertex Corner(Vector2 point, float z, Color paint) => new(new Vector3(point, z), normal, paint.Packed);
            mesh.Quad(Corner(from, fromZ, color), Corner(from, toZ, color), Corner(to, toZ, toColor ?? color), Corner(to, fromZ, toColor ?? color));
        }

        /// <summary>A sheet with a rounded opening in its middle, a rim around that, and a lining that runs away from the viewer.</summary>
        /// <param name="size">In z and y, as is <paramref name="hole"/>.</param>
        public void Pierced(Vector3 center, Vector2 size, Vector2 hole, float depth, Color color, Color rim)
        {
            static Vector2 Around(int corner)
            {
                var (sin, cos) = float.SinCosPi(2f * (corner % HoleCorners) / HoleCorners);
                return new Vector2(cos, sin);
            }

            static Vector2 Rounded(Vector2 way) => way / MathF.Cbrt(MathF.Pow(Math.Abs(way.X), 3) + MathF.Pow(Math.Abs(way.Y), 3));

            Vector2 Edge(int corner) => Around(corner) / Math.Max(Math.Abs(Around(corner).X), Math.Abs(Around(corner).Y)) * size / 2;
            Vector2 Rim(int corner) => Rounded(Around(corner)) * (hole / 2 + new Vector2(0.04f));
            Vector2 Opening(int corner) => Rounded(Around(corner)) * hole / 2;

            void Band(Func<int, Vector2> outer, float outerX, Func<int, Vector2> inner, float innerX, Color paint)
            {
                Vertex At(Vector2 point, float x, int corner) => new(
                    center + new Vector3(x, point.Y, point.X),
                    innerX - outerX < depth / 2 ? -Vector3.Right : -new Vector3(0, Around(corner).Y, Around(corner).X),
                    paint.Packed);

                for (var i = 0; i < HoleCorners; i++)
                {
                    mesh.Quad(At(outer(i), outerX, i), At(outer(i + 1), outerX, i + 1), At(inner(i + 1), innerX, i + 1), At(inner(i), innerX, i));
                }
            }

            Band(Edge, 0, Rim, 0, color);
            Band(Rim, 0, Opening, depth / 5, rim);
            using var daylight = mesh.Glowing();
            Band(Opening, depth / 5, Opening, depth, Palette.Ivory);
        }
    }
}
