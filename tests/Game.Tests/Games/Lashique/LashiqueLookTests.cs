using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Art;
using Glamourette.Game.Tests.Games.Manicura;

namespace Glamourette.Game.Tests.Games.Lashique;

/// <summary>
/// Every eye and lip level wears its own look: the finished-look pictures of any two levels differ
/// over a good part of their pixels, and any two eye levels differ in the form of their liner and
/// lashes, not only in colour. The contact sheets of all the looks (docs/lashique-eye-looks.png and
/// docs/lashique-lip-looks.png, levels row by row from the top left) are written on request:
/// <c>GLAMOURETTE_LOOK_SHEETS=docs dotnet test tests/Game.Tests --filter Category=LookSheets</c>.
/// </summary>
public sealed class LashiqueLookTests
{
    private const int Size = 128;

    /// <summary>Share of the pixels where two pictures differ visibly (a channel or the cover by more than 40 of 255).</summary>
    private static double Apart(Color32[] a, Color32[] b)
    {
        int n = 0;
        for (int i = 0; i < a.Length; i++)
        {
            var (p, q) = (a[i], b[i]);
            int d = Math.Max(Math.Max(Math.Abs(p.r - q.r), Math.Abs(p.g - q.g)), Math.Max(Math.Abs(p.b - q.b), Math.Abs(p.a - q.a)));
            if (d > 40) n++;
        }
        return n / (double)a.Length;
    }

    private static void AllApart(Func<int, Color32[]> picture, int count, double least, string what)
    {
        var pictures = Enumerable.Range(1, count).Select(picture).ToArray();
        (double Apart, int A, int B) closest = (1, 0, 0);
        for (int i = 0; i < count; i++)
            for (int j = i + 1; j < count; j++)
            {
                double apart = Apart(pictures[i], pictures[j]);
                if (apart < closest.Apart) closest = (apart, i + 1, j + 1);
            }
        Assert.True(closest.Apart >= least, $"{what} {closest.A} and {closest.B} differ in only {closest.Apart:P1} of their pixels");
    }

    [Fact]
    public void NoTwoEyeLooksAreAlike() =>
        AllApart(n => LashiqueArt.Eye(n, Size).GetPixels32(), Lashique_AppController.EyeLevels, 0.04, "eye looks");

    [Fact]
    public void NoTwoLipLooksAreAlike() =>
        AllApart(n => LashiqueArt.Lips(n, Size).GetPixels32(), Lashique_AppController.LipLevels, 0.04, "lip looks");

    /// <summary>The liner and the lashes as a black and white cut-out: their form without their colour.</summary>
    private static Color32[] Form(int level)
    {
        var liner = LashiqueLevelArt.Liner(level).GetPixels32();
        var lashes = LashiqueLevelArt.Lashes(level).GetPixels32();
        var form = new Color32[liner.Length];
        for (int i = 0; i < form.Length; i++)
        {
            byte v = liner[i].a > 128 || lashes[i].a > 128 ? (byte)255 : (byte)0;
            form[i] = new Color32(v, v, v, 255);
        }
        return form;
    }

    [Fact]
    public void EyeLevelsDifferInTheFormOfTheirLinerAndLashes() =>
        AllApart(Form, Lashique_AppController.EyeLevels, 0.005, "eye levels' liner and lashes");

    [Fact]
    public void EveryLevelHasItsOwnAuthoredLook()
    {
        Assert.Equal(Lashique_AppController.EyeLevels, LashiqueLooks.EyeCount);
        Assert.Equal(Lashique_AppController.LipLevels, LashiqueLooks.LipCount);
        var eyes = Enumerable.Range(1, LashiqueLooks.EyeCount).Select(LashiqueLooks.Eye).ToList();
        Assert.Equal(eyes.Count, eyes.Select(l => (l.LinerStyle, l.Lashes)).Distinct().Count());
        var lips = Enumerable.Range(1, LashiqueLooks.LipCount).Select(LashiqueLooks.Lip).ToList();
        Assert.Equal(lips.Count, lips.Select(l => (l.Colour, l.Shape, l.Finish)).Distinct().Count());
    }

