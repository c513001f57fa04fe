namespace Jumpseat.Engine.Rendering;

/// <summary>The backdrop: a gradient, and clouds that stay as far away wherever the camera goes and turn by the material's "_Rotation".</summary>
public sealed class Sky(Mesh clouds) : Renderer(new Material(Shader.Sky))
{
    /// <summary>The clouds are drawn in pieces of about this width, so that those behind the camera are left out.</summary>
    const float CloudPiece = 500;

    readonly Material cloudMaterial = new(Shader.Clouds);
    readonly List<Mesh> pieces = MeshCells.Cut(clouds, new Vector3(CloudPiece, float.PositiveInfinity, CloudPiece));

    internal override void Submit(RenderFrame frame)
    {
        frame.Sky = Material;
        var turn = Quaternion.Euler(0, Material.GetFloat(ShaderProperty.Rotation), 0);
        foreach (var piece in pieces)
        {
            frame.Add(new Look(piece, cloudMaterial), Matrix4x4.Pose(frame.Eye, turn, Vector3.One), Color.White, isBackdrop: true);
        }
    }
}
