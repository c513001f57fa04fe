namespace Jumpseat.Game.Framework;

/// <summary>A table of ints, floats or bools by key, read at first use and rewritten whole on every change.</summary>
public sealed class ValueDatabase<T>
    where T : struct
{
    public bool autoSave = true;

    readonly string fileName;
    readonly OrderedDictionary<string, T> database = [];
    bool loaded;

    public ValueDatabase(string name, bool loadImmediately)
    {
        fileName = $"{name}_{typeof(T).Name}_Database";
        if (loadImmediately)
        {
            Load();
        }
    }

    public bool HasKey(string key) => Load().ContainsKey(key);

    public T Get(string key, T defaultValue) => Load().TryGetValue(key, out var value) ? value : defaultValue;

    public void Set(string key, T value)
    {
        Load()[key] = value;
        if (autoSave)
        {
            SaveToDisk();
        }
    }

    public void ClearAndSave()
    {
        Load().Clear();
        SaveToDisk();
    }

    /// <summary>A value that JSON can't hold, such as an endless float, is left out, so that it costs no more than itself.</summary>
    public void SaveToDisk() =>
        SaveUtility.SaveToDisk(new SerializedData { data = [.. Load().Where(entry => IsWritable(entry.Value)).Select(entry => new DataPair { value = entry.Value, key = entry.Key })] }, fileName);

    static bool IsWritable(T value) => value is not float number || float.IsFinite(number);

    OrderedDictionary<string, T> Load()
    {
        if (loaded)
        {
            return database;
        }

        loaded = true;
        if (SaveUtility.TryLoadFromDisk<SerializedData>(fileName, out var record))
        {
            foreach (var pair in record.data?.OfType<DataPair>() ?? [])
            {
                if (IsWritable(pair.value))
                {
                    database[pair.key] = pair.value;
                }
                else
                {
                    Log.Error($"{fileName}: '{pair.key}' is too large a number, and reads as absent.");
                }
            }
        }
        else if (!Path.Exists(SaveUtility.BuildPath(fileName)))
        {
            // Missing, or broken and now set aside. One that is still there could not be opened, and may be sound.
            SaveToDisk();
        }

        return database;
    }

    public sealed class SerializedData : SaveData
    {
        public List<DataPair?>? data;
    }

    public sealed class DataPair : SaveData
    {
        public T value;
        public string key = "";
    }
}
