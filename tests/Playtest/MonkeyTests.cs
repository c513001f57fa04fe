using Jumpseat.Playtest;

namespace Jumpseat.Tests;

/// <summary>Random input from a random point of a random day, after which the bot must finish that day.</summary>
public sealed class MonkeyTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("jumpseat-monkey-");

    public void Dispose() => data.Delete(recursive: true);

    /// <summary>Seeds that once left the day where the bot could not finish it.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(12)]
    [InlineData(149)]
    public void After_the_monkey_the_bot_finishes_the_day(int seed)
    {
        using var output = new StringWriter();
        var (isClean, playthrough) = Monkey.Play(data.FullName, seed, minutes: 2, output);

        Assert.True(isClean, output.ToString());
        Assert.Equal(1, playthrough.DaysFinished);
    }
}
