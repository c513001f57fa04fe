/*
 * Checks mesh building, culling, batching, merging, cutting, camera blending and blend shapes
 * without looking at pixels. Tests add renderers and a camera to the sandbox they inherit from,
 * let a RenderFrame gather what the camera sees, and compare its batches and instances with
 * expected text. Placing cubes at distinct spots lets the translation in an instance's transform
 * serve as its name.
 */
namespace Jumpseat.Tests;

public sealed class RenderingTests : Sandbox
{
    /// <summary>
    /// The solids surround the origin, which the test of their facing relies on to tell outward
    /// from inward.
    /// </summary>
    static readonly Dictionary<string, Action<MeshBuilder>> solids = new()
    {
        ["box"] = mesh => mesh.Box(Vector3.Zero, Vector3.One, Color.White),
        ["bevelled box"] = mesh => mesh.Box(Vector3.Zero, new Vector3(1, 2, 3), Color.White, bevel: 0.2f),
        ["ellipsoid"] = mesh => mesh.Ellipsoid(Vector3.Zero, new Vector3(1, 2, 3), Color.White),
        ["cylinder"] = mesh => mesh.Cylinder(-Vector3.One, Vector3.One, 0.5f, Color.White, bevel: 0.1f),
        ["slab"] = mesh => mesh.Slab([new(-1, -1), new(0, 2), new(1, -1)], 0.5f, Color.White, bevel: 0.1f),
        ["tube"] = mesh => mesh.Tube([new(0, -1, 0), Vector3.Zero, new(0, 1, 0)], 0.3f, Color.White),
    };

    readonly Material toon = new(Shader.Toon);
    readonly Mesh cube = Build(solids["box"]);

    public static TheoryData<string> Solids => [.. solids.Keys];

