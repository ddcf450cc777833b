/*
 * Turns markup into visible text and styled spans in one pass from left to right. Parse copies
 * characters to the output and offers each bracketed stretch to TryTag, which either updates the
 * open-tag state or rejects the tag. Open bold and italic tags are counted while colours and sizes
 * are stacked, so tags can nest and the innermost colour or size wins. After an accepted tag, the
 * current span ends only if the effective style changed.
 */
using System.Globalization;
using System.Text;

namespace Glamourette.Engine;

/// <summary>
/// Splits marked-up text into visible characters and styled spans. Understood tags: &lt;b&gt;,
/// &lt;i&gt;, &lt;color=#RRGGBB[AA]&gt; or a colour name, &lt;size=n&gt; (pixels) or &lt;size=n%&gt;, each with
/// its closing tag; anything else, and a closing tag with nothing open, stays as literal text.
/// </summary>
public static class RichText
{
    /// <summary>
    /// Lookup ignores case. As in HTML colour names, green is the half-bright shade and lime the
    /// full one.
    /// </summary>
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = Color.black, ["white"] = Color.white, ["red"] = Color.red, ["green"] = new Color(0, 0.5f, 0),
        ["lime"] = Color.green, ["blue"] = Color.blue, ["yellow"] = new Color(1, 1, 0), ["cyan"] = new Color(0, 1, 1),
        ["aqua"] = new Color(0, 1, 1), ["magenta"] = new Color(1, 0, 1), ["fuchsia"] = new Color(1, 0, 1),
        ["grey"] = new Color(0.5f, 0.5f, 0.5f), ["gray"] = new Color(0.5f, 0.5f, 0.5f), ["orange"] = new Color(1, 0.65f, 0),
        ["purple"] = new Color(0.5f, 0, 0.5f), ["brown"] = new Color(0.65f, 0.16f, 0.16f), ["maroon"] = new Color(0.5f, 0, 0),
        ["navy"] = new Color(0, 0, 0.5f), ["olive"] = new Color(0.5f, 0.5f, 0), ["teal"] = new Color(0, 0.5f, 0.5f),
        ["silver"] = new Color(0.75f, 0.75f, 0.75f), ["pink"] = new Color(1, 0.75f, 0.8f),
    };

    /// <summary>The visible text of <paramref name="markup"/>; its spans are appended to <paramref name="spans"/>.</summary>
    public static string Parse(string markup, List<TextSpan> spans, float baseSize)
    {
        var sb = new StringBuilder(markup.Length);
        // Counts rather than flags, so the inner closing tag of two nested bold tags does not end
        // the bold.
        int bold = 0, italic = 0;
        var colors = new List<Color>();
        var sizes = new List<float>();
        int spanStart = 0;
        FontStyle curStyle = FontStyle.Normal;
        Color? curColor = null;
        float? curSize = null;

        void Close()
        {
            // Tags with no text between them would give an empty span, which is dropped. The spans
            // stay in order and without gaps, and TextLayout relies on that when it steps through
            // them.
            if (sb.Length > spanStart) spans.Add(new TextSpan(spanStart, sb.Length - spanStart, curStyle, curColor, curSize));
            spanStart = sb.Length;
        }

        void Restyle()
        {
            var style = (bold > 0 ? FontStyle.Bold : 0) | (italic > 0 ? FontStyle.Italic : 0);
            Color? color = colors.Count > 0 ? colors[^1] : null;
            float? size = sizes.Count > 0 ? sizes[^1] : null;
            if (style == curStyle && color == curColor && size == curSize) return;
            // The finished span must be stored before the current values change, or it would get
            // the new style.
            Close();
            curStyle = style;
            curColor = color;
            curSize = size;
        }

        int i = 0;
        while (i < markup.Length)
        {
            char c = markup[i];
            if (c == '<')
            {
                int end = markup.IndexOf('>', i + 1);
                if (end > i && TryTag(markup.AsSpan(i + 1, end - i - 1), ref bold, ref italic, colors, sizes, baseSize))
                {
                    Restyle();
                    i = end + 1;
                    continue;
                }
            }
            // After a rejected tag only the opening bracket is copied, so a valid tag inside the
            // rejected stretch is still found.
            sb.Append(c);
            i++;
        }
        // Stores the last span; tags still open simply run to the end of the text.
        Close();
        return sb.ToString();
    }

    /// <summary>
    /// True means the tag was consumed. On false the state is unchanged, because Parse then keeps
    /// the tag as literal text.
    /// </summary>
    private static bool TryTag(ReadOnlySpan<char> tag, ref int bold, ref int italic, List<Color> colors, List<float> sizes, float baseSize)
    {
        if (tag.Equals("b", StringComparison.OrdinalIgnoreCase)) { bold++; return true; }
        if (tag.Equals("i", StringComparison.OrdinalIgnoreCase)) { italic++; return true; }
        if (tag.Equals("/b", StringComparison.OrdinalIgnoreCase)) { if (bold == 0) return false; bold--; return true; }
        if (tag.Equals("/i", StringComparison.OrdinalIgnoreCase)) { if (italic == 0) return false; italic--; return true; }
        if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase)) { if (colors.Count == 0) return false; colors.RemoveAt(colors.Count - 1); return true; }
        if (tag.Equals("/size", StringComparison.OrdinalIgnoreCase)) { if (sizes.Count == 0) return false; sizes.RemoveAt(sizes.Count - 1); return true; }
        if (tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase))
        {
            string v = tag[6..].Trim().Trim('"').ToString();
            if (v.StartsWith('#'))
            {
                // Short forms double each digit: #f80 becomes #ff8800, and with alpha #f808
                // becomes #ff880088.
                if (v.Length == 4 || v.Length == 5) v = "#" + string.Concat(v[1..].Select(ch => new string(ch, 2)));
                if (!Color.TryParseHtml(v, out var col)) return false;
                colors.Add(col);
                return true;
            }
            if (Named.TryGetValue(v, out var named)) { colors.Add(named); return true; }
            return false;
        }
        if (tag.StartsWith("size=", StringComparison.OrdinalIgnoreCase))
        {
            var v = tag[5..].Trim().Trim('"');
            bool percent = v.EndsWith("%");
            if (percent) v = v[..^1];
            if (!float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out float n) || n < 0) return false;
            // A percentage refers to baseSize, not to an enclosing size tag: 150% with a base of
            // 14 is 21 at any depth.
            sizes.Add(percent ? baseSize * n / 100f : n);
            return true;
        }
        return false;
    }
}
