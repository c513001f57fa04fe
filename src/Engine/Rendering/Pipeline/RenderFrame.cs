using System.Runtime.InteropServices;

namespace Jumpseat.Engine.Rendering;

/// <summary>What makes draws alike enough to share a call.</summary>
public readonly record struct Look(Mesh Mesh, Material Material, PropertyBlock? Overrides = null)
{
    /// <summary>What a world panel has in place of a texture.</summary>
    public Drawing? Drawing { get; init; }
}

[StructLayout(LayoutKind.Sequential)]
public readonly record struct Instance(Matrix4x4 Transform, Vector4 Color);

/// <summary>One draw call, over a range of <see cref="RenderFrame.Instances"/>.</summary>
public record struct Batch(Look Look, int First, int Count);

/// <summary>One mesh of an outlined thing; the meshes of one <paramref name="Owner"/> follow each other.</summary>
public readonly record struct OutlineDraw(Component Owner, Mesh Mesh, int Instance, float Thickness);

/// <summary>
/// The plan of one picture: what the camera sees, culled, sorted and grouped into calls. The host only executes it,
/// so budgets can be checked without a window. Reusing one allocates nothing.
/// </summary>
public sealed class RenderFrame
{
    readonly Frustum frustum = new();
    readonly Openings openings = new();
    readonly List<Item> items = [];
    readonly List<(int Queue, float Depth, int Item)> order = [];
    readonly Dictionary<Look, int> batchOf = [];
    readonly List<Batch> batches = [];
    readonly List<Instance> instances = [];
    readonly List<OutlineDraw> outlines = [];
    int opaqueCount;

    public Matrix4x4 ViewProjection { get; private set; }

    public Vector3 Eye { get; private set; }

    public Material? Sky { get; internal set; }

    public List<RenderPass> Passes { get; } = [];

    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(instances);

    /// <summary>Nearest first, so that hidden pixels are never shaded.</summary>
    public ReadOnlySpan<Batch> Opaque => CollectionsMarshal.AsSpan(batches)[..opaqueCount];

    /// <summary>Farthest first.</summary>
    public ReadOnlySpan<Batch> Blended => CollectionsMarshal.AsSpan(batches)[opaqueCount..];

    public ReadOnlySpan<OutlineDraw> Outlines => CollectionsMarshal.AsSpan(outlines);

    /// <summary>An outline takes two calls: one to mask the thing itself and one for the line.</summary>
    public int DrawCalls => batches.Count + 2 * outlines.Count + Passes.Count + (Sky is null ? 0 : 1);

    public int Triangles => batches.Sum(batch => batch.Look.Mesh.TriangleCount * batch.Count) + 2 * outlines.Sum(outline => outline.Mesh.TriangleCount);

    public void Gather(Camera camera)
    {
        Clear();
        (ViewProjection, Eye) = (camera.ViewProjection, camera.Node.Position);
        frustum.Fit(ViewProjection);
        openings.Fit(Eye, frustum);

        foreach (var renderer in Running<Renderer>.All)
        {
            if (Vector3.Distance(renderer.Node.Position, Eye) <= renderer.DrawDistance)
            {
                renderer.Submit(this);
            }
        }

        foreach (var panel in Running<WorldCanvas>.All)
        {
            panel.Submit(this, camera);
        }

        if (camera.Node.Get<OutlineRenderer>() is { Enabled: true })
        {
            foreach (var outline in Running<Outline>.All)
            {
                outline.Submit(this);
            }
        }

        for (var i = 0; i < camera.Features.Count; i++)
        {
            camera.Features[i].AddRenderPasses(Passes);
        }

        FormBatches();
    }

    internal bool Sees(in Bounds bounds) => frustum.Touches(bounds) && openings.Reveal(bounds);

    /// <summary>Adds a draw unless it is out of view, and tells which.</summary>
    internal bool Add(Look look, in Matrix4x4 transform, Color color, bool isBackdrop = false)
    {
        var bounds = look.Mesh.Bounds.Transformed(transform);
        if (look.Mesh.TriangleCount == 0 || !Sees(bounds))
        {
            return false;
        }

        var material = look.Material;
        order.Add(material.Shader.IsBlended
            ? (Math.Max(material.Queue, Shader.GroundQueue), -Vector3.DistanceSquared(bounds.Center, Eye), items.Count)
            : (Math.Min(material.Queue, Shader.GroundQueue - 1), isBackdrop ? float.MaxValue : bounds.SquaredDistanceTo(Eye), items.Count));
        items.Add(new Item(look, new Instance(transform, color.Channels)));
        return true;
    }

    internal void AddOutline(Component owner, MeshRenderer renderer, Color color, float thickness)
    {
        if (frustum.Touches(renderer.WorldBounds))
        {
            outlines.Add(new OutlineDraw(owner, renderer.Mesh, instances.Count, thickness));
            instances.Add(new Instance(renderer.Node.LocalToWorld, color.Channels));
        }
    }

    void Clear()
    {
        items.Clear();
        order.Clear();
        batchOf.Clear();
        batches.Clear();
        instances.Clear();
        outlines.Clear();
        Passes.Clear();
        opaqueCount = 0;
        Sky = null;
    }

    void FormBatches()
    {
        order.Sort();
        var drawn = CollectionsMarshal.AsSpan(items);
        foreach (var (_, _, index) in order)
        {
            drawn[index].Batch = BatchFor(drawn[index].Look);
            CollectionsMarshal.AsSpan(batches)[drawn[index].Batch].Count++;
        }

        // Give each batch its stretch of the instances, then fill the stretches in drawing order.
        var calls = CollectionsMarshal.AsSpan(batches);
        var next = instances.Count;
        foreach (ref var batch in calls)
        {
            (batch.First, batch.Count, next) = (next, 0, next + batch.Count);
        }

        CollectionsMarshal.SetCount(instances, next);
        foreach (var (_, _, index) in order)
        {
            ref var batch = ref calls[drawn[index].Batch];
            instances[batch.First + batch.Count++] = drawn[index].Instance;
        }
    }

    /// <summary>Opaque draws join any batch of their look; blended ones only the last, or their order would be lost.</summary>
    int BatchFor(Look look)
    {
        var isBlended = look.Material.Shader.IsBlended;
        if (batchOf.TryGetValue(look, out var batch) && (!isBlended || batch == batches.Count - 1))
        {
            return batch;
        }

        opaqueCount += isBlended ? 0 : 1;
        batches.Add(new Batch(look, 0, 0));
        return batchOf[look] = batches.Count - 1;
    }

    record struct Item(Look Look, Instance Instance, int Batch = 0);
}
