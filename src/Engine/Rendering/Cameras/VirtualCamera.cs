namespace Jumpseat.Engine.Rendering;

/// <summary>A point of view. The camera takes the one of highest priority, the oldest among equals.</summary>
public sealed class VirtualCamera : Component
{
    public int Priority { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    internal static VirtualCamera? Leading
    {
        get
        {
            VirtualCamera? leading = null;
            foreach (var candidate in Running<VirtualCamera>.All)
            {
                if (leading is null || candidate.Priority > leading.Priority)
                {
                    leading = candidate;
                }
            }

            return leading;
        }
    }

    protected internal override void OnEnable() => Running<VirtualCamera>.All.Add(this);

    protected internal override void OnDisable() => Running<VirtualCamera>.All.Remove(this);
}
