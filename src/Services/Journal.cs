using System.Text.Json.Nodes;

namespace Jumpseat.Services;

/// <summary>
/// A file of time-stamped JSON lines in the data folder's "logs". When it is full it becomes the one older
/// file, so it never takes more than twice its cap.
/// </summary>
public sealed class Journal(string fileName, long capBytes = 512 * 1024)
{
    readonly Lock gate = new();
    bool hasWarned;

    public string Location { get; } = DataFolder.PathOf(Path.Combine("logs", fileName));

    /// <summary>Safe on any thread. A disk that refuses is worth one warning, and never stops the game.</summary>
    public void Append(JsonObject entry)
    {
        entry.Insert(0, "time", Runtime.Platform.WallClock.GetUtcNow());
        lock (gate)
        {
            try
            {
                var file = new FileInfo(Location);
                file.Directory!.Create();
                if (file.Exists && file.Length >= capBytes)
                {
                    DataFolder.Disk.Move(Location, Location + ".old", overwrite: true);
                }

                DataFolder.Disk.Append(Location, entry.ToJsonString() + "\n");
            }
            catch (Exception exception) when (DataFolder.IsFault(exception))
            {
                if (!hasWarned)
                {
                    hasWarned = true;
                    Log.Warning($"{fileName} can't be written: {exception.Message}");
                }
            }
        }
    }
}