    /// <summary>The first levels keep it simple; glitter, foil, graphic liners, fanned lashes and metallic or glitter lips come later.</summary>
    [Fact]
    public void TheLaterLevelsAreRicherThanTheFirst()
    {
        for (int n = 1; n <= 5; n++)
        {
            var eye = LashiqueLooks.Eye(n);
            Assert.Contains(eye.Glitter, new[] { LashiqueEyeGlitter.None, LashiqueEyeGlitter.Shimmer });
            Assert.Equal(LashiqueCreaseStyle.Soft, eye.CreaseStyle);
            Assert.Contains(LashiqueLooks.Lip(n).Finish, new[] { LashiqueLipFinish.Matte, LashiqueLipFinish.Satin, LashiqueLipFinish.Gloss });
        }
        Assert.All(Enumerable.Range(31, 15).Select(LashiqueLooks.Eye), l =>
            Assert.True(l.Glitter is LashiqueEyeGlitter.Foil or LashiqueEyeGlitter.Glitter or LashiqueEyeGlitter.Stars));
        Assert.All(Enumerable.Range(16, 10).Select(LashiqueLooks.Lip), l =>
            Assert.True(l.Finish is LashiqueLipFinish.Glitter or LashiqueLipFinish.Metallic or LashiqueLipFinish.TwoTone or LashiqueLipFinish.Gloss));
    }

    /// <summary>The eye level's layers are the look's: its lashes on the copy panel and in the scratch step are the same picture.</summary>
    [Fact]
    public void TheLevelPaintsTheLookItShows()
    {
        using var run = new ManicuraRun();
        Prefs.SetInt("firstLevel", 1);
        Lashique_AppController.levelName = 33;
        run.Open(LashiqueScenes.EyePlay);
        run.Advance(0.3);
        var lashes = SceneObject.Find("eye-lashes")!.transform.FindDeep("Design")!.sceneObject.GetComponent<SpriteRenderer>()!;
        Assert.Same(LashiqueLevelArt.Lashes(33), lashes.sprite!.texture);
    }

    [Fact]
    [Trait("Category", "LookSheets")]
    public void WritesTheContactSheetsOnRequest()
    {
        string? folder = Environment.GetEnvironmentVariable("GLAMOURETTE_LOOK_SHEETS");
        if (string.IsNullOrEmpty(folder)) return;
        Directory.CreateDirectory(folder);
        Sheet(Path.Combine(folder, "lashique-eye-looks.png"), Lashique_AppController.EyeLevels, 9, n => LashiqueArt.Eye(n, 256));
        Sheet(Path.Combine(folder, "lashique-lip-looks.png"), Lashique_AppController.LipLevels, 5, n => LashiqueArt.Lips(n, 256));
    }

    private static void Sheet(string path, int count, int columns, Func<int, Texture2D> picture)
    {
        const int cell = 200, gap = 12;
        int rows = (count + columns - 1) / columns;
        var sheet = new VectorCanvas(columns * (cell + gap) + gap, rows * (cell + gap) + gap);
        sheet.FillAll(Paint.Vertical(0, sheet.Height, Palette.LilacLight, Palette.PinkLight));
        for (int n = 1; n <= count; n++)
        {
            float x = gap + (n - 1) % columns * (cell + gap), y = gap + (n - 1) / columns * (cell + gap);
            sheet.FillRoundRect(x, y, cell, cell, 18, Palette.Cream);
            // one gold dot per five levels in the corner, so a level can be found by counting
            for (int k = 0; k < (n - 1) / 5 + 1; k++) sheet.FillCircle(x + 12 + k * 11, y + 12, 4, Palette.GoldDeep);
            sheet.DrawTexture(picture(n), x, y, cell, cell);
        }
        var tex = sheet.ToTexture("sheet");
        File.WriteAllBytes(path, PngCodec.Encode(tex.width, tex.height, tex.Pixels, withAlpha: false));
        Assert.True(new FileInfo(path).Length > 0);
    }
}
