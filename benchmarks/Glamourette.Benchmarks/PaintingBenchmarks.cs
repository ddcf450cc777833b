/*
 * Times a thousand brush stamps on a texture and a thousand scratch stamps on a mask, reading the
 * painted share or the progress after each one. Setup builds both surfaces and a single list of
 * points that the two benchmarks share. Nothing is cleared between invocations, so later ones
 * stamp over what earlier ones left.
 */
using BenchmarkDotNet.Attributes;
using Glamourette.Engine;

namespace Glamourette.Benchmarks;

/// <summary>A thousand 64 px brush stamps with the painted share kept, and a thousand scratch stamps with the
/// progress read after each, on a small and a large surface: the two sizes should cost about the same.</summary>
[MemoryDiagnoser]
public class PaintingBenchmarks
{
    [Params(256, 2048)]
    public int Size;

    private Texture2D texture = null!;
    private PaintedFraction share = null!;
    private ScratchMask mask = null!;
    private ScratchBrush brush = null!;
    private Vector2[] points = [];
    private readonly Color[] colours = [new Color(1, 0, 0, 0.6f), new Color(0, 0, 1, 1f)];
    private Runtime runtime = null!;

    [GlobalSetup]
    public void SetUp()
    {
        runtime = new Runtime();
        texture = new Texture2D(Size, Size);
        share = new PaintedFraction(texture);
        var surface = new Color32[Size * Size];
        Array.Fill(surface, new Color32(255, 255, 255, 255));
        mask = new ScratchMask(surface, Size, Size);
        brush = ScratchBrush.Round(64);
        var rng = new Random(Size);
        points = new Vector2[1000];
        // Points keep 40 px from each edge, so a 64 px stamp, 32 px either way, fits whole: at
        // size 256 they lie between 40 and 216.
        for (int i = 0; i < points.Length; i++)
            points[i] = new Vector2(40 + (float)rng.NextDouble() * (Size - 80), 40 + (float)rng.NextDouble() * (Size - 80));
    }

    [Benchmark]
    public float BrushStamps()
    {
        for (int i = 0; i < points.Length; i++)
        {
            // Erase falls on i = 0, 4, 8 and so always comes with colours[0]: of 1000 stamps, 250
            // erase, 250 paint with colours[0] and 500 with colours[1].
            var blend = (i & 3) == 0 ? BrushBlend.Erase : BrushBlend.Normal;
            share.Update(TexturePainter.Stamp(texture, points[i], 32, colours[i & 1], blend));
            _ = share.Fraction;
        }
        texture.Apply();
        return share.Fraction;
    }

    [Benchmark]
    public float ScratchStamps()
    {
        float last = 0;
        for (int i = 0; i < points.Length; i++)
        {
            mask.Stamp(points[i], brush, (i & 3) == 0 ? ScratchMode.Restore : ScratchMode.Erase);
            last = mask.Progress;
        }
        return last;
    }
}
