/*
 * Draws one frame in a fixed order: opaque batches, sky, passes, blended batches, more passes,
 * outlines and what is held in front, then copies the result to the window. Draw first gathers the
 * frame and uploads its instances into one buffer, into which batches and outlines point by index.
 * Each draw goes through Use, which picks the program, binds the texture and fills the uniforms,
 * and then through the mesh's copy on the device. The order matters, because the steps share
 * OpenGL's state, the depth buffer and the stencil.
 */
using Silk.NET.OpenGL;

namespace Jumpseat.Desktop.Graphics;

/// <summary>Executes the engine's <see cref="RenderFrame"/> and leaves the picture in the window.</summary>
/// <param name="mostSmoothedPixels">Larger pictures are drawn without multisampling.</param>
sealed class SceneRenderer(GL gl, PanelTextures panels, int mostSmoothedPixels) : IRenderContext
{
    static readonly ShaderProperty eye = ShaderProperty.Named("eye");
    static readonly ShaderProperty viewport = ShaderProperty.Named("viewport");
    static readonly ShaderProperty fogColor = ShaderProperty.Named("_velkoAmbiance_fogColor");
    static readonly ShaderProperty fogInSrgb = ShaderProperty.Named("fogInSrgb");
    /// <summary>
    /// One clockwise triangle that covers the whole clip square from -1 to 1: its long edge, from
    /// (-1, 3) to (3, -1), just touches the corner (1, 1).
    /// </summary>
    static readonly Mesh wholeScreen = new([new(new Vector3(-1, -1, 0)), new(new Vector3(-1, 3, 0)), new(new Vector3(3, -1, 0))], [0, 1, 2]);

    readonly Programs programs = new(gl);
    readonly DeviceCopies copies = new(gl, panels);
    readonly RenderFrame frame = new();
    readonly PropertyBlock frameValues = new();
    readonly uint instanceBuffer = gl.GenBuffer();
    /// <summary>
    /// Kept apart from instanceBuffer, so that a lone draw in mid-frame doesn't overwrite the
    /// instances that later batches still need.
    /// </summary>
    readonly uint loneInstanceBuffer = gl.GenBuffer();
    /// <summary>
    /// The program made current in this frame, or null when that is unknown and the next Use has to
    /// set it.
    /// </summary>
    GlProgram? program;
    nuint instanceRoom;
    RenderTarget scene = null!;

    /// <summary>The scene so far, in a form that shaders can read.</summary>
    RenderTarget snapshot = null!;

    public void Draw(Camera? camera, int width, int height)
    {
        copies.FollowScene(SceneDirector.Current);
        ResetState(width, height);
        if (camera is null)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            return;
        }

        frame.Gather(camera);
        // Use looks a drawing up among the refreshed ones and fails if it is absent, so this has
        // to precede the draws.
        panels.Refresh(frame.Blended);
        panels.Refresh(frame.InFront);
        frameValues.Set(eye, new Vector4(frame.Eye, 1));
        frameValues.Set(viewport, new Vector4(width, height, 1f / width, 1f / height));

        // Worked out once here rather than for every vertex, which is what a software driver spends a frame on.
        frameValues.Set(fogInSrgb, ToSrgb(PropertyBlock.Globals.Find(fogColor) ?? Vector4.Zero));
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        instanceRoom = GlMesh.Upload(gl, BufferTargetARB.ArrayBuffer, frame.Instances, instanceRoom, BufferUsageARB.StreamDraw);

        FitTargets(width, height);
        scene.Bind();
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        Configure(testsDepth: true, blends: false);
        DrawBatches(frame.Opaque);
        DrawSky();

        RunPasses(RenderPassEvent.BeforeRenderingTransparents);
        Configure(testsDepth: true, blends: true);
        DrawBatches(frame.Blended);
        RunPasses(RenderPassEvent.AfterRenderingTransparents);
        DrawOutlines();
        DrawInFront();

        // Samples can be resolved only into the same format, which the window's may not be.
        if (scene.IsMultisampled)
        {
            scene.CopyTo(snapshot, ClearBufferMask.ColorBufferBit);
        }

