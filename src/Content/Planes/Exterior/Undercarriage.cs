/*
 * Builds a nose leg on the centre line and a mirrored pair of main legs, all through Leg, which
 * hangs each from its top down to the ground. Big hulls get larger wheels and two axles on each
 * main leg.
 */
namespace Jumpseat.Content.Planes;

/// <summary>The legs and wheels that a plane stands on.</summary>
static class Undercarriage
{
    public const float NoseLeg = 15;

    public static void Build(MeshBuilder mesh, Fuselage fuselage, Vector3 mainLeg)
    {
        var hull = fuselage.Hull;
        var radius = hull.IsBig ? 0.68f : 0.52f;
        Leg(mesh, new Vector3(0, fuselage.Keel + 0.3f, NoseLeg), hull, radius * 0.85f, axles: 1);
        mesh.BothSides(() => Leg(mesh, mainLeg, hull, radius, axles: hull.IsBig ? 2 : 1));
    }

    static void Leg(MeshBuilder mesh, Vector3 top, Hull hull, float radius, int axles)
    {
        // The ground is SillHeight below the cabin floor, so an axle one radius above it rests the
        // wheels there: 0.68 - 4 = -3.32 on a big hull.
        var foot = top with { Y = radius - hull.SillHeight };
        mesh.Tube([top, Vector3.Lerp(top, foot, 0.55f)], radius * 0.36f, Palette.Metal);
        mesh.Tube([top, foot], radius * 0.22f, Palette.Asphalt, segments: 6);
        mesh.Box(foot, new Vector3(0.6f, 0.4f, axles * 2.2f - 1.7f) * radius, Palette.Asphalt);
        for (var i = 0; i < axles; i++)
        {
            // Centres the axles on the foot: one sits at 0, two at 1.075 radii either way, which
            // leaves 0.15 radii between the wheels.
            var axle = foot + Vector3.Forward * (i - (axles - 1) / 2f) * radius * 2.15f;
            mesh.Wheel(axle + Vector3.Right * radius * 0.62f, radius);
            mesh.Wheel(axle - Vector3.Right * radius * 0.62f, radius);
        }
    }
}
