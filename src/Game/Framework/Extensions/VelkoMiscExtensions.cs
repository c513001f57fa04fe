using System.Diagnostics.CodeAnalysis;

namespace Jumpseat.Game.Framework;

/// <summary>The kit's odds and ends.</summary>
public static class VelkoMiscExtensions
{
    /// <summary>The result is not normalised.</summary>
    public static Quaternion ScalarMultiply(this Quaternion q, float s) => q * s;

    public static bool TryGetRigidbodyComponent<T>(this Collider collider, [NotNullWhen(true)] out T? component)
        where T : class => (component = collider.Body?.Node.Get<T>()) is not null;
}
