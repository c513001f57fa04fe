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
    /// <summary>Added to the queue of what is in front, which sorts it after the whole world.</summary>
    const int FrontQueues = 1 << 24;

    readonly Frustum frustum = new();
    readonly Openings openings = new();
    readonly List<Item> items = [];
    readonly List<(int Queue, float Depth, int Item)> order = [];
    readonly Dictionary<(Look, bool InFront), int> batchOf = [];
    readonly List<Batch> batches = [];
    readonly List<Instance> instances = [];
    readonly List<OutlineDraw> outlines = [];
    readonly List<Renderer> inFront = [];

    /// <summary>How many batches each part of the picture has: the world's opaque and blended ones, then those in front.</summary>
    readonly int[] partSizes = new int[4];
    bool isGatheringFront;

    public Matrix4x4 ViewProjection { get; private set; }

    public Vector3 Eye { get; private set; }

    public Material? Sky { get; internal set; }

    public List<RenderPass> Passes { get; } = [];

    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(instances);

    /// <summary>Nearest first, so that hidden pixels are never shaded.</summary>
    public ReadOnlySpan<Batch> Opaque => Part(0);

    /// <summary>Farthest first.</summary>
    public ReadOnlySpan<Batch> Blended => Part(1);

    /// <summary>What lies under a <see cref="Foreground"/>, drawn over the world with a depth of its own: opaque first, then blended.</summary>
    public ReadOnlySpan<Batch> InFront => CollectionsMarshal.AsSpan(batches)[(partSizes[0] + partSizes[1])..];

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
            if (Vector3.Distance(renderer.Node.Position, Eye) > renderer.DrawDistance)
            {
                continue;
            }

            if (IsInFront(renderer.Node))
            {
                inFront.Add(renderer);
            }
            else
            {
                renderer.Submit(this);
            }
        }

        isGatheringFront = true;
        foreach (var renderer in inFront)
        {
            renderer.Submit(this);
        }

        isGatheringFront = false;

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

    internal bool Sees(in Bounds bounds) => frustum.Touches(bounds) && (isGatheringFront || openings.Reveal(bounds));

    static bool IsInFront(Node node)
    {
        foreach (var front in Running<Foreground>.All)
        {
            if (node.IsAtOrBelow(front.Node))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Adds a draw unless it is out of view, and tells which.</summary>
    internal bool Add(Look look, in Matrix4x4 transform, Color color, bool isBackdrop = false)
    {
        var bounds = look.Mesh.Bounds.Transformed(transform);
        if (look.Mesh.TriangleCount == 0 || !Sees(bounds))
        {
            return false;
        }

        var material = look.Material;
        var inFront = isGatheringFront ? FrontQueues : 0;
        order.Add(material.Shader.IsBlended
            ? (inFront + Math.Max(material.Queue, Shader.GroundQueue), -Vector3.DistanceSquared(bounds.Center, Eye), items.Count)
            : (inFront + Math.Min(material.Queue, Shader.GroundQueue - 1), isBackdrop ? float.MaxValue : bounds.SquaredDistanceTo(Eye), items.Count));
        items.Add(new Item(look, new Instance(transform, color.Channels)));
        return true;
    }

    /// <summary>Outlines are drawn into the world's depth, so what is in front has none.</summary>
    internal void AddOutline(Component owner, MeshRenderer renderer, Color color, float thickness)
    {
        if (!isGatheringFront && !IsInFront(renderer.Node) && frustum.Touches(renderer.WorldBounds))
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
        inFront.Clear();
        Passes.Clear();
        Array.Clear(partSizes);
        Sky = null;
    }

    void FormBatches()
    {
        order.Sort();
        var drawn = CollectionsMarshal.AsSpan(items);
        foreach (var (queue, _, index) in order)
        {
            drawn[index].Batch = BatchFor(drawn[index].Look, isInFront: queue >= FrontQueues);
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

    /// <summary>Opaque draws join any batch of their look and part; blended ones only the last, or their order would be lost.</summary>
    int BatchFor(Look look, bool isInFront)
    {
        var isBlended = look.Material.Shader.IsBlended;
        if (batchOf.TryGetValue((look, isInFront), out var batch) && (!isBlended || batch == batches.Count - 1))
        {
            return batch;
        }

        partSizes[(isInFront ? 2 : 0) + (isBlended ? 1 : 0)]++;
        batches.Add(new Batch(look, 0, 0));
        return batchOf[(look, isInFront)] = batches.Count - 1;
    }

    ReadOnlySpan<Batch> Part(int part)
    {
        var first = 0;
        for (var i = 0; i < part; i++)
        {
            first += partSizes[i];
        }

        return CollectionsMarshal.AsSpan(batches).Slice(first, partSizes[part]);
    }

    record struct Item(Look Look, Instance Instance, int Batch = 0);
}
