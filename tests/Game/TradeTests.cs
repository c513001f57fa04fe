/*
 * Tries out buying and selling in the Trade test scene: cash with change, the card terminal, price
 * setting, selling a crate and ordering goods. The constructor opens the scene, and xUnit builds a
 * new instance for every test case, so each begins with a scene just launched. Tests set a total
 * or click an opener, step some frames so that the popup is up, then press its keys by their
 * captions. The helpers at the end find those keys and count out money.
 */
using Jumpseat.Content;

namespace Jumpseat.Tests;

public sealed class TradeTests : Sandbox
{
    public TradeTests()
        : base(platform => platform with { IsDebugBuild = true }) => Open("Trade");

    static CashPaymentPopup Cash => CashPaymentPopup.instance;

    static PosPaymentPopup Terminal => PosPaymentPopup.instance;

    static ResourceController Money => ResourceManager.GetResource(ResourceType.Money);

    static ResourceController Badges => ResourceManager.GetResource(ResourceType.Badge);

    /// <summary>
    /// In these rows the least is the total rounded up to a ten, and the most is the total rounded
    /// down to a ten plus 100: 23.5 gives 30 and 20 + 100 = 120.
    /// </summary>
    [Theory]
    [InlineData(23.5f, 30, 120)]
    [InlineData(8, 10, 100)]
    [InlineData(95, 100, 190)]
    [InlineData(40, 40, 140)]
    public void A_customer_pays_exactly_or_in_whole_dollars_up_to_a_hundred_more(float total, int least, int most)
    {
        var given = new List<float>();
        for (var i = 0; i < 200; i++)
        {
            // Every call draws the customer's payment anew, so 200 calls make a sample.
            Cash.SetTotalAmount(total);
            given.Add(Cash.givenamount);
        }

        Assert.All(given, paid => Assert.True(paid == total || (paid == MathF.Floor(paid) && paid >= least && paid <= most), $"{paid} for {total}"));
        // Exact payment is a matter of chance, so the band is wide: 15 to 50 percent of the 200
        // draws.
        Assert.InRange(given.Count(paid => paid == total), 30, 100);
        Assert.Contains(given, paid => paid == least);
        Assert.Contains(given, paid => paid == most);
    }

    [Fact]
    public void Change_within_a_dollar_of_what_is_due_can_be_given_and_is_paid_with_a_ring()
    {
        var due = OpenCashUntilChangeIsDue(total: 23.5f);
        var paid = 0;
        Cash.PaymentComplatedEvent += () => paid++;

        // Stops 1.50 short, which is too far off. With 30 paid for 23.50, 6.50 is due and 5.00 is
        // counted out; the 60 cents below make it 5.60, 0.90 short and close enough.
        Count(due - 1.5f);
        Assert.False(Cash.paymentButton.Interactable);
        Assert.Equal(TradeTexts.Refused, Cash.paymentText.Color);
        Press("10c");
        Press("50c");
        Assert.True(Cash.paymentButton.Interactable);
        Assert.Equal($"$ {due - 0.9f:F2}", Cash.paymentText.Text);

        // Remembers how many voices there were, so that only sounds started by the payment are
        // searched for the ring.
        var rings = Devices.Voices.Count;
        Click(Cash.paymentButton);
        Assert.Equal(1, paid);
        Assert.False(Cash.isShown);
        Assert.Contains(Devices.Voices.Skip(rings), voice => voice.Clip == GlobalAudioManager.instance.CashSource.Clip);

        // Opened a second time to show that the change counted for the last customer is not
        // carried over.
        OpenCashUntilChangeIsDue(total: 23.5f);
        Assert.Equal("$ 0.00", Cash.paymentText.Text);
    }

    [Fact]
    public void Clearing_the_change_starts_the_count_again()
    {
        var due = OpenCashUntilChangeIsDue(total: 8);
        Count(due);
        Assert.True(Cash.paymentButton.Interactable);

        Press("C");
        Press("$1");
        Assert.Equal("$ 1.00", Cash.paymentText.Text);
        // After one dollar the button is live only if no more than two were due. A customer paying
        // 10 for 8 is due 2, so 1 is near enough; one paying 20 is due 12, and it is not.
        Assert.Equal(due <= 2, Cash.paymentButton.Interactable);
    }

    /// <summary>
    /// Trailing zeros and a missing leading nought make no difference, a second point does not
    /// yield the total, and in the last row the 3 is deleted and a 2 typed, which gives 41.2.
    /// </summary>
    [Theory]
    [InlineData(12.5f, "12.5", true)]
    [InlineData(12.5f, "12.50", true)]
    [InlineData(12.5f, "12.4", false)]
    [InlineData(12.5f, "1.2.5", false)]
    [InlineData(0.99f, ".99", true)]
    [InlineData(41.2f, "41.3Del2", true)]
    public void The_card_terminal_takes_only_the_total_to_the_cent(float total, string keys, bool isAccepted)
    {
        Terminal.SetTotalAmount(total);
        Step(30);
        var paid = 0;
        Terminal.PaymentComplatedEvent += () => paid++;

        // Turns the word Del into one control character, so that the loop can take the keys one
        // character at a time.
        foreach (var key in keys.Replace("Del", "\u0008", StringComparison.Ordinal))
        {
            Press(key == '\u0008' ? PosPaymentPopup.DELETE_KEY : $"{key}");
        }

        Assert.Equal(isAccepted, Terminal.confirmButton.Interactable);
        Assert.Equal(isAccepted ? TradeTexts.Accepted : TradeTexts.Refused, Terminal.displayText.Color);
        if (isAccepted)
        {
            Click(Terminal.confirmButton);
            Assert.Equal((1, false, "0"), (paid, Terminal.isShown, Terminal.displayText.Text));
        }
    }

