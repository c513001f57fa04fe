/*
 * Models cones, trees and baggage trains, standing on y = 0. Cone and Tree are meshes built once
 * and shared by the nodes that show them, while BaggageTrain builds a new mesh on each call. A
 * train is a tug at the origin with its carts strung out toward -z, and both kinds of vehicle
 * stand on the wheels from Chassis.
 */
namespace Jumpseat.Content.Models;

/// <summary>The small things that stand about an airport.</summary>
static class GroundProps
{
    public static readonly Mesh Cone = Model.Of(mesh =>
    {
        mesh.Box(new Vector3(0, 0.04f, 0), new Vector3(0.6f, 0.08f, 0.6f), Theme.Coral, bevel: 0.03f);
        mesh.Lathe([new(0.23f, 0.08f), new(0.17f, 0.34f)], Theme.Coral);
        mesh.Lathe([new(0.17f, 0.34f), new(0.12f, 0.55f)], Palette.Ivory);
        mesh.Lathe([new(0.12f, 0.55f), new(0.06f, 0.8f), new(0, 0.82f)], Theme.Coral);
    });

    public static readonly Mesh Tree = Model.Of(mesh =>
    {
        mesh.Cylinder(Vector3.Zero, new Vector3(0, 3, 0), 0.4f, Palette.Wood, segments: 6);
        mesh.Sphere(new Vector3(0, 4.6f, 0), 2.7f, Palette.Leaves, segments: 10);
        mesh.Sphere(new Vector3(1.2f, 6.4f, 0.4f), 1.8f, Palette.Leaves.Lighter(0.12f), segments: 8);
    });

    static readonly Color[] suitcases = [Theme.Coral, Palette.Teal, Theme.Gold, Theme.Slate, Palette.Ivory];

    /// <summary>A tug with carts of luggage behind it, heading toward +z.</summary>
    public static Node BaggageTrain(int carts)
    {
        // The distance between vehicles. A cart's drawbar reaches 2 ahead of its centre and the
        // vehicle in front ends 1.9 ahead, so they overlap by 0.1; a pitch above 3.2 would part
        // them.
        const float Pitch = 3.1f;
        return Model.Solid("Baggage train", Model.Of(mesh =>
        {
            Tug(mesh);
            for (var i = 1; i <= carts; i++)
            {
                // The frame closes at the end of each round, so the offsets don't add up. The tug
                // counts as place 0, hence one shadow more than there are carts.
                using var place = mesh.At(new Vector3(0, 0, -Pitch * i));
                Cart(mesh, firstColor: i * 2);
            }
        })).With(Model.Shadow([.. Enumerable.Range(0, carts + 1).Select(i => (new Vector2(0, -Pitch * i), new Vector2(1.3f, 1.8f)))]));
    }

    static void Tug(MeshBuilder mesh)
    {
        Chassis(mesh);
        mesh.Box(new Vector3(0, 0.75f, 0), new Vector3(1.4f, 0.7f, 2.4f), Palette.Marking, bevel: 0.16f);
        mesh.Box(new Vector3(0, 1.45f, -0.4f), new Vector3(1.2f, 0.8f, 1.15f), Palette.Glass, bevel: 0.1f);
        mesh.Box(new Vector3(0, 1.9f, -0.4f), new Vector3(1.4f, 0.16f, 1.4f), Palette.Marking, bevel: 0.07f);
        // Stays open to the end of the method, so whatever is added below glows as well.
        using var lamps = mesh.Glowing();
        mesh.Sphere(new Vector3(0, 2.04f, -0.4f), 0.14f, Theme.Coral, segments: 8);
        mesh.BothSides(() => mesh.Sphere(new Vector3(0.42f, 0.8f, 1.17f), 0.12f, Palette.Ivory, segments: 8));
    }

    static void Cart(MeshBuilder mesh, int firstColor)
    {
        Chassis(mesh);
        mesh.Box(new Vector3(0, 0.62f, 0), new Vector3(1.45f, 0.18f, 2.4f), Theme.Slate, bevel: 0.06f);
        mesh.Cylinder(new Vector3(0, 0.5f, 1.1f), new Vector3(0, 0.5f, 2), 0.06f, Palette.Rubber, segments: 6);
        foreach (var end in (float[])[-1.12f, 1.12f])
        {
            Vector2[] hoop = [new(-0.64f, 0.7f), new(-0.64f, 1.35f), new(-0.5f, 1.5f), new(0.5f, 1.5f), new(0.64f, 1.35f), new(0.64f, 0.7f)];
            mesh.Tube([.. hoop.Select(point => new Vector3(point, end))], 0.05f, Palette.Metal, segments: 6);
        }

        for (var i = 0; i < 5; i++)
        {
            // Three cases lie on the deck and two on top of them, over the gaps. The rows are 0.43
            // apart, which is a case's height.
            var center = i < 3 ? new Vector3(0, 0.93f, (i - 1) * 0.7f) : new Vector3(0, 1.36f, (i - 3.5f) * 0.8f);
            using var place = mesh.At(center, euler: new Vector3(0, (i + firstColor) % 3 * 7 - 7, 0));
            // Five cases step through five colours, so a cart shows each one once. Cart 1 starts
            // at index 2 and wraps round: 2, 3, 4, 0, 1.
            mesh.Box(Vector3.Zero, new Vector3(1.1f, 0.43f, 0.62f), suitcases[(firstColor + i) % suitcases.Length], bevel: 0.09f);
        }
    }

    static void Chassis(MeshBuilder mesh) => mesh.BothSides(() =>
    {
        foreach (var z in (float[])[-0.75f, 0.75f])
        {
            mesh.Cylinder(new Vector3(0.5f, 0.3f, z), new Vector3(0.78f, 0.3f, z), 0.3f, Palette.Rubber, bevel: 0.07f);
        }
    });
}
