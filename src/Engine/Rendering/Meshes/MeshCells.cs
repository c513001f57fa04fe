namespace Jumpseat.Engine.Rendering;

/// <summary>Cuts a large mesh into pieces by cells of space, so that the pieces out of view can be culled.</summary>
public static class MeshCells
{
    /// <summary>Each triangle goes to the cell that holds its middle; a piece per cell that holds any, with the same triangles as the whole.</summary>
    /// <param name="cellSize">Infinite along an axis that is not to be cut.</param>
    public static List<Mesh> Cut(Mesh mesh, Vector3 cellSize)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var cells = new Dictionary<Vector3, List<int>>();
        for (var i = 0; i < indices.Length; i += 3)
        {
            var middle = (vertices[indices[i]].Position + vertices[indices[i + 1]].Position + vertices[indices[i + 2]].Position) / 3;
            var cell = new Vector3(MathF.Floor(middle.X / cellSize.X), MathF.Floor(middle.Y / cellSize.Y), MathF.Floor(middle.Z / cellSize.Z));
            if (!cells.TryGetValue(cell, out var triangles))
            {
                cells[cell] = triangles = [];
            }

            triangles.Add(i);
        }

        var pieces = new List<Mesh>(cells.Count);
        var renumbered = new Dictionary<int, int>();
        foreach (var triangles in cells.OrderBy(cell => (cell.Key.Z, cell.Key.Y, cell.Key.X)).Select(cell => cell.Value))
        {
            renumbered.Clear();
            var (pieceVertices, pieceIndices) = (new List<Vertex>(), new List<int>(triangles.Count * 3));
            foreach (var first in triangles)
            {
                for (var corner = first; corner < first + 3; corner++)
                {
                    if (!renumbered.TryGetValue(indices[corner], out var index))
                    {
                        renumbered[indices[corner]] = index = pieceVertices.Count;
                        pieceVertices.Add(vertices[indices[corner]]);
                    }

                    pieceIndices.Add(index);
                }
            }

            pieces.Add(new Mesh([.. pieceVertices], [.. pieceIndices]));
        }

        return pieces;
    }
}
