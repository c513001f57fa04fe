namespace Jumpseat.Content.People;

/// <summary>A person's skin in the making, in full detail or in the cheap version for afar.</summary>
sealed class Figure(Appearance appearance, bool isNear)
{
    /// <summary>The sun's cool shade would turn a face grey, so skin and hair mostly keep out of it and have warm shading painted on.</summary>
    public const float FaceGlow = 0.63f;

    const float ClothGlow = 0.5f;

    static readonly Color underside = new(0.76f, 0.66f, 0.72f);
    static readonly Vector3 paintedLight = Vector3.Normalize(new Vector3(0.25f, 0.65f, 0.7f));

    readonly List<(Mesh, Func<Vector3, int>)> parts = [];

    public Appearance Appearance => appearance;

    public bool IsNear => isNear;

    /// <summary>One count for close by and another for afar.</summary>
    public int Detail(int near, int far) => isNear ? near : far;

    public Skin Build()
    {
        Trunk.Build(this);
        Limbs.Build(this);
        Face.Build(this);
        Array.ForEach(appearance.Wears, wear => wear(this));
        return new Skin(parts);
    }

    public void Add(Joint joint, Action<MeshBuilder> build) => Add(_ => joint, build);

    /// <summary>Adds shapes that are built around the middle of the head.</summary>
    public void AddToHead(Action<MeshBuilder> build, Joint joint = Joint.Neck) => Add(joint, mesh =>
    {
        using var head = mesh.At(Rig.Head);
        using var glow = mesh.Glowing(FaceGlow);
        build(mesh);
    });

    /// <summary>Adds shapes whose joint depends on the height. A limb is built on the right and mirrored for the left.</summary>
    public void Add(Func<float, Joint> jointAt, Action<MeshBuilder> build, int side = 1)
    {
        var plain = Model.Of(mesh =>
        {
            using var mirror = mesh.At(Vector3.Zero, scale: new Vector3(side, 1, 1));
            using var glow = mesh.Glowing(ClothGlow);
            build(mesh);
        });
        parts.Add((new Mesh([.. plain.Vertices.ToArray().Select(Shaded)], plain.Indices), point => Rig.Of(jointAt(point.Y), side)));
    }

    /// <summary>A level ring, whose first point faces forward.</summary>
    public static Vector3[] Ring(Vector3 center, float halfWidth, float halfDepth, int count) =>
        [.. Enumerable.Range(0, count).Select(i => center + new Vector3(float.SinPi(2f * i / count) * halfWidth, 0, float.CosPi(2f * i / count) * halfDepth))];

    static Vertex Shaded(Vertex vertex)
    {
        var bytes = BitConverter.GetBytes(vertex.Color);
        var color = new Color(bytes[0] / 255f, bytes[1] / 255f, bytes[2] / 255f);
        var light = Color.Lerp(underside, Color.White, 0.52f + 0.7f * Vector3.Dot(vertex.Normal, paintedLight));
        return vertex with { Color = (color * light).Packed };
    }
}
