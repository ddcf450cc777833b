/*
 * Checks how text is split into lines and styled runs, how these are aligned and sized, and how a
 * Text component turns them into draw items. Most tests go through Lay, which uses the fallback
 * font at size 20, so expected widths are plain multiples of 11. Vertical positions grow upward
 * from the bottom of the rectangle. The last test is separate: it feeds a font from TestFont to
 * TrueTypeReader and reads the metrics back.
 */
namespace Glamourette.Engine.Tests.Rendering;

public class TextLayoutTests
{
    // Fallback metrics: every character 0.55 em; at size 20 that is 11 units; lines 1.15 em apart.
    private static TextLayout Lay(string text, float width, TextAnchor align = TextAnchor.UpperLeft, bool wrap = true,
        bool rich = true, float height = 1000, bool bestFit = false)
    {
        var s = new TextSettings
        {
            Font = Font.Fallback, FontSize = 20, Alignment = align, Wrap = wrap, RichText = rich,
            BestFit = bestFit, MinSize = 10, MaxSize = 40,
        };
        var l = new TextLayout();
        l.Build(text, s, new Rect(0, 0, width, height));
        return l;
    }

    /// <summary>
    /// A wrapped line may still hold the space it broke at, so trailing spaces are trimmed before
    /// comparing.
    /// </summary>
    private static string[] LinesOf(TextLayout l) =>
        l.Lines.Select(x => l.Visible.Substring(x.Start, x.Length).TrimEnd(' ')).ToArray();

