using System.Collections;
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Treatment;

namespace GLAMFIX_ASMR;

/// <summary>
/// The make-up and dress-up phase: the character is framed for one grid item at a time, the
/// player paints or drops the item's choices, the next button moves on, and the last item leads
/// to the dress-up completion (or to the reward box once more).
/// </summary>
public sealed partial class GameplayScript
{
    /// <summary>Where the next button rests on screen and where it waits off it (local x).</summary>
    public const float GridNextShownX = 540f, GridNextHiddenX = 785.33f;

    /// <summary>Where a finished grid item slides out to (local x).</summary>
    public const float GridItemOutX = -1289f;

    /// <summary>The scene of the foot level (no grid: its reward box leads to the completion).</summary>
    public const string FootScene = "GameplayScene (Foot)";

    private bool IsHandLevel => Alive(toolManagementOBJ) && toolManagementOBJ.isGirlHandLevel;

    private bool IsFaceLevel => Alive(toolManagementOBJ) && toolManagementOBJ.isGirlFaceLevel;

    private string SceneName => scn?.name ?? SceneLoader.ActiveSceneName;

    /// <summary>Each analytics event of the grid and the completion, as its parts (tests and diagnostics).</summary>
    public static Action<string[]>? AnalyticsSent;

    private static void Analytics(params string[] parts) => SendAnalytics(parts, AnalyticsSent);

    private static void Design(string name) => SendDesign(name, AnalyticsSent);

