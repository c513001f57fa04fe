namespace Jumpseat.Game.Cabin;

/// <summary>Puts up the airport's obstacles once there is ground for them to stand on.</summary>
public sealed class AirportHandler : Component
{
    public required Node obstacles;

    protected override void OnFirstFrame() => NavmeshBaker.instance.NavmeshBakedEvent += () => obstacles.Active = true;
}
