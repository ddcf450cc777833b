namespace Glamourette.Engine;

/// <summary>
/// A label: text laid out in its rectangle with the game's font (wrapping, alignment, line
/// spacing, best fit, rich text), drawn as one run per line and style. Layout is redone only
/// when the text, the rectangle or a setting changes.
/// </summary>
public class Text : Graphic
{
    private string value = "";
    private TextLayout layout = new();
    private List<string> runTexts = new();
    private TextSettings lastSettings;
    private string? lastText;
    private Rect lastRect;
    private bool laidOut;

    public string text
    {
        get => value;
        set => this.value = value ?? "";
    }

    /// <summary>The font; the game's default font when unset.</summary>
    public Font? font { get; set; }

    public int fontSize { get; set; } = 14;

    public FontStyle fontStyle { get; set; }

    public TextAnchor alignment { get; set; } = TextAnchor.UpperLeft;

    public bool supportRichText { get; set; } = true;

    public HorizontalWrapMode horizontalOverflow { get; set; } = HorizontalWrapMode.Wrap;

    public VerticalWrapMode verticalOverflow { get; set; } = VerticalWrapMode.Truncate;

    public bool resizeTextForBestFit { get; set; }

    public int resizeTextMinSize { get; set; } = 10;

    public int resizeTextMaxSize { get; set; } = 40;

    public float lineSpacing { get; set; } = 1f;

    /// <summary>Kerning from the font's pair table (the desktop draws runs without it, so it is off by default).</summary>
    public bool useKerning { get; set; }

    public Font activeFont => font is not null && Alive(font) ? font : Font.Default;

    private TextSettings Settings => new()
    {
        Font = activeFont,
        FontSize = fontSize,
        Style = fontStyle,
        LineSpacing = lineSpacing,
        Alignment = alignment,
        Wrap = horizontalOverflow == HorizontalWrapMode.Wrap,
        Truncate = verticalOverflow == VerticalWrapMode.Truncate,
        RichText = supportRichText,
        BestFit = resizeTextForBestFit,
        MinSize = resizeTextMinSize,
        MaxSize = resizeTextMaxSize,
        Kerning = useKerning,
    };

    /// <summary>The layout for the current text and rectangle.</summary>
    public TextLayout Layout
    {
        get
        {
            Rect r = sceneObject.transform is RectTransform rt ? rt.rect : new Rect(0, 0, 0, 0);
            Relayout(r);
            return layout;
        }
    }

    private void Relayout(Rect r)
    {
        TextSettings s = Settings;
        if (laidOut && ReferenceEquals(lastText, value) && lastRect == r && s == lastSettings) return;
        layout.Build(value, s, r);
        runTexts.Clear();
        string vis = layout.Visible;
        foreach (var run in layout.Runs) runTexts.Add(vis.Substring(run.Start, run.Length));
        lastText = value;
        lastRect = r;
        lastSettings = s;
        laidOut = true;
    }

    /// <summary>Width of the text on one line (no wrapping), in canvas units.</summary>
    public float preferredWidth
    {
        get
        {
            var s = Settings with { Wrap = false, Truncate = false, BestFit = false };
            var tmp = new TextLayout();
            tmp.Build(value, s, new Rect(0, 0, float.MaxValue / 4, float.MaxValue / 4));
            return tmp.ContentWidth;
        }
    }

    /// <summary>Height of all lines wrapped at the current width, in canvas units.</summary>
    public float preferredHeight
    {
        get
        {
            float w = sceneObject.transform is RectTransform rt ? rt.rect.width : 0;
            var s = Settings with { Truncate = false, BestFit = false };
            var tmp = new TextLayout();
            tmp.Build(value, s, new Rect(0, 0, s.Wrap ? w : float.MaxValue / 4, float.MaxValue / 4));
            return tmp.ContentHeight;
        }
    }

    protected internal override void OnPopulate(DrawSink sink, Rect rect)
    {
        Relayout(rect);
        if (material is { } mat) sink.UseMaterial(mat);
        Color tint = DrawColor;
        Font f = activeFont;
        var runs = layout.Runs;
        for (int i = 0; i < runs.Count; i++)
        {
            TextRun run = runs[i];
            Color c = run.Color is { } rc ? new Color(rc.r, rc.g, rc.b, rc.a * tint.a) : tint;
            sink.TextRun(runTexts[i], f, new Vector2(run.X, run.Baseline), run.Width, run.Size, c, run.Style);
        }
    }

    internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        layout = new TextLayout();
        runTexts = new List<string>();
        laidOut = false;
    }
}
