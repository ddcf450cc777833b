using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The game selection hub: twelve game cards in a scroll view. Opening the hub brings the heading
/// and the cards in, puts the list back where the player left it, applies the remote card order,
/// and 1.5 s later writes each game's first-time and variant keys from the settings record. A card
/// opens its game's first scene (the four downloadable games go through the content-bundle loader
/// and show a download cloud until their bundle has been fetched once on this device).
/// </summary>
public sealed partial class SelectionGeneral : Behaviour
{
    public static SelectionGeneral? instance;

    /// <summary>The content's vertical anchored position, kept for the run so the list reopens where it was.</summary>
    public static float Content_Position_Save;

    public SceneObject? Title, Title_BaseLine, heart;
    public SceneObject[] All_Selection_Prefebs = [];
    public Button[] All_Selection_Buttons = [];
    public SceneObject? Content_Obj, ScrollView_Obj;
    /// <summary>The cards whose order among their siblings the remote order sets, in their authored order.</summary>
    public RectTransform[] SelectionSiblingIndux = [];
    public AudioSource? Button_Click_Sound;

    /// <summary>
    /// Each downloadable game's badge: the cloud ("DownloadCloud_" and the pack's cloud name), its
    /// spinning form ("..._Rotating") and its still form ("..._NonRotating").
    /// </summary>
    public readonly Dictionary<DownloadingStatus, (Image? Cloud, Image? Rotating, Image? Still)> DownloadClouds = new();

    public const float CardScale = 0.9f;
    public const float KeyWriteDelay = 1.5f;
    public const float OpeningSeconds = 1f;
    public const string ComingToSelectionKey = "Coming_to_Selection";

    // ---- opening ----

