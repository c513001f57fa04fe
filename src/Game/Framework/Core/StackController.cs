/*
 * Edits a list ordered from the bottom up, and in each late update moves the listed nodes toward
 * their places. An element takes its goal from the one below, which has already moved in that
 * frame, so a motion of the root ripples upward. The nodes stay where they are in the scene tree:
 * they are moved, turned and scaled here, but neither parented nor destroyed.
 */
namespace Jumpseat.Game.Framework;

/// <summary>
/// Keeps a stack of objects that follow a root: the first the root itself, each further one the one below it, a
/// padding further along the stack axis. Each world axis of each position follows by a model of its own.
/// </summary>
public sealed class StackController : Component
{
    const float SquashedScale = 0.75f;
    const float SquashSeconds = 0.05f;
    const float SecondsBetweenSquashes = 0.025f;

    public enum MovementType
    {
        /// <summary>
        /// A damped spring, the one model that remembers a speed between frames, so it can
        /// overshoot.
        /// </summary>
        Velocity,
        MoveTowards,
        Decay,
    }

    public enum StackSpace
    {
        World,
        Self,
    }

    public required Node stackRoot;

    /// <summary>The way the stack grows; almost no length means up.</summary>
    public Vector3 stackAxis { get; init => field = value.Length() < 0.001f ? Vector3.Up : value; } = Vector3.Up;

    /// <summary>Whether the axis, and the bottom element's rotation, are the root's own or the world's.</summary>
    public StackSpace space;
    /// <summary>
    /// Counted in lengths of stackAxis, which is not normalized: an axis of length 2 and a padding
    /// of 0.5 put neighbours 1 apart.
    /// </summary>
    public float elementPadding;
    public required int elementLimit;
    public bool bouncing;
    public required ElementConfig elementConfig;

    readonly List<StackElement> stackElements = [];

    public event Action<Node>? ElementAddedEvent;

    public event Action<Node>? ElementRemovedEvent;

    public bool Push(Node tr)
    {
        // A full stack refuses the node without raising an event, so the caller has to look at the
        // result.
        if (stackElements.Count >= elementLimit)
        {
            return false;
        }

        stackElements.Add(new StackElement(tr));
        if (bouncing)
        {
            Run(Bounce());
        }

        ElementAddedEvent.Raise(tr);
        return true;
    }

    /// <summary>
    /// The stack must not be empty, or the index from the end throws.
    /// </summary>
    public Node Pop()
    {
        var top = stackElements[^1].element;
        stackElements.RemoveAt(stackElements.Count - 1);
        return top;
    }

    /// <summary>Takes out the lowest element of that object.</summary>
    public bool Remove(Node tr)
    {
        var index = stackElements.FindIndex(stacked => stacked.element == tr);
        if (index < 0)
        {
            return false;
        }

        // The elements above close the gap by themselves, since their goals come from whatever is
        // now beneath them.
        stackElements.RemoveAt(index);
        ElementRemovedEvent.Raise(tr);
        return true;
    }

    public Node RemoveAt(int index)
    {
        var tr = stackElements[index].element;
        Remove(tr);
        return tr;
    }

    public Node GetElement(int index) => stackElements[index].element;

    public int GetElementCount() => stackElements.Count;

    public bool IsEmpty() => stackElements.Count == 0;

    public bool IsFull() => stackElements.Count == elementLimit;

    protected override void OnLateUpdate()
    {
        var dt = Time.Delta;
        var axis = space == StackSpace.Self ? stackRoot.Rotation.Rotate(stackAxis) : stackAxis;
        for (var i = 0; i < stackElements.Count; i++)
        {
            // With the axis up and a padding of 0.5, an element whose lower neighbour stands at
            // height 2 aims for 2.5. The loop must run upward for the neighbour's position to be
            // this frame's.
            var (targetPosition, targetRotation) = i == 0
                ? (stackRoot.Position, space == StackSpace.Self ? stackRoot.Rotation : Quaternion.Looking(stackAxis))
                : (stackElements[i - 1].element.Position + axis * elementPadding, stackElements[i - 1].element.Rotation);
            var stacked = stackElements[i];
            var element = stacked.element;
            var position = element.Position;
            // Vectors are structs, so the writes per axis change local copies and reach the
            // element only through the assignments after the inner loop.
            var velocity = stacked.velocity;
            var (models, next) = (elementConfig.Models, position);
            for (var a = 0; a < 3; a++)
            {
                var (current, target) = (position[a], targetPosition[a]);
                float moved;
                switch (models[a])
                {
                    case MovementType.Velocity:
                        // The pull grows with the gap, and damping shrinks the speed before it is
                        // used. A gap of 1 at gain 100 and dt 0.02 adds 2 to the speed, which
                        // without damping moves the element 0.04.
                        var v = velocity[a] + (target - current) * elementConfig.velocityGain * dt;
                        v = VelkoUtilities.Decay(v, 0, elementConfig.velocityDamping, dt);
                        velocity[a] = v;
                        moved = current + v * dt;
                        break;
                    case MovementType.MoveTowards:
                        moved = MoveTowards(current, target, elementConfig.moveTowardsSpeed * dt);
                        break;
                    default:
                        moved = VelkoUtilities.Decay(current, target, elementConfig.decayLambda, dt);
                        break;
                }

                next[a] = moved;
            }

            stacked.velocity = velocity;
            element.Position = next;
            // The clamp makes a long frame land on the target rotation instead of turning past it.
            element.Rotation = Quaternion.Slerp(element.Rotation, targetRotation, Math.Clamp(dt * elementConfig.rotationCoeff, 0, 1));
        }
    }

    /// <summary>
    /// Landing when the gap fits into the step prevents swinging about the target: from 1 to 1.3, a
    /// step of 0.5 gives 1.3 and a step of 0.2 gives 1.2.
    /// </summary>
    static float MoveTowards(float current, float target, float step) =>
        Math.Abs(target - current) <= step ? target : current + (target - current >= 0 ? step : -step);

    /// <summary>Squashes each element in turn, from the top down.</summary>
    IEnumerable<Wait> Bounce()
    {
        for (var i = stackElements.Count - 1; i >= 0; i--)
        {
            // The stack may shrink during the waits between squashes; an index that no longer
            // exists is passed over without a wait.
            if (i >= stackElements.Count)
            {
                continue;
            }

            var element = stackElements[i].element;
            // The callback holds the node, not its index, so a node that leaves the stack in
            // mid-squash still returns to scale 1.
            element.Scale(SquashedScale, SquashSeconds).Eased(Ease.OutCubic).Then(() => element.Scale(1, SquashSeconds).Eased(Ease.InCubic));
            yield return Wait.Seconds(SecondsBetweenSquashes);
        }
    }

    /// <summary>How the elements follow.</summary>
    public readonly record struct ElementConfig(
        float velocityGain,
        float velocityDamping,
        float moveTowardsSpeed,
        float decayLambda,
        float rotationCoeff,
        MovementType xAxisMovement,
        MovementType yAxisMovement,
        MovementType zAxisMovement)
    {
        /// <summary>
        /// Builds a new array at each read. Its order must stay x, y, z, because the late update
        /// uses one index for models and vector components.
        /// </summary>
        internal MovementType[] Models => [xAxisMovement, yAxisMovement, zAxisMovement];
    }

    /// <summary>One object of the stack, and the spring's speed on each axis.</summary>
    public sealed class StackElement(Node element)
    {
        public Node element { get; } = element;

        public Vector3 velocity { get; set; }
    }
}
