namespace Jumpseat.Playtest;

/// <summary>
/// Hiring the crew helpers for good, as a player would: walking down the aisle to the likeness of each one who is off duty,
/// tapping its sign and paying at the offer; and the chores that are theirs from then on.
/// </summary>
public static class Hiring
{
    /// <summary>From the likeness, toward the nose, to where its sign is in plain view from the aisle.</summary>
    const float Before = 2.2f;

    /// <summary>The control helper's chores, which it does by itself once it is hired.</summary>
    static readonly HashSet<string> controlChores =
        ["OpenOverheadBins", "CloseOverheadbins", "BeltcheckForTakeOff", "SeatCheckForTakeOff", "TableCheckForTakeOff", "CollectTrash"];

    /// <summary>Whether an element is a hired helper's chore, for the bot to leave to it.</summary>
    public static bool IsHelpersChore(QuestElementSO element) =>
        controlChores.Contains(element.name) && HelperStateManager.instance.IsHelperUnlocked(HelperAccessor.HelperType.Control);

    /// <summary>Hires every helper of the plane who is still off duty. The cabin must be open to walk in.</summary>
    /// <param name="snap">Takes a picture of each likeness as the bot looks at it.</param>
    public static void HireAll(Bot bot, PlaneController plane, Action<string>? snap = null)
    {
        foreach (var likeness in plane.Node.FindAll<HelperGhost>().ToList())
        {
            var type = likeness.accessor.type;
            IBasePopup offer = type == HelperAccessor.HelperType.Service ? ServiceOfferwall.instance : ControlOfferwall.instance;
            bot.AtPopup(offer, () =>
            {
                var local = plane.Node.ToLocal(likeness.Node.Position);
                var aisle = plane.GetPassangerIsleTrolleyIndicators().Select(place => plane.Node.ToLocal(place.Node.Position).X).MinBy(x => Math.Abs(x - local.X));
                bot.WalkTo(plane.Node.ToWorld(new Vector3(aisle, 0, local.Z + Before)));
                bot.LookAt(likeness.button.Node.Position);
                snap?.Invoke($"likeness-{type}");
                bot.Click(likeness.button, limit: 5, $"the sign of the {type} helper's likeness");
                bot.WaitUntil(offer.IsShown, limit: 2, $"the {type} helper's offer to open");
                bot.Click(((Component)offer).Node.Require<HelperHireButton>().Node.Require<Button>(), limit: 3, $"the hire button of the {type} helper");
                bot.WaitUntil(() => HelperStateManager.instance.IsHelperUnlockedPermanently(type) && !offer.IsShown(), limit: 2, $"the {type} helper to be hired");
            });
        }
    }
}
