/*
 * Follows trays and trash through a day: a menu is turned into trays on the truck, these go to
 * storage and trolley by hand or on a resume, and trash is laid on tables, picked up and binned.
 * LaunchedAt writes the saved progress and stops once the plane stands but before the quests are
 * restored, which leaves room to add trays or event handlers. WaitForDay then runs the restoring,
 * and ResumedWithMenu joins the two. Tests that need no such gap resume straight away with
 * ResumedAt.
 */
using Jumpseat.Content.Catalog;
using static Jumpseat.Tests.Support.ScriptedDay;

namespace Jumpseat.Tests;

/// <summary>Trays from the truck to the trolley, and trash from the tables to the bin, played in the real cabin.</summary>
public sealed class TrayTests
{
    static TraySpawnManager Spawner => SceneDirector.Current.Require<TraySpawnManager>();

    /// <summary>
    /// Gathers a new list on each use, so a copy kept earlier can be compared with the scene as it
    /// is now.
    /// </summary>
    static List<TrayController> Trays => [.. SceneDirector.Current.FindAll<TrayController>()];

    /// <summary>
    /// The manager's own list, not a copy: it shrinks as pieces are picked up.
    /// </summary>
    static List<ThrashController> Trash => ThrashManager.instance.currentThrashes;

    /// <summary>A product that is not one of the catalogue's, as stale content would be.</summary>
    static BoxContentSO Unlisted() => new()
    {
        name = "Unlisted",
        itemName = "Unlisted",
        productIcon = Products.Water.productIcon,
        storedObjectTemplate = Products.Water.storedObjectTemplate,
        itemType = ItemType.Default,
        productType = ProductTypeForItem.Meal,
        defaultPrice = 1,
        earnedMoneyAmount = 1,
    };

    /// <summary>A day resumed at a quest, with a menu confirmed as the scene comes up, before the quests are restored.</summary>
    static TestGame ResumedWithMenu(Func<DayQuests, QuestSO> quest, int plane, params BoxContentSO[] menu)
    {
        var game = LaunchedAt(quest, plane);
        // Has to come before WaitForDay, since restoring the quests is what moves the trays into
        // storage; trays made later would stay on the truck.
        Spawner.SpawnTrayList(menu);
        return game.WaitForDay();
    }

    /// <summary>A day resumed at a quest, up to where the plane is placed, before the quests are restored.</summary>
    static TestGame LaunchedAt(Func<DayQuests, QuestSO> quest, int plane = 0)
    {
        var (game, quests) = (new TestGame { Author = Script }, new DayQuests());
        Preferences.SetInt(RateUsManager.RATE_US_KEY, 1);
        // Progress is saved as the quest's place in the day's order, so a separate set of quests
        // will do to work out the number.
        SaveUtility.GlobalIntegers.Set(QuestManager.SAVE_NAME, quests.InOrder.IndexOf(quest(quests)));
        SaveUtility.GlobalIntegers.Set(PlaneBuyManager.SAVE_KEY, plane);
        // Beyond the ordering quest a day needs a saved menu, or it would go back to choosing one.
        if (quests.InOrder.IndexOf(quest(quests)) > quests.InOrder.IndexOf(quests.OrderItems))
        {
            ScriptedDay.SaveMenu();
        }

        game.Launch().WaitUntil(() => PlaneManager.instance?.currentPlane is not null, limit: 1, "the plane to be placed");
        // Makes sure that the launch stopped in time; with the quests already restored, whatever
        // the caller adds would come too late.
        Assert.False(QuestManager.instance.IsInitialized());
        return game;
    }

    [Fact]
    public void A_menu_makes_a_full_tray_per_product_and_trolley_on_the_truck_places_in_turn()
    {
        using var game = ResumedAt(quests => quests.OrderItems, plane: 2);
        var places = Spawner.itemIndicatorControllers;
        Assert.All(places, place => Assert.False(place.Node.Active));

        var unlisted = Unlisted();
        Spawner.SpawnTrayList([Products.Water, Products.Coke, unlisted]);
        Assert.Equal((18, 18, 99999999), (Products.Water.amount, Products.Coke.amount, unlisted.amount));
        // Two trays for each product on this plane, grouped by product in the menu's order: three
        // products make six trays.
        Assert.Equal([Products.Water, Products.Water, Products.Coke, Products.Coke, unlisted, unlisted], Trays.Select(tray => tray.contentSO));
        Assert.All(Trays, tray => Assert.Equal(18, tray.items.Count(item => item.Node.Parent == tray.Node)));
        Assert.Equal(places.Take(6), Trays.Select(tray => tray.Node.Parent!.Require<ItemIndicatorController>()));
        // The places are switched on to carry trays, but are neither marked as filled nor drawn.
        Assert.All(places.Take(6), place => Assert.True(place.Node.Active && !place.isObjectSet && !place.IsVisible()));

        var first = Trays;
        Spawner.SpawnTrayList([Products.Water, Products.Coke]);
        // The places are used in a ring. Six are taken, so four more trays go to 6 and 7 and then
        // round to 0 and 1, which leaves the index at 2.
        Assert.Equal([0, 1, 6, 7], Trays.Except(first).Select(tray => places.IndexOf(tray.Node.Parent!.Require<ItemIndicatorController>())).Order());
        Assert.Equal(2, Spawner.index);
        game.Step();
        Assert.All(Trays, tray => Assert.Null(tray.itemIndicator));
    }

