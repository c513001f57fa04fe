namespace Jumpseat.Game.Cabin;

/// <summary>A looping sound that fades as the player walks away from it. It keeps to the player's sound switch.</summary>
public sealed class AreaSoundController : Component
{
    public required Node soundPoint;
    public required AudioSource audioSource;
    public required float minDistance;
    public required float maxDistance;

    protected override void OnFirstFrame()
    {
        audioSource.Volume = 0;
        audioSource.Play();
    }

    protected override void OnUpdate()
    {
        var distance = Vector3.Distance(PlayerAccessor.instance.Node.Position, soundPoint.Position);
        audioSource.Volume = GlobalAudioManager.instance.canPlaySound ? Math.Clamp(1 - (distance - minDistance) / (maxDistance - minDistance), 0, 1) : 0;
    }
}
