namespace Jumpseat.Game.Cabin;

/// <summary>Fixed places for trash in each plane, from the days when trash was laid out rather than left by passengers.</summary>
public sealed class PlaneThrashSpawner : MonoSingleton<PlaneThrashSpawner>
{
    public IReadOnlyList<Node> baseThrashPoses = [];
    public IReadOnlyList<Node> firstUpgradeThrashPoses = [];
    public IReadOnlyList<Node> secondUpgradeThrashPoses = [];
    public IReadOnlyList<Node> thirdUpgradeThrashPoses = [];
    public IReadOnlyList<Node> fourthUpgradeThrashPoses = [];
    public IReadOnlyList<Node> fifthUpgradeThrashPoses = [];
}
