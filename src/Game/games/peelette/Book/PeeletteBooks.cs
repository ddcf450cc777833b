using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The sticker books' authored lock tables and book templates: one per story state (17 per story)
/// and one per battle colour (9). The first eight stickers of a book are free; after them about one
/// in four needs a video and one in six costs coins. Day 1's book has one of each on its second spread.
/// </summary>
public static partial class PeeletteBooks
{
    public const int StoryBooks = 17, BattleBooks = 9, StickersPerBook = 24, DayOneStickers = 16;

    private static readonly Dictionary<string, Peelette_ItemDataSO> Tables = new(StringComparer.Ordinal);

    /// <summary>The lock table of the named book, shared for the run.</summary>
    public static Peelette_ItemDataSO Table(string book)
    {
        lock (Tables)
        {
            if (Tables.TryGetValue(book, out var t)) return t;
            t = new Peelette_ItemDataSO { name = book, bookItemData = Authored(book) };
            Tables[book] = t;
            return t;
        }
    }

    private static Peelette_BookItemData[] Authored(string book)
    {
        bool dayOne = book.EndsWith("_0", StringComparison.Ordinal) && book.StartsWith("Story", StringComparison.Ordinal);
        int count = dayOne ? DayOneStickers : StickersPerBook;
        var items = new Peelette_BookItemData[count];
        for (int k = 0; k < count; k++)
        {
            var lockType = Peelette_LockType.Free;
            if (dayOne) lockType = k == 9 ? Peelette_LockType.RewardBased : k == 12 ? Peelette_LockType.CoinBased : Peelette_LockType.Free;
            else if (k >= 8) lockType = k % 4 == 1 ? Peelette_LockType.RewardBased : k % 6 == 3 ? Peelette_LockType.CoinBased : Peelette_LockType.Free;
            items[k] = new Peelette_BookItemData { lockType = lockType };
        }
        return items;
    }

    public static Peelette_ItemDataSO[] StoryTables(bool newStory) =>
        [.. Enumerable.Range(0, StoryBooks).Select(i => Table((newStory ? "StoryNew_" : "Story_") + i))];

    public static Peelette_ItemDataSO[] BattleTables() => [.. Enumerable.Range(0, BattleBooks).Select(i => Table("Battle_" + i))];

    /// <summary>A book template: the day's sticker book, whose root carries its lock table.</summary>
    public static Prefab Template(Peelette_ItemDataSO table) => new("DressUpBook_" + table.name, () => PeeletteBookBuilder.Build(table));
}
