namespace Jumpseat.Content.Airport;

/// <summary>Hides another node when its own is shown.</summary>
sealed class Replacement(Node replaced) : Component
{
    protected override void OnEnable() => replaced.Active = false;
}
