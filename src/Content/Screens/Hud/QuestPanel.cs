/*
 * Builds the quest card at the left edge, with a heading above a column of quest rows. Build gives
 * the QuestUIManager the column as parent and ElementRow as the maker of rows; each row in turn
 * carries a maker for its task lines. The card slides in from the left.
 */
using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Screens;

/// <summary>The list of what there is to do, under the day label.</summary>
static class QuestPanel
{
    /// <summary>
    /// The emergency card's description uses this size too.
    /// </summary>
    public const float TextSize = 26;

    const float InnerWidth = 460;
    const float TickSize = 30;

    public static UiNode Build()
    {
        var manager = new QuestUIManager
        {
            labelText = Bold("", Theme.Type.Body, Gold, TextFit.Wrap, Anchor.Left).Sized(InnerWidth, 0),
            parent = Box("Rows", Column(Gap.Small)).Sized(InnerWidth - TickSize - Gap.Small, 0),
            displayerTemplate = ElementRow,
            slidingPanel = new SlidingPanel { animationDuration = 0.5f, slideDirection = SlidingPanel.SlideDirection.FromLeft },
        };

        // The rows keep to the right, which leaves a margin for their ticks.
        return Picture(FloatingTile, Plate).At(Anchor.TopLeft, y: -StatusBar.Height - Gap.Medium).Sized(InnerWidth + 2 * Gap.Medium, 0)
            .With(RightColumn(Gap.Small, padding: Gap.Medium), manager.slidingPanel, manager, manager.labelText, manager.parent).Rect;
    }

    static QuestElementDisplayer ElementRow()
    {
        var row = new QuestElementDisplayer
        {
            questElementName = Text("", TextSize, Color.White, TextFit.Wrap, Anchor.Left),
            holder = Box("Tasks", Column(0)),
            taskDisplayerTemplate = () => Text("", Theme.Type.Caption, Mist, TextFit.Wrap, Anchor.Left).Node.Add(new QuestTaskDisplayer()),
            tick = Icon(Icons.Ticked, TickSize).Inactive().Node,
        };
        // The empty box hangs to the left of the name, in the margin that the narrower rows leave.
        // The tick is its child and starts inactive, so it covers the box once switched on.
        row.questElementName.With(Icon(Icons.Unticked, TickSize, Mist).At(Anchor.TopLeft, -TickSize - Gap.Small, -2).With(row.tick));
        return Box("Row", Column(0), row.questElementName, row.holder).Add(row);
    }
}
