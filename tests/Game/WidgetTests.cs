using Jumpseat.Content.Catalog;

namespace Jumpseat.Tests;

/// <summary>The small interface pieces that stand alone, and the shop's and cart's classes that no screen of the day uses, each on a fixture of its own.</summary>
public sealed class WidgetTests : Sandbox
{
    readonly UiNode canvas;

    public WidgetTests()
    {
        Add(new PointerSystem());
        canvas = Add(new UiNode("Canvas").With(new ScreenCanvas(order: 0)));
    }

    /// <summary>Only an interactable button gives way under the finger, with its sound unless that is off and a light haptic, and comes back as it is let go.</summary>
    [Theory]
    [InlineData(true, false, 1, 0.95f)]
    [InlineData(true, true, 0, 0.95f)]
    [InlineData(false, false, 0, 1)]
    public void A_pressed_button_gives_way_with_a_tap_and_a_haptic_only_while_it_is_interactable(bool interactable, bool soundOff, int taps, float pressedScale)
    {
        var tap = Audio();
        var (button, feel) = Pressable(new ButtonInteraction { soundOff = soundOff });
        button.Interactable = interactable;
        var middle = button.Rect.ScreenPoint(Anchor.Center);

        Controls.SetLeftButton(true, middle);
        Wait(0.2f);
        Assert.Equal(pressedScale, button.Node.LocalScale.X, 1e-4f);
        Assert.Equal(Vector3.One, feel.Node.Parent!.LocalScale);
        Assert.Equal(taps, Devices.Voices.Count(voice => voice.Clip == tap));
        Assert.Equal(interactable ? [Impact.Light] : [], Devices.Impacts);

        Controls.SetLeftButton(false, middle);
        Wait(0.2f);
        Assert.Equal(Vector3.One, button.Node.LocalScale);
    }

    /// <summary>
    /// Let go within the tenth of a second that it takes to give way, or locked while it is held, a button still ends at its
    /// full size; one that moves its parent moves only that.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_button_let_go_before_it_has_given_way_or_locked_while_held_ends_at_its_full_size(bool affectsParent, bool lockedWhileHeld)
    {
        var (button, _) = Pressable(new ButtonInteraction { affectsParent = affectsParent });
        var target = affectsParent ? button.Node.Parent! : button.Node;
        var middle = button.Rect.ScreenPoint(Anchor.Center);

        Controls.SetLeftButton(true, middle);
        Step(3);
        Assert.InRange(target.LocalScale.X, 0.95f, 0.999f);
        button.Interactable = !lockedWhileHeld;
        Controls.SetLeftButton(false, middle);
        Wait(0.3f);

        Assert.Equal(Vector3.One, target.LocalScale);
        Assert.Equal(Vector3.One, (affectsParent ? button.Node : button.Node.Parent!).LocalScale);
    }

    /// <summary>A tap answers with the tap sound unless that is off, and a light haptic either way.</summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_tapped_button_sounds_unless_its_sound_is_off_and_always_gives_a_light_haptic(bool soundOff, int taps)
    {
        var tap = Audio();
        var (button, _) = Pressable(new ButtonSoundController { soundOff = soundOff });

        Click(button);

        Assert.Equal(taps, Devices.Voices.Count(voice => voice.Clip == tap));
        Assert.Equal([Impact.Light], Devices.Impacts);
    }

    /// <summary>Unlocking hides the overlay and leaves the reason that it last gave.</summary>
    [Fact]
    public void A_button_lock_shows_its_reason_over_the_button_until_it_is_unlocked()
    {
        var overlay = canvas.Add(new UiNode("Lock")).Add(new Image());
        var reason = canvas.Add(new UiNode("Reason")).Add(new Label());
        var locker = canvas.Add(new UiNode("Locked")).Add(new ButtonLocker { lockedImage = overlay, lockedTmp = reason });
        Step();
        var states = new List<(bool Locked, bool Shown, string Reason)>();
        void Note() => states.Add((locker.GetLockStatus(), overlay.Node.Active, reason.Text));

        Note();
        locker.LockButton("Fly the jumbo first");
        Note();
        locker.UnlockButton();
        Note();

        Assert.Equal([(false, true, ""), (true, true, "Fly the jumbo first"), (false, false, "Fly the jumbo first")], states);
    }

