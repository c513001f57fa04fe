using System.Text.Json.Nodes;

namespace Jumpseat.Services;

/// <summary>A social network's app service, which counts activations.</summary>
public interface ISocial
{
    bool IsInitialized { get; }

    /// <param name="completed">Called on the main thread; <see cref="IsInitialized"/> then tells how it went.</param>
    void Initialize(Action completed);

    void SetDataProcessingOptions(IReadOnlyList<string> options, int country, int state);

    void ActivateApp();
}

/// <summary>Writes activations to a journal.</summary>
public sealed class EmbeddedSocial : ISocial
{
    readonly Journal journal = new("social.jsonl");

    public bool IsInitialized { get; private set; }

    public void Initialize(Action completed)
    {
        IsInitialized = true;
        completed();
    }

    public void SetDataProcessingOptions(IReadOnlyList<string> options, int country, int state) =>
        journal.Append(new JsonObject { ["event"] = "data_processing", ["options"] = string.Join(',', options), ["country"] = country, ["state"] = state });

    public void ActivateApp() => journal.Append(new JsonObject { ["event"] = "activate" });
}
