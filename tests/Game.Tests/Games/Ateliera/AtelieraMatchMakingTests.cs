/*
 * Checks the opponent search, the venue cards and the versus screen by stepping a simulated host
 * frame by frame, then reading what the components show and what they leave in the statics of
 * Ateliera_Managers. The components are wired by hand with small throwaway objects, so no menu
 * scene is opened. Saved flags are written before the component that depends on them runs. Both
 * searches are judged alike: the photo showing before each step is remembered, and the smiling
 * photo at the stop must follow closely after it.
 */
using Glamourette.Engine;
using Glamourette.Game;
using K = Glamourette.Game.AtelieraSaveKeys;

namespace Glamourette.Game.Tests.Games.Ateliera;

/// <summary>The opponent search, the venue cards and the way from the menu's play into the battle.</summary>
public sealed class AtelieraMatchMakingTests : IDisposable
{
    private readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Character i of the string sets venue flag i, so "010" stores 0, 1, 0 under Theme1, Theme2
    /// and Theme3. Zeros are written as well, which leaves none of the five keys to an earlier
    /// value.
    /// </summary>
    private static void Flags(string flags, int american, int games)
    {
        string[] keys = [K.Theme1, K.Theme2, K.Theme3];
        for (int i = 0; i < 3; i++) Prefs.SetInt(keys[i], flags[i] == '1' ? 1 : 0);
        Prefs.SetInt(K.AmericanPlayed, american);
        Prefs.SetInt(K.GamesPlayed, games);
    }

    /// <summary>Rows marked "mended" differ from the literal table: the newest venue opened always wins.</summary>
    [Theory]
    [InlineData("000", 0, 0, Country.OTHER, "0")]
    [InlineData("100", 0, 0, Country.OTHER, "1")]
    [InlineData("010", 0, 0, Country.OTHER, "2")]
    [InlineData("110", 0, 0, Country.OTHER, "2")]
    [InlineData("001", 0, 0, Country.OTHER, "3")] // mended
    [InlineData("011", 0, 0, Country.OTHER, "3")] // mended
    [InlineData("101", 0, 0, Country.OTHER, "3")] // mended: the gap no longer cycles for ever
    [InlineData("111", 0, 5, Country.OTHER, "3")] // mended: casual until it was played
    [InlineData("111", 1, 2, Country.OTHER, "0")]
    [InlineData("111", 1, 3, Country.OTHER, "0123")]
    [InlineData("111", 1, 2, Country.INDIA, "123")]
    [InlineData("111", 1, 3, Country.INDIA, "0123")]
    public void TheCardsStopOnTheNewestVenueThenOnAnyOnceAllArePlayed(string flags, int american, int games, Country country, string cards)
    {
        Flags(flags, american, games);
        var shuffle = new SceneObject("Cards").AddComponent<Ateliera_CardShuffleManager>();
        shuffle.countryList = country;
        var seen = new HashSet<char>();
        // The pick can be random, so the venues are gathered over 60 draws. If four cards are
        // equally likely, the chance that one of them never turns up is about 4 × 0.75^60, roughly
        // one in eight million.
        for (int i = 0; i < 60; i++)
        {
            shuffle.SetVenueProgressionWise();
            seen.Add((char)('0' + shuffle.venueNum));
        }
        // The set is sorted and joined, so "0123" demands all four cards and "3" demands that no
        // other card ever came up. With all flags set and card 0 played, raising the games count
        // from 2 to 3 widens the result from "0" to "0123".
        Assert.Equal(cards, string.Concat(seen.Order()));
    }

