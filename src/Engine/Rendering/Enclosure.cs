namespace Jumpseat.Engine.Rendering;

/// <summary>
/// A room that is closed all round but for its openings, such as a cabin with its windows and doors. While the camera is
/// inside, whatever lies wholly outside is drawn only where it can be seen through an opening.
/// </summary>
public sealed class Enclosure : Component
{
    /// <summary>The room, in the node's space. Its walls lie on or inside this box, and the camera counts as inside only within it.</summary>
    public required Bounds Inside { get; init; }

    /// <summary>Every hole in the walls through which the outside can be seen, in the node's space.</summary>
    public required IReadOnlyList<Opening> Openings { get; init; }

    protected internal override void OnEnable() => Running<Enclosure>.All.Add(this);

    protected internal override void OnDisable() => Running<Enclosure>.All.Remove(this);
}

/// <summary>A rectangular hole: its middle, and half its width and half its height as vectors along its sides.</summary>
public readonly record struct Opening(Vector3 Center, Vector3 HalfWidth, Vector3 HalfHeight);
