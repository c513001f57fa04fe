using System.Collections.Concurrent;

namespace Jumpseat.Content.Planes;

/// <summary>A plane as seen from outside, in the plane's own space.</summary>
public static class Exterior
{
    static readonly ConcurrentDictionary<(Hull Hull, Livery Livery, bool IsEnterable), Mesh> bodies = [];
    static readonly ConcurrentDictionary<Hull, Mesh> shadows = [];

    /// <param name="isEnterable">Leaves the doorways open; otherwise doors are painted on.</param>
    /// <param name="isGold">Paints the body in the accent, and the trim in gold.</param>
    public static Node Build(Hull hull, Color accent, bool isEnterable, bool isGold = false)
    {
        var body = bodies.GetOrAdd((hull, Livery.Of(accent, isGold), isEnterable), key => Airframe.Of(key.Hull).Body(key.Livery, key.IsEnterable));
        Vector3[] hubs = Airframe.Of(hull).Airscrew is { } right ? [right, right with { X = -right.X }] : [];
        return Model.Solid("Exterior", body)
            .With(hubs.Select(hub => Model.Solid("Propeller", Engines.Airscrew).With(new Propeller(flies: isEnterable)).Placed(hub)));
    }

    /// <summary>It lies on the ground under the wheels.</summary>
    public static Node Shadow(Hull hull) => Model.Shadow(shadows.GetOrAdd(hull, key => Airframe.Of(key).Shadow()));
}
