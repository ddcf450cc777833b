/*
 * Tests the screen where a doll's activity cards are chosen: what it shows for each doll, what a
 * playable or locked card does, and how a stand-alone card reads its stored value. OnActivities
 * stores the doll and the opened cards and then opens the screen, and Sel finds its component.
 * Scene changes are read from the run's Switches list, which the tests clear just before the
 * action they measure.
 */
using Glamourette.Engine;
using Glamourette.Game;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Tottie;

public sealed class TottieActivityTests
{
    /// <summary>
    /// Looks the component up again on each read, so it follows the scene now open. The ! only
    /// quiets the compiler: with no such screen open the result is null.
    /// </summary>
    private static Tottie_SceneSelection Sel => EngineObject.FindFirst<Tottie_SceneSelection>()!;

    /// <summary>
    /// The doll and its cards are stored before the scene opens, because the screen takes its first
    /// state from them. Only cards 2 and 3 need an entry, under a key made of doll and card. The
    /// caller owns the returned run and disposes it.
    /// </summary>
    private static TottieRun OnActivities(int doll, int[] open)
    {
        var r = new TottieRun();
        Prefs.SetInt(TottieKeys.VarientB, 0);
        r.Enter();
        r.Manager.ChooseDoll(doll);
        foreach (int c in open) Prefs.SetInt(TottieKeys.CardKey(doll, c), 1);
        r.Open(TottieKeys.SceneSelection);
        r.Host.Step();
        return r;
    }

    // doll | cards stored open | first card shown | pointed card | title
    [Theory]
    [InlineData(0, new int[0], 0, 0, "Summer Spa")]
    [InlineData(1, new int[0], 1, 1, "Fall Glow")]
    [InlineData(2, new[] { 2 }, 0, 2, "Spring Spa")]
    [InlineData(3, new[] { 2, 3 }, 1, 3, "Winter Glow")]
    public void TheActivityScreenShowsTheDollsFirstCardSkinAndUnlocks(int doll, int[] open, int first, int pointed, string title)
    {
        // In the rows, dolls 0 and 2 show card 0 and dolls 1 and 3 show card 1. The pointer goes
        // to the highest card stored open, or else to the first card shown: doll 3 with 2 and 3
        // open shows card 1 and points at 3.
        using var r = OnActivities(doll, open);
        var sel = Sel;
        Assert.Equal(first == 0, sel.SceneObj[0]!.activeSelf);
        Assert.Equal(first == 1, sel.SceneObj[1]!.activeSelf);
        Assert.Same(sel.backgroundPng[doll], sel.background!.sprite);
        Assert.Same(sel.MakeUpSprite[doll], sel.MakeUp!.sprite);
        Assert.Same(sel.SpaSp[doll], sel.Spa!.sprite);
        Assert.True(sel.CharActive[doll]!.activeSelf);
        // Together with the line above, this proves that the chosen doll is the one active and
        // that no other is left on.
        Assert.Single(sel.CharActive, c => c!.activeSelf);
        Assert.Equal(pointed, sel.indiActiveIndux);
        Assert.Single(sel.Indi, i => i!.activeSelf);
        Assert.True(sel.Indi[pointed]!.activeSelf);
        for (int c = 0; c < 4; c++)
        {
            // Cards 0 and 1 are playable with nothing stored, even the one this doll does not
            // show; 2 and 3 wait for their key. The lock badge is the exact opposite.
            bool playable = c < 2 || open.Contains(c);
            Assert.Equal(playable, Tottie_SceneSelection.Playable(doll, c));
            Assert.Equal(!playable, sel.lockBadge[c]!.activeSelf);
        }
        Assert.Equal(title, SceneObject.Find(title)!.GetComponent<Text>()!.text);
    }

