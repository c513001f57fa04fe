/*
 * Times three rebuilds of the walkable ground around plane 4 and holds the fastest to a quarter
 * second.
 */
using System.Diagnostics;

namespace Jumpseat.Tests;

public sealed class AirportTests
{
    /// <summary>The best of a few, so that the machine's hiccups don't count.</summary>
    [Fact]
    public void The_ground_of_the_biggest_plane_is_rebuilt_within_a_quarter_second()
    {
        using var game = TestGame.AtGate(0, plane: 4);
        var seconds = Enumerable.Range(0, 3).Min(_ =>
        {
            var watch = Stopwatch.StartNew();
            NavmeshBaker.instance.BakeNavMeshGround();
            // Finding ground within a metre of the crew proves that the bake is finished before
            // the clock is read.
            Assert.NotNull(NavMesh.Sample(Crew.Position, within: 1));
            return watch.Elapsed.TotalSeconds;
        });

        Assert.True(seconds < 0.25, $"The bake took {seconds:F3} s.");
    }
}
