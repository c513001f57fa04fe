/*
 * Holds two looping clips for people on their feet, one relaxed and one impatient. Both start from
 * Upright, which shifts the weight and plants the feet, and then pose the head and arms through
 * the Puppet it returns.
 */
namespace Jumpseat.Content.People;

/// <summary>What people do while they stand and wait.</summary>
static class Standing
{
    /// <summary>Shifts from foot to foot and looks about.</summary>
    public static readonly AnimationClip LookingAbout = new(9, (pose, phase) =>
    {
        var body = Upright(pose, phase, lean: phase.Wave(1));
        body.Gaze(phase.Wave(3), 38 * phase.During(0.1f, 0.36f) - 34 * phase.During(0.52f, 0.8f));
        body.Express(browsUp: phase.During(0.55f, 0.75f));
        foreach (var side in Rig.Sides)
        {
            // The opposite lags keep the arms out of step.
            body.Swing(side, 2 * phase.Wave(2, lag: 0.2f * side), outward: 11 + phase.Wave(3), bend: 14);
        }
    });

    /// <summary>Hands on hips, tapping a foot, with a glance at the time.</summary>
    public static readonly AnimationClip Impatient = new(8, (pose, phase) =>
    {
        var glance = phase.During(0.5f, 0.85f, ease: 0.08f);
        var body = Upright(pose, phase, lean: -0.8f);
        body.Gaze(float.Lerp(-3, 20, glance), float.Lerp(9 * phase.Wave(1), -10, glance), 4 - 4 * glance);
        body.Express(browsUp: phase.During(0.66f, 0.95f));
        // An elbowOut of 1.6, against the usual 0.2, points the elbow sideways.
        body.Reach(1, new Vector3(0.215f, 0.89f, 0.02f), flex: 15, elbowOut: 1.6f);
        body.Reach(-1, Vector3.Lerp(new(0.25f, 0.89f, 0.02f), new(0.11f, 1.07f, 0.27f), glance), twist: 40 * glance, flex: 15, elbowOut: 1.6f);

        // Fades out by 0.45, before the glance begins at 0.5.
        var tap = Math.Max(0, phase.Wave(16)) * phase.During(0.05f, 0.45f);
        // Replaces the stance Upright gave this foot, which is free because the weight is on the
        // left.
        body.Plant(1, Rig.Ankle + new Vector3(0.04f, 0.015f * tap, 0.07f), dip: -20 * tap, splay: 20);
    });

    /// <param name="lean">From -1, with the weight on the left foot, to 1.</param>
    static Puppet Upright(Span<JointPose> pose, float phase, float lean)
    {
        var body = new Puppet(pose);
        // The slight drop leaves slack in the legs. Fully stretched, they couldn't reach the
        // planted feet once the hips move sideways.
        body[Joint.Pelvis].Offset = new Vector3(0.022f * lean, -0.006f, 0);
        body[Joint.Chest].Offset = Vector3.Up * 0.004f * phase.Wave(3);
        body.Turn(Joint.Pelvis, 0, 0, 2 * lean);
        // Undoes most of the pelvis's tilt: 2 degrees less 1.5 leaves the trunk half a degree off
        // upright.
        body.Turn(Joint.Chest, -phase.Wave(3), 0, -1.5f * lean);
        foreach (var side in Rig.Sides)
        {
            body.Plant(side, Rig.Ankle + Vector3.Right * 0.015f, splay: 10);
        }

        return body;
    }
}
