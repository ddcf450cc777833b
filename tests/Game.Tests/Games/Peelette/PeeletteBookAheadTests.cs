using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game.Tests.Games.Peelette;

/// <summary>
/// A day's sticker book is drawn on workers before it opens: its list holds every picture the book
/// and its leaves draw, and the day's frames give the drawing its time until the book opens.
/// </summary>
public sealed class PeeletteBookAheadTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(7, false)]
    [InlineData(13, false)]
    [InlineData(16, false)]
    [InlineData(4, true)]
    public void TheBooksListHoldsEveryPictureOfTheBookAndItsLeaves(int state, bool newStory)
    {
        using var run = PeeletteDay.Open(0);
        var table = PeeletteBooks.StoryTables(newStory)[state];
        // the day's own drawing ahead is done first: what it adds after the clear would be counted as the build's
        Assert.True(SpinWait.SpinUntil(() => ArtWorkers.Idle, 60_000));
        ArtCache.Clear();
        var drawing = new ArtAhead.Plan("Peelette test", PeeletteBookBuilder.Pictures(table)).Behind(2, "Peelette test");
        Assert.True(SpinWait.SpinUntil(() => drawing.IsCompleted, 60_000));
        int drawn = ArtCache.Count;

        OpenEveryLeafDrawingNothing(PeeletteBooks.Template(table).Create(), drawn);
    }

    [Fact]
    public void TheDaysBookIsDrawnBeforeItOpens()
    {
        using var run = PeeletteDay.Open(4);
        var drawing = PeelettePrewarm.Book();
        // the book opens a second after the day starts; by then its pictures are drawn
        run.Host.Advance(0.8);
        Assert.True(drawing.IsCompleted);
        Assert.Same(drawing, PeelettePrewarm.Book());
        Assert.False(PeeletteDay.Gm.GetComponent<AheadPaced>()!.enabled);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void TheBattleBooksListHoldsEveryPictureOfTheBookAndItsLeaves(int colour)
    {
        using var run = PeeletteBattle.Open();
        var table = PeeletteBooks.BattleTables()[colour];
        // the day's own drawing ahead is done first: what it adds after the clear would be counted as the build's
        Assert.True(SpinWait.SpinUntil(() => ArtWorkers.Idle, 60_000));
        ArtCache.Clear();
        var drawing = new ArtAhead.Plan("Peelette test", PeeletteBattleArt.BookPictures(colour, table.bookItemData.Length)).Behind(2, "Peelette test");
        Assert.True(SpinWait.SpinUntil(() => drawing.IsCompleted, 60_000));
        int drawn = ArtCache.Count;

        OpenEveryLeafDrawingNothing(PeeletteBattleArt.BookTemplates(PeeletteBooks.BattleTables())[colour].Create(), drawn);
    }

    /// <summary>Builds every leaf of a book and asserts no picture beyond the <paramref name="drawn"/> ones was made; then takes it all down.</summary>
    private static void OpenEveryLeafDrawingNothing(SceneObject book, int drawn)
    {
        var pages = book.GetComponentInChildren<Book.Pages>(true)!;
        var leaves = pages.allPages.Select(p => p.Create(pages.pageContainer)).ToList();
        Assert.Equal(drawn, ArtCache.Count);
        foreach (var leaf in leaves) SceneObject.Destroy(leaf);
        SceneObject.Destroy(book);
    }

    [Fact]
    public void TheBattleBookOfTheChosenColourIsDrawnBeforeItComes()
    {
        using var run = PeeletteBattle.Open();
        PeeletteBattle.ToSides(run);
        run.Host.Tap("RightStyleBtn");
        var drawing = PeelettePrewarm.BattleBook(Peelette_BattleGameManager.selectedColorId);
        Assert.NotNull(PeeletteBattle.Screens.GetComponent<AheadPaced>());
        // the book comes about four seconds after the choice; its pictures are drawn by then
        run.Host.Advance(3);
        Assert.True(drawing.IsCompleted);
        Assert.Null(SceneObject.Find("DressUpBook"));
        run.Host.Advance(2);
        Assert.NotNull(SceneObject.Find("DressUpBook"));
    }
}