    [Fact]
    public void TheChosenVenueIsNamedOnceAndThePlayButtonFadesInHalfASecondLater()
    {
        Flags("000", 0, 0);
        var group = new SceneObject("Play").AddComponent<CanvasGroup>();
        var shuffle = new SceneObject("Cards").AddComponent<Ateliera_CardShuffleManager>();
        shuffle.playbuttoncanvasGroup = group;
        for (int i = 0; i < 3; i++)
        {
            var card = new SceneObject("Card" + i, ui: true);
            var anim = card.AddComponent<Ateliera_CardScaleAnim>();
            anim.cardImage = card.AddComponent<Image>();
            shuffle.cardsList.Add(anim);
        }
        host.Step();
        shuffle.StartCardShufflingAnim();
        // The theme index is expected at 1.55 seconds already, while the match flag and the
        // venue's name are only read at 1.85.
        host.Advance(1.55);
        Assert.Equal(Ateliera_Managers.NewYorkCasual, Ateliera_Managers.CURRENT_THEME_INDEX);
        host.Advance(0.3);
        Assert.True(shuffle.matched);
        Assert.Equal("NewYork_Casual", Ateliera_CardShuffleManager.currentVenueSelected);
        // A second stop with another card in venueNum must not rename the venue, which shows that
        // the name is fixed by the first stop.
        shuffle.venueNum = Ateliera_CardShuffleManager.BeachCard;
        shuffle.Stop();
        Assert.Equal("NewYork_Casual", Ateliera_CardShuffleManager.currentVenueSelected);
        Assert.False(group.interactable);
        host.Advance(1.0);
        Assert.Equal(1f, group.alpha, 2);
        Assert.True(group.interactable);
    }

    [Fact]
    public void TheSearchStopsWithinASecondOnARandomNameAndThePhotoAfterTheLastShown()
    {
        var photo = new SceneObject("Photo", ui: true).AddComponent<Image>();
        var name = new SceneObject("Name", ui: true).AddComponent<Text>();
        var search = new SceneObject("Search").AddComponent<Ateliera_MatchMakingScript>();
        // Each sprite gets a texture of its own, so the reference checks below can tell all 24
        // photos apart.
        var normal = Enumerable.Range(0, 12).Select(i => (Sprite?)Sprite.Create(new Texture2D(2, 2, "N" + i))).ToArray();
        var happy = Enumerable.Range(0, 12).Select(i => (Sprite?)Sprite.Create(new Texture2D(2, 2, "H" + i))).ToArray();
        search.normalAvatarsSelectionList_RealImages = normal;
        search.happyAvatarsSelectionList_RealImages = happy;
        search.opponentImg = photo;
        search.opponentNameText = name;
        // The same component searches eight times, so StartSearching has to clear found. Were it
        // left true, the loop below would not run, and waited would stay 0 and miss the lower
        // bound.
        for (int run = 0; run < 8; run++)
        {
            search.StartSearching();
            double waited = 0;
            Sprite? lastShown = null;
            while (!search.found && waited < 2)
            {
                // Read before the step, so when the loop ends this holds the photo from the frame
                // before the stop and not the final one.
                lastShown = photo.sprite;
                host.Step();
                waited += 1 / 60.0;
            }
            // At 1/60 second a frame this accepts 30 to 61 frames: 29 give 0.483 and 62 give
            // 1.033. The cap of 2 in the loop lies beyond the range, so a search that never stops
            // fails here.
            Assert.InRange(waited, 0.49, 1.02);
            // the smiling photo after the last one flickered (a flicker may share the stop's frame)
            int shownIndex = Array.IndexOf(normal, lastShown);
            Assert.Same(happy[search.i], photo.sprite);
            // The index wraps at 12. If normal photo 11 was last seen, the stop may land on 0, or
            // on 1 when a flicker to 0 happened within the same frame.
            Assert.Contains(search.i, new[] { (shownIndex + 1) % 12, (shownIndex + 2) % 12 });
            Assert.Same(photo.sprite, Ateliera_Managers.opponentPlayerSprite);
            Assert.Equal(name.text, Ateliera_Managers.opponentPlayerName);
            Assert.Contains(name.text, AtelieraOpponentNames.Build());
        }
    }

    [Fact]
    public void TheNameListsKeepTheirBlanksAndRepeats()
    {
        var first = AtelieraOpponentNames.Build();
        Assert.Equal(91, first.Count);
        Assert.Equal(4, first.Count(n => n.EndsWith(' ')));
        // Grouping compares whole strings, so a name with a trailing blank counts as different
        // from the same name without it. Only exact repeats are listed.
        Assert.Equal(["Aarya", "Jaya", "Satya", "Saumya"], first.GroupBy(n => n).Where(g => g.Count() == 2).Select(g => g.Key).Order());
        Assert.Equal("Zoya ", first[56]);
        // The two lists differ at index 56: the first keeps the trailing blank and the second has
        // none.
        Assert.Equal("Zoya", AtelieraOpponentNames.BuildSecond()[56]);
    }
}

