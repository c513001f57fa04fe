/*
 * Checks the product catalogue as data, then as drawn scenery. The first test runs each rule
 * through Must, which collects offences instead of stopping, and asserts once at the end that
 * there are none. The second puts the four costliest products aboard a plane and measures the
 * renderer's work from the galley and at each tray. A rule added to the first test has to come
 * before its final assertion, or its offence goes unreported.
 */
using Jumpseat.Content.Catalog;

namespace Jumpseat.Tests;

/// <summary>The shape that the rules and the economy need the products to have. Each rule names the product that offends.</summary>
public sealed class ProductCheck
{
    /// <summary>
    /// The biggest plane's galley holds 8 full trays, 144 servings, all within a few metres of the crew, so that a serving may
    /// cost no more than this, a seventh of a picture's budget for them all.
    /// </summary>
    const int ServingTriangles = 120;

    /// <summary>A place on a tray, and the room above it on a trolley's shelf.</summary>
    static readonly Vector3 trayPlace = new(0.11f, 0.16f, 0.097f);

    /// <summary>
    /// These types have no card on the menu: they must be in the catalogue, be absent from Menu,
    /// and carry a template for the helper.
    /// </summary>
    static readonly ItemType[] cardless = [ItemType.Tea, ItemType.Coffee, ItemType.Napkin];

    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty.
    /// </summary>
    readonly List<string> offences = [];

    [Fact]
    public void Every_product_has_a_model_an_icon_and_a_place_on_the_journey()
    {
        using var engine = new Sandbox();
        // The range goes by the enum's numeric order, so a type inserted between Coke and MeatMeal
        // is at once expected on the menu.
        var menu = Enum.GetValues<ItemType>().Where(type => type is >= ItemType.Coke and <= ItemType.MeatMeal).ToHashSet();
        Must(Products.Menu.Select(product => product.itemType).ToHashSet().SetEquals(menu), "The menu holds other products than Coke to MeatMeal.");
        // Sorted sequences are compared here, not sets, so a type that occurs twice fails as
        // surely as one that is missing.
        Must(Products.All.Select(product => product.itemType).Order().SequenceEqual(menu.Concat(cardless).Order()), "The catalogue holds other products than the menu's and the galley's.");

        // Names are grouped twice, by name and by itemName, so two products that share both are
        // reported once for each.
        foreach (var group in Products.All.GroupBy(product => product.name).Concat(Products.All.GroupBy(product => product.itemName)).Where(group => group.Count() > 1))
        {
            Must(false, $"{group.Count()} products are called {group.Key}.");
        }

        foreach (var group in Products.All.GroupBy(product => product.itemType).Where(group => group.Count() > 1))
        {
            Must(false, $"{group.Count()} products are {group.Key}.");
        }

        foreach (var product in Products.All)
        {
            LooksLikeItself(product);
        }

        foreach (var product in Products.Menu)
        {
            var plane = product.requiredPlane;
            Must(product.storedObjectTemplateForHelper is null && product.amount < Products.Endless, $"{product} has a card, but is endless like the galley's.");
            // Both bounds are strict: a product that pays 5 and costs 5 offends, and so does one
            // that pays 0.
            Must(product.earnedMoneyAmount > 0 && product.defaultPrice > product.earnedMoneyAmount, $"{product} pays {product.earnedMoneyAmount} and costs {product.defaultPrice}.");
            Must(product.requiredDay <= 20, $"{product} unlocks only on day {product.requiredDay}.");
            // The same day is allowed: a product of day 6 may need a plane of day 6, but not one
            // of day 7.
            Must(plane is null || plane.requiredDay <= product.requiredDay, $"{product} comes on day {product.requiredDay}, before {plane} can be bought.");
            // Water is the one exception, because the first day needs something that can be chosen
            // without badges.
            Must(product == Products.Water || (product.requiredDay > 1 && product.requiredBadges > 0), $"{product} can be chosen on day 1.");
        }

        var sizes = Tuning.OrderSizeWeights;
        // Only the first four of the seven weights may be above zero, and at least one must be.
        // Weights of 1, 2, 1, 0, 0, 0, 0 pass; moving any weight to the fifth place fails.
        Must(sizes.Count == 7 && sizes.Take(4).Any(weight => weight > 0) && sizes.Skip(4).All(weight => weight == 0), $"Order sizes are weighed {string.Join(", ", sizes)}.");
        Must(Products.Water is { requiredDay: <= 1, requiredBadges: <= 0, requiredPlane: null, defaultPrice: <= Tuning.StartingMoney }, "Water can't be bought on day 1.");
        foreach (var product in Products.All.Where(product => cardless.Contains(product.itemType)))
        {
            Must(!Products.Menu.Contains(product), $"{product} has a card.");
            // Orders take from it while a day is played, so a day played before this check may have had a few.
            Must(product.amount > Products.Endless / 2, $"{product} can run out, with {product.amount}.");
            Must(product.storedObjectTemplateForHelper is not null, $"{product} has nothing for a helper to carry.");
        }

        // Asserting only here lets a single run list all the offences, one to a line.
        Assert.True(offences.Count == 0, string.Join('\n', offences));
    }

