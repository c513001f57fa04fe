namespace Jumpseat.Game.Framework;

/// <summary>Authored data. One instance serves every day of a run, and saves know it by its name.</summary>
public abstract class DataAsset
{
    public required string name;

    public override string ToString() => name;
}
