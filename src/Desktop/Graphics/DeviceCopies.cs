/*
 * Keeps one device copy per mesh and texture, keyed by the engine's object. Of and Bind create a
 * copy on first use and find it again afterwards. FollowScene empties both caches and the panels
 * when given a different scene node, so it has to run before the new scene's copies are made.
 */
using Silk.NET.OpenGL;
using Texture = Jumpseat.Engine.Rendering.Texture;

namespace Jumpseat.Desktop.Graphics;

/// <summary>Uploads meshes and textures when they are first drawn, and frees them all when the scene changes.</summary>
sealed class DeviceCopies(GL gl, PanelTextures panels)
{
    readonly Dictionary<Mesh, GlMesh> meshes = [];
    readonly Dictionary<Texture, uint> textures = [];
    Node? scene;

    public void FollowScene(Node current)
    {
        if (scene == current)
        {
            return;
        }

        scene = current;
        foreach (var mesh in meshes.Values)
        {
            mesh.Dispose();
        }

        // The handles are read from the dictionary, so it is cleared only afterwards.
        gl.DeleteTextures([.. textures.Values]);
        meshes.Clear();
        textures.Clear();
        panels.Clear();
    }

    public GlMesh Of(Mesh mesh) => meshes.TryGetValue(mesh, out var copy) ? copy : meshes[mesh] = new GlMesh(gl, mesh);

    public void Bind(Texture texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        if (textures.TryGetValue(texture, out var handle))
        {
            gl.BindTexture(TextureTarget.Texture2D, handle);
            return;
        }

        gl.BindTexture(TextureTarget.Texture2D, textures[texture] = gl.GenTexture());
        // Row length is context-wide state; zero means rows packed at the texture's own width.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, texture.Pixels);
        // The filter below samples smaller levels, which must exist for the texture to be
        // complete.
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapNearest);
    }
}
