namespace Glamourette.Engine;

/// <summary>
/// A start value of a particle: one constant, or a random pick between two bounds (both
/// included, reversed bounds fine). A plain float converts to a constant.
/// </summary>
public readonly struct FloatRange : IEquatable<FloatRange>
{
    public FloatRange(float constant) { min = constant; max = constant; }

    public FloatRange(float min, float max) { this.min = min; this.max = max; }

    public readonly float min;
    public readonly float max;

    public bool IsConstant => min == max;

    /// <summary>The constant, or the middle of the two bounds.</summary>
    public float constant => IsConstant ? min : (min + max) * 0.5f;

    /// <summary>A value for one particle; a constant draws nothing from the random source.</summary>
    public float Pick(Rng random) => IsConstant ? min : random.Range(min, max);

    public static implicit operator FloatRange(float constant) => new(constant);

    public bool Equals(FloatRange o) => min == o.min && max == o.max;
    public override bool Equals(object? obj) => obj is FloatRange o && Equals(o);
    public override int GetHashCode() => HashCode.Combine(min, max);
    public static bool operator ==(FloatRange a, FloatRange b) => a.Equals(b);
    public static bool operator !=(FloatRange a, FloatRange b) => !a.Equals(b);

    public override string ToString() => IsConstant
        ? min.ToString(System.Globalization.CultureInfo.InvariantCulture)
        : string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{min}..{max}");
}
