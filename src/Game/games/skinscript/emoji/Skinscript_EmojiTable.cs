using Glamourette.Engine;
using Glamourette.Game;

namespace Zarnel;

/// <summary>
/// The mixing game's emojis ("1".."32") and its merge table: every left/right pair is written into
/// the cell the lookup reads, so no reachable cell is empty.
/// </summary>
public static partial class Skinscript_EmojiTable
{
    public const int LeftCount = 32, RightCount = 24;
    /// <summary>Emojis that need a rewarded video when picked.</summary>
    public static readonly int[] RewardEmojis = [7, 15, 23, 30];

    private static readonly Dictionary<int, Sprite> emojis = new();
    private static readonly Dictionary<(int, int), Sprite> mixes = new();
    private static readonly Dictionary<(int, int), Sprite> entries = new();
    private static Texture2D? blank;

    /// <summary>The sprite of emoji n, named by its number.</summary>
    public static Sprite Emoji(int n)
    {
        if (emojis.TryGetValue(n, out var s) && EngineObject.Alive(s)) return s;
        s = Sprite.Create(Skinscript_EmojiArt.Emoji(n));
        s.name = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        emojis[n] = s;
        return s;
    }

    /// <summary>The mix of two emojis (either order), drawn on first use.</summary>
    public static Sprite Mix(int a, int b)
    {
        var key = (Math.Min(a, b), Math.Max(a, b));
        if (mixes.TryGetValue(key, out var s) && EngineObject.Alive(s)) return s;
        s = Sprite.Create(Skinscript_EmojiArt.Mix(a, b));
        s.name = Skinscript_EmojiArt.MixName(a, b);
        mixes[key] = s;
        return s;
    }

    /// <summary>
    /// The table's entry for a pair: a stand-in named as the mix, whose picture is drawn only when
    /// it is shown (<see cref="Resolve"/>), so the 768 pairs cost nothing until played.
    /// </summary>
    public static Sprite Entry(int a, int b)
    {
        var key = (Math.Min(a, b), Math.Max(a, b));
        if (entries.TryGetValue(key, out var s) && EngineObject.Alive(s)) return s;
        if (!EngineObject.Alive(blank)) blank = new Texture2D(1, 1, [new Color32(0, 0, 0, 0)], "Skinscript/Emoji/Pending");
        s = Sprite.Create(blank!);
        s.name = Skinscript_EmojiArt.MixName(a, b);
        entries[key] = s;
        return s;
    }

    /// <summary>The drawn mix for a table entry (an entry that is already a picture comes back as it is).</summary>
    public static Sprite? Resolve(Sprite? entry)
    {
        if (!EngineObject.Alive(entry) || !entry.name.StartsWith("mix_", StringComparison.Ordinal)) return entry;
        var parts = entry.name.Split('_');
        if (parts.Length != 3 || !int.TryParse(parts[1], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int a)
            || !int.TryParse(parts[2], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int b)) return entry;
        return ReferenceEquals(entry.texture, blank) ? Mix(a, b) : entry;
    }

    public static List<Sprite?> Left() => Enumerable.Range(1, LeftCount).Select(n => (Sprite?)Emoji(n)).ToList();

    public static List<Sprite?> Right() => Enumerable.Range(1, RightCount).Select(n => (Sprite?)Emoji(n)).ToList();

    /// <summary>The cell the lookup reads for left index l and right index r (row, column).</summary>
    public static (int Row, int Column) Cell(int l, int r) => r >= 22 ? (r, l) : l >= 29 ? (l, r) : (r, l);

    /// <summary>The 32 × 32 table, each pair of the two lists written where the lookup reads it.</summary>
    public static List<EmojiHold> Build(IReadOnlyList<Sprite?> left, IReadOnlyList<Sprite?> right)
    {
        int n = Math.Max(left.Count, right.Count);
        var rows = Enumerable.Range(0, n).Select(_ => new EmojiHold { MergEmojiHols = Enumerable.Repeat<Sprite?>(null, n).ToList() }).ToList();
        for (int l = 0; l < left.Count; l++)
            for (int r = 0; r < right.Count; r++)
            {
                if (left[l] is null || right[r] is null) continue;
                var (row, col) = Cell(l, r);
                rows[row].MergEmojiHols[col] = Entry(Number(left[l]!), Number(right[r]!));
            }
        return rows;
    }

    public static int Number(Sprite s) => int.TryParse(s.name, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int n) ? n : 0;
}
