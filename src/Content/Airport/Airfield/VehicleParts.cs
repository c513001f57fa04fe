namespace Jumpseat.Content.Airport;

/// <summary>What the ground vehicles have in common. They stand on y = 0 and head toward +z.</summary>
static class VehicleParts
{
    extension(MeshBuilder mesh)
    {
        /// <param name="track">From the centre line to the middle of a wheel.</param>
        public void Axles(float track, float radius, params float[] zs) =>
            mesh.BothSides(() => Array.ForEach(zs, z => mesh.Wheel(new Vector3(track, radius, z), radius)));

        /// <summary>A flat-fronted cab with glass all round, placed by the middle of its underside.</summary>
        public void Cab(Vector3 bottom, Vector3 size, Color color)
        {
            using var place = mesh.At(bottom);
            var waist = size.Y * 0.5f;
            mesh.Box(Vector3.Up * waist / 2, size with { Y = waist }, color, bevel: 0.14f);
            mesh.Box(new Vector3(0, size.Y * 0.69f, -0.04f), new Vector3(size.X - 0.18f, waist, size.Z - 0.24f), Palette.Glass, bevel: 0.1f);
            mesh.Box(new Vector3(0, size.Y - 0.08f, -0.04f), new Vector3(size.X - 0.04f, 0.16f, size.Z - 0.06f), color, bevel: 0.07f);
            mesh.BothSides(() => mesh.Box(new Vector3(size.X / 2 - 0.14f, size.Y * 0.69f, 0.18f - size.Z / 2), new Vector3(0.2f, waist, 0.3f), color));
            mesh.Grille(new Vector3(0, waist * 0.5f, size.Z / 2), size.X);
        }

        /// <summary>Headlamps and a bumper on a front of the given width.</summary>
        public void Grille(Vector3 middle, float width)
        {
            using var front = mesh.At(middle, euler: new Vector3(0, 180, 0));
            mesh.Box(Vector3.Up * -0.32f, new Vector3(width, 0.2f, 0.24f), Palette.Rubber);
            mesh.Pane(Vector3.Forward * -0.015f, new Vector2(width * 0.32f, 0.18f), Palette.Rubber);
            using var lamps = mesh.Glowing();
            mesh.BothSides(() => mesh.Disc(new Vector3(width * 0.3f, 0, -0.015f), 0.13f, Palette.Ivory, segments: 8));
        }

        public void Beacon(Vector3 bottom)
        {
            using var place = mesh.At(bottom);
            using var lamp = mesh.Glowing();
            mesh.Lathe([new(0.14f, 0), new(0.11f, 0.2f), new(0, 0.25f)], Theme.Coral, segments: 6);
        }
    }
}
