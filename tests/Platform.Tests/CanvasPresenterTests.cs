/*
 * Shows ads, banners, toasts and the consent form through CanvasAdPresenter and checks the
 * resulting scene objects by path, text, size and draw order. An ad test loads, advances the host
 * beyond the load latency, shows, then steps so that the overlay exists before it is read or
 * tapped. The picture test takes a clean screenshot first and compares later ones with it pixel by
 * pixel. Its two behaviours differ in their wait: Camera holds back until the screen is clear,
 * Snap only until the end of the frame.
 */
namespace Glamourette.Platform.Tests;

public sealed class CanvasPresenterTests
{
    /// <summary>
    /// The default settings cut the load latency to 0.1 s, which is why Advance(0.2) is enough to
    /// finish a load. Settings passed in replace that text whole, so a caller who still needs the
    /// short latency must repeat it.
    /// </summary>
    private static TestPlatform Start(string? settings = null)
    {
        var t = new TestPlatform(settings ?? """{"adLoadLatencySeconds": 0.1}""", presenter: new CanvasAdPresenter());
        t.Host.Input = t.Host.Input with { Pointer = new Vector2(5, 5) };
        return t;
    }

    /// <summary>
    /// A missing object or Text component throws here, so a wrong path fails the test rather than
    /// giving an empty string.
    /// </summary>
    private static string TextUnder(string path) => SceneObject.Find(path)!.GetComponent<Text>()!.text;

    [Fact]
    public void ARewardedOverlayCountsDownAndClosingEarlyPaysNothing()
    {
        using var t = Start();
        var ads = t.StartPrimary();
        var probe = new ThreadProbe();
        ads.Rewarded.RewardReceived += (_, _) => probe.Hit("reward");
        ads.Rewarded.ClosedWithoutReward += _ => probe.Hit("closed early");
        ads.Rewarded.Hidden += _ => probe.Hit("hidden");
        ads.LoadRewarded("rew-0001");
        t.Host.Advance(0.2);
        ads.ShowRewarded("rew-0001");
        t.Host.Step(2);

        var overlay = SceneObject.Find("Platform Overlay/Screens/Test Ad Overlay");
        Assert.True(EngineObject.Alive(overlay));
        Assert.Equal("Test ad", TextUnder("Platform Overlay/Screens/Test Ad Overlay/Test Ad Body/Title"));
        Assert.Equal("Rewarded · Glam Test Network", TextUnder("Platform Overlay/Screens/Test Ad Overlay/Test Ad Body/Format"));
        Assert.Equal("Reward in 5 s", TextUnder("Platform Overlay/Screens/Test Ad Overlay/Test Ad Body/Countdown"));
        Assert.Equal(CanvasAdPresenter.SortingOrder, SceneObject.Find("Platform Overlay")!.GetComponent<Canvas>()!.sortingOrder);

        // Two simulated seconds take the countdown from 5 to 3, so the tap on the close button
        // comes with 3 s still to run and no reward is due.
        t.Host.Advance(2);
        Assert.Equal("Reward in 3 s", TextUnder("Platform Overlay/Screens/Test Ad Overlay/Test Ad Body/Countdown"));
        t.Host.Tap("Test Ad Close");
        t.Host.Step();

        // The whole list is compared, so this proves three things: no reward came, each closing
        // event came once, and "closed early" came before "hidden".
        Assert.Equal(["closed early", "hidden"], probe.Seen);
        Assert.Null(SceneObject.Find("Test Ad Overlay"));
    }

