/*
 * Assembles a whole cabin from a plane design. The constructor lays out the floor plan, pairs
 * aisles with galleys and gives Structure a callback that draws the fixed parts. Build then makes
 * a new node tree around them, with triggers, fire spots and trolleys, and can be called again on
 * the same builder. Whoever calls it must activate the plane that is to be used.
 */
namespace Jumpseat.Content.Planes;

/// <summary>Builds a design into a plane that can be walked through and worked in. Its meshes are made once, its nodes for every day.</summary>
sealed class CabinBuilder
{
    /// <summary>
    /// Both the painted corners and the trolley's place in the aisle use this, which keeps them
    /// together.
    /// </summary>
    const float AislePlaceZ = 8;

    /// <summary>
    /// A builder is made when its Value is first read and kept from then on. Should the constructor
    /// throw, Lazy keeps that exception and throws it again at later reads.
    /// </summary>
    public static readonly IReadOnlyList<Lazy<CabinBuilder>> All = [.. Fleet.All.Select(design => new Lazy<CabinBuilder>(() => new CabinBuilder(design)))];

    readonly FloorPlan plan;
    readonly Hull hull;
    readonly Bins bins;
    readonly CrewStation station;
    readonly CrewRest rest;
    readonly List<(Galley Galley, Vector3 LoadingPlace, float Aisle)> services;
    readonly Structure structure;

    /// <summary>
    /// The plan comes first, as the other parts are made from it, and the station before the
    /// services, which need its closet's edge. Skipping the first block, where the station stands,
    /// pairs aisle 0 with block 1: two aisles and three blocks give two galleys.
    /// </summary>
    CabinBuilder(PlaneDesign design)
    {
        (plan, hull) = (new FloorPlan(design), design.Hull);
        (bins, station) = (new Bins(plan), new CrewStation(plan));
        rest = new CrewRest(plan);

        // Each aisle is served by the galley on its right. The first loads under the control panel, the second beside the first's cabinets.
        services =
        [
            .. plan.Aisles.Zip(plan.Blocks.Skip(1)).Select((pair, i) => (
                new Galley(plan, pair.Second),
                i == 0 ? new Vector3(station.Closet.Right + 0.27f, 0, 11.35f) : new Vector3(pair.First - 0.23f, 0, 10.5f),
                pair.First)),
        ];

        // Set last, because the callback reads the bins, station and services whenever Structure
        // runs it.
        structure = new Structure((mesh, solids) =>
        {
            using var indoors = mesh.Glowing(CabinPalette.Ambient);
            new Shell(plan, mesh, solids).Describe();
            bins.Describe(mesh);
            station.Describe(mesh, solids);
            foreach (var (galley, loadingPlace, aisle) in services)
            {
                galley.Describe(mesh, solids);
                MarkParking(mesh, loadingPlace);
                MarkParking(mesh, new Vector3(aisle, 0, AislePlaceZ));
            }
        });
    }

    /// <summary>The plane starts inactive, so that only the one that is flown listens to the day.</summary>
    public Node Build()
    {
        var entrance = hull.BoardingDoor;
        // Both places lie on the first aisle, so the plan must have at least one. The controller
        // just refers to these nodes; they join the plane further down, as the fire spots do.
        var register = new PlaneController
        {
            planeTrolleyCount = services.Count,
            airplanePlayerPos = new Node("Resume").Placed(new Vector3(services[0].Aisle, 0, entrance.Z)),
            lookPos = new Node("Look").Placed(new Vector3(services[0].Aisle, 0, hull.CabinEnd)),
        };
        var fires = new PlaneFireStartPosesHandler { firePoses = [.. FireSpots().Select(spot => new Node("Fire spot").Placed(spot))] };
        var exit = new PassangerChecker { cldr = new BoxCollider(new Vector3(0.6f, 2, 1.6f)) { Center = Vector3.Up, IsTrigger = true } };

        // The entrance and exit triggers lie on either side of the door. Being 0.6 wide, they span
        // 0.4 to 1 and -0.7 to -0.1 from it in x, so they don't overlap.
        var plane = new Node(
            plan.Design.Name,
            register,
            fires,
            new NavSurface { BakesItself = true },
            NavFloor.Rectangle(Vector3.Forward * (hull.CabinEnd + Hull.Bulkhead) / 2, new Vector2(2 * hull.HalfWidth, Hull.Bulkhead - hull.CabinEnd)),
            Exterior.Build(hull, plan.Design.Accent, isEnterable: true, plan.Design.IsGold),
            structure.Build(),
            Seats.Build(plan),
            bins.Build(),
            Doors.Build(plan.Design),
            station.Build(),
            rest.Build(),
            CabinSigns.Build(plan),
            new Node("Entrance", new PlayerTriggerChecker(), new BoxCollider(new Vector3(0.6f, 2, 2)) { Center = Vector3.Up, IsTrigger = true })
                .Placed(entrance + Vector3.Right * 0.7f),
            new Node("Exit", exit, exit.cldr).Placed(entrance - Vector3.Right * 0.4f),
            AreaSound.Build(Clips.CabinHum, minDistance: 11, maxDistance: 18).Placed(Vector3.Forward * 6),
            register.airplanePlayerPos,
            register.lookPos).With(fires.firePoses).With(services.Select(service => service.Galley.Build()));

        // Needs the finished plane, since Trolley.AddTo is given it. The list is filled at once,
        // so the trolleys are set up before the handler gets their indicators.
        List<TroleyIndicatorController> aislePlaces =
        [
            .. services.Select(service =>
                Trolley.AddTo(plane, service.Galley.Home, service.LoadingPlace, new Vector3(service.Aisle, 0, AislePlaceZ), farthest: plan.SeatsEnd - 0.3f)),
        ];
        return plane.With(new IndicatorHandler { passangerIsleTroleyIndicators = aislePlaces }).Inactive();
    }

    /// <summary>Four painted corners, as a parking place is otherwise unseen until it is looked at.</summary>
    static void MarkParking(MeshBuilder mesh, Vector3 place)
    {
        const float Arm = 0.14f;
        const float Stroke = 0.035f;
        var corner = Trolley.Footprint / 2;
        // One corner is drawn, BothSides gives its counterpart across x, and the half turn
        // supplies the other two.
        foreach (var yaw in (float[])[0, 180])
        {
            // Raised a little, so that the paint doesn't flicker against the floor in the same
            // plane.
            using var end = mesh.At(place + Vector3.Up * 0.006f, euler: new Vector3(0, yaw, 0));
            mesh.BothSides(() =>
            {
                // Centred half an arm and half a stroke inward, so the outer edges meet the
                // footprint exactly.
                mesh.Floor(new Vector3(corner.X - Arm / 2, 0, corner.Y - Stroke / 2), new Vector2(Arm, Stroke), Palette.Marking);
                mesh.Floor(new Vector3(corner.X - Stroke / 2, 0, corner.Y - Arm / 2), new Vector2(Stroke, Arm), Palette.Marking);
            });
        }
    }

    /// <summary>
    /// Three spots for each aisle: the third row, the last but one, and just short of the seats'
    /// end. With four rows the first two coincide, as 4 - 2 = 2.
    /// </summary>
    IEnumerable<Vector3> FireSpots() =>
        plan.Aisles.SelectMany(x => (Vector3[])[new(x, 0, plan.RowZ(2)), new(x, 0, plan.RowZ(plan.Design.Rows - 2)), new(x, 0, plan.SeatsEnd - 0.8f)]);
}
