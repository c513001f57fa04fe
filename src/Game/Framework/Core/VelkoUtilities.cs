namespace Jumpseat.Game.Framework;

/// <summary>The kit's small mathematics.</summary>
public static class VelkoUtilities
{
    public static readonly Vector3 redHSV = new(0, 1, 1);
    public static readonly Vector3 greenHSV = new(1f / 3, 1, 1);

    /// <summary>Approaches a target at <paramref name="lambda"/> per second, the same at any frame rate.</summary>
    public static float Decay(float from, float to, float lambda, float dt) =>
        Approximately.Equal(from, to) ? to : from + (to - from) * Math.Clamp(1 - MathF.Exp(-lambda * dt), 0, 1);

    public static Vector3 Decay(Vector3 from, Vector3 to, float lambda, float dt) =>
        new(Decay(from.X, to.X, lambda, dt), Decay(from.Y, to.Y, lambda, dt), Decay(from.Z, to.Z, lambda, dt));

    /// <summary>An arc whose apex is half of <paramref name="height"/> above the straight line.</summary>
    public static Vector3 ParabolicLerp(Vector3 start, Vector3 end, float height, float t) =>
        Vector3.Lerp(start, end, Math.Clamp(t, 0, 1)) + Vector3.Up * (2 * height * t * (1 - t));

    public static Color LerpFromRedToGreen(float t)
    {
        var hsv = Vector3.Lerp(redHSV, greenHSV, Math.Clamp(t, 0, 1));
        return Color.FromHsv(hsv.X, hsv.Y, hsv.Z);
    }

    /// <param name="lineDir">Of unit length.</param>
    public static Vector3 ClosestPointOnLine(Vector3 lineDir, Vector3 lineOrigin, Vector3 point) =>
        lineOrigin + lineDir * Vector3.Dot(lineDir, point - lineOrigin);

    public static Quaternion ShortestRotation(Quaternion from, Quaternion to) => to * Quaternion.Inverse(Quaternion.Dot(from, to) < 0 ? -from : from);

    /// <summary>A random point of a disc on the ground plane.</summary>
    public static Vector3 InsideUnitCircle(float scale)
    {
        var point = Rng.InsideUnitCircle() * scale;
        return new Vector3(point.X, 0, point.Y);
    }
}
