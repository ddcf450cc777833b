using AwesomeDrawingQuiz.Analytics;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The nail game's stored counters, each kept to its table: the matching level ("levelName") and
/// the newest matching level ("levelName1") to the matching levels 1..34, the special level
/// ("candy") to 1..34 (the special levels are 1..27; a list that shows stores 34, every level open),
/// the coins ("totalCoin", shared with the pet doll) to 0
/// and more. A stored value outside reads as the nearest end, with one warning a run.
/// </summary>
public static class ManicuraProgress
{
    public static int LastMatching => Manicura_QuizAnalytics.LevelNames.Length - 1;
    public static int LastSpecial => Manicura_QuizAnalytics.SpecialLevelNames.Length - 1;

    public static int Matching() => Prefs.GetIntInRange("levelName", 1, 1, LastMatching);
    public static int Newest() => Prefs.GetIntInRange("levelName1", 1, 1, LastMatching);
    public static int Candy() => Prefs.GetIntInRange("candy", 1, 1, Math.Max(LastSpecial, LastMatching));
    public static int Coins() => Prefs.GetIntInRange("totalCoin", 0, 0, int.MaxValue);
}