    // doll | card | scene | placement
    [Theory]
    [InlineData(0, 0, TottieKeys.Spa, "SpaBtnClickedOnSceneSelection")]
    [InlineData(1, 1, TottieKeys.DeepCleaning, "DeepCleaningBtnClickedOnSceneSelection")]
    [InlineData(2, 2, TottieKeys.Makeup, "MakeupBtnClickedOnSceneSelection")]
    [InlineData(3, 3, TottieKeys.DressUp, "DressUpBtnClickedOnSceneSelection")]
    public void APlayableCardReportsAndGoesThroughTheLoadingSceneWithItsPlacement(int doll, int card, string scene, string placement)
    {
        using var r = OnActivities(doll, [2, 3]);
        // Getting here made switches of its own, which would upset the exact list compared below.
        r.Switches.Clear();
        r.Tap("Card" + card);
        Assert.Equal(card, Sel.CurrentSceneIndux);
        Assert.Equal(card, r.Manager.SceneThatCharCanPlayed);
        Assert.Contains($"TottieDoll/{TottieKeys.Seasons[doll]}/{r.Manager.CurrentScaneName}/Complete", r.Paths());
        // The switch is held back after the tap: none at 0.15 s, exactly one by 0.25 s. It goes to
        // the loading scene, and the real target travels in the static sceneToBeLoad.
        r.Host.Advance(0.15);
        Assert.Empty(r.Switches);
        r.Host.Advance(0.1);
        Assert.Equal([(TottieKeys.Bundle, TottieKeys.Loading)], r.Switches);
        Assert.Equal(scene, Tottie_loadingScene.sceneToBeLoad);
        Assert.Equal(placement, Tottie_GameManager.adsPlacementStr);
    }

    [Fact]
    public void ALockedCardShakesAndBlocksEveryCardForAMomentAndBackReturnsToTheDolls()
    {
        using var r = OnActivities(0, []);
        var sel = Sel;
        r.Tap("Card2");
        Assert.All(sel.SceneObj, c => Assert.False(c!.GetComponent<Button>()!.enabled));
        // TryTap, because Tap fails the test when a press is refused, and a refusal is what is
        // wanted here. Card 0 is this doll's first card and itself playable, so only the block can
        // stop it.
        Assert.False(r.TryTap("Card0"));
        r.Host.Advance(0.65);
        Assert.All(sel.SceneObj, c => Assert.True(c!.GetComponent<Button>()!.enabled));
        r.Switches.Clear();
        r.Tap("BackButton");
        // a second tap while the way out runs starts no second one
        if (SceneObject.Find("BackButton") is not null) r.TryTap("BackButton");
        Assert.Equal([(TottieKeys.Bundle, TottieKeys.Loading)], r.Switches);
        Assert.Equal(TottieKeys.Selection, Tottie_loadingScene.sceneToBeLoad);
    }

    [Fact]
    public void AStandAloneCardOpensOnlyAboveZero()
    {
        using var r = OnActivities(0, []);
        // Greying and playing follow different conditions: 1 plays in normal colour, 0 is greyed
        // and stays, and -1 stays too but is not greyed.
        foreach (var (value, greyed, plays) in new[] { (1, false, true), (0, true, false), (-1, false, false) })
        {
            Prefs.SetInt("Tottie_Card_Test", value);
            var obj = new SceneObject("StandAlone" + value, ui: true);
            var img = obj.AddComponent<Image>();
            obj.AddComponent<Button>();
            var card = obj.AddComponent<Tottie_SelectScene>();
            card.prefabname = "Tottie_Card_Test";
            card.Scene = TottieKeys.Makeup;
            r.Host.Step();
            Assert.Equal(greyed, img.color == Tottie_SelectScene.Grey);
            // Cleared for each value; otherwise the switch made by the card with 1 would still be
            // counted for 0 and -1.
            r.Switches.Clear();
            card.offclick();
            r.Host.Advance(0.6);
            Assert.Equal(plays, r.Switches.Count == 1);
            r.Host.Advance(0.2);
        }
    }
}
