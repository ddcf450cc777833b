using Glamourette.Engine;

namespace Glamourette.Benchmarks.OldArt;

/// <summary>
/// A 2D affine transform used by <see cref="VectorCanvas"/>: x' = a*x + c*y + e, y' = b*x + d*y + f.
/// Canvas coordinates are y down, so a positive angle in <see cref="Rotate"/> turns clockwise on screen.
/// </summary>
public readonly record struct Matrix2D(float a, float b, float c, float d, float e, float f)
{
    public static Matrix2D Identity => new(1, 0, 0, 1, 0, 0);

    public static Matrix2D Translation(float x, float y) => new(1, 0, 0, 1, x, y);

    public static Matrix2D Scaling(float sx, float sy) => new(sx, 0, 0, sy, 0, 0);

    /// <summary>A rotation by degrees (clockwise on a y-down canvas).</summary>
    public static Matrix2D Rotation(float degrees)
    {
        float r = degrees * MathF.PI / 180f, cs = MathF.Cos(r), sn = MathF.Sin(r);
        return new Matrix2D(cs, sn, -sn, cs, 0, 0);
    }

    /// <summary>This transform applied after <paramref name="inner"/> (points go through inner first).</summary>
    public Matrix2D Then(Matrix2D outer) => new(
        outer.a * a + outer.c * b, outer.b * a + outer.d * b,
        outer.a * c + outer.c * d, outer.b * c + outer.d * d,
        outer.a * e + outer.c * f + outer.e, outer.b * e + outer.d * f + outer.f);

    public Vector2 Apply(Vector2 p) => new(a * p.x + c * p.y + e, b * p.x + d * p.y + f);

    public Vector2 Apply(float x, float y) => new(a * x + c * y + e, b * x + d * y + f);

    /// <summary>The geometric mean scale, used for stroke widths and blur radii.</summary>
    public float MeanScale => MathF.Sqrt(MathF.Abs(a * d - b * c));

    public bool IsIdentity => a == 1 && b == 0 && c == 0 && d == 1 && e == 0 && f == 0;

    public Matrix2D Inverse()
    {
        float det = a * d - b * c;
        if (MathF.Abs(det) < 1e-12f) return Identity;
        float id = 1f / det;
        float na = d * id, nb = -b * id, nc = -c * id, nd = a * id;
        return new Matrix2D(na, nb, nc, nd, -(na * e + nc * f), -(nb * e + nd * f));
    }
}
