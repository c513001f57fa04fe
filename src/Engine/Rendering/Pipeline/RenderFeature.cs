namespace Jumpseat.Engine.Rendering;

public enum RenderPassEvent
{
    BeforeRenderingTransparents = 450,
    AfterRenderingTransparents = 500,
}

/// <summary>The copies of the picture so far that a pass reads.</summary>
[Flags]
public enum PassInputs
{
    None = 0,
    Depth = 1,
    Color = 2,
}

/// <summary>Adds passes of the game's own to a camera's frames.</summary>
public abstract class RenderFeature
{
    /// <summary>Runs when the camera is created.</summary>
    public abstract void Create();

    /// <summary>Runs for every frame that is drawn.</summary>
    public abstract void AddRenderPasses(ICollection<RenderPass> passes);
}

/// <summary>Extra drawing at a fixed point of the frame.</summary>
public abstract class RenderPass
{
    public abstract RenderPassEvent Event { get; }

    public virtual PassInputs Inputs => PassInputs.None;

    public abstract void Execute(IRenderContext context);
}

/// <summary>The host's renderer, as a pass sees it.</summary>
public interface IRenderContext
{
    void Execute(CommandBuffer commands);
}
