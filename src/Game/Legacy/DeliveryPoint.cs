namespace Jumpseat.Game.Cabin;

/// <summary>Where delivered goods appear: the points of a grid, filled row by row and then layer by layer.</summary>
public sealed class DeliveryPoint : MonoSingleton<DeliveryPoint>
{
    public int rows = 5;
    public int columns = 5;
    public int layers = 3;
    public Vector3 originOffset;
    public Vector3 offset = Vector3.One;
    public required ArrowIndicator arrowIndicator;

    public int currentRow { get; private set; }

    public int currentColumn { get; private set; }

    public int currentLayer { get; private set; }

    public Vector3 GetAvailableSpawnPosition() => GetNextGridPoint();

    public void OpenIndicator(float startPos, float endPos) => arrowIndicator.InitilaizeArrow(startPos, endPos);

    public void ClosedIndicator() => arrowIndicator.ClosedArrow();

    /// <summary>Once every point has been given out, it starts again from the first.</summary>
    Vector3 GetNextGridPoint()
    {
        var point = Node.Position + originOffset + new Vector3(offset.X * currentColumn, offset.Y * currentLayer, offset.Z * currentRow);
        if (++currentColumn >= columns)
        {
            currentColumn = 0;
            if (++currentRow >= rows)
            {
                currentRow = 0;
                if (++currentLayer >= layers)
                {
                    currentLayer = 0;
                }
            }
        }

        return point;
    }
}
