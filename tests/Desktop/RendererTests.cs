/*
 * Sets up a small scene of a white box, a flat sky and a camera, changes one thing at a time, and
 * checks the colour at chosen points in the world. SeenAt is the path shared by nearly all checks:
 * it draws a fresh frame, projects the point to the screen and reads that pixel, so a change shows
 * in the next call without any other refresh. Settings of the ambiance are the exception, as they
 * are followed by ApplyParams. The expected colours are worked out from the box's white, the sky,
 * the shadow tint and the green fog. Tests that need time to pass, such as for particles, move it
 * on through the engine.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Jumpseat.Content.Screens;
using Jumpseat.Desktop;

namespace Jumpseat.Tests;

/// <summary>Draws a white box with the real renderer, under a blue sky, and reads pixels back.</summary>
[Collection(OnVirtualDisplay.Name)]
[Trait("Needs", "Xvfb")]
public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// Serves as horizon and sky colour alike, so the background has this one colour wherever it is
    /// seen.
    /// </summary>
    static readonly Color sky = Color.Hex(0x2060C0);
    static readonly Color shadow = new(0.5f, 0.5f, 0.75f);
    /// <summary>
    /// The middle of the face turned to the camera, which the light does not reach.
    /// </summary>
    static readonly Vector3 side = new(0, 0, 1);
    /// <summary>
    /// Lies 0.03 beyond the box's right edge: sky as long as there is no outline, and outline once
    /// there is one.
    /// </summary>
    static readonly Vector3 beside = new(1.03f, 0, 1);

    readonly DesktopHost host = new(640, 360);
    readonly Sandbox engine;
    readonly Camera camera;
    readonly AmbianceManager ambiance;
    readonly MeshRenderer box;

    public RendererTests()
    {
        engine = new Sandbox(host.Equip);
        host.ReadInput();
        ambiance = engine.Add(
            new AmbianceManager { shadowColor = shadow, horizonColor = sky, skyColor = sky, fogColor = Color.Green, horizonLength = 1, horizonShift = 0 });
        engine.Add(new Sky(new Mesh([], [])));
        // Both extra passes are part of the camera from the start, and a test switches them on
        // through the static render flags of their types.
        camera = engine.Add(new Node("Camera", new OutlineRenderer()).Placed(new Vector3(0, 2.5f, 4))).Add(new Camera
        {
            Features =
            [
                new CurvatureRendererFeature(new(new Material(Shader.Cavity))),
                new EmergencyFilterRendererFeature(new(new Material(Shader.ScreenTint) { Tint = Color.Red })),
            ],
        });
        // Must follow the placing of the camera, as the direction depends on where it stands.
        camera.Node.LookAt(Vector3.Zero);

        var mesh = new MeshBuilder();
        // A size of 2 around the origin puts the faces at plus and minus 1, so Vector3.Up is the
        // middle of the top. Points used in the tests rely on this.
        mesh.Box(Vector3.Zero, new Vector3(2), Color.White);
        box = engine.Add(new Node("Box")).Add(new MeshRenderer(mesh.Build(), new Material(Shader.Toon)));
    }

    public void Dispose()
    {
        host.Dispose();
        engine.Dispose();
    }

    [Fact]
    public void Toon_light_has_a_lit_band_and_a_tinted_one_under_the_sky_and_in_the_fog()
    {
        Near.Equal(Color.White, SeenAt(Vector3.Up));
        Near.Equal(shadow.Darker(0.095f), SeenAt(side));
        Near.Equal(sky, SeenAt(beside));

        (ambiance.linearFogStart, ambiance.linearFogDepth, ambiance.linearFogBlend) = (0, 1, 0.5f);
        // The fog starts at 0 and is full after 1, and the top of the box is some 4.3 away, so the
        // blend of 0.5 applies in full: half white, half green gives (0.5, 1, 0.5).
        ambiance.ApplyParams();
        Near.Equal(new Color(0.5f, 1, 0.5f), SeenAt(Vector3.Up));

        (ambiance.verticalFogStart, ambiance.verticalFogDepth) = (0.5f, 0.1f);
        // The side point has height 0, well below the start at 0.5 with its depth of 0.1, so the
        // vertical fog covers it entirely.
        ambiance.ApplyParams();
        Near.Equal(Color.Green, SeenAt(side));
    }

    [Fact]
    public void Every_material_property_shows()
    {
        // The steps build on each other, so their order is part of the expected colours. Yellow at
        // exposure 0.5 is (0.5, 0.5, 0); a red texture takes the green out; a clear texture lets
        // the tint show again; the green mask then replaces the hue but keeps the exposure. A full
        // pulse brings pure green, and alpha 0.5 mixes that evenly with the sky behind.
        var overrider = box.Node.Add(new VelkoMaterialOverrider());
        (Action Change, Color Result)[] steps =
        [
            (() => overrider.SetTint(new Color(1, 1, 0)), new Color(1, 1, 0)),
            (() => overrider.SetExposure(0.5f), new Color(0.5f, 0.5f, 0)),
            (() => overrider.SetTexture(new Texture(2, 2, _ => Color.Red)), new Color(0.5f, 0, 0)),
            (() => overrider.SetTexture(new Texture(2, 2, _ => Color.Clear)), new Color(0.5f, 0.5f, 0)),
            (() => overrider.SetMaskColor(Color.Green), new Color(0, 0.5f, 0)),
            (() => overrider.SetPulse(1), Color.Green),
            (() => overrider.SetAlpha(0.5f), Color.Lerp(sky, Color.Green, 0.5f)),
        ];

        foreach (var (change, result) in steps)
        {
            change();
            Near.Equal(result, SeenAt(Vector3.Up));
        }
    }

    [Fact]
    public void An_outline_surrounds_a_thing_without_covering_it_until_the_camera_switches_outlines_off()
    {
        box.Node.Add(new Outline { Color = Color.Red, Thickness = 24 });
        Near.Equal(Color.Red, SeenAt(beside));
        Near.Equal(Color.White, SeenAt(Vector3.Up));

        // Outlines depend on this component of the camera's node as well as on the Outline of the
        // thing itself.
        camera.Node.Require<OutlineRenderer>().Enabled = false;
        Near.Equal(sky, SeenAt(beside));

        // The camera's outline component is still off here, yet the outline set through the
        // overrider is expected, at half strength over the sky.
        box.Node.Add(
            new VelkoMaterialOverrider { overrideDefaultOutlineProperties = true, defaultOutlineColor = Color.Green, defaultOutlineThickness = 24, defaultOutlineAlpha = 0.5f });
        Near.Equal(Color.Lerp(sky, Color.Green, 0.5f), SeenAt(beside));
    }

    [Fact]
    public void The_cavity_pass_lightens_a_ridge_and_leaves_flat_faces_and_the_emergency_pass_reddens_all()
    {
        // Adds up the red of seven points across the upper front edge, at heights from 0.964 to
        // 1.036. The light line is thin, and a sum finds it whichever of these points it falls on.
        float AcrossRidge() => Enumerable.Range(-3, 7).Sum(step => SeenAt(new Vector3(0, 1 + step * 0.012f, 1)).R);
        // Both values have to be taken before the flag is set, as they are what the pass is
        // measured against.
        var (flatBefore, ridgeBefore) = (SeenAt(side), AcrossRidge());

        CurvatureRendererFeature.render = true;
        Near.Equal(flatBefore, SeenAt(side));
        Assert.True(AcrossRidge() > ridgeBefore + 0.05f);

        EmergencyFilterRendererFeature.render = true;
        // Tested as a range, since the cavity pass is still on and only the shift of a white face
        // towards red matters.
        Assert.True(SeenAt(Vector3.Up) is { R: > 0.85f, G: < 0.55f });
    }

    [Fact]
    public void Lines_and_particles_are_drawn_where_they_are()
    {
        var line = engine.Add(new Line(new Material(Shader.Unlit) { Tint = Color.Green }) { Width = 0.3f });
        // The first stretch lies at height 0 from z 0 to 3, and the checks look at its middle, z
        // 1.5.
        line.Points.AddRange([new(-3, 0, 0), new(-3, 0, 3), new(-2, 2, 3)]);
        // With a start speed of 0 the particles stay where they are born, so the emitter's own
        // position is the place to look.
        var emitter = engine.Add(new Node("Sparks").Placed(new Vector3(3, 0, 0)))
            .Add(new ParticleEmitter(box.Mesh, new Material(Shader.Unlit)) { StartSpeed = 0, Size = (0.2f, 0.2f), Colors = (Color.Red, Color.Red) });

        emitter.Play();
        engine.Wait(0.5f);
        Near.Equal(Color.Green, SeenAt(new Vector3(-3, 0, 1.5f)));
        Near.Equal(Color.Red, SeenAt(emitter.Node.Position));

        // Stopping the emitter ends the supply, and the wait of 1.1 seconds outlasts the particles
        // already there. The line goes as soon as its points do.
        emitter.Stop();
        line.Points.Clear();
        engine.Wait(1.1f);
        Near.Equal(sky, SeenAt(new Vector3(-3, 0, 1.5f)));
        Near.Equal(sky, SeenAt(emitter.Node.Position));
    }

    [Fact]
    public void A_panel_stands_the_right_way_round_behind_what_is_before_it_follows_changes_and_is_fogged()
    {
        // At 100 units per metre the sign of 6 by 2 metres has 600 by 200 units, so the corner
        // covers one square metre at the top left, with its middle at (-2.5, 0.5).
        var corner = new UiNode("Corner").At(Anchor.TopLeft).Sized(100, 100).Add(new Image { Sprite = PanelSprite.Plain, Color = Color.Red });
        var paper = new UiNode("Paper").Filling().Add(new Image { Sprite = PanelSprite.Plain, Color = Color.Black.WithAlpha(0.5f) });
        // The half turn makes the sign face the camera at z 4. A mirrored picture would put the
        // red at the other end, where it is not looked for.
        var sign = engine.Add(Signs.Sign("Sign", new Vector2(6, 2), unitsPerMetre: 100, paper, corner).Placed(new Vector3(0, -0.5f, -1.5f), yaw: 180));
        var topLeft = sign.ToWorld(new Vector3(-2.5f, 0.5f, 0));
        Near.Equal(Color.Red, SeenAt(topLeft));
        // This point is below the corner, so only the half-transparent black paper lies over the
        // sky.
        Near.Equal(sky.Darker(0.5f), SeenAt(sign.ToWorld(new Vector3(-2.5f, -0.5f, 0))));
        // The line from the camera to the sign's middle meets the front of the box at a height of
        // about 0.86, so the box must be seen there and not the sign.
        Near.Equal(SeenAt(side), SeenAt(sign.Position));

        // Changing the colour after the first drawing requires the panel to be painted anew; half
        // white and half fog then give the expected light green.
        corner.Color = Color.White;
        (ambiance.linearFogStart, ambiance.linearFogDepth, ambiance.linearFogBlend) = (0, 1, 0.5f);
        ambiance.ApplyParams();
        Near.Equal(new Color(0.5f, 1, 0.5f), SeenAt(topLeft));
    }

    [Fact]
    public void A_panel_that_comes_to_paint_nothing_gives_its_picture_up_and_shows_again_once_it_paints()
    {
        var corner = new UiNode("Corner").At(Anchor.TopLeft).Sized(100, 100).Add(new Image { Sprite = PanelSprite.Plain, Color = Color.Red });
        var sign = engine.Add(Signs.Sign("Sign", new Vector2(6, 2), unitsPerMetre: 100, corner).Placed(new Vector3(0, -0.5f, -1.5f), yaw: 180));
        var topLeft = sign.ToWorld(new Vector3(-2.5f, 0.5f, 0));
        Near.Equal(Color.Red, SeenAt(topLeft));
        // Pictures are counted after a call to SeenAt, because it is the drawing that makes them
        // or gives them up.
        Assert.Equal(1, host.PanelPictures);

        corner.Node.Active = false;
        Near.Equal(sky, SeenAt(topLeft));
        Assert.Equal(0, host.PanelPictures);

        corner.Node.Active = true;
        Near.Equal(Color.Red, SeenAt(topLeft));
        Assert.Equal(1, host.PanelPictures);
    }

    [Fact]
    public void What_a_scene_freed_goes_back_to_the_system_once_the_next_scene_is_drawn()
    {
        // 1024 blocks of 64 KiB make 64 MiB, enough to stand out from the other changes in the
        // process's memory.
        const int Block = 64 << 10;
        const int Blocks = 1024;

        // Blocks this small are carved from the allocator's own heap, which keeps them when they are freed; the last one
        // holds the heap's end, so that none is given back by the way.
        host.Draw();
        var blocks = Enumerable.Range(0, Blocks).Select(_ => Marshal.AllocHGlobal(Block)).ToList();
        var ones = Enumerable.Repeat((byte)1, Block).ToArray();
        // Writing to the blocks makes their pages resident; memory that was merely reserved would
        // not show in the working set.
        blocks.ForEach(block => Marshal.Copy(ones, 0, block, Block));
        blocks[..^1].ForEach(Marshal.FreeHGlobal);
        // Measured after the blocks were freed, so it still includes what the allocator keeps for
        // itself.
        var held = Resident();

        SceneDirector.Scenes = [new Scene("Next", () => [() => new Node("Empty")])];
        SceneDirector.Load(0);
        host.Draw();
        var givenBack = held - Resident();
        Marshal.FreeHGlobal(blocks[^1]);
        // Asks for more than half, 32 MiB, as the rest of the process may grow or shrink
        // meanwhile.
        Assert.True(givenBack > Blocks * Block / 2, $"{givenBack >> 20} MB given back");
    }

    [Fact]
    public void Fine_stripes_are_sharp_up_close_and_blend_evenly_with_no_dark_fringe_from_afar()
    {
        // One hundred stripes, 1 unit wide and 2 apart, fill the 200 units of the sign. In metres
        // a stripe runs from 0 to 0.01 and a gap from 0.01 to 0.02, so 0.005 is white and 0.015
        // shows the sky.
        var stripes = Enumerable.Range(0, 100)
            .Select(i => new UiNode("Stripe").At(Anchor.Left, x: 2 * i).Sized(1, 100).With(new Image { Sprite = PanelSprite.Plain }));
        var sign = engine.Add(Signs.Sign("Sign", new Vector2(2, 1), unitsPerMetre: 100, stripes));
        // The box stands at the origin like the sign, and would hide it.
        box.Enabled = false;
        Color SeenFrom(float distance, float x)
        {
            camera.Node.Placed(Vector3.Forward * -distance);
            return SeenAt(sign.ToWorld(new Vector3(x, 0, 0)));
        }

        // It is first painted small, and must be painted again for the close look.
        SeenFrom(30, x: 0);
        Near.Equal(Color.White, SeenFrom(0.5f, x: 0.005f));
        Near.Equal(sky, SeenFrom(0.5f, x: 0.015f));
        // From 30 metres a pixel covers stripes and gaps together, so its red lies midway between
        // the sky's 0.13 and 1, at about 0.56. Gaps blended as black would come out darker.
        Assert.All([-0.43f, 0.005f, 0.31f], x => Assert.Equal(Color.Lerp(sky, Color.White, 0.5f).R, SeenFrom(30, x).R, 0.04f));
    }

    /// <summary>
    /// Takes a new Process object for each reading, since one that was already asked keeps its
    /// figures until it is refreshed.
    /// </summary>
    static long Resident()
    {
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }

    /// <summary>
    /// The pixels come in rows of Screen.Width, hence y times width plus x, and red, green and blue
    /// are the first three bytes of each. The point must lie in view, or the index names some other
    /// pixel or none.
    /// </summary>
    Color SeenAt(Vector3 worldPoint)
    {
        host.Draw();
        var pixel = camera.ToScreen(worldPoint);
        var bytes = BitConverter.GetBytes(host.ReadPixels()[(int)pixel.Y * (int)Screen.Width + (int)pixel.X]);
        return new Color(bytes[0] / 255f, bytes[1] / 255f, bytes[2] / 255f);
    }
}
