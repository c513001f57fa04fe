using System.Runtime.CompilerServices;

namespace Jumpseat.Engine.Navigation;

/// <summary>One straight piece of an island's edge. The walkable side is to its right.</summary>
sealed class Wall
{
    /// <summary>How far walkers and paths keep off a wall, so that rounding never puts them behind it.</summary>
    public const double Skin = 1e-6;

    const double Rounding = Skin / 1000;

    readonly Flat start;
    readonly Flat end;
    readonly Flat startSkin;
    readonly Flat endSkin;
    readonly Flat nextNormal;

    public Wall(Flat before, Flat start, Flat end, Flat after)
    {
        (this.start, this.end) = (start, end);
        Normal = (end - start).Rightward;
        nextNormal = (after - end).Rightward;
        startSkin = Mitre((start - before).Rightward, Normal);
        endSkin = Mitre(Normal, nextNormal);
    }

    public Flat Normal { get; }

    public Extent Extent => Extent.Between(start, end);

    /// <summary>The corner at this wall's end, if it juts out into the walkable side.</summary>
    public Corner? Corner => Normal.Cross(nextNormal) > 0 ? new Corner(end + endSkin, Normal, nextNormal) : null;

    /// <summary>How far a point is from the wall's line; negative behind it.</summary>
    public double Clearance(Flat point) => Normal.Dot(point - start);

    public double DistanceSquared(Flat point) => (start + (end - start) * Along(point) - point).LengthSquared;

    /// <summary>The walkable point by this wall that is nearest to another.</summary>
    public Flat Beside(Flat point) => start + startSkin + (end + endSkin - start - startSkin) * Along(point);

    /// <summary>Whether a point is walkable, given that no other wall is nearer to it.</summary>
    public bool Faces(Flat point) => Along(point) switch
    {
        0 => startSkin.Dot(point - start) > 0,
        1 => endSkin.Dot(point - end) > 0,
        _ => Clearance(point) > Rounding,
    };

    /// <summary>Whether a straight move leaves the island through this wall.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Stops(Flat from, Flat to) =>
        Clearance(to) < 0 && Clearance(from) > -Rounding && (to - from).Cross(start - from) > 0 != (to - from).Cross(end - from) > 0;

    static Flat Mitre(Flat normal, Flat next) => (normal + next) * (Skin / Math.Max(1 + normal.Dot(next), Rounding));

    double Along(Flat point) => Math.Clamp((point - start).Dot(end - start) / (end - start).LengthSquared, 0, 1);
}
