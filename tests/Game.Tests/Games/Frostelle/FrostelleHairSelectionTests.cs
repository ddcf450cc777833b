/*
 * Checks the hair style selection scene, from its cover lifting to the hair scene opening with the
 * chosen style. InSelection opens the scene and the tests drive it through taps, direct handler
 * calls and advanced time. A cover and then a sliding row block input at first, so tests that tap
 * a card or the back button first tap the cover and wait 1.1 seconds. The chosen style travels to
 * the hair scene in Frostelle_GameManager.HairBarNumber, counted from 0.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Frostelle;

public sealed class FrostelleHairSelectionTests
{
    /// <summary>
    /// Seeds the first-time switch as the run is created, so the scene opens as a later visit. The
    /// route through the splash is taken by the tests that use GameManager_Gen or go back to the
    /// map. The caller owns the run and must dispose it.
    /// </summary>
    private static FrostelleRun InSelection(bool viaSplash = false)
    {
        var r = new FrostelleRun(p => p.SetInt("Frostelle_FirstTime_Playing", 1));
        if (viaSplash)
        {
            r.EnterSplash();
            r.Host.RunUntil(() => r.Scene == FrostelleScenes.Map, 10);
        }
        r.Open(FrostelleScenes.HairSelection);
        return r;
    }

    /// <summary>
    /// Looked up afresh on each use, so it follows the current scene, and it fails with a clear
    /// message when no selection is open.
    /// </summary>
    private static Frostelle_HairSelection Selection => Frostelle_HairSelection.instance ?? throw new InvalidOperationException("no selection");

    [Fact]
    public void TheStartOpensEveryLockAndTheCoverLiftsAfterFourSecondsWithTheRowSlidingIn()
    {
        using var r = InSelection();
        Assert.All(Selection.Locks_Array, l => Assert.False(l!.activeSelf));
        Assert.All(Enumerable.Range(1, 6), n => Assert.True(SceneObject.Find(FrostelleHairSelectionScene.CardName(n))!.GetComponent<Button>()!.interactable));
        Assert.Equal(1, Frostelle_GameManager.Instance.LastPlayedScene);
        Assert.True(Frostelle_MainMenu.isFromBackBtnToSelection);
        Assert.True(Selection.Loading!.activeSelf && Selection.Blocking!.activeSelf);
        r.Host.Advance(3.9);
        Assert.True(Selection.Loading.activeSelf);
        r.Host.Advance(0.2);
        Assert.False(Selection.Loading.activeSelf);
        // The blocker outlasts the cover: it stays until the row has finished sliding, here by 5.1
        // seconds in all.
        Assert.True(Selection.Blocking.activeSelf);
        r.Host.Advance(1);
        Assert.Equal(Frostelle_HairSelection.RowX, Selection.Content!.transform.localPosition.x, 1);
        Assert.False(Selection.Blocking.activeSelf);
    }

    [Fact]
    public void ATapOnTheCoverLiftsItAtOnceAndTheScheduledLiftNeverRuns()
    {
        using var r = InSelection();
        r.Host.Advance(0.5);
        r.Host.Tap("Loading");
        Assert.False(Selection.Loading!.activeSelf);
        Assert.False(Selection.IsInvoking(nameof(Frostelle_HairSelection.LoadingFalse)));
        r.Host.Advance(1.1);
        Assert.False(Selection.Blocking!.activeSelf);
        // By now 1.6 seconds have passed, and 3 more reach 4.6. That runs past the four-second
        // mark, where a lift left scheduled would slide the row again and change x.
        float x = Selection.Content!.transform.localPosition.x;
        r.Host.Advance(3);
        Assert.Equal(x, Selection.Content.transform.localPosition.x);
    }

    /// <summary>
    /// Covers the first, a middle and the last of the six styles. Style 4 stores 3, the scene holds
    /// for 1.1 seconds after the tap and has changed by 1.3, and of all the canvases only number 4
    /// is active.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(6)]
    public void StyleNStoresNMinusOneAndTheHairSceneOpensAfterAMomentWearingIt(int n)
    {
        using var r = InSelection();
        r.Host.Tap("Loading");
        r.Host.Advance(1.1);
        r.Host.Tap(FrostelleHairSelectionScene.CardName(n));
        Assert.Equal(n - 1, Frostelle_GameManager.Instance.HairBarNumber);
        Assert.True(SceneObject.Find(FrostelleHairSelectionScene.CardName(n))!.GetComponent<Animator>()!.enabled);
        r.Host.Advance(1.1);
        Assert.Equal(FrostelleScenes.HairSelection, r.Scene);
        r.Host.Advance(0.2);
        Assert.Equal(FrostelleScenes.HairScene, r.Scene);
        for (int m = 1; m <= FrostelleHairTable.Styles.Length; m++)
            Assert.Equal(m == n, SceneObject.Find(FrostelleHairSalonScene.CanvasName(m)) is { activeInHierarchy: true });
    }

    /// <summary>
    /// Both choices are reported and both ask for the interstitial, but the second replaces the
    /// stored style, 5 giving 4, and must not cause a second scene load.
    /// </summary>
    [Fact]
    public void ASecondTapBeforeTheHairSceneKeepsTheLastStyleAsksAgainAndLoadsOnce()
    {
        using var r = InSelection(viaSplash: true);
        r.Host.Tap("Loading");
        r.Host.Advance(1.1);
        GameManager_Gen.Instance!.InterStatialStr = "";
        Selection.SelectionButton_Func(2);
        Assert.Equal("InGame", GameManager_Gen.Instance.InterStatialStr);
        // Emptied again so that the second request is seen separately from the first.
        GameManager_Gen.Instance.InterStatialStr = "";
        r.Host.Advance(0.5);
        Selection.SelectionButton_Func(5);
        Assert.Equal(4, Frostelle_GameManager.Instance.HairBarNumber);
        Assert.Equal("InGame", GameManager_Gen.Instance.InterStatialStr);
        int loads = 0;
        SceneLoader.sceneLoaded += _ => loads++;
        r.Host.Advance(2);
        Assert.Equal(FrostelleScenes.HairScene, r.Scene);
        Assert.Equal(1, loads);
        var lines = Glamourette.Platform.PlatformServices.Current.Events.Events.Select(e => e.Line).ToList();
        Assert.Contains(lines, l => l.Contains("HairNum_2", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.Contains("HairNum_5", StringComparison.Ordinal));
    }

    // stored "SoundOn_General" -> stored after a toggle, listener volume, on face
    [Theory]
    [InlineData(1, 0, 0f, false)]
    [InlineData(0, 1, 1f, true)]
    [InlineData(2, 2, 0.5f, true)]
    public void TheSoundToggleFlipsTheStoredSwitchAndTheListener(int stored, int after, float volume, bool onFace)
    {
        using var r = InSelection();
        Prefs.SetInt("SoundOn_General", stored);
        // Neither switch position sets 0.5, so the row storing 2 can show that an unknown value
        // leaves the volume, the switch and the face alone.
        AudioListener.volume = 0.5f;
        Selection.SoundOnOffButton();
        Assert.Equal(after, Prefs.GetInt("SoundOn_General"));
        Assert.Equal(volume, AudioListener.volume);
        Assert.Equal(onFace, Selection.SoundOnButton!.GetComponent<Image>()!.enabled);
        // The volume is static and would otherwise carry over into later tests.
        AudioListener.volume = 1f;
    }

    [Fact]
    public void TheBackButtonReportsAndReturnsToTheMap()
    {
        using var r = InSelection(viaSplash: true);
        r.Host.Tap("Loading");
        r.Host.Advance(1.1);
        r.Host.Tap("BackButton");
        r.Host.Advance(1);
        Assert.Equal(FrostelleScenes.Map, r.Scene);
    }

    [Fact]
    public void AStyleNumberBeyondTheTableDrawsTheFirstStyleAndSaysSo()
    {
        using var r = new FrostelleRun(p => p.SetInt("Frostelle_FirstTime_Playing", 1));
        // Set before the scene opens, since the style is drawn then. Valid numbers are 0 to 5, so
        // 9 falls back to the first canvas.
        Frostelle_GameManager.Instance.HairBarNumber = 9;
        r.Open(FrostelleScenes.HairScene);
        Assert.True(r.Logged("hair style 9 is not one of the 6"));
        Assert.True(SceneObject.Find(FrostelleHairSalonScene.CanvasName(1)) is { activeInHierarchy: true });
    }
}
