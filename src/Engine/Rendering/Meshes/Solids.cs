/*
 * Works out the corners and normals of simple shapes and hands them to a MeshBuilder, whose
 * current frame places them. Round shapes are reduced to a profile for Lathe; the rest add their
 * own triangles and quads. Corner order around a face is free here, because the builder winds each
 * triangle by its normals, so the normals must point outward. It also drops triangles without
 * area, which several shapes rely on.
 */
namespace Jumpseat.Engine.Rendering;

/// <summary>The everyday shapes. A bevel is one facet with blended normals, which toon light turns into a round edge.</summary>
public static class Solids
{
    static readonly int[] signs = [-1, 1];

    extension(MeshBuilder mesh)
    {
        public void Box(Vector3 center, Vector3 size, Color color, float bevel = 0)
        {
            // Beyond half the shortest side, opposite bevels would cross.
            bevel = Math.Min(bevel, Math.Min(size.X, Math.Min(size.Y, size.Z)) / 2);
            var inner = size / 2 - new Vector3(bevel);

            // Each corner of the box has three vertices, one on each face that meets there.
            Vertex On(int face, Vector3 corner)
            {
                var normal = Vector3.Zero.WithElement(face, corner[face]);
                // For size 2 and bevel 0.25, inner is 0.75, so the x face's vertex at corner (1,
                // 1, 1) lies at (1, 0.75, 0.75) from the center.
                return new Vertex(center + corner * inner + normal * bevel, normal, color.Packed);
            }

            for (var axis = 0; axis < 3; axis++)
            {
                var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
                Vector3 Corner(int a, int b, int c) => Vector3.Zero.WithElement(axis, a).WithElement(second, b).WithElement(third, c);

                foreach (var a in signs)
                {
                    mesh.Quad(On(axis, Corner(a, -1, -1)), On(axis, Corner(a, 1, -1)), On(axis, Corner(a, 1, 1)), On(axis, Corner(a, -1, 1)));
                    foreach (var b in signs)
                    {
                        var (near, far) = (Corner(a, b, -1), Corner(a, b, 1));
                        // The bevel along the edge between two faces. Three axes with two signs
                        // each for a and b reach all twelve edges once. At bevel 0 the strip has
                        // no area and is dropped.
                        mesh.Quad(On(axis, near), On(axis, far), On(second, far), On(second, near));
                        // One axis is enough: a, b and the near and far ends already cover the
                        // eight corners.
                        if (axis == 0)
                        {
                            mesh.Triangle(On(0, near), On(1, near), On(2, near));
                            mesh.Triangle(On(0, far), On(1, far), On(2, far));
                        }
                    }
                }
            }
        }

        public void Ellipsoid(Vector3 center, Vector3 radii, Color color, int segments = 12)
        {
            var rows = Math.Max(3, segments / 2);
            using var frame = mesh.At(center, scale: radii);
            // Runs from the bottom pole (0, -1) up to (0, 1), the direction that gives Lathe
            // outward faces. Twelve segments make six rows of 30 degrees. The frame's scale then
            // stretches this unit sphere to the radii.
            var halfCircle = Enumerable.Range(0, rows + 1).Select(row => new Vector2(float.SinPi((float)row / rows), -float.CosPi((float)row / rows)));
            mesh.Lathe([.. halfCircle], color, segments);
        }

        public void Sphere(Vector3 center, float radius, Color color, int segments = 12) => mesh.Ellipsoid(center, new Vector3(radius), color, segments);

        public void Cylinder(Vector3 from, Vector3 to, float radius, Color color, float bevel = 0, int segments = 12)
        {
            var length = Vector3.Distance(from, to);
            // Lathe turns around y, so the quarter turn about x first lays y along the looking
            // direction.
            using var frame = mesh.Transformed(Matrix4x4.Pose(from, Quaternion.Looking(to - from) * Quaternion.Euler(90, 0, 0), Vector3.One));
            Vector2[] profile = [new(0, 0), new(radius - bevel, 0), new(radius, bevel), new(radius, length - bevel), new(radius - bevel, length), new(0, length)];
            // At bevel 0 the six points include two equal pairs. An edge between equal points has
            // no direction, and normalising it would give NaN normals, so only four points are
            // kept.
            mesh.Lathe([.. profile.Distinct()], color, segments);
        }

