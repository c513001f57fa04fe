namespace Jumpseat.Engine.Rendering;

/// <summary>The backdrop: a gradient, and clouds that stay as far away wherever the camera goes and turn by the material's "_Rotation".</summary>
public sealed class Sky(Mesh clouds) : Renderer(new Material(Shader.Sky))
{
    readonly Material cloudMaterial = new(Shader.Clouds);

    internal override void Submit(RenderFrame frame)
    {
        frame.Sky = Material;
        var turn = Quaternion.Euler(0, Material.GetFloat(ShaderProperty.Rotation), 0);
        frame.Add(new Look(clouds, cloudMaterial), Matrix4x4.Pose(frame.Eye, turn, Vector3.One), Color.White, isBackdrop: true);
    }
}
