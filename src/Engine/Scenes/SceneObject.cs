namespace Jumpseat.Engine.Scenes;

/// <summary>A node or a component: something that lives in a scene and is detectably dead once destroyed.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>The node that this is, or is on.</summary>
    internal abstract Node Owner { get; }
}
