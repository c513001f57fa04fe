namespace Jumpseat.Content.People;

/// <summary>One way of getting along. A planted foot moves back at exactly <paramref name="Speed"/>, so it stays put on the floor.</summary>
/// <param name="Strides">Pairs of steps a second.</param>
/// <param name="Contact">The share of a stride for which a foot is down.</param>
/// <param name="Lift">How high a foot is picked up.</param>
/// <param name="Run">From 0, walking, to 1, running flat out.</param>
sealed record Gait(float Speed, float Strides, float Contact, float Lift, float Run)
{
    public AnimationClip Clip => new(1 / Strides, Pose);

    /// <summary>The same steps, with both hands out in front at the height of the chest, holding something level.</summary>
    public AnimationClip Carrying => new(1 / Strides, (pose, phase) =>
    {
        Pose(pose, phase);
        var body = new Puppet(pose);
        foreach (var side in Rig.Sides)
        {
            body.Reach(side, new Vector3(0.16f, 0.96f, 0.3f), twist: -70, flex: 12, elbowOut: 0.6f);
        }
    });

    /// <summary>How far a foot comes down ahead of the hips, and leaves the floor behind them.</summary>
    float Reach => Speed / Strides * Contact / 2;

    /// <summary>At phase 0 the right foot is down and right under the hips, in every gait, so any two can be mixed.</summary>
    void Pose(Span<JointPose> pose, float phase)
    {
        var body = new Puppet(pose);
        var vigour = Reach / 0.3f;
        var (swing, sway, bob) = (phase.Wave(1) * vigour, phase.Wave(1, lag: -0.25f) * vigour, phase.Wave(2, lag: -0.25f));

        // A walker is highest over the planted foot, a runner lowest.
        var height = Run > 0 ? -0.04f - 0.028f * bob : (-0.026f + 0.02f * bob) * vigour * vigour;
        body[Joint.Pelvis].Offset = new Vector3(0.014f * sway * (1 - Run), height - 0.003f, 0);
        body.Turn(Joint.Pelvis, 8 * Run, 6 * swing, 2 * sway);
        body.Turn(Joint.Chest, 2 * vigour + 10 * Run, -13 * swing, -3.5f * sway);
        body.Turn(Joint.Neck, -2 * vigour - 12 * Run + bob * vigour, 6 * swing, sway);
        body.Express(browsUp: Run, mouthOpen: Run);

        foreach (var side in Rig.Sides)
        {
            var forward = swing * side;
            body.Swing(side, forward * (26 + 20 * Run) - 14 * Run, outward: 10, bend: Run > 0 ? 85 + 12 * forward : 14 + 9 * vigour + 13 * forward);
            Step(body, side, (phase + (side > 0 ? 0 : 0.5f) + Contact / 2) % 1, vigour);
        }
    }

    /// <param name="since">The share of a stride since the heel came down.</param>
    void Step(Puppet body, int side, float since, float vigour)
    {
        float ahead, lift = 0, dip;
        if (since < Contact)
        {
            ahead = 1 - 2 * since / Contact;
            dip = ahead * ahead * (ahead > 0 ? -16 : 30);
        }
        else
        {
            var through = (since - Contact) / (1 - Contact);
            ahead = -float.CosPi(through) - (0.16f + 0.5f * Run) * float.SinPi(2 * through);
            lift = Lift * float.SinPi(through) * (1.4f - 0.8f * through);
            dip = float.Lerp(30, -16, through) + (12 + 40 * Run) * float.SinPi(through) * (1 - through);
        }

        // Rolling onto the toes or the heel raises the ankle.
        dip *= vigour;
        lift += dip * (dip > 0 ? 0.0023f : -0.0009f);
        body.Plant(side, Rig.Ankle + new Vector3(-0.005f, lift, ahead * Reach), dip, splay: 4);
    }
}
