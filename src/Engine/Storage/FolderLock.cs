namespace Jumpseat.Engine.Storage;

/// <summary>
/// Keeps a second copy of the game off a data folder while one plays on it, as two copies would write over each
/// other's progress. The lock is the open file itself, so it goes with the process that holds it, however that ends.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "jumpseat.lock";

    readonly FileStream file;

    FolderLock(FileStream file) => this.file = file;

    /// <summary>The lock of a folder that exists and can be written to; none while another process holds it.</summary>
    public static FolderLock? TryTake(string folder)
    {
        try
        {
            return new FolderLock(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException exception) when (exception is not (DirectoryNotFoundException or PathTooLongException))
        {
            return null;
        }
    }

    public void Dispose() => file.Dispose();
}
