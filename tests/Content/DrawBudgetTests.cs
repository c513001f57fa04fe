/*
 * Resumes a scripted day on a given plane, walks and turns the crew member to a long view of the
 * cabin, and has a RenderFrame gather what the main camera sees, then holds its triangles and draw
 * calls to fixed ceilings. Both theories share the plane indices and the two limits, and differ in
 * the quest they resume at and the end of the cabin they look from. The crew must stand and face
 * the right way before Gather, since the counts belong to the camera's view at that call.
 */
using Jumpseat.Content.Planes;

namespace Jumpseat.Tests;

/// <summary>What the heaviest views of each plane cost to draw, as the renderer plans them.</summary>
public sealed class DrawBudgetTests
{
    const int MostTriangles = 120_000;
    const int MostDrawCalls = 250;

    public static TheoryData<int> Planes => [.. Enumerable.Range(0, Fleet.All.Count)];

    [Theory]
    [MemberData(nameof(Planes))]
    public void The_full_cabin_in_service_seen_down_the_aisle_keeps_to_the_budget(int plane)
    {
        using var game = ScriptedDay.ResumedAt(quests => quests.FoodService, plane: plane);
        var aisle = game.Plane.GetPassangerIsleTrolleyIndicators()[0].Node.LocalPosition.X;
        game.Crew.WalkTo(game.Plane.Node.ToWorld(new Vector3(aisle, 0, 9.2f)));
        // The farthest passenger draws the gaze along the cabin, and the look is levelled to the
        // camera's own height.
        var farthest = SceneDirector.Current.FindAll<PassangerController>().MaxBy(passenger => Vector3.Distance(passenger.Node.Position, Crew.Position))!;
        game.Crew.LookAt(farthest.Node.Position with { Y = CameraManager.instance.gameCam.Node.Position.Y });

        var frame = new RenderFrame();
        frame.Gather(Camera.Main!);

        // Empty seats would make the budget too easy to keep, so each seat must have its
        // passenger.
        Assert.Equal(Fleet.All[plane].SeatCount, SceneDirector.Current.FindAll<PassangerController>().Count());
        Assert.True(frame is { Triangles: <= MostTriangles, DrawCalls: <= MostDrawCalls }, $"{frame.Triangles} triangles in {frame.DrawCalls} calls.");
    }

    /// <summary>The airport is seen through the windows; what the walls hide of it is left out.</summary>
    [Theory]
    [MemberData(nameof(Planes))]
    public void The_cabin_at_the_gate_seen_from_the_back_keeps_to_the_budget(int plane)
    {
        using var game = ScriptedDay.ResumedAt(quests => quests.CheckPlane, plane: plane);
        var aisle = game.Plane.GetPassangerIsleTrolleyIndicators()[0].Node.LocalPosition.X;
        game.Crew.WalkTo(game.Plane.Node.ToWorld(new Vector3(aisle, 0, Fleet.All[plane].Hull.CabinEnd + 0.6f)));
        game.Crew.LookAt(game.Plane.Node.ToWorld(new Vector3(aisle, 0, Hull.Bulkhead)) with { Y = CameraManager.instance.gameCam.Node.Position.Y });

        var frame = new RenderFrame();
        frame.Gather(Camera.Main!);

        Assert.True(frame is { Triangles: <= MostTriangles, DrawCalls: <= MostDrawCalls }, $"{frame.Triangles} triangles in {frame.DrawCalls} calls.");
    }
}
