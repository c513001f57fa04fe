namespace Jumpseat.Engine;

/// <summary>Everything the engine takes from the machine it runs on. The defaults suit a run without a window.</summary>
public sealed record Platform
{
    /// <summary>The folder that holds saves, preferences and the services' files.</summary>
    public required string DataFolder { get; init; }

    public bool IsDebugBuild { get; init; }

    /// <summary>Seeds <see cref="Rng"/>; without one every run differs.</summary>
    public int? Seed { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public ITextMetrics TextMetrics { get; init; } = new EstimatedTextMetrics();

    public IAudioOutput? Audio { get; init; }

    public IHaptics? Haptics { get; init; }

    public IClipboard? Clipboard { get; init; }

    /// <summary>What writes to <see cref="DataFolder"/>.</summary>
    public IDisk Disk { get; init; } = new LocalDisk();
}
