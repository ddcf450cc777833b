/*
 * Turns text into positioned lines and runs in two stages. Build strips the markup, then Measure
 * computes a width for each character and breaks the text into lines through AddLine, which also
 * splits each line into runs. Best fit repeats Measure at different sizes before the final one.
 * Place then drops lines that do not fit and moves the rest from line-relative to rectangle
 * coordinates. The stages share the lists and arrays below, so each Build overwrites the previous
 * result.
 */
namespace Glamourette.Engine;

/// <summary>
/// Lays text out in a rectangle with a font's advances: rich-text spans, greedy word wrapping
/// (a word longer than the line breaks between characters), explicit line breaks, line spacing,
/// the nine alignments, truncation of lines that do not fit, and best fit (the largest whole size
/// between the minimum and maximum that fits). Results are kept in reusable lists.
/// </summary>
public sealed class TextLayout
{
    private readonly List<TextSpan> spans = new();
    /// <summary>
    /// These three arrays run parallel to Visible, one entry per UTF-16 unit: scaled width, size
    /// and span index. They only grow, so entries past the text's length are stale.
    /// </summary>
    private float[] widths = new float[64];
    private float[] sizes = new float[64];
    private int[] spanOf = new int[64];

    public readonly List<TextLine> Lines = new();
    public readonly List<TextRun> Runs = new();

    /// <summary>The text without markup.</summary>
    public string Visible { get; private set; } = "";

    /// <summary>The size the text was laid out at (differs from the asked size with best fit).</summary>
    public float UsedSize { get; private set; }

    /// <summary>Widest line and the height of all lines (before truncation).</summary>
    public float ContentWidth { get; private set; }
    public float ContentHeight { get; private set; }

    public IReadOnlyList<TextSpan> Spans => spans;

    public void Build(string text, in TextSettings s, Rect rect)
    {
        spans.Clear();
        Visible = s.RichText ? RichText.Parse(text ?? "", spans, s.FontSize) : text ?? "";
        if (!s.RichText && Visible.Length > 0) spans.Add(new TextSpan(0, Visible.Length, FontStyle.Normal, null, null));
        float size = s.FontSize;
        if (s.BestFit)
        {
            // Only whole sizes are tried, so a minimum of 10.5 starts at 11. If no size fits, best
            // stays at this lowest one.
            int lo = (int)MathF.Ceiling(Math.Max(1, s.MinSize)), hi = (int)MathF.Floor(Math.Max(s.MinSize, s.MaxSize));
            int best = lo;
            // Binary search, which assumes that a size fits whenever a larger one does. From 10 to
            // 40 it tries 25 first, then 33 if that fits or 17 if not.
            while (lo <= hi)
            {
                int mid = (lo + hi) >> 1;
                Measure(s, mid, rect.width);
                bool fits = ContentHeight <= rect.height + 0.01f && ContentWidth <= rect.width + 0.01f;
                if (fits) { best = mid; lo = mid + 1; }
                else hi = mid - 1;
            }
            size = best;
        }
        // Needed after best fit too, since the last size tried may not be the best one and Lines
        // and Runs hold that attempt.
        Measure(s, size, rect.width);
        Place(s, rect);
    }

    /// <summary>Width of the text on one line at a size (no wrapping).</summary>
    public static float MeasureWidth(string visible, Font font, float size)
    {
        var m = font.Metrics;
        float w = 0;
        for (int i = 0; i < visible.Length; i++) w += m.Advance(visible[i]);
        // The sum is in font units and is scaled once: two fallback letters at size 20 give 1100 *
        // 20 / 1000 = 22.
        return w * size / m.UnitsPerEm;
    }

    private void Grow(int n)
    {
        // Old contents are not copied, because Measure refills the entries it uses right after
        // this call.
        if (widths.Length >= n) return;
        int cap = Math.Max(n, widths.Length * 2);
        widths = new float[cap];
        sizes = new float[cap];
        spanOf = new int[cap];
    }

