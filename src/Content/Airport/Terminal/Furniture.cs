namespace Jumpseat.Content.Airport;

/// <summary>A kind of thing that stands on the hall's floor.</summary>
/// <param name="Footprint">The floor that it takes up around its origin, in x and z, with the knees of those who sit on it.</param>
sealed record Furniture(string Name, Vector2 Footprint, Mesh Mesh)
{
    public bool IsRound { get; init; }

    /// <summary>Low things are left out at the far end of the hall, where they are specks.</summary>
    public float DrawDistance => 40 + 16 * Mesh.Bounds.Extents.Y;

    /// <summary>The floor under each sitter's hips, and the way they face.</summary>
    public IReadOnlyList<(Vector3 Position, float Yaw)> Seats { get; init; } = [];

    /// <param name="sitters">Which of the seats are taken.</param>
    public Furnishing At(float x, float z, float yaw = 0, params int[] sitters) => new(this, new Vector3(x, 0, z), yaw, sitters);
}
