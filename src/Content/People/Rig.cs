namespace Jumpseat.Content.People;

/// <summary>The joints of a person. Those of the left limbs follow those of the right; see <see cref="Rig.Of"/>.</summary>
enum Joint
{
    Shadow,
    Pelvis,
    Chest,
    Neck,
    Eyes,
    Pupils,
    Brows,
    Mouth,
    Shoulder,
    Elbow,
    Wrist,
    Hip,
    Knee,
    Ankle,
}

/// <summary>The one skeleton that everybody has, standing on the origin with hanging arms and facing +z. A side is 1 for right and -1 for left.</summary>
static class Rig
{
    public static readonly Vector3 Pelvis = new(0, 0.78f, 0);
    public static readonly Vector3 Chest = new(0, 0.9f, 0);
    public static readonly Vector3 Neck = new(0, 1.24f, 0);
    public static readonly Vector3 Head = new(0, 1.42f, 0.015f);
    public static readonly Vector3 Eyes = Head + new Vector3(0, -0.005f, 0.17f);
    public static readonly Vector3 Mouth = Head + new Vector3(0, -0.082f, 0.165f);
    public static readonly Vector3 Shoulder = new(0.18f, 1.14f, 0);
    public static readonly Vector3 Elbow = Shoulder with { Y = 0.94f };
    public static readonly Vector3 Wrist = Shoulder with { Y = 0.75f };
    public static readonly Vector3 Hip = Pelvis with { X = 0.092f };
    public static readonly Vector3 Knee = Hip with { Y = 0.44f };
    public static readonly Vector3 Ankle = Hip with { Y = 0.09f };

    public static readonly int[] Sides = [1, -1];

    public static readonly Skeleton Skeleton = new(
        [
            (-1, Vector3.Zero),
            (-1, Pelvis),
            Under(Joint.Pelvis, Chest),
            Under(Joint.Chest, Neck),
            Under(Joint.Neck, Eyes),
            Under(Joint.Eyes, Eyes),
            Under(Joint.Neck, Eyes),
            Under(Joint.Neck, Mouth),
            .. Sides.SelectMany(side => new[]
            {
                Under(Joint.Chest, Shoulder, side),
                Under(Joint.Shoulder, Elbow, side),
                Under(Joint.Elbow, Wrist, side),
                Under(Joint.Pelvis, Hip, side),
                Under(Joint.Hip, Knee, side),
                Under(Joint.Knee, Ankle, side),
            }),
        ],
        Reach: Bounds.Between(new Vector3(-0.45f, -0.05f, -0.7f), new Vector3(0.45f, 1.9f, 0.7f)));

    /// <summary>A joint's place in the skeleton.</summary>
    public static int Of(Joint joint, int side = 1) => (int)joint + (side < 0 && joint >= Joint.Shoulder ? Joint.Ankle - Joint.Shoulder + 1 : 0);

    static (int, Vector3) Under(Joint parent, Vector3 position, int side = 1) => (Of(parent, side), position with { X = position.X * side });
}
