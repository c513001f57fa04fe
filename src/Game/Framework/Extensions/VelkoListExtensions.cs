/*
 * Shuffles lists, draws random items from them and sorts lists and arrays by distance. The random
 * picks answer an empty list with false instead of throwing. The sorts work in place: each
 * overload narrows down to a span and hands it to the one insertion sort in VelkoExtensionsUtils.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Jumpseat.Game.Framework;

/// <summary>Random picks from lists, and sorting by distance.</summary>
public static class VelkoListExtensions
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            // Drawing from i onwards leaves the places already settled alone and lets an item stay
            // where it is, which keeps all orders equally likely.
            var j = Rng.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    public static bool TryGetRandom<T>(this IList<T> list, [MaybeNullWhen(false)] out T element)
    {
        element = list.Count > 0 ? list[Rng.Range(0, list.Count)] : default;
        return list.Count > 0;
    }

    /// <summary>Removes the very item drawn, and not an earlier one that merely equals it.</summary>
    public static bool TryPopRandom<T>(this IList<T> list, [MaybeNullWhen(false)] out T element)
    {
        if (list.Count == 0)
        {
            element = default;
            return false;
        }

        var index = Rng.Range(0, list.Count);
        element = list[index];
        list.RemoveAt(index);
        return true;
    }

    public static void SortByDistance<T>(this List<T> list, Vector3 position)
        where T : Component => list.SortByDistance(position, 0, list.Count);

    /// <summary>
    /// The span looks straight into the list's own storage, so nothing may add or remove items
    /// during the sort. Slice throws if start and length reach outside the list.
    /// </summary>
    public static void SortByDistance<T>(this List<T> list, Vector3 position, int start, int length)
        where T : Component => VelkoExtensionsUtils.SortByDistance(CollectionsMarshal.AsSpan(list).Slice(start, length), position);
}

/// <summary>Sorting arrays by distance.</summary>
public static class VelkoArrayExtensions
{
    public static void SortByDistance<T>(this T[] array, Vector3 position)
        where T : Component => array.SortByDistance(position, 0, array.Length);

    public static void SortByDistance<T>(this T[] array, Vector3 position, int start, int length)
        where T : Component => VelkoExtensionsUtils.SortByDistance(array.AsSpan(start, length), position);
}
