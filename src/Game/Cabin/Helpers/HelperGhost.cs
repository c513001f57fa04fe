namespace Jumpseat.Game.Cabin;

/// <summary>A see-through likeness that stands before a helper who is off duty, and offers that helper when tapped.</summary>
public sealed class HelperGhost : Component
{
    /// <summary>How far ahead of the helper it stands.</summary>
    public required float offset;
    public required Material material;
    public required Button button;

    /// <summary>Makes the same body as the helper's.</summary>
    public required Func<Node> bodyTemplate;

    public HelperAccessor accessor { get; private set; } = null!;

    public Animator animator { get; private set; } = null!;

    protected override void OnCreate()
    {
        accessor = Node.RequireAbove<HelperAccessor>();
        var body = Node.Add(bodyTemplate());
        body.Active = true;
        animator = body.Find<Animator>(includeInactive: true) ?? body.Require<Animator>();
        animator.SetTrigger("Move");
        body.Require<SkinnedMeshRenderer>().Material = material;
        Node.SetParent(accessor.Node.Parent!, keepWorldPose: true);
        accessor.EnabledEvent += () => Node.Active = false;
        accessor.DisabledEvent += () => Node.Active = true;
        button.TappedEvent += OnTapped;
    }

    protected override void OnFirstFrame()
    {
        Node.Position += Node.Forward * offset;
        Node.LocalRotation = Quaternion.Identity;
    }

    void OnTapped()
    {
        IBasePopup? offer = accessor.type switch
        {
            HelperAccessor.HelperType.Control => ControlOfferwall.instance,
            HelperAccessor.HelperType.Service => ServiceOfferwall.instance,
            _ => null,
        };
        offer?.Show();
    }
}
