using Jumpseat.Content.Scenes;

namespace Jumpseat.Content;

/// <summary>Starts the game in a <see cref="Runtime"/> that has just begun, with or without a window.</summary>
public static class Launcher
{
    public static OutsideServices EmbeddedServices() => OutsideServices.Embedded(AdPosterScreen.Build);

    /// <summary>Opens the entry scene, which goes on to the game scene by itself.</summary>
    public static void Launch(OutsideServices services, DayQuests quests)
    {
        SceneDirector.Scenes = [EntryScene.Describe(services), GameScene.Describe(quests, services.Review)];
        SceneDirector.Load(0);
    }
}
