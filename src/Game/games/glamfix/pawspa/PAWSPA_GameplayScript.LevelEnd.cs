using System.Collections;
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Treatment;
using GLAMFIX_ASMR;

namespace PAWSPA;

/// <summary>
/// The pet level's end: the treatment ending (the faces swap and the make-up grid opens a second
/// later), the loading canvas, the level end with the pet's framing, the level-complete screen and
/// the buttons that leave the level.
/// </summary>
public sealed partial class PAWSPA_GameplayScript
{
    public SceneObject? damageFace, damageFace_1, cleanFace;
    public Animator? actualLipANIM, leftEyeBrowANIM, rightEyeBrowANIM;
    public SceneObject? loadingCanvas, loadingProgress;
    public Animator? loadingCanvasANIM;
    public SceneObject? gameplayObject, afterGameobject, beforeGameobject, replayBtn, nextBtn;
    public List<SpriteRenderer> visibleOutSideMaskOBJ = new();
    public List<Animator> endingChrAnims = new();
    public List<SceneObject> objectToDisable = new();
    public Animator? eyeCapAnim;
    public bool isLevelCompleted;

    public const float GridDelay = 1f;

    /// <summary>Each analytics event of the level, as its parts (tests and diagnostics).</summary>
    public static Action<string[]>? AnalyticsSent;

    private string SceneName => SceneLoader.ActiveSceneName;

    private static void Analytics(params string[] parts) => GameplayScript.SendAnalytics(parts, AnalyticsSent);

    private void Gate(bool open)
    {
        if (Alive(UI_CanvasGroupField)) UI_CanvasGroupField.blocksRaycasts = open;
    }

    // ---- the treatment's end ----

    /// <summary>The treatment is over: the pet's faces swap at once and the make-up grid opens a second later.</summary>
    public void GlamfixEndingFun(SceneObject? transformObjhect)
    {
        isMakeupCompletedField = true;
        isDressUpAlreadyCompletedField = true;
        foreach (var a in new[] { actualLipANIM, leftEyeBrowANIM, rightEyeBrowANIM })
            if (Alive(a)) a.enabled = true;
        Analytics(SceneName, "Glamfix", "Complete");
        switchTheFaces();
        Invoke(nameof(StartTheMakeUpProcess), GridDelay);
        StartRoutine(closeInjectionPart(transformObjhect));
    }

    public void switchTheFaces()
    {
        if (Alive(damageFace)) damageFace.SetActive(false);
        if (Alive(damageFace_1)) damageFace_1.SetActive(false);
        if (Alive(cleanFace)) cleanFace.SetActive(true);
    }

    /// <summary>A second after the ending the syringe's holder (the tool's parent) goes.</summary>
    public IEnumerator closeInjectionPart(SceneObject? tool)
    {
        yield return new WaitSeconds(1f);
        var parent = Alive(tool) ? tool.transform.parent : null;
        if (Alive(parent)) parent.sceneObject.SetActive(false);
    }

    // ---- the loading canvas (a scene binding may show it) ----

    public void showLoadingCanvas()
    {
        Log.Info("Show Loading Canvas");
        CancelInvoke(nameof(showLoadingCanvas));
        if (!Alive(loadingCanvas)) return;
        loadingCanvas.SetActive(true);
        if (Alive(loadingCanvasANIM)) loadingCanvasANIM.Rebind();
        var group = loadingCanvas.GetComponent<CanvasGroup>();
        void Shown()
        {
            if (Alive(loadingCanvasANIM)) loadingCanvasANIM.enabled = true;
            Invoke(nameof(showTheInterstitial), 1f);
            Invoke(nameof(closeLoadingCanvas), 2f);
        }
        if (Alive(group)) FadeGroup(group, 1f, 0.5f).OnComplete(Shown);
        else Shown();
    }

    private static Tween FadeGroup(CanvasGroup g, float alpha, float seconds) =>
        Tweens.To(() => g.alpha, v => g.alpha = v, alpha, seconds).SetTarget(g);

    public void showTheInterstitial()
    {
        if (!GlamfixAds.Present) return;
        GlamfixAds.RequestInterstitial("in_game_ad");
        if (PAWSPA_GameManager.levelSelected is 1 or 2) GlamfixAds.RequestInterstitial("in_game_ad");
    }

    public void closeLoadingCanvas()
    {
        var group = Alive(loadingCanvas) ? loadingCanvas.GetComponent<CanvasGroup>() : null;
        void Closed()
        {
            if (Alive(loadingCanvasANIM)) loadingCanvasANIM.enabled = false;
            if (Alive(loadingCanvas)) loadingCanvas.SetActive(false);
            if (Alive(loadingProgress)) loadingProgress.transform.LocalMoveX(-877f, 0.2f);
            Next();
        }
        if (Alive(group)) FadeGroup(group, 0f, 0.5f).OnComplete(Closed);
        else Closed();
    }

    // ---- the level end ----

