/*
 * Vectors match by distance, and colours by the distance between their channels.
 */
namespace Jumpseat.Tests.Support;

/// <summary>Comparisons that allow for rounding.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");

    public static void Equal(Vector2 expected, Vector2 actual) => Equal(new Vector3(expected, 0), new Vector3(actual, 0));

    public static void Equal(Color expected, Color actual) => Assert.True(actual.IsNear(expected), $"Expected {expected}, got {actual}.");

    /// <summary>
    /// Alpha is set to 1 on both sides, so transparency is ignored. Red and green each off by 0.03
    /// give about 0.042, which is too far by default.
    /// </summary>
    public static bool IsNear(this Color color, Color other, float tolerance = 0.04f) =>
        Vector4.Distance(color.WithAlpha(1).Channels, other.WithAlpha(1).Channels) < tolerance;
}
