namespace Jumpseat.Engine.Rendering;

/// <summary>Turns scenery made of many small meshes into a few large ones.</summary>
public static class StaticBatch
{
    /// <summary>
    /// Replaces the active meshes at and below <paramref name="root"/> with one per material and square of ground,
    /// so that what lies behind the camera can still be culled. Afterwards they move and hide only as a whole.
    /// </summary>
    public static Node Merge(Node root, float cellSize = 40)
    {
        Matrix4x4.Invert(root.LocalToWorld, out var worldToRoot);
        var pieces = root.FindAll<MeshRenderer>().Where(renderer => renderer is { Enabled: true, Overrides: null }).ToList();
        foreach (var cell in pieces.GroupBy(piece => (piece.Material, Vector3.Round(piece.WorldBounds.Center with { Y = 0 } / cellSize))))
        {
            var merged = new MeshBuilder();
            foreach (var piece in cell)
            {
                using var frame = merged.Transformed(piece.Node.LocalToWorld * worldToRoot);
                merged.Append(piece.Mesh);
                piece.Enabled = false;
            }

            root.Add(new Node("Batch", new MeshRenderer(merged.Build(), cell.Key.Material)));
        }

        return root;
    }
}
