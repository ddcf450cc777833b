using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Treatment;

namespace GLAMFIX_ASMR;

/// <summary>
/// The reward box that brackets the make-up phase (offered after the treatment and, when not
/// claimed, once more after the grid), the level-complete screen and the level's scene changes.
/// </summary>
public sealed partial class GameplayScript
{
    /// <summary>The placement of the box's rewarded video.</summary>
    public const string BodyPartPlacement = "rewarded_video_body_part";

    /// <summary>Where the skip button rests, and where it waits (anchored x).</summary>
    public const float SkipShownX = 0f, SkipHiddenX = 245f;

    // ---- the reward box ----

    public void showRewardedBox()
    {
        if (!Alive(rewardedBox)) return;
        var box = rewardedBox;
        box.SetActive(true);
        box.transform.localScale = Vector3.zero;
        box.transform.Scale(Vector3.one, 0.5f).SetEase(Ease.OutBack).OnComplete(() =>
        {
            var anim = Alive(box) ? box.GetComponent<Animator>() : null;
            if (Alive(anim)) anim.enabled = true;
            Gate(true);
            if (!Alive(skipRewardBoxBtn)) return;
            skipRewardBoxBtn.sceneObject.SetActive(true);
            HubTweens.AnchorX(skipRewardBoxBtn, SkipShownX, 0.5f).SetDelay(1f);
        });
    }

    /// <summary>The box's button: its rewarded video, or the claim at once in the free variant.</summary>
    public void showRewardedVideoForClaimBodyPart()
    {
        if (Prefs.GetInt(GlamfixKeys.VariantB) == 1)
        {
            GameManager.isWatchVideoForBodyPart = true;
            rewaredBoxClaimFun();
            return;
        }
        if (!GlamfixAds.Present) return;
        Design(BodyPartPlacement);
        GameManager.isWatchVideoForBodyPart = true;
        // a video that pays nothing leaves the box as it was, and no later video claims it
        GlamfixAds.ShowRewarded(BodyPartPlacement, inGameLoadingAdScript.earn_reward_after_watch_video,
            () => GameManager.isWatchVideoForBodyPart = false);
    }

    /// <summary>The box is closed: skip button away, box hidden, its interstitial asked for.</summary>
    private void CloseTheBox(bool request = true)
    {
        if (Alive(skipRewardBoxBtn))
        {
            skipRewardBoxBtn.sceneObject.SetActive(false);
            HubTweens.AnchorX(skipRewardBoxBtn, SkipHiddenX, 0.1f);
        }
        if (Alive(rewardedBox))
        {
            rewardedBox.SetActive(false);
            var anim = rewardedBox.GetComponent<Animator>();
            if (Alive(anim)) anim.enabled = false;
        }
        if (request) GlamfixAds.RequestInterstitial("reward_box_skip");
    }

    public void rewaredBoxClaimFun()
    {
        GameManager.isWatchVideoForBodyPart = false;
        isUserClaimRewardBox = true;
        CloseTheBox(request: false);
        Gate(false);
        if (Alive(bloodArea)) bloodArea.SetActive(false);
        if (Alive(rewardedItemParticels)) rewardedItemParticels.Play();
        if (Alive(itemToHide_forReward)) itemToHide_forReward.SetActive(false);
        if (Alive(rewardedItem)) rewardedItem.SetActive(true);
        if (Alive(rewardedItem_1)) rewardedItem_1.SetActive(true);
        if (Alive(bloodParticles)) bloodParticles.SetActive(false);
        enable_rewarded_eye_items();
        assignDamageRingPanel_id();
        if (isAllLevelCompleted)
        {
            CloseTheBox();
            Invoke(nameof(DressUpProcessCompleted), 1.5f);
        }
        else Invoke(nameof(skipRewardedBoxFun), 2f);
    }

    public void skipRewardedBoxFun()
    {
        if (isAllLevelCompleted)
        {
            if (Alive(bloodParticles)) bloodParticles.SetActive(false);
            CloseTheBox();
            DressUpProcessCompleted();
            return;
        }
        CloseTheBox();
        Celebrate();
        if (SceneName == FootScene)
        {
            DressUpProcessCompleted();
            return;
        }
        switchTheFaces();
        Invoke(nameof(StartTheMakeUpProcess), 2f);
    }

    public void enable_rewarded_eye_items()
    {
        foreach (var o in makeupItems_forRewardedEye)
            if (Alive(o)) o.SetActive(true);
        if (Alive(damageFinger_nailPaintMask)) damageFinger_nailPaintMask.SetActive(false);
        makeupItems_forRewardedEye.Clear();
    }

    public void assignDamageRingPanel_id()
    {
        if (Alive(damageRingPanel)) damageRingPanel.Id = damageRingPos_Id;
    }

    // ---- the level-complete screen ----

    /// <summary>Where the finished character sits on the complete screen, by a word of the scene's name (a later row wins).</summary>
    public static readonly (string Word, Vector2 Position, float Scale)[] CompletePlacement =
    [
        ("Girl", new Vector2(0, 3.88f), 0.39f), ("Boy", new Vector2(-0.1f, 2.84f), 0.452f), ("Hand", new Vector2(0, 4.12f), 0.442f),
        ("Foot", new Vector2(-0.24f, 1.21f), 0.48f), ("Avatar", new Vector2(0, 4.92f), 0.377f),
    ];

    public static (Vector2 Position, float Scale)? Placement(string sceneName) =>
        LastWordMatch(sceneName, CompletePlacement.Select(r => (r.Word, (r.Position, r.Scale))));

