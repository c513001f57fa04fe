namespace Jumpseat.Game.Interface;

/// <summary>Puts open cards before locked ones.</summary>
public static class ValidatorSorter
{
    public static int Sort(IValidatorProvider a, IValidatorProvider b) => a.GetValidator().IsLocked().CompareTo(b.GetValidator().IsLocked());
}
