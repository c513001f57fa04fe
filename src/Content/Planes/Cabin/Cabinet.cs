using static Jumpseat.Content.Planes.CabinPalette;

namespace Jumpseat.Content.Planes;

/// <summary>An opening in a cabinet's front, from one height to another.</summary>
readonly record struct Niche(float Bottom, float Top, float Depth, Color Lining)
{
    public float Middle => (Bottom + Top) / 2;
}

/// <summary>A galley unit that stands from floor to ceiling across a stretch, perhaps with a column of niches in its front.</summary>
/// <param name="Front">The z of its front, which may lie before or behind <paramref name="Back"/>.</param>
/// <param name="Column">The stretch that the niches take up.</param>
sealed record Cabinet(Stretch Stretch, float Front, float Back, Stretch Column = default, params Niche[] Niches)
{
    const float LabelHeight = 0.075f;

    /// <summary>Along z, the way out of the front.</summary>
    float Facing => Math.Sign(Front - Back);

    /// <summary>The stretches that are solid from top to bottom.</summary>
    Stretch[] Cheeks => Niches is [] ? [Stretch] : [Stretch with { Right = Column.Left }, Stretch with { Left = Column.Right }];

    /// <summary>A point in the middle of the column, at a height and a depth behind the front.</summary>
    public Vector3 At(float y, float depth) => new(Column.Middle, y, Front - Facing * depth);

    /// <summary>A name plate across the top of a niche, inside its frame, so that it reads as that niche's and no other's.</summary>
    public Node Label(string text, Niche niche) =>
        Signs.Plate(text, new Vector2(0.36f, LabelHeight), Color.White, Theme.Navy).Placed(At(niche.Top - 0.012f - LabelHeight / 2, depth: -0.013f), yaw: Facing > 0 ? 180 : 0);

    public void Describe(FloorPlan plan, MeshBuilder mesh, Structure structure)
    {
        void Solid(Stretch stretch, float bottom, float? top, float front, Color color)
        {
            structure.StopRays(new(stretch.Left, bottom, Back), new(stretch.Right, top ?? plan.Hull.Ceiling, front));
            using var place = mesh.At(new Vector3(0, 0, (front + Back) / 2));
            var outline = top is { } y ? [new(stretch.Left, bottom), new(stretch.Left, y), new(stretch.Right, y), new(stretch.Right, bottom)] : plan.UpToCeiling(stretch, bottom);
            mesh.Slab(outline, Math.Abs(front - Back), color);
        }

        structure.KeepOff(Stretch, Front, Back);
        Posts(plan, mesh);
        foreach (var cheek in Cheeks)
        {
            Solid(cheek, 0, null, Front, Cream);
            Dress(mesh, cheek, plan.Trim);
        }

        var shelf = 0f;
        foreach (var niche in Niches)
        {
            if (niche.Bottom > shelf)
            {
                Solid(Column, shelf, niche.Bottom, Front, Cream);
            }

            Frame(mesh, niche);
            using var lit = mesh.Glowing();
            Solid(Column, niche.Bottom, niche.Top, Front - Facing * niche.Depth, niche.Lining);
            shelf = niche.Top;
        }

        if (Niches is not [])
        {
            Solid(Column, shelf, null, Front, Cream);
        }
    }

    /// <summary>Flat light leaves cream on cream without an edge, so every free corner gets one.</summary>
    void Posts(FloorPlan plan, MeshBuilder mesh)
    {
        foreach (var x in ((float[])[Stretch.Left, Stretch.Right]).Where(x => Math.Abs(x) < plan.Hull.HalfWidth))
        {
            var height = plan.CeilingAt(x);
            Array.ForEach([Front, Back], z => mesh.Box(new Vector3(x, height / 2, z), new Vector3(0.05f, height, 0.05f), Stone, bevel: 0.018f));
            mesh.Box(new Vector3(x, 1.5f, (Front + Back) / 2), new Vector3(0.016f, 1.04f, Math.Abs(Front - Back) - 0.2f), Timber.Lighter(0.25f));
        }
    }

    void Frame(MeshBuilder mesh, Niche niche)
    {
        const float Bar = 0.024f;
        Array.ForEach([niche.Bottom - Bar / 3, niche.Top], y => mesh.Box(At(y, depth: 0), new Vector3(Column.Width + Bar, Bar, 0.014f), Taupe));
        Array.ForEach([Column.Left, Column.Right], x => mesh.Box(new Vector3(x, niche.Middle, Front), new Vector3(Bar, niche.Top - niche.Bottom, 0.014f), Taupe));
    }

    /// <summary>Skirting and the cabin's stripe all round, and stowage boxes where there is width for them.</summary>
    void Dress(MeshBuilder mesh, Stretch cheek, Color trim)
    {
        const float Proud = 0.006f;
        void Band(float bottom, float top, Color color) =>
            mesh.Block(new(cheek.Left - Proud, bottom, Back - Facing * Proud), new(cheek.Right + Proud, top, Front + Facing * Proud), color);

        Band(0, Shell.Skirting, Taupe);
        Band(Shell.Stripe.Bottom, Shell.Stripe.Top, trim);
        if (cheek.Width > 0.42f)
        {
            Array.ForEach([0.48f, 1.2f, 1.72f], y => StowageBox(mesh, new Vector3(cheek.Middle, y, Front), cheek.Width - 0.14f));
        }
    }

    void StowageBox(MeshBuilder mesh, Vector3 center, float width)
    {
        mesh.Box(center, new Vector3(width, 0.46f, 0.04f), Palette.Metal, bevel: 0.015f);
        mesh.Box(center + new Vector3(0, -0.1f, Facing * 0.025f), new Vector3(0.16f, 0.03f, 0.03f), Graphite);
        mesh.Box(center + new Vector3(0, 0.22f, Facing * 0.025f), new Vector3(0.04f, 0.08f, 0.02f), Warning);
    }
}
