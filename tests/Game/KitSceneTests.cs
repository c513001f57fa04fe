/*
 * Runs the kit's test scenes and checks its gizmo drawing, its mover and its overlap probe in a
 * bare sandbox. The sandbox is set up as a debug build, because in a release build the painter
 * switches itself off, which the second class checks. Gizmo tests add a Painter, hand their
 * drawing calls to a Drawing component and step once, so that the calls run inside the painter's
 * pass. What was drawn is then read back from the nodes under the painter.
 */
namespace Jumpseat.Tests;

public sealed class KitSceneTests() : Sandbox(platform => platform with { IsDebugBuild = true })
{
    [Theory]
    [InlineData("BlendedMovement", false)]
    [InlineData("Gizmo", true)]
    [InlineData("Input", false)]
    [InlineData("Overlappers", true)]
    [InlineData("Trade", false)]
    public void Each_test_scene_runs_and_shows_its_gizmos(string name, bool hasGizmos)
    {
        Content.Launcher.LaunchTestScene(Content.Launcher.TestScenes[name]);
        Wait(6);

        Assert.NotNull(Camera.Main);
        Assert.Equal(hasGizmos, GizmoPainter.instance.Drawn.Lines > 0);
    }

    [Fact]
    public void A_circle_of_four_segments_is_a_square_and_a_flat_arc_a_straight_line()
    {
        var painter = Painter();
        Add(new Node("Marks", new Drawing(() =>
        {
            // Four segments give five points, the first repeated to close the ring. It starts at
            // +Z, at (1, 0, 2), and goes on to +X, at (3, 0, 0).
            VelkoGizmos.DrawWireCircle(new Vector3(1, 0, 0), Quaternion.Identity, radius: 2, resolution: 4);
            VelkoGizmos.DrawParabola(Vector3.Zero, new Vector3(0, 0, 6), height: 0, resolution: 3);
        })));
        Step();

        var (circle, arc) = (Lines(painter)[0], Lines(painter)[1]);
        Assert.Equal(5, circle.Count);
        foreach (var (point, expected) in circle.Zip([new Vector3(1, 0, 2), new Vector3(3, 0, 0), new Vector3(1, 0, -2), new Vector3(-1, 0, 0), new Vector3(1, 0, 2)]))
        {
            Near.Equal(expected, point);
        }

        var segments = arc.Count - 1;
        // A parabola of resolution 3 comes out in 3 + 1 segments, hence five points, the last of
        // them exactly on the end.
        Assert.Equal(3 + 1, segments);
        Assert.All(arc, point => Assert.Equal(0, point.Y, 1e-5f));
        Near.Equal(new Vector3(0, 0, 6), arc[^1]);
    }

    [Fact]
    public void Handles_point_forward_up_and_right_and_leave_the_colour_as_it_was()
    {
        var painter = Painter();
        var colours = new List<Color>();
        Add(new Node("Marks", new Drawing(() =>
        {
            // Sets an unusual colour first, so that one left behind by the handles would show when
            // it is read back.
            VelkoGizmos.color = Color.Hex(0x123456);
            VelkoGizmos.DrawTransformHandles(Add(new Node("Unturned")), Vector3.One);
            colours.Add(VelkoGizmos.color);
        })));
        Step();

        // An arrow points along its node's forward, so turning Forward by each rotation gives the
        // drawn directions, in drawing order.
        var arrows = painter.Node.FindAll<MeshRenderer>().Select(arrow => arrow.Node.Rotation.Rotate(Vector3.Forward)).ToList();
        Assert.Equal(3, arrows.Count);
        Near.Equal(Vector3.Forward, arrows[0]);
        Near.Equal(Vector3.Up, arrows[1]);
        Near.Equal(Vector3.Right, arrows[2]);
        Assert.Equal(Color.Hex(0x123456), colours.Single());
    }

    [Fact]
    public void Gizmos_draw_nothing_outside_the_painters_pass()
    {
        var painter = Painter();
        // Called from the test and not from OnDrawGizmos, the line must be dropped, and not be
        // kept for the pass that the step runs.
        VelkoGizmos.DrawLine(Vector3.Zero, Vector3.One);
        Step();

        Assert.Equal((0, 0), painter.Drawn);
        Assert.Empty(painter.Node.FindAll<Line>());
    }

    [Fact]
    public void The_mover_keeps_inside_its_square_and_comes_to_rest()
    {
        var mover = Add(new Node("Toy")).Add(new SimpleController { movementSpeed = 6, rotationSpeed = 8, targetInput = new Vector3(1, 0, 1) });
        Wait(5);
        // Five seconds at speed 6 would go far past 4 on both axes, so stopping there shows the
        // bound at work.
        Near.Equal(new Vector3(4, 0, 4), mover.Node.Position);

        mover.targetInput = Vector3.Zero;
        Wait(2);
        var (resting, facing) = (mover.Node.Position, mover.Node.Rotation);
        // The positions are compared exactly after another second: the smoothed input has to die
        // out fully, not just become slow, and the mover keeps facing the way it went.
        Wait(1);
        Assert.Equal(resting, mover.Node.Position);
        Assert.Equal(facing, mover.Node.Rotation);
        Assert.True(mover.smoothInput.Length() < 0.001f);
    }

    [Fact]
    public void The_overlap_probe_marks_and_paints_only_what_it_touches()
    {
        Painter();
        var paint = new Material(Shader.Toon);
        var probe = Add(new Node("Probe")).Add(new OverlapTester { material = paint, sphereOverlapper = new() { radius = 1 } });
        MeshRenderer Box(string name, Vector3 at) =>
            Add(new Node(name, new BoxCollider(Vector3.One * 0.5f)) { LocalPosition = at }).Add(new MeshRenderer(new Mesh([], []), new Material(Shader.Toon)));
        // Near has its centre 0.8 from the probe, inside the radius of 1; Far, at 3, reaches no
        // closer than 2.5.
        var (near, far) = (Box("Near", new Vector3(0.8f, 0, 0)), Box("Far", new Vector3(3, 0, 0)));
        Step();

        Assert.Same(paint, near.Material);
        Assert.NotSame(paint, far.Material);
        // The hit is reported at the box's own position, not at a point on its surface.
        Near.Equal(near.Node.Position, probe.Hits.Single());
    }

    // Needs a mesh for each GizmoMesh value; empty ones do, since the tests look at counts, lines
    // and rotations and not at shapes.
    internal static GizmoPainter Painter() => SceneDirector.Current.Add(new Node("Gizmos")).Add(new GizmoPainter
    {
        meshLibrary = Enum.GetValues<GizmoMesh>().ToDictionary(shape => shape, _ => new Mesh([], [])),
        sphere = new Mesh([], []),
        material = new Material(Shader.Unlit),
    });

    static List<List<Vector3>> Lines(GizmoPainter painter) => [.. painter.Node.FindAll<Line>().Select(line => line.Points.ToList())];

    // Lends a test's calls to the painter's pass, through the interface the painter calls on.
    sealed class Drawing(Action draw) : Component, IGizmoDrawer
    {
        public void OnDrawGizmos() => draw();
    }
}

/// <summary>
/// Takes the sandbox without the debug flag, where the painter must turn its node off at the first
/// step and count nothing drawn.
/// </summary>
public sealed class ReleaseGizmoTests : Sandbox
{
    [Fact]
    public void A_release_build_paints_no_gizmos()
    {
        var painter = KitSceneTests.Painter();
        Step();

        Assert.False(painter.Node.Active);
        Assert.Equal((0, 0), painter.Drawn);
    }
}
