namespace Jumpseat.Playtest;

/// <summary>The bot waited for something, as long as it may, and it didn't come.</summary>
/// <param name="isGameFault">What didn't come is the game's to give whatever the bot did, so the run fails at once, wherever it was.</param>
public sealed class StuckException(string waitingFor, float seconds, bool isGameFault = false) : Exception($"waiting for {waitingFor}, {seconds:0.#} s of game time")
{
    public bool IsGameFault => isGameFault;
}
