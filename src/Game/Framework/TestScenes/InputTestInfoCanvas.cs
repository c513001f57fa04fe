namespace Jumpseat.Game.Framework;

/// <summary>Holds the text of the input test.</summary>
public sealed class InputTestInfoCanvas : Component
{
    public required Label infoText;
}
