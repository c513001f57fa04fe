using System.Text.Json;
using System.Text.Json.Nodes;

namespace Jumpseat.Engine.Storage;

/// <summary>Small values by key, written through to one file. A key that holds another type reads as absent.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    static readonly PerRun<JsonObject> values = new(Load);

    public static bool HasKey(string key) => values.Value.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteAll()
    {
        values.Value.Clear();
        Save();
    }

    static T Get<T>(string key, T fallback) => values.Value[key] is JsonValue stored && stored.TryGetValue<T>(out var value) ? value : fallback;

    static void Set(string key, JsonNode value)
    {
        values.Value[key] = value;
        Save();
    }

    static JsonObject Load()
    {
        try
        {
            return DataFolder.Read(FileName, Parse) ?? [];
        }
        catch (Exception exception) when (DataFolder.IsFault(exception))
        {
            Log.Error("Preferences could not be read: " + exception.Message);
            return [];
        }
    }

    static JsonObject Parse(string text) =>
        JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false }) as JsonObject
        ?? throw new JsonException("Expected an object.");

    static void Save()
    {
        try
        {
            DataFolder.Write(FileName, values.Value.ToJsonString());
        }
        catch (Exception exception) when (DataFolder.IsFault(exception))
        {
            Log.Error("Preferences could not be written: " + exception.Message);
        }
    }
}
