using System.Text;

namespace Jumpseat.Engine.Storage;

/// <summary>
/// The files of the player's progress, kept so that nothing is lost: a file is replaced whole or not at all, one
/// that makes no sense is set aside, and one that could not be read is never written over.
/// </summary>
public static class DataFolder
{
    static readonly UTF8Encoding utf8 = new(encoderShouldEmitUTF8Identifier: false);
    static readonly PerRun<HashSet<string>> unread = new(() => []);

    public static string Location => Runtime.Platform.DataFolder;

    public static IDisk Disk => Runtime.Platform.Disk;

    public static string PathOf(string fileName) => Path.Combine(Location, fileName);

    /// <summary>Reads and parses a file; none when it doesn't exist. Any other failure is thrown.</summary>
    public static T? Read<T>(string fileName, Func<string, T> parse)
        where T : class
    {
        var path = PathOf(fileName);
        if (!Path.Exists(path))
        {
            unread.Value.Remove(fileName);
            return null;
        }

        // Protected from here on, until its content is either in our hands or safe under another name.
        unread.Value.Add(fileName);
        var text = File.ReadAllText(path, utf8);
        try
        {
            var content = parse(text);
            unread.Value.Remove(fileName);
            return content;
        }
        catch
        {
            SetAsideAt(path);
            unread.Value.Remove(fileName);
            throw;
        }
    }

    /// <summary>Replaces a file atomically, or throws and leaves it as it was.</summary>
    public static void Write(string fileName, string text)
    {
        if (unread.Value.Contains(fileName))
        {
            throw new IOException($"'{fileName}' could not be read, so it is left as it is.");
        }

        Disk.Replace(PathOf(fileName), utf8.GetBytes(text));
    }

    public static void Delete(string fileName)
    {
        Disk.Delete(PathOf(fileName));
        unread.Value.Remove(fileName);
    }

    /// <summary>The names of the files in the folder itself that end in <paramref name="extension"/>.</summary>
    public static string[] List(string extension) =>
        [.. new DirectoryInfo(Location).EnumerateFiles().Select(file => file.Name).Where(name => name.EndsWith(extension, StringComparison.Ordinal))];

    /// <summary>Keeps a file that reads well but holds what no game of ours writes aside, as one that can't be read is.</summary>
    public static void SetAside(string fileName) => SetAsideAt(PathOf(fileName));

    /// <summary>Whether an exception is the disk's or a file's fault, and not the program's.</summary>
    public static bool IsFault(Exception exception) => exception is IOException or UnauthorizedAccessException or System.Text.Json.JsonException;

    static void SetAsideAt(string path)
    {
        var aside = path + ".broken";
        for (var copy = 2; Path.Exists(aside); copy++)
        {
            aside = $"{path}.broken{copy}";
        }

        Disk.Move(path, aside);
    }
}
