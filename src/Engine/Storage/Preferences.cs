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

    /// <summary>Keeps the file aside as damaged, and goes on with no values.</summary>
    public static void SetAside()
    {
        values.Value.Clear();
        try
        {
            DataFolder.SetAside(FileName);
        }
        catch (Exception exception) when (DataFolder.IsFault(exception))
        {
            Log.Error("Preferences could not be set aside: " + exception.Message);
        }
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

    static JsonObject Parse(string text)
    {
        try
        {
            var parsed = JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false }) as JsonObject
                ?? throw new JsonException("Expected an object.");

            // Every key and text is decoded now, so that one that can't be, such as half of a surrogate pair, makes the
            // file unreadable as a whole, rather than failing whoever reads that key later.
            Decode(parsed);
            return parsed;
        }
        catch (InvalidOperationException undecodable)
        {
            throw new JsonException(undecodable.Message, undecodable);
        }
    }

    static void Decode(JsonNode? node)
    {
        switch (node)
        {
            case JsonObject entries:
                foreach (var (_, value) in entries)
                {
                    Decode(value);
                }

                break;
            case JsonArray items:
                foreach (var item in items)
                {
                    Decode(item);
                }

                break;
            case JsonValue value when value.GetValueKind() == JsonValueKind.String:
                value.GetValue<string>();
                break;
        }
    }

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
