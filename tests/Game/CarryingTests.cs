using Jumpseat.Content.Planes;
using Jumpseat.Desktop.Input;
using static Jumpseat.Tests.Support.ScriptedDay;

namespace Jumpseat.Tests;

/// <summary>The look rules, the hand and the slots, played in the real galley.</summary>
public sealed class CarryingTests
{
    static T The<T>()
        where T : class => SceneDirector.Current.Require<T>();

    [Fact]
    public void Supplies_are_carried_from_the_truck_to_their_slots_and_are_there_again_after_a_restart()
    {
        using var game = ResumedAt(quests => quests.PlaceAndStock);
        var (crew, cupSlot) = (game.Crew, game.Plane.cupsInPlaneList[0]);
        crew.Face(cupSlot);
        Assert.Null(Crew.Target);
        crew.Use(game.Plane.doorsHandler.GetCargoDoor()!);

        crew.Use(The<CupsController>());
        crew.Face(The<TissueController>());
        Assert.Null(Crew.Target);
        crew.Face(game.Plane.napkinInPlaneList[0]);
        Assert.Null(Crew.Target);
        crew.Face(cupSlot);
        Assert.True(cupSlot.IsVisible());
        crew.Use(cupSlot);

        Near.Equal(cupSlot.Node.Position, The<CupsController>().Node.Position);
        Assert.Equal((1, 0, false), (game.Plane.GetPlacedCupsCount(), game.Plane.GetPlacedNapkinsCount(), cupSlot.IsVisible()));

        game.AdvanceTo(game.Quests.Boarding.elements[0]);
        game.Restart();
        Assert.Equal((1, 1), (game.Plane.GetPlacedCupsCount(), game.Plane.GetPlacedNapkinsCount()));
        game.Crew.Use(The<TissueController>());
        Assert.Equal(0, game.Plane.GetPlacedNapkinsCount());
    }

