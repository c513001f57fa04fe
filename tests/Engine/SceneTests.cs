/*
 * Checks the life of nodes and components: the order of their hooks, destruction, errors, scene
 * changes and poses. Components made by Narrator append a word to the shared story from each hook,
 * and tests compare that list after stepping the inherited sandbox, so order is checked as well as
 * presence.
 */
namespace Jumpseat.Tests;

public sealed class SceneTests : Sandbox
{
    readonly List<string> story = [];

    [Fact]
    public void All_of_a_batch_is_created_before_any_of_it_starts_and_inactive_nodes_wait()
    {
        var sleeper = new Node("Sleeper", Narrator("c")).Inactive();
        var tree = new Node("Tree", Narrator("a"), new Node("Child", Narrator("b")), sleeper);
        // Building a tree runs no hooks; they wait until it is added.
        Assert.Empty(story);

        Add(tree);
        Step();
        Assert.Equal(["create a", "create b", "start a", "start b", "update a", "update b"], story);
        Assert.Equal((2, 3), (tree.FindAll<Scripted>().Count(), tree.FindAll<Scripted>(includeInactive: true).Count()));

        story.Clear();
        sleeper.Active = true;
        // Switching off and on again within a frame must not create or start a and b a second
        // time. The sleeper, active for the first time, gets its own create and start now.
        tree.Active = false;
        tree.Active = true;
        Step();
        Assert.Equal(["create c", "start c", "update a", "update b", "update c"], story);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_silences_listeners()
    {
        var victim = Narrator("a");
        var node = Add(new Node("Victim", victim));
        // The delegate still points at the source after its node is gone; raising it then must
        // start no voice.
        Action listener = victim.Node.Add(new AudioSource { Clip = new AudioClip([0]) }).Play;

        node.Destroy();
        // Destroy only marks the node, so it still gets its update in the coming frame.
        Assert.False(victim.IsDestroyed);
        Step();
        listener.Raise();

        Assert.True(victim.IsDestroyed);
        Assert.Equal(["create a", "start a", "update a", "destroy a"], story);
        Assert.Empty(Devices.Voices);
    }

    [Fact]
    public void An_exception_in_a_hook_a_routine_or_a_listener_is_logged_and_the_frame_goes_on()
    {
        static IEnumerable<Wait> Failing()
        {
            // The name is spelled out because a bare Wait would mean the method inherited from
            // Sandbox.
            yield return Engine.Timing.Wait.Frame;
            throw new InvalidOperationException("routine");
        }

        // A plain call of this delegate would end at the first exception; Raise has to go on to
        // the second listener.
        Action listeners = () => throw new InvalidOperationException("listener");
        listeners += () => story.Add("second listener");
        Add(new Scripted { Started = () => throw new InvalidOperationException("hook") }).Run(Failing());
        Add(new Scripted { Updated = listeners.Raise });

        Step();

        Assert.Equal(["second listener"], story);
        ExpectError("InvalidOperationException: hook");
        ExpectError("InvalidOperationException: listener");
        ExpectError("InvalidOperationException: routine");
    }

    [Fact]
    public void A_new_scene_replaces_all_but_the_kept_nodes_once_it_is_built()
    {
        // The scene comes as three separate builders, so that loading can be spread over steps:
        // after one it is partly done, and the old nodes are untouched until all are built.
        SceneDirector.Scenes = [new Scene("Next", () => [() => new Node("A", Narrator("new")), () => new Node("B"), () => new Node("C")])];
        Add(new Node("Old", new Scripted { Destroyed = () => story.Add("destroy old") }));
        var kept = Add(new Node("Kept"));
        kept.KeepAcrossScenes();

        var load = SceneDirector.LoadInBackground(0);
        Step();
        Assert.InRange(load.Progress, 0.1f, 0.9f);
        Assert.Empty(story);

        Step();
        Assert.True(load.IsDone && kept.IsLive);
        Assert.Equal(["destroy old", "create new", "start new", "update new"], story);
    }

    [Fact]
    public void Space_is_left_handed_and_poses_follow_their_parents()
    {
        Near.Equal(Vector3.Right, Quaternion.Euler(0, 90, 0).Rotate(Vector3.Forward));
        Near.Equal(-Vector3.Up, Quaternion.Euler(90, 0, 0).Rotate(Vector3.Forward));
        // Roll comes first, then pitch, then yaw: right turns to up, up to forward, forward to
        // right. Another order would end elsewhere.
        Near.Equal(Vector3.Right, Quaternion.Euler(90, 90, 90).Rotate(Vector3.Right));

        var child = new Node("Child").Placed(new Vector3(0, 0, 1));
        var parent = new Node("Parent", child) { LocalScale = new Vector3(2) }.Placed(new Vector3(5, 0, 0), yaw: 90);
        // The child's 1 m forward is doubled by the scale and turned to +x, giving 5 + 2 = 7.
        Near.Equal(new Vector3(7, 0, 0), child.Position);

        parent.LocalPosition += Vector3.Up;
        child.SetParent(new Node("Other").Placed(Vector3.One, yaw: 30), keepWorldPose: true);
        Near.Equal(new Vector3(7, 1, 0), child.Position);
        // The child keeps the old parent's yaw of 90 degrees and takes on nothing of the new one's
        // 30.
        Near.Equal(Vector3.Right, child.Forward);
    }

    Scripted Narrator(string name) => new()
    {
        Created = () => story.Add($"create {name}"),
        Started = () => story.Add($"start {name}"),
        Updated = () => story.Add($"update {name}"),
        Destroyed = () => story.Add($"destroy {name}"),
    };
}
