namespace Jumpseat.Game.Cabin;

/// <summary>Where a seat's passenger sits and where they stand beside it, in world space.</summary>
public readonly record struct SeatInfo(Vector3 seatSitPos, Vector3 seatHallwayPos, SeatController seatController);

/// <summary>A passenger seat with its back, table and belt. Its three flags change at once, while the parts still move.</summary>
public sealed class SeatController : Component
{
    const float FoldSeconds = 0.6f;

    public bool isGold;
    public required Node seatSitPos;
    public required Node seatHallwayPos;
    public required Node thrashPos;
    public required Node seatBack;

    /// <summary>Except in a first row, it hangs on the seat in front.</summary>
    public required Node foodTable;
    public required BlendShapes belt;
    public required Material goldMat;
    public required List<Renderer> renderers;
    public bool isFirstInRowSeat;

    public bool isBeltLocked { get; private set; }

    public bool isFoodTableClosed { get; private set; } = true;

    public bool isSeatUpright { get; private set; } = true;

    float OpenTableAngle => isFirstInRowSeat ? -90 : foodTable.RequireAbove<SeatController>().isSeatUpright ? -69 : -44;

    public bool IsBeltLocked() => isBeltLocked;

    public bool IsFoodTableClosed() => isFoodTableClosed;

    public bool IsUpright() => isSeatUpright;

    /// <summary>Leaves trash on the table, which opens for it.</summary>
    public void SpawnTrash()
    {
        ThrashManager.instance.SpawnThrash(thrashPos.Position);
        SetTableOpen(true);
    }

    public SeatInfo GetSeatInfo() => new(seatSitPos.Position, seatHallwayPos.Position, this);

    public void SetSeatTilt(bool isTilted)
    {
        seatBack.RotateLocal(Quaternion.Euler(isTilted ? -12 : 0, 0, 0), FoldSeconds);
        isSeatUpright = !isTilted;
    }

    public void SetTableOpen(bool isOpen)
    {
        foodTable.RotateLocal(Quaternion.Euler(isOpen ? OpenTableAngle : 0, 0, 0), FoldSeconds);
        isFoodTableClosed = !isOpen;
    }

    public void SetBeltLock(bool isLocked)
    {
        belt.Animate(isLocked ? 0 : BlendShapes.Full, isLocked ? BlendShapes.Full : 0, seconds: 1, weight => belt[0] = weight);
        isBeltLocked = isLocked;
    }

    protected override void OnFirstFrame()
    {
        if (isGold)
        {
            renderers.ForEach(renderer => renderer.Material = goldMat);
        }
    }
}
