/*
 * Checks three small advertising helpers of the princess story: the countdown before an
 * interstitial, the object that swaps the top bar for a big banner, and the click that sends a
 * named message. The tests build the helper by hand inside a FrostelleRun, set its public fields
 * and then trigger it. Results are read from object visibility, label text and the log.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Frostelle;

public sealed class FrostelleAdBitsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheAdCountdownRunsOnlyWithAnInterstitialReady(bool ready)
    {
        using var r = new FrostelleRun();
        if (ready) Assert.True(r.Host.RunUntil(() => GameAds.HasInterstitial, 20));
        else Prefs.SetInt("RemoveAds", 0);
        var o = new SceneObject("Loader");
        var loader = o.AddComponent<Frostelle_SdsLoader>();
        loader.Panel = new SceneObject("Panel");
        loader.Panel.SetActive(false);
        var canvas = (RectTransform)Ui.Canvas("C").transform;
        loader.counter = Ui.Label(Ui.Rect(canvas, "Count", Vector2.zero, Vector2.zero, Vector2.one), "", 20, Color.white);
        r.Host.Step();
        // Both readiness flags are cleared after the step, since an advert could have become ready
        // while the run was starting.
        if (!ready) GameConstants.isMaxInterstitialAdReady = GameConstants.isAdmobInterstitialAdReady = false;
        bool has = GameAds.HasInterstitial;
        loader.ShowLoadingAd();
        Assert.Equal(has, loader.Panel.activeSelf);
        if (!has) return;
        Assert.Equal("3 Ad", loader.counter.text);
        // Just over one second takes the label from 3 to 2; two more seconds use up the count,
        // leave the bare "Ad" and close the panel.
        r.Host.Advance(1.05);
        Assert.Equal("2 Ad", loader.counter.text);
        r.Host.Advance(2);
        Assert.Equal("Ad", loader.counter.text);
        Assert.False(loader.Panel.activeSelf);
    }

    [Theory]
    [InlineData("Tottie_Test", false)]
    [InlineData("Frostelle_Test", true)]
    public void TheBigBannerHidesTheTopBarAndShowsTheRectangleOutsideTheDollGame(string scene, bool mrec)
    {
        using var r = new FrostelleRun();
        // The registered scene is empty, so the scene name is what differs between the two cases.
        r.Host.Runtime.Scenes.Register(scene, () => { });
        r.Open(scene);
        var bar = GameManager_Gen.Instance!.Top_Bar!;
        bar.SetActive(true);
        var o = new SceneObject("Big");
        // The object is inactive while the component is added, so the hide flag is already set
        // when it becomes enabled.
        o.SetActive(false);
        o.AddComponent<Frostelle_BigBannerScript>().isHide_TopStandardBar = true;
        o.SetActive(true);
        Assert.False(bar.activeSelf);
        Assert.Equal(mrec, r.Logged("Showing MREC"));
        o.SetActive(false);
        Assert.True(bar.activeSelf);
        Assert.True(r.Logged("Hiding MREC"));
    }

    [Fact]
    public void TheTapMessageReachesOnlyANameTheTargetAnswersTo()
    {
        using var r = new FrostelleRun();
        var target = new SceneObject("Target");
        var hits = target.AddComponent<Counter>();
        var click = new SceneObject("Click").AddComponent<Frostelle_AdsClick>();
        click.TragetObject = target;
        click.SendMessageToTraget = "Hit";
        Assert.True(click.Send());
        click.SendMessageToTraget = "Destroy";
        Assert.False(click.Send());
        Assert.Equal(1, hits.count);
        Assert.True(r.Logged("\"Destroy\" is not something Target answers to"));
    }

    private sealed class Counter : Behaviour
    {
        public int count;

        /// <summary>
        /// Only names declared here can be reached by message, so "Hit" raises the count while
        /// "Destroy" is refused and logged.
        /// </summary>
        protected override void DeclareMethods(NamedMethods t) => t.Add("Hit", () => count++);
    }
}
