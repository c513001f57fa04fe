/*
 * Puts the same surroundings under every test scene, then adds the scene's own contents after
 * them. The gizmo painter is also used by the opening scene, which asks for one that is kept.
 */
namespace Jumpseat.Content.Scenes.Tests;

/// <summary>What every test scene stands on: a camera, the sky, a tiled floor eight metres square, pointers and gizmos.</summary>
static class Stage
{
    const int Tiles = 9;

    static readonly Mesh floor = Model.Of(mesh =>
    {
        // Lies 0.02 under the tiles' tops, so it shows as joints in the 0.04 gaps between them and
        // as a border outside.
        mesh.Floor(new Vector3(0, -0.02f, 0), new Vector2(Tiles + 3), Palette.Concrete);
        for (var x = 0; x < Tiles; x++)
        {
            for (var z = 0; z < Tiles; z++)
            {
                // The tops come to y = 0, where contents stand. Whole-number halving gives 4, so
                // the centres run from -4 to 4.
                mesh.Box(new Vector3(x - Tiles / 2, -0.05f, z - Tiles / 2), new Vector3(0.96f, 0.1f, 0.96f), (x + z) % 2 == 0 ? Palette.Sand : Palette.Ivory, bevel: 0.03f);
            }
        }
    });

    public static Scene Describe(string name, Vector3 eye, Vector3 lookAt, params Func<Node>[] contents) => new(name, () =>
    [
        () => new Node("Pointers", new PointerSystem(), new EventSystemDeduplicator()),
        () => Camera(eye, lookAt),
        Sky,
        () => Gizmos(),
        () => Model.Solid("Floor", floor),
        .. contents,
    ]);

    /// <param name="kept">Paints every scene after its own as well.</param>
    public static Node Gizmos(bool kept = false) => new(
        "Gizmos",
        new GizmoPainter { meshLibrary = GizmoShapes.Library, sphere = GizmoShapes.Sphere, material = new Material(Shader.Unlit), keptAcrossScenes = kept });

    static Node Sky() => new("Sky", new Sky(Clouds.Ring), GameScene.Daylight());

    static Node Camera(Vector3 eye, Vector3 lookAt)
    {
        var camera = new Node("Camera", new Camera()) { LocalPosition = eye };
        // Comes after the position is set, as the direction depends on where the camera stands.
        camera.LookAt(lookAt);
        return camera;
    }
}