    [Fact]
    public void A_tray_is_carried_to_storage_and_to_the_trolley_and_slides_out_of_it_during_the_service()
    {
        using var game = ResumedAt(quests => quests.PlaceAndStock);
        // The day's water comes on the one tray that its menu, given back on the resume, makes.
        var (crew, plane, hud, tray) = (game.Crew, game.Plane, InformationCanvasHandler.instance, Trays.Single());
        // Set before the service starts, so that it ends within the limit of the wait further
        // down.
        MealServiceController.instance.mealDuration = 20;
        crew.Use(plane.doorsHandler.GetCargoDoor()!);

        crew.Face(tray);
        Assert.Equal((InteractionType.Pick, "Water", Products.Water.productIcon), (tray.GetInteractionType(), hud.text.Text, hud.iconImg.Sprite));
        crew.Use(tray);
        Assert.Same(tray, Crew.Held);
        // The tray's colliders are off while it is carried and come back once it is set down.
        Assert.False(tray.colliders.Active);
        crew.Use(plane.trayInPlaneList[0]);
        Assert.Equal((null, plane.trayInPlaneList[0], 1), (Crew.Held, tray.itemIndicator, plane.GetPlacedTrayCount()));
        Assert.True(tray.colliders.Active);

        game.AdvanceTo(QuestManager.instance.mealPrepQuest.elements[0]);
        var trolley = plane.troleyControllers[0];
        var shelf = trolley.GetSubIndicators().First(slot => slot.InteractionObject == InteractionObjectType.Tray);
        crew.Carry(trolley, plane.GetKitchenTrolleyIndicators()[0]);
        crew.Use(tray);
        // Lifting the tray frees its storage place at once, so the count falls before the tray has
        // reached the trolley.
        Assert.Equal(0, plane.GetPlacedTrayCount());
        crew.Use(shelf);
        Assert.Same(shelf, tray.itemIndicator);
        crew.Use(trolley);

        game.AdvanceTo(QuestManager.instance.putcartInPassangerIsle);
        var aisle = plane.GetPassangerIsleTrolleyIndicators()[0];
        crew.WalkTo(aisle.Node.ToWorld(Vector3.Forward * -1.7f));
        crew.Use(aisle);
        Assert.True(MealServiceController.instance.isMealServeActive);

        // From behind the handle it is pulled by its grip, as its servings stand over its floor.
        var grip = tray.colliders.FindAll<Collider>().MinBy(part => Vector3.Distance(part.Volume.Center, Crew.Position))!;
        crew.Face(tray, grip);
        Assert.Equal((tray, InteractionType.Pull), (Crew.Target as TrayController, tray.GetInteractionType()));
        // Each use switches between out and in. The round ends with the tray pulled out, as both
        // the serving and the last check need it, and it stays a child of its shelf throughout.
        foreach (var slid in new[] { 0.75f, 0, 0.75f })
        {
            crew.Use(tray, grip);
            Assert.Equal(slid, tray.Node.LocalPosition.Z, 0.001f);
            Assert.Same(shelf.Node, tray.Node.Parent);
        }

        var serving = tray.items.MinBy(item => Vector3.Distance(item.Node.Position, Crew.Position))!;
        crew.Use(serving);
        // The full tray held 18, so 17 are left besides the one in hand.
        Assert.Equal((serving, 17), (Crew.Held as StackableItem, tray.items.Count(item => !item.isHeld)));

        // Left pulled out, it slides back in once the service is over.
        game.WaitUntil(() => !MealServiceController.instance.isMealServeActive, limit: 20, "the end of the service");
        game.Wait(0.4f);
        Assert.Equal(0, tray.Node.LocalPosition.Z, 0.001f);
    }

