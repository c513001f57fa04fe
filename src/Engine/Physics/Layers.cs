namespace Jumpseat.Engine.Physics;

/// <summary>The named values of <see cref="Node.Layer"/>. There are 32 layers, and most have no name.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int Player = 3;

    public static int? Named(string name) => name switch
    {
        "Default" => Default,
        "Ignore Raycast" => IgnoreRaycast,
        "Player" => Player,
        _ => null,
    };
}

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask All = new(~0);
    public static readonly LayerMask SeenByRays = new(~Of(Layers.IgnoreRaycast).Bits);

    public static LayerMask Of(int layer) => new(1 << layer);

    public bool Contains(int layer) => (Bits & Of(layer).Bits) != 0;
}
