/*
 * Builds the dialog for checking one passenger's seat, belt and table. Check makes each row and
 * returns its button and tick, which Build hands to NPCCheckPopup and then stacks under the title.
 */
using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Screens;

/// <summary>The seat check of one passenger: a row for each thing to check, which puts it right when tapped.</summary>
static class PassengerCheckScreen
{
    const float RowHeight = 120;
    const float TickSize = 64;

    public static UiNode Build()
    {
        // The rows are made before the popup and the dialog because both need them: the popup
        // holds the references, and the dialog shows the same buttons.
        var (seat, belt, tray) = (Check(Icons.SeatBack, "Seat back upright"), Check(Icons.SeatBelt, "Seat belt fastened"), Check(Icons.TrayTable, "Table folded away"));
        var popup = new NPCCheckPopup
        {
            seatButton = seat.Button,
            beltButton = belt.Button,
            trayButton = tray.Button,
            seatTick = seat.Tick,
            beltTick = belt.Tick,
            trayTick = tray.Tick,
        };

        return Popups.Dialog(
            "Passenger check",
            popup,
            width: 760,
            Popups.TitleBar("Passenger Check"),
            Text("Tap what isn't right yet.", Theme.Type.Body, Muted),
            seat.Button,
            belt.Button,
            tray.Button);
    }

    static (Button Button, Node Tick) Check(Sprite icon, string name)
    {
        // The tick is a child of the unticked mark and has the same size, so showing or hiding
        // this one node switches the row's state without moving anything.
        var tick = Icon(Icons.Ticked, TickSize).Node;
        var button = Pressable(Panel(Tile, Well)).Sized(0, RowHeight).With(Box(name, Row(Gap.Medium, padding: 32)).Filling().With(
            Icon(icon, 64, Slate),
            Bold(name, Theme.Type.Body, Navy),
            Box("Gap").Flexible(),
            Icon(Icons.Unticked, TickSize, Groove).With(tick)));
        return (button, tick);
    }
}