    [Fact]
    public void A_resumed_day_puts_the_trays_in_storage_and_leaves_those_without_room_in_the_truck()
    {
        using var game = ResumedWithMenu(quests => quests.MealPrep, plane: 2, Products.Water, Products.Coke, Products.Peanut, Products.Chips, Products.Cookies);
        var storage = game.Plane.trayInPlaneList;
        // Five products with two trays each make ten, but storage holds eight, so the last two
        // remain on the truck.
        Assert.Equal(8, game.Plane.GetPlacedTrayCount());
        // Storage fills in the order in which the trays were made.
        Assert.Equal(storage, Trays.Take(8).Select(tray => tray.itemIndicator));
        Assert.All(Trays.Take(8), tray => Near.Equal(tray.itemIndicator!.Node.Position, tray.Node.Position));
        Assert.All(Trays.Skip(8), tray => Assert.True(tray.itemIndicator is null && tray.Node.IsAtOrBelow(FoodTruckController.instance.Node)));
        Assert.All(storage, slot => Assert.False(slot.IsVisible()));
    }

    [Fact]
    public void Trash_of_a_resumed_day_lies_on_six_open_tables_and_is_picked_up_into_the_bag_and_thrown_away()
    {
        // Stops before the quests are restored, because the handler below must be in place when
        // InitializedEvent is raised.
        using var game = LaunchedAt(quests => quests.AfterService);

        // Seat props are restored on the same event, and close every table.
        QuestManager.instance.InitializedEvent += () => PlaneManager.instance.seats.ForEach(seat => seat.SetTableOpen(false));
        game.WaitForDay();

        var seats = PlaneManager.instance.seats;
        // A piece within 0.11 of a seat's trash position counts as lying at that seat.
        var holding = seats.Where(seat => Trash.Exists(thrash => Vector3.Distance(thrash.Node.Position, seat.thrashPos.Position) < 0.11f)).ToList();
        Assert.Equal((6, 6), (Trash.Count, holding.Count));
        // The handler closed the tables, so the open ones must be exactly those that received
        // trash.
        Assert.Equal(holding.Select(seat => seats.IndexOf(seat)), seats.Where(seat => !seat.IsFoodTableClosed()).Select(seat => seats.IndexOf(seat)));
        Assert.All(Trash, thrash => Assert.InRange(thrash.models.Count(model => model.Active && OutlineHelper.GetOutlineState(model)), 1, 2));

        // Each piece lies on its table, not sunk into it.
        foreach (var seat in holding)
        {
            var (table, thrash) = (seat.foodTable.Require<MeshRenderer>().WorldBounds, Trash.Single(thrash => Vector3.Distance(thrash.Node.Position, seat.thrashPos.Position) < 0.11f));
            // Takes the lowest underside among the visible models. The var pattern matches every
            // value and merely names the bounds, so the 0 is not reached.
            var bottom = thrash.models.Where(model => model.Active).Min(model => model.Require<MeshRenderer>().WorldBounds is var look ? look.Center.Y - look.Extents.Y : 0);
            // Measured from the middle of the table's bounds: the piece may float up to 0.03 above
            // that height but not dip below it.
            Assert.InRange(bottom - table.Center.Y, 0, 0.03f);
        }

        // This seat already has its trash, so a second call must add nothing.
        holding[0].SpawnTrash();
        Assert.Equal(6, Trash.Count);

        var (crew, bag, first) = (game.Crew, PlayerThrashController.instance, Trash[0]);
        crew.Face(first);
        Assert.All(first.models, model => Assert.Equal(OutlineHelper.outlineColor, OutlineHelper.GetOrCreateOutline(model).Color));
        // Looking away, here at the bin, turns the outline from the highlight colour back to red.
        crew.Face(game.Plane.trashBin);
        Assert.All(first.models, model => Assert.Equal(new Color(1, 0, 0), OutlineHelper.GetOrCreateOutline(model).Color));

        // Runs over a copy, as using a piece removes it from the list. What is left falls from 5
        // to 0 while the bag rises from 1 to 6.
        foreach (var (thrash, left) in Trash.ToList().Select((thrash, i) => (thrash, 5 - i)))
        {
            crew.Use(thrash);
            Assert.Equal((left, 6 - left, true), (Trash.Count, bag.thrashCount, thrash.IsDestroyed));
        }

        crew.Use(game.Plane.trashBin);
        // The bin takes the whole bag in one use, and the emptied bag is put away.
        Assert.Equal((0, false), (bag.thrashCount, bag.isActive));
    }
}
