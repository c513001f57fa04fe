namespace Jumpseat.Game.Cabin;

/// <summary>Picks one of the passenger's looks, a man's or a woman's with even odds, when the passenger is made.</summary>
public sealed class PassangerMeshController : Component
{
    /// <summary>Bodies below the passenger, all hidden at first.</summary>
    public List<Node> passangerMaleMeshHolders = [];
    public List<Node> passangerFemaleMeshHolders = [];

    public Node holder { get; private set; } = null!;

    public SkinnedMeshRenderer skin { get; private set; } = null!;

    public Node GetHolder() => holder;

    public SkinnedMeshRenderer GetSkin() => skin;

    protected override void OnCreate()
    {
        var bodies = Rng.Value > 0.5f ? passangerMaleMeshHolders : passangerFemaleMeshHolders;
        holder = bodies[Rng.Range(0, bodies.Count)];
        holder.Active = true;
        skin = Node.Require<SkinnedMeshRenderer>();
    }
}
