using Jumpseat.Content.Scenes;
using Jumpseat.Content.Scenes.Tests;

namespace Jumpseat.Content;

/// <summary>Starts the game in a <see cref="Runtime"/> that has just begun, with or without a window.</summary>
public static class Launcher
{
    public static OutsideServices EmbeddedServices() => OutsideServices.Embedded(AdPosterScreen.Build);

    /// <summary>The scenes that try out the kit on its own, by name.</summary>
    public static readonly IReadOnlyDictionary<string, Func<Scene>> TestScenes = new Dictionary<string, Func<Scene>>(StringComparer.OrdinalIgnoreCase)
    {
        ["BlendedMovement"] = KitScenes.BlendedMovement,
        ["Gizmo"] = KitScenes.Gizmo,
        ["Input"] = KitScenes.Input,
        ["Overlappers"] = KitScenes.Overlappers,
        ["Trade"] = TradeScene.Describe,
    };

    /// <summary>Opens the entry scene, which goes on to the game scene by itself.</summary>
    /// <param name="showsGizmos">Draws the marks of how things work over every scene; only a debug build does.</param>
    public static void Launch(OutsideServices services, DayQuests quests, bool showsGizmos = false)
    {
        SceneDirector.Scenes = [EntryScene.Describe(services, showsGizmos), GameScene.Describe(quests, services.Review)];
        SceneDirector.Load(0);
    }

    /// <summary>Opens one of <see cref="TestScenes"/> in place of the game.</summary>
    public static void LaunchTestScene(Func<Scene> scene)
    {
        SceneDirector.Scenes = [scene()];
        SceneDirector.Load(0);
    }
}
