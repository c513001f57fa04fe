namespace Jumpseat.Engine.Rendering;

/// <summary>
/// What can be seen of the outside from inside an <see cref="Enclosure"/>: one narrow frustum from the eye through each
/// opening in view. A box that none of them touches is hidden by the walls.
/// </summary>
sealed class Openings
{
    const int SidesOfAView = 5;

    /// <summary>Nearer to an opening's plane than this, the eye sees through it at every angle.</summary>
    const float Flush = 1e-3f;

    readonly List<Plane> views = [];
    Bounds room;
    bool isEnclosed;

    /// <summary>Finds the enclosure that holds the eye, if any, and the views out of it that the camera can see.</summary>
    public void Fit(Vector3 eye, Frustum frustum)
    {
        views.Clear();
        isEnclosed = false;
        foreach (var enclosure in Running<Enclosure>.All)
        {
            var toWorld = enclosure.Node.LocalToWorld;
            if (!Matrix4x4.Invert(toWorld, out var toLocal) || !Holds(enclosure.Inside, Vector3.Transform(eye, toLocal)))
            {
                continue;
            }

            (room, isEnclosed) = (enclosure.Inside.Transformed(toWorld), true);
            for (var i = 0; i < enclosure.Openings.Count; i++)
            {
                if (!AddView(eye, enclosure.Openings[i], toWorld, frustum))
                {
                    isEnclosed = false;
                    return;
                }
            }

            return;
        }
    }

    /// <summary>Whether a box can be seen, as far as the walls around the eye go.</summary>
    public bool Reveal(in Bounds bounds)
    {
        if (!isEnclosed || room.Touches(bounds))
        {
            return true;
        }

        for (var first = 0; first < views.Count; first += SidesOfAView)
        {
            var isInside = true;
            for (var side = first; side < first + SidesOfAView && isInside; side++)
            {
                isInside = Frustum.IsInFront(views[side], bounds);
            }

            if (isInside)
            {
                return true;
            }
        }

        return false;
    }

    static bool Holds(in Bounds box, Vector3 point) => Vector3.LessThanAll(Vector3.Abs(point - box.Center), box.Extents);

    /// <summary>Adds the view through an opening, unless the camera can't see the opening.</summary>
    /// <returns>Whether the eye is clear of the opening's plane; if not, anything may be seen through it.</returns>
    bool AddView(Vector3 eye, in Opening opening, in Matrix4x4 toWorld, Frustum frustum)
    {
        var center = Vector3.Transform(opening.Center, toWorld);
        var (across, up) = (Vector3.TransformNormal(opening.HalfWidth, toWorld), Vector3.TransformNormal(opening.HalfHeight, toWorld));
        var facing = Vector3.Normalize(Vector3.Cross(across, up));
        var distance = Vector3.Dot(facing, center - eye);
        if (Math.Abs(distance) < Flush)
        {
            return false;
        }

        facing *= Math.Sign(distance);
        Span<Vector3> corners = [center - across - up, center + across - up, center + across + up, center - across + up];
        var (min, max) = (Vector3.Min(Vector3.Min(corners[0], corners[1]), Vector3.Min(corners[2], corners[3])), Vector3.Max(Vector3.Max(corners[0], corners[1]), Vector3.Max(corners[2], corners[3])));
        if (!frustum.Touches(Bounds.Between(min, max)))
        {
            return true;
        }

        // Beyond the opening, and within the four planes through the eye and its edges.
        views.Add(new Plane(facing, -Vector3.Dot(facing, center)));
        for (var i = 0; i < corners.Length; i++)
        {
            var normal = Vector3.Cross(corners[i] - eye, corners[(i + 1) % corners.Length] - eye);
            normal *= Vector3.Dot(normal, center - eye) < 0 ? -1 : 1;
            views.Add(new Plane(normal, -Vector3.Dot(normal, eye)));
        }

        return true;
    }
}
