namespace Jumpseat.Game.Framework;

/// <summary>Turns toward a smoothed input and moves ahead by its strength, inside a square of 8 by 8.</summary>
public sealed class SimpleController : Component
{
    const float InputSmoothing = 10;
    const float RestingInput = 0.001f;
    const float Bound = 4;

    public float movementSpeed;
    public float rotationSpeed;

    /// <summary>The wanted direction, its length the strength.</summary>
    public Vector3 targetInput;

    public Vector3 smoothInput { get; private set; }

    protected override void OnLateUpdate()
    {
        smoothInput = VelkoUtilities.Decay(smoothInput, targetInput, InputSmoothing, Time.Delta);
        if (smoothInput.Length() < RestingInput)
        {
            return;
        }

        var rotation = Quaternion.Slerp(Node.Rotation, Quaternion.Looking(smoothInput), Time.Delta * rotationSpeed);
        var position = Node.Position + Node.Forward * (Time.Delta * movementSpeed * smoothInput.Length());
        (Node.Position, Node.Rotation) = (position with { X = Math.Clamp(position.X, -Bound, Bound), Z = Math.Clamp(position.Z, -Bound, Bound) }, rotation);
    }
}
