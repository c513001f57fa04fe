using System.Runtime.InteropServices;

namespace Jumpseat.Engine.Rendering;

/// <summary>Throws small tumbling copies of a mesh along its node's forward direction, all drawn in one call.</summary>
public sealed class ParticleEmitter(Mesh mesh, Material material) : Renderer(material)
{
    readonly List<Particle> particles = [];

    // Its own source, so that how many puffs were drawn never changes what the rules draw from theirs.
    readonly Random random = new();
    float owed;

    public bool IsPlaying { get; set; }

    /// <summary>Particles per second while playing.</summary>
    public float Rate { get; set; } = 10;

    public float StartSpeed { get; set; } = 1;

    public float Lifetime { get; init; } = 1;

    /// <summary>The half angle of the cone, in degrees.</summary>
    public float Spread { get; init; } = 15;

    /// <summary>Particles start within this distance of the node.</summary>
    public float Radius { get; init; }

    public Vector3 Gravity { get; init; }

    public (float Start, float End) Size { get; init; } = (0.1f, 0);

    public (Color Start, Color End) Colors { get; init; } = (Color.White, Color.White);

    public int Count => particles.Count;

    public void Play() => IsPlaying = true;

    /// <summary>Those already in the air live out their time.</summary>
    public void Stop() => IsPlaying = false;

    public void Burst(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var direction = Quaternion.Euler(0, 0, Signed() * 180) * Quaternion.Euler(Spread * MathF.Sqrt(random.NextSingle()), 0, 0);
            particles.Add(new Particle
            {
                Position = Node.Position + SignedVector().Normalized * Radius * random.NextSingle(),
                Velocity = (Node.Rotation * direction).Rotate(Vector3.Forward) * StartSpeed * (1 + Signed() * 0.2f),
                Tumble = SignedVector() * 180,
            });
        }
    }

    internal override void Submit(RenderFrame frame)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            // Swelling in over the first tenth of its life hides the pop.
            var size = float.Lerp(Size.Start, Size.End, particle.Age) * Math.Min(1, particle.Age * 10);
            var pose = Matrix4x4.Pose(particle.Position, Quaternion.Euler(particle.Tumble * (1 + particle.Age)), new Vector3(size));
            frame.Add(new Look(mesh, Material), pose, Color.Lerp(Colors.Start, Colors.End, particle.Age));
        }
    }

    protected internal override void OnLateUpdate()
    {
        owed += IsPlaying ? Math.Max(0, Rate) * Time.Delta : 0;
        Burst((int)owed);
        owed %= 1;

        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += Time.Delta / Lifetime;
            particle.Velocity += Gravity * Time.Delta;
            particle.Position += particle.Velocity * Time.Delta;
        }

        particles.RemoveAll(static particle => particle.Age >= 1);
    }

    float Signed() => random.NextSingle() * 2 - 1;

    Vector3 SignedVector() => new(Signed(), Signed(), Signed());

    struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Vector3 Tumble;

        /// <summary>From 0 to 1.</summary>
        public float Age;
    }
}