    /// <summary>
    /// Made active, a bottom-menu button can't be tapped again, fades out behind its icon, drops its grey label and slides
    /// its menu in; made passive even before that has ended, it is back as it was and its menu off the right of the screen.
    /// </summary>
    [Fact]
    public void A_menu_button_made_active_and_then_passive_ends_as_it_began_with_its_menu_off_the_screen()
    {
        var button = canvas.Add(new UiNode("Menu button").Sized(200, 100).With(new Image { CatchesPointer = true })).Add(new Button());
        var label = button.Node.Add(new UiNode("Label").At(Anchor.Bottom, y: 12).Sized(200, 40)).Add(new Label { Text = "Menu" });
        var icon = button.Node.Add(new UiNode("Icon")).Add(new Image());
        var menu = canvas.Add(new UiNode("Menu").At(Anchor.Left, x: 3000).Sized(600, 400));
        var animation = button.Node.Add(new MenuButtonAnimation { menuRect = menu, activeIcon = icon });
        Step();
        Assert.False(icon.Node.Active);

        animation.ActiveButtonAnim();
        Wait(0.6f);
        Assert.Equal((false, true, 0f), (button.Interactable, icon.Node.Active, button.Node.Require<Image>().Color.A));
        Assert.Equal((-15f, Color.Grey, 0f), (label.Rect.AnchoredPosition.Y, label.Color, menu.AnchoredPosition.X));

        animation.PassiveButtonAnim();
        Wait(0.05f);
        animation.ActiveButtonAnim();
        Wait(0.05f);
        animation.PassiveButtonAnim();
        Wait(0.6f);
        Assert.Equal((true, false, 1f), (button.Interactable, icon.Node.Active, button.Node.Require<Image>().Color.A));
        Assert.Equal((12f, Color.White), (label.Rect.AnchoredPosition.Y, label.Color));
        Assert.True(menu.ScreenPoint(Anchor.BottomLeft).X > Screen.Width, $"The menu's left edge is at {menu.ScreenPoint(Anchor.BottomLeft).X}, on a screen {Screen.Width} wide.");
    }

    /// <summary>The content follows the holder's width from the first frame on, but not a change too small to tell.</summary>
    [Fact]
    public void A_fitted_rectangle_takes_the_holder_s_width_and_ignores_a_change_too_small_to_tell()
    {
        var holder = canvas.Add(new UiNode("Holder").Sized(300, 50));
        var content = canvas.Add(new UiNode("Content").Sized(10, 50));
        canvas.Add(new UiNode("Fitter")).Add(new FakeContentSizeFitter { holder = holder, contentRect = content });

        var widths = new List<float>();
        foreach (var width in new[] { 300, 300.0001f, 420, -9999 })
        {
            holder.Width = width;
            Step();
            widths.Add(content.Width);
        }

        Assert.Equal([300, 300, 420, -9999], widths);
    }

    /// <summary>Whole minutes, and the whole seconds of the minute, each of at least two digits.</summary>
    [Theory]
    [InlineData(125.9f, "02:05")]
    [InlineData(59.99f, "00:59")]
    [InlineData(0, "00:00")]
    [InlineData(3725, "62:05")]
    public void The_flight_timer_shows_whole_minutes_and_seconds(float remaining, string text)
    {
        var timer = canvas.Add(new UiNode("Timer")).Add(new Label());
        var phase = canvas.Add(new UiNode("Phase")).Add(new Label());
        var controller = canvas.Add(new UiNode("Flight timer")).Add(new InFlightTimerUIController { timerText = timer, phaseTypeText = phase, timerHolder = timer.Node, phase = phase.Node });
        Step();

        controller.UpdateTimerText(remaining);
        controller.SetPhase("Cruise");

        Assert.Equal((text, "Cruise"), (timer.Text, phase.Text));
    }

    /// <summary>
    /// Each order waits the same time, shown in minutes and seconds that never run below nought, then leaves the queue; the
    /// energy button ends the order under way on the next frame; the last one gone, the queue hides.
    /// </summary>
    [Theory]
    [InlineData(125, 1, 1 / 60f, "02:04", 1)]
    [InlineData(60, 1, 0.5f, "00:59", 1)]
    [InlineData(2, 3, 2.05f, "00:01", 2)]
    [InlineData(2, 1, 2.05f, "00:00", 0)]
    [InlineData(2, 3, 6.1f, "00:00", 0)]
    public void A_delivery_waits_its_time_in_a_timer_that_stops_at_nought_and_leaves_the_queue(float seconds, int orders, float waited, string text, int left)
    {
        var (delivery, energy, amount, timer) = Delivery(seconds);
        Enumerable.Range(0, orders).ToList().ForEach(_ => delivery.AddElement([]));
        Assert.Equal($"X{orders}", amount.Text);

        Wait(waited);
        Assert.Equal((text, $"X{left}", left), (timer.Text, amount.Text, delivery.GetOrderListCount()));
        Assert.Equal(left, delivery.GetDeliveryElementAmount());
        Wait(1);
        Assert.Equal(left > 0, Sandbox.IsClickable(energy));
    }

    [Fact]
    public void The_energy_button_ends_the_delivery_under_way_at_once_and_the_next_one_waits_its_whole_time()
    {
        var (delivery, energy, amount, timer) = Delivery(100);
        delivery.AddElement([]);
        delivery.AddElement([]);
        Wait(1);

        Click(energy);
        Step();
        Assert.Equal(("X1", 1), (amount.Text, delivery.GetOrderListCount()));
        Assert.InRange(delivery.GetTimer(), 100 - 3 * FrameSeconds, 100);
        Assert.Equal("01:39", timer.Text);
    }

