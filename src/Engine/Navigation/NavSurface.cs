namespace Jumpseat.Engine.Navigation;

/// <summary>Gives the floors and blocks at and below its node to the <see cref="NavMesh"/>. What it baked stays until it bakes again or is destroyed.</summary>
public sealed class NavSurface : Component
{
    Matrix4x4? bakedPose;

    /// <summary>Such a surface is part of the mesh just while it is running, wherever its node stands when the mesh is next used.</summary>
    public bool BakesItself { get; init; }

    /// <summary>Replaces this surface's part of the mesh with the floors and blocks that are active now.</summary>
    public void Bake()
    {
        bakedPose = Node.LocalToWorld;
        NavMesh.SetSurface(this, new BakedSurface(
            [.. Node.FindAll<NavFloor>().Where(floor => floor.Enabled).Select(floor => floor.WorldCorners())],
            [.. Node.FindAll<NavBlock>().Where(block => block.Enabled).Select(block => block.WorldCorners())]));
    }

    protected internal override void OnEnable() => Running<NavSurface>.All.Add(this);

    protected internal override void OnDisable()
    {
        Running<NavSurface>.All.Remove(this);
        if (BakesItself)
        {
            bakedPose = null;
            NavMesh.RemoveSurface(this);
        }
    }

    protected internal override void OnDestroy() => NavMesh.RemoveSurface(this);

    internal void BakeIfDue()
    {
        if (BakesItself && bakedPose != Node.LocalToWorld)
        {
            Bake();
        }
    }
}
