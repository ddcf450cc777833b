namespace Glamourette.Engine;

/// <summary>
/// A particle's start colour: one colour, or a random mix between two (a random point on the
/// straight line between them). A plain colour converts to a constant.
/// </summary>
public readonly struct ColorRange : IEquatable<ColorRange>
{
    public ColorRange(Color constant) { min = constant; max = constant; }

    public ColorRange(Color min, Color max) { this.min = min; this.max = max; }

    public readonly Color min;
    public readonly Color max;

    public bool IsConstant => min == max;

    public Color constant => IsConstant ? min : Color.LerpUnclamped(min, max, 0.5f);

    public Color Pick(Rng random) => IsConstant ? min : Color.LerpUnclamped(min, max, random.Range(0f, 1f));

    public static implicit operator ColorRange(Color constant) => new(constant);

    public bool Equals(ColorRange o) => min == o.min && max == o.max;
    public override bool Equals(object? obj) => obj is ColorRange o && Equals(o);
    public override int GetHashCode() => HashCode.Combine(min, max);
    public static bool operator ==(ColorRange a, ColorRange b) => a.Equals(b);
    public static bool operator !=(ColorRange a, ColorRange b) => !a.Equals(b);
}
