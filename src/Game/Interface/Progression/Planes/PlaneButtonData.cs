namespace Jumpseat.Game.Interface;

/// <summary>What is saved of a plane's card.</summary>
public sealed class PlaneButtonData : SaveData
{
    public bool isAvailable;
    public bool isSelected;
}
