/*
 * Picks the toon shader for a material and runs timed fades of a renderer's alpha. Fade starts
 * FadeRoutine on the game manager, which steps the alpha each frame and calls back at the end;
 * FadeOutAndDestroy uses that callback to destroy the node.
 */
using static Jumpseat.Game.Framework.VelkoShaderUtilities;

namespace Jumpseat.Game.Framework;

/// <summary>Switches materials between the toon shaders, and fades them.</summary>
public static class VelkoShaderExtensions
{
    /// <summary>
    /// A shader that was not found, or a type outside the enum, leaves the material's shader as it
    /// is.
    /// </summary>
    public static void SetVelkoShader(this Material material, VelkoShaderType type) => material.Shader = type switch
    {
        VelkoShaderType.Transparent => transparentShader,
        VelkoShaderType.Opaque => opaqueShader,
        _ => null,
    } ?? material.Shader;

    public static void Fade(this Renderer renderer, float to, float duration, Action<Renderer>? callback = null) =>
        GameManager.instance.Run(FadeRoutine(renderer, to, duration, callback));

    public static void FadeOutAndDestroy(this Renderer renderer, float duration) => renderer.Fade(0, duration, AfterFadingOut);

    internal static bool IsOpaque(float alpha) => alpha > 1 || Approximately.Equal(alpha, 1);

    static void AfterFadingOut(Renderer renderer) => renderer.Node.Destroy();

    static IEnumerable<Wait> FadeRoutine(Renderer renderer, float to, float duration, Action<Renderer>? callback)
    {
        var material = renderer.OwnMaterial;
        var from = material.GetFloat(VelkoToonKeywords.alpha);
        material.SetVelkoShader(VelkoShaderType.Transparent);
        // From 1 to 0 in 0.5 seconds, t = 0.125 gives 0.75. A duration of 0 skips the loop, and
        // with it the division.
        for (var t = 0f; t < duration; t += Time.Delta)
        {
            material.Set(VelkoToonKeywords.alpha, float.Lerp(from, to, t / duration));
            yield return Wait.Frame;
        }

        // The loop ends before a step lands on the target, so the exact value is set here.
        material.Set(VelkoToonKeywords.alpha, to);
        if (IsOpaque(to))
        {
            material.SetVelkoShader(VelkoShaderType.Opaque);
        }

        yield return Wait.Frame;
        callback?.Invoke(renderer);
    }
}
