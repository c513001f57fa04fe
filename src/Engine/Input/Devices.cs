namespace Jumpseat.Engine.Input;

public enum Impact
{
    Light,
    Medium,
    Heavy,
}

/// <summary>Whatever can shake in the player's hands.</summary>
public interface IHaptics
{
    void Play(Impact impact);
}

/// <summary>The system's clipboard.</summary>
public interface IClipboard
{
    void SetText(string text);
}