/// <summary>The tween-driven versus screen on a small fixture.</summary>
public sealed class AtelieraVersusFixtureTests : IDisposable
{
    private readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheTagsFadeInTheRivalIsNamedAfterTwoAndAHalfSecondsThenTheStripRisesAndTheCardsShuffle()
    {
        // Stored before the versus screen exists, so the name is there whenever the screen comes
        // to read it.
        Prefs.SetString(AtelieraSaveKeys.PlayerName, "Mira");
        var canvas = Ui.Canvas("C");
        var screen = Ui.Stretch(canvas.transform, "Vs");
        var strip = Ui.Rect(screen, "Strip", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(1000, 400));
        var tags = strip.sceneObject.AddComponent<CanvasGroup>();
        Text T(string n) => Ui.Label(Ui.Rect(strip, n, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(300, 80)), "", 40, Color.white);
        Image I(string n) => Ui.Picture(Ui.Rect(strip, n, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(100, 100)), null);
        var cards = Ui.Stretch(screen, "Cards");
        var cardsGroup = cards.sceneObject.AddComponent<CanvasGroup>();
        cardsGroup.alpha = 0f;
        // The cards start transparent and inactive, so finding them active later proves that the
        // versus screen switched them on.
        cards.sceneObject.SetActive(false);
        var shuffle = new SceneObject("Shuffle").AddComponent<Ateliera_CardShuffleManager>();
        var card = new SceneObject("Card", ui: true);
        var anim = card.AddComponent<Ateliera_CardScaleAnim>();
        anim.cardImage = card.AddComponent<Image>();
        shuffle.cardsList.Add(anim);
        var normal = Enumerable.Range(0, 12).Select(i => (Sprite?)Sprite.Create(new Texture2D(2, 2, "N" + i))).ToArray();
        var happy = Enumerable.Range(0, 12).Select(i => (Sprite?)Sprite.Create(new Texture2D(2, 2, "H" + i))).ToArray();
        // The fields are filled after the component is added but before the first step, so its
        // frame updates find everything in place.
        var vs = screen.sceneObject.AddComponent<Ateliera_Vs_Screen1>();
        (vs.rectTransform, vs.playersNameRect, vs.namesTagcanvasGroup, vs.venueCardscanvasGroup) = (screen, strip, tags, cardsGroup);
        (vs.playerName, vs.playerName_1, vs.opponentName, vs.opponentName_1) = (T("P"), T("P1"), T("O"), T("O1"));
        (vs.playerImg, vs.playerImg_1, vs.opponentImg, vs.opponentImg_1) = (I("PI"), I("PI1"), I("OI"), I("OI1"));
        vs.normalAvatarsSelectionList_RealImages = normal;
        vs.happyAvatarsSelectionList_RealImages = happy;
        vs.cardShuffleManager = shuffle;
        host.Step(2);
        // The strip's start depends on the screen's height: with a screen 1920 high and the strip
        // 400 high, y is (1920 - 400) / 2 = 760.
        Assert.Equal((screen.rect.height - strip.rect.height) * 0.5f, strip.localPosition.y, 1);
        Assert.Equal("Mira", vs.playerName_1.text);

        host.Advance(1.1);
        Assert.Equal(1f, tags.alpha, 2);
        Sprite? last = null;
        // The search must still be running when this loop starts. Otherwise last stays null,
        // IndexOf gives -1, and only photos 0 and 1 would be accepted.
        while (vs.shuffle)
        {
            last = vs.opponentImg.sprite;
            host.Step();
        }
        // the photo shown is the smiling one after the last flickered (a flicker may share the stop's frame)
        int seen = Array.IndexOf(normal, last);
        Assert.Same(happy[vs.i], vs.opponentImg.sprite);
        Assert.Contains(vs.i, new[] { (seen + 1) % 12, (seen + 2) % 12 });
        Assert.Equal(vs.opponentName.text, vs.opponentName_1.text);
        Assert.Contains(vs.opponentName.text, AtelieraOpponentNames.BuildSecond());
        Assert.Equal(vs.opponentName.text, Ateliera_Managers.opponentPlayerName);

        host.Advance(1.2);
        Assert.Equal(60f, strip.localPosition.y, 1);
        Assert.True(cards.sceneObject.activeSelf);
        host.Advance(2.5);
        // Nothing here calls the shuffle manager directly, so a match shows that the versus screen
        // itself set the cards going.
        Assert.True(shuffle.matched);
    }
}
