using BenchmarkDotNet.Attributes;
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Benchmarks;

/// <summary>The art kit drawing from nothing (its cache emptied first): a face, a hand, a doll, the twelve hub cards.</summary>
[MemoryDiagnoser]
public class ArtBenchmarks
{
    private static readonly FaceStyle Face = new(SkinTone.Fair, HairStyle.Long, HairColor.Brown, EyeColor.Blue, LipColor.Rose, true, 0, 512);
    private static readonly HandStyle Hand = new(SkinTone.Tan, NailShape.Almond, Palette.Rose, 1, 512);
    private static readonly DollStyle Doll = new(SkinTone.Beige, HairStyle.Braids, HairColor.Ginger, EyeColor.Green, LipColor.Coral, 1024);

    [GlobalSetup]
    public void SetUp() => _ = new Runtime();

    [Benchmark]
    public object FaceArt512()
    {
        ArtCache.Clear();
        return FaceArt.Face(Face);
    }

    [Benchmark]
    public object HandArt512()
    {
        ArtCache.Clear();
        return HandArt.Hand(Hand);
    }

    [Benchmark]
    public object DollArt1024()
    {
        ArtCache.Clear();
        return DollArt.Doll(Doll);
    }

    /// <summary>The twelve cards as the hub's warm-up builds them: side by side.</summary>
    [Benchmark]
    public int TwelveHubCardsSideBySide()
    {
        ArtCache.Clear();
        int n = 0;
        foreach (var t in CardArt.Cards()) n += t.width;
        return n;
    }

    [Benchmark]
    public int TwelveHubCards()
    {
        ArtCache.Clear();
        int n = 0;
        foreach (var g in Enum.GetValues<GameCard>())
        {
            var t = CardArt.Card(g);
            n += t.width;
        }
        return n;
    }
}
