namespace Jumpseat.Game.Framework;

/// <summary>What the list and array extensions share.</summary>
public static class VelkoExtensionsUtils
{
    /// <summary>An insertion sort: the lists are short, and the library's sort would box the comparer.</summary>
    internal static void SortByDistance<T>(Span<T> items, Vector3 position)
        where T : Component
    {
        var comparer = new DistanceComparer<T>(position);
        for (var sorted = 1; sorted < items.Length; sorted++)
        {
            for (var i = sorted; i > 0 && comparer.Compare(items[i - 1], items[i]) > 0; i--)
            {
                (items[i - 1], items[i]) = (items[i], items[i - 1]);
            }
        }
    }

    /// <summary>Nearest first.</summary>
    public readonly struct DistanceComparer<T>(Vector3 originPosition) : IComparer<T>
        where T : Component
    {
        public int Compare(T? x, T? y) =>
            Vector3.DistanceSquared(x!.Node.Position, originPosition).CompareTo(Vector3.DistanceSquared(y!.Node.Position, originPosition));
    }
}
