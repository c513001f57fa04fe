namespace Jumpseat.Engine.Maths;

/// <summary>Comparison of floats that forgives rounding.</summary>
public static class Approximately
{
    public static bool Equal(float a, float b) => MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);
}
