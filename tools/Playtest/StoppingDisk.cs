namespace Jumpseat.Playtest;

/// <summary>One change that the game made to its data folder, in the order they came.</summary>
/// <param name="Number">Counted from 1.</param>
/// <param name="Kind">What was done: replaced, appended, moved or deleted.</param>
/// <param name="File">The file, within the data folder.</param>
/// <param name="Moment">Where in the day the game was when it made the change.</param>
public sealed record Change(int Number, string Kind, string File, string Moment);

/// <summary>
/// The machine's disk, that counts each change to the data folder and, once so many have been made, silently makes no more:
/// the game goes on as if its writes took, and the folder is left as a game killed at that moment would leave it.
/// </summary>
/// <param name="moment">Tells where in the day the game is, for each change as it is made.</param>
public sealed class StoppingDisk(string folder, int? stopAfter, Func<string> moment) : IDisk
{
    readonly LocalDisk local = new();
    readonly Lock gate = new();
    readonly List<Change> changes = [];

    /// <summary>Whether the disk has stopped, and nothing the game writes from now on reaches the folder.</summary>
    public bool IsStopped
    {
        get
        {
            lock (gate)
            {
                return changes.Count >= stopAfter;
            }
        }
    }

    /// <summary>Every change the game asked for, those that the stopped disk dropped too.</summary>
    public List<Change> Changes
    {
        get
        {
            lock (gate)
            {
                return [.. changes];
            }
        }
    }

    public void Replace(string path, ReadOnlySpan<byte> content)
    {
        if (Count("replaced", path))
        {
            local.Replace(path, content);
        }
    }

    public void Append(string path, string text)
    {
        if (Count("appended", path))
        {
            local.Append(path, text);
        }
    }

    public void Move(string from, string to, bool overwrite = false)
    {
        if (Count("moved", from))
        {
            local.Move(from, to, overwrite);
        }
    }

    public void Delete(string path)
    {
        if (Count("deleted", path))
        {
            local.Delete(path);
        }
    }

    /// <returns>Whether the change is to be made.</returns>
    bool Count(string kind, string path)
    {
        var now = moment();
        lock (gate)
        {
            var isMade = !(changes.Count >= stopAfter);
            changes.Add(new(changes.Count + 1, kind, Path.GetRelativePath(folder, path), now));
            return isMade;
        }
    }
}
