namespace Jumpseat.Game.Cabin;

/// <summary>Builds the walkable ground from whatever is shown.</summary>
public sealed class NavmeshBaker : MonoSingleton<NavmeshBaker>
{
    public required NavSurface navmesh;

    public event Action? NavmeshBakedEvent;

    public void BakeNavMeshGround()
    {
        navmesh.Bake();
        NavmeshBakedEvent.Raise();
    }
}
