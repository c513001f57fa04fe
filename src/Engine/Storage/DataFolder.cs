using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;

namespace Jumpseat.Engine.Storage;

/// <summary>
/// The files of the player's progress, kept so that nothing is lost: a file is replaced whole or not at all, one
/// that makes no sense is set aside, and one that could not be read is never written over. Files written together
/// reach the disk together: see <see cref="WriteTogether"/>.
/// </summary>
public static class DataFolder
{
    /// <summary>The new texts of files written together, kept until every one of them is in place.</summary>
    public const string PendingFileName = "pending-writes.json";

    static readonly UTF8Encoding utf8 = new(encoderShouldEmitUTF8Identifier: false);
    static readonly PerRun<HashSet<string>> unread = new(() => []);
    static readonly PerRun<HeldWrites?> held = new(() => null);

    /// <summary>Whether no files written together are still waiting to be put in place, from this run or a killed one.</summary>
    static readonly PerRun<StrongBox<bool>> settled = new(() => new(false));
    static readonly Lock settling = new();

    public static string Location => Runtime.Platform.DataFolder;

    public static IDisk Disk => Runtime.Platform.Disk;

    public static string PathOf(string fileName) => Path.Combine(Location, fileName);

    /// <summary>Reads and parses a file; none when it doesn't exist. Any other failure is thrown.</summary>
    public static T? Read<T>(string fileName, Func<string, T> parse)
        where T : class
    {
        if (held.Value is { } group && group.IsMine && group.Files.TryGetValue(fileName, out var waiting))
        {
            return waiting is null ? null : parse(waiting);
        }

        try
        {
            Settle();
        }
        catch
        {
            // What the file should hold may still be in the pending writes.
            unread.Value.Add(fileName);
            throw;
        }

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

        if (held.Value is { } group && group.IsMine)
        {
            group.Files[fileName] = text;
            return;
        }

        Settle();
        Disk.Replace(PathOf(fileName), utf8.GetBytes(text));
    }

    /// <summary>
    /// Runs <paramref name="writes"/>, holding back every file that they write, and then puts them on the disk as one, so
    /// that a kill at any moment leaves all of them or none: first a note of their new texts, then each file, and then
    /// the note goes. The next launch finds a note left behind and puts its files in place before anything is read.
    /// A fault of the disk is handed to <paramref name="onFault"/>. Writes from other threads go to the disk at once.
    /// </summary>
    public static void WriteTogether(Action writes, Action<Exception> onFault)
    {
        if (held.Value is { IsMine: true })
        {
            writes();
            return;
        }

        var group = held.Value = new HeldWrites();
        try
        {
            writes();
        }
        finally
        {
            held.Value = null;
            try
            {
                PutInPlace(group.Files);
            }
            catch (Exception exception) when (IsFault(exception))
            {
                onFault(exception);
            }
        }
    }

    public static void Delete(string fileName)
    {
        if (held.Value is { } group && group.IsMine)
        {
            group.Files[fileName] = null;
        }
        else
        {
            Settle();
            Disk.Delete(PathOf(fileName));
        }

        unread.Value.Remove(fileName);
    }

    /// <summary>The names of the files in the folder itself that end in <paramref name="extension"/>.</summary>
    public static string[] List(string extension)
    {
        Settle();
        return [.. new DirectoryInfo(Location).EnumerateFiles().Select(file => file.Name).Where(name => name.EndsWith(extension, StringComparison.Ordinal))];
    }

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

    static void PutInPlace(OrderedDictionary<string, string?> files)
    {
        Settle();
        if (files.Count == 1)
        {
            Replace(files.GetAt(0));
        }
        else if (files.Count > 1)
        {
            Disk.Replace(PathOf(PendingFileName), JsonSerializer.SerializeToUtf8Bytes(files));
            lock (settling)
            {
                // Until the note is gone, it says what the files hold, should this be cut short.
                settled.Value.Value = false;
                Replace(files);
                settled.Value.Value = true;
            }
        }
    }

    /// <summary>Puts in place the files of a note left behind, and then deletes it. Until that is done, nothing else is read or written.</summary>
    static void Settle()
    {
        lock (settling)
        {
            if (settled.Value.Value)
            {
                return;
            }

            var path = PathOf(PendingFileName);
            if (File.Exists(path) && Pending(path) is { } files)
            {
                Replace(files);
            }

            settled.Value.Value = true;
        }
    }

    /// <summary>Puts each file in place, or deletes it, and then deletes the note that names them.</summary>
    static void Replace(IEnumerable<KeyValuePair<string, string?>> files)
    {
        foreach (var file in files)
        {
            Replace(file);
        }

        Disk.Delete(PathOf(PendingFileName));
    }

    /// <summary>A file without a text is one deleted.</summary>
    static void Replace(KeyValuePair<string, string?> file)
    {
        if (file.Value is { } text)
        {
            Disk.Replace(PathOf(file.Key), utf8.GetBytes(text));
        }
        else
        {
            Disk.Delete(PathOf(file.Key));
        }
    }

    /// <summary>None when the note makes no sense, which only a hand can do to it; it is then set aside.</summary>
    static Dictionary<string, string?>? Pending(string path)
    {
        var text = File.ReadAllText(path, utf8);
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(text) ?? throw new JsonException("The note holds nothing.");
        }
        catch (JsonException exception)
        {
            Log.Error($"'{PendingFileName}' could not be read, and is set aside: {exception.Message}");
            SetAside(path);
            return null;
        }
    }

    sealed class HeldWrites
    {
        readonly int thread = Environment.CurrentManagedThreadId;

        /// <summary>The new text of each file, or none for a file deleted.</summary>
        public OrderedDictionary<string, string?> Files { get; } = [];

        public bool IsMine => thread == Environment.CurrentManagedThreadId;
    }
}
