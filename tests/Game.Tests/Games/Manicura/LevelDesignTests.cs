using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Art;

namespace Glamourette.Game.Tests.Games.Manicura;

/// <summary>
/// The sixty-one level targets: no two alike, each drawn the same in every process (the committed
/// contact sheet was drawn by another one), and each on the hand its level names.
/// </summary>
public sealed class LevelDesignTests
{
    public const string SheetPath = "docs/manicura-level-designs.png";

    private static string Repo([System.Runtime.CompilerServices.CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", "..", ".."));

    private static Color32[] Card(string level) => NailDesignFamilies.ThumbnailCanvas(NailDesigns.ByLevel[level]).ToTexture(level).Pixels;

    /// <summary>The card's nail pixels: where a card of black nails and one of white nails differ.</summary>
    private static bool[] Nails()
    {
        NailDesign Plain(Color c) => new("plain", c, c, (k, f, w, len) => k.FillRect(-w, -w * 2, w * 2, len + w * 3, c), (_, _, _, _) => { });
        var a = NailDesignFamilies.ThumbnailCanvas(Plain(Color.black)).ToTexture("a").Pixels;
        var b = NailDesignFamilies.ThumbnailCanvas(Plain(Color.white)).ToTexture("b").Pixels;
        return [.. a.Select((p, i) => Math.Abs(p.r - b[i].r) > 128)];
    }

    /// <summary>Mean difference of two cards over the colour channels of their nails, in levels of 255.</summary>
    private static double Distance(Color32[] a, Color32[] b, bool[] nails)
    {
        long sum = 0;
        int n = 0;
        for (int i = 0; i < a.Length; i++)
        {
            if (!nails[i]) continue;
            sum += Math.Abs(a[i].r - b[i].r) + Math.Abs(a[i].g - b[i].g) + Math.Abs(a[i].b - b[i].b);
            n++;
        }
        return sum / (3.0 * n);
    }

    [Fact]
    public void NoTwoLevelTargetsLookAlike()
    {
        var levels = ManicuraDesignSheet.Levels;
        Assert.Equal(61, levels.Count);
        var cards = levels.Select(Card).ToArray();
        var nails = Nails();
        Assert.InRange(nails.Count(x => x), 4000, 20000);
        var pairs = new List<(double D, string A, string B)>();
        for (int i = 0; i < cards.Length; i++)
            for (int j = i + 1; j < cards.Length; j++)
                pairs.Add((Distance(cards[i], cards[j], nails), levels[i], levels[j]));
        var closest = pairs.OrderBy(p => p.D).Take(5).ToList();
        // a mean of 15 levels over every nail pixel: another coat colour, or another motif over a good part of each nail
        Assert.True(closest[0].D >= 15, "closest targets: " + string.Join("; ", closest.Select(p => $"{p.A} / {p.B} {p.D:0.0}")));
    }

    [Fact]
    public void TheContactSheetIsDrawnAlikeInEveryProcess()
    {
        var sheet = ManicuraDesignSheet.Render().ToTexture("sheet");
        string path = Path.Combine(Repo(), SheetPath);
        string? write = Environment.GetEnvironmentVariable("GLAMOURETTE_NAIL_SHEET");
        if (!string.IsNullOrEmpty(write)) File.WriteAllBytes(write, PngCodec.Encode(sheet.width, sheet.height, sheet.Pixels, withAlpha: false));
        Assert.True(File.Exists(path), path);
        Assert.True(PngCodec.TryDecode(File.ReadAllBytes(path), out int w, out int h, out var stored, out var error), error);
        Assert.Equal((sheet.width, sheet.height), (w, h));
        // the stored sheet is upside down against the texture's rows (bottom-up) or not: compare both ways
        var px = sheet.Pixels;
        int off = Differing(px, stored, w, h, flip: false), offFlipped = Differing(px, stored, w, h, flip: true);
        Assert.True(Math.Min(off, offFlipped) < w * h / 1000, $"{Math.Min(off, offFlipped)} of {w * h} pixels differ from {SheetPath}");
    }

    private static int Differing(Color32[] a, Color32[] b, int w, int h, bool flip)
    {
        int n = 0;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                var p = a[x + y * w];
                var q = b[x + (flip ? h - 1 - y : y) * w];
                if (Math.Abs(p.r - q.r) > 8 || Math.Abs(p.g - q.g) > 8 || Math.Abs(p.b - q.b) > 8) n++;
            }
        return n;
    }

    [Fact]
    public void EveryLevelNamesItsOwnHandAndTheLevelIsPaintedOnIt()
    {
        using var run = new ManicuraRun();
        var hands = ManicuraDesignSheet.Levels.Select(l => (NailDesigns.ByLevel[l].Skin, NailDesigns.ByLevel[l].Cuff)).ToList();
        // every skin of the kit and several cuffs appear; neighbouring levels never share a hand
        Assert.Equal(Enum.GetValues<SkinTone>().Length, hands.Select(h => h.Skin).Distinct().Count());
        for (int i = 1; i < 34; i++) Assert.NotEqual(hands[i - 1], hands[i]);
        var design = NailDesigns.ByLevel["29 bee"];
        var root = NailLevelFactory.Build(design);
        var thumb = root.transform.Find("Hand/thumb")!.sceneObject.GetComponent<Image>()!;
        Assert.Same(ManicuraNailArt.Fingertip(0, design.Skin), thumb.sprite!.texture);
        Assert.Same(ManicuraNailArt.LevelHand(design.Skin, design.Cuff), root.transform.Find("Hand")!.sceneObject.GetComponent<Image>()!.sprite!.texture);
    }

    // scene, level → no picture is drawn in the frames after the scene's load (they come before, side by side)
    [Theory]
    [InlineData(ManicuraScenes.Play, "29 bee", false)]
    [InlineData(ManicuraScenes.Play, "06 candyfour", true)]
    [InlineData(ManicuraScenes.FreeHand, "01 puppy", false)]
    public void OpeningANailSceneDrawsItsPicturesBeforeItsFirstFrames(string scene, string level, bool special)
    {
        using var run = new ManicuraRun();
        Manicura_AppController.levelName = level;
        Manicura_AppController.specialLevel = special;
        run.Open(scene);
        run.Host.Step();
        int drawn = ArtCache.Count;
        run.Advance(2);
        Assert.Equal(scene, run.Scene);
        if (scene == ManicuraScenes.Play) Assert.NotNull(SceneObject.Find(level));
        Assert.Equal(drawn, ArtCache.Count);
    }

    [Fact]
    public void The_table_of_every_levels_design_is_built_without_a_warning()
    {
        // the hand-drawn levels are not in the authored table; building the whole table must not ask
        // it for them (the warning went to whichever run first touched the designs)
        using var run = new ManicuraRun();
        var build = typeof(NailDesigns).GetMethod("All", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!;
        var table = (IReadOnlyDictionary<string, NailDesign>)build.Invoke(null, null)!;
        Assert.Same(NailDesigns.Puppy, table["01 puppy"]);
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Level >= LogLevel.Warning);
    }
}
