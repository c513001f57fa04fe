namespace Jumpseat.Content.People;

/// <summary>
/// One look, ready to be put into a scene any number of times. A person faces +z from an origin on the floor, which lies
/// under the hips when they sit.
/// </summary>
/// <param name="moves">What the person can do, where it is not what passengers do.</param>
sealed class Person(string name, Appearance appearance, AnimatorGraph? moves = null)
{
    /// <summary>The "SitIndex" of someone in conversation; 0 and 1 are the two ways of fidgeting.</summary>
    public const int TalkingIndex = 2;

    /// <summary>The speed that counts as a "Motion" of 1.</summary>
    public const float TopSpeed = 10;
    const float DetailDistance = 4;

    static readonly Gait[] gaits =
    [
        new(Speed: 0, Strides: 0.95f, Contact: 0.55f, Lift: 0, Run: 0),
        new(Speed: 0.9f, Strides: 0.95f, Contact: 0.55f, Lift: 0.05f, Run: 0),
        new(Speed: 1.7f, Strides: 1.4f, Contact: 0.52f, Lift: 0.07f, Run: 0),
        new(Speed: 3.5f, Strides: 1.8f, Contact: 0.32f, Lift: 0.17f, Run: 0.5f),
        new(Speed: TopSpeed, Strides: 2.8f, Contact: 0.19f, Lift: 0.3f, Run: 1),
    ];

    static readonly AnimatorGraph graph = new(
        new("Idle", Standing.LookingAbout, Fade: 0.3f) { When = ("IdleIndex", 0) },
        new("Idle", Standing.Impatient, Fade: 0.4f) { When = ("IdleIndex", 1) },
        new("Walk", Walking(gait => gait.Clip), Fade: 0.2f),
        new("Sit", Sitting.Watching, Fade: 0.8f) { When = ("SitIndex", 0) },
        new("Sit", Sitting.Drowsy, Fade: 0.8f) { When = ("SitIndex", 1) },
        new("Sit", Sitting.Talking, Fade: 0.8f) { When = ("SitIndex", TalkingIndex) })
    {
        Overlay = new AnimationClip(3.7f, (pose, phase) => new Puppet(pose).CloseEyes(phase.During(0.5f, 0.55f, ease: 0.02f))),
    };

    static readonly Look shadow = new(
        Model.Of(mesh => mesh.Blob(new Vector3(0, 0.025f, 0.02f), new Vector2(0.38f, 0.34f), Palette.Shadow, segments: 12)),
        new Material(Shader.Unlit) { Queue = Shader.GroundQueue });

    /// <summary>Every gait from standing to running, mixed by "Motion".</summary>
    public static Blend Walking(Func<Gait, AnimationClip> clip) => new(BlendedMovementAnimator.motionKey, [.. gaits.Select(gait => (gait.Speed / TopSpeed, clip(gait)))]);

    readonly Skin near = new Figure(appearance, isNear: true).Build();
    readonly Skin far = new Figure(appearance, isNear: false).Build();

    /// <summary>One hidden node, with the animator and the skinned mesh on it.</summary>
    public Node Body(float drawDistance = float.PositiveInfinity) => new Node(
        name,
        new Animator(moves ?? graph),
        new BlendedMovementAnimator { maxSpeed = TopSpeed, discardVerticalMovement = true },
        new SkinnedMeshRenderer(Rig.Skeleton, near, Palette.Toon)
        {
            Far = (far, DetailDistance),
            Shadow = (shadow, Rig.Of(Joint.Shadow)),
            DrawDistance = drawDistance,
        }).Inactive();
}
