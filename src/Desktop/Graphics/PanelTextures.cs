using System.Runtime.InteropServices;
using Jumpseat.Desktop.Painting;
using Silk.NET.OpenGL;

namespace Jumpseat.Desktop.Graphics;

/// <summary>The pictures of the world's panels. One is painted again only when its drawing has changed, or is seen from too near for it.</summary>
sealed unsafe class PanelTextures(GL gl, SkiaPainter painter)
{
    const int FewestPixels = 128;

    /// <summary>Leans toward the sharper of two mipmaps, as far as letters stay calm in motion.</summary>
    const float Sharpening = -0.6f;

    readonly Dictionary<Drawing, Picture> pictures = [];

    public int Count => pictures.Count;

    /// <summary>Call it before the scene is begun: changing a texture in between would make the device finish what it has so far.</summary>
    public void Refresh(ReadOnlySpan<Batch> batches)
    {
        ForgetEmpty();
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

    /// <summary>
    /// A panel that has come to paint nothing, such as a passenger's bubble once the order is served, gives its picture up,
    /// which may be the size of the whole sheet. Whatever it paints next is a change, and painted anew anyway.
    /// </summary>
    void ForgetEmpty()
    {
        foreach (var (drawing, picture) in pictures)
        {
            if (drawing.Extent.Width <= 0)
            {
                gl.DeleteTexture(picture.Texture);
                pictures.Remove(drawing);
            }
        }
    }

    /// <summary>Averages squares of four pixels into the sheet's corner, which ends up of the given size.</summary>
    static void Halve(uint* sheet, int width, int height)
    {
        static uint Mean(uint a, uint b) => (a | b) - ((a ^ b) >> 1 & 0x7F7F7F7F);

        const int Row = SkiaPainter.LargestPicture;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var square = sheet + 2 * (y * Row + x);
                sheet[y * Row + x] = Mean(Mean(square[0], square[1]), Mean(square[Row], square[Row + 1]));
            }
        }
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

        // Sides in such steps halve exactly, down to the mipmap in which the panel is a speck.
        var step = pixels / 32;
        var size = step * Vector2.Max(Vector2.Round(drawing.Extent.Size / longerSide * pixels / step), Vector2.One);
        Bind(picture.Texture);
        Upload((uint*)painter.Paint(drawing, size), (int)size.X, (int)size.Y);
    }

    /// <summary>Makes the mipmaps here, in the sheet itself: a software device takes over a millisecond for those of even a small picture.</summary>
    void Upload(uint* sheet, int width, int height)
    {
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, SkiaPainter.LargestPicture);
        for (var level = 0; ; level++)
        {
            gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, sheet);
            if (width < 2 || height < 2)
            {
                gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, level);
                return;
            }

            (width, height) = (width / 2, height / 2);
            Halve(sheet, width, height);
        }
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
