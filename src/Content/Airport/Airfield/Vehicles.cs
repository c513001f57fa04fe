/*
 * Models six props for the apron, each with a name, the radii of its shadow and a mesh made of
 * simple solids and the shared pieces of VehicleParts. Wheels rest on y = 0 and fronts point
 * toward +z, which the yaws in Airfield count on. Tractor and Cart must also fit each other, since
 * Airfield's Train lines them up at a fixed pitch.
 */
namespace Jumpseat.Content.Airport;

/// <summary>The vehicles that are parked about the apron.</summary>
static class Vehicles
{
    /// <summary>
    /// Gives Cart one suitcase per colour. It stands above Cart because static fields are set in
    /// textual order: a mesh built during initialisation would find null here if this came later.
    /// </summary>
    static readonly Color[] suitcases = [Theme.Coral, Palette.Teal, Theme.Gold, Color.Hex(0x8F6BD8), Palette.Sky];

    public static readonly ApronProp Tractor = new("Baggage tractor", new(1.3f, 1.8f), Model.Of(mesh =>
    {
        mesh.Axles(track: 0.66f, radius: 0.36f, -0.7f, 0.75f);
        mesh.Box(new Vector3(0, 0.75f, 0), new Vector3(1.35f, 0.75f, 2.4f), Palette.Marking, bevel: 0.16f);
        mesh.Box(new Vector3(0, 1.45f, -0.4f), new Vector3(1.15f, 0.85f, 1.15f), Palette.Glass, bevel: 0.1f);
        mesh.Box(new Vector3(0, 1.92f, -0.4f), new Vector3(1.35f, 0.16f, 1.4f), Palette.Marking, bevel: 0.07f);
        mesh.Grille(new Vector3(0, 0.78f, 1.2f), width: 1.25f);
        mesh.Beacon(new Vector3(0, 2, -0.4f));
    }));

    public static readonly ApronProp Cart = new("Baggage cart", new(1.3f, 1.8f), Model.Of(mesh =>
    {
        mesh.Axles(track: 0.62f, radius: 0.27f, -0.75f, 0.75f);
        mesh.Box(new Vector3(0, 0.62f, 0), new Vector3(1.45f, 0.18f, 2.4f), Theme.Slate);
        // The drawbar ends at z = 2. Train spaces its vehicles about 3.1 apart, so the rear of the
        // one in front, 1.2 behind its middle, is some 1.9 ahead and the bar reaches it.
        mesh.Box(new Vector3(0, 0.5f, 1.55f), new Vector3(0.1f, 0.08f, 0.9f), Palette.Rubber);
        foreach (var end in (float[])[-1.15f, 1.15f])
        {
            mesh.Box(new Vector3(0, 1, end), new Vector3(1.45f, 0.6f, 0.09f), Theme.Slate.Lighter(0.25f));
        }

        foreach (var (i, color) in suitcases.Index())
        {
            // Three cases lie on the deck at z = -0.7, 0 and 0.7, and two on top of them at -0.4
            // and 0.4. The layers differ by 0.43, the height of a case, so they touch. A sixth
            // colour would land at z = 1.2, beyond the end board.
            var center = i < 3 ? new Vector3(0, 0.93f, (i - 1) * 0.7f) : new Vector3(0, 1.36f, (i - 3.5f) * 0.8f);
            using var place = mesh.At(center, euler: new Vector3(0, i % 3 * 7 - 7, 0));
            mesh.Box(Vector3.Zero, new Vector3(1.1f, 0.43f, 0.62f), color, bevel: 0.09f);
        }
    }));

    public static readonly ApronProp Tug = new("Tug", new(1.9f, 2.8f), Model.Of(mesh =>
    {
        mesh.Axles(track: 1, radius: 0.52f, -1.2f, 1.1f);
        mesh.Box(new Vector3(0, 0.78f, 0), new Vector3(2.1f, 0.85f, 4.2f), Theme.Coral, bevel: 0.2f);
        mesh.Box(new Vector3(0, 1.25f, -1), new Vector3(1.4f, 0.2f, 1.5f), Palette.Rubber, bevel: 0.07f);
        mesh.Box(new Vector3(0, 1.5f, 0.9f), new Vector3(1.6f, 0.85f, 1.3f), Palette.Glass, bevel: 0.1f);
        mesh.Box(new Vector3(0, 1.95f, 0.9f), new Vector3(1.8f, 0.16f, 1.5f), Palette.Ivory, bevel: 0.07f);
        mesh.Grille(new Vector3(0, 0.8f, 2.1f), width: 1.9f);
        mesh.Beacon(new Vector3(0, 2.03f, 0.9f));
    }));

