using Glamourette.Engine;

namespace Glamourette.Benchmarks.OldArt;

/// <summary>A finger or toe in design units: from its base to its tip, with a width and its nail's size.</summary>
public readonly record struct Digit(float BaseX, float BaseY, float TipX, float TipY, float Width, float NailWidth, float NailLength, float NailInset)
{
    /// <summary>The transform from the digit's own frame (origin at the tip, +y towards the base) to design units.</summary>
    public Matrix2D Frame
    {
        get
        {
            float dx = BaseX - TipX, dy = BaseY - TipY, len = MathF.Sqrt(dx * dx + dy * dy);
            float deg = MathF.Atan2(-dx / len, dy / len) * 180f / MathF.PI;
            return Matrix2D.Rotation(deg).Then(Matrix2D.Translation(TipX, TipY));
        }
    }

    public float Length => MathF.Sqrt((BaseX - TipX) * (BaseX - TipX) + (BaseY - TipY) * (BaseY - TipY));

    /// <summary>The digit's outline in design units (slightly tapered, round tip).</summary>
    public VectorPath Outline()
    {
        float h = Width / 2, tip = h * 0.94f, l = Length + h;
        var p = new VectorPath().MoveTo(-h, l).LineTo(-tip, tip).Arc(0, tip, tip, tip, 180, 180).LineTo(h, l).Close();
        return p.Transformed(Frame);
    }

    /// <summary>The nail's frame: the digit's frame moved down by the inset.</summary>
    public Matrix2D NailFrame => Matrix2D.Translation(0, NailInset).Then(Frame);

    public VectorPath NailPath(NailShape shape) => NailPainter.Path(shape, NailWidth, NailLength).Transformed(NailFrame);
}
