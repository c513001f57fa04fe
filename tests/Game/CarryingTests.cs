/*
 * Plays the galley with a scripted crew member who faces, uses and carries real scene objects, and
 * checks which of them become the target, the held thing or a filled slot. Each test opens its own
 * game at a chosen quest through ResumedAt and disposes it at the end. The tests that take
 * supplies at the stocking quest use the cargo door first. Steps within a test build on one
 * another, since what one step leaves in the hand decides what the next may target.
 */
using Jumpseat.Content.Planes;
using Jumpseat.Desktop.Input;
using static Jumpseat.Tests.Support.ScriptedDay;

namespace Jumpseat.Tests;

/// <summary>The look rules, the hand and the slots, played in the real galley.</summary>
public sealed class CarryingTests
{
    /// <summary>The z of the passage between the galley's two cabinets, in the plane's frame.</summary>
    const float Passage = 11.6f;

    /// <summary>
    /// Looks the component up in the current scene at each call, so after a restart it gives the
    /// new scene's object where a kept variable would still hold the old one.
    /// </summary>
    static T The<T>()
        where T : class => SceneDirector.Current.Require<T>();

    [Fact]
    public void Supplies_are_carried_from_the_truck_to_their_slots_and_are_there_again_after_a_restart()
    {
        using var game = ResumedAt(quests => quests.PlaceAndStock);
        var (crew, cupSlot) = (game.Crew, game.Plane.cupsInPlaneList[0]);
        // With an empty hand a slot is no target. The same slot is accepted further down, once the
        // cups are held.
        crew.Face(cupSlot);
        Assert.Null(Crew.Target);
        crew.Use(game.Plane.doorsHandler.GetCargoDoor()!);

        crew.Use(The<CupsController>());
        // With the cups in hand, neither another supply nor a slot for another kind may become the
        // target.
        crew.Face(The<TissueController>());
        Assert.Null(Crew.Target);
        crew.Face(game.Plane.napkinInPlaneList[0]);
        Assert.Null(Crew.Target);
        crew.Face(cupSlot);
        Assert.True(cupSlot.IsVisible());
        crew.Use(cupSlot);

        Near.Equal(cupSlot.Node.Position, The<CupsController>().Node.Position);
        // One cup placed, no napkins, and the slot's own marker hidden now that it is filled.
        Assert.Equal((1, 0, false), (game.Plane.GetPlacedCupsCount(), game.Plane.GetPlacedNapkinsCount(), cupSlot.IsVisible()));

        // The tissues were not carried by hand, yet they count as placed once the story has moved
        // past stocking and the game has restarted. So the expected pair goes from (1, 0) to (1,
        // 1).
        game.AdvanceTo(game.Quests.Boarding.elements[0]);
        game.Restart();
        Assert.Equal((1, 1), (game.Plane.GetPlacedCupsCount(), game.Plane.GetPlacedNapkinsCount()));
        // The crew is read from the game again, because the variable above was taken before the
        // restart. Taking the tissues up empties their slot, which brings the count back to 0.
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
                // The digits of i in base two pick the signs of the eight corners: i = 5 gives 5 %
                // 2 = 1, 5 / 2 % 2 = 0 and 5 / 4 = 1, hence (1, -1, 1). Dividing by the screen's
                // size turns pixels into fractions.
                return Enumerable.Range(0, 8).Select(i => camera.ToScreen(bounds.Center + bounds.Extents * new Vector3(i % 2 * 2 - 1, i / 2 % 2 * 2 - 1, i / 4 * 2 - 1)) / Screen.Size);
            }).ToList();
            frame.Gather(camera);
            // A batch counts as the carried thing when it uses the same mesh, so a second object
            // in view that shares the mesh would count as well.
            var drawnInWorld = frame.Opaque.ToArray().Concat(frame.Blended.ToArray()).Any(batch => hand.FindAll<MeshRenderer>().Any(renderer => renderer.Mesh == batch.Look.Mesh));
            // Min and Max work on X and Y apart, which gives the box around all corners. Aggregate
            // throws on an empty list, so a hand that holds nothing drawable fails here instead of
            // passing.
            return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max), !drawnInWorld && !frame.InFront.IsEmpty);
        }

        void AssertInTheCorner(string what)
        {
            var (min, max, isInFront) = Drawn();
            // Only the part on the screen counts toward the area. A box from (0.7, -0.1) to (1.1,
            // 0.25) is cut to 0.3 by 0.25, which covers 0.075 and stays under the limit of a
            // tenth.
            var seen = Vector2.Clamp(max, Vector2.Zero, Vector2.One) - Vector2.Clamp(min, Vector2.Zero, Vector2.One);
            Assert.True(isInFront, $"{what} is drawn into the world");
            Assert.True(min.X > 0.55f && max.Y < 0.45f && seen.X * seen.Y < 0.1f, $"{what} covers {min} to {max} of the screen");
        }

        // The tray has to come last: it stays in hand for the check against the wall, while the
        // cups and the tissues are put in their slots to free the hand for the next thing.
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
        // Guards the premise of the last check. Unless the eye's Z plus the hand's forward offset
        // reaches past the bulkhead, the wall would hide nothing and the check after it would
        // prove little.
        Assert.True(eye.Z + hand.LocalPosition.Z > Hull.Bulkhead + 0.2f, $"the wall is not close enough to be in the hand's way, with the eye at {eye}");
        AssertInTheCorner("the tray against the wall");
    }

    [Fact]
    public void A_target_is_announced_once_and_dropped_when_the_rules_turn_against_it_or_it_is_destroyed()
    {
        using var game = ResumedAt(quests => quests.CheckPlane);
        var (hand, kit, story) = (InteractionManager.instance, The<FirstAidKitController>(), "");
        game.Crew.Face(kit);
        // Subscribed only after the kit is already the target, so the story starts empty, and five
        // more steps on the same target must add nothing to it.
        hand.DetectedEvent += _ => story += "+";
        hand.UndetectedEvent += () => story += "-";
        game.Step(5);
        Assert.Equal(("", true), (story, OutlineHelper.GetOutlineState(kit.Node)));

        // Something in the hand makes the rules reject the kit, though the crew has not looked
        // away. That must be announced as a loss and take the outline off.
        var burden = game.Add(new Node("Burden")).Add(new Burden(InteractionObjectType.Default));
        burden.PickUp();
        game.Step(5);
        Assert.Equal(("-", false), (story, OutlineHelper.GetOutlineState(kit.Node)));

        // Destroying the held thing must empty the hand by itself, which makes the kit a target
        // again without a new look at it.
        burden.Node.Destroy();
        game.Step(5);
        Assert.Equal(("-+", null), (story, Crew.Held));

        // The target itself goes away here, so the loss has to be noticed without help from the
        // destroyed node, and the button has to be hidden.
        kit.Node.Destroy();
        game.Step(5);
        Assert.Equal(("-+-", false), (story, InteractionButtonManager.instance.interactButton.Node.Active));
    }

    [Fact]
    public void The_bag_rules_out_all_carrying_until_it_is_thrown_in_the_bin()
    {
        using var game = ResumedAt(quests => quests.CheckPlane);
        var (crew, bag) = (game.Crew, PlayerThrashController.instance);
        // With nothing collected yet, the bin only answers with a hint.
        crew.Use(game.Plane.trashBin);
        Assert.Equal("You can put away your trash here.", game.Toast);

        bag.FillThrashBag();
        bag.FillThrashBag();
        var refused = game.Plane.Node.FindAll<IInteractable>().Where(thing => LookRules.Rejects(thing, held: null));
        // The rejected things must be exactly the pickables and the slots, in the same order, so a
        // rule that refuses too much fails as surely as one that refuses too little.
        Assert.Equal(game.Plane.Node.FindAll<IInteractable>().Where(thing => thing is IPickable or ItemIndicatorController), refused);
        // The bin is refused to a hand that holds a tray, although the bag itself may be thrown
        // there.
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
        // Finds the slot by the kind of thing it takes. The first match is used, so a trolley with
        // several slots of one kind gives the first in its list.
        ItemIndicatorController SlotFor(CarriedEquipment thing) => trolley.GetSubIndicators().First(slot => slot.InteractionObject == thing.interactionObjectType);
        // The first child of each slot is read as its ghost, so this depends on the order of the
        // slot's children.
        IEnumerable<bool> Ghosts() => trolley.GetSubIndicators().Select(slot => slot.Node.Children[0].IsLive);
        // States the rule for the ghosts: one shows just where the slot is neither filled nor
        // highlighted. Comparing the two sequences checks every slot of the trolley at once.
        IEnumerable<bool> EmptyAndUnseen() => trolley.GetSubIndicators().Select(slot => !slot.isObjectSet && !slot.highlighted);

        crew.Carry(trolley, plane.GetKitchenTrolleyIndicators()[0]);
        Assert.All(Ghosts(), Assert.True);
        crew.Carry(cups, SlotFor(cups));
        crew.Use(brewer);
        // While the coffee brews, the pot can't be hit by a look. Hence the wait for the brewing
        // time before it is taken.
        Assert.False(pot.meshCollider.Enabled);
        game.Wait(brewer.brewingTime);
        crew.Use(pot);
        crew.Face(SlotFor(pot));
        Assert.True(SlotFor(pot).highlighted);
        // Looking at the pot's slot highlights it and so hides its ghost. Once the pot is set
        // there, the ghost must stay hidden because the slot is filled.
        Assert.Equal(EmptyAndUnseen(), Ghosts());
        crew.Use(SlotFor(pot));
        Assert.Equal(EmptyAndUnseen(), Ghosts());

        crew.Use(trolley);
        Assert.DoesNotContain(true, Ghosts());
        // The trolley still carries the cups and the pot, so its own place must refuse it.
        crew.Use(trolley.BaseTroleyIndicator);
        Assert.Equal("You need to remove all items on troley first.", game.Toast);

        game.AdvanceTo(QuestManager.instance.putcartInPassangerIsle);
        // The same marker is tried from both of its sides: in front of it the trolley is refused
        // with a hint, and behind it the service starts.
        crew.WalkTo(aisle.Node.ToWorld(Vector3.Forward * 1.4f));
        crew.Use(aisle);
        Assert.Equal(("You need to serve from the other side.", false), (game.Toast, service.isMealServeActive));
        crew.WalkTo(aisle.Node.ToWorld(Vector3.Forward * -1.7f));
        crew.Use(aisle);
        // A clock of 01:39 is 99 seconds, which fits within the limit of 100 given to the wait for
        // the service's end.
        Assert.Contains("01:39", game.VisibleTexts(service.Node));

        game.Controls.SetKey(Key.W, true);
        game.Wait(1);
        game.Controls.SetKey(Key.W, false);
        game.Wait(0.5f);
        // The push runs toward smaller Z, so the marker's Z less the trolley's is positive: about
        // three units after one second of walking. The half second before it lets the movement run
        // out.
        Assert.InRange(aisle.Node.LocalPosition.Z - trolley.Node.LocalPosition.Z, 2.5f, 3.5f);

        crew.Use(pot);
        crew.Use(cups);
        game.Wait(1.5f);
        Assert.Equal(ItemType.Coffee, Assert.IsType<CupController>(Crew.Held).itemType);
        // The pot was never put back by hand: pouring ends with a cup of coffee held and the pot
        // in its slot again, open to a look.
        Assert.True(SlotFor(pot).isObjectSet && pot.meshCollider.Enabled);
        Near.Equal(SlotFor(pot).Node.Position, pot.Node.Position);

        // Kept aside because the hand is empty after the bin, and the test must still show that
        // the cup was destroyed and not merely let go.
        var spilled = (Component)Crew.Held!;
        crew.Use(plane.trashBin);
        Assert.True(Crew.Held is null && spilled.IsDestroyed);

        // The cups are used once more before the wait, so that the end of the service has to clear
        // the hand as well as the marker.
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

        // Nothing is asserted in this test: it passes when each step runs through without
        // throwing. The tray must go to a slot of the plane first, since the hand has to be free
        // for the trolley.
        crew.Use(tray);
        crew.Use(plane.trayInPlaneList[0]);
        crew.Carry(trolley, trolley.BaseTroleyIndicator);
    }

    /// <summary>
    /// The first day's galley, where the tutorial lights one place for each thing: a look anywhere on the lit front, from
    /// where a player stands before it, near or a step back, straight on or off to a side, gives that place as the target.
    /// </summary>
    [Theory]
    [InlineData(InteractionObjectType.Cup)]
    [InlineData(InteractionObjectType.Tissue)]
    [InlineData(InteractionObjectType.Tray)]
    public void What_is_carried_goes_where_the_view_falls_anywhere_on_the_front_of_its_lit_place(InteractionObjectType kind)
    {
        using var game = ResumedAt(quests => quests.PlaceAndStock, tutorial: 3);
        var (crew, director) = (game.Crew, TutorialManager.instance);
        // The last arm stands for the tray and also catches any other kind, so a new kind in the
        // data needs an arm of its own here and in the switch below.
        var (slot, marker) = kind switch
        {
            InteractionObjectType.Cup => (director.cupIndicator, director.CupLid),
            InteractionObjectType.Tissue => (director.napkinIndicator, director.napkinLid),
            _ => (director.trayIndicator, director.trayLid),
        };
        Component thing = kind switch
        {
            InteractionObjectType.Cup => The<CupsController>(),
            InteractionObjectType.Tissue => The<TissueController>(),
            _ => The<TrayController>(),
        };
        crew.Use(game.Plane.doorsHandler.GetCargoDoor()!);
        crew.Use(thing);
        Assert.Same(thing, Crew.Held);

        // Its place shows a ghost of it from the moment it is in hand; the tray shelves that the first day keeps shut show none.
        static bool ShowsGhost(ItemIndicatorController place) => place.Node.Children.Any(child => child.Name.StartsWith("Fake ", StringComparison.Ordinal) && child.Active);
        // One frame has to pass after the pick-up before the ghost is looked for.
        game.Step();
        Assert.True(ShowsGhost(slot), $"{slot.Node} shows no ghost while a {kind} is in hand.");
        // For the tray this also means that the lit shelf can't be in the list of shut ones, since
        // it has just been required to show a ghost.
        Assert.DoesNotContain(director.trayList, ShowsGhost);

        // The lit fronts face the passage between the two cabinets.
        var (plane, middle, face) = (game.Plane.Node, Passage, marker.Require<MeshRenderer>().Mesh.Bounds.Extents);
        var lit = plane.ToLocal(marker.Position);
        // Gives the side on which to stand. For a front at Z 12.2, 11.6 - 12.2 is negative, so
        // outward is -1 and a distance of 0.55 puts the crew at 11.65, inside the passage.
        var outward = Math.Sign(middle - lit.Z);
        foreach (var (away, across) in new[] { (0.55f, 0f), (0.95f, 0f), (0.6f, 0.3f), (0.6f, -0.3f) })
        {
            crew.WalkTo(plane.ToWorld(new Vector3(lit.X + across, 0, lit.Z + outward * away)));
            foreach (var (u, v) in new[] { (0f, 0f), (-0.75f, 0f), (0.75f, 0f), (0f, -0.7f), (0f, 0.7f), (-0.75f, -0.7f), (0.75f, 0.7f) })
            {
                // The extents are half sizes, so 0.75 lies three quarters of the way from the
                // middle to the edge. They come from the mesh itself, which takes the marker to be
                // unscaled and in line with the plane's axes.
                var point = lit + new Vector3(u * face.X, v * face.Y, 0);
                crew.LookAt(plane.ToWorld(point));
                Assert.True(Crew.Target == slot, $"From {plane.ToLocal(Crew.Position):0.00}, looking at {point:0.00} with a {kind} in hand, the target is {(Crew.Target as Component)?.Node.ToString() ?? "nothing"}.");
            }
        }
    }

    /// <summary>Each name plate of a galley lies across the opening of the compartment that it names, not between two.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void Each_galley_label_sits_on_the_opening_that_it_names(int planeIndex)
    {
        using var game = ResumedAt(quests => quests.PlaceAndStock, plane: planeIndex);
        var plane = game.Plane;
        (string Label, ItemIndicatorController Place)[] names =
            [("TRAYS", plane.trayInPlaneList[0]), ("CUPS", plane.cupsInPlaneList[0]), ("TISSUES", plane.napkinInPlaneList[0])];
        foreach (var (label, place) in names)
        {
            var opening = place.Node.Require<Collider>().WorldBounds;
            // A label's name may occur more than once, so the plate nearest to the opening is
            // judged. Inactive nodes are searched too.
            var plate = plane.Node.Subtree(includeInactive: true).Where(node => node.Name == label).MinBy(node => Vector3.Distance(node.Position, opening.Center))!;
            var (off, room) = (plate.Position - opening.Center, opening.Extents);
            // Extents are half sizes, so the plate's middle must lie inside the opening in width
            // and height. Its depth is not compared.
            Assert.True(Math.Abs(off.X) < room.X && Math.Abs(off.Y) < room.Y, $"{label} is at {plane.Node.ToLocal(plate.Position):0.00}, off the opening of {place.Node} by {off:0.00}.");
        }

        // The quest calls the box by the name that it bears in the hand.
        var name = The<TissueController>().GetItemNameText().ToLowerInvariant();
        Assert.All([game.Quests.PlaceAndStock.elements[2], game.Quests.MealPrep.elements[2]], element => Assert.Contains(name, element.title, StringComparison.Ordinal));
    }
}
