/*
 * Checks routines, waits and tweens by the order in which they add words to a shared story. Tell
 * makes a routine that waits once and then speaks; routines belong to a component, and the clock
 * moves when the engine is stepped or waited on.
 */
namespace Jumpseat.Tests;

public sealed class TimingTests : IDisposable
{
    readonly Sandbox engine = new();
    readonly List<string> story = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Waits_that_end_in_one_long_frame_resume_in_order_of_due_time()
    {
        var owner = engine.Add(new Scripted());
        owner.Run(Tell("late", Wait.Seconds(0.09f)));
        owner.Run(Tell("early", Wait.Seconds(0.02f)));
        owner.Run(Tell("beyond the cap", Wait.Seconds(0.15f)));
        owner.Run(Tell("at once", Wait.Until(() => true)));

        // A frame of 5 s counts for less: the wait of 0.09 s ends in it but the one of 0.15 s does
        // not.
        engine.FrameSeconds = 5;
        engine.Step();

        Assert.Equal(["at once", "early", "late"], story);
    }

    [Fact]
    public void Stopped_time_holds_game_waits_and_tweens_until_the_last_stop_ends()
    {
        var owner = engine.Add(new Scripted());
        owner.Run(Tell("game", Wait.Seconds(0.5f)));
        owner.Run(Tell("real", Wait.RealSeconds(0.5f)));
        owner.Node.Scale(2, 0.5f).Then(() => story.Add("game tween"));
        owner.Node.MoveLocalX(2, 0.6f).InRealTime().Then(() => story.Add("real tween"));
        var (first, second) = (Time.Stop(), Time.Stop());

        first.Dispose();
        // Ending the same stop twice counts once, so the second stop still holds game time.
        first.Dispose();
        engine.Wait(1);
        Assert.Equal(["real", "real tween"], story);

        second.Dispose();
        engine.Wait(0.55f);
        Assert.Equal(["real", "real tween", "game", "game tween"], story);
    }

    [Fact]
    public void Deactivating_a_node_disposes_its_routines_even_from_inside_one()
    {
        var node = engine.Add(new Node("Owner", new Scripted()));
        IEnumerable<Wait> Quitting()
        {
            try
            {
                yield return Wait.Frame;
                // The routine switches off its own owner while running. It and the outer routine
                // waiting for it must end for good, even when the node is active again.
                node.Active = false;
                yield return Wait.Frame;
                story.Add("went on");
            }
            finally
            {
                story.Add("disposed");
            }
        }

        node.Require<Scripted>().Run(Tell("outer went on", Wait.For(Quitting())));
        engine.Step();
        node.Active = true;
        engine.Step(3);

        Assert.Equal(["disposed"], story);
    }

    [Fact]
    public void A_tween_eases_out_from_where_its_delay_finds_the_value_and_dies_with_its_target()
    {
        engine.FrameSeconds = 0.1f;
        var node = engine.Add(new Node("Mover"));
        node.MoveLocalX(20, 1).After(0.2f).Then(() => story.Add("arrived"));
        node.Scale(3, 0.5f, from: 2).Eased(Ease.Linear).Yoyo();
        node.LocalPosition = new Vector3(10, 0, 0);

        engine.Wait(0.7f);
        // After the delay of 0.2 s, half of the move's 1 s has run. It starts from the 10 set
        // meanwhile, and easing out has covered 0.75 of the way: 10 + 7.5.
        Assert.Equal(17.5f, node.LocalPosition.X, 1e-3f);
        // The scale reached 3 at 0.5 s and has been returning for 0.2 s: 3 - 0.4.
        Assert.Equal(2.6f, node.LocalScale.X, 1e-3f);

        node.Destroy();
        engine.Wait(1);
        Assert.Empty(story);
    }

    IEnumerable<Wait> Tell(string what, Wait after)
    {
        yield return after;
        story.Add(what);
    }
}
