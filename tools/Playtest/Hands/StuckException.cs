namespace Jumpseat.Playtest;

/// <summary>The bot waited for something, as long as it may, and it didn't come.</summary>
public sealed class StuckException(string waitingFor, float seconds) : Exception($"waiting for {waitingFor}, {seconds:0.#} s of game time");
