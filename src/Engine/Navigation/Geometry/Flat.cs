namespace Jumpseat.Engine.Navigation;

/// <summary>A point or an offset as seen from above. It has double precision, so that a point can lie a hair's breadth off a wall.</summary>
readonly record struct Flat(double X, double Z)
{
    public double LengthSquared => X * X + Z * Z;

    public double Length => Math.Sqrt(LengthSquared);

    /// <summary>The direction at a right angle to the right of this one, of length one.</summary>
    public Flat Rightward => new Flat(Z, -X) * (1 / Length);

    public static Flat operator +(Flat a, Flat b) => new(a.X + b.X, a.Z + b.Z);

    public static Flat operator -(Flat a, Flat b) => new(a.X - b.X, a.Z - b.Z);

    public static Flat operator *(Flat a, double scale) => new(a.X * scale, a.Z * scale);

    public static Flat Of(Vector3 point) => new(point.X, point.Z);

    public double Dot(Flat other) => X * other.X + Z * other.Z;

    /// <summary>Positive when the other points to the left of this.</summary>
    public double Cross(Flat other) => X * other.Z - Z * other.X;
}
