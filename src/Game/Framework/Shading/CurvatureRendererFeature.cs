/*
 * Adds a full-screen pass with the cavity material to the frame while the static switch is on.
 * Create builds the pass from the settings and has to run before AddRenderPasses, which hands that
 * same pass over each time.
 */
namespace Jumpseat.Game.Framework;

public sealed record CurvatureEffectConfiguration(Material cavityMaterial, RenderPassEvent queue = RenderPassEvent.BeforeRenderingTransparents);

public sealed class CurvaturePass(CurvatureEffectConfiguration config) : FullScreenPass("Cavity Effect", config.queue, config.cavityMaterial);

/// <summary>The cavity effect, which picks out ridges and creases. It is drawn while <see cref="render"/> is on.</summary>
public sealed class CurvatureRendererFeature(CurvatureEffectConfiguration settings) : RenderFeature
{
    public static readonly Mesh FULLSCREEN_TRIANGLE = GenerateFullScreenTriangle();

    static readonly PerRun<bool> isOn = new(() => false);

    CurvaturePass curvaturePass = null!;

    public static bool render { get => isOn.Value; set => isOn.Value = value; }

    public override void Create() => curvaturePass = new CurvaturePass(settings);

    public override void AddRenderPasses(ICollection<RenderPass> passes)
    {
        if (render)
        {
            passes.Add(curvaturePass);
        }
    }

    /// <summary>
    /// One triangle that reaches past the picture: its long side runs through (1, 1), so it covers
    /// the square from -1 to 1. Within that square both texture coordinates run from 0 to 1, with v
    /// falling as y rises.
    /// </summary>
    static Mesh GenerateFullScreenTriangle() => new(
        [new Vertex(new(-1, -1, 0), Uv: new(0, 1)), new Vertex(new(-1, 3, 0), Uv: new(0, -1)), new Vertex(new(3, -1, 0), Uv: new(2, 1))],
        [0, 1, 2]);
}
