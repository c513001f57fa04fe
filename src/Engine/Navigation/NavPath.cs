namespace Jumpseat.Engine.Navigation;

/// <summary>A way over the mesh, which <see cref="NavMesh.FindPath"/> fills again and again.</summary>
public sealed class NavPath
{
    const int UsualCorners = 64;

    /// <summary>From start to end: wherever the way turns or its slope changes.</summary>
    public IReadOnlyList<Vector3> Corners => Points;

    /// <summary>False when the target can't be reached, and the path ends as near to it as one can get.</summary>
    public bool IsComplete { get; internal set; }

    internal List<Vector3> Points { get; } = new(UsualCorners);

    /// <summary>The way as seen from above.</summary>
    internal List<Flat> Turns { get; } = new(UsualCorners);
}
