/*
 * Poses the arms anew whenever the height between the lift's node and its load changes. It runs in
 * the late update, after ordinary updates have had their chance to move the load, and shares the
 * height equally between the stages.
 */
namespace Jumpseat.Content.Airport;

/// <summary>Two stages of crossed arms, which keep reaching from their node up to the underside of a load.</summary>
sealed class ScissorLift(Node load, Node[] arms) : Component
{
    const int Stages = 2;
    const float ArmLength = 3.4f;

    /// <summary>From the load's origin down to where the arms end.</summary>
    const float Underside = 0.2f;

    /// <summary>
    /// The origin is the middle of the arms, where a pair crosses. The second bar sits at one end
    /// only, since the partner arm, turned half round, brings the bar for the other end.
    /// </summary>
    static readonly Mesh armPair = Model.Of(mesh =>
    {
        mesh.BothSides(() => mesh.Box(Vector3.Right * 0.7f, new Vector3(0.12f, 0.2f, ArmLength + 0.2f), Palette.Marking, bevel: 0.05f));
        foreach (var z in (float[])[0, ArmLength / 2])
        {
            mesh.Cylinder(new Vector3(-0.82f, 0, z), new Vector3(0.82f, 0, z), 0.07f, Theme.Slate, segments: 6);
        }
    });

    float reach;

    public static Node Build(Node load)
    {
        Node[] arms = [.. Enumerable.Range(0, 2 * Stages).Select(_ => Model.Solid("Arms", armPair))];
        return new Node("Scissor lift", new ScissorLift(load, arms)).With(arms);
    }

    protected override void OnLateUpdate()
    {
        // Both heights are local, so they compare only under a common parent. With the load at 3
        // and the lift at 1, 1.8 is needed.
        var needed = load.LocalPosition.Y - Underside - Node.LocalPosition.Y;
        if (needed == reach)
        {
            return;
        }

        reach = needed;
        var rise = reach / Stages;
        // A rise of 0.9 gives about 15 degrees. The reach must stay within two arm lengths, 6.8,
        // beyond which Asin yields NaN.
        var slope = float.RadiansToDegrees(MathF.Asin(rise / ArmLength));
        for (var i = 0; i < arms.Length; i++)
        {
            // Arms 0 and 1 form the lower stage, 2 and 3 the upper. The odd one leans the other
            // way and is narrowed, so that its outer face at 0.62 passes inside its partner's
            // inner face at 0.64.
            var isInner = i % 2 == 1;
            arms[i].LocalPosition = Vector3.Up * rise * (i / 2 + 0.5f);
            arms[i].LocalRotation = Quaternion.Euler(-slope, isInner ? 180 : 0, 0);
            arms[i].LocalScale = new Vector3(isInner ? 0.82f : 1, 1, 1);
        }
    }
}
