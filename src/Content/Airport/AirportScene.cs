/*
 * Assembles the node tree of the airport and wires up the handlers that act on it. Many nodes
 * serve twice, as a part of the tree and as a handler's reference, so they are built first and
 * held in locals. Gates prepares the bridges and walkways for both plane sizes, Supplies stocks
 * the truck, and Visitor builds other airlines' planes on demand. Poses and visiting planes are
 * passed as callbacks, since they depend on the gate or model asked for.
 */
namespace Jumpseat.Content.Airport;

/// <summary>Puts terminal, gates, truck and planes together, and hands them to the rules that run the day's set-up.</summary>
static class AirportScene
{
    /// <summary>By <see cref="PlaneModel"/>, each in the colours of an airline that isn't the player's.</summary>
    static readonly (Hull Hull, Color Livery)[] models =
    [
        (Hull.Turboprop, Color.Hex(0x63BE5A)),
        (Hull.NarrowJet, Color.Hex(0xF5A231)),
        (Hull.WideBody, Color.Hex(0xE9628F)),
        (Hull.Jumbo, Color.Hex(0x3AA6DE)),
    ];

    public static Node Build()
    {
        // Holds the markers that the two callbacks below create; each call adds a new one.
        var poses = new Node("Poses");
        var gates = Gates((gate, model) => poses.Add(new Node("Parking").Placed(Stand.All[gate].Parking(models[(int)model].Hull), Stand.PlaneYaw)), out var gateParts);
        var trucks = new FoodTruckManager((gate, model) =>
        {
            var (position, yaw) = CateringTruck.Pose(Stand.All[gate], models[(int)model].Hull);
            return poses.Add(new Node("Truck pose").Placed(position, yaw));
        })
        {
            FoodTruck = CateringTruck.Build(),
        };

        var (surface, barriers) = (new NavSurface(), Terminal.CrowdBarriers().Inactive());
        var ground = new Node("Ground", surface, Terminal.Build(), Airfield.Build(), gateParts, barriers, trucks.FoodTruck);
        ground.Add(CashBox.Build().Placed(Terminal.Start + new Vector3(2.8f, 0, 3.6f)));
        var parked = new Node("Parked planes", gates);
        // A list, because the same shadow nodes go both to the planes and to moveableObjects. A
        // lazy query would build a second set when enumerated again, and the handler would hold
        // shadows that belong to no plane.
        var shadows = Fleet.All.Select(design => Exterior.Shadow(design.Hull)).ToList();
        // Zip pairs by position and stops at the shorter sequence, so CabinBuilder.All has to keep
        // the order of Fleet.All: a mismatch gives a plane another hull's shadow, and a missing
        // design drops a plane without an error.
        var planes = CabinBuilder.All.Zip(shadows, (cabin, shadow) => cabin.Value.Build().With(shadow)).ToList();

        return new Node(
            "Airport",
            new NavmeshBaker { navmesh = surface },
            new AirportHandler { obstacles = barriers },
            trucks,
            Supplies(trucks.FoodTruck),
            new Node("Tray places", Trays.Spawner(trucks.FoodTruck)),
            new EnvironmentMoveableObjectsHandler { moveableObjects = [ground, parked, .. shadows] },
            poses,
            ground,
            parked,
            new Node("Planes", new PlaneManager { planes = planes }).With(planes),
            new Node("Murmur").With(Stand.All.Select(stand =>
                AreaSound.Build(Clips.HallMurmur, minDistance: 10, maxDistance: 26).Placed(new Vector3(stand.BridgeX, 0, -4)))));
    }

    static GateHandler Gates(Func<int, PlaneModel, Node> parkingPose, out Node parts)
    {
        // The local functions below need root, as C# doesn't let them capture an out parameter.
        var root = parts = new Node("Gates");
        var checkers = Enumerable.Range(0, GateHandler.GateCount).Select(Gate.Build).ToList();
        root.With(checkers).With(checkers.Select(Gate.Closed));

        // Both sizes are built for each gate and start inactive, for GateHandler to pick from.
        // Gates count from 0 here but from 1 in the handler's field names, so gate 0 fills
        // smallPlaneGate1 and bigPlaneGate1.
        Node Bridge(int gate, bool isBig) => root.Add(JetBridge.Build(Stand.All[gate], isBig).Inactive());
        Node Walkway(int gate, bool isBig) => root.Add(JetBridge.Walkway(Stand.All[gate], isBig).Inactive());
        return new GateHandler(parkingPose)
        {
            smallPlaneGate1 = Bridge(0, isBig: false),
            bigPlaneGate1 = Bridge(0, isBig: true),
            smallPlaneGate2 = Bridge(1, isBig: false),
            bigPlaneGate2 = Bridge(1, isBig: true),
            smallPlaneGate3 = Bridge(2, isBig: false),
            bigPlaneGate3 = Bridge(2, isBig: true),
            smallPlaneGate1NavMesh = Walkway(0, isBig: false),
            bigPlaneGate1NavMesh = Walkway(0, isBig: true),
            smallPlaneGate2NavMesh = Walkway(1, isBig: false),
            bigPlaneGate2NavMesh = Walkway(1, isBig: true),
            smallPlaneGate3NavMesh = Walkway(2, isBig: false),
            bigPlaneGate3NavMesh = Walkway(2, isBig: true),
            NPCATR72 = () => Visitor(PlaneModel.ATR),
            NPCB727 = () => Visitor(PlaneModel.B727),
            NPCB787 = () => Visitor(PlaneModel.B787),
            NPCA380 = () => Visitor(PlaneModel.A380),
            gateCheckers = checkers,
        };
    }

    static Node Visitor(PlaneModel model)
    {
        // The enum's value is the row in models, so the rows must keep the enum's order. Each call
        // builds a new plane with a shadow of its own.
        var (hull, livery) = models[(int)model];
        return Exterior.Build(hull, livery, isEnterable: false).With(Exterior.Shadow(hull));
    }

    /// <summary>
    /// The stands become children of the truck's base, so they move with it. Even places get cups
    /// and odd ones napkins, so reordering CateringTruck.StandPlaces can swap them.
    /// </summary>
    static CupsAndTissuesSpawner Supplies(FoodTruckController truck) => new()
    {
        Itemlist =
        [
            .. CateringTruck.StandPlaces.Select((place, i) =>
                truck.truckBase.Add((i % 2 == 0 ? Tableware.CupStand() : Tableware.NapkinStand()).Placed(place.Position, place.Yaw))),
        ],
    };
}