        (scene.IsMultisampled ? snapshot : scene).CopyTo(null, ClearBufferMask.ColorBufferBit);
    }

    /// <summary>As toSrgb in Shaders/srgb.glsl.</summary>
    static Vector4 ToSrgb(Vector4 linear)
    {
        // For example, 0.002 lies on the straight part and gives 0.0258, while 0.5 lies on the
        // curve and gives about 0.735. Alpha passes through unchanged.
        static float Channel(float c) => c < 0.0031308f ? c * 12.92f : 1.055f * MathF.Pow(Math.Max(c, 1e-6f), 1 / 2.4f) - 0.055f;
        return new Vector4(Channel(linear.X), Channel(linear.Y), Channel(linear.Z), linear.W);
    }

    /// <summary>
    /// RunPasses hands this object to each pass as its context, so these draws run with its
    /// settings: no depth test and no blending.
    /// </summary>
    void IRenderContext.Execute(CommandBuffer commands)
    {
        for (var i = 0; i < commands.Draws.Count; i++)
        {
            var (look, transform) = commands.Draws[i];
            Use(look);
            DrawAlone(look.Mesh, transform);
        }
    }

    /// <summary>The interface is drawn on the same context, and leaves it in any state.</summary>
    void ResetState(int width, int height)
    {
        // Makes the first Use of the frame send the new camera's matrix, even to the program that
        // was used last.
        program = null;
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.StencilMask(0xFF);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // The last two factors keep the alpha that the target already has, whatever is blended
        // over it.
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
        gl.ClearColor(0, 0, 0, 1);
        gl.ClearStencil(0);
        // With a buffer bound here, OpenGL would take the pointers of texture uploads for offsets
        // into it.
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        for (uint unit = 0; unit < GlProgram.Samplers.Length; unit++)
        {
            // A sampler object would override the filters and wrapping set on the textures
            // themselves.
            gl.BindSampler(unit, 0);
        }
    }

    void FitTargets(int width, int height)
    {
        // With no scene yet, the first comparison is already true, so scene.Height is never read
        // on null.
        if (scene?.Width != width || scene.Height != height)
        {
            scene?.Dispose();
            snapshot?.Dispose();
            // A picture of 1920 by 1080 has 2,073,600 pixels and gets four samples only if the
            // limit is at least that.
            scene = new RenderTarget(gl, width, height, samples: width * height <= mostSmoothedPixels ? 4u : 1u);
            snapshot = new RenderTarget(gl, width, height, samples: 1);
        }
    }

    /// <summary>Only what is neither blended nor drawn over everything writes depth.</summary>
    void Configure(bool testsDepth, bool blends)
    {
        Switch(EnableCap.DepthTest, testsDepth);
        Switch(EnableCap.Blend, blends);
        // Passes leave the mask on, but OpenGL writes no depth while the depth test is off.
        gl.DepthMask(!blends);
    }

    void Switch(EnableCap feature, bool isOn)
    {
        if (isOn)
        {
            gl.Enable(feature);
        }
        else
        {
            gl.Disable(feature);
        }
    }

    void DrawBatches(ReadOnlySpan<Batch> batches)
    {
        foreach (var batch in batches)
        {
            Use(batch.Look);
            copies.Of(batch.Look.Mesh).Draw(instanceBuffer, batch.First, batch.Count);
        }
    }

    void DrawSky()
    {
        if (frame.Sky is { } sky)
        {
            Use(new Look(wholeScreen, sky));
            DrawAlone(wholeScreen, Matrix4x4.Identity);
        }
    }

    void RunPasses(RenderPassEvent moment)
    {
        foreach (var pass in frame.Passes)
        {
            if (pass.Event != moment)
            {
                continue;
            }

            if (pass.Inputs != PassInputs.None)
            {
                // A shader can't reliably read the target it draws to, so the pass reads a copy.
                // It is taken anew for each such pass, which therefore sees what the earlier ones
                // drew.
                scene.CopyTo(snapshot, ClearBufferMask.ColorBufferBit | ((pass.Inputs & PassInputs.Depth) != 0 ? ClearBufferMask.DepthBufferBit : 0));
                snapshot.BindAsInput();
                scene.Bind();
            }

            Configure(testsDepth: false, blends: false);
            pass.Execute(this);
        }
    }

    /// <summary>What is held is drawn over the world, which has no depth left to cut into it.</summary>
    void DrawInFront()
    {
        var inFront = frame.InFront;
        if (inFront.IsEmpty)
        {
            return;
        }

        // Clearing obeys the depth mask, which the outlines left off.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        foreach (var batch in inFront)
        {
            // Set for each batch, since blended and opaque ones may be mixed here.
            Configure(testsDepth: true, blends: batch.Look.Material.Shader.IsBlended);
            DrawBatches([batch]);
        }
    }

    /// <summary>Each thing marks its silhouette in the stencil, and is then drawn swollen everywhere but there.</summary>
    void DrawOutlines()
    {
        gl.Enable(EnableCap.StencilTest);
        gl.Disable(EnableCap.CullFace);
        // The mark is written only where both the stencil and the depth test pass.
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        var mark = 0;
        for (var rest = frame.Outlines; !rest.IsEmpty; mark++)
        {
            var count = 1;
            // Takes the run of draws with one owner: owners A, A, B give a run of two, then one of
            // one. An owner's draws must lie side by side, or its parts would be outlined
            // separately.
            while (count < rest.Length && rest[count].Owner == rest[0].Owner)
            {
                count++;
            }

            // Marks run from 1 to 255 and then start over, never using 0, the cleared value. As a
            // pixel that bears the mark is refused, overlapping triangles of one owner don't blend
            // the line twice.
            gl.StencilFunc(StencilFunction.Notequal, 1 + mark % 255, 0xFF);
            DrawHulls(rest[..count], isLine: false);
            DrawHulls(rest[..count], isLine: true);
            rest = rest[count..];
        }

        gl.Disable(EnableCap.StencilTest);
    }

    void DrawHulls(ReadOnlySpan<OutlineDraw> hulls, bool isLine)
    {
        // The silhouette is marked without a depth test and without colour, hidden parts included;
        // the line is then tested against the world.
        Configure(testsDepth: isLine, blends: true);
        gl.ColorMask(isLine, isLine, isLine, isLine);
        // Must be set before Fill reads it. The first hull's thickness serves the whole run.
        frameValues.Set(ShaderProperty.OutlineThickness, isLine ? hulls[0].Thickness * ScreenCanvas.Scale : 0);
        Use(programs.Outline).Fill(frameValues);
        foreach (var hull in hulls)
        {
            var mesh = copies.Of(hull.Mesh);
            // Does its work only when the mesh has changed, and has to come first, as the outline
            // is drawn with the directions it uploads.
            mesh.PrepareHull();
            mesh.Draw(instanceBuffer, hull.Instance, 1);
        }
    }

    void DrawAlone(Mesh mesh, Matrix4x4 transform)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, loneInstanceBuffer);
        gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, [new Instance(transform, Vector4.One)], BufferUsageARB.StreamDraw);
        copies.Of(mesh).Draw(loneInstanceBuffer, 0, 1);
    }

    void Use(Look look)
    {
        // An override's texture wins over the material's, and a drawing counts only where neither
        // has one.
        var texture = look.Overrides?.GetTexture(ShaderProperty.Texture) ?? look.Material.GetTexture(ShaderProperty.Texture);
        if (texture is not null)
        {
            copies.Bind(texture);
        }
        else if (look.Drawing is { } drawing)
        {
            panels.Bind(drawing);
        }

        // The blocks go from the most specific to the most general, because Fill takes the first
        // value it finds.
        Use(programs.For(look.Material.Shader, texture is not null)).Fill(look.Overrides, look.Material, PropertyBlock.Globals, frameValues);
    }

    GlProgram Use(GlProgram next)
    {
        // Each program keeps its own matrix, so it is sent at every switch; between draws with the
        // same program it can't have changed.
        if (program != next)
        {
            next.Use(frame.ViewProjection);
        }

        return program = next;
    }
}
