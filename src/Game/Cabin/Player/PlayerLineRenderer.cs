/*
 * While a target is set, rebuilds the line in each frame from the corners of a navigation path and
 * scrolls its texture. SetTarget decides whether OnUpdate has work to do. Without a target
 * OnUpdate returns early, so SetTarget has to empty the points itself or the last path would stay
 * drawn.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>The guide line, which shows the way from the player to a target.</summary>
public sealed class PlayerLineRenderer : MonoSingleton<PlayerLineRenderer>
{
    const float Height = 1.1f;

    public float scrollSpeed = 1;

    readonly NavPath path = new();
    Material lr = null!;
    Node? target;
    Line lineRenderer = null!;
    float textureOffset;

    public void SetTarget(Node? transform)
    {
        target = transform;
        if (target is null)
        {
            lineRenderer.Points.Clear();
        }
    }

    public void RemoveTarget() => SetTarget(null);

    protected override void OnCreate()
    {
        base.OnCreate();
        lineRenderer = Node.Require<Line>();
        lr = lineRenderer.OwnMaterial;
        SetTarget(null);
    }

    protected override void OnUpdate()
    {
        if (target is null || !NavMesh.FindPath(Node.Position, target.Position, path))
        {
            // Nothing is cleared here, so while no path can be found the last one drawn stays up.
            return;
        }

        lineRenderer.Points.Clear();
        for (var i = 0; i < path.Corners.Count; i++)
        {
            lineRenderer.Points.Add(path.Corners[i] + Vector3.Up * Height);
        }

        textureOffset += Time.Delta * scrollSpeed;
        lr.Set(ShaderProperty.TextureOffset, textureOffset);
    }
}
