/*
 * Fills the plane with one passenger per seat, on either of two paths through SpawnPassanger: a
 * boarding call places them at random around the gate's spawn point, while Restore puts them
 * straight onto their seats. Both need PlaneManager's current plane, and boarding also needs the
 * point that OnGateSet keeps, so the gate has to be set first. Each passenger made is handed to
 * BoardingAndDisembarkManager.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>Makes one passenger for every seat: at the gate when boarding is called, or in their seats when a day resumes after boarding.</summary>
public sealed class PassangerSpawner : MonoSingleton<PassangerSpawner>, IGizmoDrawer
{
    public required float spawnRadius;
    public required Func<PassangerController> passangerTemplate;

    /// <summary>By gate.</summary>
    public required List<Vector3> spawnPoses;

    /// <summary>Boarding has been called today. A resume leaves it unset.</summary>
    public bool isPassangerSpawnedNormally { get; private set; }

    public int gateIndex { get; private set; }

    public Vector3 currentGateSpawnPos { get; private set; }

    public int GetGateIndex() => gateIndex;

    public void OnDrawGizmos()
    {
        VelkoGizmos.color = Color.Hex(0xFF3B30);
        spawnPoses.ForEach(pose => VelkoGizmos.DrawWireSphere(pose, spawnRadius));
    }

    public Vector3 GetSpawnPos()
    {
        // Only the offset is flattened, as the with expression binds tighter than the plus, so
        // passengers appear at the spawn point's own height and within spawnRadius of it.
        var offset = Rng.InsideUnitSphere() * spawnRadius;
        return currentGateSpawnPos + offset with { Y = 0 };
    }

    public void SpawnPassanger(bool isForLoading)
    {
        // After boarding has been called, a further call of either kind would fill the seats
        // twice.
        if (isPassangerSpawnedNormally)
        {
            return;
        }

        isPassangerSpawnedNormally = !isForLoading;
        var planes = PlaneManager.instance;
        for (var i = 0; i < planes.GetSeatPosCount(); i++)
        {
            PassangerController passanger;
            if (isForLoading)
            {
                var seat = planes.GetSeatInfo(i);
                passanger = Make(seat.seatSitPos);
                passanger.InitializeForLoading(seat);
            }
            else
            {
                var position = GetSpawnPos();
                passanger = Make(position);
                passanger.Initialize(position);
            }

            BoardingAndDisembarkManager.instance.AddPassanger(passanger);
        }
    }

    protected override void OnFirstFrame()
    {
        GateHandler.instance.GateSetEvent += OnGateSet;
        QuestManager.instance.InitializedEvent += Restore;
    }

    /// <summary>Passengers ride in the plane, so that they fly with it.</summary>
    PassangerController Make(Vector3 position)
    {
        var passanger = PlaneManager.instance.currentPlane.Add(passangerTemplate());
        (passanger.Node.Position, passanger.Node.Rotation) = (position, Quaternion.Identity);
        return passanger;
    }

    void OnGateSet(int gate, Node planePos)
    {
        gateIndex = gate;
        currentGateSpawnPos = spawnPoses[gate];
    }

    void Restore()
    {
        var quests = QuestManager.instance;
        // Between these two quests the passengers belong on board; before boarding is complete or
        // after disembarking, none are restored.
        if (quests.IsQuestComplete(quests.boardingQuest) && !quests.IsQuestComplete(quests.disembarkQuest))
        {
            SpawnPassanger(true);
        }
    }
}
