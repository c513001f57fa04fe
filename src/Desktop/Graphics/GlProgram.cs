/*
 * Builds an OpenGL program from two shader files embedded in the assembly and feeds it its
 * uniforms. The constructor compiles, links, ties the samplers to their texture units and lists
 * the float and vec4 uniforms; a failed compile or link throws a LaunchException with the driver's
 * log. Afterwards Use makes the program current and sends the matrix, and only then may Fill run,
 * since its calls set uniforms on the current program.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Jumpseat.Desktop.Graphics;

/// <summary>A linked pair of the files in Shaders/. Its uniforms are filled from the shader properties of the same names.</summary>
sealed unsafe partial class GlProgram
{
    /// <summary>The texture units, by the name of the sampler that reads each.</summary>
    public static readonly string[] Samplers = ["_tex", "sceneColor", "sceneDepth"];

    readonly GL gl;
    readonly uint handle;
    readonly int viewProjection;
    readonly Uniform[] uniforms;

    public GlProgram(GL gl, string vertexFile, string fragmentFile, string prelude = "")
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile, prelude);
        Attach(ShaderType.FragmentShader, fragmentFile, prelude);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new LaunchException($"this OpenGL driver can't link {fragmentFile} ({gl.GetProgramInfoLog(handle).Trim()}). Update the graphics driver.");
        }

        // The program must be current for the calls below. It keeps the unit numbers, so once is
        // enough; a sampler that the shaders lack has location -1, which OpenGL ignores.
        gl.UseProgram(handle);
        for (var unit = 0; unit < Samplers.Length; unit++)
        {
            gl.Uniform1(gl.GetUniformLocation(handle, Samplers[unit]), unit);
        }

        viewProjection = gl.GetUniformLocation(handle, "viewProjection");
        uniforms = [.. FindUniforms()];
    }

    public void Use(Matrix4x4 worldToClip)
    {
        gl.UseProgram(handle);
        gl.UniformMatrix4(viewProjection, 1, false, (float*)&worldToClip);
    }

    /// <summary>Gives each uniform its value from the first block that has one, or zero.</summary>
    public void Fill(params ReadOnlySpan<PropertyBlock?> blocks)
    {
        foreach (ref var uniform in uniforms.AsSpan())
        {
            Vector4? found = null;
            foreach (var block in blocks)
            {
                // The first hit stays: once found is set, later blocks aren't searched. A null
                // block counts as one without a value.
                found ??= block?.Find(uniform.Property);
            }

            var value = found ?? Vector4.Zero;
            if (value == uniform.Value)
            {
                continue;
            }

            // The loop variable is a ref, so this lands in the array, and the next Fill can skip
            // an unchanged value.
            uniform.Value = value;
            if (uniform.IsScalar)
            {
                gl.Uniform1(uniform.Location, value.X);
            }
            else
            {
                gl.Uniform4(uniform.Location, value);
            }
        }
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();

    static string Source(string file)
    {
        using var reader = new StreamReader(typeof(GlProgram).Assembly.GetManifestResourceStream($"Shaders/{file}")!);
        // Included files are pasted in place and searched for includes of their own, so they must
        // not form a circle.
        return Include().Replace(reader.ReadToEnd(), match => Source(match.Groups[1].Value));
    }

    void Attach(ShaderType type, string file, string prelude)
    {
        var shader = gl.CreateShader(type);
        // The version line has to come first, and the prelude ahead of the source, so that its
        // defines hold throughout.
        gl.ShaderSource(shader, $"#version 330 core\n{prelude}\n{Source(file)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new LaunchException($"this OpenGL driver can't compile {file} ({gl.GetShaderInfoLog(shader).Trim()}). Update the graphics driver.");
        }

        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }

    IEnumerable<Uniform> FindUniforms()
    {
        for (uint i = 0; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = gl.GetActiveUniform(handle, i, out _, out var type);
            if (type is UniformType.Float or UniformType.FloatVec4)
            {
                yield return new Uniform(ShaderProperty.Named(name), gl.GetUniformLocation(handle, name), type == UniformType.Float);
            }
        }
    }

    /// <summary>
    /// Value starts at zero, as does a uniform without an initialiser, so a first zero needs no
    /// call.
    /// </summary>
    record struct Uniform(ShaderProperty Property, int Location, bool IsScalar, Vector4 Value = default);
}
