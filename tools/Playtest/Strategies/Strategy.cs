namespace Jumpseat.Playtest;

/// <summary>How the bot plays one element of the day: walk there, look at that, tap this.</summary>
/// <param name="Element">The element's name in the day's quests.</param>
/// <param name="Play">Does the work; the element is then given a while to finish.</param>
public sealed record Strategy(string Element, Action<Bot, PlaneController> Play);

/// <summary>Every element that the bot knows how to play. An element that isn't here must finish by itself.</summary>
public static class Strategies
{
    static readonly Dictionary<string, Strategy> byElement =
        new[] { ReportForDuty.All, CabinCheck.All, Stocking.All, TakeOff.All, MealPrep.All, Service.All, Landing.All, Disembark.All, PassengerCheck.All, Tidying.All, Tablet.All }.SelectMany(group => group).ToDictionary(strategy => strategy.Element);

    public static Strategy? For(QuestElementSO element) => byElement.GetValueOrDefault(element.name);
}
