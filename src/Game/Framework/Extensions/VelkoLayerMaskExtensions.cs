/*
 * Tests whether a layer mask holds layers given by name, index, array or another mask.
 */
namespace Jumpseat.Game.Framework;

/// <summary>Questions about layer masks. A layer's index counts modulo 32.</summary>
public static class VelkoLayerMaskExtensions
{
    /// <summary>
    /// A name for which there is no layer gives false.
    /// </summary>
    public static bool HasLayer(this LayerMask mask, string layerName) => Layers.Named(layerName) is { } layer && mask.Contains(layer);

    public static bool HasLayer(this LayerMask mask, int layerIndex) => mask.Contains(layerIndex);

    /// <summary>
    /// An empty array gives true here, but false in HasAnyLayer; empty masks behave alike.
    /// </summary>
    public static bool HasAllLayers(this LayerMask mask, int[] layers) => layers.All(mask.Contains);

    public static bool HasAnyLayer(this LayerMask mask, int[] layers) => layers.Any(mask.Contains);

    public static bool HasAllLayers(this LayerMask mask, LayerMask otherMask) => (mask.Bits & otherMask.Bits) == otherMask.Bits;

    public static bool HasAnyLayer(this LayerMask mask, LayerMask otherMask) => (mask.Bits & otherMask.Bits) != 0;
}
