/*
 * Times a batch of 1000 brush stamps on a 256 and on a 2048 pixel square, and fails if the larger
 * takes three times as long or more. The larger has 64 times the texels, so work that touches the
 * whole surface after each stamp would show up in the ratio. One test stamps a texture and keeps a
 * PaintedFraction, the other stamps a ScratchMask and reads its progress.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Glamourette.Engine.Tests.Pictures;

/// <summary>Painting and scratching must cost in proportion to the brush; the figures are printed with the results.</summary>
public sealed class PaintingCostTests
{
    private readonly ITestOutputHelper output;

    public PaintingCostTests(ITestOutputHelper output) { this.output = output; }

    /// <summary>The best of a few timed batches, so a busy machine does not decide the figure.</summary>
    private static double BestMs(Action batch, int batches = 3)
    {
        batch(); // compiled and warm
        // The batch runs four times in all on the same surface, so later runs stamp over what
        // earlier ones left.
        double best = double.MaxValue;
        for (int i = 0; i < batches; i++)
        {
            var sw = Stopwatch.StartNew();
            batch();
            best = Math.Min(best, sw.Elapsed.TotalMilliseconds);
        }
        return best;
    }

    /// <summary>
    /// The margin keeps centres away from the edges. With 40 and a brush radius of 32 no stamp is
    /// cut off, so both sizes do the same work per stamp.
    /// </summary>
    private static Vector2[] Points(int n, int size, int margin, int seed)
    {
        var rng = new Random(seed);
        var p = new Vector2[n];
        for (int i = 0; i < n; i++) p[i] = new Vector2(margin + (float)rng.NextDouble() * (size - 2 * margin), margin + (float)rng.NextDouble() * (size - 2 * margin));
        return p;
    }

    [Fact]
    public void Stamping_a_brush_with_the_painted_share_kept_does_not_scale_with_the_texture()
    {
        _ = new Runtime();
        double Run(int size)
        {
            var t = new Texture2D(size, size);
            var share = new PaintedFraction(t);
            var at = Points(1000, size, 40, size);
            var colours = new[] { new Color(1, 0, 0, 0.6f), new Color(0, 0, 1, 1f) };
            int k = 0;
            return BestMs(() =>
            {
                for (int i = 0; i < at.Length; i++)
                {
                    // Every fourth stamp erases, so the share goes down as well as up.
                    var blend = (k++ & 3) == 0 ? BrushBlend.Erase : BrushBlend.Normal;
                    share.Update(TexturePainter.Stamp(t, at[i], 32, colours[i & 1], blend));
                    // Read after each stamp, so that a count put off until the read is timed too.
                    _ = share.Fraction;
                }
                t.Apply();
            });
        }
        double small = Run(256), large = Run(2048);
        output.WriteLine(FormattableString.Invariant($"1000 stamps of a 64 px brush with the painted share kept: 256x256 {small:F2} ms, 2048x2048 {large:F2} ms, ratio {large / small:F2}"));
        Assert.True(large / small < 3, $"2048 took {large:F2} ms against {small:F2} ms at 256");
    }

    [Fact]
    public void Scratch_progress_after_every_stamp_does_not_scale_with_the_mask()
    {
        _ = new Runtime();
        double Run(int size)
        {
            // Making and filling the surface stays outside the timed batch, since that cost does
            // grow with the size.
            var surface = new Color32[size * size];
            Array.Fill(surface, new Color32(255, 255, 255, 255));
            var mask = new ScratchMask(surface, size, size);
            var brush = ScratchBrush.Round(64);
            var at = Points(1000, size, 40, size + 1);
            float last = 0;
            double ms = BestMs(() =>
            {
                for (int i = 0; i < at.Length; i++)
                {
                    mask.Stamp(at[i], brush, (i & 3) == 0 ? ScratchMode.Restore : ScratchMode.Erase);
                    last = mask.Progress;
                }
            });
            Assert.InRange(last, 0f, 1f);
            return ms;
        }
        double small = Run(256), large = Run(2048);
        output.WriteLine(FormattableString.Invariant($"1000 scratch stamps of a 64 px brush, progress read after each: 256x256 {small:F2} ms, 2048x2048 {large:F2} ms, ratio {large / small:F2}"));
        Assert.True(large / small < 3, $"2048 took {large:F2} ms against {small:F2} ms at 256");
    }
}