    private void Measure(in TextSettings s, float size, float maxWidth)
    {
        UsedSize = size;
        Lines.Clear();
        Runs.Clear();
        string t = Visible;
        Grow(t.Length + 1);
        var m = s.Font.Metrics;
        float perUnit = 1f / m.UnitsPerEm;
        // Spans are ordered and gapless, so one index moving forward finds the span of each
        // character.
        int sp = 0;
        for (int i = 0; i < t.Length; i++)
        {
            while (sp < spans.Count - 1 && i >= spans[sp].Start + spans[sp].Length) sp++;
            spanOf[i] = sp;
            // a tagged size scales with best fit, like the rest of the text
            float sz = sp < spans.Count && spans[sp].Size is { } tagged ? tagged * size / s.FontSize : size;
            // With a FontSize of 14, a tagged size of 28 becomes 40 when size 20 is tried.
            sizes[i] = sz;
            char c = t[i];
            // The first half of a surrogate pair carries the whole width, so the second half adds
            // nothing.
            if (char.IsLowSurrogate(c) && i > 0 && char.IsHighSurrogate(t[i - 1])) { widths[i] = 0; continue; }
            int cp = char.IsHighSurrogate(c) && i + 1 < t.Length && char.IsLowSurrogate(t[i + 1]) ? char.ConvertToUtf32(c, t[i + 1]) : c;
            float adv = c == '\n' ? 0 : m.Advance(cp);
            // Kerning goes into the right-hand character's width, so the sums below need no
            // separate step for it.
            if (s.Kerning && i > 0 && t[i - 1] != '\n') adv += m.Kerning(t[i - 1], cp);
            widths[i] = adv * perUnit * sz;
        }

        int lineStart = 0, lastSpace = -1;
        float x = 0;
        for (int i = 0; i < t.Length; i++)
        {
            char c = t[i];
            if (c == '\n')
            {
                AddLine(lineStart, i, s, size);
                lineStart = i + 1;
                lastSpace = -1;
                x = 0;
                continue;
            }
            float w = widths[i];
            bool joined = char.IsLowSurrogate(c);
            // A space never starts a wrap; it may hang over the edge, as AddLine leaves trailing
            // spaces out of the width. Requiring i > lineStart puts at least one character on a
            // line, however narrow the rectangle.
            if (s.Wrap && !joined && c != ' ' && i > lineStart && x + w > maxWidth + 0.001f)
            {
                if (lastSpace >= lineStart)
                {
                    // The space at the break belongs to neither line. With letters and spaces 11
                    // wide and a limit of 50, "aa bbb" overflows at index 4 (44 + 11) and splits
                    // into "aa" and "bbb".
                    AddLine(lineStart, lastSpace, s, size);
                    lineStart = lastSpace + 1;
                }
                else
                {
                    AddLine(lineStart, i, s, size);
                    lineStart = i;
                }
                lastSpace = -1;
                x = 0;
                // Characters carried over from the old line were already passed, so their widths
                // are added again here.
                for (int k = lineStart; k < i; k++) x += widths[k];
            }
            if (c == ' ') lastSpace = i;
            x += w;
        }
        // Runs even for empty text, which therefore has one empty line; a trailing newline
        // likewise adds one.
        AddLine(lineStart, t.Length, s, size);

        float wMax = 0, h = 0;
        foreach (var l in Lines) { wMax = MathF.Max(wMax, l.Width); h += l.Advance; }
        ContentWidth = wMax;
        ContentHeight = h;
    }

    private void AddLine(int start, int end, in TextSettings s, float size)
    {
        var m = s.Font.Metrics;
        float maxSize = 0;
        for (int i = start; i < end; i++) maxSize = MathF.Max(maxSize, sizes[i]);
        // An empty line has no sizes of its own and takes the base size, so blank lines keep their
        // height.
        if (maxSize <= 0) maxSize = size;
        int trimmed = end;
        while (trimmed > start && Visible[trimmed - 1] == ' ') trimmed--;
        var line = new TextLine
        {
            Start = start,
            Length = end - start,
            FirstRun = Runs.Count,
            Ascent = m.AscentEm * maxSize,
            Descent = m.DescentEm * maxSize,
            Advance = m.LineHeightEm * maxSize * s.LineSpacing,
        };
        float x = 0;
        int i0 = start;
        while (i0 < trimmed)
        {
            int sp = spanOf[i0];
            int i1 = i0;
            float w = 0;
            while (i1 < trimmed && spanOf[i1] == sp) { w += widths[i1]; i1++; }
            var span = sp < spans.Count ? spans[sp] : default;
            // X is relative to the line here, and Place adds the offset and baseline. Styles are
            // joined, so a tag can add bold but cannot remove it from the settings' style.
            Runs.Add(new TextRun
            {
                Start = i0,
                Length = i1 - i0,
                X = x,
                Width = w,
                Size = sizes[i0],
                Style = s.Style | span.Style,
                Color = span.Color,
            });
            x += w;
            i0 = i1;
        }
        line.Width = x;
        line.RunCount = Runs.Count - line.FirstRun;
        Lines.Add(line);
    }

    private void Place(in TextSettings s, Rect rect)
    {
        int keep = Lines.Count;
        if (s.Truncate)
        {
            float used = 0;
            keep = 0;
            for (int i = 0; i < Lines.Count; i++)
            {
                var l = Lines[i];
                // A line needs room only from ascent to descent, not for the gap below it. At size
                // 20 the fallback font advances 23 per line, so a height of 45 holds two lines (23
                // + 20 = 43).
                if (used + (l.Ascent - l.Descent) > rect.height + 0.01f) break;
                used += l.Advance;
                keep++;
            }
            if (keep < Lines.Count)
            {
                // Runs are stored in line order, so those of the dropped lines form the tail of
                // the list.
                int firstDropped = Lines[keep].FirstRun;
                Runs.RemoveRange(firstDropped, Runs.Count - firstDropped);
                Lines.RemoveRange(keep, Lines.Count - keep);
            }
        }
        float block = 0;
        for (int i = 0; i < Lines.Count; i++) block += Lines[i].Advance;
        int a = (int)s.Alignment;
        // Alignment values count row by row: 5 gives row 1 and column 2, centred vertically at the
        // right edge.
        int row = a / 3, col = a % 3;
        // Y points up, so lines start at the top of the block and each advance is subtracted.
        float top = row switch
        {
            0 => rect.yMax,
            1 => rect.yMax - (rect.height - block) * 0.5f,
            _ => rect.yMin + block,
        };
        for (int i = 0; i < Lines.Count; i++)
        {
            var l = Lines[i];
            float x0 = col switch
            {
                0 => rect.xMin,
                1 => rect.xMin + (rect.width - l.Width) * 0.5f,
                _ => rect.xMax - l.Width,
            };
            l.Top = top;
            l.Baseline = top - l.Ascent;
            for (int r = l.FirstRun; r < l.FirstRun + l.RunCount; r++)
            {
                var run = Runs[r];
                // Adds to the existing X, so Place may run only once after each Measure. Lines and
                // runs are structs, hence the copies written back.
                run.X += x0;
                run.Baseline = l.Baseline;
                Runs[r] = run;
            }
            Lines[i] = l;
            top -= l.Advance;
        }
    }
}