    /// <summary>A cart line counts up and down, never below nought, at its whole unit price.</summary>
    [Theory]
    [InlineData("++", 2, 10)]
    [InlineData("+-", 0, 0)]
    [InlineData("-", 0, 0)]
    [InlineData("+--+", 1, 5)]
    public void A_cart_line_counts_its_quantity_never_below_nought_and_prices_it(string steps, int quantity, float total)
    {
        var line = new CartItem("Cola", unitPrice: 5);
        foreach (var step in steps)
        {
            if (step == '+')
            {
                line.IncreaseQuantity();
            }
            else
            {
                line.DecreaseQuantity();
            }
        }

        Assert.Equal(("Cola", quantity, 5f, total), (line.ItemName, line.Quantity, line.UnitPrice, line.TotalPrice));
    }

    /// <summary>A plane's picture shows its icon, and its name where there is a label for it.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_plane_view_shows_the_plane_s_icon_and_its_name_only_where_it_has_a_label(bool named)
    {
        var icon = canvas.Add(new UiNode("Icon")).Add(new Image());
        var name = named ? canvas.Add(new UiNode("Name")).Add(new Label()) : null;
        var view = canvas.Add(new UiNode("Plane")).Add(new PlaneDisplayer { icon = icon, nameText = name });
        var plane = PlaneItems.All[2];

        view.SetProduct(plane);

        Assert.Equal((plane, plane.productIcon), (view.planeSO, icon.Sprite));
        Assert.Equal(named ? plane.itemName : null, name?.Text);
    }

    /// <summary>The old computer's panel sets a bought product down on the delivery grid; the goods tab's, whose goods go straight into stock, sets down nothing.</summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Only_the_old_computer_s_panel_sets_goods_down_at_the_delivery_point(bool isGoodsTab, int set)
    {
        var marker = Add(new Node("Marker")).Add(new ArrowIndicator { Arrow = Add(new Node("Arrow")) });
        var point = Add(new Node("Door") { LocalPosition = new Vector3(10, 0, 0) }).Add(new DeliveryPoint { arrowIndicator = marker });
        var panel = canvas.Add(new UiNode("Panel")).Add(isGoodsTab ? new GoodsMenuElement() : new PcMenuElement());
        Step();
        var before = SceneDirector.Current.Children.Count;

        var crate = new BoxContentSO
        {
            name = "Crate",
            itemName = "Crate",
            productIcon = Products.Water.productIcon,
            storedObjectTemplate = () => new Node("Crate"),
            itemType = ItemType.Water,
            productType = ProductTypeForItem.Beverage,
            defaultPrice = 1,
            earnedMoneyAmount = 2,
        };
        panel.SpawnItemBox(crate);
        panel.SpawnPlaceableBox(crate);
        Step();

        var added = SceneDirector.Current.Children.Skip(before).ToList();
        Assert.Equal(set, added.Count);
        Assert.All(added, box => Near.Equal(point.Node.Position, box.Position));
        Assert.Same(panel.Rect, panel.rectTransform);
    }

    /// <summary>A button of 200 by 100 in the middle of a holder, with one more component on it.</summary>
    (Button Button, T Added) Pressable<T>(T added)
        where T : Component
    {
        var holder = canvas.Add(new UiNode("Holder").Sized(400, 200));
        var button = holder.Add(new UiNode("Button").Sized(200, 100).With(new Image { CatchesPointer = true })).Add(new Button());
        button.Node.Add(added);
        Step();
        return (button, added);
    }

    /// <summary>A queue of deliveries, hidden until the first comes, with its energy button.</summary>
    (DeliveryManager Delivery, Button Energy, Label Amount, Label Timer) Delivery(float seconds)
    {
        var (amount, timer) = (new Label(), new Label());
        var energy = new UiNode("Energy").Sized(200, 100).With(new Image { CatchesPointer = true }).Add(new Button());
        var queue = canvas.Add(new UiNode("Deliveries").Filling().With(new CanvasGroup(), new CanvasVisibilityController { startHidden = true }));
        queue.Add(new UiNode("Amount").With(amount));
        queue.Add(new UiNode("Timer").With(timer));
        queue.Add(energy.Node);
        var delivery = queue.Add(new DeliveryManager { energyButton = energy, amountText = amount, timerText = timer, requaredTime = seconds });
        Step();
        return (delivery, energy, amount, timer);
    }

    /// <summary>The game's sounds, with a tap of its own to tell apart.</summary>
    AudioClip Audio()
    {
        var tap = new AudioClip(new float[64]);
        AudioSource OneShot(AudioClip clip) => new Node("One-shot").Add(new AudioSource { Clip = clip });
        var manager = new GlobalAudioManager
        {
            clipConfigs = [],
            Notificationsource = OneShot(new AudioClip(new float[64])),
            QuestSource = OneShot(new AudioClip(new float[64])),
            CashSource = OneShot(new AudioClip(new float[64])),
            UISource = OneShot(tap),
        };
        Add(new Node("Audio", manager, new AudioSource(), manager.Notificationsource, manager.QuestSource, manager.CashSource, manager.UISource));
        Step();
        return tap;
    }
}
