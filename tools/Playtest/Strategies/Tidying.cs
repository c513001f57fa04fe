namespace Jumpseat.Playtest;

/// <summary>Clearing the tables after the meal, and emptying the bag in the galley.</summary>
public static class Tidying
{
    public static IEnumerable<Strategy> All =>
    [
        new("CollectTrash", (bot, _) => CollectTrash(bot)),
        new("ThrowTrash", (bot, plane) => bot.Use(plane.trashBin)),
    ];

    /// <summary>Picks up the nearest piece of trash in sight, again and again, until none is left.</summary>
    static void CollectTrash(Bot bot)
    {
        while (SceneDirector.Current.FindAll<ThrashController>().Where(piece => !piece.IsDestroyed).MinBy(piece => Vector3.Distance(piece.Node.Position, Bot.Position)) is { } piece)
        {
            bot.Use(piece);
            bot.WaitUntil(() => piece.IsDestroyed, limit: 1, $"'{piece.Node}' to go into the bag");
        }
    }
}