    [Theory]
    [MemberData(nameof(Solids))]
    public void Shapes_face_outward_even_when_mirrored(string name)
    {
        var mesh = Build(builder => builder.BothSides(() => solids[name](builder)));

        // Without this, a mesh with no triangles would pass the check below.
        Assert.NotEqual(0, mesh.TriangleCount);
        // The cross product of two edges is the side a triangle faces; its dot product with a
        // corner is positive when that side points away from the origin.
        Assert.All(mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3), corners =>
            Assert.True(Vector3.Dot(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]), corners[0]) > 0));
    }

    [Fact]
    public void A_frame_culls_what_is_out_of_view_instances_what_repeats_and_sorts_the_rest()
    {
        var (glass, smoke, other) = (new Material(Shader.TransparentToon), new Material(Shader.Unlit), toon.Copy());
        // The cubes at z = -5 and x = 90 are out of view. The rest are added out of order, so that
        // sorting shows.
        foreach (var (material, x, z) in new[] { (toon, 0, 9), (other, 0, 5), (toon, 0, 7), (toon, 0, -5), (toon, 90, 5), (glass, 0, 4), (smoke, 0, 6), (glass, 0, 8) })
        {
            Add(new Node("Cube", new MeshRenderer(cube, material)).Placed(new Vector3(x, 0, z)));
        }

        var frame = new RenderFrame();
        frame.Gather(Add(new Camera()));
        // Spaces part the batches and plus signs the instances within one; M43 is the z of the
        // cube's place.
        string Depths(ReadOnlySpan<Batch> batches) => string.Join(' ', batches.ToArray().Select(batch =>
            string.Join('+', frame.Instances.Slice(batch.First, batch.Count).ToArray().Select(instance => instance.Transform.M43))));

        // Near comes before far, both among batches and within one. The copied material is not
        // joined with the one it was copied from.
        Assert.Equal("5 7+9", Depths(frame.Opaque));
        // Blended surfaces go from far to near, so the two glass cubes stay in separate batches:
        // the smoke at 6 has to be drawn between them.
        Assert.Equal("8 6 4", Depths(frame.Blended));
    }

    [Fact]
    public void Merged_scenery_is_drawn_in_one_call_where_it_stood()
    {
        var scenery = new Node("Scenery").Placed(new Vector3(0, 0, 10), yaw: 90).With(
            Enumerable.Range(0, 3).Select(i => new Node("Crate", new MeshRenderer(Build(solids["box"]), toon)).Placed(new Vector3(0, 0, i))));
        Add(StaticBatch.Merge(scenery));

        var frame = new RenderFrame();
        frame.Gather(Add(new Camera()));

        // Three boxes of 12 triangles each.
        Assert.Equal((1, 36), (frame.DrawCalls, frame.Triangles));
        // The yaw of 90 degrees turns local z into world x, so the crates stand at x = 0, 1 and 2,
        // centred on 1. Single also demands that the renderers merged away are switched off.
        Near.Equal(new Vector3(1, 0, 10), scenery.FindAll<MeshRenderer>().Single(renderer => renderer.Enabled).WorldBounds.Center);
    }

    [Fact]
    public void From_inside_a_closed_room_only_what_its_openings_show_of_the_outside_is_drawn()
    {
        // A room 4 m across with a window of 1 m straight ahead, in the wall at z = 2.
        Add(new Node("Room", new Enclosure
        {
            Inside = new Bounds(Vector3.Zero, new Vector3(2)),
            Openings = [new Opening(new Vector3(0, 0, 2), new Vector3(0.5f, 0, 0), new Vector3(0, 0.5f, 0))],
        }));
        // From the origin, the window's half width of 0.5 at z = 2 widens to about 2.6 at the back
        // of the far cubes, so the one at x = 4, which starts at 3.5, is hidden by the wall though
        // the camera faces it.
        foreach (var (x, z) in new[] { (-1, 1), (0, 10), (4, 10), (0, -10) })
        {
            Add(new Node("Cube", new MeshRenderer(cube, toon)).Placed(new Vector3(x, 0, z)));
        }

        var camera = Add(new Node("Eye")).Add(new Camera());
        var frame = new RenderFrame();
        string Drawn(Vector3 eye, float yaw = 0)
        {
            (camera.Node.Position, camera.Node.Rotation) = (eye, Quaternion.Euler(0, yaw, 0));
            frame.Gather(camera);
            return string.Join(' ', frame.Instances.ToArray().Select(instance => $"{instance.Transform.M41},{instance.Transform.M43}").Order(StringComparer.Ordinal));
        }

        // From outside the room, its walls hide nothing; with the window behind, they hide all that is outside.
        Assert.Equal("-1,1 0,10", Drawn(Vector3.Zero));
        Assert.Equal("-1,1 0,10 4,10", Drawn(new Vector3(0, 0, -5)));
        // The cube in the room is behind the eye here, so nothing is left to draw.
        Assert.Equal("", Drawn(Vector3.Zero, yaw: 180));
        Assert.Equal("0,-10", Drawn(new Vector3(0, 0, -5), yaw: 180));
    }

    [Fact]
    public void A_mesh_cut_into_cells_keeps_every_triangle_and_each_piece_stays_in_its_cell()
    {
        var whole = Build(mesh =>
        {
            for (var z = 0; z < 10; z++)
            {
                mesh.Box(new Vector3(z % 3, 0, z + 0.5f), new Vector3(0.8f), Color.White, bevel: 0.1f);
            }
        });

        // The infinite sizes leave x and y uncut; only z is divided, every 4 m.
        var pieces = MeshCells.Cut(whole, new Vector3(float.PositiveInfinity, float.PositiveInfinity, 4));

        // A bevelled box has 12 triangles on its faces, 24 along its edges and 8 at its corners,
        // 44 in all. Boxes keep 0.1 clear of whole metres, so none straddles a cut.
        Assert.Equal([4, 4, 2], pieces.Select(piece => piece.TriangleCount / 44));
        Assert.All(pieces.Select((piece, i) => piece.Bounds), (bounds, i) => Assert.InRange(bounds.Center.Z, 4 * i, 4 * i + 4));
        static IEnumerable<string> Corners(Mesh mesh) => mesh.Indices.ToArray().Select(index => mesh.Vertices[index].ToString());
        // Sorting ignores the order of triangles but still shows a corner that was lost or
        // doubled.
        Assert.Equal(Corners(whole).Order(StringComparer.Ordinal), pieces.SelectMany(Corners).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void The_camera_cuts_to_its_first_viewpoint_and_blends_to_a_later_one()
    {
        var camera = Add(new Node("Camera")).Add(new Camera { BlendSeconds = 1 });
        Add(new Node("First", new VirtualCamera { Priority = 1 }).Placed(new Vector3(10, 0, 0)));
        var second = Add(new Node("Second").Placed(new Vector3(20, 0, 0), yaw: 90)).Add(new VirtualCamera());
        Step();
        Assert.Equal(10, camera.Node.Position.X);

        second.Priority = 2;
        Wait(0.5f);
        // Halfway through the blend of 1 s the camera is midway between 10 and 20.
        Assert.Equal(15, camera.Node.Position.X, 0.01f);

        Wait(0.6f);
        Near.Equal(Screen.Size / 2, camera.ToScreen(new Vector3(21, 0, 0)));
        // Looking along +x, right is -z, so the point lies to the right and above; screen y grows
        // upwards.
        Assert.True(camera.ToScreen(new Vector3(25, 1, -1)) - Screen.Size / 2 is { X: > 0, Y: > 0 });
    }

    [Fact]
    public void Blend_shapes_draw_the_very_mesh_at_rest_and_bend_in_between()
    {
        static Mesh Triangle(float right, float top) =>
            new([new(Vector3.Zero, Vector3.Up), new(new Vector3(right, 0, 0), Vector3.Up), new(new Vector3(0, top, 0), Vector3.Up)], [0, 1, 2]);

        var (basis, taller, wider) = (Triangle(1, 1), Triangle(1, 3), Triangle(2, 1));
        var renderer = new MeshRenderer(basis, toon);
        var shapes = Add(new Node("Seat back", renderer, new BlendShapes(basis, taller, wider))).Require<BlendShapes>();
        // Reads the two numbers in which the shapes differ: how far right the second corner is and
        // how high the third.
        Vector2 Corners() => new(renderer.Mesh.Vertices[1].Position.X, renderer.Mesh.Vertices[2].Position.Y);

        shapes[0] = BlendShapes.Full;
        Assert.Same(taller, renderer.Mesh);

        // Half of the way from 1 to 3 gives a height of 2; below, a quarter of the way from 1 to 2
        // adds a width of 1.25 without undoing that.
        shapes[0] = 50;
        Assert.Equal(new Vector2(1, 2), Corners());

        shapes[1] = 25;
        Assert.Equal(new Vector2(1.25f, 2), Corners());
        // The mix must go into a mesh of its own, as the basis is needed unchanged for later
        // mixes.
        Assert.Equal((1, 1), (basis.Vertices[1].Position.X, basis.Vertices[2].Position.Y));

        (shapes[0], shapes[1]) = (0, 0);
        Assert.Same(basis, renderer.Mesh);
    }

    static Mesh Build(Action<MeshBuilder> build)
    {
        var builder = new MeshBuilder();
        build(builder);
        return builder.Build();
    }
}