    protected override void OnWake()
    {
        if (!Alive(instance)) instance = this;
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    protected override void OnStart()
    {
        App.targetFrameRate = 60;
        var hub = HubManager;
        if (Alive(hub)) hub.TopBar_Canvas_Chane_to_Portrait();
        // the hub scene is registered as a portrait scene, so the window is already upright
        ShowBottomBanner();
        if (Alive(hub)) ShowTopBarTitle(hub);
        UpdateSiblingIndux();
        StartRoutine(Title_Animation(), nameof(Title_Animation));
        Invoke(nameof(AB_Test_RemoteValues_Fetching), KeyWriteDelay);
        Invoke(nameof(Varients_RemoteValues_Fetching), KeyWriteDelay);
        if (Alive(hub) && Alive(hub.Selection_Bg_Sound))
        {
            Tweens.Kill(hub.Selection_Bg_Sound);
            HubAudio.Fade(hub.Selection_Bg_Sound, 0.75f, 1.5f);
        }
        SetHomeButton(false);
        DownloadCloudImage_Check();
    }

    private static void ShowBottomBanner()
    {
        if (MaxAdsManager.HasInstance) MaxAdsManager.Instance.ShowBanner();
    }

    private static void ShowTopBarTitle(GameManager_Gen hub)
    {
        if (Alive(hub.Top_Bar)) hub.Top_Bar.SetActive(true);
        if (!Alive(hub.Title)) return;
        hub.Title.SetActive(true);
        hub.Title.transform.Scale(new Vector3(0.72f, 0.72f, 1f), 1f).SetDelay(0.2f).SetEase(Ease.OutQuad);
        if (hub.Title.transform is RectTransform rt) HubTweens.AnchorY(rt, 0f, 1f).SetDelay(0.2f).SetEase(Ease.OutQuad);
    }

    /// <summary>
    /// The opening: the list goes back to the kept position with scrolling and the cards switched
    /// off while the heading and the cards come in; after a second everything stands at its final
    /// size and the cards and scrolling come back on.
    /// </summary>
    public IEnumerator Title_Animation()
    {
        if (Prefs.GetInt(ComingToSelectionKey) != 1) yield break;
        SetScrolling(false);
        SetButtons(false);
        var content = ContentRect;
        if (Alive(content)) HubTweens.AnchorY(content, Content_Position_Save, 0.01f);
        PlayIntro();

        yield return new WaitSeconds(OpeningSeconds);

        SetButtons(false);
        foreach (var part in new[] { Title_BaseLine, Title, heart })
        {
            if (!Alive(part)) continue;
            Tweens.Kill(part.transform);
            part.transform.localScale = Vector3.one;
        }
        foreach (var card in All_Selection_Prefebs)
        {
            if (!Alive(card)) continue;
            Tweens.Kill(card.transform);
            card.transform.localScale = new Vector3(CardScale, CardScale, 1f);
        }
        if (!Alive(content))
        {
            OpeningDone();
            yield break;
        }
        HubTweens.AnchorY(content, Content_Position_Save, 0f).OnComplete(OpeningDone);
    }

    private void OpeningDone()
    {
        SetScrolling(true);
        SetButtons(true);
    }

    /// <summary>The heading pops in and the cards follow one after another in the order they stand.</summary>
    private void PlayIntro()
    {
        float delay = 0f;
        foreach (var part in new[] { heart, Title, Title_BaseLine })
        {
            if (!Alive(part)) continue;
            part.transform.localScale = new Vector3(0.2f, 0.2f, 1f);
            part.transform.Scale(Vector3.one, 0.45f).SetDelay(delay).SetEase(Ease.OutBack);
            delay += 0.1f;
        }
        var cards = All_Selection_Prefebs.Where(c => Alive(c)).OrderBy(c => c.transform.GetSiblingIndex()).ToList();
        for (int i = 0; i < cards.Count; i++)
        {
            var t = cards[i].transform;
            t.localScale = new Vector3(CardScale * 0.55f, CardScale * 0.55f, 1f);
            t.Scale(new Vector3(CardScale, CardScale, 1f), 0.35f).SetDelay(0.1f + i * 0.04f).SetEase(Ease.OutBack);
        }
    }

    private RectTransform? ContentRect => Alive(Content_Obj) ? Content_Obj.transform as RectTransform : null;

    private ScrollRect? Scroll => Alive(ScrollView_Obj) ? ScrollView_Obj.GetComponent<ScrollRect>() : null;

    private void SetScrolling(bool on)
    {
        var scroll = Scroll;
        if (Alive(scroll)) scroll.enabled = on;
    }

    private void SetButtons(bool on)
    {
        foreach (var b in All_Selection_Buttons)
            if (Alive(b)) b.enabled = on;
    }

    // ---- card order and the fixed A/B values ----

    /// <summary>
    /// Applies the hub manager's remote order when it is a complete permutation of the cards (any
    /// other list is logged and the cards take their authored order), then sets the A/B fields of
    /// the settings record that the hub fixes.
    /// </summary>
    public void UpdateSiblingIndux()
    {
        var hub = HubManager;
        if (Alive(hub) && hub.HirarchyIndux.Count > 0)
        {
            var order = HubOrder.Validate(hub.HirarchyIndux, SelectionSiblingIndux.Length, out string problem);
            if (order is null)
            {
                Log.Warning($"Hub order ignored: {problem}; the cards keep their own order");
                order = HubOrder.Identity(SelectionSiblingIndux.Length);
            }
            ApplyOrder(order);
        }
        ForceFixedAbValues(GameConstants.Instance);
    }

    /// <summary>Puts card i at position order[i] among the cards, setting the places from the first upward so no move undoes another.</summary>
    private void ApplyOrder(int[] order)
    {
        var cards = SelectionSiblingIndux;
        if (cards.Any(c => !Alive(c))) return;
        int first = cards.Min(c => c.GetSiblingIndex());
        var atPosition = new RectTransform[cards.Length];
        for (int i = 0; i < cards.Length; i++) atPosition[order[i]] = cards[i];
        for (int p = 0; p < atPosition.Length; p++) atPosition[p].SetSiblingIndex(first + p);
    }

    /// <summary>The values the hub holds fixed whatever the remote settings said (each game's module names its own).</summary>
    public static void ForceFixedAbValues(GameConstants gc) => HubKeyRules.HoldFixedValues(gc);

    // ---- key writes ----

    /// <summary>The first-time keys of the games' first-play flows.</summary>
    public void AB_Test_RemoteValues_Fetching() => HubKeyRules.Apply(HubKeyRules.FirstTime, GameConstants.Instance);

    /// <summary>The variant keys the games read.</summary>
    public void Varients_RemoteValues_Fetching() => HubKeyRules.Apply(HubKeyRules.Variants, GameConstants.Instance);

    // ---- game buttons ----

    /// <summary>A game card's handler (scene data binds it by the card's handler name, "Peelette_Button" and the rest).</summary>
    public void OpenGame(HubGame game)
    {
        if (game.IsDownloadable) OpenDownloadable(game);
        else OpenBuiltIn(game);
    }

    /// <summary>
    /// A game of the build: the selection event names the tapped game (its type is made current
    /// first), then the hub music fades, a transition ad is offered, the list position is kept
    /// and the first scene opens.
    /// </summary>
    private void OpenBuiltIn(HubGame game)
    {
        if (!SceneExists(game.FirstScene))
        {
            ComingSoon(game);
            return;
        }
        SetCurrentGame(game.Type);
        AnalyticsManager.ReportCustomEvent_Selection(AnalyticsType.GameData, "Selection", game.Type.ToString());
        Save_Scroll_Position(game.FirstScene);
        SceneLoader.LoadScene(game.FirstScene);
    }

    /// <summary>
    /// A downloadable game: the content-bundle loader fetches its bundle (the first tap of a run
    /// only fetches; the next one opens the game). A game whose scenes are not in this build says
    /// so instead when the tap would open it.
    /// </summary>
    private void OpenDownloadable(HubGame game)
    {
        var status = game.Pack!.Status;
        if (!SceneExists(game.FirstScene) && (RunFlag(status) || GameManager_Gen.BundleSceneSwitch is null))
        {
            ComingSoon(game);
            return;
        }
        var hub = HubManager;
        if (Alive(hub))
        {
            hub.AssetDownloadingStatus = status;
            hub.Switch_Scene_AssetBundle(game.Pack.Bundle, game.FirstScene);
        }
        Save_Scroll_Position_DownloadableAssets(game.FirstScene, status);
    }

    /// <summary>Leaving for a game of the build: click, home button, music down, transition ad, list position kept.</summary>
    public void Save_Scroll_Position(string placement)
    {
        PlayClick();
        SetHomeButton(true);
        FadeOutHubMusic();
        TransitionAd(placement);
        SaveScrollPosition();
    }

    /// <summary>
    /// A downloadable game's tap: click and list position kept; the home button and a transition ad
    /// only when this tap opens the game (its bundle was fetched in this run).
    /// </summary>
    public void Save_Scroll_Position_DownloadableAssets(string placement, DownloadingStatus status)
    {
        // a status that is no downloadable card's (0 to 3)
        if (HubGames.ByStatus(status) is null)
        {
            Log.Warning("Scene name does not match any GameType!");
            return;
        }
        PlayClick();
        SaveScrollPosition();
        if (!RunFlag(status)) return;
        SetHomeButton(true);
        TransitionAd(placement);
    }

    private void SaveScrollPosition()
    {
        var content = ContentRect;
        if (Alive(content)) Content_Position_Save = content.anchoredPosition.y;
    }

    private void ComingSoon(HubGame game)
    {
        PlayClick();
        NotInBuild.Tell(game.Name, game.FirstScene);
        var card = All_Selection_Prefebs.FirstOrDefault(c => Alive(c) && c.name == game.Handler);
        if (!Alive(card)) return;
        Tweens.Kill(card.transform, complete: true);
        card.transform.PunchRotation(new Vector3(0, 0, 6f), 0.4f, 8);
    }

    private void PlayClick()
    {
        if (Alive(Button_Click_Sound)) Button_Click_Sound.Play();
    }

    private static bool SceneExists(string scene) => Runtime.Current.Scenes.Has(scene);

    // ---- settings ----

    public void Open_Setting()
    {
        var hub = HubManager;
        if (Alive(hub)) hub.Open_Settings_Panel();
    }

    // ---- download clouds ----

    /// <summary>Hides the cloud of each downloadable game fetched in this run or on this device before.</summary>
    public void DownloadCloudImage_Check()
    {
        if (!Alive(HubManager)) return;
        foreach (DownloadingStatus status in Enum.GetValues<DownloadingStatus>())
        {
            var (cloud, rotating, _) = Clouds(status);
            if (!Alive(cloud)) continue;
            if (!RunFlag(status) && Prefs.GetInt(StoredKey(status)) != 1) continue;
            if (Alive(rotating)) Tweens.Kill(rotating.transform);
            cloud.sceneObject.SetActive(false);
        }
    }

    /// <summary>The loader started a fetch: the cloud shows its spinning form.</summary>
    public void RotatingCloudImage_Enable(DownloadingStatus status)
    {
        AnalyticsManager.ReportCustomEvent_Selection(AnalyticsType.GameData, "DownloadStatus", status.ToString(), "Start");
        var (cloud, rotating, still) = Clouds(status);
        // a bundle fetched again later in the run shows its cloud again while it comes down
        if (Alive(cloud)) cloud.sceneObject.SetActive(true);
        if (Alive(still)) still.sceneObject.SetActive(false);
        if (!Alive(rotating)) return;
        rotating.sceneObject.SetActive(true);
        Tweens.Kill(rotating.transform);
        rotating.transform.localEulerAngles = Vector3.zero;
        rotating.transform.LocalRotate(new Vector3(0, 0, -360f), 1f, RotateMode.FastBeyond360).SetEase(Ease.Linear).SetLoops(-1);
    }

    /// <summary>The cloud shows its still form again.</summary>
    public void RotatingCloudImage_Disable(DownloadingStatus status)
    {
        var (_, rotating, still) = Clouds(status);
        if (Alive(rotating))
        {
            Tweens.Kill(rotating.transform);
            rotating.sceneObject.SetActive(false);
        }
        if (Alive(still)) still.sceneObject.SetActive(true);
    }

    private (Image? Cloud, Image? Rotating, Image? Still) Clouds(DownloadingStatus status) =>
        DownloadClouds.TryGetValue(status, out var clouds) ? clouds : (null, null, null);

    /// <summary>The stored key that says a bundle has been fetched on this device.</summary>
    public static string StoredKey(DownloadingStatus status) => HubGames.ByStatus(status)?.Pack!.StoredKey ?? "";

    /// <summary>Whether the bundle has been fetched in this run (the hub manager's run flags).</summary>
    public static bool RunFlag(DownloadingStatus status) => GameManager_Gen.FetchedThisRun.Contains(status);

    // ---- the hub manager's parts ----

    private static GameManager_Gen? HubManager => GameManager_Gen.Instance;

    private static void SetHomeButton(bool shown)
    {
        var hub = HubManager;
        if (Alive(hub) && Alive(hub.Home_Button)) hub.Home_Button.SetActive(shown);
    }

    private static void FadeOutHubMusic()
    {
        var hub = HubManager;
        if (!Alive(hub) || !Alive(hub.Selection_Bg_Sound)) return;
        var music = hub.Selection_Bg_Sound;
        // an opening fade still running would lift the music again after this one ends
        Tweens.Kill(music);
        HubAudio.Fade(music, 0f, 1f, () => { if (Alive(music)) music.Stop(); });
    }

    private static void TransitionAd(string placement)
    {
        var hub = HubManager;
        if (Alive(hub)) hub.ShowInterAdsOnLoadingFromSelToGameOrGameToSel(placement);
    }

    /// <summary>The tapped game becomes the current one, so its selection event and its ad slot are its own.</summary>
    private static void SetCurrentGame(GameTypeForAds type)
    {
        var hub = HubManager;
        if (Alive(hub)) hub.AssignGameType((int)type);
        else if (AdsManager.Present) AdsManager.Instance!.Gametype = type;
    }

    // each card's handler name opens its game (the names are the cards', not methods of this class)
    protected override void DeclareMethods(NamedMethods t)
    {
        foreach (var game in HubGames.All) t.Add(game.Handler, () => OpenGame(game));
    }
}
