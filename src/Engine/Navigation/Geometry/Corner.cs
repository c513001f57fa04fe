using System.Runtime.CompilerServices;

namespace Jumpseat.Engine.Navigation;

/// <summary>Where two walls meet and jut out. Shortest ways turn nowhere else.</summary>
readonly record struct Corner(Flat Point, Flat NormalBefore, Flat NormalAfter)
{
    const double Slack = 10 * Wall.Skin;

    /// <summary>Whether the line from a point brushes past this corner, as a taut string would, instead of running into it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool IsBrushedFrom(Flat point)
    {
        var (before, after) = (NormalBefore.Dot(point - Point), NormalAfter.Dot(point - Point));
        return !(before > Slack && after > Slack) && !(before < -Slack && after < -Slack);
    }
}