    /// <summary>How the finished pet is framed, by its parent's name (first match wins); null leaves it as it is.</summary>
    public static (Vector3 Position, float Scale, bool Rotate)? Framing(string parentName)
    {
        if (parentName.Contains("BOY_FACE", StringComparison.Ordinal)) return (new Vector3(0, -441, 0), 0.85f, false);
        if (parentName.Contains("Foot_Level", StringComparison.Ordinal)) return (new Vector3(0, -744.14f, 0), 1f, true);
        if (parentName.Contains("Hand", StringComparison.Ordinal)) return (new Vector3(0, -601.2f, 0), 1f, true);
        if (parentName.Contains("CatFace", StringComparison.Ordinal)) return (new Vector3(0, -601.2f, 0), 1f, true);
        return null;
    }

    public const float FramedCompleteDelay = 3f, UnframedCompleteDelay = 2f;

    public void DressUpProcessCompleted()
    {
        string sceneName = SceneName;
        Log.Info("Dress up Complete");
        Analytics(sceneName, "Dress_Up", "Complete");
        if (Alive(gridNextBtn)) gridNextBtn.transform.LocalMoveX(GridNextHiddenX, 0.5f);
        if (Alive(gridItems) && gridItems.transform is RectTransform grid) HubTweens.AnchorY(grid, -400f, 0.5f);
        var framing = Alive(parentObj) ? Framing(parentObj.name) : null;
        if (framing is { } f && Alive(parentObj))
        {
            var t = parentObj.transform;
            t.LocalMove(f.Position, 1f);
            t.Scale(new Vector3(f.Scale, f.Scale, f.Scale), 1f);
            if (f.Rotate) t.LocalRotate(Vector3.zero, 1f);
        }
        Invoke(nameof(showLevelCompleteScreen), framing is null ? UnframedCompleteDelay : FramedCompleteDelay);
        GameplayScript.RaiseProgress();
    }

    /// <summary>The progress bump alone (a scene binding for trying levels out).</summary>
    public void increaseLevelNumForEditorOnly() => GameplayScript.RaiseProgress();

    // ---- the level-complete screen ----

    /// <summary>Where the finished pet sits on the complete screen, by a word of the scene's name (a later row wins).</summary>
    public static readonly (string Word, Vector2 Position)[] CompletePlacement =
        [("Cat", new Vector2(0, 2.29f)), ("Dog", new Vector2(0, 1.92f)), ("Rabbit", new Vector2(0, 1.92f))];

    public const float CompleteScale = 0.5f;

    public static Vector2? Placement(string sceneName) => GameplayScript.LastWordMatch(sceneName, CompletePlacement);

    public void showLevelCompleteScreen() => GameplayScript.UnderCover(transitionLayerEnd, ShowCompleteParts);

    private void ShowCompleteParts()
    {
        if (Alive(backBtn)) backBtn.interactable = false;
        if (Alive(settingsBtn)) settingsBtn.interactable = false;
        if (Alive(gameplayObject) && Alive(afterGameobject))
        {
            afterGameobject.SetActive(true);
            gameplayObject.transform.SetParent(afterGameobject.transform, false);
            GlamfixLevelEndUi.TowelOnTop(afterGameobject);
            if (gameplayObject.transform is RectTransform rt)
                rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0.5f, 0.5f);
        }
        isLevelCompleted = true;
        GameplayScript.RestEyeCaps(eyeCapAnim);
        if (Alive(gameplayObject) && Placement(SceneName) is { } p) GameplayScript.PlaceFinished(gameplayObject, p, CompleteScale);
        GameplayScript.ShowEndParts([beforeGameobject, replayBtn, nextBtn], visibleOutSideMaskOBJ);
        foreach (var a in endingChrAnims)
        {
            if (!Alive(a)) continue;
            a.enabled = false;
            a.Rebind();
        }
        foreach (var o in objectToDisable)
            if (Alive(o)) o.SetActive(false);
        Log.Info("Level complete screen shown");
    }

    // ---- leaving the level ----

    /// <summary>
    /// The scene the complete screen's next button leads to, by level index: the seven levels, then
    /// the level list (an index past the table leads to the level list too).
    /// </summary>
    public static string NextScene(int index) => GameplayScript.NextScene(index);

    /// <summary>The index a later loop goes back to the first level after (the pets' last level).</summary>
    public const int LoopWrapIndex = 6;

    public void nextBtnClick()
    {
        GameManager.nowShowMediationAd = true;
        int index = GameManager.levelSelected;
        GameplayScript.GoToNextLevel(ref index, LoopWrapIndex, SceneName, Analytics);
    }

    public void backBtnFun()
    {
        PAWSPA_GameManager.nowShowMediationAd = true;
        GlamfixAds.ShowMrec();
        loadingScene.sceneToBeLoad = GlamfixLevels.Selection;
        GlamfixTransition.FadeOutToLoading(transitionLayerEnd);
    }

    /// <summary>
    /// The same level again through the loading scene; the pets' own level counter steps back by
    /// one at each press (the make-over game's level selected is left as the completion set it).
    /// </summary>
    public void restartBtnFun()
    {
        string sceneName = SceneName;
        PAWSPA_GameManager.nowShowMediationAd = true;
        PAWSPA_GameManager.levelSelected--;
        PAWSPA_loadingScene.sceneToBeLoad = sceneName;
        // the loading scene reads the make-over loader's target
        loadingScene.sceneToBeLoad = sceneName;
        GlamfixTransition.FadeOutToLoading(transitionLayerEnd);
    }
}
