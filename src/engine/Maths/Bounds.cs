/*
 * Keeps a box as two corners that grow by minimum and maximum as points or boxes are included.
 */
namespace Kickstand.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, so the first thing included becomes the whole box.</summary>
    public static readonly Bounds Empty = new(new(float.MaxValue), new(float.MinValue));

    /// <summary>
    /// One axis is enough to test, since Empty is inverted on all three.
    /// </summary>
    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => IsEmpty ? Vector3.Zero : Max - Min;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // Otherwise the centre and size, both zero here, would turn nothing into a point at the
        // matrix's translation.
        if (IsEmpty) return this;

        var half = Size / 2;
        var center = Vector3.Transform(Center, matrix);
        // Absolute values make every axis add its full reach: a unit cube turned 45 degrees about
        // y reaches 0.707 along x.
        var reach = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        return new(center - reach.AsVector3(), center + reach.AsVector3());
    }
}
