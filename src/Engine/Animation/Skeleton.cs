namespace Jumpseat.Engine.Animation;

/// <summary>How one joint differs from its rest: scaled and turned about itself, then moved, all within its parent.</summary>
public record struct JointPose(Quaternion Rotation, Vector3 Offset, Vector3 Scale)
{
    public static readonly JointPose Rest = new(Quaternion.Identity, Vector3.Zero, Vector3.One);

    /// <summary>Moves a whole pose part of the way to another.</summary>
    internal static void Mix(Span<JointPose> pose, ReadOnlySpan<JointPose> other, float weight)
    {
        for (var i = 0; i < pose.Length; i++)
        {
            var (from, to) = (pose[i], other[i]);
            pose[i] = new JointPose(
                Quaternion.Lerp(from.Rotation, to.Rotation, weight), Vector3.Lerp(from.Offset, to.Offset, weight), Vector3.Lerp(from.Scale, to.Scale, weight));
        }
    }
}

/// <summary>A tree of joints, each listed after its parent and placed where it lies in the unposed model. A root's parent is -1.</summary>
/// <param name="Reach">Holds the model in every pose, so that it can be culled without being posed.</param>
public sealed record Skeleton((int Parent, Vector3 Position)[] Joints, Bounds Reach)
{
    /// <summary>Works out, for each joint, where the pose takes the points that are bound to it.</summary>
    internal void Solve(ReadOnlySpan<JointPose> pose, Span<Matrix4x4> moves)
    {
        for (var i = 0; i < Joints.Length; i++)
        {
            var (parent, position) = Joints[i];
            var move = Matrix4x4.Pose(position + pose[i].Offset, pose[i].Rotation, pose[i].Scale);
            move.Translation -= Vector3.TransformNormal(position, move);
            moves[i] = parent < 0 ? move : move * moves[parent];
        }
    }
}