    /// <summary>A game-data event to analytics, then to the level's listeners.</summary>
    internal static void SendAnalytics(string[] parts, Action<string[]>? listeners)
    {
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, parts);
        listeners?.Invoke(parts);
    }

    /// <summary>A design event to game analytics (where the platform is installed), then to the level's listeners.</summary>
    internal static void SendDesign(string name, Action<string[]>? listeners)
    {
        if (Glamourette.Platform.PlatformServices.IsInstalled) Glamourette.Platform.PlatformServices.Current.GameAnalytics.NewDesignEvent(name);
        listeners?.Invoke(["design", name]);
    }

    private void Gate(bool open)
    {
        if (Alive(UI_CanvasGroupField)) UI_CanvasGroupField.blocksRaycasts = open;
    }

    // ---- entering the phase ----

    public void StartTheMakeUpProcess()
    {
        if (Alive(masked_Lip)) masked_Lip.SetActive(false);
        string? part = ProgressionPart();
        if (part is not null) Progression(Glamourette.Platform.ProgressionStatus.Start, part + "DressUp");
        if (Alive(neckAnimation)) neckAnimation.DoRestartById("BreethingAnimFace");
        StartRoutine(ShowItemsGrid());
    }

    public IEnumerator ShowItemsGrid()
    {
        if (IsHandLevel && gridItemIndex < gridItemsSpriteClones.Count && Alive(gridItemsSpriteClones[gridItemIndex]))
            gridItemsSpriteClones[gridItemIndex].SetActive(true);
        Frame(gridItemIndex, zoomRotateValue[gridItemIndex]);
        var gridAnim = Alive(gridItems) ? gridItems.GetComponent<Animator>() : null;
        if (Alive(gridAnim)) gridAnim.enabled = true;
        yield return new WaitSeconds(1f);
        if (Alive(gridAnim)) gridAnim.enabled = false;
        var item = gridItemsList[gridItemIndex];
        item.SetActive(true);
        item.transform.LocalMoveX(0f, 0.5f).OnComplete(() =>
        {
            Gate(true);
            disableNextBtnFun();
            showGridNextBtnFun();
            if (Alive(DragDropManagerOBJ)) DragDropManagerOBJ.Init();
            WakeFirstItem(gridItemsList);
        });
    }

    /// <summary>The first grid item's animations start (once the grid has opened).</summary>
    internal static void WakeFirstItem(List<SceneObject> items)
    {
        var first = items.Count > 0 ? items[0] : null;
        if (Alive(first))
            foreach (var a in first.GetComponentsInChildren<Animator>(true)) a.enabled = true;
    }

    /// <summary>A finished grid item slides out and goes.</summary>
    internal static void SlideOut(SceneObject item) =>
        item.transform.LocalMoveX(GridItemOutX, 0.5f).OnComplete(() => { if (Alive(item)) item.SetActive(false); });

    /// <summary>Frames the character for a grid item: rotation, position and scale over 1 s.</summary>
    private void Frame(int index, Vector3 rotation)
    {
        if (!Alive(parentObj)) return;
        var t = parentObj.transform;
        t.LocalRotate(rotation, 1f);
        t.LocalMove(zoomPositions[index], 1f);
        t.Scale(zoomScales[index], 1f);
    }

    // ---- the next button ----

    public void showGridNextBtnFun() => ShowGridNext(gridNextBtn);

    public void enableNextBtnFun() => EnableGridNext(gridNextBtn);

    public void disableNextBtnFun() => DisableGridNext(gridNextBtn);

    /// <summary>A grid's next button slides onto the screen.</summary>
    internal static void ShowGridNext(SceneObject? next)
    {
        if (Alive(next)) next.transform.LocalMoveX(GridNextShownX, 0.5f);
    }

    /// <summary>The face of a grid's next button: its first child.</summary>
    private static SceneObject? GridNextFace(SceneObject? next) =>
        Alive(next) && next.transform.childCount > 0 ? next.transform.GetChild(0).sceneObject : null;

    /// <summary>A grid's next button takes taps again: its face brightens and pulses.</summary>
    internal static void EnableGridNext(SceneObject? next)
    {
        var button = Alive(next) ? next.GetComponent<Button>() : null;
        if (!Alive(button) || button.interactable) return;
        button.interactable = true;
        var face = GridNextFace(next);
        if (!Alive(face)) return;
        Visuals.Fade(face, 1f, 0.1f);
        var pulse = face.GetComponent<TweenAnimation>();
        if (Alive(pulse)) pulse.DoRestart();
    }

    /// <summary>A grid's next button stops taking taps: its face dims and its pulse rests.</summary>
    internal static void DisableGridNext(SceneObject? next)
    {
        var button = Alive(next) ? next.GetComponent<Button>() : null;
        if (Alive(button)) button.interactable = false;
        var face = GridNextFace(next);
        if (!Alive(face)) return;
        Visuals.Fade(face, 0.5f, 0.1f);
        var pulse = face.GetComponent<TweenAnimation>();
        if (Alive(pulse)) pulse.DoPause();
        face.transform.Scale(Vector3.one, 0.3f);
    }

    // ---- the hair flash ----

    public void showTheItems()
    {
        foreach (var o in itemsToShow_hairs) Visuals.Fade(o, 1f, 0.1f);
        Invoke(nameof(HideTheHairs), 0.1f);
    }

    private void HideTheHairs()
    {
        foreach (var o in itemsToHide_hairs) Visuals.Fade(o, 0f, 0.3f);
        Invoke(nameof(showGridNextBtnFun), 0.35f);
    }

    // ---- finishing an item ----

    public void GRID_NEXT_BTN_FUN()
    {
        Gate(false);
        Design("interstitial_grid_next_btn");
        GlamfixAds.RequestInterstitial("grid_next_btn");
        var placed = placedItemField;
        if (Alive(placed) && Alive(cleanFaceOBJ) && (placed.isChangeParent || placed.name.Contains("nailBeads", StringComparison.Ordinal)))
            placed.transform.SetParent(cleanFaceOBJ.transform, true);
        foreach (var cell in tempListClonesField)
        {
            if (!Alive(cell)) continue;
            var c = cell.GetComponent<CircleCollider2D>();
            if (Alive(c)) Destroy(c);
        }
        disableNextBtnFun();
        tempListClonesField.Clear();
        level_complete_sub_fun();
    }

    /// <summary>Destroys a finished item's cell parent and empties its working list.</summary>
    private void CloseCells(ref SceneObject? parent, List<SceneObject> working)
    {
        temp_clone_ = parent;
        parent = null;
        working.Clear();
        if (Alive(temp_clone_)) Destroy(temp_clone_);
    }

    /// <summary>The painted layers show whole (no longer limited to the painted cells).</summary>
    private static void ShowLayers(List<SceneObject> layers)
    {
        foreach (var o in layers) Visuals.ShowWhole(o);
    }

    public void level_complete_sub_fun()
    {
        if (IsHandLevel)
        {
            switch (gridItemIndex)
            {
                case 0:
                    ShowLayers(faceblushOptions);
                    if (Alive(damageRingPanel) && SceneLoader.ActiveSceneName == "GameplayScene (Hand)")
                        foreach (var sr in seperateNails_1.Concat(seperateNails_2))
                            if (Alive(sr)) sr.maskInteraction = SpriteMaskInteraction.None;
                    CloseCells(ref faceBlushClones_OBJ, faceBlushClones);
                    closeWorkingFaceBlush_1();
                    closeWorkingFaceBlush_2();
                    disableNextBtnFun();
                    CancelInvoke(nameof(enableNextBtnFun));
                    Invoke(nameof(nextBtnFun), 1.05f);
                    Invoke(nameof(enableCanvasGroupUI), 1.55f);
                    break;
                case 1:
                    Invoke(nameof(enableCanvasGroupUI), 0.55f);
                    nextBtnFun();
                    break;
                case 2:
                    if (Alive(cleanFaceOBJ))
                        foreach (var ring in appliedRingsField)
                            if (Alive(ring)) ring.transform.SetParent(cleanFaceOBJ.transform, true);
                    Invoke(nameof(enableCanvasGroupUI), 0.55f);
                    nextBtnFun();
                    break;
                case 3:
                    nextBtnFun();
                    break;
            }
            return;
        }
        if (!IsFaceLevel) return;
        switch (gridItemIndex)
        {
            case 0:
                Invoke(nameof(enableCanvasGroupUI), 0.55f);
                nextBtnFun();
                break;
            case 1:
                if (eyeMascaraClones.Count > 0 || eyelashANIM_inverse is not null)
                {
                    if (eyelashANIM_inverse is not null) getbackTheEyeLashANIM();
                    Invoke(nameof(nextBtnFun), 1.6f);
                }
                else
                {
                    Invoke(nameof(enableCanvasGroupUI), 0.55f);
                    nextBtnFun();
                }
                ShowLayers(darkEyeShades);
                CloseCells(ref eyeMascaraClone_OBJ, eyeMascaraClones);
                break;
            case 2:
                ShowLayers(faceblushOptions);
                CloseCells(ref faceBlushClones_OBJ, faceBlushClones);
                if (Alive(faceBlushBtn_1) && (HasController(faceBlushBtn_1) || HasController(faceBlushBtn_2)))
                {
                    closeWorkingFaceBlush_1();
                    closeWorkingFaceBlush_2();
                    Invoke(nameof(nextBtnFun), 0.6f);
                }
                else nextBtnFun();
                break;
            case 3:
                ShowLayers(eyeShadesOption);
                CloseCells(ref eyeShadesClones_Obj, eyeShadeClones);
                if (!HasController(EYE_BlushBtn_1) && !HasController(EYE_BlushBtn_2)) nextBtnFun();
                else
                {
                    closeEyeShadeWorkingBtnFun_1();
                    closeEyeShadeWorkingBtnFun_2();
                    Invoke(nameof(nextBtnFun), 0.6f);
                }
                break;
            case 4:
                ShowLayers(lipstickOptions);
                CloseCells(ref lipstickClones_Obj, lipstickClones);
                startCloseLipStickANIM();
                Invoke(nameof(nextBtnFun), 1.1f);
                break;
            default:
                nextBtnFun();
                break;
        }
    }

    /// <summary>Whether a brush choice was picked (it carries an animation controller then).</summary>
    internal static bool HasController(SceneObject? choice)
    {
        var a = Alive(choice) ? choice.GetComponent<Animator>() : null;
        return Alive(a) && a.hasController;
    }

    public void nextBtnFun()
    {
        if (gridItemsList.Count == gridItemIndex + 1)
        {
            if (Alive(gridNextBtn)) gridNextBtn.transform.LocalMoveX(GridNextHiddenX, 0.5f);
            isAllLevelCompleted = true;
            Analytics(SceneName, "Complete");
            if (isUserClaimRewardBox)
            {
                HideLevelButtons();
                DressUpProcessCompleted();
            }
            else
            {
                if (Alive(grid_Object)) grid_Object.SetActive(false);
                showRewardedBox();
            }
            return;
        }
        var current = gridItemsList[gridItemIndex];
        Log.Info("NAME: " + current.name);
        if (current.name == "EYE_SHADEs_Girl")
        {
            Log.Info("correct lips enabling");
            if (Alive(actualLip)) actualLip.sceneObject.SetActive(false);
            if (Alive(actualLips_correct)) actualLips_correct.SetActive(true);
        }
        Analytics(SceneName, "Grid_" + current.name, "Complete");
        gridItemIndex++;
        SlideOut(current);
        var item = gridItemsList[gridItemIndex];
        item.SetActive(true);
        Analytics(SceneName, "Grid_" + item.name, "Start");
        Frame(gridItemIndex, Vector3.zero);
        item.transform.LocalMoveX(0f, 0.5f).OnComplete(() => ItemEntered(item));
    }

    /// <summary>The new grid item has slid in: its cells join the current set and input comes back by its kind.</summary>
    private void ItemEntered(SceneObject item)
    {
        if (Alive(DragDropManagerOBJ)) DragDropManagerOBJ.Init();
        if (gridItemIndex > 4)
        {
            Gate(true);
            return;
        }
        if (gridItemIndex < gridItemsSpriteClones.Count && Alive(gridItemsSpriteClones[gridItemIndex]))
            gridItemsSpriteClones[gridItemIndex].SetActive(true);
        string name = item.name;
        if (name.Contains("LIPsStick", StringComparison.Ordinal))
        {
            tempListClonesField.AddRange(lipstickClones);
            for (int i = 0; i < 2 && i < item.transform.childCount; i++)
            {
                var a = item.transform.GetChild(i).sceneObject.GetComponent<Animator>();
                if (Alive(a)) a.enabled = true;
            }
            Invoke(nameof(enableCanvasGroupUI), 1.5f);
        }
        else if (name.Contains("FACE_BLUSH", StringComparison.Ordinal))
        {
            tempListClonesField.AddRange(faceBlushClones);
            Gate(true);
        }
        else if (name.Contains("EYE_SHADEs", StringComparison.Ordinal))
        {
            tempListClonesField.AddRange(eyeShadeClones);
            Gate(true);
        }
        else if (name.Contains("EYE_mascara", StringComparison.Ordinal))
        {
            Gate(false);
            if (Alive(eyeMascaraAnimTool))
            {
                eyeMascaraAnimTool.controller = eyelashANIM;
                eyeMascaraAnimTool.enabled = true;
            }
            Invoke(nameof(disableTheAnimator), 1.6f);
        }
    }

    public void enableCanvasGroupUI() => Gate(true);

    private void HideLevelButtons()
    {
        if (Alive(backBtn)) backBtn.sceneObject.SetActive(false);
        if (Alive(settingsBtn)) settingsBtn.sceneObject.SetActive(false);
    }

    // ---- the dress-up completion ----

    /// <summary>How the finished character is framed, by its parent's name (first match wins).</summary>
    public static (Vector3 Position, float Scale, bool Rotate, bool Celebrate)? Framing(string parentName, string sceneName)
    {
        if (parentName.Contains("BOY_FACE", StringComparison.Ordinal)) return (new Vector3(0, -441, 0), 0.85f, false, true);
        if (parentName.Contains("Foot_Level", StringComparison.Ordinal)) return (new Vector3(0, -758.83f, 0), 0.84f, true, false);
        if (parentName.Contains("Hand", StringComparison.Ordinal)) return (new Vector3(0, -601.2f, 0), 1f, true, true);
        if (parentName.Contains("GirlFace", StringComparison.Ordinal))
            return (sceneName.Contains("Avatar", StringComparison.Ordinal) ? new Vector3(0, -408.64f, 0) : new Vector3(0, -300, 0), 0.75f, true, true);
        return null;
    }

    public void DressUpProcessCompleted()
    {
        string sceneName = SceneName;
        if (Prefs.GetInt(GlamfixKeys.FirstTimePlaying) == 0)
        {
            // the very first finished level only opens the level list: it sends no dress-up events,
            // does not advance the progress and shows no complete screen
            Prefs.SetInt(GlamfixKeys.FirstTimePlaying, 1);
            loadingScene.sceneToBeLoad = GlamfixLevels.Selection;
            GlamfixTransition.FadeOutToLoading(transitionLayerEnd);
            return;
        }
        Log.Info("Dress up Complete");
        HideLevelButtons();
        CompletionAnalytics(sceneName);
        if (Alive(gridNextBtn))
        {
            gridNextBtn.transform.LocalMoveX(GridNextHiddenX, 0.5f);
            if (Alive(gridItems) && gridItems.transform is RectTransform grid) HubTweens.AnchorY(grid, -700f, 0.5f);
        }
        var framing = Alive(parentObj) ? Framing(parentObj.name, sceneName) : null;
        if (framing is { } f && Alive(parentObj))
        {
            var t = parentObj.transform;
            var move = t.LocalMove(f.Position, 1f);
            var scale = t.Scale(new Vector3(f.Scale, f.Scale, f.Scale), 1f);
            if (f.Rotate)
            {
                var turn = t.LocalRotate(Vector3.zero, 1f);
                if (f.Celebrate) turn.OnComplete(Celebrate);
            }
            else if (f.Celebrate) scale.OnComplete(Celebrate);
            _ = move;
        }
        Invoke(nameof(showLevelCompleteScreen), framing is null ? 2f : 3f);
        RaiseProgress();
    }

    private static void CompletionAnalytics(string sceneName)
    {
        if (Prefs.GetInt(GlamfixKeys.LevelsSequence) is not (0 or 1)) return;
        Analytics(sceneName, "Dress_Up", "Complete");
        Analytics(sceneName, "Complete");
    }

    /// <summary>
    /// A completed level advances the progress by one from the stored value, whichever level was
    /// played (a replay of an earlier level opens the next new one); the level selected follows it.
    /// Once the whole sequence was played (7) nothing changes, and the progress never passes 7.
    /// </summary>
    public static void RaiseProgress()
    {
        // counts from the stored progress (read within 0..7), not from the level just played; a
        // stored 7 stays as it is, a stored value beyond it is put back to 7
        int stored = GlamfixKeys.Progress();
        if (stored == GlamfixLevels.AllCompleted && Prefs.GetInt(GlamfixKeys.CurrentLevel) == GlamfixLevels.AllCompleted) return;
        int next = Math.Min(GlamfixLevels.AllCompleted, stored + 1);
        GameManager.levelSelected = next;
        Prefs.SetInt(GlamfixKeys.CurrentLevel, next);
    }

    /// <summary>The celebration: the complete particles and their sound.</summary>
    public void Celebrate()
    {
        if (!Alive(levelCompleteParticles)) return;
        var s = levelCompleteParticles.GetComponent<AudioSource>();
        if (Alive(s)) s.Play();
        levelCompleteParticles.Play();
    }
}
