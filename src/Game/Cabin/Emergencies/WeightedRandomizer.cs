namespace Jumpseat.Game.Cabin;

/// <summary>Has a chance of being picked in proportion to its weight.</summary>
public interface IWeighted
{
    float GetWeight();
}

/// <summary>Random picks by weight.</summary>
public static class WeightedRandomizer
{
    public static int CompareWeights<T>(T x, T y)
        where T : IWeighted => x.GetWeight().CompareTo(y.GetWeight());

    /// <summary>A list of one costs no random draw.</summary>
    public static T Select<T>(IReadOnlyList<T> list)
        where T : IWeighted
    {
        if (list.Count <= 1)
        {
            return list.Count == 1 ? list[0] : throw new ArgumentException("weightedList.Count is zero.");
        }

        var sorted = list.ToList();
        sorted.Sort(CompareWeights);
        var mark = sorted.Sum(item => item.GetWeight()) * Rng.Value;
        var total = 0f;
        return sorted.FirstOrDefault(item => (total += item.GetWeight()) > mark, sorted[^1]);
    }

    /// <summary>With <paramref name="unique"/>, it stops early when the list has run out.</summary>
    public static List<T> SelectMultiple<T>(IReadOnlyList<T> list, int count, bool unique)
        where T : IWeighted
    {
        if (count <= 0)
        {
            throw new ArgumentOutOfRangeException(null, "count must be larger than 0.");
        }

        var (pool, picks) = (list.ToList(), new List<T>());
        while (picks.Count < count && !(unique && pool.Count == 0))
        {
            picks.Add(Select(pool));
            if (unique)
            {
                pool.Remove(picks[^1]);
            }
        }

        return picks;
    }
}
