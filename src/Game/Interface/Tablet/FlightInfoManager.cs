using System.Globalization;

namespace Jumpseat.Game.Interface;

/// <summary>The flight tab's board: today's gate and plane, and a made-up time, number and route, drawn anew each day.</summary>
public sealed class FlightInfoManager : MonoSingleton<FlightInfoManager>
{
    public List<string> cities = [];
    public required Label fromTmp, toTmp;
    public required Label deportTimeTmp;
    public required Label gateTmp;
    public required Label flightNoTmp;
    public required Label typeTmp;
    public required Label seatTmp, passangerTmp;

    public PlaneSO? currentPlane { get; private set; }

    /// <summary>The board has been filled for the day, so that what else shows the day's flight can agree with it.</summary>
    public event Action? FlightInfoSetEvent;

    public void SetPlane(PlaneSO plane) => currentPlane = plane;

    /// <summary>Fills the board, once today's plane is known.</summary>
    public void SetFlightInfo(string text)
    {
        gateTmp.Text = text;
        deportTimeTmp.Text = RandomDeportTime();
        flightNoTmp.Text = RandomFlightNo();
        GetTwoRandomCities();
        if (currentPlane is { } plane)
        {
            seatTmp.Text = passangerTmp.Text = plane.seatAmount.ToString(CultureInfo.InvariantCulture);
            typeTmp.Text = plane.planeType;
        }

        FlightInfoSetEvent.Raise();
    }

    /// <summary>Between 10:10 and 17:59.</summary>
    public static string RandomDeportTime() => string.Format(CultureInfo.InvariantCulture, "{0}:{1}", Rng.Range(10, 18), Rng.Range(10, 60));

    public static string RandomFlightNo() => string.Format(CultureInfo.InvariantCulture, "{0}", Rng.Range(100, 999));

    /// <summary>Two different cities. A single one is where the flight leaves from, and the destination stays as it is.</summary>
    public void GetTwoRandomCities()
    {
        if (cities.Count == 0)
        {
            return;
        }

        var from = Rng.Range(0, cities.Count);
        fromTmp.Text = cities[from];
        if (cities.Count == 1)
        {
            return;
        }

        var to = from;
        while (to == from)
        {
            to = Rng.Range(0, cities.Count);
        }

        toTmp.Text = cities[to];
    }

    protected override void OnFirstFrame() => GateHandler.instance.GateSetEvent += (_, _) => currentPlane = PlaneBuyManager.instance.GetCurrentPlaneSO();
}