    [Fact]
    public void Deleting_from_an_empty_terminal_still_shows_nought()
    {
        Terminal.SetTotalAmount(5);
        Step(30);
        // Deletes with nothing typed, and later once more than there are digits; both must leave a
        // nought and not a blank display.
        Press(PosPaymentPopup.DELETE_KEY);
        Press("5");
        Press(PosPaymentPopup.DELETE_KEY);
        Press(PosPaymentPopup.DELETE_KEY);

        Assert.Equal(("0", false), (Terminal.displayText.Text, Terminal.confirmButton.Interactable));
    }

    [Fact]
    public void A_price_above_the_base_costs_badges_and_is_set_once_they_are_had()
    {
        var tag = SceneDirector.Current.Find<PriceTag>()!;
        var popup = SetPricePopup.instance;
        Click(tag.priceTagTmp.Node.RequireAbove<Button>());
        Step(30);
        Assert.True(popup.isShown);
        Assert.Equal((0, "Min price: $ 10  \n Max price: $ 30"), (popup.resourceButtonChecker.requaredResourceAmount, popup.infoTmp.Text));

        var track = popup.slider.Handle!.Parent as UiNode;
        // Drags 40 beyond the end of the track, so the handle must stop at the maximum of 30
        // instead of following the pointer.
        Drag(popup.slider.Handle.ScreenPoint(Anchor.Center), track!.ScreenPoint(Anchor.Right) + new Vector2(40, 0));
        Assert.Equal((30f, 5, "$ 30.00"), (popup.finalPrice, popup.resourceButtonChecker.requaredResourceAmount, popup.finalPriceTmp.Text));
        Assert.False(popup.enterButton.Interactable);

        Badges.AddResource(5);
        // The button needs a frame to notice the new badges before it can be clicked. The five are
        // then spent, which leaves 0.
        Step();
        Click(popup.enterButton);
        Assert.Equal((30f, "30$", 0f), (tag.price, tag.priceTagTmp.Text, Badges.GetResource()));
        Assert.False(popup.isShown);
    }

    [Fact]
    public void Selling_the_crate_pays_its_price_and_empties_its_area()
    {
        var area = SceneDirector.Current.Find<PlacementArea>()!;
        var before = Money.GetResource();
        Assert.True(area.IsPlaceable());

        Click(Opener("Sell crate"));
        Step(30);
        Click(SellPopup.instance.yesButton);
        Step(10);

        Assert.Equal(before + 15, Money.GetResource());
        // IsPlaceable is true before the sale and false once the area is empty, so it must not be
        // read as a sign of free room.
        Assert.False(area.IsPlaceable());
        Assert.Null(area.OwnedPlaceableGameObject());
        Assert.True(area.arrowIndicator.Arrow.Active);
    }

    [Fact]
    public void A_goods_button_delivers_its_boxes_to_the_grid_a_fifth_of_a_second_apart()
    {
        var point = DeliveryPoint.instance;
        var before = SceneDirector.Current.Children.Count;
        var water = SceneDirector.Current.FindAll<PcButtonElement>().First();

        Click(water.Button);
        // The first box appears with the click itself. The others follow at about 0.2 and 0.4
        // seconds, so the half second below is enough for three.
        Assert.Equal(before + 1, SceneDirector.Current.Children.Count);
        Wait(0.5f);

        var boxes = SceneDirector.Current.Children.Skip(before).ToList();
        Assert.Equal(3, boxes.Count);
        // The third box stands two steps along X from the grid's origin.
        Near.Equal(point.Node.Position + point.originOffset + new Vector3(point.offset.X * 2, 0, 0), boxes[2].Position);
    }

    void Open(string scene)
    {
        Launcher.LaunchTestScene(Launcher.TestScenes[scene]);
        Step(30);
    }

    /// <summary>Opens the cash popup until the customer's cash leaves change to give.</summary>
    float OpenCashUntilChangeIsDue(float total)
    {
        // A customer may pay exactly, which leaves no change, so the total is set again until more
        // is given. Fifty tries keep bad luck from looping forever.
        for (var tries = 0; tries < 50; tries++)
        {
            Cash.SetTotalAmount(total);
            if (Cash.givenamount > total)
            {
                Step(30);
                return Cash.givenamount - total;
            }
        }

        throw new InvalidOperationException("The customer never paid with more than the total.");
    }

    /// <summary>Counts out an amount in the fewest notes and coins, to the ten cents below.</summary>
    void Count(float amount)
    {
        foreach (var (value, key) in new[] { (50f, "$50"), (20f, "$20"), (10f, "$10"), (5f, "$5"), (1f, "$1"), (0.5f, "50c"), (0.1f, "10c") })
        {
            // The slack of 0.001 makes up for float rounding: what should be 0.5 may come out a
            // hair less after the subtractions, and the coin would be lost. 6.50 becomes $5, $1
            // and 50c.
            for (; amount >= value - 0.001f; amount -= value)
            {
                Press(key);
            }
        }
    }

    /// <summary>
    /// The same caption can occur on several popups, so the label must belong to a live button on a
    /// shown one. Single throws if none or more than one is left, for instance when the popup is
    /// not up yet.
    /// </summary>
    void Press(string key) => Click(SceneDirector.Current.FindAll<Label>().Single(label => label.Text == key && label.Node.FindAbove<Button>() is { } button && button.Node.IsLive && IsOnShownPopup(button)).Node.RequireAbove<Button>());

    static bool IsOnShownPopup(Button button) => button.Node.FindAbove<IBasePopup>() is { } popup && popup.IsShown();

    Button Opener(string caption) => SceneDirector.Current.FindAll<Label>().Single(label => label.Text == caption).Node.RequireAbove<Button>();
}