        /// <summary>A level rectangle that faces up, its size in x and z.</summary>
        public void Floor(Vector3 center, Vector2 size, Color color)
        {
            Vertex Corner(float u, float v) =>
                new(center + new Vector3((u - 0.5f) * size.X, 0, (v - 0.5f) * size.Y), Vector3.Up, color.Packed, new Vector2(u, v));

            mesh.Quad(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
        }

        /// <summary>A level oval that fades toward its rim: a shadow, when drawn with a blended shader.</summary>
        public void Blob(Vector3 center, Vector2 radii, Color color, int segments = 16)
        {
            const float Core = 0.6f;
            Vertex Point(int segment, float reach)
            {
                // The remainder brings the last point back to angle 0 exactly, so the builder can
                // share its vertex with the first.
                var (sin, cos) = float.SinCosPi(2f * (segment % segments) / segments);
                return new Vertex(center + new Vector3(cos * radii.X, 0, sin * radii.Y) * reach, Vector3.Up, (reach < 1 ? color : color.WithAlpha(0)).Packed);
            }

            for (var i = 0; i < segments; i++)
            {
                mesh.Triangle(Point(0, 0), Point(i, Core), Point(i + 1, Core));
                mesh.Quad(Point(i, Core), Point(i, 1), Point(i + 1, 1), Point(i + 1, Core));
            }
        }

        /// <summary>A convex outline in x and y, given thickness along z and centred on z = 0.</summary>
        public void Slab(ReadOnlySpan<Vector2> outline, float thickness, Color color, float bevel = 0)
        {
            var points = outline.ToArray();
            var middle = points.Aggregate(Vector2.Add) / points.Length;
            // Wraps around the outline, so edge -1 is the one that closes it.
            Vector2 Point(int i) => points[(i + points.Length) % points.Length];

            Vector2 Outward(int edge)
            {
                var along = Vector2.Normalize(Point(edge + 1) - Point(edge));
                var normal = new Vector2(along.Y, -along.X);
                // The middle of a convex outline lies inside it, so the normal is flipped to point
                // away from there, whichever way the outline runs.
                return Vector2.Dot(normal, Point(edge) - middle) >= 0 ? normal : -normal;
            }

            Vertex Face(int i, int side)
            {
                // Moves the corner in by the bevel from both its edges. At a square corner with
                // normals (1, 0) and (0, 1) this is (1, 1) / (1 + 0), one bevel along each axis.
                var mitre = (Outward(i - 1) + Outward(i)) / (1 + Vector2.Dot(Outward(i - 1), Outward(i)));
                return new Vertex(new Vector3(Point(i) - mitre * bevel, side * thickness / 2), Vector3.Forward * side, color.Packed);
            }

            // The corner appears once per edge, each time with that edge's normal, which keeps the
            // sides flat-shaded.
            Vertex Rim(int i, int edge, int side) => new(new Vector3(Point(i), side * (thickness / 2 - bevel)), new Vector3(Outward(edge), 0), color.Packed);

            for (var i = 0; i < points.Length; i++)
            {
                mesh.Quad(Rim(i, i, -1), Rim(i + 1, i, -1), Rim(i + 1, i, 1), Rim(i, i, 1));
                foreach (var side in signs)
                {
                    // A fan from corner 0, which fills the face only if the outline is convex. The
                    // first and last steps repeat that corner and are dropped as empty.
                    mesh.Triangle(Face(0, side), Face(i, side), Face(i + 1, side));
                    mesh.Quad(Face(i, side), Face(i + 1, side), Rim(i + 1, i, side), Rim(i, i, side));
                }
            }
        }
    }
}
