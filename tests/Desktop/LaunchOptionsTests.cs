/*
 * Checks how LaunchOptions.Parse treats the options for test scenes and gizmos. A debug build
 * accepts them, while an unknown scene or a release build ends in a LaunchException whose message
 * must name a way on.
 */
using Jumpseat.Desktop;

namespace Jumpseat.Tests;

public sealed class LaunchOptionsTests
{
    [Theory]
    [InlineData("--scene trade", "Trade", false)]
    [InlineData("--scene OVERLAPPERS --gizmos", "Overlappers", true)]
    [InlineData("--gizmos", null, true)]
    [InlineData("", null, false)]
    public void A_debug_build_opens_a_test_scene_by_name_and_draws_gizmos_on_request(string arguments, string? scene, bool showsGizmos)
    {
        // RemoveEmptyEntries keeps blank text from turning into an argument of its own.
        var options = LaunchOptions.Parse([.. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries), "--data-dir", "saves"], isDebugBuild: true)!;

        // The scene comes back in its own spelling, whatever the case typed: OVERLAPPERS gives
        // Overlappers.
        Assert.Equal((scene, showsGizmos), (options.Scene, options.ShowsGizmos));
    }

    /// <summary>
    /// For an unknown scene the message must list the known ones in exactly this order, so adding a
    /// scene may mean changing this row.
    /// </summary>
    [Theory]
    [InlineData("--scene Hangar", true, "BlendedMovement, Gizmo, Input, Overlappers, Trade")]
    [InlineData("--scene Trade", false, "--help")]
    [InlineData("--gizmos", false, "--help")]
    public void A_scene_that_is_not_there_or_a_release_build_is_refused_with_the_way_out(string arguments, bool isDebugBuild, string advice) =>
        Assert.Contains(advice, Assert.Throws<LaunchException>(() => LaunchOptions.Parse(arguments.Split(' '), isDebugBuild)).Message);
}
