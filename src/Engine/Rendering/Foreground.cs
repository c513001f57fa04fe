namespace Jumpseat.Engine.Rendering;

/// <summary>
/// Whatever is drawn at or beneath this node is drawn after the world, over it, with a depth of its own: as a held thing
/// is drawn in a first-person view, so that no wall it comes near cuts into it or hides it.
/// </summary>
public sealed class Foreground : Component
{
    protected internal override void OnEnable() => Running<Foreground>.All.Add(this);

    protected internal override void OnDisable() => Running<Foreground>.All.Remove(this);
}
