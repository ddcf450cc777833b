/*
 * Tests the page turning of the manicure's nail book on a small book built by hand. Book wires
 * three numbered leaf templates and one strip sprite for each, then activates the book, which
 * makes its first turn by itself. The tests advance the host past each turn and read the left
 * page's number and the back strip, which must stay in step. The salon's static events link the
 * book to the soap and filing stages.
 */
using Glamourette.Engine;
using NailPages = Glamourette.Game.ManicuraBook.Pages;

namespace Glamourette.Game.Tests.Games.Peelette;

public sealed class PeeletteNailBookTests
{
    /// <summary>
    /// The page number is what lets Left tell the leaves apart, since turned pages are made anew
    /// from the templates.
    /// </summary>
    private static SceneObject Leaf(int n)
    {
        var o = new SceneObject("NailLeaf_" + n);
        o.AddComponent<ManicuraBook.PageNumber>().number = n;
        o.AddComponent<ManicuraBook.RotateBookPage>();
        return o;
    }

    /// <summary>A nail book of three leaves and a strip sprite each, on a day scene.</summary>
    private static NailPages Book(out Sprite[] strips)
    {
        var root = new SceneObject("NailBookRoot");
        var container = new SceneObject("PageContainer");
        container.transform.SetParent(root.transform, false);
        Leaf(0).transform.SetParent(container.transform, false);
        Leaf(1).transform.SetParent(container.transform, false);
        var strip = new SceneObject("BackStrip", ui: true);
        var stripImg = strip.AddComponent<Image>();
        strip.transform.SetParent(root.transform, false);
        var bookObj = new SceneObject("NailPages");
        // Kept inactive while its fields are filled, so the book does not start up before its
        // container, strip and pages are set.
        bookObj.SetActive(false);
        bookObj.transform.SetParent(root.transform, false);
        var book = bookObj.AddComponent<NailPages>();
        book.pageContainer = container.transform;
        book.backStrip = strip;
        book.backStripImg = stripImg;
        for (int i = 0; i < 3; i++)
        {
            // The factory runs later, after the loop. Capturing i itself would make each leaf
            // number 3, so each pass captures its own copy.
            int n = i;
            book.allPages.Add(new Prefab("NailLeaf_" + n, () => Leaf(n)));
            book.allPageNumbers.Add(n);
        }
        strips = [.. Enumerable.Range(0, 3).Select(i => Sprite.Create(new Texture2D(4, 4) { name = "Strip" + i }))];
        book.bookStripList = strips;
        bookObj.SetActive(true);
        return book;
    }

    /// <summary>
    /// The container's first child is the left page, so the order of the children matters.
    /// </summary>
    private static int Left(NailPages book) => book.pageContainer!.GetChild(0).sceneObject.GetComponent<ManicuraBook.PageNumber>()!.number;

    [Fact]
    public void TheBookOpensAtOnceStartsTheSoapASecondLaterAndTurnsASecondAfterTheFiling()
    {
        using var run = PeeletteDay.Open(1);
        int started = 0;
        Peelette_Environment_NailSalon.OnManicuraStart += () => started++;
        var book = Book(out var strips);
        run.Host.Step();
        Assert.True(book.rotate);
        run.Host.Advance(0.9);
        // The start signal comes one second after opening: none at about 0.9 s, one at about 1.1
        // s, and still just one three seconds on.
        Assert.Equal(0, started);
        run.Host.Advance(0.2);
        Assert.Equal(1, started);
        run.Host.Advance(3);
        Assert.Equal(1, started);
        Assert.Equal(1, Left(book));
        Assert.Same(strips[1], book.backStripImg!.sprite);

        Peelette_Environment_NailSalon.OnFilingComplete?.Invoke();
        run.Host.Advance(0.95);
        // The turn waits one second after the filing: not yet at 0.95 s, under way at 1.05 s.
        Assert.False(book.rotate);
        run.Host.Advance(0.1);
        Assert.True(book.rotate);
        run.Host.Advance(3);
        Assert.Equal(2, Left(book));
        Assert.Same(strips[2], book.backStripImg.sprite);
        // the wrap: from the last template to the first
        book.RotateForward();
        run.Host.Advance(3);
        Assert.Equal(0, Left(book));
        Assert.Same(strips[0], book.backStripImg.sprite);
        book.RotateBack();
        run.Host.Advance(3);
        Assert.Equal(2, Left(book));
        Assert.Same(strips[2], book.backStripImg.sprite);
    }

    [Fact]
    public void ASwipeInTheTenthOfASecondAfterATurnDoesNothing()
    {
        using var run = PeeletteDay.Open(1);
        var book = Book(out _);
        run.Host.Step();
        // Runs to the end of the opening turn, when flipping must still be barred. It is allowed
        // again 0.15 s later.
        run.Host.RunUntil(() => !book.rotate, 5);
        Assert.False(Peelette_AppConstants.canFlipBook);
        run.Host.Advance(0.15);
        Assert.True(Peelette_AppConstants.canFlipBook);
        Assert.False(Peelette_AppConstants.isRotatingBookPage);
    }
}
