namespace Jumpseat.Engine.Physics;

/// <summary>A shape that queries find while it runs. Nothing is ever pushed by one.</summary>
public abstract class Collider : Component
{
    /// <summary>In the node's space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>A trigger stops no ray; it tells the <see cref="ITriggerListener"/>s on its node who comes and goes.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The nearest body at or above this collider.</summary>
    public Body? Body => Node.FindAbove<Body>();

    public Volume Volume
    {
        get
        {
            var scale = Vector3.Abs(Node.WorldScale);
            return new Volume(Node.ToWorld(Center), Node.Rotation, Extents * scale, Rounding * Math.Max(scale.X, scale.Z));
        }
    }

    public Bounds WorldBounds => new Bounds(Center, Extents + new Vector3(Rounding)).Transformed(Node.LocalToWorld);

    private protected virtual Vector3 Extents => Vector3.Zero;

    private protected virtual float Rounding => 0;

    protected internal override void OnEnable()
    {
        Running<Collider>.All.Add(this);
        Triggers.Enlist(this);
    }

    protected internal override void OnDisable()
    {
        Running<Collider>.All.RemoveAt(Running<Collider>.All.LastIndexOf(this));
        Triggers.Dismiss(this);
    }
}

public sealed class BoxCollider(Vector3 size) : Collider
{
    private protected override Vector3 Extents => size / 2;
}

public sealed class SphereCollider(float radius) : Collider
{
    private protected override float Rounding => radius;
}

/// <summary>Upright, with the height measured from tip to tip.</summary>
public sealed class CapsuleCollider(float radius, float height) : Collider
{
    private protected override Vector3 Extents => Vector3.Up * Math.Max(0, height / 2 - radius);

    private protected override float Rounding => radius;
}
