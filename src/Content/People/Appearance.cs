namespace Jumpseat.Content.People;

/// <summary>How much of a limb its clothes cover.</summary>
enum Cut
{
    Long,
    Short,
}

/// <summary>All that tells one person from another.</summary>
sealed record Appearance
{
    public required Color Skin { get; init; }

    public required Color Hair { get; init; }

    public required Color Top { get; init; }

    public required Color Bottom { get; init; }

    public required Color Shoes { get; init; }

    /// <summary>The hairdo, and whatever else is worn on the head or over the clothes.</summary>
    public required Action<Figure>[] Wears { get; init; }

    public Color Eyes { get; init; } = Color.Hex(0x3A2420);

    /// <summary>A colour for every other band of the top.</summary>
    public Color? Stripes { get; init; }

    public Cut Sleeves { get; init; }

    public Cut Legs { get; init; }

    /// <summary>From 0, slim, to 1, stout.</summary>
    public float Girth { get; init; } = 0.4f;

    public bool IsWoman { get; init; }

    public bool IsBearded { get; init; }

    /// <summary>Shows teeth, where others smile with closed lips.</summary>
    public bool Grins { get; init; }
}
