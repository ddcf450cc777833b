using Glamourette.Engine;
using Glamourette.Game;

namespace Zarnel;

/// <summary>
/// The mixing game's emojis ("1".."32") and its merge table: every left/right pair is written into
/// the cell the lookup reads, so no reachable cell is empty.
/// </summary>
public static class Skinscript_EmojiTable
{
    public const int LeftCount = 32, RightCount = 24;
    /// <summary>Emojis that need a rewarded video when picked.</summary>
    public static readonly int[] RewardEmojis = [7, 15, 23, 30];

    private static readonly Dictionary<int, Sprite> emojis = new();
    private static readonly Dictionary<(int, int), Sprite> mixes = new();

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
                rows[row].MergEmojiHols[col] = Mix(Number(left[l]!), Number(right[r]!));
            }
        return rows;
    }

    public static int Number(Sprite s) => int.TryParse(s.name, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int n) ? n : 0;

    internal static void ResetStatics()
    {
        emojis.Clear();
        mixes.Clear();
    }
}
