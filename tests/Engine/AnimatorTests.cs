/*
 * Checks the animator by giving each state a clip that holds the joint at its own x, so the x of
 * the drawn triangle tells which pose, or which mix of poses, is playing. The tests set triggers
 * and parameters, let the engine run for some time, and read the result with DrawnAt, which
 * gathers a render frame. The list of ended states and the count of sampled poses record what
 * can't be seen in the picture.
 */
namespace Jumpseat.Tests;

/// <summary>Animates one triangle on one joint, and reads where it was drawn.</summary>
public sealed class AnimatorTests : IDisposable
{
    static readonly Skeleton skeleton = new([(-1, Vector3.Zero)], new Bounds(Vector3.Zero, new Vector3(10)));
    static readonly Mesh triangle = new([new(Vector3.Zero), new(Vector3.Up), new(Vector3.Forward)], [0, 1, 2]);

    /// <summary>
    /// One 64th is exact in binary, so 64 frames add up to one second without rounding.
    /// </summary>
    readonly Sandbox engine = new() { FrameSeconds = 1 / 64f };
    readonly RenderFrame frame = new();
    readonly List<string> ended = [];
    readonly Camera camera;
    readonly Animator animator;
    readonly SkinnedMeshRenderer skin;
    /// <summary>
    /// Counts how often a clip was asked for a pose, which shows whether a model out of view is
    /// left alone.
    /// </summary>
    int samples;

