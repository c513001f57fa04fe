using Silk.NET.OpenGL;
using Shader = Jumpseat.Engine.Rendering.Shader;

namespace Jumpseat.Desktop.Graphics;

/// <summary>The program behind each of the engine's shaders. All are built at the start, so a driver that balks says so at once.</summary>
sealed class Programs
{
    readonly Dictionary<Shader, (GlProgram Plain, GlProgram Textured)> byShader = [];

    public Programs(GL gl)
    {
        // Sampling costs dearly without a GPU, so surfaces have a variant that doesn't.
        (GlProgram, GlProgram) Surface(string prelude) =>
            (new(gl, "surface.vert", "surface.frag", prelude), new(gl, "surface.vert", "surface.frag", prelude + "\n#define TEXTURED"));

        (GlProgram, GlProgram) Only(GlProgram program) => (program, program);

        byShader[Shader.Toon] = byShader[Shader.TransparentToon] = Surface("#define LIT");
        byShader[Shader.Unlit] = Surface("");
        byShader[Shader.Panel] = Only(new(gl, "surface.vert", "surface.frag", "#define TEXTURED\n#define PREMULTIPLIED"));
        byShader[Shader.Sky] = Only(new(gl, "sky.vert", "sky.frag"));
        byShader[Shader.Clouds] = Only(new(gl, "clouds.vert", "clouds.frag"));
        byShader[Shader.Cavity] = Only(new(gl, "screen.vert", "cavity.frag"));
        byShader[Shader.ScreenTint] = Only(new(gl, "screen.vert", "tint.frag"));
        Outline = new GlProgram(gl, "outline.vert", "outline.frag");
    }

    public GlProgram Outline { get; }

    public GlProgram For(Shader shader, bool isTextured) => isTextured ? byShader[shader].Textured : byShader[shader].Plain;
}
