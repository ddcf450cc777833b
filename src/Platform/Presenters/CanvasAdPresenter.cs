/*
 * Builds its overlay canvas on first use, and again if it was destroyed, with one layer for
 * banners and one above it for full-screen ads and the consent form. Ads and banners are kept in
 * dictionaries that lead from the session or banner to its scene object; the form lives only in
 * its own closure. Taps go to the session or banner, and their Ended and Changed events come back
 * here to remove or update what is drawn. Refresh must run each frame to keep countdowns and close
 * buttons current.
 */
namespace Glamourette.Platform;

/// <summary>
/// Draws what the SDK stand-ins show, on a kept overlay canvas above every scene canvas (only the
/// toasts go over it): a full-screen test ad with its countdown and close button, banners and
/// rectangles at their positions, the consent form with its two buttons, and toasts (the engine's
/// toast overlay). Sizes follow a phone of 360 points across the shorter side of the logical screen.
/// Object names for taps: "Test Ad Close", "Test Ad Body", "Test Ad Banner" / "Test Ad Mrec",
/// "Test Ad Collapse", "Consent Accept", "Consent Decline".
/// </summary>
public sealed class CanvasAdPresenter : IAdPresenter
{
    /// <summary>
    /// One below the toasts, so a toast stays readable over an ad.
    /// </summary>
    public const int SortingOrder = ToastOverlay.SortingOrder - 1;

    private static readonly Color Backdrop = new(0.07f, 0.04f, 0.10f, 0.94f);
    private static readonly Color CardColour = new(0.95f, 0.47f, 0.66f, 1f);
    private static readonly Color ButtonColour = new(0.20f, 0.12f, 0.26f, 1f);

    /// <summary>
    /// An entry is added when the ad is drawn and removed when the session raises Ended. Its
    /// overlay may be destroyed earlier, so users of the map check Alive.
    /// </summary>
    private readonly Dictionary<AdSession, Shown> ads = new();
    private readonly Dictionary<ScreenBanner, SceneObject> banners = new();
    /// <summary>
    /// EnsureRoot sets the root and both layers together, so a live root means the layers are set.
    /// </summary>
    private SceneObject? root;
    private Transform? bannerLayer;
    private Transform? screenLayer;
    private PlatformServices? services;

    private sealed class Shown
    {
        public required SceneObject Overlay;
        public required Text Countdown;
        public required Button Close;
    }

    public void Attach(PlatformServices services) => this.services = services;

    /// <summary>
    /// Read afresh at each use, so new objects follow the current screen size. Before Attach it
    /// falls back to the current runtime.
    /// </summary>
    private Vector2 ScreenSize => (services?.Runtime ?? Runtime.Current).Scenes.ScreenSize;

    /// <summary>
    /// Scale for sizes designed on a shorter side of 1080 pixels: 1 at 1080, about 0.67 at 720.
    /// </summary>
    private float Unit => MathF.Min(ScreenSize.x, ScreenSize.y) / 1080f;

    /// <summary>
    /// Pixels for one of the 360 points across the shorter side: 3 at 1080, so a banner 50 points
    /// high takes 150 pixels.
    /// </summary>
    private float PxPerDp => MathF.Min(ScreenSize.x, ScreenSize.y) / 360f;

    /// <summary>The overlay on the screen for a full-screen ad, if it is up.</summary>
    public SceneObject? OverlayOf(AdSession session) => ads.TryGetValue(session, out var s) && EngineObject.Alive(s.Overlay) ? s.Overlay : null;

    /// <summary>The kept overlay: banners first, full-screen ads and forms over them.</summary>
    private void EnsureRoot()
    {
        // Checks Alive and not just null, because the root can have been destroyed while the field
        // still refers to it.
        if (EngineObject.Alive(root)) return;
        root = new SceneObject("Platform Overlay", ui: true);
        // The overlay must outlive a scene change, or an open ad would vanish without its session
        // being closed.
        EngineObject.KeepAcrossScenes(root);
        root.AddComponent<Canvas>().sortingOrder = SortingOrder;
        root.AddComponent<PlatformOverlay>().Owner = this;
        root.AddComponent<NotInCaptures>();                                // ads and forms are never in the game's pictures
        bannerLayer = Stretch("Banners", root.transform).transform;
        screenLayer = Stretch("Screens", root.transform).transform;
    }

