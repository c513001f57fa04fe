namespace Jumpseat.Engine.Animation;

/// <summary>
/// Draws a jointed model, in one call, in the pose of the animator on its node. It is bent into its own
/// <see cref="MeshRenderer.Mesh"/> only when it is in view, so outlines and materials treat it as any other mesh.
/// </summary>
public sealed class SkinnedMeshRenderer(Skeleton skeleton, Skin skin, Material material) : MeshRenderer(new Mesh([], []), material)
{
    const float SmallestShadow = 0.01f;

    /// <summary>A cheaper skin, and the distance from the camera beyond which it is used.</summary>
    public (Skin Skin, float Distance)? Far { get; init; }

    /// <summary>Drawn with the model and moved by one of its joints, which hides it by shrinking to nothing.</summary>
    public (Look Look, int Joint)? Shadow { get; init; }

    internal override void Submit(RenderFrame frame)
    {
        if (!frame.Sees(skeleton.Reach.Transformed(Node.LocalToWorld)))
        {
            return;
        }

        Span<JointPose> pose = stackalloc JointPose[skeleton.Joints.Length];
        Span<Matrix4x4> moves = stackalloc Matrix4x4[pose.Length];
        pose.Fill(JointPose.Rest);
        Node.Get<Animator>()?.Sample(pose);
        skeleton.Solve(pose, moves);

        (Far is { } far && Vector3.Distance(Node.Position, frame.Eye) > far.Distance ? far.Skin : skin).Bend(moves, Mesh);
        base.Submit(frame);
        if (Shadow is var (look, joint) && pose[joint].Scale.X > SmallestShadow)
        {
            frame.Add(look, moves[joint] * Node.LocalToWorld, Color.White);
        }
    }
}
