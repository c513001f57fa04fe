/*
 * Shapes the tableware and sets up the stands that hand out cups and napkins. Slots previews the
 * tray, the cup stack and the napkin box with these same meshes, and Trays repeats some of the
 * tray's measurements for its colliders and places. Each stand gives its controller the stack or
 * box on show and a factory that builds a new single cup or napkin at every call.
 */
namespace Jumpseat.Content.Equipment;

/// <summary>Cups, napkins and trays. Each has its origin in the middle of its base.</summary>
static class Tableware
{
    /// <summary>
    /// Moves the rim and the level of a full drink together, but not the lower bands of the cup,
    /// which end at 0.082.
    /// </summary>
    const float CupHeight = 0.1f;

    public static readonly Mesh Tray = Model.Of(mesh =>
    {
        // The floor's top, at 0.02, is repeated as Floor in Trays, where the servings stand.
        mesh.Box(new Vector3(0, 0.01f, 0), new Vector3(0.39f, 0.02f, 0.6f), Palette.Metal);
        mesh.BothSides(() => mesh.Box(new Vector3(0.194f, 0.03f, 0), new Vector3(0.012f, 0.06f, 0.6f), Palette.Metal));
        foreach (var end in new[] { -1f, 1f })
        {
            // With its grip this end reaches from z 0.291 to 0.34, which the grip colliders in
            // Trays cover with 0.315 plus or minus 0.025.
            mesh.Box(new Vector3(0, 0.045f, end * 0.3f), new Vector3(0.4f, 0.09f, 0.018f), Palette.Ivory, bevel: 0.008f);

            // A grip along the top of each end, to pull it out of a trolley by.
            mesh.Box(new Vector3(0, 0.072f, end * 0.322f), new Vector3(0.22f, 0.032f, 0.036f), Theme.Coral, bevel: 0.01f);
        }
    });

    public static readonly Mesh CupStack = Model.Of(mesh =>
    {
        mesh.Box(new Vector3(0, 0.015f, 0), new Vector3(0.2f, 0.03f, 0.12f), Theme.Slate, bevel: 0.01f);
        mesh.BothSides(() =>
        {
            for (var i = 0; i < 4; i++)
            {
                // Disposed at each turn of the loop, so the offsets don't add up: the bases stand
                // at 0.03, 0.058, 0.086 and 0.114. At x 0.048 a rim of radius 0.046 stays 0.002
                // clear of the middle.
                using var nested = mesh.At(new Vector3(0.048f, 0.03f + i * 0.028f, 0));
                Cup(mesh, segments: 10);
            }
        });
    });

    public static readonly Mesh NapkinBox = Model.Of(mesh =>
    {
        mesh.Box(new Vector3(0, 0.055f, 0), new Vector3(0.19f, 0.11f, 0.13f), Palette.Teal, bevel: 0.014f);
        mesh.Box(new Vector3(0, 0.05f, 0), new Vector3(0.193f, 0.03f, 0.133f), Palette.Ivory, bevel: 0.008f);
        mesh.Slab([new(-0.04f, 0.1f), new(-0.065f, 0.16f), new(0.01f, 0.19f), new(0.06f, 0.15f), new(0.04f, 0.1f)], thickness: 0.02f, Color.White, bevel: 0.008f);
    });

    static readonly Mesh cup = Model.Of(mesh => Cup(mesh, segments: 16));
    /// <summary>
    /// Lies at 0.004, under the cup's inner floor at 0.008, so an empty cup shows no drink. The
    /// full one lies at 0.088, where the inner wall is about 0.0393 wide, just outside its 0.039.
    /// </summary>
    static readonly Mesh noDrink = Drink(radius: 0.026f, level: 0.004f);
    static readonly Mesh fullDrink = Drink(radius: 0.039f, level: CupHeight - 0.012f);

    static readonly Mesh napkin = Model.Of(mesh =>
    {
        using var tilted = mesh.At(Vector3.Up * 0.07f, euler: new Vector3(25, 0, 45));
        mesh.Box(Vector3.Zero, new Vector3(0.12f, 0.12f, 0.008f), Color.White, bevel: 0.003f);
        mesh.Box(new Vector3(0, 0.04f, 0), new Vector3(0.121f, 0.01f, 0.01f), Palette.Teal);
    });

    /// <summary>A place in the truck with a stack of cups on it. It starts inactive, as only some are set out.</summary>
    public static Node CupStand()
    {
        var (stand, stack) = (new Node("Cup stand"), Model.Solid("Cups", CupStack));
        var cups = new CupsController
        {
            interactionObjectType = InteractionObjectType.Cup,
            meshCollider = Model.ColliderAround(CupStack, margin: 0.025f),
            holder = stand,
            cupsMesh = stack,
            cupTemplate = SingleCup,
        };
        return stand.With(stack.With(cups, new Body(), cups.meshCollider)).Inactive();
    }

    public static Node NapkinStand()
    {
        var (stand, box) = (new Node("Napkin stand"), Model.Solid("Napkins", NapkinBox));
        var napkins = new TissueController
        {
            interactionObjectType = InteractionObjectType.Tissue,
            meshCollider = Model.ColliderAround(NapkinBox, margin: 0.025f),
            holder = stand,
            tissueMesh = box,
            napkinTemplate = () => Model.Solid("Napkin", napkin).Add(new NapkinController { itemType = ItemType.Napkin }),
        };
        return stand.With(box.With(napkins, new Body(), napkins.meshCollider)).Inactive();
    }

    static CupController SingleCup()
    {
        // Blending needs matching vertices, which both shapes have because Drink gives them the
        // same profile points and segments.
        var drink = Model.Solid("Drink", noDrink).Add(new BlendShapes(noDrink, fullDrink));
        return Model.Solid("Cup", cup).With(drink).Add(new CupController { tea = Color.Hex(0xD98A2B), coffee = Color.Hex(0x553321), fillObject = drink });
    }

    static void Cup(MeshBuilder mesh, int segments)
    {
        mesh.Lathe([new(0, 0), new(0.03f, 0), new(0.034f, 0.03f)], Palette.Ivory, segments);
        mesh.Lathe([new(0.034f, 0.03f), new(0.041f, 0.082f)], Theme.Coral, segments);
        // Goes over the rim and down the inside to the axis, which leaves the cup open. Each
        // profile starts where the last ended, so that no gap shows between the bands.
        mesh.Lathe([new(0.041f, 0.082f), new(0.046f, CupHeight), new(0.041f, CupHeight), new(0.028f, 0.008f), new(0, 0.008f)], Palette.Ivory, segments);
    }

    static Mesh Drink(float radius, float level) => Model.Of(mesh => mesh.Lathe([new(radius, level), new(0, level)], Color.White, segments: 16));
}
