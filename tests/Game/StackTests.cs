/*
 * Checks StackController in two respects: as a limited list with events, and as a set of nodes
 * that follow their places along an axis of stackRoot. The Stack helper builds one with quick
 * decay motion unless a test passes its own motion settings. Motion tests place the root, push
 * nodes, then advance frames with Step or Wait and read the nodes' transforms.
 */
namespace Jumpseat.Tests;

public sealed class StackTests : Sandbox
{
    [Fact]
    public void A_full_stack_refuses_a_push_and_a_twice_pushed_object_leaves_from_below()
    {
        var stack = Stack(limit: 3);
        var (added, removed) = (new List<Node>(), new List<Node>());
        stack.ElementAddedEvent += added.Add;
        stack.ElementRemovedEvent += removed.Add;
        var (cup, pot) = (Add(new Node("Cup")), Add(new Node("Pot")));

        // The limit counts entries, not distinct objects, so the cup pushed twice fills two of the
        // three places.
        Assert.True(stack.Push(cup) && stack.Push(pot) && stack.Push(cup));
        Assert.False(stack.Push(Add(new Node("Tray"))));
        Assert.True(stack.IsFull());
        Assert.Equal([cup, pot, cup], added);

        // Index 2 names the upper cup, but the lower entry is the one that goes: [cup, pot, cup]
        // becomes [pot, cup].
        Assert.Same(cup, stack.RemoveAt(2));
        Assert.Equal([pot, cup], Enumerable.Range(0, stack.GetElementCount()).Select(stack.GetElement));
        Assert.Equal([cup], removed);
        Assert.False(stack.Remove(Add(new Node("Stranger"))));
        Assert.Same(cup, stack.Pop());
        Assert.Same(pot, stack.Pop());
        Assert.True(stack.IsEmpty());
    }

    [Theory]
    [InlineData(StackController.MovementType.MoveTowards, 0.8f, 0.8f)]
    [InlineData(StackController.MovementType.Decay, 0.8f, 0)]
    public void Each_axis_follows_by_its_own_model(StackController.MovementType model, float target, float after)
    {
        // Only the move-towards speed is above zero. At 2 units a second, four frames of 0.1 s
        // cover exactly 0.8, while decay with a rate of 0 never leaves the start.
        var stack = Stack(limit: 1, new(velocityGain: 0, velocityDamping: 0, moveTowardsSpeed: 2, decayLambda: 0, rotationCoeff: 0, model, model, model));
        var cup = Add(new Node("Cup"));
        stack.stackRoot.Position = new Vector3(target, 0, 0);
        stack.Push(cup);

        FrameSeconds = 0.1f;
        Step(4);

        Assert.Equal(after, cup.Position.X);
    }

    [Fact]
    public void An_undamped_spring_swings_past_its_place_and_back_without_settling()
    {
        var velocity = StackController.MovementType.Velocity;
        // With no damping, a spring released at 0 around a place at 1 would ideally swing between
        // 0 and 2. The bounds of 1.5 and 0.5 leave room for the error of stepping in frames.
        var stack = Stack(limit: 1, new(velocityGain: 100, velocityDamping: 0, moveTowardsSpeed: 0, decayLambda: 0, rotationCoeff: 0, velocity, velocity, velocity));
        var cup = Add(new Node("Cup"));
        stack.stackRoot.Position = new Vector3(0, 1, 0);
        stack.Push(cup);

        var heights = new List<float>();
        for (var i = 0; i < 240; i++)
        {
            Step();
            heights.Add(cup.Position.Y);
        }

        Assert.True(heights.Max() > 1.5f, $"It rose to {heights.Max()} only.");
        // The first half is skipped because the cup starts at 0, which would meet the bound
        // without any swing back.
        Assert.True(heights.Skip(120).Min() < 0.5f, $"It settled at {heights[^1]}.");
    }

    [Fact]
    public void Elements_stand_a_padding_apart_along_the_roots_own_axis()
    {
        var decay = StackController.MovementType.Decay;
        var stack = Stack(limit: 3, new(0, 0, 0, decayLambda: 50, rotationCoeff: 50, decay, decay, decay));
        // A quarter turn about the vertical carries forward (0, 0, 1) to (1, 0, 0), so the padding
        // of 0.5 has to appear along the world's X.
        stack.stackRoot.Rotation = Quaternion.Euler(0, 90, 0);
        var crates = Enumerable.Range(0, 3).Select(i => Add(new Node($"Crate {i}"))).ToArray();
        foreach (var crate in crates)
        {
            stack.Push(crate);
        }

        Wait(1);

        Near.Equal(new Vector3(0.5f, 0, 0), crates[1].Position - crates[0].Position);
        Near.Equal(new Vector3(1, 0, 0), crates[2].Position - crates[0].Position);
        Assert.True(Quaternion.Dot(stack.stackRoot.Rotation, crates[2].Rotation) > 0.999f);
    }

    [Fact]
    public void A_bounce_squashes_the_top_first_and_the_bottom_a_tenth_of_a_second_later()
    {
        var stack = Stack(limit: 5);
        var crates = Enumerable.Range(0, 5).Select(i => Add(new Node($"Crate {i}"))).ToArray();
        // Four crates go on and settle while bouncing is off, so the fifth push alone sets off the
        // squash.
        foreach (var crate in crates.SkipLast(1))
        {
            stack.Push(crate);
        }

        Wait(0.5f);
        stack.bouncing = true;
        // Short frames are needed to tell the start of one crate's squash from the next.
        FrameSeconds = 0.005f;
        stack.Push(crates[^1]);
        var squashedAt = new float?[5];
        for (var frame = 0; frame < 60; frame++)
        {
            Step();
            for (var i = 0; i < 5; i++)
            {
                // Keeps the time of the first frame in which a crate is visibly narrower; later
                // frames cannot overwrite it.
                squashedAt[i] ??= crates[i].LocalScale.X < 0.99f ? frame * FrameSeconds : null;
            }
        }

        // Index 0 is the bottom and 4 the top. The tolerance of 0.011 allows for about two frames
        // of 0.005 s.
        Assert.Equal(0.1f, squashedAt[0]!.Value - squashedAt[4]!.Value, 0.011f);
        Assert.True(squashedAt.Zip(squashedAt.Skip(1)).All(pair => pair.First > pair.Second));
        Wait(0.3f);
        Assert.All(crates, crate => Assert.Equal(1, crate.LocalScale.X, 1e-4f));
    }

    /// <summary>
    /// Self space makes the axis turn with the root, and the default decay rate of 20 brings
    /// elements close to their places within a fraction of a second.
    /// </summary>
    StackController Stack(int limit, StackController.ElementConfig? config = null)
    {
        var decay = StackController.MovementType.Decay;
        return Add(new Node("Stack")).Add(new StackController
        {
            stackRoot = Add(new Node("Root")),
            stackAxis = Vector3.Forward,
            space = StackController.StackSpace.Self,
            elementPadding = 0.5f,
            elementLimit = limit,
            elementConfig = config ?? new(0, 0, 0, decayLambda: 20, rotationCoeff: 20, decay, decay, decay),
        });
    }
}
