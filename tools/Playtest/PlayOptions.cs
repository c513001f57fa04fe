using Jumpseat.Content.Planes;

namespace Jumpseat.Playtest;

/// <summary>What a play run was asked for.</summary>
/// <param name="Helpers">Hire both crew helpers first, and leave their chores to them.</param>
public sealed record PlayOptions(int Days, int Seed, int? Plane, int FramesPerSecond, string? DataFolder, string? Shots, bool Helpers = false)
{
    /// <summary>Whether the game is quit and launched again once in each quest, on the reward sheet and in the journey.</summary>
    public bool RestartEveryQuest { get; init; }

    /// <summary>The size of the real window that the pictures are taken in, or of the screen that a run without one is played on.</summary>
    public (int Width, int Height) Size { get; init; } = (1280, 720);

    /// <summary>What is wrong with the options, if anything.</summary>
    public string? Check() => this switch
    {
        { Days: < 1 } => "--days takes a number of days from 1.",
        { Plane: { } plane } when plane < 0 || plane >= Fleet.All.Count => $"--plane takes a plane from 0 to {Fleet.All.Count - 1}.",
        { FramesPerSecond: < 10 or > 240 } => "--fps takes a frame rate from 10 to 240.",
        _ => null,
    };

    /// <summary>Starts the engine on a data folder: in the real window when pictures are wanted, otherwise without one.</summary>
    public PlayLoop Open(string folder)
    {
        var platform = new Platform { DataFolder = folder, Seed = Seed };
        return Shots is null ? new HeadlessLoop(platform, 1f / FramesPerSecond, Size.Width, Size.Height) : new WindowLoop(platform, 1f / FramesPerSecond, Size.Width, Size.Height);
    }
}