    public AnimatorTests()
    {
        camera = engine.Add(new Node("Camera", new OutlineRenderer()).Placed(new Vector3(0, 0, -20))).Add(new Camera());
        // The x of a pose names its state: Rest is 0, Go is 2 or 4 depending on Index, Wave is 6,
        // and Mix ranges from 0 to 8.
        animator = new Animator(new AnimatorGraph(
            new("Rest", At(0), Fade: 0),
            new("Go", At(2), Fade: 1) { When = ("Index", 0) },
            new("Go", At(4), Fade: 1) { When = ("Index", 1) },
            new("Wave", At(6), Fade: 0) { Then = "Rest" },
            new("Mix", new Blend("Motion", (0, At(0)), (0.5f, At(2)), (1, At(8, seconds: 1 / 3f))), Fade: 0)));
        // The near skin has two triangles and the one used beyond 30 has one, so the triangle
        // count tells them apart.
        skin = new SkinnedMeshRenderer(skeleton, new Skin([(triangle, _ => 0), (triangle, _ => 0)]), new Material(Shader.Toon))
        {
            Far = (new Skin([(triangle, _ => 0)]), 30),
        };
        engine.Add(new Node("Model", animator, skin));
        animator.Ended += state => ended.Add(state.Trigger);
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void The_last_trigger_of_a_frame_wins_and_an_interrupted_fade_goes_on_without_a_jump()
    {
        engine.Step();
        animator.SetTrigger("Wave");
        animator.SetTrigger("Go");
        // Set after the trigger and still heeded, as the state is chosen during the step. Half a
        // second into the one-second fade from 0 to 4 the triangle is at 2.
        animator.SetInteger("Index", 1);
        engine.Wait(0.5f);
        Assert.Equal(2, DrawnAt(), 0.01f);

        // The new fade starts from the mix on show, at 2. The triangle still climbs past 3,
        // because the interrupted fade towards 4 goes on beneath it, and it settles at 2 once the
        // new fade is complete.
        animator.SetInteger("Index", 0);
        animator.SetTrigger("Go");
        engine.Step();
        Assert.Equal(2, DrawnAt(), 0.1f);
        engine.Wait(0.25f);
        Assert.True(DrawnAt() > 3);
        engine.Wait(0.75f);
        Assert.Equal(2, DrawnAt(), 0.01f);
        Assert.Equal(["Go"], ended);

        // An unknown trigger is reported as an error during the step and does not throw.
        animator.SetTrigger("Fly");
        engine.Step();
        engine.ExpectError("The animator on 'Model' has no state");
    }

    [Theory]
    [InlineData(-1, 0, 4)]
    [InlineData(0.25f, 1, 4)]
    [InlineData(0.75f, 5, 8)]
    [InlineData(2, 8, 12)]
    public void A_blend_mixes_pose_and_pace(float motion, float x, int cycles)
    {
        animator.SetFloat("Motion", motion);
        animator.SetTrigger("Mix");
        // At 0.75 the pose is midway between 2 and 8, which is 5. The pace is mixed in cycles per
        // second: midway between 1 and 3 is 2, so 4.1 seconds hold 8 full cycles. Mixing the
        // lengths instead would give 6. Values outside 0 to 1 act as the nearest end.
        engine.Wait(4.1f);
        Assert.Equal(x, DrawnAt(), 0.01f);
        Assert.Equal(cycles, ended.Count);
    }

    [Fact]
    public void A_single_play_waits_while_hidden_then_ends_once_and_hands_over()
    {
        animator.SetTrigger("Wave");
        engine.Wait(0.5f);
        animator.Node.Active = false;
        // Hidden time does not count: 0.5 and 0.4 seconds make 0.9 of the one-second clip, so Wave
        // still shows. The next half second passes its end and hands over to Rest at 0.
        engine.Wait(3);
        animator.Node.Active = true;
        engine.Wait(0.4f);
        Assert.Equal(6, DrawnAt());

        engine.Wait(0.5f);
        Assert.Equal(0, DrawnAt());
        Assert.Equal(["Wave"], ended);
    }

    [Fact]
    public void A_model_is_posed_only_in_view_and_its_outline_follows_the_skin_that_is_drawn()
    {
        skin.Node.Add(new Outline());
        animator.SetTrigger("Wave");
        // From here the camera looks away from the model, so neither the step nor the gathering
        // may sample a pose.
        camera.Node.Placed(new Vector3(0, 0, 20));
        engine.Step();
        frame.Gather(camera);
        Assert.Equal((0, 0), (samples, frame.DrawCalls));

        // Distances of 20 and 40 lie on either side of the far skin's limit of 30. No step runs in
        // this loop, so the pose is taken while the frame is gathered.
        foreach (var (distance, triangles) in new[] { (20, 2), (40, 1) })
        {
            camera.Node.Placed(new Vector3(0, 0, -distance));
            Assert.Equal(6, DrawnAt());
            // The outline must use the very mesh that is drawn, as a copy could have another pose
            // or skin.
            Assert.Same(frame.Opaque[0].Look.Mesh, frame.Outlines[0].Mesh);
            Assert.Equal(triangles, frame.Outlines[0].Mesh.TriangleCount);
        }
    }

    [Fact]
    public void Motion_follows_the_level_speed_within_a_parent_and_does_not_jump_when_the_parent_changes()
    {
        var node = animator.Node;
        node.Add(new BlendedMovementAnimator { maxSpeed = 4, useLocalPosition = true, discardVerticalMovement = true });
        void Move(float speed, int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                // The 9 upwards would swamp the speed if it counted; with vertical movement
                // discarded, a speed of 1 against the maximum of 4 gives 0.25.
                node.LocalPosition += new Vector3(speed, 9, 0) * engine.FrameSeconds;
                engine.Step();
            }
        }

        Move(speed: 1, frames: 64);
        Assert.Equal(0.25f, animator.GetFloat("Motion"), 0.001f);

        // Keeping the world pose changes the local position by tens of units in one go, which must
        // not be taken for speed.
        node.SetParent(engine.Add(new Node("Far away").Placed(new Vector3(50, 0, 0), yaw: 90)), keepWorldPose: true);
        Move(speed: 1, frames: 1);
        Assert.Equal(0.25f, animator.GetFloat("Motion"), 0.001f);

        // Five times the maximum speed still gives 1, the upper limit of Motion.
        Move(speed: 20, frames: 64);
        Assert.Equal(1, animator.GetFloat("Motion"), 0.001f);
    }

    /// <summary>
    /// Makes a clip that ignores its time and holds the first joint at x, counting each call.
    /// </summary>
    AnimationClip At(float x, float seconds = 1) => new(seconds, (pose, _) =>
    {
        samples++;
        pose[0].Offset = Vector3.Right * x;
    });

    /// <summary>
    /// The first vertex lies at the origin of the joint, so its drawn x is the joint's offset.
    /// Gathering refills the shared frame, which tests may read afterwards.
    /// </summary>
    float DrawnAt()
    {
        frame.Gather(camera);
        return frame.Opaque[0].Look.Mesh.Vertices[0].Position.X;
    }
}