    public static readonly ApronProp FuelTruck = new("Fuel truck", new(2, 4.4f), Model.Of(mesh =>
    {
        mesh.Axles(track: 0.95f, radius: 0.5f, -2.2f, -1.1f, 2.2f);
        mesh.Box(new Vector3(0, 0.8f, -0.3f), new Vector3(1.7f, 0.4f, 6), Palette.Rubber);
        mesh.Cab(new Vector3(0, 0.55f, 2.4f), new Vector3(2.1f, 2, 1.7f), Theme.Mint);
        mesh.Beacon(new Vector3(0, 2.55f, 2.4f));
        mesh.Box(new Vector3(0, 2.9f, -0.9f), new Vector3(0.7f, 0.25f, 2.6f), Theme.Slate, bevel: 0.08f);
        // Lays the lathe's upright axis along z, so the scale means 1.1 in width, 1 in length and
        // 0.95 in height. The tank then ends at z = 1.5, just behind the cab's back at 1.55. The
        // frame lasts to the end of the mesh, so upright pieces have to come before it.
        using var tank = mesh.At(new Vector3(0, 1.9f, -0.9f), euler: new Vector3(90, 0, 0), scale: new Vector3(1.1f, 1, 0.95f));
        mesh.Lathe([new(0, -2.4f), new(0.7f, -2.3f), new(1, -1.9f), new(1, -0.5f)], Palette.Ivory);
        mesh.Lathe([new(1, -0.5f), new(1, 0.5f)], Theme.Mint);
        mesh.Lathe([new(1, 0.5f), new(1, 1.9f), new(0.7f, 2.3f), new(0, 2.4f)], Palette.Ivory);
    }));

    public static readonly ApronProp Stairs = new("Stairs", new(1.6f, 3.2f), Model.Of(mesh =>
    {
        const int Steps = 9;
        mesh.Axles(track: 0.8f, radius: 0.36f, -1.3f, 1.5f);
        mesh.Box(new Vector3(0, 0.55f, 0.1f), new Vector3(1.5f, 0.4f, 4.2f), Theme.Slate, bevel: 0.1f);
        for (var i = 0; i < Steps; i++)
        {
            // Steps climb toward the front, 0.3 up and 0.4 on each time; being 0.5 deep, they
            // overlap. The last one tops out at y = 3.15, just under the platform's underside at
            // 3.2.
            mesh.Box(new Vector3(0, 0.6f + i * 0.3f, -2.3f + i * 0.4f), new Vector3(1.3f, 0.3f, 0.5f), i % 2 == 0 ? Palette.Ivory : Palette.Metal);
        }

        mesh.Box(new Vector3(0, 3.3f, 1.7f), new Vector3(1.3f, 0.2f, 1.2f), Palette.Ivory);
        mesh.BothSides(() =>
        {
            mesh.Box(new Vector3(0.5f, 2, 1.8f), new Vector3(0.18f, 2.6f, 0.18f), Palette.Metal);
            using var side = mesh.At(Vector3.Right * 0.7f, euler: new Vector3(0, -90, 0));
            // After the turn, x in this outline is the vehicle's z: the panel rises with the steps
            // and levels out at 4.15, which is 0.75 above the platform.
            mesh.Slab([new(-2.6f, 0.35f), new(-2.6f, 1.35f), new(1.1f, 4.15f), new(2.3f, 4.15f), new(2.3f, 3.1f), new(-1.9f, 0.35f)], 0.12f, Palette.Sky, bevel: 0.04f);
        });
    }));

    public static readonly ApronProp Bus = new("Bus", new(2.2f, 6), Model.Of(mesh =>
    {
        mesh.Axles(track: 1.15f, radius: 0.5f, -2.8f, 2.8f);
        mesh.Cab(Vector3.Up * 0.35f, new Vector3(2.5f, 2.7f, 9), Theme.Gold);
        for (var i = -1; i <= 2; i++)
        {
            // Pillars at z = -2.6, -0.8, 1 and 2.8 divide the glass of the Cab that serves as the
            // whole body. At 2.4 wide they stand out from the glass, 2.32, yet stay within the
            // body's 2.5.
            mesh.Box(new Vector3(0, 2.25f, i * 1.8f - 0.8f), new Vector3(2.4f, 1.3f, 0.22f), Theme.Gold);
        }
    }));
}
