namespace Jumpseat.Content.Airport;

/// <summary>Everything outdoors that stays the same from day to day: the ground, what stands on it, and the country around.</summary>
public static class Airfield
{
    /// <summary>Half of the take-off run, which begins and ends behind hangars.</summary>
    const float HalfRun = 145;

    /// <summary>
    /// Between z = 28 and the service road there are wings. Nearer the terminal there is room from 3 to 14 m to the
    /// right of each bridge, and up to z = 23 in front of the catering truck.
    /// </summary>
    static readonly Parked[] parked =
    [
        .. Train(new(-16.5f, 19), yaw: 200),
        .. Train(new(56, 24), yaw: 235),
        new(Vehicles.FuelTruck, new(16.5f, 23), Yaw: 155),
        new(Vehicles.Tug, new(-9, 19.5f), Yaw: 140),
        new(Vehicles.Tug, new(-44, 19.5f), Yaw: 120),
        new(Vehicles.Tractor, new(25, 20), Yaw: 215),
        new(Vehicles.Stairs, new(62, 36), Yaw: -50),
        new(Vehicles.Stairs, new(-56, 30), Yaw: -60),
        new(Vehicles.Bus, new(-15, Pavement.ServiceRoad - 1.7f), Yaw: 90),
        .. ((float[])[-85.5f, -51.5f, -17.5f, 50.5f, 84.5f]).Select(x => new Parked(ApronProp.LightMast, new(x, 65), Yaw: 180)),
        .. Stand.All.SelectMany(Cones),
    ];

    static readonly Mesh shadows = Model.Of(mesh =>
    {
        foreach (var (prop, spot, yaw) in parked)
        {
            using var place = mesh.At(new Vector3(spot.X, Model.ShadowLift, spot.Y), euler: new Vector3(0, yaw, 0));
            mesh.Blob(Vector3.Zero, prop.Footprint, Palette.Shadow, segments: prop.Footprint.Y > 1.5f ? 10 : 6);
        }
    });

    public static Node Build() => new Node(
            "Airfield",
            Model.Solid("Pavement", Pavement.Mesh),
            Model.Solid("Outbuildings", Outbuildings.Mesh),
            Model.Shadow(shadows),
            Countryside.Build(),
            Departure())
        .With(parked.Select(one => Model.Solid(one.Prop.Name, one.Prop.Mesh).Placed(new Vector3(one.Spot.X, 0, one.Spot.Y), one.Yaw)))
        .Placed(Vector3.Up * Stand.ApronLevel);

    static Node Departure()
    {
        var hull = Hull.NarrowJet;
        Vector3 OnRunway(float along) => new(Pavement.Middle + along - hull.CabinEnd - 5, hull.SillHeight, Pavement.Runway);

        var startPoint = new Node("Start").Placed(OnRunway(-HalfRun));
        var endPoint = new Node("End").Placed(OnRunway(HalfRun));
        var plane = new Node("Departing plane", Exterior.Build(hull, Color.Hex(0xFF9440), isEnterable: false))
            .With(new TestNPCAircraft { startPoint = startPoint, endPoint = endPoint })
            .Placed(startPoint.LocalPosition, yaw: 90);
        return new Node("Departure", startPoint, endPoint, plane);
    }

    /// <summary>A tractor, and carts that trail behind it in a curve.</summary>
    static IEnumerable<Parked> Train(Vector2 spot, float yaw)
    {
        const float HalfPitch = 1.55f;
        const float Bend = 14;
        static Vector2 Heading(float degrees) => new(float.SinPi(degrees / 180), float.CosPi(degrees / 180));

        for (var i = 0; i < 3; i++)
        {
            yield return new Parked(i == 0 ? Vehicles.Tractor : Vehicles.Cart, spot, yaw);
            spot -= (Heading(yaw) + Heading(yaw - Bend)) * HalfPitch;
            yaw -= Bend;
        }
    }

    static IEnumerable<Parked> Cones(Stand stand) =>
        ((Vector2[])[new(-3.6f, 18), new(3, 17), new(-15.5f, 29.5f), new(13, 29.5f)])
        .Select(spot => new Parked(ApronProp.Cone, spot + Vector2.UnitX * stand.Parking(Hull.WideBody).X, Yaw: spot.X * 9));

    /// <param name="Spot">Its x and z.</param>
    readonly record struct Parked(ApronProp Prop, Vector2 Spot, float Yaw);
}
