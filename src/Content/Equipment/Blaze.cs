namespace Jumpseat.Content.Equipment;

/// <summary>A fire on the cabin floor: a heap of litter, tongues of flame, sparks and a plume of smoke. Its origin is on the floor.</summary>
static class Blaze
{
    /// <summary>Sprays to put it out: four.</summary>
    const float Health = 10;
    const float SprayStrength = 3;

    const float FlameRing = 0.16f;

    static readonly Color core = Color.Hex(0xFFC824);
    static readonly Color tip = Color.Hex(0xFF3A14);
    static readonly Color smoke = Color.Hex(0x4A4E5E);

    static readonly Mesh ember = Model.Of(mesh => mesh.Sphere(Vector3.Zero, radius: 1, Color.White, segments: 5));

    static readonly Mesh heap = Model.Of(mesh =>
    {
        mesh.Blob(Vector3.Up * 0.004f, new Vector2(0.42f, 0.34f), Color.Hex(0x2E2A33));
        mesh.Box(new Vector3(-0.08f, 0.05f, 0.03f), new Vector3(0.2f, 0.1f, 0.16f), Color.Hex(0x6B4A3A), bevel: 0.025f);
        using (mesh.At(new Vector3(0.09f, 0.035f, -0.05f), euler: new Vector3(0, 35, 0)))
        {
            mesh.Box(Vector3.Zero, new Vector3(0.18f, 0.07f, 0.12f), Color.Hex(0x4A3A36), bevel: 0.02f);
        }

        // Charred, not glowing: all that burns is in the particles, so once they die down the fire plainly is out.
        mesh.Sphere(new Vector3(0, 0.06f, 0), radius: 0.1f, Color.Hex(0x3A3234), segments: 6);
        mesh.Sphere(new Vector3(0.1f, 0.04f, 0.08f), radius: 0.05f, Color.Hex(0x57423A), segments: 5);
        mesh.Sphere(new Vector3(-0.12f, 0.04f, -0.07f), radius: 0.05f, Color.Hex(0x463A3C), segments: 5);
    });

    public static Fire Build()
    {
        List<ParticleEmitter> particles =
        [
            Flames(Vector3.Zero, 0.2f),
            .. Enumerable.Range(0, 5).Select(i => Flames(Quaternion.Euler(0, i * 72, 0).Rotate(Vector3.Forward * FlameRing), 0.1f)),
            Sparks(),
            Smoke(),
        ];
        var fire = new Fire { maxHealth = Health, decreaseRate = SprayStrength, particles = particles };

        // Tall enough to be aimed at from anywhere along the aisle, even over a seat's armrest.
        new Node("Fire", fire, new Body(), new BoxCollider(new Vector3(0.6f, 1, 0.6f)) { Center = Vector3.Up * 0.5f }, Model.Solid("Heap", heap))
            .With(particles.Select(emitter => emitter.Node));
        return fire;
    }

    static ParticleEmitter Flames(Vector3 spot, float radius) => Rising("Flames", spot + Vector3.Up * 0.08f).Add(
        new ParticleEmitter(ember, Palette.Shade)
        {
            Lifetime = 0.8f,
            Spread = 14,
            Radius = radius,
            Gravity = Vector3.Up * -1.2f,
            Size = (0.2f, 0.04f),
            Colors = (core, tip.WithAlpha(0.1f)),
            IsPlaying = true,
        });

    /// <summary>Hops up out of the heap and drops back into it.</summary>
    static ParticleEmitter Sparks() => Rising("Sparks", Vector3.Up * 0.06f).Add(
        new ParticleEmitter(ember, Palette.Shade)
        {
            Lifetime = 0.45f,
            Spread = 40,
            Radius = 0.14f,
            Gravity = Vector3.Up * -6,
            Size = (0.05f, 0.015f),
            Colors = (core, tip),
            IsPlaying = true,
        });

    static ParticleEmitter Smoke() => Rising("Smoke", Vector3.Up * 0.5f).Add(
        new ParticleEmitter(ember, Palette.Shade)
        {
            Lifetime = 1.1f,
            Spread = 22,
            Radius = 0.08f,
            Gravity = Vector3.Up * -0.8f,
            Size = (0.14f, 0.42f),
            Colors = (smoke.WithAlpha(0.75f), smoke.WithAlpha(0)),
            IsPlaying = true,
        });

    static Node Rising(string name, Vector3 spot) => new(name) { LocalPosition = spot, LocalRotation = Quaternion.Euler(-90, 0, 0) };
}
