/*
 * Sets up the gates anew on each DayPreStartEvent. SetUpGates hides all structures and walkways,
 * rolls playerGateIndex, opens that gate in the size that fits the plane of the last upgrade, then
 * has the truck placed and the ground baked. SetIdlePlanesGate needs the rolled index to fill the
 * other gates, and only afterwards do GateSetEvent's listeners and the flight board learn the
 * gate.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>Rolls the day's gate, fits it to the player's plane, and parks other planes at the other two.</summary>
public sealed class GateHandler(Func<int, PlaneModel, Node> parkingPose) : StandPoses<GateHandler>(parkingPose)
{
    public const int GateCount = 3;

    public required Node smallPlaneGate1, bigPlaneGate1, smallPlaneGate2, bigPlaneGate2, smallPlaneGate3, bigPlaneGate3;
    public required Func<Node> NPCATR72, NPCB727, NPCB787, NPCA380;
    public required Node smallPlaneGate1NavMesh, bigPlaneGate1NavMesh, smallPlaneGate2NavMesh, bigPlaneGate2NavMesh, smallPlaneGate3NavMesh, bigPlaneGate3NavMesh;
    public required List<GateChecker> gateCheckers;

    int planeIndex;

    /// <summary>Gives the gate's index and the pose at which the player's plane parks.</summary>
    public event Action<int, Node>? GateSetEvent;

    public int playerGateIndex { get; private set; }

    public List<Node> IdlePlanes { get; } = [];

    /// <summary>
    /// Show finds its node by position, so this array and Walkways must keep the gates in order,
    /// small before big.
    /// </summary>
    Node[] Structures => [smallPlaneGate1, bigPlaneGate1, smallPlaneGate2, bigPlaneGate2, smallPlaneGate3, bigPlaneGate3];

    Node[] Walkways => [smallPlaneGate1NavMesh, bigPlaneGate1NavMesh, smallPlaneGate2NavMesh, bigPlaneGate2NavMesh, smallPlaneGate3NavMesh, bigPlaneGate3NavMesh];

    public GateChecker GetCurrentGateChecker() => gateCheckers[playerGateIndex];

    protected override void OnFirstFrame() => DayManager.instance.DayPreStartEvent += SetUpGates;

    /// <summary>
    /// Each gate takes two slots: a big plane at gate 1 gives 2 * 1 + 1 = 3, which is
    /// bigPlaneGate2.
    /// </summary>
    static void Show(Node[] smallThenBig, int gate, PlaneModel model) => smallThenBig[2 * gate + (IsBig(model) ? 1 : 0)].Active = true;

    void SetUpGates(int day)
    {
        planeIndex = PlaneBuyManager.instance.GetLastUpgradeIndex();
        foreach (var part in Structures.Concat(Walkways))
        {
            part.Active = false;
        }

        playerGateIndex = Rng.Range(0, GateCount);
        var model = ModelOf(planeIndex);
        Show(Walkways, playerGateIndex, model);
        Show(Structures, playerGateIndex, model);
        FoodTruckManager.instance.SetFoodTruckToGate(playerGateIndex);
        // The player's walkway must be showing by now to be there for the bake. The other gates'
        // structures go up after it, and their walkways stay hidden.
        NavmeshBaker.instance.BakeNavMeshGround();

        SetIdlePlanesGate();
        GateSetEvent.Raise(playerGateIndex, PoseOf(playerGateIndex, model));
        GetCurrentGateChecker().SetGateNumber();
        GetCurrentGateChecker().Node.Active = true;
    }

    void SetIdlePlanesGate()
    {
        IdlePlanes.ForEach(plane => plane.Destroy());
        IdlePlanes.Clear();

        var others = Enumerable.Range(0, GateCount).Where(gate => gate != playerGateIndex).Select(gate => (Gate: gate, IsSmall: Rng.Value > 0.5f)).ToList();
        foreach (var (gate, isSmall) in others)
        {
            // The size was rolled above and a second roll picks the model within it, so both gates
            // can draw the same plane.
            var (model, template) = (isSmall, Rng.Value > 0.5f) switch
            {
                (true, true) => (PlaneModel.ATR, NPCATR72),
                (true, false) => (PlaneModel.B727, NPCB727),
                (false, true) => (PlaneModel.B787, NPCB787),
                (false, false) => (PlaneModel.A380, NPCA380),
            };

            Show(Structures, gate, model);
            var plane = Node.Add(template());
            plane.MoveTo(PoseOf(gate, model));
            IdlePlanes.Add(plane);
        }
    }
}
