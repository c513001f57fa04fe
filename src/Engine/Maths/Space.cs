namespace Jumpseat.Engine.Maths;

/// <summary>
/// The conventions of the world: metres; +x right, +y up, +z forward; angles in degrees, with Euler angles applied
/// z, then x, then y, so that positive x pitches down and positive y turns right.
/// </summary>
public static class Space
{
    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>Of length one, or zero when the vector is too short to have a direction.</summary>
        public Vector3 Normalized => vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);
    }

    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

        /// <summary>The upright rotation whose forward is <paramref name="direction"/>; no rotation for no direction.</summary>
        public static Quaternion Looking(Vector3 direction)
        {
            var yaw = MathF.Atan2(direction.X, direction.Z);
            var pitch = MathF.Atan2(-direction.Y, new Vector2(direction.X, direction.Z).Length());
            return Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0);
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    extension(Matrix4x4)
    {
        public static Matrix4x4 Pose(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
            matrix.Translation = position;
            return matrix;
        }
    }
}