    /// <summary>The value of the last row whose word the scene's name holds (null where none does).</summary>
    internal static T? LastWordMatch<T>(string sceneName, IEnumerable<(string Word, T Value)> rows) where T : struct
    {
        T? found = null;
        foreach (var (word, value) in rows)
            if (sceneName.Contains(word, StringComparison.Ordinal)) found = value;
        return found;
    }

    public void showLevelCompleteScreen()
    {
        GlamfixAds.ShowMrec();
        UnderCover(transitionLayerEnd, ShowCompleteParts);
    }

    /// <summary>
    /// The complete screen comes under the end cover: the cover fades in, <paramref name="show"/> runs,
    /// the cover fades out and goes (with no cover the parts show at once).
    /// </summary>
    internal static void UnderCover(SceneObject? cover, Action show)
    {
        if (!Alive(cover))
        {
            show();
            return;
        }
        cover.SetActive(true);
        Visuals.Fade(cover, 1f, 0.5f, () =>
        {
            show();
            Visuals.Fade(cover, 0f, 0.5f, () => { if (Alive(cover)) cover.SetActive(false); });
        });
    }

    /// <summary>The closed-eye animation rests and its sprite hides on the complete screen.</summary>
    internal static void RestEyeCaps(Animator? eyeCapAnim)
    {
        if (!Alive(eyeCapAnim)) return;
        eyeCapAnim.enabled = false;
        var sr = eyeCapAnim.GetComponent<SpriteRenderer>();
        if (Alive(sr)) sr.enabled = false;
    }

    /// <summary>The finished character takes its place and size on the complete screen.</summary>
    internal static void PlaceFinished(SceneObject finished, Vector2 position, float scale)
    {
        if (finished.transform is RectTransform rt) rt.anchoredPosition = position;
        else finished.transform.localPosition = new Vector3(position.x, position.y, 0);
        finished.transform.localScale = new Vector3(scale, scale, scale);
    }

    /// <summary>The complete screen's parts show and the masked layers show outside their masks.</summary>
    internal static void ShowEndParts(SceneObject?[] parts, List<SpriteRenderer> unmasked)
    {
        foreach (var o in parts)
            if (Alive(o)) o.SetActive(true);
        foreach (var sr in unmasked)
            if (Alive(sr)) sr.maskInteraction = SpriteMaskInteraction.VisibleOutsideMask;
    }

    private void ShowCompleteParts()
    {
        string sceneName = SceneName;
        if (sceneName.Contains("Avatar", StringComparison.Ordinal))
        {
            if (Alive(damageFace)) damageFace.SetActive(false);
            if (Alive(cleanFace)) cleanFace.SetActive(true);
        }
        HideLevelButtons();
        if (Alive(gameplayObject) && Alive(afterGameobject))
        {
            afterGameobject.SetActive(true);
            gameplayObject.transform.SetParent(afterGameobject.transform, false);
            GlamfixLevelEndUi.TowelOnTop(afterGameobject);
        }
        isLevelCompleted = true;
        RestEyeCaps(eyeCapAnim);
        if (Alive(gameplayObject) && Placement(sceneName) is { } p)
        {
            PlaceFinished(gameplayObject, p.Position, p.Scale);
            gameplayObject.transform.localEulerAngles = Vector3.zero;
        }
        ShowEndParts([beforeGameobject, replayBtn, nextBtn], visibleOutSideMaskOBJ);
        foreach (var o in objectToDisable)
            if (Alive(o)) o.SetActive(false);
        if (Alive(damageRing)) damageRing.SetActive(false);
        Log.Info("Level complete screen shown");
    }

    // ---- leaving the level ----

    public void restartBtnFun()
    {
        // the scene reloaded is this one; the level selected steps back by one, so that after a
        // completion (which raised it to the new progress) it names the level that was played last
        GameManager.levelSelected--;
        loadingScene.sceneToBeLoad = SceneName;
        GlamfixAds.ShowMrec();
        GlamfixTransition.FadeOutToLoading(transitionLayerEnd);
    }

    /// <summary>The scene the end screen's next button leads to, by the level index it arrives at.</summary>
    public static string NextScene(int index) => index switch
    {
        >= 0 and <= 6 => GlamfixLevels.All[index].Scene,
        _ => GlamfixLevels.Selection,
    };

    /// <summary>The index a later loop goes back to the first level after.</summary>
    public const int LoopWrapIndex = 4;

    public void nextBtnClick()
    {
        tempIndex = GameManager.levelSelected;
        GoToNextLevel(ref tempIndex, LoopWrapIndex, SceneName, Analytics);
    }

    /// <summary>
    /// The complete screen's next, from the played level's <paramref name="index"/>: once the whole
    /// sequence was played the next level, on a later loop the first after <paramref name="wrapAfter"/>;
    /// its scene is loaded through the loading scene.
    /// </summary>
    internal static void GoToNextLevel(ref int index, int wrapAfter, string sceneName, Action<string[]> analytics)
    {
        int progress = GlamfixKeys.Progress();
        if (Prefs.GetInt(GlamfixKeys.FirstLoopCompleted) == 1)
        {
            if (progress == GlamfixLevels.AllCompleted) index++;
            else if (index == wrapAfter) index = 0;
        }
        analytics([sceneName, "Next_btn_clicked"]);
        loadingScene.sceneToBeLoad = NextScene(index);
        if (progress == GlamfixLevels.AllCompleted)
        {
            GameManager.levelSelected = index;
            Prefs.SetInt(GlamfixKeys.FirstLoopCompleted, 1);
        }
        GlamfixAds.ShowMrec();
        SceneLoader.LoadScene(GlamfixLevels.Loading);
    }
}
