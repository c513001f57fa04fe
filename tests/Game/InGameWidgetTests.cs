using Jumpseat.Playtest;
using static Jumpseat.Tests.Support.ScriptedDay;

namespace Jumpseat.Tests;

/// <summary>Interface pieces that lean on the running day, each put over the real game on a canvas of its own.</summary>
public sealed class InGameWidgetTests
{
    const string Key = "test_badge_lock";

    /// <summary>Above every screen of the day.</summary>
    static UiNode Canvas() => SceneDirector.Current.Add(new UiNode("Canvas").With(new ScreenCanvas(order: 1000)));

    /// <summary>
    /// Locked while its saved flag says so, or, with none saved, while its price is a whole badge or more; the price reads
    /// with the badge sprite before it.
    /// </summary>
    [Theory]
    [InlineData(null, 1, true, "<sprite=0>1")]
    [InlineData(null, 0.5f, false, "<sprite=0>0.5")]
    [InlineData(false, 5, false, "<sprite=0>5")]
    [InlineData(true, 0, true, "<sprite=0>0")]
    public void A_badge_lock_starts_locked_by_its_saved_flag_or_else_by_its_price(bool? saved, float price, bool locked, string text)
    {
        using var game = ResumedAt(quests => quests.OrderItems);
        if (saved is { } flag)
        {
            SaveUtility.GlobalBools.Set(Key, flag);
        }

        var badge = BadgeLock(price);
        game.Step();

        Assert.Equal((locked, locked, text), (badge.unlockState, badge.lockHolder.Active, badge.priceText.Text));
    }

    /// <summary>Short of badges, the lock says so and stays; with enough, it takes them and is open for good, after a restart too.</summary>
    [Theory]
    [InlineData(4, "Not Enough Badge!", true, 4)]
    [InlineData(5, null, false, 0)]
    public void Paying_a_badge_lock_takes_its_price_once_and_remembers_it_or_says_badges_are_short(float badges, string? toast, bool locked, float left)
    {
        using var game = ResumedAt(quests => quests.OrderItems);
        var counter = ResourceManager.GetResource(ResourceType.Badge);
        counter.AddResource(badges - counter.resourceCount);
        var badge = BadgeLock(price: 5);
        game.Wait(0.5f);

        game.Click(badge.button);
        game.Wait(0.2f);

        Assert.Equal((toast, locked, locked, left), (game.Toast, badge.unlockState, badge.lockHolder.Active, counter.resourceCount));
        game.Restart();
        badge = BadgeLock(price: 5);
        game.Step();
        Assert.Equal(locked, badge.unlockState);
    }

    /// <summary>
    /// The plain interact button shows only while the look rests on something to use; a tap hides it and uses the thing,
    /// and it shows again as the thing is looked at afresh.
    /// </summary>
    [Fact]
    public void The_plain_interact_button_shows_for_a_target_and_a_tap_hides_it_and_uses_the_target()
    {
        using var game = ResumedAt(quests => quests.CheckPlane);
        var button = Canvas().Add(new UiNode("Interact").At(Anchor.Left, x: 300).Sized(200, 200).With(new Image { CatchesPointer = true })).Add(new Button());
        button.Node.Add(new InteractionButtonController());
        game.Step();
        Assert.False(button.Node.Active);

        var (bin, other) = (game.Plane.luggagesHandler.lungages[0], game.Plane.luggagesHandler.lungages[1]);
        game.Crew.Face(bin);
        Assert.Same(bin, InteractionManager.instance.currentObject);
        Assert.True(button.Node.Active);

        var open = bin.isLuggageOpen;
        var shownAsTapped = new List<bool>();
        button.TappedEvent += () => shownAsTapped.Add(button.Node.Active);
        game.Click(button);
        game.Wait(0.5f);
        Assert.Equal([false], shownAsTapped);
        Assert.Equal(!open, bin.isLuggageOpen);

        // The bin is looked at afresh, and a second tap swings it back.
        Assert.True(button.Node.Active);
        game.Click(button);
        game.Wait(0.5f);
        Assert.Equal(open, bin.isLuggageOpen);

        game.Crew.Face(other);
        Assert.True(button.Node.Active);
        game.Crew.LookAt(Hands.Position + new Vector3(0, 0, 1.5f));
        Assert.Equal((null, false), (InteractionManager.instance.currentObject, button.Node.Active));
    }

    /// <summary>The day label of the status bar.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    public void The_day_label_reads_the_day_under_way(int day)
    {
        using var game = ResumedAt(quests => quests.OrderItems, day: day);

        Assert.Equal($"Day {day}", SceneDirector.Current.FindAll<DayCounter>().Single().counter.Text);
    }

    /// <summary>A badge lock over a button of its own, on top of the screen.</summary>
    static ProductUnlockBadge BadgeLock(float price)
    {
        var holder = Canvas().Add(new UiNode("Lock").Sized(300, 150));
        var button = holder.Add(new UiNode("Pay").Filling().With(new Image { CatchesPointer = true })).Add(new Button());
        var text = holder.Add(new UiNode("Price")).Add(new Label());
        return holder.Add(new ProductUnlockBadge { lockHolder = holder, button = button, priceText = text, saveName = Key, price = price });
    }
}
