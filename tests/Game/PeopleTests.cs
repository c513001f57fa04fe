/*
 * Puts all the bodies of a seated traveller in front of one camera in a bare engine and measures
 * what gets drawn. The constructor switches off the idle controllers and activates each body by
 * hand, so the looks are present together and the tests choose the motion. Each test then advances
 * the engine, gathers a frame for the camera and only after that reads draw calls or mesh
 * vertices.
 */
using Jumpseat.Content.People;

namespace Jumpseat.Tests;

/// <summary>Measures every look as it is drawn.</summary>
public sealed class PeopleTests : IDisposable
{
    readonly Sandbox engine = new();
    readonly RenderFrame frame = new();
    readonly Camera camera;
    readonly Node[] bodies;

    public PeopleTests()
    {
        camera = engine.Add(new Node("Camera").Placed(new Vector3(0, 1, -4))).Add(new Camera());
        var traveller = Travellers.Seated(isTalking: false);
        traveller.Get<IdleSittingPassangerController>()!.Enabled = false;
        bodies = [.. engine.Add(traveller).Children];
        foreach (var body in bodies)
        {
            body.Get<IdlePassangerAnimationEvent>()!.Enabled = false;
            body.Active = true;
        }
    }

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(4, 1550)]
    [InlineData(6, 480)]
    public void Each_person_is_one_call_within_budget_and_their_shadows_share_another(float distance, int triangles)
    {
        camera.Node.Placed(new Vector3(0, 1, -distance));
        engine.Wait(0.1f);
        frame.Gather(camera);

        // One call for each body and one more for the shadows together, so five bodies would give
        // six.
        Assert.Equal(bodies.Length + 1, frame.DrawCalls);
        // The lower bound of 1 keeps an empty mesh from passing as a cheap one.
        Assert.All(bodies, body => Assert.InRange(MeshOf(body).TriangleCount, 1, triangles));

        // The frame gathered above has already done the first-time work. From here on even one
        // allocation on this thread fails the test, so nothing else may be put between the two
        // readings.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        engine.Step();
        frame.Gather(camera);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Everybody_stays_within_their_seat_and_casts_no_shadow_there(int sitIndex)
    {
        foreach (var animator in bodies.Select(body => body.Get<Animator>()!))
        {
            animator.SetInteger("SitIndex", sitIndex);
            animator.SetTrigger("Sit");
        }

        // Samples 56 × 0.25 = 14 seconds of the sitting animation.
        for (var i = 0; i < 56; i++)
        {
            engine.Wait(0.25f);
            frame.Gather(camera);
            Assert.True(frame.Blended.IsEmpty);
            foreach (var body in bodies)
            {
                var points = MeshOf(body).Vertices.ToArray().Select(vertex => vertex.Position).ToList();
                Assert.InRange(points.Min(point => point.Y), -0.015f, 0.015f);
                // Only points below 0.95 are held to 0.28 on either side, and only those above 0.3
                // to a reach of 0.48 forward.
                Assert.InRange(points.Where(point => point.Y < 0.95f).Max(point => Math.Abs(point.X)), 0, 0.28f);
                Assert.InRange(points.Where(point => point.Y > 0.3f).Max(point => point.Z), 0, 0.48f);
            }
        }
    }

    [Theory]
    [InlineData(0.6f)]
    [InlineData(1.2f)]
    [InlineData(1.6f)]
    [InlineData(3.5f)]
    [InlineData(10)]
    public void A_planted_foot_does_not_skate(float speed)
    {
        engine.FrameSeconds = 1 / 240f;
        var body = bodies[0];
        body.Get<Animator>()!.SetTrigger("Walk");
        // As a child of the body the camera travels along; at speed 10 the body covers 30 units in
        // the three simulated seconds.
        camera.Node.SetParent(body);

        var slips = new List<float>();
        Vertex[] before = [];
        for (var i = 0; i < 720; i++)
        {
            body.LocalPosition += Vector3.Forward * speed * engine.FrameSeconds;
            engine.Step();
            frame.Gather(camera);
            var now = MeshOf(body).Vertices.ToArray();
            var lowest = Enumerable.Range(0, now.Length).MinBy(index => now[index].Position.Y);
            // The first second is skipped, which also ensures that a previous frame exists to
            // compare with.
            if (i > 240 && now[lowest].Position.Y < 0.005f)
            {
                // Vertices are relative to the body, so a planted foot must move back as fast as
                // the body advances. At speed 1.2 it shifts -0.005 a frame, and -0.005 × 240 + 1.2
                // leaves no slip.
                slips.Add(Math.Abs((now[lowest].Position.Z - before[lowest].Position.Z) / engine.FrameSeconds + speed));
            }

            before = now;
        }

        // The median may reach 15% of the speed, which is 0.18 at 1.2. With no sample at all
        // ElementAt throws, so a foot that never comes down fails as well.
        Assert.InRange(slips.Order().ElementAt(slips.Count / 2) / speed, 0, 0.15f);
    }

    static Mesh MeshOf(Node body) => body.Get<SkinnedMeshRenderer>()!.Mesh;
}
