namespace Jumpseat.Engine.Rendering;

/// <summary>A way of drawing. The engine names them; the host holds the programs.</summary>
public sealed class Shader
{
    public const int OpaqueQueue = 2000;
    public const int TransparentQueue = 3000;

    /// <summary>The earliest for anything blended. What lies flat on the ground needs no sorting among the rest, so it can share a call.</summary>
    public const int GroundQueue = 2500;

    public static readonly Shader Toon = new("Shader Graphs/Toon-v5", OpaqueQueue);
    public static readonly Shader TransparentToon = new("Shader Graphs/Toon-v5-Transparent", TransparentQueue);

    /// <summary>Blended flat colour, for shadows, lines and glows.</summary>
    public static readonly Shader Unlit = new("Unlit", TransparentQueue);

    /// <summary>The picture of a <see cref="WorldCanvas"/>. It follows glass, whose large panes would sort in front of the signs before them.</summary>
    public static readonly Shader Panel = new("Panel", TransparentQueue + 100);

    public static readonly Shader Sky = new("Sky", OpaqueQueue);
    public static readonly Shader Clouds = new("Clouds", OpaqueQueue);

    /// <summary>Full screen: lightens ridges and darkens creases.</summary>
    public static readonly Shader Cavity = new("Cavity", TransparentQueue);

    /// <summary>Full screen: bathes the picture in its tint, most of all at the edges.</summary>
    public static readonly Shader ScreenTint = new("Screen Tint", TransparentQueue);

    static readonly Shader[] all = [Toon, TransparentToon, Unlit, Panel, Sky, Clouds, Cavity, ScreenTint];

    Shader(string name, int queue) => (Name, Queue) = (name, queue);

    public string Name { get; }

    public int Queue { get; }

    public bool IsBlended => Queue >= TransparentQueue;

    public static Shader? Find(string name) => all.FirstOrDefault(shader => shader.Name == name);
}