    private Transform Banners()
    {
        EnsureRoot();
        return bannerLayer!;
    }

    private Transform Screens()
    {
        EnsureRoot();
        return screenLayer!;
    }

    // ---- full-screen ads ----

    public void ShowFullScreenAd(AdSession session)
    {
        float u = Unit;
        var overlay = Stretch("Test Ad Overlay", Screens());
        Fill(overlay, Backdrop);                                           // takes every tap meant for the game below

        var card = Box("Test Ad Body", overlay.transform, new Vector2(0.08f, 0.22f), new Vector2(0.92f, 0.78f));
        Fill(card, CardColour);
        // The whole card is the click target; the labels on it let taps through.
        card.AddComponent<Button>().onClick.AddListener(session.Click);
        Label("Title", card.transform, session.Title, (int)(120 * u), Color.white, new Vector2(0, 0.62f), new Vector2(1, 0.9f));
        Label("Format", card.transform, $"{Capital(AdSession.FormatName(session.Format))} · {session.NetworkName}", (int)(46 * u), Color.white, new Vector2(0, 0.48f), new Vector2(1, 0.6f));
        var countdown = Label("Countdown", card.transform, "", (int)(58 * u), Color.white, new Vector2(0, 0.12f), new Vector2(1, 0.36f));

        var closeObj = new SceneObject("Test Ad Close", ui: true);
        closeObj.transform.SetParent(overlay.transform, false);
        var crt = closeObj.rectTransform!;
        // Anchor and pivot share the top right corner, so the negative offsets move the button
        // inwards: at unit 1 it sits 36 pixels from both edges.
        crt.anchorMin = crt.anchorMax = crt.pivot = Vector2.one;
        crt.anchoredPosition = new Vector2(-36 * u, -36 * u);
        crt.sizeDelta = new Vector2(260 * u, 120 * u);
        Fill(closeObj, ButtonColour);
        var close = closeObj.AddComponent<Button>();
        // The session decides: Close returns false and changes nothing until closing is allowed,
        // even if the button were pressed early. When it succeeds, Ended takes the overlay down.
        close.onClick.AddListener(() => session.Close());
        Label("Label", closeObj.transform, "Close", (int)(50 * u), Color.white, Vector2.zero, Vector2.one);

        // Must be stored before the Refresh below, which fills in only the ads found in this map.
        ads[session] = new Shown { Overlay = overlay, Countdown = countdown, Close = close };
        session.Ended += s =>
        {
            // The entry goes first, then the overlay if it still exists, so an overlay destroyed
            // elsewhere is not destroyed twice.
            if (ads.Remove(s, out var shown) && EngineObject.Alive(shown.Overlay)) EngineObject.Destroy(shown.Overlay);
        };
        Log.Info($"Ad overlay shown: {session.Caption}");
        // Sets the countdown text and the button state now, so the ad does not start with an empty
        // countdown.
        Refresh();
    }

    /// <summary>Updates countdowns and close buttons (once a frame).</summary>
    internal void Refresh()
    {
        foreach (var (session, shown) in ads)
        {
            if (!EngineObject.Alive(shown.Overlay)) continue;
            // Rounds up so the count shows 1 until the time is over: 4.2 gives 5. The tiny
            // subtraction absorbs floating-point noise, so a value a hair above 2 shows 2 and not
            // 3.
            int left = (int)Math.Ceiling(session.CountdownSeconds - 1e-9);
            // A rewarded ad counts down to its reward while its close button already works, as it
            // may be closed at any time; the others count down to the close button itself.
            shown.Countdown.text = session.IsRewarded
                ? session.RewardGranted ? "Reward granted" : $"Reward in {left} s"
                : session.CanClose ? "You can close the ad" : $"Close in {left} s";
            shown.Close.interactable = session.CanClose;
        }
    }

    // ---- banners ----