    [Fact]
    public void AnInterstitialsCloseButtonWorksOnlyAfterItsCountdown()
    {
        using var t = Start();
        var ads = t.StartPrimary();
        // The handlers count with Interlocked, so the totals hold whichever thread raises the
        // events.
        int hidden = 0, clicks = 0;
        ads.Interstitial.Hidden += _ => Interlocked.Increment(ref hidden);
        ads.Interstitial.Clicked += _ => Interlocked.Increment(ref clicks);
        ads.LoadInterstitial("inter-0001");
        t.Host.Advance(0.2);
        ads.ShowInterstitial("inter-0001");
        t.Host.Step(2);

        // Both taps fall within the countdown. The one on the close button does nothing, while the
        // one on the title counts as a click on the ad, hence 0 hidden and 1 click.
        t.Host.Tap("Test Ad Close");
        t.Host.Tap("Platform Overlay/Screens/Test Ad Overlay/Test Ad Body/Title");
        t.Host.Step();
        Assert.Equal((0, 1), (hidden, clicks));
        Assert.False(SceneObject.Find("Test Ad Close")!.GetComponent<Button>()!.interactable);

        t.Host.Advance(2);
        Assert.Equal("You can close the ad", TextUnder("Platform Overlay/Screens/Test Ad Overlay/Test Ad Body/Countdown"));
        t.Host.Tap("Test Ad Close");
        t.Host.Step();
        Assert.Equal(1, hidden);
    }

    [Fact]
    public void TheConsentFormIsAnsweredByItsButtons()
    {
        using var t = Start("""{"consentRegion": "EEA"}""");
        var consent = t.Services.ConsentSdk;
        bool done = false;
        // The form is requested from the update's callback because the status must be known first.
        // The flag is set only by the inner callback, so it stays false while the form waits for
        // an answer.
        consent.RequestConsentInfoUpdate(new ConsentRequestParameters(), _ => consent.LoadAndShowConsentFormIfRequired(_ => done = true));
        t.Host.Advance(0.5);
        Assert.True(EngineObject.Alive(SceneObject.Find("Consent Form")));
        Assert.False(done);

        t.Host.Tap("Consent Decline");
        t.Host.Step();

        Assert.True(done);
        // The string has one character for each of ten purposes, and declining sets them all to 0.
        Assert.Equal("0000000000", PlatformPrefs.Store.GetString(IabKeys.PurposeConsents));
        Assert.Null(SceneObject.Find("Consent Form"));
    }

    [Fact]
    public void BannersSitAtTheirPositionsAndACollapsibleOneCollapses()
    {
        using var t = Start();
        var ads = t.StartPrimary();
        ads.CreateMrec("mrec-0001", BannerPosition.TopCentre);
        ads.ShowMrec("mrec-0001");
        var fallback = t.Services.FallbackAds.CreateBanner("fb-banner-0001", FallbackAdSize.FullWidthAdaptive, BannerPosition.BottomCentre);
        // This extra on the request is what the IsCollapsible check below relies on.
        fallback.Load(new FallbackAdRequest().AddExtra("collapsible", "bottom"));
        t.Host.Advance(0.2);

        Vector2 screen = t.Host.Runtime.Scenes.ScreenSize;
        Assert.True(ScreenGeometry.TryGetScreenCenter(SceneObject.Find("Test Ad Mrec")!, out var top));
        Assert.True(ScreenGeometry.TryGetScreenCenter(SceneObject.Find("Test Ad Banner")!, out var bottom));
        // Screen y grows upwards, so the rectangle at the top must lie above 60% of the height and
        // the banner at the bottom below 30%.
        Assert.True(top.y > screen.y * 0.6f && bottom.y < screen.y * 0.3f, $"{top} {bottom}");
        Assert.True(fallback.IsCollapsible);
        var rt = SceneObject.Find("Test Ad Banner")!.rectTransform!;
        Assert.Equal(screen.x, rt.sizeDelta.x);
        // Read before the tap, because collapsing changes the size of this same transform.
        float expanded = rt.sizeDelta.y;

        t.Host.Tap("Platform Overlay/Banners/Test Ad Banner/Test Ad Collapse");
        Assert.True(rt.sizeDelta.y < expanded);
        // The button goes away with the collapse, so the banner can't be collapsed twice.
        Assert.Null(SceneObject.Find("Platform Overlay/Banners/Test Ad Banner/Test Ad Collapse"));

        ads.HideMrec("mrec-0001");
        t.Host.Step();
        Assert.Null(SceneObject.Find("Test Ad Mrec"));
    }

