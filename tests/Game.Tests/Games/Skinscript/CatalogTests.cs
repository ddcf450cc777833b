/*
 * Checks the studio's catalog of finished tattoos: which entries show, the stars and total from
 * their accuracies, stored part colours, and the ways in and out. Tests write prefs first, then
 * OpenCatalog loads the studio, lets simulated time pass and opens the panel, since state is read
 * from prefs on the way in. Opening the studio again within a test stands for a later visit with
 * the same prefs.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Skinscript;

public sealed class CatalogTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case has a run of its
    /// own, disposed after it.
    /// </summary>
    private readonly StudioRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Read afresh on each use, because opening the studio again can replace the instance.
    /// </summary>
    private static mainMenu_Skinscript Menu => mainMenu_Skinscript.instance ?? throw new InvalidOperationException("no studio");

    /// <summary>Opens the studio on day 2 with that many finished tattoos and opens the catalog.</summary>
    private catalogController OpenCatalog(int finished)
    {
        // day 2 whatever the count (a special day would open its panel first)
        Prefs.SetInt("topLevelNumber", 1);
        // Must be stored before the studio opens and the catalog is built.
        Prefs.SetInt("currentLevelForCatalog", finished);
        run.Open(Skinscript_Scenes.Studio);
        run.Host.Advance(5.5);
        Menu.openCatalogPanel();
        run.Host.Advance(2.2);
        return Menu.catalogController_OBJ ?? throw new InvalidOperationException("no catalog");
    }

    /// <summary>
    /// Keeps the order of gameLevels, so a test can compare which entries show as well as how many.
    /// </summary>
    private static SceneObject[] Shown(catalogController c) => c.gameLevels.Select(l => l.catalogParent!).Where(o => o.activeSelf).ToArray();

    /// <summary>
    /// Eight entries is the ceiling: 20 finished tattoos still show 8. With 0 the not-found card
    /// takes their place.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(8, 8)]
    [InlineData(20, 8)]
    public void TheCatalogShowsTheFinishedTattoosOrTheNotFoundCard(int finished, int shown)
    {
        var c = OpenCatalog(finished);
        Assert.True(c.catalogPanel!.sceneObject.activeSelf);
        Assert.Equal(shown, Shown(c).Length);
        Assert.Equal(finished == 0, c.catalog_itemNotFound!.activeSelf);
        // The entries showing must be the first ones in order, with no gaps.
        Assert.Equal(c.gameLevels.Take(shown).Select(l => l.catalogParent), Shown(c));
        Assert.Equal("catalog_Rose", c.gameLevels[0].catalogParent!.name);
        Assert.True(run.Logged("catatlog_current_index: " + finished));
    }

    [Fact]
    public void AccuraciesGiveOneToThreeStarsTheTotalAddsThemAndAnAccuracyStaysAcrossVisits()
    {
        // Values on both sides of each star boundary: 65 gives one star, 66 and 80 give two, 81
        // gives three.
        int[] accuracies = [65, 66, 80, 81];
        var names = Skinscript_Designs.Main.Take(4).Select(d => "catalog_" + d.Name).ToArray();
        for (int i = 0; i < 4; i++)
        {
            Prefs.SetInt(names[i], 1);
            Prefs.SetInt(names[i] + "_accuracy", accuracies[i]);
        }
        // Five finished but only four accuracies stored, which leaves the fifth for the catalog to
        // draw.
        var c = OpenCatalog(5);
        var stars = c.gameLevels.Take(4).Select(l => l.catalogParent!.GetComponent<catalogTupple>()!)
            .Select(t => new[] { t.star_1!, t.star_2!, t.star_3! }.Count(s => s.activeSelf)).ToArray();
        Assert.Equal([1, 2, 2, 3], stars);
        Assert.Equal("ACCURACY: 66%", c.gameLevels[1].catalogParent!.GetComponent<catalogTupple>()!.accuracyPercentage!.text);
        // the fifth was drawn now, from 50 to 99, and kept
        int fifth = Prefs.GetInt("catalog_" + Skinscript_Designs.Main[4].Name + "_accuracy");
        Assert.InRange(fifth, 50, 99);
        // The four known entries add up to 1 + 2 + 2 + 3 = 8. A fifth drawn at 66 would add two,
        // for a total of 10.
        int total = 8 + catalogTupple.Stars(fifth);
        Assert.Equal(total.ToString(System.Globalization.CultureInfo.InvariantCulture), c.totatStarsText!.text);
        // Leaving and coming back must show the same fifth accuracy rather than a new draw, and
        // the static total must not add up twice.
        run.Open(Skinscript_Scenes.Splash);
        c = OpenCatalog(5);
        Assert.Equal("ACCURACY: " + fifth + "%", c.gameLevels[4].catalogParent!.GetComponent<catalogTupple>()!.accuracyPercentage!.text);
        Assert.Equal(total, Skinscript_GameManager.totalCatalogStars);
    }

    [Fact]
    public void RecolouringSkipsOnlyAMalformedPartInTheMiddle()
    {
        // Keys number the parts from 1 while coloredparts counts from 0. The middle value splits
        // at its comma into two pieces, not three, so that part stays white with one warning and
        // the third part is still coloured.
        Prefs.SetString("Rosepart_1", "1,0,0");
        Prefs.SetString("Rosepart_2", "0,5;1");
        Prefs.SetString("Rosepart_3", "0,0,1");
        var c = OpenCatalog(1);
        var parts = c.gameLevels[0].coloredparts;
        Assert.Equal(new Color(1, 0, 0, 1), parts[0].color);
        Assert.Equal(Color.white, parts[1].color);
        Assert.Equal(new Color(0, 0, 1, 1), parts[2].color);
        Assert.Equal(1, run.Warnings("Skinscript stored colour Rosepart_2 is missing or not r,g,b"));
    }

    [Fact]
    public void OnDayOneTheButtonOnlySpeaksAndClosingGivesTheMenuBackOnce()
    {
        // topLevelNumber is one less than the day, so 0 is day 1.
        Prefs.SetInt("topLevelNumber", 0);
        run.Open(Skinscript_Scenes.Studio);
        run.Host.Advance(5.5);
        Menu.openCatalogPanel();
        run.Host.Advance(0.8);
        Assert.True(Menu.gallery_speechText!.sceneObject.activeSelf);
        Assert.False(Menu.catalogPanel!.activeSelf);
        // The speech is up 0.8 seconds after the press and gone by 2.3.
        run.Host.Advance(1.5);
        Assert.False(Menu.gallery_speechText.sceneObject.activeSelf);

        // Moves on to day 2 by storing a new topLevelNumber and loading the studio again.
        var c = OpenCatalog(2);
        c.closeCatalogPanel();
        // The second close comes while the first is still under way and must count for nothing:
        // one click event is logged.
        c.closeCatalogPanel();
        Assert.Equal(1, run.DesignEvents("catalog_btn_cross_click"));
        run.Host.Advance(2.5);
        Assert.False(c.catalogPanel!.sceneObject.activeSelf);
        Assert.True(Menu.playBtn!.sceneObject.activeSelf);
        Assert.True(Menu.chr_data!.sceneObject.activeSelf);
    }

    [Fact]
    public void TheCatalogsHandShowsOnceOnTheFirstVisitWithOneTattooAndGoesWhenTheCatalogOpens()
    {
        Prefs.SetInt("topLevelNumber", 1);
        Prefs.SetInt("currentLevelForCatalog", 1);
        run.Open(Skinscript_Scenes.Studio);
        run.Host.Advance(7);
        Assert.True(Menu.TutorialShowing);
        // The stored flag is what outlasts the visit; the second opening below finds it set and
        // shows no hand.
        Assert.Equal(1, Prefs.GetInt("IsGalleryTutorialShown"));
        Menu.openCatalogPanel();
        Assert.False(Menu.TutorialShowing);
        run.Open(Skinscript_Scenes.Studio);
        run.Host.Advance(7);
        Assert.False(Menu.TutorialShowing);
    }
}