    public void ShowBanner(ScreenBanner banner)
    {
        // Showing a banner that is already up does nothing; one whose object was destroyed is
        // drawn again.
        if (banners.TryGetValue(banner, out var old) && EngineObject.Alive(old)) return;
        var o = new SceneObject(banner.Format == AdFormat.Mrec ? "Test Ad Mrec" : "Test Ad Banner", ui: true);
        o.transform.SetParent(Banners(), false);
        Fill(o, banner.Background);
        o.AddComponent<Button>().onClick.AddListener(banner.Click);
        // Dark text on a light background and white on a dark one, so the caption stays readable
        // on any banner colour.
        Color ink = banner.Background.grayscale > 0.5f ? new Color(0.15f, 0.1f, 0.2f, 1) : Color.white;
        Label("Label", o.transform, banner.Caption, (int)(34 * Unit), ink, Vector2.zero, Vector2.one);
        banners[banner] = o;
        Place(banner, o);
        if (banner.Collapsible) AddCollapse(banner, o);
        // The object is looked up by banner at each change, not captured, so a change after
        // HideBanner finds nothing and is ignored.
        banner.Changed += b =>
        {
            if (!banners.TryGetValue(b, out var obj) || !EngineObject.Alive(obj)) return;
            Place(b, obj);
            // Only a collapsible banner has this button; it shows while the banner is expanded.
            var c = obj.transform.Find("Test Ad Collapse");
            if (c is not null) c.sceneObject.SetActive(b.Expanded);
        };
        Log.Info($"Banner shown: {banner.Caption} at {banner.Position}");
    }

    /// <summary>
    /// How much of the screen's bottom edge the banners drawn there cover now, in logical screen
    /// pixels (the tallest of them; 0 when none shows), so a scene can keep its controls above it.
    /// </summary>
    public float BottomBannerHeight
    {
        get
        {
            // Takes the largest height and not the sum, because bottom banners share the same edge
            // and overlap: heights of 50 and 90 points on a 1080-pixel side give 270 pixels.
            // Rectangles are left out at any position.
            float h = 0;
            foreach (var (banner, o) in banners)
                if (EngineObject.Alive(o) && banner.Format != AdFormat.Mrec && banner.Position == BannerPosition.BottomCentre)
                    h = MathF.Max(h, banner.CurrentHeightDp * PxPerDp);
            return h;
        }
    }

    private void Place(ScreenBanner banner, SceneObject o)
    {
        var rt = o.rectTransform!;
        Vector2 anchor = banner.Position switch
        {
            BannerPosition.TopCentre => new Vector2(0.5f, 1),
            BannerPosition.Centre => new Vector2(0.5f, 0.5f),
            _ => new Vector2(0.5f, 0),
        };
        // Using one point for anchor and pivot puts the banner flush against its edge, or exactly
        // centred, whatever its size.
        rt.anchorMin = rt.anchorMax = rt.pivot = anchor;
        rt.anchoredPosition = Vector2.zero;
        // A negative width means the full screen width; others are capped to it. On a screen 1080
        // wide and taller than that, 320 points give 960 pixels, while 400 would give 1200 and are
        // cut to 1080.
        float w = banner.WidthDp < 0 ? ScreenSize.x : MathF.Min(banner.WidthDp * PxPerDp, ScreenSize.x);
        rt.sizeDelta = new Vector2(w, banner.CurrentHeightDp * PxPerDp);
    }

    private void AddCollapse(ScreenBanner banner, SceneObject o)
    {
        float u = Unit;
        var c = new SceneObject("Test Ad Collapse", ui: true);
        c.transform.SetParent(o.transform, false);
        var rt = c.rectTransform!;
        rt.anchorMin = rt.anchorMax = rt.pivot = Vector2.one;
        rt.anchoredPosition = new Vector2(-16 * u, -16 * u);
        rt.sizeDelta = new Vector2(110 * u, 90 * u);
        Fill(c, ButtonColour);
        // The click only tells the banner; resizing and hiding this button are left to the Changed
        // handler in ShowBanner.
        c.AddComponent<Button>().onClick.AddListener(banner.Collapse);
        Label("Label", c.transform, "v", (int)(48 * u), Color.white, Vector2.zero, Vector2.one);
    }

    public void HideBanner(ScreenBanner banner)
    {
        // A banner that is not shown, or was already hidden, is ignored without a log line.
        if (!banners.Remove(banner, out var o)) return;
        if (EngineObject.Alive(o)) EngineObject.Destroy(o);
        Log.Info($"Banner hidden: {banner.Caption}");
    }

    // ---- consent form ----

