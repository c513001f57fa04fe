using Jumpseat.Content.Catalog;
using Jumpseat.Playtest;

namespace Jumpseat.Tests;

public sealed class SightlineTests
{
    /// <summary>
    /// Aiming at a serving, a ray that strays onto another serving of the same tray takes the same thing; one that strays onto the
    /// tray slides it, and one on another tray, even of the same product, empties that tray instead.
    /// </summary>
    [Fact]
    public void A_near_miss_counts_only_where_a_tap_on_it_does_the_same_for_the_player()
    {
        using var game = TestGame.AtGate(0, 0);
        var (cola, moreCola, water) = (Tray(Products.Coke), Tray(Products.Coke), Tray(Products.Water));
        (Component Aim, Component Hit, bool Counts)[] cases =
        [
            (cola.items[0], cola.items[0], true),
            (cola.items[0], cola.items[5], true),
            (cola.items[0], moreCola.items[0], false),
            (cola.items[0], water.items[0], false),
            (cola.items[0], cola, false),
            (cola, cola, true),
            (cola, cola.items[0], false),
            (cola, moreCola, false),
        ];

        Assert.All(cases, each => Assert.True(Sightline.DoesTheSame(each.Aim, each.Hit.Node) == each.Counts, $"{each.Aim.Node} hit at {each.Hit.Node}"));
    }

    /// <summary>Where a serving stands behind another, the bot aims where the straight ray meets the serving itself, as a player does.</summary>
    [Fact]
    public void The_bot_aims_where_its_straight_ray_meets_the_serving_itself()
    {
        using var game = TestGame.AtGate(0, 0);
        var tray = Tray(Products.Coke);
        tray.Node.Position = PlaneManager.instance.planeController.GetPassangerIsleTrolleyIndicators()[0].Node.Position;
        tray.items.ForEach(item => item.objectCollider.Enabled = true);
        game.Wait(0.1f);

        var aims = tray.items.SelectMany(item => Sightline.SpotsAround(item.Node.Position).Select(feet => (Item: item, Feet: feet, Aim: Sightline.AimAt(item, feet))))
            .Where(each => each.Aim is not null).ToList();
        Assert.NotEmpty(aims);
        Assert.All(aims, each => Assert.Same(each.Item.Node, Sightline.FirstHit(each.Feet, each.Aim!.Value, default, _ => true)?.Collider.Body?.Node));
    }

    static TrayController Tray(BoxContentSO product)
    {
        var tray = SceneDirector.Current.Add(SceneDirector.Current.Require<TraySpawnManager>().trayTemplate().Node).Require<TrayController>();
        tray.InitilaizeTray(product);
        return tray;
    }
}
