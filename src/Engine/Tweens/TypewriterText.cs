namespace Glamourette.Engine;

/// <summary>
/// Visible-character arithmetic for typewriter text. With rich text on, a tag such as <c>&lt;b&gt;</c>,
/// <c>&lt;/color&gt;</c> or <c>&lt;size=40&gt;</c> takes no step: tags between two characters appear together
/// with the earlier one (so a closing tag arrives with the last character it wraps), and a half-typed line
/// never shows a broken tag.
/// </summary>
internal static class TypewriterText
{
    /// <summary>Length of the tag starting at <paramref name="i"/>, or 0 if there is none.</summary>
    public static int TagLength(string s, int i)
    {
        if (s[i] != '<' || i + 2 >= s.Length) return 0;
        int j = i + 1;
        if (s[j] == '/') j++;
        if (j >= s.Length || !(char.IsAsciiLetter(s[j]) || s[j] == '#')) return 0;
        for (; j < s.Length; j++)
        {
            char c = s[j];
            if (c == '>') return j - i + 1;
            if (c == '<' || c == '\n') return 0;
        }
        return 0;
    }

    public static int VisibleCount(string s, bool rich)
    {
        if (!rich) return s.Length;
        int n = 0;
        for (int i = 0; i < s.Length; i++)
        {
            int tag = TagLength(s, i);
            if (tag > 0) { i += tag - 1; continue; }
            n++;
        }
        return n;
    }

    /// <summary>The text up to and including visible character <paramref name="count"/>, with any tags that
    /// directly follow it.</summary>
    public static string Prefix(string s, int count, bool rich)
    {
        if (count <= 0) return "";
        if (!rich) return count >= s.Length ? s : s[..count];
        int seen = 0, i = 0;
        while (i < s.Length)
        {
            int tag = TagLength(s, i);
            if (tag > 0) { i += tag; continue; }
            if (seen == count) break;
            seen++;
            i++;
        }
        return i >= s.Length ? s : s[..i];
    }

    /// <summary>The text from visible character <paramref name="count"/> on (the tail of the old text).</summary>
    public static string Suffix(string s, int count, bool rich)
    {
        if (count <= 0) return s;
        if (!rich) return count >= s.Length ? "" : s[count..];
        int seen = 0;
        for (int i = 0; i < s.Length; i++)
        {
            int tag = TagLength(s, i);
            if (tag > 0) { i += tag - 1; continue; }
            if (seen == count) return s[i..];
            seen++;
        }
        return "";
    }
}