    public void ShowConsentForm(ConsentFormContent form, Action<ConsentAnswer> answered)
    {
        float u = Unit;
        var overlay = Stretch("Consent Form", Screens());
        Fill(overlay, Backdrop);
        var card = Box("Card", overlay.transform, new Vector2(0.07f, 0.25f), new Vector2(0.93f, 0.75f));
        Fill(card, Color.white);
        var ink = new Color(0.15f, 0.1f, 0.2f, 1);
        Label("Title", card.transform, form.Title, (int)(70 * u), ink, new Vector2(0.06f, 0.8f), new Vector2(0.94f, 0.95f));
        Label("Text", card.transform, form.Text, (int)(42 * u), ink, new Vector2(0.08f, 0.3f), new Vector2(0.92f, 0.78f));
        // Shared by both buttons, so only the first press counts and the caller gets at most one
        // answer.
        bool done = false;
        void Answer(ConsentAnswer a)
        {
            if (done) return;
            done = true;
            // The form is taken down before the caller's code runs, so that code can show another
            // screen without this one in the way.
            EngineObject.Destroy(overlay);
            answered(a);
        }
        // The buttons have equal size, side by side: 0.06 to 0.47 and 0.53 to 0.94 of the card's
        // width.
        FormButton("Consent Decline", card.transform, form.DeclineLabel, new Vector2(0.06f, 0.06f), new Vector2(0.47f, 0.22f), ButtonColour, () => Answer(ConsentAnswer.Decline));
        FormButton("Consent Accept", card.transform, form.AcceptLabel, new Vector2(0.53f, 0.06f), new Vector2(0.94f, 0.22f), CardColour, () => Answer(ConsentAnswer.Accept));
        Log.Info($"Consent form shown: \"{form.Title}\"");
    }

    private void FormButton(string name, Transform parent, string text, Vector2 min, Vector2 max, Color colour, Action click)
    {
        var b = Box(name, parent, min, max);
        Fill(b, colour);
        b.AddComponent<Button>().onClick.AddListener(click);
        Label("Label", b.transform, text, (int)(48 * Unit), Color.white, Vector2.zero, Vector2.one);
    }

    /// <summary>
    /// Goes to the engine's own toast overlay, so it needs neither the root here nor Attach.
    /// </summary>
    public void ShowToast(string text, bool longDuration) => Engine.Toast.Show(text, longDuration);

    // ---- building blocks ----

    private static SceneObject Stretch(string name, Transform parent) => Box(name, parent, Vector2.zero, Vector2.one);

    /// <summary>A child filling the part of its parent between two anchor corners.</summary>
    private static SceneObject Box(string name, Transform parent, Vector2 min, Vector2 max)
    {
        var o = new SceneObject(name, ui: true);
        o.transform.SetParent(parent, false);
        var rt = o.rectTransform!;
        rt.anchorMin = min;
        rt.anchorMax = max;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.anchoredPosition = Vector2.zero;
        // With a zero size delta the child is exactly as large as the area between its anchors and
        // follows its parent's size: corners at 0.08 and 0.92 give 84% of the width.
        rt.sizeDelta = Vector2.zero;
        return o;
    }

    private static Image Fill(SceneObject o, Color colour)
    {
        var img = o.AddComponent<Image>();
        img.color = colour;
        return img;
    }

    private static Text Label(string name, Transform parent, string text, int size, Color colour, Vector2 min, Vector2 max)
    {
        var o = Box(name, parent, min, max);
        var t = o.AddComponent<Text>();
        t.text = text;
        // Keeps text from shrinking to nothing on small screens: at a shorter side of 216 the unit
        // is 0.2, so a size of 34 becomes 6 and is raised to 8.
        t.fontSize = Math.Max(size, 8);
        t.color = colour;
        t.alignment = TextAnchor.MiddleCenter;
        // Network names and form texts appear as written, even if they contain markup.
        t.supportRichText = false;
        // Labels cover their buttons, so they must let taps through to the image behind them.
        t.raycastTarget = false;
        return t;
    }

    /// <summary>
    /// The empty case is handled first because s[0] would throw; "medium rectangle" becomes "Medium
    /// rectangle".
    /// </summary>
    private static string Capital(string s) => s.Length == 0 ? s : char.ToUpperInvariant(s[0]) + s[1..];
}
