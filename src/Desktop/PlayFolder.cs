namespace Jumpseat.Desktop;

/// <summary>
/// Readies the data folder that a copy of the game plays on, the game's or the bot's, and words what keeps it from
/// being used as a <see cref="LaunchException"/>.
/// </summary>
public static class PlayFolder
{
    /// <summary>Makes the folder, and checks that a file can be written in it.</summary>
    public static void Prepare(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (DataFolder.IsFault(exception))
        {
            throw new LaunchException($"the data folder '{folder}' can't be written to. Choose another with --data-dir.");
        }
    }

    /// <summary>The folder's lock; none while another copy holds it.</summary>
    public static FolderLock? TryLock(string folder)
    {
        try
        {
            return FolderLock.TryTake(folder);
        }
        catch (Exception exception) when (DataFolder.IsFault(exception))
        {
            // Such as a folder of that name, or a file that this user may not write.
            throw new LaunchException($"the lock file '{Path.Combine(folder, FolderLock.FileName)}' in the data folder can't be opened. Delete it, or choose another folder with --data-dir.");
        }
    }
}
