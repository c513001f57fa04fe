namespace Jumpseat.Game.Framework;

/// <summary>Draws one material over the whole picture, with its depth and colour to read from.</summary>
public abstract class FullScreenPass(string name, RenderPassEvent queue, Material material) : RenderPass
{
    public override RenderPassEvent Event => queue;

    public override PassInputs Inputs => PassInputs.Depth | PassInputs.Color;

    public override void Execute(IRenderContext context)
    {
        using var commands = CommandBuffer.Rent(name);
        commands.DrawMesh(CurvatureRendererFeature.FULLSCREEN_TRIANGLE, Matrix4x4.Identity, material);
        context.Execute(commands);
    }
}
