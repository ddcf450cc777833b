/*
 * Covers the level-complete screen and the wallet it pays into, from the reward animation to the
 * return to the studio. Complete brings the drawing scene to that screen on a chosen day; tests
 * then wait about a second and a half for the cash and press a button. The two rules for the
 * rate-us prompt and the interstitial are static functions, tested directly without a scene. The
 * last tests exercise the wallet object and the coin trigger on their own.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Skinscript;

public sealed class LevelCompleteTests : IDisposable
{
    /// <summary>
    /// Null in the tests of the static rules, which need no game; the other tests create the run
    /// themselves because their options differ.
    /// </summary>
    private StudioRun? run;

    public void Dispose() => run?.Dispose();

    /// <summary>
    /// Armed only when the day divides by three and no rating is stored: day 6 arms it, day 4 does
    /// not, and day 3 with a rating does not.
    /// </summary>
    [Theory]
    [InlineData(3, 0, true)]
    [InlineData(6, 0, true)]
    [InlineData(3, 1, false)]
    [InlineData(4, 0, false)]
    [InlineData(1, 0, false)]
    public void TheRateUsPromptIsArmedEveryThirdDayUntilRated(int day, int rated, bool armed) =>
        Assert.Equal(armed, Skinscript_levelCompleteScreen.ShouldArmRateUs(day, rated));

    /// <summary>
    /// Variant 4 on day 1 is the one listed case that does not ask; from day 2 that variant asks
    /// like the others.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(2, 1, true)]
    [InlineData(3, 1, true)]
    [InlineData(4, 1, false)]
    [InlineData(1, 2, true)]
    [InlineData(2, 2, true)]
    [InlineData(3, 2, true)]
    [InlineData(4, 2, true)]
    public void NoThanksAsksForTheInterstitialByTheTimerVariantAndTheDay(int variant, int day, bool asks) =>
        Assert.Equal(asks, Skinscript_levelCompleteScreen.ShouldAskInterstitial(variant, day));

    /// <summary>The drawing scene skipped to its level-complete screen on a given day, its result animation over.</summary>
    private Skinscript_levelCompleteScreen Complete(int day, int rated = 0, int adsTimer = 4)
    {
        // Stored in the field so Dispose can end it, and in a local so the code below needs no
        // null checks.
        var r = run = new StudioRun(StudioRun.InstantAds);
        // The preferences go in after the run is created and before the scene opens, so the screen
        // finds this day, rating and variant.
        Prefs.SetInt("topLevelNumber", day - 1);
        Prefs.SetInt("SkinscriptRateUs", rated);
        Prefs.SetInt("adsABTestTimer", adsTimer);
        r.Open(Skinscript_Scenes.Gameplay);
        r.Host.Advance(1.1);
        // Jumps to the end of the drawing, so no strokes have to be simulated to reach the result.
        DrawingRun.Gameplay.SkipReward();
        var screen = DrawingRun.Gameplay.levelComplete!;
        Assert.True(r.Host.RunUntil(() => screen.sceneObject.activeInHierarchy, 2));
        return screen;
    }

    [Fact]
    public void TheResultPaysTwoHundredOnceShowsTheWalletAndOpensTheArmedRateUsPanel()
    {
        var screen = Complete(3);
        var r = run!;
        Assert.True(dontDestroyScript.instance!.cashBox!.activeSelf);
        // the cash box sits clear of the medium rectangle (300 x 250 points across the top, 750 of 1920 px) and above the card
        var box = DrawingRun.ScreenRect(dontDestroyScript.instance.cashBox);
        var card = DrawingRun.ScreenRect(screen.transform.Find("Card")!.sceneObject);
        // Screen y grows upwards, so the box must end below 1 - 750 / 1920, about 61 percent of
        // the height, and above the top of the card.
        Assert.InRange(box.yMax, card.yMax, Screen.height * (1f - 750f / 1920f));
        Assert.True(screen.rateUsArmed);
        // Nothing is paid while the result animation still runs; the cash arrives when it ends.
        Assert.Equal(0, Prefs.GetInt("myWalletPoints"));
        r.Host.Advance(1.55);
        Assert.Equal(200, Prefs.GetInt("myWalletPoints"));
        // Reports the end a second time by hand, after the animation has already done so, to show
        // that the payment is made only once.
        screen.ResultEnded();
        Assert.Equal(200, Prefs.GetInt("myWalletPoints"));
        Assert.Equal("200", dontDestroyScript.instance.myWallet!.text);
        Assert.True(rateusPanel.instance!.sceneObject.activeInHierarchy);

        // the close button answers after half a second and its fade
        var close = rateusPanel.instance.closeBtn!.GetComponent<Button>()!;
        Assert.False(close.enabled);
        r.Host.Advance(1.6);
        Assert.True(close.enabled);
        var opened = new List<string>();
        // Replaces the link opener with the list's Add, so the test can read which page was
        // requested.
        Data.OpenLink = opened.Add;
        rateusPanel.instance.rateUsBtnFun();
        Assert.Equal([Skinscript_SettingsUI.StorePage], opened);
        // The stored 1 is what keeps the prompt from being armed on later third days.
        Assert.Equal(1, Prefs.GetInt("SkinscriptRateUs"));
        r.Host.Advance(0.6);
        Assert.False(rateusPanel.instance.sceneObject.activeSelf);
    }

    [Theory]
    [InlineData(4, 1, true)]
    [InlineData(4, 2, true)]
    [InlineData(1, 1, true)]
    public void NoThanksLeavesOnceForTheStudioWithTheCashKept(int variant, int day, bool interstitial)
    {
        var screen = Complete(day, adsTimer: variant);
        var r = run!;
        r.Host.Advance(1.55);
        // Emptied first, so a value found after the button press can only come from that press.
        GameManager_Gen.Instance!.InterStatialStr = "";
        // leaving while the coins fly loses none
        Assert.True(Skinscript_ItemFlyEffect.instance!.InFlight > 0);
        screen.NoThanksBtnFun();
        // The second press must change nothing, since leaving is already under way.
        screen.NoThanksBtnFun();
        // The rule decides the outcome: variant 4 on day 1 leaves the string empty, the other two
        // rows set "in_game_ad".
        Assert.Equal(Skinscript_levelCompleteScreen.ShouldAskInterstitial(variant, day) && interstitial ? "in_game_ad" : "", GameManager_Gen.Instance.InterStatialStr);
        Assert.False(dontDestroyScript.instance!.cashBox!.activeSelf);
        Assert.True(r.Host.RunUntil(() => r.Scene == Skinscript_Scenes.Studio, 2));
        Assert.True(Skinscript_GameManager.isCustomerTaskDone);
        // back in its resting place for the studio
        var boxPlace = (RectTransform)dontDestroyScript.instance.cashBox.transform;
        Assert.Equal((dontDestroyScript.CashBoxHomeAnchor, dontDestroyScript.CashBoxHomePosition), (boxPlace.anchorMin, boxPlace.anchoredPosition));
        Assert.Equal(200, Prefs.GetInt("myWalletPoints"));
    }

    /// <summary>
    /// With null the video is not closed early, so it pays a second 200 and leaves for the studio.
    /// Closing it after two seconds keeps the first 200 and stays on the screen.
    /// </summary>
    [Theory]
    [InlineData(null, 400, true)]
    [InlineData(2.0, 200, false)]
    public void ClaimTwiceDoublesTheCashOnlyForAWatchedVideo(double? closeAfter, int cash, bool leaves)
    {
        var screen = Complete(1);
        var r = run!;
        r.Host.Advance(1.55);
        r.UntilAdsLoaded();
        r.Presenter.CloseAfterSeconds = closeAfter;
        screen.ClaimBtnFun();
        // The pending item is cleared for a finished and for an abandoned video alike, so this
        // wait serves both cases.
        r.Host.RunUntil(() => Skinscript_GameManager.unlockItemString.Length == 0, 20);
        r.Host.Advance(1.5);
        Assert.Equal(cash, Prefs.GetInt("myWalletPoints"));
        Assert.Equal(leaves, r.Scene == Skinscript_Scenes.Studio);
        Assert.Equal("", Skinscript_GameManager.unlockItemString);
    }

    [Fact]
    public void ASecondWalletStaysUnregisteredAndThePlayFadeCarriesAcrossALoad()
    {
        var r = run = new StudioRun();
        r.Open(Skinscript_Scenes.Splash);
        var wallet = dontDestroyScript.instance!;
        var second = new SceneObject("Wallet2").AddComponent<dontDestroyScript>();
        r.Host.Step();
        // The first wallet keeps the shared instance, while the second object lives on without
        // being destroyed.
        Assert.Same(wallet, dontDestroyScript.instance);
        Assert.True(EngineObject.Alive(second));

        wallet.playBtnFadeScreenEffect();
        r.Host.Advance(1.0);
        var fade = wallet.fadeScreenEffect!;
        Assert.True(fade.sceneObject.activeSelf);
        // After one second the cover is nearly opaque, which hides the scene change that follows.
        Assert.InRange(fade.color.a, 0.9f, 1f);
        r.Open(Skinscript_Scenes.Studio);
        r.Host.Advance(0.5);
        // The same fade object is still in use after the load: half clear at 0.5 seconds and
        // switched off by 1.1.
        Assert.InRange(fade.color.a, 0.3f, 0.7f);
        r.Host.Advance(0.6);
        Assert.False(fade.sceneObject.activeSelf);

        // Taking 50 from an empty wallet must leave 0, not a negative balance.
        wallet.AddBucks(-50);
        Assert.Equal(0, wallet.getMyWalletBucks());
    }

    [Fact]
    public void TheCoinTriggerTruncatesItsCountAndFliesOnlyKnownKinds()
    {
        var r = run = new StudioRun();
        r.Open(Skinscript_Scenes.Studio);
        dontDestroyScript.instance!.enableCashBox();
        var trigger = Skinscript_OverLayCalling.Instance!.coinsExample!;
        var label = new SceneObject("Label", ui: true).AddComponent<Text>();
        trigger.mItemNumberText = label;
        // The fraction is cut off, not rounded, so 7.9 becomes 7.
        trigger.OnSetNumber(7.9f);
        Assert.Equal(7, trigger.mItemNumber);
        Assert.Equal("Number:7", label.text);
        var from = Skinscript_OverLayCalling.Instance.centerPoint!;
        // The return value is the number of coins sent flying, equal to the count for a known kind
        // and 0 for an unknown name.
        Assert.Equal(7, trigger.OnClickMoney(from));
        trigger.mItemName = "sparkle";
        Assert.Equal(0, trigger.OnClickMoney(from));
        // Switching to diamonds replaces the unknown kind with a known one, so the same trigger
        // works again, in the reverse direction too.
        trigger.OnSetDiamond(true);
        Assert.Equal(7, trigger.OnClickMoney(from));
        Assert.Equal(7, trigger.OnClickMoney_reverse(from));
    }
}
