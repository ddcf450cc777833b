using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The contact sheet of every level's target: the hand-cards of the 34 matching levels in level
/// order (rows of eight), then, from a new row, the 27 special levels, on a lilac sheet.
/// </summary>
public static class ManicuraDesignSheet
{
    public const int Columns = 8, Cell = 200, Gap = 12;

    /// <summary>The levels in sheet order: matching 1 to 34, then special 1 to 27.</summary>
    public static IReadOnlyList<string> Levels { get; } =
        [.. AwesomeDrawingQuiz.Analytics.Manicura_QuizAnalytics.LevelNames.Skip(1), .. AwesomeDrawingQuiz.Analytics.Manicura_QuizAnalytics.SpecialLevelNames.Skip(1)];

    public static VectorCanvas Render()
    {
        int matching = AwesomeDrawingQuiz.Analytics.Manicura_QuizAnalytics.LevelNames.Length - 1;
        int matchingRows = (matching + Columns - 1) / Columns;
        int specialRows = (Levels.Count - matching + Columns - 1) / Columns;
        int width = Gap + Columns * (Cell + Gap), height = Gap + (matchingRows + specialRows) * (Cell + Gap) + Gap * 2;
        var sheet = new VectorCanvas(width, height);
        sheet.FillAll(Paint.Vertical(0, height, Palette.LilacLight, Palette.PinkLight));
        for (int i = 0; i < Levels.Count; i++)
        {
            bool special = i >= matching;
            int k = special ? i - matching : i, row = k / Columns + (special ? matchingRows : 0), col = k % Columns;
            float x = Gap + col * (Cell + Gap), y = Gap + row * (Cell + Gap) + (special ? Gap * 2 : 0);
            sheet.DrawImage(NailDesignFamilies.ThumbnailCanvas(NailDesigns.ByLevel[Levels[i]]), x, y, Cell, Cell);
        }
        return sheet;
    }
}
