/*
 * Holds a framebuffer with a colour texture and a depth and stencil texture, all made in the
 * constructor and freed by Dispose. Bind directs drawing here, CopyTo moves the result on, and
 * BindAsInput hands the textures to shaders. The constructor and CopyTo both change the bound
 * framebuffer, so bind the wanted target again before drawing.
 */
using Silk.NET.OpenGL;

namespace Jumpseat.Desktop.Graphics;

/// <summary>An off-screen picture with depth and stencil. Without multisampling, shaders can read it.</summary>
sealed unsafe class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly TextureTarget kind;
    readonly uint framebuffer;
    readonly uint color;
    readonly uint depth;

    public RenderTarget(GL gl, int width, int height, uint samples)
    {
        (this.gl, Width, Height) = (gl, width, height);
        kind = samples > 1 ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;
        framebuffer = gl.GenFramebuffer();
        Bind();

        // Works on the framebuffer bound just above; without that, the textures would be attached
        // to whichever one was bound before.
        uint Attach(FramebufferAttachment attachment, InternalFormat format, PixelFormat layout, PixelType type, GLEnum filter)
        {
            var texture = gl.GenTexture();
            gl.BindTexture(kind, texture);
            // Multisample textures have neither filters nor wrapping, and setting those on them is
            // an error.
            if (samples > 1)
            {
                gl.TexImage2DMultisample(kind, samples, format, (uint)width, (uint)height, fixedsamplelocations: true);
            }
            else
            {
                gl.TexImage2D(kind, 0, format, (uint)width, (uint)height, 0, layout, type, null);
                // OpenGL's default filter expects mipmaps, and with level 0 alone the texture
                // would count as incomplete.
                gl.TexParameter(kind, TextureParameterName.TextureMinFilter, (int)filter);
                gl.TexParameter(kind, TextureParameterName.TextureMagFilter, (int)filter);
                gl.TexParameter(kind, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
                gl.TexParameter(kind, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
            }

            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, kind, texture, 0);
            return texture;
        }

        color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte, GLEnum.Linear);
        // Every target has this same format, which OpenGL demands when depth is copied from one to
        // another.
        depth = Attach(
            FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, PixelFormat.DepthStencil, PixelType.UnsignedInt248, GLEnum.Nearest);
    }

    public int Width { get; }

    public int Height { get; }

    public bool IsMultisampled => kind == TextureTarget.Texture2DMultisample;

    public void Bind() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);

    /// <summary>Offers the picture to shaders as sceneColor and sceneDepth.</summary>
    public void BindAsInput()
    {
        // Units 1 and 2 are the places of sceneColor and sceneDepth in GlProgram.Samplers; the two
        // must agree.
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(kind, color);
        gl.ActiveTexture(TextureUnit.Texture2);
        gl.BindTexture(kind, depth);
    }

    /// <summary>Copies to another target of the same size, or for none to the window.</summary>
    public void CopyTo(RenderTarget? other, ClearBufferMask buffers)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        // Framebuffer 0 is the window's.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other?.framebuffer ?? 0);
        // Depth can be copied only with Nearest. From a multisampled target, this also resolves
        // the samples into one.
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, buffers, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTextures([color, depth]);
    }
}
