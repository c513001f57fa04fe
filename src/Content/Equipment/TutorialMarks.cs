namespace Jumpseat.Content.Equipment;

/// <summary>
/// The tutorial's arrows and glowing markers in the world. Arrows point with their tip, which is at their node, and
/// all of them start hidden and are invisible to the look ray.
/// </summary>
static class TutorialMarks
{
    static readonly Material glow = new(Shader.Unlit) { Tint = Theme.Gold.WithAlpha(0.45f) };

    /// <summary>Drawn among the see-through things, so that it can fade as the eye comes near it, and hidden by the world like them.</summary>
    static readonly Material arrowLook = new(Shader.TransparentToon) { Tint = Color.White };

    static Node ArrowModel() => new("Arrow", new MeshRenderer(Markers.ArrowMesh, arrowLook), new FadesNearEye());

    /// <summary>An arrow whose tip leads the way from one point to the other.</summary>
    public static Node Arrow(string name, Vector3 from, Vector3 to, float size = 1)
    {
        var arrow = new Node(name, ArrowModel()).Placed(to).Inactive();
        arrow.LocalRotation = FromTo(-Vector3.Up, Vector3.Normalize(to - from));
        arrow.LocalScale = new Vector3(size);
        return arrow;
    }

    /// <summary>Points along its own local -y, the way a bin's or trolley's turn sets it.</summary>
    public static Node Pointer() => new Node("Arrow", ArrowModel()).Inactive();

    /// <summary>Points along its own forward, for arrows that are turned to look at their thing.</summary>
    public static Node LookingPointer()
    {
        var model = ArrowModel();
        model.LocalRotation = Quaternion.Euler(-90, 0, 0);
        return new Node("Arrow", model).Inactive();
    }

    /// <summary>A glowing plate over the face of a compartment or a fixture.</summary>
    public static Node Plate(string name, Vector3 center, Vector3 size) =>
        new Node(name, new MeshRenderer(Model.Of(mesh => mesh.Box(Vector3.Zero, size, Color.White, bevel: Math.Min(0.02f, size.Z / 2))), glow.Copy())).Placed(center).Inactive();

    /// <summary>A glowing ring on the floor, where the trolley is to stand.</summary>
    public static Node Parking(string name, Vector3 place) =>
        new Node(name, new MeshRenderer(Model.Of(mesh => mesh.Box(Vector3.Up * 0.02f, new Vector3(0.5f, 0.04f, 0.8f), Color.White, bevel: 0.02f)), glow.Copy())).Placed(place).Inactive();

    /// <summary>The turn that carries one direction onto another.</summary>
    static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from, to);
        var dot = Math.Clamp(Vector3.Dot(from, to), -1, 1);
        return axis.LengthSquared() < 1e-8f
            ? dot > 0 ? Quaternion.Identity : Quaternion.Around(Vector3.Forward, 180)
            : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(dot));
    }
}
