using static Jumpseat.Game.Cabin.PlaneModel;

namespace Jumpseat.Game.Cabin;

/// <summary>The four plane models, by which poses at a gate are chosen. The last two plane indices share one.</summary>
public enum PlaneModel
{
    ATR,
    B727,
    B787,
    A380,
}

/// <summary>A manager that puts something at the day's gate, where each plane model needs it.</summary>
/// <param name="pose">Gives the pose for a gate's index and a model.</param>
public abstract class StandPoses<T>(Func<int, PlaneModel, Node> pose) : MonoSingleton<T>
    where T : StandPoses<T>
{
    public readonly Node gate1ATRPos = pose(0, ATR), gate1b727Pos = pose(0, B727), gate1b787Pos = pose(0, B787), gate1A380Pos = pose(0, A380);
    public readonly Node gate2ATRPos = pose(1, ATR), gate2b727Pos = pose(1, B727), gate2b787Pos = pose(1, B787), gate2A380Pos = pose(1, A380);
    public readonly Node gate3ATRPos = pose(2, ATR), gate3b727Pos = pose(2, B727), gate3b787Pos = pose(2, B787), gate3A380Pos = pose(2, A380);

    protected static PlaneModel ModelOf(int planeIndex) => (PlaneModel)Math.Min(planeIndex, (int)A380);

    protected static bool IsBig(PlaneModel model) => model >= B787;

    protected Node PoseOf(int gate, PlaneModel model)
    {
        Node[,] poses =
        {
            { gate1ATRPos, gate1b727Pos, gate1b787Pos, gate1A380Pos },
            { gate2ATRPos, gate2b727Pos, gate2b787Pos, gate2A380Pos },
            { gate3ATRPos, gate3b727Pos, gate3b787Pos, gate3A380Pos },
        };
        return poses[gate, (int)model];
    }
}
