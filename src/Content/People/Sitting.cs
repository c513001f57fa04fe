/*
 * Holds three looping clips for seated people: watching, dozing and talking. Each clip turns the
 * phase into a few weights between 0 and 1, and calls Seated to set the pelvis, chest and legs. It
 * then adds gaze, expression and hands through the Puppet that Seated returns, which writes to the
 * same pose. Seated has to come first, because Reach works back through the trunk's rotations to
 * find the shoulder.
 */
namespace Jumpseat.Content.People;

/// <summary>What people do in a seat whose top is 0.45 above their origin and whose back is 0.2 behind it.</summary>
static class Sitting
{
    static readonly Vector3 hips = new(0, 0.535f, -0.025f);
    /// <summary>
    /// Comes to a height of 0.13, which is 0.04 above a standing ankle; Seated takes that back at
    /// the knee.
    /// </summary>
    static readonly Vector3 foot = Rig.Ankle + new Vector3(0.03f, 0.04f, 0.215f);
    static readonly Vector3 onThigh = new(0.135f, 0.655f, 0.19f);

    /// <summary>Hands on knees: looks to one side and the other, and drums along to some tune.</summary>
    public static readonly AnimationClip Watching = new(11, (pose, phase) =>
    {
        // Right by 36 degrees, then left by 32, in windows that don't overlap. The drumming fits
        // in the gap between them.
        var turn = 36 * phase.During(0.06f, 0.3f, ease: 0.05f) - 32 * phase.During(0.72f, 0.94f, ease: 0.05f);
        var tune = phase.During(0.36f, 0.68f);
        var body = Seated(pose, phase, bow: 0, twist: turn / 6, tap: tune * Math.Max(0, phase.Wave(18)));
        body.Gaze(2 * tune * phase.Wave(18), turn, 5 * tune * phase.Wave(9));
        body.Express(browsUp: tune);
        foreach (var side in Rig.Sides)
        {
            // The right hand takes the wave's positive halves and the left its negative ones, so
            // they alternate.
            var beat = tune * Math.Max(0, side * phase.Wave(18));
            body.Reach(side, onThigh + Vector3.Up * 0.02f * beat, twist: 80, flex: -8 - 25 * beat);
        }
    });

    /// <summary>Hands in the lap: nods off, starts awake, and yawns behind a hand.</summary>
    public static readonly AnimationClip Drowsy = new(14, (pose, phase) =>
    {
        // The first factor eases in over 0.14 of the clip and the second cuts out within 0.025:
        // the head sinks slowly from 0.22 and jerks up by 0.48.
        var doze = phase.During(0.22f, 1, ease: 0.14f) * phase.During(0, 0.48f, ease: 0.025f);
        var yawn = phase.During(0.6f, 0.82f);
        var body = Seated(pose, phase, bow: 4 * doze - 2 * yawn, twist: 0, tap: 0);
        body.Gaze(1 + 16 * doze - 12 * yawn, 9 * phase.Wave(2) * (1 - doze) * (1 - yawn), 9 * doze);
        body.Express(browsUp: phase.During(0.455f, 0.56f, ease: 0.02f) + yawn, mouthOpen: 1.3f * yawn);
        // The eyes are shut from a weight of two thirds. Without the cap, 1.5 would scale them by
        // -0.5 and turn them over.
        body.CloseEyes(Math.Min(1.5f * Math.Max(doze, yawn), 1));

        var inLap = new Vector3(0.1f, 0.68f, 0.15f);
        // Zero at both ends and 0.1 forward midway, so the hand swings out in front of the chest.
        var arc = Vector3.Forward * 0.1f * float.SinPi(yawn);
        body.Reach(-1, inLap, twist: 50, flex: 10);
        body.Reach(1, Vector3.Lerp(inLap + new Vector3(0, 0.015f, 0.01f), new(0.09f, 1.01f, 0.16f), yawn) + arc, twist: 50 - 90 * yawn, flex: 10);
    });

    /// <summary>Tells a story with both hands, then listens and nods.</summary>
    public static readonly AnimationClip Talking = new(9, (pose, phase) =>
    {
        var speech = phase.During(0.02f, 0.68f);
        var body = Seated(pose, phase, bow: 5 + 3 * speech + speech * phase.Wave(5), twist: 5 * phase.Wave(1), tap: 0);
        body.Gaze(-2 + 2 * phase.Wave(7) + 5 * phase.During(0.72f, 0.96f) * phase.Wave(14), 16 * phase.Wave(1, lag: 0.1f), 4 * phase.Wave(3));
        // Whole numbers of waves keep the loop seamless, and 37 against 23 keeps the mouth from
        // looking regular.
        body.Express(browsUp: speech * Math.Max(0, phase.Wave(5)), mouthOpen: speech * (0.35f + 0.5f * phase.Wave(37) + 0.25f * phase.Wave(23)));
        foreach (var side in Rig.Sides)
        {
            // The right hand gestures throughout the speech; the left joins in for the middle of
            // it.
            var raised = side > 0 ? speech : phase.During(0.25f, 0.6f);
            var inAir = new Vector3(0.165f + 0.025f * phase.Wave(5), 0.82f + 0.04f * phase.Wave(9, lag: 0.15f * side), 0.22f);
            body.Reach(side, Vector3.Lerp(onThigh, inAir, raised), twist: float.Lerp(80, -45, raised), flex: -8 + 10 * raised * phase.Wave(9), elbowOut: 0.1f);
        }
    });

    static Puppet Seated(Span<JointPose> pose, float phase, float bow, float twist, float tap)
    {
        var body = new Puppet(pose);
        body[Joint.Shadow].Scale = Vector3.Zero;
        body[Joint.Pelvis].Offset = hips - Rig.Pelvis;
        body[Joint.Chest].Offset = Vector3.Up * 0.004f * phase.Wave(3);
        body.Turn(Joint.Pelvis, -10);
        body.Turn(Joint.Chest, 4 + bow - 0.7f * phase.Wave(3), twist);
        foreach (var side in Rig.Sides)
        {
            var toesUp = side > 0 ? tap : 0;
            body.Plant(side, foot + new Vector3(0, 0.018f * toesUp, 0.07f + 0.025f * side), dip: -18 * toesUp, splay: 9);

            // Legs this short would dangle, so the shins are let down a little.
            var thigh = body[Joint.Pelvis].Rotation * body[Joint.Hip, side].Rotation;
            // Needs the hip rotation that Plant has just set. The offset is in the thigh's space,
            // so the drop of 0.04 is turned back by the thigh to come out vertical.
            body[Joint.Knee, side].Offset = Quaternion.Conjugate(thigh).Rotate(Vector3.Up * (Rig.Ankle.Y - foot.Y));
        }

        return body;
    }
}
