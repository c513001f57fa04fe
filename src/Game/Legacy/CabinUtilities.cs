namespace Jumpseat.Game.Cabin;

/// <summary>Small sums of the cabin: a throw, the digits of a number, points in a row.</summary>
public static class CabinUtilities
{
    public const float throwForce = 5;

    /// <summary>Above the horizontal, in degrees.</summary>
    public const float angle = 45;

    /// <summary>Ahead of the player and up, at <see cref="angle"/>.</summary>
    public static Vector3 GetThrowVector()
    {
        var ahead = InteractionManager.instance.Node.Forward with { Y = 0 };
        var radians = angle * MathF.PI / 180;
        var level = ahead.Length() < 1e-5f ? Vector3.Zero : Vector3.Normalize(ahead);
        return level * throwForce * MathF.Cos(radians) + Vector3.Up * throwForce * MathF.Sin(radians);
    }

    /// <summary>The decimal digits, most significant first; none for 0 or less.</summary>
    public static List<int> GetIntList(int num)
    {
        var digits = new List<int>();
        for (; num > 0; num /= 10)
        {
            digits.Insert(0, num % 10);
        }

        return digits;
    }

    /// <summary>Evenly spaced from <paramref name="start"/> to <paramref name="end"/>, both included. Needs two at least.</summary>
    public static List<Vector3> GetSpacedPositions(Vector3 start, Vector3 end, int count)
    {
        var step = Vector3.Distance(start, end) / (count - 1);
        var direction = (end - start).Normalized;
        return [.. Enumerable.Range(0, count).Select(i => start + direction * (step * i))];
    }
}
