namespace Jumpseat.Game.Cabin;

/// <summary>One kind of emergency, with its banner's texts and its relative chance.</summary>
public sealed record Emergency(Emergency.Type type, string label, string description, float weight = 1) : IWeighted
{
    public enum Type
    {
        None,
        Fire,
        MedicalHelp,
        Door,
        Light,
    }

    public float GetWeight() => weight;
}
