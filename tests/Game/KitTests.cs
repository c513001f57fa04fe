/*
 * Checks the rules that the kit's shared pieces keep: statics, single managers, easing, touch
 * input, material overrides and sliding panels. Each test builds only the nodes it needs in the
 * sandbox and moves time on with Step or Wait, since removals, touches and animations take effect
 * as frames run. The statics test alone works by reflection and needs no scene.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Jumpseat.Tests;

public sealed class KitTests : Sandbox
{
    [Fact]
    public void No_static_outlives_a_run()
    {
        // Each type stands for its whole assembly, and all types in it are searched. Constants and
        // readonly fields pass; any other static would carry a value from one run into the next,
        // and the failure names it.
        var mutable = new[] { typeof(Runtime), typeof(OutsideServices), typeof(DayManager), typeof(Content.Launcher) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && type != typeof(Runtime) && type != typeof(MainThread))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsLiteral && !field.IsInitOnly);

        Assert.Empty(mutable.Select(field => $"{field.DeclaringType}.{field.Name} belongs in a PerRun"));
    }

    [Fact]
    public void A_second_manager_removes_itself_and_a_destroyed_one_makes_room()
    {
        var first = Add(new Node("First")).Add(new PopupManager());
        var second = Add(new Node("Second")).Add(new PopupManager());
        // The second manager knows at once that it is a stray, but is destroyed only by the step
        // that follows.
        Assert.True(second.IsStray());
        Step();
        Assert.True(second.IsDestroyed);
        Assert.Same(first, PopupManager.instance);

        first.Node.Destroy();
        Step();
        Assert.Null(PopupManager.instance);
        Assert.False(Add(new PopupManager()).IsStray());
    }

    [Fact]
    public void Decay_is_the_same_at_any_frame_rate_and_snaps_when_it_is_as_good_as_there()
    {
        // One step of 0.2 must land where two steps of 0.1 do.
        Assert.Equal(VelkoUtilities.Decay(0, 10, 3, 0.2f), VelkoUtilities.Decay(VelkoUtilities.Decay(0, 10, 3, 0.1f), 10, 3, 0.1f), 1e-5f);
        // With no rate and no time nothing would move by itself, so reaching the target shows the
        // snap over a tiny gap.
        Assert.Equal(100.00005f, VelkoUtilities.Decay(100, 100.00005f, 0, 0));
        // Past the end, at t 1.5, x is held at 4 while the height follows the curve on below the
        // start, to -3.
        Near.Equal(new Vector3(4, -3, 0), VelkoUtilities.ParabolicLerp(Vector3.Zero, new Vector3(4, 0, 0), height: 2, t: 1.5f));
        Near.Equal(new Color(1, 1, 0), VelkoUtilities.LerpFromRedToGreen(0.5f));
    }

    [Fact]
    public void One_finger_is_tracked_in_screen_widths_until_it_lifts_or_focus_is_lost()
    {
        var input = Add(new InputManager());
        Add(new PointerSystem());
        Add(new UiNode("Surface").With(new ScreenCanvas(0), new Image { CatchesPointer = true }, new TouchSurface()));
        var ends = new List<Vector3>();
        input.TouchEndEvent += touch => ends.Add(touch.absoluteDelta);

        Touchscreen.Press(1, new Vector2(640, 320));
        Step();
        Assert.Equal(InputManager.TouchState.Start, input.touchState);
        // A second finger comes down while the first is held, and must not disturb it.
        Touchscreen.Press(2, Vector2.One);
        Touchscreen.Move(1, new Vector2(640, 640));
        Step();
        Assert.Equal(InputManager.TouchState.Continue, input.touchState);
        // Both axes are divided by the screen's width: 640 / 1280 is 0.5 for x and y alike. The
        // finger rose by 320, so the delta at the end is 0.25.
        Near.Equal(new Vector3(0.5f, 0.5f, 0), input.touchData.currentPos);

        // No finger lifts here; the loss of focus alone has to end the touch, and only once.
        Touchscreen.LoseFocus();
        Step(2);
        Near.Equal(new Vector3(0, 0.25f, 0), Assert.Single(ends));
        Assert.Equal(InputManager.TouchState.None, input.touchState);
    }

    [Fact]
    public void Overriding_a_material_picks_the_shader_for_its_alpha_and_leaves_the_shared_one_alone()
    {
        var shared = new Material(Shader.Toon);
        var renderer = Add(new Node("Thing")).Add(new MeshRenderer(new Mesh([], []), shared));
        var overrider = renderer.Node.Add(new VelkoMaterialOverrider());
        Add(new GameManager());

        overrider.SetAlpha(0.5f);
        // An alpha below 1 needs the transparent shader and its later queue; back at 1, the
        // renderer must return to the opaque pair.
        Assert.Equal((Shader.TransparentToon, 3000), (renderer.Material.Shader, renderer.Material.Queue));
        overrider.AnimateAlpha(1, 0.2f);
        overrider.TriggerPulse(count: 2, delay: 0.2f);
        // Outlasts both the 0.2 second fade and the two pulses 0.2 apart, so the pulse is back at
        // its resting 1.
        Wait(0.5f);
        Assert.Equal((Shader.Toon, 2450, 1), (renderer.Material.Shader, renderer.Material.Queue, overrider.GetPulse()));

        renderer.FadeOutAndDestroy(1);
        Wait(0.5f);
        Assert.Equal(0.5f, overrider.GetAlpha(), 0.03f);
        Wait(0.6f);
        Assert.True(renderer.IsDestroyed);
        // The overrides went to the renderer's own material, so others that use the shared one
        // keep their look.
        Assert.Equal((Shader.Toon, 1), (shared.Shader, shared.GetFloat(ShaderProperty.Alpha)));
    }

    [Fact]
    public void A_sliding_panel_ends_where_its_latest_slide_leads_and_hides_a_whole_screen_away_in_any_window()
    {
        var panel = Add(new UiNode("Panel").At(Anchor.Left, y: 7)).Add(new SlidingPanel { animationDuration = 1, slideDirection = SlidingPanel.SlideDirection.FromLeft });
        // Hidden, the panel lies one screen width to the left and keeps its own y of 7.
        Assert.Equal(new Vector2(-1920, 7), panel.Rect.AnchoredPosition);

        panel.ShowPanel(skipAnimation: false);
        Wait(0.3f);
        Screen.Resize(new Vector2(1260, 540));
        // The hide comes 0.3 seconds into a slide of one second. Had that slide lived on, the wait
        // below would let it bring the panel back in.
        panel.HidePanel(skipAnimation: true);
        Wait(1);

        // The width is measured in canvas units after the resize: 1260 × 540 scaled to a height of
        // 1080 is 2520 wide, so the old 1920 would leave part of the panel's travel short.
        Assert.Equal(new Vector2(-2520, 7), panel.Rect.AnchoredPosition);
    }
}
