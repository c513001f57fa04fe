/*
 * Holds a node's position, rotation and scale relative to its parent, and derives the world pose
 * from them. Setting any of the three marks the node and everything below it as stale through
 * MarkMoved. The world matrix is rebuilt only when LocalToWorld is next read, so several changes
 * in a row cost one rebuild.
 */
namespace Jumpseat.Engine.Scenes;

public partial class Node
{
    Vector3 localPosition;
    Matrix4x4 localToWorld;
    bool hasMoved = true;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // Under an unturned, unscaled parent at (10, 0, 0), a world position of (12, 0, 0) is
        // stored as (2, 0, 0).
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        // For a unit quaternion the conjugate is the inverse, so this undoes the parent's
        // rotation; normalizing keeps rounding errors from building up.
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The product of the scales down to this node; exact unless a stretched ancestor is also turned.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);

    public Vector3 Right => Rotation.Rotate(Vector3.Right);

    public Vector3 Up => Rotation.Rotate(Vector3.Up);

    /// <summary>
    /// The reference is to the cached field, so copy the matrix to keep a pose across later moves.
    /// </summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (hasMoved)
            {
                // Local comes first because vectors are multiplied from the left. Reading the
                // parent's matrix refreshes it too, so a fresh node has only fresh ancestors,
                // which MarkMoved relies on to stop early.
                localToWorld = Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;
                hasMoved = false;
            }

            return ref localToWorld;
        }
    }

    internal Matrix4x4 LocalToParent => Matrix4x4.Pose(localPosition, LocalRotation, LocalScale);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A node scaled to nothing has only one local point, its origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var worldToLocal) ? Vector3.Transform(worldPoint, worldToLocal) : Vector3.Zero;

    /// <summary>Takes the world position and rotation of another node.</summary>
    public void MoveTo(Node pose) => (Position, Rotation) = (pose.Position, pose.Rotation);

    public void LookAt(Vector3 worldPoint) => Rotation = Quaternion.Looking(worldPoint - Position);

    void MarkMoved()
    {
        // A stale node has only stale nodes below it.
        if (hasMoved)
        {
            return;
        }

        hasMoved = true;
        foreach (var child in children)
        {
            child.MarkMoved();
        }
    }
}