    [Fact]
    public void What_is_carried_is_drawn_over_the_world_in_a_corner_of_the_view_at_one_size_even_against_a_wall()
    {
        using var game = ResumedAt(quests => quests.PlaceAndStock);
        var (crew, plane, hand) = (game.Crew, game.Plane.Node, InteractionManager.instance.holdPoint);
        crew.Use(game.Plane.doorsHandler.GetCargoDoor()!);
        var frame = new RenderFrame();

        // Where on the screen, in fractions of it, the carried thing is drawn; and whether only over the world.
        (Vector2 Min, Vector2 Max, bool IsInFront) Drawn()
        {
            game.Step(30);
            var camera = Camera.Main!;
            var corners = hand.FindAll<MeshRenderer>().SelectMany(renderer =>
            {
                var bounds = renderer.WorldBounds;
                return Enumerable.Range(0, 8).Select(i => camera.ToScreen(bounds.Center + bounds.Extents * new Vector3(i % 2 * 2 - 1, i / 2 % 2 * 2 - 1, i / 4 * 2 - 1)) / Screen.Size);
            }).ToList();
            frame.Gather(camera);
            var drawnInWorld = frame.Opaque.ToArray().Concat(frame.Blended.ToArray()).Any(batch => hand.FindAll<MeshRenderer>().Any(renderer => renderer.Mesh == batch.Look.Mesh));
            return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max), !drawnInWorld && !frame.InFront.IsEmpty);
        }

        void AssertInTheCorner(string what)
        {
            var (min, max, isInFront) = Drawn();
            var seen = Vector2.Clamp(max, Vector2.Zero, Vector2.One) - Vector2.Clamp(min, Vector2.Zero, Vector2.One);
            Assert.True(isInFront, $"{what} is drawn into the world");
            Assert.True(min.X > 0.55f && max.Y < 0.45f && seen.X * seen.Y < 0.1f, $"{what} covers {min} to {max} of the screen");
        }

        foreach (var pickable in new Component[] { The<CupsController>(), The<TissueController>(), The<TrayController>() })
        {
            crew.Use(pickable);
            AssertInTheCorner(pickable.Node.Name);
            if (pickable is not TrayController)
            {
                crew.Use(pickable is CupsController ? game.Plane.cupsInPlaneList[0] : game.Plane.napkinInPlaneList[0]);
            }
        }

        // Pressed against the cockpit's wall, the hand's place lies beyond it.
        crew.WalkTo(plane.ToWorld(new Vector3(0, 0, Hull.Bulkhead - 0.5f)));
        crew.LookAt(plane.ToWorld(new Vector3(0, 1.62f, Hull.Bulkhead + 1)));
        game.Controls.SetKey(Key.W, true);
        game.Wait(1);
        game.Controls.SetKey(Key.W, false);
        var eye = plane.ToLocal(CameraManager.instance.gameCam.Node.Position);
        Assert.True(eye.Z + hand.LocalPosition.Z > Hull.Bulkhead + 0.2f, $"the wall is not close enough to be in the hand's way, with the eye at {eye}");
        AssertInTheCorner("the tray against the wall");
    }

    [Fact]
    public void A_target_is_announced_once_and_dropped_when_the_rules_turn_against_it_or_it_is_destroyed()
    {
        using var game = ResumedAt(quests => quests.CheckPlane);
        var (hand, kit, story) = (InteractionManager.instance, The<FirstAidKitController>(), "");
        game.Crew.Face(kit);
        hand.DetectedEvent += _ => story += "+";
        hand.UndetectedEvent += () => story += "-";
        game.Step(5);
        Assert.Equal(("", true), (story, OutlineHelper.GetOutlineState(kit.Node)));

        var burden = game.Add(new Node("Burden")).Add(new Burden(InteractionObjectType.Default));
        burden.PickUp();
        game.Step(5);
        Assert.Equal(("-", false), (story, OutlineHelper.GetOutlineState(kit.Node)));

        burden.Node.Destroy();
        game.Step(5);
        Assert.Equal(("-+", null), (story, Crew.Held));

        kit.Node.Destroy();
        game.Step(5);
        Assert.Equal(("-+-", false), (story, InteractionButtonManager.instance.interactButton.Node.Active));
    }

    [Fact]
    public void The_bag_rules_out_all_carrying_until_it_is_thrown_in_the_bin()
    {
        using var game = ResumedAt(quests => quests.CheckPlane);
        var (crew, bag) = (game.Crew, PlayerThrashController.instance);
        crew.Use(game.Plane.trashBin);
        Assert.Equal("You can put away your trash here.", game.Toast);

        bag.FillThrashBag();
        bag.FillThrashBag();
        var refused = game.Plane.Node.FindAll<IInteractable>().Where(thing => LookRules.Rejects(thing, held: null));
        Assert.Equal(game.Plane.Node.FindAll<IInteractable>().Where(thing => thing is IPickable or ItemIndicatorController), refused);
        Assert.True(LookRules.Rejects(game.Plane.trashBin, new Burden(InteractionObjectType.Tray)));
        Assert.Equal((2, true), (bag.thrashCount, bag.thrashBag.IsLive));

        crew.Use(game.Plane.trashBin);
        game.Wait(0.3f);
        Assert.Equal((0, false), (bag.thrashCount, bag.isActive));
        Assert.DoesNotContain(SceneDirector.Current.Subtree(), node => node.Name == "Trash bag");
    }

    [Fact]
    public void A_trolley_is_loaded_parked_and_pushed_and_pours_coffee_until_the_service_ends()
    {
        using var game = ResumedAt(quests => quests.MealPrep);
        var (crew, plane, service) = (game.Crew, game.Plane, MealServiceController.instance);
        var (trolley, aisle, brewer) = (plane.troleyControllers[0], plane.GetPassangerIsleTrolleyIndicators()[0], plane.brewingControllers[0]);
        var (pot, cups) = (The<HotWaterMakerController>(), The<CupsController>());
        ItemIndicatorController SlotFor(CarriedEquipment thing) => trolley.GetSubIndicators().First(slot => slot.InteractionObject == thing.interactionObjectType);
        IEnumerable<bool> Ghosts() => trolley.GetSubIndicators().Select(slot => slot.Node.Children[0].IsLive);
        IEnumerable<bool> EmptyAndUnseen() => trolley.GetSubIndicators().Select(slot => !slot.isObjectSet && !slot.highlighted);

        crew.Carry(trolley, plane.GetKitchenTrolleyIndicators()[0]);
        Assert.All(Ghosts(), Assert.True);
        crew.Carry(cups, SlotFor(cups));
        crew.Use(brewer);
        Assert.False(pot.meshCollider.Enabled);
        game.Wait(brewer.brewingTime);
        crew.Use(pot);
        crew.Face(SlotFor(pot));
        Assert.True(SlotFor(pot).highlighted);
        Assert.Equal(EmptyAndUnseen(), Ghosts());
        crew.Use(SlotFor(pot));
        Assert.Equal(EmptyAndUnseen(), Ghosts());

        crew.Use(trolley);
        Assert.DoesNotContain(true, Ghosts());
        crew.Use(trolley.BaseTroleyIndicator);
        Assert.Equal("You need to remove all items on troley first.", game.Toast);

        game.AdvanceTo(QuestManager.instance.putcartInPassangerIsle);
        crew.WalkTo(aisle.Node.ToWorld(Vector3.Forward * 1.4f));
        crew.Use(aisle);
        Assert.Equal(("You need to serve from the other side.", false), (game.Toast, service.isMealServeActive));
        crew.WalkTo(aisle.Node.ToWorld(Vector3.Forward * -1.7f));
        crew.Use(aisle);
        Assert.Contains("01:39", game.VisibleTexts(service.Node));

        game.Controls.SetKey(Key.W, true);
        game.Wait(1);
        game.Controls.SetKey(Key.W, false);
        game.Wait(0.5f);
        Assert.InRange(aisle.Node.LocalPosition.Z - trolley.Node.LocalPosition.Z, 2.5f, 3.5f);

        crew.Use(pot);
        crew.Use(cups);
        game.Wait(1.5f);
        Assert.Equal(ItemType.Coffee, Assert.IsType<CupController>(Crew.Held).itemType);
        Assert.True(SlotFor(pot).isObjectSet && pot.meshCollider.Enabled);
        Near.Equal(SlotFor(pot).Node.Position, pot.Node.Position);

        var spilled = (Component)Crew.Held!;
        crew.Use(plane.trashBin);
        Assert.True(Crew.Held is null && spilled.IsDestroyed);

        crew.Use(cups);
        game.WaitUntil(() => !service.isMealServeActive, limit: 100, "the end of the service");
        Assert.True(Crew.Held is null && !aisle.Node.Active);
    }

    [Fact]
    public void A_tray_on_the_lowest_shelf_comes_off_the_trolley_again_so_that_the_trolley_can_be_stowed()
    {
        using var game = ResumedAt(quests => quests.MealPrep);
        var (crew, plane, tray) = (game.Crew, game.Plane, The<TrayController>());
        var trolley = plane.troleyControllers[0];
        crew.Carry(trolley, plane.GetKitchenTrolleyIndicators()[0]);
        crew.Use(tray);
        crew.Use(trolley.GetSubIndicators()[0]);

        crew.Use(tray);
        crew.Use(plane.trayInPlaneList[0]);
        crew.Carry(trolley, trolley.BaseTroleyIndicator);
    }
}
