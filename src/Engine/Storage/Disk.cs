namespace Jumpseat.Engine.Storage;

/// <summary>What changes the files of the data folder. The machine's own, unless a test stands a failing one in for it.</summary>
public interface IDisk
{
    /// <summary>Puts the content in place of the file, or throws and leaves the file as it was.</summary>
    void Replace(string path, ReadOnlySpan<byte> content);

    void Append(string path, string text);

    void Move(string from, string to, bool overwrite = false);

    void Delete(string path);
}

/// <summary>The machine's disk. A file is replaced by a whole new one, flushed to the disk before it takes the name.</summary>
public sealed class LocalDisk : IDisk
{
    public void Replace(string path, ReadOnlySpan<byte> content)
    {
        var temporary = path + ".tmp";
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    public void Append(string path, string text) => File.AppendAllText(path, text);

    public void Move(string from, string to, bool overwrite = false) => File.Move(from, to, overwrite);

    public void Delete(string path) => File.Delete(path);
}
