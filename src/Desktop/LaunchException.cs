namespace Jumpseat.Desktop;

/// <summary>A reason why the game can't start, worded for the player: what is wrong and what to do about it.</summary>
public sealed class LaunchException(string message) : Exception(message);
