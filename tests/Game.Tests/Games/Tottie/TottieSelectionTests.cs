/*
 * Checks the doll selection screen: which dolls are open, where the pointer goes, how the dolls
 * appear, and what a tap on an open or a locked doll does. OnSelection enters the game, stores the
 * variant and unlock keys, and only then opens the screen, which takes its state from those keys
 * as it starts. Taps go through the host as a player's would, and their effects are read from the
 * stored keys, the recorded scene switches and the analytics paths. Delays are crossed with
 * Advance, so the order of taps, advances and assertions matters.
 */
using Glamourette.Engine;
using Glamourette.Game;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Tottie;

public sealed class TottieSelectionTests
{
    /// <summary>
    /// Searched for again on each use, so it must be read after the selection scene has opened.
    /// </summary>
    private static Tottie_LevelSelection Sel => EngineObject.FindFirst<Tottie_LevelSelection>()!;

    /// <summary>The game entered in variant A (or B) with the stored unlocks, on the doll selection.</summary>
    private static TottieRun OnSelection(int variant, int[] open, int setIndi)
    {
        var r = new TottieRun();
        Prefs.SetInt(TottieKeys.VarientB, 0);
        r.Enter();
        // The game is entered with variant 0 in either case; the variant under test is stored
        // afterwards, together with the unlocks, just before the screen opens.
        Prefs.SetInt(TottieKeys.VarientB, variant);
        foreach (int d in open) Prefs.SetInt(TottieKeys.DollKey(d), 1);
        Prefs.SetInt(TottieKeys.SetIndiIndux, setIndi);
        r.Open(TottieKeys.Selection);
        r.Host.Step();
        return r;
    }

    // variant | dolls stored open | "setIndiIndux" | playable | pointed doll (-1 none) | "setIndiIndux" after
    [Theory]
    [InlineData(0, new int[0], 0, "0", 0, 0)]
    [InlineData(0, new[] { 1 }, 0, "0,1", 1, 0)]
    [InlineData(0, new[] { 1, 2, 3 }, 0, "0,1,2,3", 3, 1)]
    [InlineData(0, new[] { 1, 2, 3 }, 1, "0,1,2,3", -1, 1)]
    [InlineData(1, new int[0], 0, "0,1,2,3", -1, 1)]
    public void TheDollScreenOpensPointsAndRemembersThePointerFromTheStoredKeys(int variant, int[] open, int setIndi, string playable, int pointed, int setIndiAfter)
    {
        using var r = OnSelection(variant, open, setIndi);
        var sel = Sel;
        // Doll 0 is open with nothing stored. The highest open index is also the expected
        // indiActiveIndux, so "0,1" gives 1. With four dolls open the pointer shows on doll 3
        // once: that visit sets the key to 1, and a stored 1 hides the pointer.
        var expected = playable.Split(',').Select(int.Parse).ToList();
        Assert.Equal(expected.Max(), sel.indiActiveIndux);
        for (int d = 0; d < 4; d++)
        {
            bool isOpen = expected.Contains(d);
            Assert.Equal(isOpen, sel.Playable(d));
            Assert.Equal(!isOpen, sel.lockBadge[d]!.activeSelf);
            Assert.Equal(isOpen, sel.shine[d]!.activeSelf);
            // Locked dolls stay pressable too, since a tap on one has to reach the screen to be
            // answered with a shake.
            Assert.True(sel.character[d]!.interactable);
            Assert.Equal(d == pointed, sel.Indi[d]!.activeSelf);
        }
        Assert.Equal(setIndiAfter, Prefs.GetInt(TottieKeys.SetIndiIndux));
        Assert.Contains("TottieDoll/Selection/Start", r.Paths());
    }

    [Fact]
    public void InVariantBTheDollsPopInOneAfterAnother()
    {
        using var r = OnSelection(1, [], 0);
        var t = Sel.character.Select(b => b!.transform).ToArray();
        // 0.4 s up to 1.2, 0.4 s back to 1, each doll 0.1 s after the one before
        Assert.Equal(0f, t[3].localScale.x, 2);
        // At 0.2 s doll 0 is halfway through growing, while doll 3, which starts at 0.3 s, is
        // still at zero.
        r.Host.Advance(0.2);
        Assert.InRange(t[0].localScale.x, 0.6f, 1.2f);
        Assert.Equal(0f, t[3].localScale.x, 2);
        // At 0.65 s doll 0 is shrinking back from 1.2 and doll 3 is 0.35 s into its growth. The
        // ranges are wide enough not to depend on the exact easing curve.
        r.Host.Advance(0.45);
        Assert.InRange(t[0].localScale.x, 1.0f, 1.2f);
        Assert.InRange(t[3].localScale.x, 0.5f, 1.2f);
        Assert.Equal(0, Sel.particles_array[0]!.Plays);
        // At 1.15 s doll 0 has settled (0.8 s), and its particles have played once, which they had
        // not done while it was still moving.
        r.Host.Advance(0.5);
        Assert.Equal(1f, t[0].localScale.x, 2);
        Assert.Equal(1, Sel.particles_array[0]!.Plays);
        // At 1.35 s doll 3 is done as well: 0.3 s of delay plus 0.8 s of movement ends at 1.1 s.
        r.Host.Advance(0.2);
        Assert.Equal(1f, t[3].localScale.x, 2);
        Assert.Equal(1, Sel.particles_array[3]!.Plays);
    }

