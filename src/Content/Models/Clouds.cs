namespace Jumpseat.Content.Models;

/// <summary>The sky's clouds.</summary>
static class Clouds
{
    const int Count = 16;
    const float Distance = 850;

    /// <summary>Flat-bottomed puffs all around the horizon, the same every day.</summary>
    public static readonly Mesh Ring = Model.Of(mesh =>
    {
        var random = new Random(7);
        for (var i = 0; i < Count; i++)
        {
            var bearing = 360f * (i + random.NextSingle() * 0.6f) / Count;
            var height = i % 2 == 0 ? 70 + random.Next(50) : 170 + random.Next(130);
            using var heading = mesh.At(Vector3.Zero, euler: new Vector3(0, bearing, 0));
            using var place = mesh.At(new Vector3(0, height, Distance), scale: new Vector3(22 + height * 0.09f));
            for (var puff = -2; puff <= 2; puff++)
            {
                var radius = (1.25f - 0.3f * Math.Abs(puff)) * (0.8f + 0.4f * random.NextSingle());
                mesh.Ellipsoid(new Vector3(puff * 0.95f, radius * 0.55f, puff % 2 * 0.3f), new Vector3(1.15f, 0.8f, 1) * radius, Color.White, segments: 14);
            }
        }
    });
}