    [Fact]
    public void TheBottomBannersHeightIsWhatItCoversAndTheRectangleAtTheTopCountsForNothing()
    {
        // Built here instead of through Start because the test needs the presenter itself to read
        // BottomBannerHeight.
        var presenter = new CanvasAdPresenter();
        using var t = new TestPlatform("""{"adLoadLatencySeconds": 0.1}""", presenter: presenter);
        var ads = t.StartPrimary();
        Assert.Equal(0f, presenter.BottomBannerHeight);
        ads.CreateMrec("mrec-0001", BannerPosition.TopCentre);
        ads.ShowMrec("mrec-0001");
        t.Host.Advance(0.2);
        Assert.Equal(0f, presenter.BottomBannerHeight);
        ads.CreateBanner("banner-0001", BannerPosition.BottomCentre);
        ads.ShowBanner("banner-0001");
        t.Host.Advance(0.2);
        // a 50-point banner on a screen 360 points across
        var screen = t.Host.Runtime.Scenes.ScreenSize;
        // Converts points to pixels by taking the shorter side as 360 points, in either
        // orientation. On a screen 1080 pixels across, 50 points make 50 * 1080 / 360 = 150
        // pixels.
        float expected = 50f * MathF.Min(screen.x, screen.y) / 360f;
        Assert.Equal(expected, presenter.BottomBannerHeight, 2);
        Assert.Equal(expected, SceneObject.Find("Test Ad Banner")!.rectTransform!.sizeDelta.y, 2);
        ads.HideBanner("banner-0001");
        t.Host.Step();
        Assert.Equal(0f, presenter.BottomBannerHeight);
    }

    [Fact]
    public void TheOverlayIsDrawnOverTheScenesCanvasesAndUnderTheToasts()
    {
        using var t = Start();
        var scene = new SceneObject("Scene Canvas", ui: true);
        // A high order on purpose: the test fails if the overlay's sorting order ever drops below
        // that of such a scene canvas.
        scene.AddComponent<Canvas>().sortingOrder = 30000;
        var cover = new SceneObject("Cover", ui: true);
        cover.transform.SetParent(scene.transform, false);
        // Anchors from zero to one stretch the cover over its whole parent, so it lies beneath the
        // ad wherever the ad is drawn.
        cover.rectTransform!.anchorMin = Vector2.zero;
        cover.rectTransform.anchorMax = Vector2.one;
        cover.AddComponent<Image>().color = new Color(0, 1, 0, 1);
        var ads = t.StartPrimary();
        ads.LoadInterstitial("inter-0001");
        t.Host.Advance(0.2);
        ads.ShowInterstitial("inter-0001");
        t.Services.Toast.Show("Saved");
        t.Host.Step(3);

        var items = t.Host.Runtime.RenderList.Items;
        // Items are listed in drawing order, so a higher index is drawn later and on top. The pure
        // green tint picks out the cover.
        int sceneQuad = items.FindIndex(i => i.Kind == DrawKind.Quad && i.Tint.g == 1 && i.Tint.r == 0);
        int adTitle = items.FindIndex(i => i.Kind == DrawKind.Text && i.Text == "Test ad");
        int toast = items.FindIndex(i => i.Kind == DrawKind.Text && i.Text == "Saved");
        // FindIndex gives -1 for a missing item. Requiring the cover at 0 or above and each next
        // index to be greater also rules out a missing title or toast.
        Assert.True(sceneQuad >= 0 && adTitle > sceneQuad && toast > adTitle, $"{sceneQuad} {adTitle} {toast}");
    }

    /// <summary>
    /// Takes its picture only once ScreenCapture reports the screen clear. Shot stays null until
    /// then, which is how the tests see that it is still waiting.
    /// </summary>
    private sealed class Camera : Behaviour
    {
        public Texture2D? Shot;

        public System.Collections.IEnumerator Take()
        {
            yield return ScreenCapture.WhenClear();
            Shot = ScreenCapture.CaptureScreenshotAsTexture();
        }
    }

