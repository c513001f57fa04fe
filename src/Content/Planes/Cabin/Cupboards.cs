using static Jumpseat.Content.Planes.CabinPalette;

namespace Jumpseat.Content.Planes;

/// <summary>The galley's small cupboards, which are there to be peeked into. They face +z.</summary>
static class Cupboards
{
    static readonly Vector3 size = new(0.74f, 0.4f, 0.03f);

    static readonly Mesh lid = Model.Of(mesh =>
    {
        mesh.Box(new Vector3(0, -size.Y / 2, size.Z / 2), size, Palette.Metal, bevel: 0.012f);
        mesh.Box(new Vector3(0, -size.Y + 0.07f, size.Z + 0.01f), new Vector3(0.2f, 0.03f, 0.03f), Graphite, bevel: 0.01f);
    });

    /// <summary>Its origin is the middle of the opening that it covers.</summary>
    public static Node Lid()
    {
        var flap = Model.Solid("Lid", lid).Placed(Vector3.Up * size.Y / 2);
        flap.With(
            new LidController { rotateAngles = new Vector3(-85, 0, 0), highlatedObject = flap },
            new Body(),
            new BoxCollider(size with { Z = 0.06f }) { Center = new Vector3(0, -size.Y / 2, size.Z) });
        return new Node("Cupboard", flap);
    }

    /// <summary>Tins and a box, standing in a row around a point of the shelf.</summary>
    public static void Stock(MeshBuilder mesh, Vector3 shelf)
    {
        mesh.Box(shelf + new Vector3(0.2f, 0.12f, 0), new Vector3(0.2f, 0.24f, 0.16f), Timber, bevel: 0.01f);
        foreach (var (i, color) in ((Color[])[Theme.Coral, Palette.Teal, Theme.Gold]).Index())
        {
            var foot = shelf + Vector3.Right * (-0.26f + i * 0.13f);
            mesh.Cylinder(foot, foot + Vector3.Up * 0.17f, radius: 0.052f, color, segments: 8);
        }
    }
}
