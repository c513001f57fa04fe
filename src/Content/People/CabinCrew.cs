namespace Jumpseat.Content.People;

/// <summary>The crew helpers, in the airline's navy uniform, and the moves of their work.</summary>
static class CabinCrew
{
    static readonly Color uniform = Theme.Navy.Lighter(0.12f);

    /// <summary>Helpers sit between chores; on their feet they walk, carry, and reach down to a seat or up to a bin.</summary>
    static readonly AnimatorGraph moves = new(
        new("Sit", Sitting.Watching, Fade: 0.5f),
        new("Move", new Blend(HelperAnimatorController.carryingKey, (0, Person.Walking(gait => gait.Clip)), (1, Person.Walking(gait => gait.Carrying))), Fade: 0.25f),
        new("SeatCheck", new AnimationClip(1.1f, SeatCheck), Fade: 0.15f) { Then = "Move" },
        new("LidMove", new AnimationClip(1.1f, LidMove), Fade: 0.15f) { Then = "Move" })
    {
        Overlay = new AnimationClip(4.1f, (pose, phase) => new Puppet(pose).CloseEyes(phase.During(0.5f, 0.55f, ease: 0.02f))),
    };

    /// <summary>Takes and serves the orders: a coral scarf, hair in a bun.</summary>
    public static readonly Person Host = new("Host", new()
    {
        IsWoman = true,
        Skin = Color.Hex(0xE8B283),
        Hair = Color.Hex(0x3E3548),
        Grins = true,
        Girth = 0.25f,
        Top = uniform,
        Bottom = uniform,
        Shoes = Theme.Navy.Darker(0.3f),
        Wears = [Hairdos.Bun, Clothes.OpenOver(Palette.Ivory), Clothes.Scarf(Theme.Coral)],
    }, moves);

    /// <summary>Sees to the bins, seats and trash: a gold tie and a cap.</summary>
    public static readonly Person Purser = new("Purser", new()
    {
        Skin = Color.Hex(0xB0734A),
        Hair = Color.Hex(0x3E3548),
        Grins = true,
        Girth = 0.45f,
        Top = uniform,
        Bottom = uniform,
        Shoes = Palette.Rubber,
        Wears = [Hairdos.Cropped, Headwear.Cap(uniform), Clothes.Suit(Palette.Ivory, Theme.Gold)],
    }, moves);

    /// <summary>Leans over the armrest, puts the back up and the table away, and buckles the belt.</summary>
    static void SeatCheck(Span<JointPose> pose, float phase)
    {
        var lean = phase.During(0.08f, 0.85f, ease: 0.2f);
        var body = OnFeet(pose, bow: 28 * lean);
        body.Gaze(10 * lean, 0);
        var push = phase.During(0.3f, 0.6f, ease: 0.1f);
        body.Reach(1, Vector3.Lerp(Rig.Wrist + new Vector3(0.02f, 0, 0.05f), new Vector3(0.14f, 0.82f, 0.5f + 0.06f * push), lean), twist: 60, flex: 10);
        body.Reach(-1, Vector3.Lerp(Rig.Wrist + new Vector3(0.02f, 0, 0.05f), new Vector3(0.2f, 0.74f, 0.42f - 0.06f * push), lean), twist: 60, flex: 10);
    }

    /// <summary>Reaches up with both hands to swing a bin's lid.</summary>
    static void LidMove(Span<JointPose> pose, float phase)
    {
        var reach = phase.During(0.08f, 0.85f, ease: 0.2f);
        var body = OnFeet(pose, bow: -6 * reach);
        body.Gaze(-30 * reach, 0);
        body.Express(browsUp: reach);
        var swing = phase.During(0.35f, 0.7f, ease: 0.12f);
        foreach (var side in Rig.Sides)
        {
            var up = new Vector3(0.2f, 1.72f + 0.06f * swing, 0.3f - 0.05f * swing);
            body.Reach(side, Vector3.Lerp(Rig.Wrist + new Vector3(0.02f, 0, 0.05f), up, reach), twist: -20, flex: -20, elbowOut: 1);
        }
    }

    /// <summary>Standing square on both feet, bowed from the hips by some degrees.</summary>
    static Puppet OnFeet(Span<JointPose> pose, float bow)
    {
        var body = new Puppet(pose);
        body[Joint.Pelvis].Offset = new Vector3(0, -0.01f * Math.Abs(bow) / 30, -0.03f * bow / 30);
        body.Turn(Joint.Pelvis, bow * 0.4f);
        body.Turn(Joint.Chest, bow * 0.6f);
        foreach (var side in Rig.Sides)
        {
            body.Plant(side, Rig.Ankle + Vector3.Right * 0.02f, splay: 8);
        }

        return body;
    }
}
