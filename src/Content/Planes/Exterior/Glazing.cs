/*
 * Lays thin coloured shapes just outside the fuselage's skin, whose width it asks for at each
 * corner, so that they follow the hull. Windows and doors go through Patch, which works from a
 * side, a height and a z. The windscreen instead sends level lines out from a point in the cockpit
 * and uses Reach to find where they meet the nose.
 */
namespace Jumpseat.Content.Planes;

/// <summary>Windows and doors painted onto a fuselage. They face outward only, so that the cabin can look out through them.</summary>
static class Glazing
{
    /// <summary>
    /// The gap between layers. Shapes that overlap need different numbers of coats, or they would
    /// share a plane and flicker.
    /// </summary>
    const float Coat = 0.012f;
    const float WindowPitch = 1.05f;
    const float DoorClearance = 1.8f;
    const float UpperDeckHeight = 3.3f;
    const float WindscreenCoat = 0.04f;

    /// <summary>
    /// X runs along the plane and Y upward, as in every size given to Patch.
    /// </summary>
    static readonly Vector2 windowSize = new(0.5f, 0.66f);

    /// <summary>The bearings from the nose, in degrees, between which each pane of one side lies.</summary>
    static readonly (float From, float To)[] panes = [(1.2f, 24), (26.5f, 46), (48.5f, 66)];

    public static void Windows(MeshBuilder mesh, Fuselage fuselage, Livery livery)
    {
        var hull = fuselage.Hull;
        foreach (var side in (int[])[-1, 1])
        {
            // Starts at 11.6 - 1.8 - 0.1 = 9.7, just clear of the cargo door, and on both sides
            // alike so that the windows pair up.
            for (var z = hull.CargoDoor.Z - DoorClearance - 0.1f; z > hull.CabinEnd + 0.5f; z -= WindowPitch)
            {
                // From that start only an aft door can come too near. On the wide body it is at z
                // = -1.7 on the left, which drops the windows at -0.8 and -1.85 there.
                if (!hull.Doors.Any(door => door.X * side > 0 && Math.Abs(door.Z - z) < DoorClearance))
                {
                    Patch(mesh, fuselage, new Vector3(side, Hull.WindowHeight, z), windowSize, livery.Glass);
                }
            }

            for (var z = Hull.Bulkhead - 0.6f; z > 5 && fuselage.HasUpperDeck; z -= WindowPitch)
            {
                // The roof curves at this height, so flat triangles between corners cut inside the
                // arc; the second coat makes up for it.
                Patch(mesh, fuselage, new Vector3(side, UpperDeckHeight, z), windowSize, livery.Glass, coats: 2);
            }
        }
    }

    public static void Doors(MeshBuilder mesh, Fuselage fuselage, Livery livery)
    {
        var size = new Vector2(Hull.DoorWidth, Hull.DoorHeight);
        foreach (var door in fuselage.Hull.Doors)
        {
            var middle = door with { Y = size.Y / 2 };
            Patch(mesh, fuselage, middle, size, livery.Accent.Darker(0.15f));
            // Being 0.16 smaller, the panel leaves a dark rim of 0.08 all round.
            Patch(mesh, fuselage, middle, size - new Vector2(0.16f), livery.Body, coats: 2);
            Patch(mesh, fuselage, door with { Y = Hull.WindowHeight + 0.1f }, new Vector2(0.36f), livery.Glass, coats: 3);
        }
    }

    public static void Windscreen(MeshBuilder mesh, Fuselage fuselage, Livery livery)
    {
        const int Columns = 4;
        const int Rows = 3;
        var sill = float.Lerp(Fuselage.NoseHeight, fuselage.Roof, 0.52f);
        var height = 0.3f + fuselage.Roof * 0.13f;
        var pilot = float.Lerp(Hull.Bulkhead, fuselage.Nose, 0.14f);

        Vertex Corner((float From, float To) pane, int column, int row)
        {
            var bearing = float.Lerp(pane.From, pane.To, (float)column / Columns);
            // The panes get lower toward the side, slowly at first: 98% of full height at 24
            // degrees, 55% at 66.
            var taper = 1 - 0.45f * MathF.Pow(bearing / panes[^1].To, 3);
            var outward = Quaternion.Euler(0, bearing, 0).Rotate(Vector3.Forward);
            var normal = (outward + Vector3.Up * 0.8f).Normalized;
            var onSkin = Reach(fuselage, new Vector3(0, sill + height * taper * row / Rows, pilot), outward);
            return new Vertex(onSkin + normal * WindscreenCoat, normal, Color.Lerp(livery.Glass, Palette.Glass, 0.45f * row * row / (Rows * Rows)).Packed);
        }

        mesh.BothSides(() =>
        {
            foreach (var pane in panes)
            {
                for (var cell = 0; cell < Columns * Rows; cell++)
                {
                    var (row, column) = Math.DivRem(cell, Columns);
                    mesh.Quad(Corner(pane, column, row), Corner(pane, column + 1, row), Corner(pane, column + 1, row + 1), Corner(pane, column, row + 1));
                }
            }
        });
    }

    /// <summary>Where a level line from inside comes out through the skin.</summary>
    static Vector3 Reach(Fuselage fuselage, Vector3 inside, Vector3 direction)
    {
        // Halves its step from 4 down to about 0.004 and keeps each move that stays under the
        // skin, so the result ends just inside and at most 8 away. It must start inside and head
        // right, since it compares x with the right side's width.
        for (var step = 4f; step > 0.002f; step /= 2)
        {
            var further = inside + direction * step;
            inside = further.X < fuselage.WidthAt(further.Z, further.Y) ? further : inside;
        }

        return inside;
    }

    /// <summary>A rounded rectangle on the skin. Of its middle's x, only the side counts.</summary>
    static void Patch(MeshBuilder mesh, Fuselage fuselage, Vector3 middle, Vector2 size, Color color, int coats = 1)
    {
        const int Corners = 16;
        var side = Math.Sign(middle.X);
        // The limit of half the width makes a door's 0.36 pane a full circle, while cabin windows
        // keep 0.22.
        var radius = Math.Min(0.22f, size.X / 2);

        Vertex Corner(int i)
        {
            var (quarter, step) = Math.DivRem(i, Corners / 4);
            // Four corners per quarter, with both ends included: i = 5 is quarter 1, step 1, at
            // 120 degrees.
            var (sin, cos) = float.SinCosPi((quarter + step / 3f) / 2);
            var quadrant = new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1);
            var point = new Vector2(middle.Z, middle.Y) + quadrant * (size / 2 - new Vector2(radius)) + new Vector2(cos, sin) * radius;
            return new Vertex(new Vector3(side * (fuselage.WidthAt(point.X, point.Y) + Coat * coats), point.Y, point.X), Vector3.Right * side, color.Packed);
        }

        for (var i = 1; i < Corners - 1; i++)
        {
            mesh.Triangle(Corner(0), Corner(i), Corner(i + 1));
        }
    }
}
