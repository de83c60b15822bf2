namespace Pairlane.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public static Bounds Everything => new(new(float.MinValue), new(float.MaxValue));

    public Vector3 Size => Max - Min;
    public Vector2 Center => ((Min + Max) / 2).AsVector2();

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Bounds other) => Contains(other.Min.AsVector2()) && Contains(other.Max.AsVector2());

    public bool Overlaps(Bounds other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public Bounds Intersect(Bounds other) => new(Vector3.Max(Min, other.Min), Vector3.Min(Max, other.Max));
}

/// <summary>Moving points and rectangles between frames of reference.</summary>
public static class Geometry
{
    /// <summary>The box around a rectangle of this size that is centred on the matrix's origin.</summary>
    public static Bounds BoundsOf(this Matrix3x2 matrix, Vector2 size)
    {
        var half = (Vector2.Abs(matrix.X) * size.X + Vector2.Abs(matrix.Y) * size.Y) / 2;
        return new(new(matrix.Translation - half, 0), new(matrix.Translation + half, 0));
    }

    /// <summary>Undoes a transform. One that flattens everything gives a point that lies inside nothing.</summary>
    public static Vector2 TransformBack(this Vector2 point, Matrix3x2 matrix)
    {
        Matrix3x2.Invert(matrix, out var inverse);
        return Vector2.Transform(point, inverse);
    }
}
