/*
 * Lays out the reward popup as a small table, with a caption column and two amount columns. Build
 * makes the amount labels blank, gives them to an EndingPopup and then passes those same labels to
 * Line, so the popup component and the table share them. Popups.Dialog stacks the rows in a card
 * under a heading, with the button last.
 */
using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Screens;

/// <summary>The day's reward sheet: what the flight paid, line by line, in money and badges. Its one button leads on.</summary>
static class RewardSheetScreen
{
    const float RowHeight = 84;
    /// <summary>
    /// Shared by the amount labels and the currency icons of the header row, so that each icon
    /// stands over its own column.
    /// </summary>
    const float AmountWidth = 220;

    public static UiNode Build()
    {
        // Makes a new label on each call, as a cell needs one of its own; a long amount shrinks to
        // stay within the column.
        Label Amount(Color color) => Bold("", Theme.Type.Strong, color, TextFit.Shrink, Anchor.Right).Sized(AmountWidth, RowHeight);

        var next = TextButton("Continue", Coral).Sized(0, ButtonHeight);
        var popup = new EndingPopup
        {
            baseServeMoneyAmount = Tuning.MoneyPerMealServed,
            baseServeBadgeAmount = Tuning.BadgesForService,
            nextDayButton = next,
            moneyBaseText = Amount(Navy),
            moneyProductText = Amount(Navy),
            moneyBonusText = Amount(Navy),
            moneyTotalText = Amount(Color.White),
            badgeBaseText = Amount(Navy),
            badgeProductText = Amount(Navy),
            badgeBonusText = Amount(Navy),
            badgeTotalText = Amount(Color.White),
        };

        return Popups.Dialog(
            "Reward sheet",
            popup,
            width: 900,
            Box("Heading", Column(Gap.Small)).With(
                Box("Sun", Icon(Icons.Sun, 96)).Sized(0, 96),
                Bold("Flight complete!", Theme.Type.Title, Navy),
                Text("Here is what today's flight earned you.", Theme.Type.Body, Muted)),
            Line("", null, Color.Clear, Icon(Icons.Money, 56).Sized(AmountWidth, 56), Icon(Icons.Badge, 56).Sized(AmountWidth, 56)).Sized(0, 56),
            Line("Flight pay", Icons.Airliner, Well, popup.moneyBaseText, popup.badgeBaseText),
            Line("Meals served", Icons.Cart, Well, popup.moneyProductText, popup.badgeProductText),
            Line("Emergency bonus", Icons.Warning, Well, popup.moneyBonusText, popup.badgeBonusText),
            Line("Total", null, Navy, popup.moneyTotalText, popup.badgeTotalText),
            next);
    }

    /// <summary>
    /// The caption cell takes whatever width the two amounts leave, which keeps the columns aligned
    /// from row to row. With a null icon the caption stands alone.
    /// </summary>
    static Image Line(string caption, Sprite? icon, Color color, SceneObject money, SceneObject badges)
    {
        // Navy text would vanish on the Navy total row, so it turns white there.
        var textColor = color == Navy ? Color.White : Navy;
        var captionRow = Box("Caption", Kit.Row(Gap.Small)).Sized(0, RowHeight);
        if (icon is not null)
        {
            // The airliner gets a wider box, 84 by 44, and no tint; other icons are 44 square in
            // Slate.
            captionRow.With(Icon(icon, 44, icon == Icons.Airliner ? null : Slate).Sized(icon == Icons.Airliner ? 84 : 44, 44));
        }

        captionRow.With(Bold(caption, Theme.Type.Body, textColor));
        return Picture(Tile, color).Sized(0, RowHeight).With(
            Box("Cells", Row(Gap.Medium, padding: Gap.Medium)).Filling().With(captionRow.Flexible(), money, badges));
    }
}