    /// <summary>
    /// A line that exactly fills the width stays whole: "world foo" is 9 * 11 = 99 units, so it
    /// fits at 99 and breaks at 90. A word too long for a line breaks between characters, and empty
    /// text still gives one empty line.
    /// </summary>
    [Theory]
    [InlineData("hello world foo", 90, "hello|world|foo")]
    [InlineData("hello world foo", 99, "hello|world foo")]
    [InlineData("hello world foo", 140, "hello world|foo")]
    [InlineData("hello world foo", 1000, "hello world foo")]
    [InlineData("abcdefghijkl", 55, "abcde|fghij|kl")]
    [InlineData("one\ntwo three", 1000, "one|two three")]
    [InlineData("a\n\nb", 1000, "a||b")]
    [InlineData("", 100, "")]
    public void Wraps_at_words_breaks_long_words_and_keeps_line_breaks(string text, float width, string expected)
    {
        Assert.Equal(expected.Split('|'), LinesOf(Lay(text, width)));
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0, 1000)]
    [InlineData(TextAnchor.UpperRight, 1000 - 55, 1000)]
    [InlineData(TextAnchor.MiddleCenter, (1000 - 55) / 2f, 500 + 11.5f)]
    [InlineData(TextAnchor.LowerLeft, 0, 23)]
    public void Aligns_lines_in_the_rectangle(TextAnchor align, float x, float top)
    {
        var l = Lay("hello", 1000, align);
        Assert.Equal(x, l.Runs[0].X, 3);
        Assert.Equal(top, l.Lines[0].Top, 2);
        // The baseline lies 0.8 em below the top of the line, 16 units at size 20.
        Assert.Equal(l.Lines[0].Top - 16, l.Runs[0].Baseline, 3);
    }

    [Fact]
    public void Rich_text_splits_into_styled_runs_and_can_be_turned_off()
    {
        var l = Lay("a<b>bc</b><color=#FF0000>d</color><size=40>e</size><bogus>", 1000);
        // An unknown tag is kept as visible text and forms the fifth run.
        Assert.Equal("abcde<bogus>", l.Visible);
        Assert.Equal(5, l.Runs.Count);
        Assert.Equal(FontStyle.Bold, l.Runs[1].Style);
        Assert.Equal(Color.red, l.Runs[2].Color);
        Assert.Equal(40, l.Runs[3].Size);
        // The run's own size counts: 40 * 0.55 = 22.
        Assert.Equal(22, l.Runs[3].Width, 3);
        // The three characters before this run take 11 units apiece, since tags have no width.
        Assert.Equal(11 * 3, l.Runs[2].X, 3);

        var plain = Lay("<b>x</b>", 1000, rich: false);
        Assert.Equal("<b>x</b>", plain.Visible);
        Assert.Single(plain.Runs);
    }

    [Fact]
    public void Truncates_lines_that_do_not_fit_and_best_fit_picks_the_largest_size_that_does()
    {
        var l = Lay("one two three", 40, height: 50);
        Assert.Equal(2, l.Lines.Count); // 23 high each, 23 apart: a third would end at 69

        var fit = Lay("abcdefghij", 200, wrap: false, height: 100, bestFit: true);
        // 10 characters of 0.55 em on one line of 200 units: 36 fits (198), 37 does not
        Assert.Equal(36, fit.UsedSize);
        // wrapped, characters break onto a second line, so the maximum size fits
        var wrapped = Lay("abcdefghij", 200, height: 100, bestFit: true);
        // At size 40 a character is 22 wide, so nine fit on a line of 200. The two lines are 46
        // high each, and 92 stays within the height of 100.
        Assert.Equal(40, wrapped.UsedSize);
        Assert.Equal(2, wrapped.Lines.Count);
    }

    /// <summary>
    /// The reference is half the screen, so the 200 x 100 label covers 400 x 200 px around the
    /// centre and its top left corner is at (340, 1060).
    /// </summary>
    [Fact]
    public void Text_graphic_draws_one_item_per_run_in_screen_pixels()
    {
        var f = new RenderFixture();
        var canvas = f.Canvas(reference: new Vector2(540, 960));
        var rt = RenderFixture.Ui("Label", canvas.transform, new Vector2(200, 100));
        var text = rt.sceneObject.AddComponent<Text>();
        text.font = Font.Fallback;
        text.fontSize = 20;
        text.text = "hi <color=#00FF00>there</color>";
        text.color = new Color(1, 1, 1, 0.5f);
        var list = f.Build();
        Assert.Equal(2, list.Items.Count);
        var first = list.Items[0];
        Assert.Equal(DrawKind.Text, first.Kind);
        Assert.Equal("hi ", first.Text);
        Assert.Equal(40, first.FontSize, 3);           // canvas scale 2
        Assert.Equal(540 - 200, first.P3.x, 2);        // top-left of the rectangle
        Assert.Equal(960 + 100, first.P3.y, 2);
        Assert.Equal(first.P3.y - 0.8f * 40, first.Baseline.y, 2);
        // The colour tag gives the green, yet the run keeps the half alpha of the component's
        // colour.
        Assert.Equal(new Color(0, 1, 0, 0.5f), list.Items[1].Tint);
        // Three characters of "hi " at 40 px take 3 * 22 = 66 px, so the second run starts at 406.
        Assert.Equal(540 - 200 + 3 * 22, list.Items[1].P3.x, 2);
    }

    [Fact]
    public void Reads_font_metrics_from_a_truetype_file()
    {
        byte[] font = TestFont.Build(unitsPerEm: 1000, ascender: 900, descender: -300, advances: new ushort[] { 500, 600, 700 },
            map: new[] { ('A', 1), ('B', 2) }, kern: (1, 2, -80));
        var m = TrueTypeReader.Parse(font);
        Assert.Equal(1000, m.UnitsPerEm);
        Assert.Equal(900, m.Ascender);
        Assert.Equal(-300, m.Descender);
        // 'A' maps to glyph 1, whose advance is the second entry of the array.
        Assert.Equal(600, m.Advance('A'));
        Assert.Equal(700, m.Advance('B'));
        Assert.Equal(500, m.Advance('Z'));   // missing glyph
        Assert.Equal(-80, m.Kerning('A', 'B'));
        // Kerning depends on the order of the pair, so the reverse has none.
        Assert.Equal(0, m.Kerning('B', 'A'));
    }
}
