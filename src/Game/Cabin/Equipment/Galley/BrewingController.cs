/*
 * Runs a brew from a single press. Interact starts the Brew routine, which switches off the
 * button's own collider, waits brewingTime seconds and only then enables hotwaterCollider. The
 * colour follows the same steps through the shared property block: unpressed, pressed, ready.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>A brewer's button. It works once a day, and its pot can be taken only when the brew is done.</summary>
public sealed class BrewingController : Component, IInteractable
{
    public required Color UnpressButtonColor, PressedButtonColor, BrewReadyButtonColor;
    public required float brewingTime;
    public required Collider hotwaterCollider;
    public required ParticleEmitter pc;

    readonly PropertyBlock mpb = new();
    Collider cldr = null!;

    /// <summary>Stays set once brewing has begun.</summary>
    public bool isBrewing { get; private set; }

    public InteractionType GetInteractionType() => InteractionType.Press;

    public void SetHighlight(bool state) => OutlineHelper.SetOutlineState(Node, state);

    public void ClosedCollider() => cldr.Enabled = false;

    public void Interact() => Run(Brew());

    protected override void OnCreate()
    {
        cldr = Node.Require<Collider>();
        // The renderer gets the block itself, so Brew recolours the button later just by writing
        // to mpb.
        Node.Require<MeshRenderer>().Overrides = mpb;
        mpb.Set(ShaderProperty.BaseColor, UnpressButtonColor);
        hotwaterCollider.Enabled = false;
    }

    IEnumerable<Wait> Brew()
    {
        isBrewing = true;
        pc.Play();
        hotwaterCollider.Enabled = false;
        // Interact does not look at isBrewing; the disabled collider is what keeps a second press
        // from starting another brew.
        ClosedCollider();
        mpb.Set(ShaderProperty.BaseColor, PressedButtonColor);
        Node.MoveLocalZ(0.15f, seconds: 0.35f);

        yield return Wait.Seconds(brewingTime);
        mpb.Set(ShaderProperty.BaseColor, BrewReadyButtonColor);
        hotwaterCollider.Enabled = true;
        pc.Stop();
    }
}
