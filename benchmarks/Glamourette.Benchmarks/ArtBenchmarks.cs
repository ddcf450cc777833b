using BenchmarkDotNet.Attributes;
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Benchmarks;

/// <summary>
/// The art kit drawing from nothing (its cache emptied first): a face, a hand, a doll, the twelve hub cards.
/// The "Before" rows run the hand-written rasteriser that the Skia canvas replaced (a copy kept here
/// for the comparison only), so both sit in one run on one machine.
/// </summary>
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

    private static readonly OldArt.FaceStyle OldFace = new(OldArt.SkinTone.Fair, OldArt.HairStyle.Long, OldArt.HairColor.Brown, OldArt.EyeColor.Blue, OldArt.LipColor.Rose, true, 0, 512);
    private static readonly OldArt.HandStyle OldHand = new(OldArt.SkinTone.Tan, OldArt.NailShape.Almond, OldArt.Palette.Rose, 1, 512);
    private static readonly OldArt.DollStyle OldDoll = new(OldArt.SkinTone.Beige, OldArt.HairStyle.Braids, OldArt.HairColor.Ginger, OldArt.EyeColor.Green, OldArt.LipColor.Coral, 1024);

    [Benchmark]
    public object FaceArt512Before()
    {
        OldArt.ArtCache.Clear();
        return OldArt.FaceArt.Face(OldFace);
    }

    [Benchmark]
    public object HandArt512Before()
    {
        OldArt.ArtCache.Clear();
        return OldArt.HandArt.Hand(OldHand);
    }

    [Benchmark]
    public object DollArt1024Before()
    {
        OldArt.ArtCache.Clear();
        return OldArt.DollArt.Doll(OldDoll);
    }

    [Benchmark]
    public int TwelveHubCardsBefore()
    {
        OldArt.ArtCache.Clear();
        int n = 0;
        foreach (var g in Enum.GetValues<OldArt.GameCard>()) n += OldArt.CardArt.Card(g).width;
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
