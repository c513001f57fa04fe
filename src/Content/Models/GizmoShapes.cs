/*
 * Makes the meshes that gizmos are drawn with, all in white because the tint comes later. Library
 * maps each GizmoMesh to its shape, and Sphere stands apart from it. Ring supplies the points for
 * both the solid and the dotted circle.
 */
namespace Jumpseat.Content.Models;

/// <summary>The marks that gizmos put in the world, a metre across, in white for the gizmo's colour to tint.</summary>
static class GizmoShapes
{
    const float Thin = 0.025f;
    /// <summary>
    /// Must stay above Sphere: static fields are set in the order they are written, and Sphere's
    /// mesh reads this colour while it is being built.
    /// </summary>
    static readonly Color ink = Color.White;

    public static readonly Mesh Sphere = Model.Of(mesh => mesh.Sphere(Vector3.Zero, 1, ink, segments: 16));

    /// <summary>
    /// Builds the dictionary and its meshes anew on every read, so a caller should read it once and
    /// keep the result.
    /// </summary>
    public static IReadOnlyDictionary<GizmoMesh, Mesh> Library => new Dictionary<GizmoMesh, Mesh>
    {
        [GizmoMesh.Arrow] = Model.Of(mesh =>
        {
            // Along +z from the origin.
            mesh.Cylinder(Vector3.Zero, new Vector3(0, 0, 0.72f), Thin, ink);
            using (mesh.At(new Vector3(0, 0, 0.7f), euler: new Vector3(90, 0, 0)))
            {
                // The head starts at 0.7, just inside the shaft's end at 0.72, and is 0.3 long, so
                // the tip lies at exactly 1.
                mesh.Lathe([new(0, 0), new(0.08f, 0), new(0, 0.3f)], ink);
            }
        }),
        [GizmoMesh.Circle] = Model.Of(mesh => mesh.Tube(Ring(0.5f, 32), Thin, ink)),
        [GizmoMesh.Disk] = Model.Of(mesh => mesh.Cylinder(new Vector3(0, -0.01f, 0), new Vector3(0, 0.01f, 0), 0.5f, ink, segments: 32)),
        [GizmoMesh.DottedCircle] = Model.Of(mesh =>
        {
            // Skips the first point because Ring repeats it at the end; otherwise two of the dots
            // would coincide. The tube of the plain circle needs that repeat to close.
            foreach (var dot in Ring(0.5f, 16).Skip(1))
            {
                mesh.Sphere(dot, 0.04f, ink, segments: 8);
            }
        }),
        [GizmoMesh.Exclamation] = Model.Of(mesh =>
        {
            mesh.Box(new Vector3(0, 0.62f, 0), new Vector3(0.16f, 0.56f, 0.16f), ink, bevel: 0.04f);
            mesh.Sphere(new Vector3(0, 0.12f, 0), 0.1f, ink);
        }),
        [GizmoMesh.HollowPanel] = Model.Of(mesh =>
        {
            // Upright, facing +z.
            mesh.Box(new Vector3(0, 0.46f, 0), new Vector3(1, 0.08f, 0.04f), ink);
            mesh.Box(new Vector3(0, -0.46f, 0), new Vector3(1, 0.08f, 0.04f), ink);
            mesh.Box(new Vector3(0.46f, 0, 0), new Vector3(0.08f, 0.84f, 0.04f), ink);
            mesh.Box(new Vector3(-0.46f, 0, 0), new Vector3(0.08f, 0.84f, 0.04f), ink);
        }),
        [GizmoMesh.Panel] = Model.Of(mesh => mesh.Box(Vector3.Zero, new Vector3(1, 1, 0.04f), ink, bevel: 0.01f)),
        [GizmoMesh.Prism] = Model.Of(mesh => mesh.Slab([new(-0.5f, -0.4f), new(0.5f, -0.4f), new(0, 0.47f)], 0.5f, ink, bevel: 0.02f)),
        [GizmoMesh.Question] = Model.Of(mesh =>
        {
            // A hook over a dot.
            Vector3[] hook = [.. Enumerable.Range(0, 10).Select(i => float.SinCosPi(1.25f - i * 0.15f)).Select(turn => new Vector3(turn.CosPi * 0.25f, 0.7f + turn.SinPi * 0.22f, 0))];
            // The hook runs from 225 degrees over the top to -18, then bends back to the middle
            // and down to 0.3, above the dot.
            mesh.Tube([.. hook, new Vector3(0, 0.42f, 0), new Vector3(0, 0.3f, 0)], 0.06f, ink);
            mesh.Sphere(new Vector3(0, 0.12f, 0), 0.09f, ink);
        }),
    };

    /// <summary>Points round a level circle, the first repeated at the end.</summary>
    static Vector3[] Ring(float radius, int points) =>
        [.. Enumerable.Range(0, points + 1).Select(i => float.SinCosPi(2f * i / points)).Select(turn => new Vector3(turn.CosPi * radius, 0, turn.SinPi * radius))];
}