    [Fact]
    public void APlayableDollFixesTheDollAndSeasonReportsAndMovesOnAfterATenthOfASecond()
    {
        using var r = OnSelection(0, [1], 0);
        var sel = Sel;
        // Entering the game already went through the recorded switch, so the list is emptied to
        // leave only what the tap causes.
        r.Switches.Clear();
        r.Tap("Doll1");
        var gm = r.Manager;
        Assert.Equal(1, gm.SelectedChar);
        Assert.Equal("Fall", gm.CurrentSeason);
        Assert.Equal("Fall", AsmrGame.Tottie_GameManager.SeasonName);
        Assert.Equal(1, Prefs.GetInt(TottieKeys.SelectedChar));
        Assert.Equal("Selection", Tottie_GameManager.adsPlacementStr);
        var paths = r.Paths();
        int complete = paths.IndexOf("TottieDoll/Selection/Complete");
        // The first condition is needed because IndexOf gives -1 for a missing path, and a season
        // start at index 0 would then pass as the next entry.
        Assert.True(complete >= 0 && paths.IndexOf("TottieDoll/Fall/Start") == complete + 1);
        Assert.Empty(r.Switches);
        // Just over the tenth of a second the screen waits before it switches; the list was still
        // empty right after the tap.
        r.Host.Advance(0.12);
        Assert.Equal([(TottieKeys.Bundle, TottieKeys.Loading)], r.Switches);
        Assert.Equal(TottieKeys.SceneSelection, Tottie_loadingScene.sceneToBeLoad);
        // a tap during the loading pass does nothing more
        sel.MovetoNext(0);
        Assert.Equal(1, r.Paths().Count(p => p == "TottieDoll/Selection/Complete"));
        Assert.Equal(1, gm.SelectedChar);
    }

    /// <summary>
    /// The stored value is inverted: 0 means effects on, 1 means off.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ALockedDollShakesSoundsOnlyWithEffectsOnAndBlocksEveryDollForAMoment(int soundSfx)
    {
        using var r = OnSelection(0, [], 0);
        Prefs.SetInt(TottieKeys.SoundSfx, soundSfx);
        var sel = Sel;
        r.Tap("Doll3");
        Assert.Equal(soundSfx == 0, sel.click!.isPlaying);
        Assert.All(sel.character, b => Assert.False(b!.interactable));
        r.Host.Advance(0.1);
        Assert.NotEqual(0f, sel.character[3]!.transform.localEulerAngles.z, 1);
        r.Switches.Clear();
        // TryTap is used because this press is expected to fail; Tap would fail the test itself.
        Assert.False(r.TryTap("Doll0"));
        // Longer than the 0.1 s delay of an accepted tap, so a press that had slipped through
        // would be in the list by now.
        r.Host.Advance(0.15);
        Assert.Empty(r.Switches);
        // Brings the total to 0.8 s after the tap, when the dolls respond again and the shaken one
        // is upright but still locked.
        r.Host.Advance(0.55);
        Assert.All(sel.character, b => Assert.True(b!.interactable));
        Assert.True(sel.lockBadge[3]!.activeSelf);
        Assert.False(sel.Playable(3));
        Assert.Equal(0f, sel.character[3]!.transform.localEulerAngles.z, 1);
    }

    [Fact]
    public void ThePrivacyNoticeAndTheLinksUseTheGamesOwnPages()
    {
        using var r = OnSelection(0, [], 0);
        var opened = new List<string>();
        // Replaces the link opener with a recorder, so the addresses can be compared in call order
        // and no browser is opened.
        Data.OpenLink = opened.Add;
        var sel = Sel;
        Assert.True(sel.Set1!.activeSelf);
        r.Tap("Set1");
        Assert.Equal(1, Prefs.GetInt(TottieKeys.AccaptPolicy));
        Assert.False(sel.Set1.activeSelf);
        Assert.True(sel.Set2!.activeSelf);
        sel.gotoprivacy();
        sel.gotorateus();
        Assert.Equal([AdsManager.Instance!.PrivacyPolicy_Link, Tottie_LevelSelection.StoreLink], opened);
        Assert.All(opened, l => Assert.StartsWith("https://", l));
    }
}
