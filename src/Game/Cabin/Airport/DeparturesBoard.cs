using System.Globalization;

namespace Jumpseat.Game.Cabin;

/// <summary>
/// The hall's departures board. Its first row is the day's flight, with the time and the destination that the tablet's
/// flight tab gives it; the rows after it leave later, a fixed while apart.
/// </summary>
public sealed class DeparturesBoard : Component
{
    const int MinutesApart = 25;

    /// <summary>The times of the rows, from the top.</summary>
    public required List<Label> times;

    public required Label todaysDestination;

    /// <summary>Copies the day's flight from the tablet's board, once that is filled.</summary>
    public void Show(string departure, string destination)
    {
        todaysDestination.Text = destination;
        if (!TimeOnly.TryParseExact(departure, "H:mm", CultureInfo.InvariantCulture, DateTimeStyles.None, out var first))
        {
            times[0].Text = departure;
            return;
        }

        for (var i = 0; i < times.Count; i++)
        {
            times[i].Text = first.AddMinutes(i * MinutesApart).ToString("HH:mm", CultureInfo.InvariantCulture);
        }
    }

    protected override void OnFirstFrame()
    {
        var flight = FlightInfoManager.instance;
        flight.FlightInfoSetEvent += () => Show(flight.deportTimeTmp.Text, flight.toTmp.Text);
        if (flight.deportTimeTmp.Text != "")
        {
            Show(flight.deportTimeTmp.Text, flight.toTmp.Text);
        }
    }
}
