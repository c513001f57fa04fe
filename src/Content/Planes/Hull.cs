namespace Jumpseat.Content.Planes;

/// <summary>
/// The measurements on which a plane's cabin, its outside and the airport around it all agree. They are in the plane's
/// own space: the nose is toward +z, the cabin floor at y = 0, and passengers board from -x.
/// </summary>
/// <param name="HalfWidth">From the centre line to the cabin's side wall.</param>
/// <param name="CabinEnd">The z of the cabin's rear wall.</param>
public sealed record Hull(float HalfWidth, float Ceiling, float CabinEnd, bool IsBig)
{
    /// <summary>The z of the wall between cabin and cockpit.</summary>
    public const float Bulkhead = 14.25f;

    /// <summary>From the cabin's side wall to the skin.</summary>
    public const float WallThickness = 0.12f;

    /// <summary>The skin is upright from the floor to here, so that the doors can be flat.</summary>
    public const float Shoulder = 2.05f;

    public const float WindowHeight = 1.3f;
    public const float DoorWidth = 1.1f;
    public const float DoorHeight = 2;

    /// <summary>An opening door comes out of the skin by this much, and then slides along it by <see cref="DoorSlide"/>.</summary>
    public const float DoorPop = 0.16f;
    public const float DoorSlide = 0.95f;

    public static readonly Hull Turboprop = new(HalfWidth: 1.5f, Ceiling: 2.5f, CabinEnd: 0.4f, IsBig: false);
    public static readonly Hull NarrowJet = new(HalfWidth: 1.95f, Ceiling: 2.55f, CabinEnd: 0.4f, IsBig: false);
    public static readonly Hull WideBody = new(HalfWidth: 2.5f, Ceiling: 2.7f, CabinEnd: -2.6f, IsBig: true);
    public static readonly Hull Jumbo = new(HalfWidth: 3.1f, Ceiling: 2.8f, CabinEnd: -4.4f, IsBig: true);

    /// <summary>From the centre line to the skin.</summary>
    public float Skin => HalfWidth + WallThickness;

    /// <summary>From the ground to the cabin floor.</summary>
    public float SillHeight => SillHeightOf(IsBig);

    /// <summary>Like every door, it is given as the middle of its sill, on the skin.</summary>
    public Vector3 BoardingDoor => new(-Skin, 0, 12.9f);

    public Vector3 CargoDoor => new(Skin, 0, 11.6f);

    public Vector3? AftDoor => IsBig ? new Vector3(-Skin, 0, CabinEnd + 0.9f) : null;

    public IEnumerable<Vector3> Doors => AftDoor is { } aft ? [BoardingDoor, CargoDoor, aft] : [BoardingDoor, CargoDoor];

    public static float SillHeightOf(bool isBig) => isBig ? 4 : 2.6f;
}
