using System.Runtime;

namespace Jumpseat.Desktop;

/// <summary>
/// Notes in a folder which methods the launch compiles, so that the next launch compiles them ahead on other cores
/// while this one opens the window and builds the first scenes.
/// </summary>
public static class LaunchProfile
{
    const string FileName = "launch.jitprofile";

    /// <summary>Starts noting, and compiling what the last launch noted. A folder that can't be written to only loses the head start.</summary>
    public static void Start(string folder)
    {
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }
}
