namespace Jumpseat.Content.Equipment;

/// <summary>What passengers leave on their tables: each piece of trash shows one or two of these looks side by side.</summary>
static class Litter
{
    /// <summary>The piece is made this far above its table, on which its looks rest.</summary>
    const float Lift = 0.1f;

    /// <summary>A little larger than life, to be made out on a table from the aisle.</summary>
    const float Scale = 1.3f;

    static readonly Mesh paperBall = Model.Of(mesh =>
    {
        mesh.Sphere(new Vector3(0, 0.03f, 0), 0.03f, Palette.Ivory, segments: 6);
        mesh.Sphere(new Vector3(0.012f, 0.044f, -0.01f), 0.018f, Color.Hex(0xEDE6D6), segments: 5);
    });

    static readonly Mesh crushedCan = Model.Of(mesh =>
    {
        using var lying = mesh.At(new Vector3(0, 0.026f, 0), euler: new Vector3(0, 30, 90), scale: new Vector3(1, 0.7f, 1.2f));
        mesh.Cylinder(Vector3.Up * -0.04f, Vector3.Up * 0.04f, radius: 0.026f, Color.Hex(0xE63946), segments: 7);
        mesh.Cylinder(Vector3.Up * 0.04f, Vector3.Up * 0.046f, radius: 0.022f, Palette.Metal, segments: 7);
    });

    static readonly Mesh peel = Model.Of(mesh =>
    {
        var yellow = Color.Hex(0xFFD23F);
        foreach (var turn in new[] { 0f, 120f, 240f })
        {
            using var flap = mesh.At(new Vector3(0, 0.008f, 0), euler: new Vector3(0, turn, 0));
            mesh.Ellipsoid(new Vector3(0, 0, 0.035f), new Vector3(0.014f, 0.006f, 0.035f), yellow, segments: 8);
        }

        mesh.Cylinder(Vector3.Zero, Vector3.Up * 0.03f, radius: 0.008f, Color.Hex(0xC9A227), segments: 6);
        mesh.Sphere(Vector3.Up * 0.03f, 0.007f, Color.Hex(0x6B4F1D), segments: 5);
    });

    static readonly Mesh wrapper = Model.Of(mesh =>
    {
        using var crumpled = mesh.At(new Vector3(0, 0.012f, 0), euler: new Vector3(8, -20, 6));
        mesh.Box(Vector3.Zero, new Vector3(0.09f, 0.014f, 0.05f), Palette.Metal, bevel: 0.005f);
        mesh.Box(new Vector3(0.02f, 0.01f, 0), new Vector3(0.04f, 0.012f, 0.045f), Color.Hex(0xA7B0C4), bevel: 0.004f);
    });

    static readonly Mesh tippedCup = Model.Of(mesh =>
    {
        using var lying = mesh.At(new Vector3(0, 0.034f, 0), euler: new Vector3(0, -40, 90));
        mesh.Lathe([new(0, -0.045f), new(0.026f, -0.045f), new(0.034f, 0.045f), new(0.03f, 0.045f), new(0.022f, -0.04f), new(0, -0.04f)], Color.White, segments: 10);
        mesh.Lathe([new(0.029f, 0.0f), new(0.032f, 0.025f)], Theme.Coral, segments: 10);
    });

    static readonly Mesh[] looks = [paperBall, crushedCan, peel, wrapper, tippedCup];

    /// <summary>Where each look lies. Any two of them lie apart, all on the table.</summary>
    static readonly Vector3[] spots = [new(-0.05f, 0, 0.02f), new(0.05f, 0, -0.01f), new(0.01f, 0, 0.04f), new(-0.02f, 0, -0.035f), new(0.055f, 0, 0.035f)];

    public static ThrashController Trash()
    {
        var models = looks.Select((look, i) => Model.Solid("Trash look", look).Placed(spots[i] * Scale - Vector3.Up * Lift)).ToList();
        models.ForEach(model => model.LocalScale = new Vector3(Scale));
        var thrash = new ThrashController { interactionObjectType = InteractionObjectType.Trash, models = models };
        new Node("Trash", thrash, new Body(), new BoxCollider(new Vector3(0.28f, 0.1f, 0.2f)) { Center = new Vector3(0, 0.04f - Lift, 0) }).With(models);
        return thrash;
    }
}
