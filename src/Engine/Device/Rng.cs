namespace Glamourette.Engine;

/// <summary>
/// A seedable random source. Int ranges exclude the top (min == max gives min; min > max draws
/// from (max, min]); float ranges include both ends and accept reversed bounds.
/// </summary>
public sealed class Rng
{
    private Random r;

    public Rng(int seed) { r = new Random(seed); }

    public void Reseed(int seed) => r = new Random(seed);

    public int Range(int min, int max)
    {
        if (min == max) return min;
        if (min < max) return r.Next(min, max);
        return r.Next(max + 1, min + 1);
    }

    public float Range(float min, float max)
    {
        double u = r.Next(0, 1 << 24) / (double)((1 << 24) - 1);
        return (float)(min + (max - min) * u);
    }

    /// <summary>In [0, 1).</summary>
    public float Value => (float)r.NextDouble();

    public Vector2 InsideUnitCircle
    {
        get
        {
            double a = r.NextDouble() * Math.PI * 2, d = Math.Sqrt(r.NextDouble());
            return new Vector2((float)(Math.Cos(a) * d), (float)(Math.Sin(a) * d));
        }
    }

    public Vector3 InsideUnitSphere
    {
        get
        {
            Vector3 v;
            do v = new Vector3((float)(r.NextDouble() * 2 - 1), (float)(r.NextDouble() * 2 - 1), (float)(r.NextDouble() * 2 - 1));
            while (v.sqrMagnitude > 1f);
            return v;
        }
    }

    public void NextBytes(byte[] buffer) => r.NextBytes(buffer);
}
