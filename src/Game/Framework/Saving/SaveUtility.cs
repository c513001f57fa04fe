using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Jumpseat.Game.Framework;

/// <summary>The base of every stored record. Its public fields are written by name, in order.</summary>
public class SaveData;

/// <summary>The save store: one JSON file per record. Failures are logged, never thrown.</summary>
public static class SaveUtility
{
    public const string SAVE_FILE_EXTENSION = ".velko";

    static readonly JsonSerializerOptions format = new() { IncludeFields = true, RespectNullableAnnotations = true };
    static readonly PerRun<ValueDatabase<int>> integers = new(() => new("Integers", loadImmediately: false));
    static readonly PerRun<ValueDatabase<float>> floats = new(() => new("Floats", loadImmediately: false));
    static readonly PerRun<ValueDatabase<bool>> bools = new(() => new("Bools", loadImmediately: false));

    public static ValueDatabase<int> GlobalIntegers => integers.Value;

    public static ValueDatabase<float> GlobalFloats => floats.Value;

    public static ValueDatabase<bool> GlobalBools => bools.Value;

    public static string BuildPath(string saveName) => DataFolder.PathOf(FileName(saveName));

    public static void SaveToDisk<T>(T data, string saveName)
        where T : SaveData => Attempt(nameof(SaveToDisk), () => DataFolder.Write(FileName(saveName), JsonSerializer.Serialize(data, format)));

    /// <summary>The record; none when its file is missing or can't be read.</summary>
    public static T? LoadFromDisk<T>(string saveName)
        where T : SaveData
    {
        T? data = null;
        Attempt(nameof(LoadFromDisk), () => data = DataFolder.Read(FileName(saveName), Parse<T>));
        return data;
    }

    public static bool TryLoadFromDisk<T>(string saveName, [NotNullWhen(true)] out T? data)
        where T : SaveData
    {
        data = LoadFromDisk<T>(saveName);
        return data is not null;
    }

    /// <summary>Runs the writes and puts every file that they change on the disk as one, before it returns.</summary>
    public static void WriteTogether(Action writes) => DataFolder.WriteTogether(writes, fault => Log.Error($"{nameof(SaveToDisk)} errored out: {fault.Message}"));

    public static void EraseData(string saveName) => Attempt(nameof(EraseData), () => DataFolder.Delete(FileName(saveName)));

    /// <summary>Deletes every save file. Tables that are already in memory keep their values.</summary>
    public static void EraseAllData() => Attempt(nameof(EraseAllData), () => Array.ForEach(DataFolder.List(SAVE_FILE_EXTENSION), DataFolder.Delete));

    static string FileName(string saveName) => saveName + SAVE_FILE_EXTENSION;

    static T Parse<T>(string text) => JsonSerializer.Deserialize<T>(text, format) ?? throw new JsonException("The file holds no record.");

    static void Attempt(string operation, Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            Log.Error($"{operation} errored out: {exception.Message}");
        }
    }
}