    void LooksLikeItself(BoxContentSO product)
    {
        Must(product.productIcon is VectorSprite { Shapes.Count: >= 3 }, $"{product} has no icon of its own.");
        // OfType drops a template that is null, so a product without a helper's version is
        // measured by its stored object alone.
        foreach (var template in new[] { product.storedObjectTemplate, product.storedObjectTemplateForHelper }.OfType<Func<Node>>())
        {
            var serving = template();
            var bounds = serving.Require<MeshRenderer>().Mesh.Bounds;
            // Extents reach from the centre to a face, so the full size is twice that.
            var size = 2 * bounds.Extents;
            Must(size.X <= trayPlace.X && size.Y <= trayPlace.Y && size.Z <= trayPlace.Z, $"{product} is {size} large, too large for its place on a tray.");
            // The origin must lie under the middle of the model, within a centimetre, and the
            // model may sink at most a millimetre below it. A centre at height 0.05 with an extent
            // of 0.05 has its bottom at 0 and passes; a centre at 0.04 puts it at -0.01 and fails.
            Must(MathF.Abs(bounds.Center.X) < 0.01f && MathF.Abs(bounds.Center.Z) < 0.01f && bounds.Center.Y - bounds.Extents.Y > -0.001f, $"{product} doesn't stand on its origin.");
            // The collider has to exist but start disabled, so that a serving can't be a target
            // until something enables it.
            Must(serving.Get<Body>() is not null && serving.Get<Collider>() is { Enabled: false }, $"{product} can be aimed at before it may be taken.");
            var triangles = serving.Require<MeshRenderer>().Mesh.TriangleCount;
            Must(triangles <= ServingTriangles, $"{product} is drawn with {triangles} triangles, more than the {ServingTriangles} that a serving may cost.");
        }
    }

    [Fact]
    public void The_costliest_menu_on_the_biggest_plane_is_drawn_within_budget_from_the_galley_and_at_each_tray()
    {
        static int TrianglesOf(BoxContentSO product) => product.storedObjectTemplate!().Require<MeshRenderer>().Mesh.TriangleCount;

        // Costliest is meant in triangles, not in price: the four heaviest models make the worst
        // menu to draw.
        List<BoxContentSO> menu = [.. Products.Menu.OrderByDescending(TrianglesOf).Take(4)];
        using var game = ScriptedDay.ResumedAt(quests => quests.PassangerCheck, plane: 4, day: 20, menu);
        var trays = game.Plane.trayInPlaneList.Select(slot => slot.Node.Find<TrayController>()).OfType<TrayController>().ToList();
        // Each of the four products must fill two trays, eight in all. Both sides are sorted,
        // since which tray lies in which slot doesn't matter.
        Assert.Equal(menu.SelectMany(product => new[] { product.itemType, product.itemType }).Order(), trays.Select(tray => tray.contentSO!.itemType).Order());
        Assert.All(trays, tray => Assert.Equal(TrayController.ITEM_COUNT, tray.items.Count));

        var frame = new RenderFrame();
        void IsWithinBudget(string view)
        {
            // The one frame is gathered anew for each view, so the crew has to be turned before
            // this is called.
            frame.Gather(Camera.Main!);
            Assert.True(frame is { Triangles: <= 120_000, DrawCalls: <= 250 }, $"{frame.Triangles} triangles in {frame.DrawCalls} calls {view}, with {string.Join(", ", menu)}.");
        }

        game.Crew.LookAt(game.Plane.lookPos.Position);
        IsWithinBudget("from the galley");
        foreach (var tray in trays)
        {
            // The nearest grip is picked inside the loop because the crew's position may differ
            // from tray to tray.
            game.Crew.Face(tray, tray.colliders.FindAll<Collider>().MinBy(grip => Vector3.Distance(grip.Volume.Center, Crew.Position)));
            IsWithinBudget($"at {tray.Node}");
        }
    }

    void Must(bool holds, string offence)
    {
        if (!holds)
        {
            offences.Add(offence);
        }
    }
}
