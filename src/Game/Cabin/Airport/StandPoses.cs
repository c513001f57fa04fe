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
public abstract class StandPoses<T> : MonoSingleton<T>
    where T : StandPoses<T>
{
    public required Node gate1ATRPos, gate1b727Pos, gate1b787Pos, gate1A380Pos;
    public required Node gate2ATRPos, gate2b727Pos, gate2b787Pos, gate2A380Pos;
    public required Node gate3ATRPos, gate3b727Pos, gate3b787Pos, gate3A380Pos;

    protected static PlaneModel ModelOf(int planeIndex) => (PlaneModel)Math.Min(planeIndex, (int)PlaneModel.A380);

    protected static bool IsBig(PlaneModel model) => model >= PlaneModel.B787;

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