    /// <summary>
    /// Starts the routine and runs the host until the picture exists; reaching the limit of 30
    /// fails the assertion, so the return value is never null.
    /// </summary>
    private static Texture2D Photo(TestPlatform t)
    {
        var cam = new SceneObject("Photo").AddComponent<Camera>();
        cam.StartRoutine(cam.Take());
        Assert.True(t.Host.RunUntil(() => cam.Shot is not null, 30));
        return cam.Shot!;
    }

    [Fact]
    public void APictureHoldsNoneOfTheAdsOrToastsAndWaitsForAFullScreenAdToClose()
    {
        using var t = Start();
        var scene = new SceneObject("Scene Canvas", ui: true);
        scene.AddComponent<Canvas>().sortingOrder = 10;
        var look = new SceneObject("Look", ui: true);
        look.transform.SetParent(scene.transform, false);
        look.rectTransform!.sizeDelta = new Vector2(500, 700);
        look.AddComponent<Image>().color = new Color(0.9f, 0.3f, 0.5f, 1);
        t.Host.Step(2);
        // Taken before the primary network is started, so it holds the scene alone and serves as
        // the reference for both later comparisons.
        Texture2D clean = Photo(t);

        var ads = t.StartPrimary();
        ads.CreateBanner("banner-0001", BannerPosition.BottomCentre);
        ads.ShowBanner("banner-0001");
        // The rectangle sits in the centre and the banner at the bottom, so either one left in a
        // picture would change its pixels.
        ads.CreateMrec("mrec-0001", BannerPosition.Centre);
        ads.ShowMrec("mrec-0001");
        ads.LoadInterstitial("inter-0001");
        t.Host.Advance(0.5);
        ads.ShowInterstitial("inter-0001");
        t.Services.Toast.Show("Saved to shared/look.png");
        t.Host.Step(3);
        Assert.True(EngineObject.Alive(SceneObject.Find("Test Ad Banner")) && EngineObject.Alive(SceneObject.Find("Test Ad Mrec")));
        Assert.True(t.Services.FullScreenAdUp);

        // Photo can't be used here: it runs until the picture is there, and the test has to act
        // while the camera is still waiting.
        var cam = new SceneObject("Photo").AddComponent<Camera>();
        cam.StartRoutine(cam.Take());
        t.Host.Advance(1);
        Assert.Null(cam.Shot); // the interstitial is up: the camera waits
        // With the second above this makes 3 s, enough for the interstitial's countdown to end and
        // its close button to work.
        t.Host.Advance(2);
        t.Host.Tap("Test Ad Close");
        Assert.True(t.Host.RunUntil(() => cam.Shot is not null, 5));
        Assert.False(t.Services.FullScreenAdUp);
        // Banners are left out of the picture without being destroyed, so they must still be alive
        // afterwards.
        Assert.True(EngineObject.Alive(SceneObject.Find("Test Ad Banner")) && EngineObject.Alive(SceneObject.Find("Test Ad Mrec")));
        Assert.Equal(clean.GetPixels32(), cam.Shot!.GetPixels32());

        // an interstitial that arrives after the banners, over a picture taken at once, is left out too
        ads.LoadInterstitial("inter-0001");
        t.Host.Advance(0.5);
        ads.ShowInterstitial("inter-0001");
        t.Host.Step(2);
        Assert.True(t.Services.FullScreenAdUp);
        // Snap doesn't wait for the ad to close, so this picture is taken with the interstitial up
        // and must still equal the clean one.
        var now = new SceneObject("Now").AddComponent<Snap>();
        now.StartRoutine(now.Take());
        t.Host.Step();
        Assert.Equal(clean.GetPixels32(), now.Shot!.GetPixels32());
    }

    /// <summary>
    /// Captures at the end of the current frame whatever is on screen, which tests the leaving out
    /// itself rather than the waiting.
    /// </summary>
    private sealed class Snap : Behaviour
    {
        public Texture2D? Shot;

        public System.Collections.IEnumerator Take()
        {
            yield return WaitEndOfFrame.Instance;
            Shot = ScreenCapture.CaptureScreenshotAsTexture();
        }
    }
}
