namespace Jumpseat.Engine.Maths;

/// <summary>The one random source that every rule of the game draws from.</summary>
public static class Rng
{
    const int Steps = 1 << 24;

    static readonly PerRun<Random> source = new(() => Runtime.Platform.Seed is { } seed ? new Random(seed) : new Random());

    /// <summary>Uniform in [0, 1], both ends included.</summary>
    public static float Value => (float)source.Value.Next(Steps + 1) / Steps;

    /// <summary>Uniform in [min, max), without max.</summary>
    public static int Range(int min, int max) => source.Value.Next(min, max);

    /// <summary>Uniform in [min, max], both ends included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
            {
                return point;
            }
        }
    }
}
