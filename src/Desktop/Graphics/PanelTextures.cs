using System.Runtime.InteropServices;
using Jumpseat.Desktop.Painting;
using Silk.NET.OpenGL;

namespace Jumpseat.Desktop.Graphics;

/// <summary>The pictures of the world's panels. One is painted again only when its drawing has changed, or is seen from too near for it.</summary>
sealed unsafe class PanelTextures(GL gl, SkiaPainter painter)
{
    const int FewestPixels = 64;

    /// <summary>Leans toward the sharper of two mipmaps, as far as letters stay calm in motion.</summary>
    const float Sharpening = -0.6f;

    readonly Dictionary<Drawing, Picture> pictures = [];

    /// <summary>Call it before the scene is begun: changing a texture in between would make the device finish what it has so far.</summary>
    public void Refresh(ReadOnlySpan<Batch> batches)
    {
        foreach (var batch in batches)
        {
            if (batch.Look.Drawing is { } drawing)
            {
                Refresh(drawing, ref CollectionsMarshal.GetValueRefOrAddDefault(pictures, drawing, out _));
            }
        }
    }

    public void Bind(Drawing drawing) => Bind(pictures[drawing].Texture);

    public void Clear()
    {
        gl.DeleteTextures([.. pictures.Values.Select(picture => picture.Texture)]);
        pictures.Clear();
    }

    void Bind(uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    void Refresh(Drawing drawing, ref Picture picture)
    {
        var longerSide = Math.Max(drawing.Extent.Width, drawing.Extent.Height);
        var pixels = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(longerSide * drawing.PixelsPerUnit, FewestPixels, SkiaPainter.LargestPicture));
        if (picture.Version == drawing.Version && picture.Pixels >= pixels)
        {
            return;
        }

        picture = new Picture(picture.Texture == 0 ? CreateTexture() : picture.Texture, drawing.Version, pixels);
        var size = Vector2.Max(Vector2.Round(drawing.Extent.Size / longerSide * pixels), Vector2.One);
        Bind(picture.Texture);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, SkiaPainter.LargestPicture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)size.X, (uint)size.Y, 0, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)painter.Paint(drawing, size));
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    uint CreateTexture()
    {
        var texture = gl.GenTexture();
        Bind(texture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapLinear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, Sharpening);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        return texture;
    }

    /// <param name="Pixels">Along the longer side.</param>
    readonly record struct Picture(uint Texture, int Version, int Pixels);
}
