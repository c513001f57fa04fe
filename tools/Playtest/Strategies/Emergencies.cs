namespace Jumpseat.Playtest;

/// <summary>What goes wrong in flight, as the banner at the top of the screen tells it, and how each kind is put right.</summary>
public static class Emergencies
{
    /// <summary>The banner leaves this long after it was put right, with its confetti; more is spare.</summary>
    const float BannerLeaves = 2;

    /// <summary>Taps of the extinguisher, at most, before the bot gives up on a fire.</summary>
    const int Sprays = 30;

    /// <summary>The kind of emergency that the banner names while it is on screen.</summary>
    public static Emergency.Type? Showing()
    {
        var banner = SceneDirector.Current.FindAll<EmergencyUIPanelController>().FirstOrDefault();
        if (banner is null || !IsOnScreen(banner.Rect))
        {
            return null;
        }

        return EmergencyManager.instance.emergencies.Find(emergency => emergency.label == banner.labelText.Text)?.type;
    }

    /// <summary>Puts right what the banner names, and waits for it to leave.</summary>
    public static void Solve(Bot bot, PlaneController plane, Emergency.Type kind)
    {
        switch (kind)
        {
            case Emergency.Type.Fire:
                PutOutFire(bot, plane);
                break;
            case Emergency.Type.MedicalHelp:
                HelpTheSick(bot, plane);
                break;
            case Emergency.Type.Door:
                Moves.CloseAndLockDoors(bot, plane);
                break;
            case Emergency.Type.Light:
                Moves.CallCaptain(bot, plane);
                break;
        }

        bot.WaitUntil(() => Showing() is null, BannerLeaves, $"the banner of the {kind} emergency to leave once it was put right");
    }

    static bool IsOnScreen(UiNode rect) => rect.ScreenPoint(Anchor.Center) is var middle && middle.Y > 0 && middle.Y < Screen.Height;

    /// <summary>Takes the extinguisher from its bracket, sprays the flames until they are gone, and puts it back.</summary>
    static void PutOutFire(Bot bot, PlaneController plane)
    {
        var fire = SceneDirector.Current.FindAll<Fire>().FirstOrDefault(fire => !fire.IsOut) ?? throw new StuckException("the flames of the fire to be seen", 0);
        var extinguisher = plane.Node.Require<FireExtinguisherController>();
        bot.Use(extinguisher);
        bot.WaitUntil(() => Bot.Held == extinguisher, limit: 1, "the extinguisher to be in hand");
        for (var spray = 0; !fire.IsOut; spray++)
        {
            if (spray == Sprays)
            {
                throw new StuckException($"the fire to go out after {Sprays} sprays", 0);
            }

            bot.Use(fire);
        }

        PutBack(bot, extinguisher, extinguisher.itemIndicator);
    }

    /// <summary>Takes the first-aid kit from its shelf to the passenger under the sign, and puts it back.</summary>
    static void HelpTheSick(Bot bot, PlaneController plane)
    {
        var sick = SceneDirector.Current.FindAll<PassangerSicknessController>().FirstOrDefault(passanger => passanger.sickCanvas.Active)
            ?? throw new StuckException("the sign over a passenger who feels unwell", 0);
        var passanger = sick.Node.Require<PassangerController>();
        var kit = plane.Node.Require<FirstAidKitController>();
        bot.Use(kit);
        bot.WaitUntil(() => Bot.Held == kit, limit: 1, "the first-aid kit to be in hand");
        bot.Use(passanger);
        bot.WaitUntil(() => !sick.sickCanvas.Active, limit: 1, $"the sign over '{passanger.Node}' to go");
        PutBack(bot, kit, kit.itemIndicator);
    }

    static void PutBack(Bot bot, CarriedEquipment thing, ItemIndicatorController home)
    {
        bot.Use(home);
        bot.WaitUntil(() => Bot.Held is null && thing.currentItemIndicator == home, limit: 2, $"'{thing.Node}' to be back in '{home.Node}'");
    }
}
