namespace AwesomeDrawingQuiz.Analytics;

/// <summary>
/// The nail game's two level tables: entry n is level n (entry 0 is empty). The first two
/// characters of a name are its number.
/// </summary>
public static class Manicura_QuizAnalytics
{
    public static readonly string[] LevelNames =
    [
        "",
        "01 puppy", "02 gradienttwo", "03 curves", "04 colorfullsix", "05 colorfullseven", "06 clouds",
        "07 pattern", "08 lines", "09 colorfullfive", "10 Linz", "11 flowerone", "12 starstwo",
        "13 flowerthree", "14 glitterthree", "15 stones", "16 colorfullfour", "17 gradientthree",
        "18 starsone", "19 flowerfour", "20 glitterfive", "21 glittertwo", "22 colorfulltwo",
        "23 gradientone", "24 flowertwo", "25 colorfullthree", "26 colorfullone", "27 soft",
        "28 polkadots", "29 bee", "30 shoes", "31 glitterone", "32 lines", "33 bow", "34 glitterfour",
    ];

    public static readonly string[] SpecialLevelNames =
    [
        "",
        "01 candynine", "02 candyeight", "03 candytwo", "04 candyone", "05 candythree", "06 candyfour",
        "07 candyseven", "08 candysix", "09 candyfive", "10 fruitstwo", "11 fruitsthree", "12 fruitsfour",
        "13 fruitssix", "14 fruitsfive", "15 fruitsseven", "16 fruitseight", "17 fruitsnine",
        "18 fruitsone", "19 unicorneight", "20 unicornthree", "21 unicornnine", "22 unicornone",
        "23 unicornseven", "24 unicornfive", "25 unicornsix", "26 unicornfour", "27 unicorntwo",
    ];

    /// <summary>Only makes sure the tables exist.</summary>
    public static void SetScreenName(string screenName) { }

    /// <summary>Does nothing.</summary>
    public static void ReportEvent() { }

    /// <summary>The two characters that number a level ("07" of "07 pattern"); the whole name when shorter.</summary>
    public static string NumberText(string? levelName) =>
        string.IsNullOrEmpty(levelName) ? "" : levelName.Length < 2 ? levelName : levelName[..2];

    /// <summary>"MatchingPlay" and the level's number without a leading zero ("MatchingPlay7").</summary>
    public static string MatchingPlayKey(string levelName) =>
        "MatchingPlay" + int.Parse(NumberText(levelName), System.Globalization.CultureInfo.InvariantCulture).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
