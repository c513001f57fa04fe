namespace Jumpseat.Content.People;

/// <summary>Poses a person. Places are in the person's own space, so set the trunk before the limbs that reach for them.</summary>
readonly ref struct Puppet(Span<JointPose> pose)
{
    readonly Span<JointPose> pose = pose;

    public ref JointPose this[Joint joint, int side = 1] => ref pose[Rig.Of(joint, side)];

    /// <summary>Positive angles bow, turn right and tilt left.</summary>
    public void Turn(Joint joint, float pitch, float yaw = 0, float roll = 0) => this[joint].Rotation = Quaternion.Euler(pitch, yaw, roll);

    /// <summary>Turns the head, with the eyes leading it.</summary>
    public void Gaze(float pitch, float yaw, float roll = 0)
    {
        Turn(Joint.Neck, pitch, yaw, roll);
        this[Joint.Pupils].Offset = new Vector3(Math.Clamp(yaw / 30, -1, 1) * 0.005f, Math.Clamp(-pitch / 20, -1, 1) * 0.003f, 0);
    }

    /// <summary>Each from 0, at ease, to 1.</summary>
    public void Express(float browsUp = 0, float mouthOpen = 0)
    {
        this[Joint.Brows].Offset = new Vector3(0, 0.012f, -0.001f) * browsUp;
        this[Joint.Mouth].Scale = new Vector3(1 - 0.25f * mouthOpen, 1 + 0.9f * mouthOpen, 1);
    }

    /// <summary>From 0, which leaves them as they are, to 1.</summary>
    public void CloseEyes(float amount) => this[Joint.Eyes].Scale *= new Vector3(1, 1 - amount, 1);

    /// <summary>Swings an arm forward, lifts it sideways and bends its elbow, in degrees.</summary>
    public void Swing(int side, float forward, float outward, float bend)
    {
        this[Joint.Shoulder, side].Rotation = Quaternion.Euler(-forward, 0, outward * side);
        this[Joint.Elbow, side].Rotation = Quaternion.Euler(-bend, 0, 0);
    }

    /// <summary>Puts a wrist somewhere, with x counted outward. The palm faces inward, or down at a twist of 90 and up at -90.</summary>
    public void Reach(int side, Vector3 wrist, float twist = 0, float flex = 0, float elbowOut = 0.2f)
    {
        Bend(Joint.Shoulder, side, wrist, toward: new Vector3(elbowOut * side, -0.5f, -1), hinge: -1);
        this[Joint.Wrist, side].Rotation = Quaternion.Euler(0, -twist * side, -flex * side);
    }

    /// <summary>Puts an ankle somewhere, with x counted outward. The foot is level unless its toes are dipped.</summary>
    public void Plant(int side, Vector3 ankle, float dip = 0, float splay = 6)
    {
        Bend(Joint.Hip, side, ankle, toward: new Vector3(0.08f * side, 0.3f, 1), hinge: 1);
        var shin = this[Joint.Pelvis].Rotation * this[Joint.Hip, side].Rotation * this[Joint.Knee, side].Rotation;
        this[Joint.Ankle, side].Rotation = Quaternion.Conjugate(shin) * Quaternion.Euler(dip, splay * side, 0);
    }

    /// <summary>Turns a limb's first two joints so that its third comes to the target, with the middle one pointing a given way.</summary>
    void Bend(Joint root, int side, Vector3 target, Vector3 toward, int hinge)
    {
        var first = Rig.Of(root, side);
        var joints = Rig.Skeleton.Joints;
        var upper = joints[first].Position.Y - joints[first + 1].Position.Y;
        var lower = joints[first + 1].Position.Y - joints[first + 2].Position.Y;

        var span = Unposed(joints[first].Parent, target with { X = target.X * side }) - joints[first].Position;
        var length = Math.Min(span.Length(), upper + lower);
        var up = -span.Normalized;
        var right = Vector3.Cross(up, toward * hinge).Normalized;
        var straight = Matrix4x4.Create(new Vector4(right, 0), new Vector4(up, 0), new Vector4(Vector3.Cross(right, up), 0), Vector4.UnitW);

        pose[first].Rotation = Quaternion.CreateFromRotationMatrix(straight) * Quaternion.Euler(-hinge * Corner(upper, length, lower), 0, 0);
        pose[first + 1].Rotation = Quaternion.Euler(hinge * (180 - Corner(upper, lower, length)), 0, 0);
    }

    /// <summary>The angle between two sides of a triangle.</summary>
    static float Corner(float a, float b, float opposite) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b), -1, 1)));

    /// <summary>The point of the resting model that a joint has carried to the given one.</summary>
    Vector3 Unposed(int joint, Vector3 point)
    {
        var (parent, position) = Rig.Skeleton.Joints[joint];
        var inParent = parent < 0 ? point : Unposed(parent, point);
        return position + Quaternion.Conjugate(pose[joint].Rotation).Rotate(inParent - position - pose[joint].Offset);
    }
}
