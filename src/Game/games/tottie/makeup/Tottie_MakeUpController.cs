/*
 * Runs the make-up scene for the doll chosen in Tottie_GameManager. A painting pass needs the tool
 * number in MaskIndux (0 eye shade, 1 lips, 2 blush) before moveEyeBrush starts the zoom and the
 * brush flight, and the matching swatch method, which sets RemaingCompaire, before cells are
 * counted. BrushArrived then makes the brush draggable, Tottie_TriggerMaskCount reports painted
 * cells through CheckIfEyesMaskComplete, and Complete fills the rest, celebrates and zooms out.
 * Delayed steps go through Later, so the next pass can cancel them. EyeBrow and EyeBall need no
 * pass and change the doll at once.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The make-up scene's controller. Eye shade, lips and blush are painted: the swatch sets the
/// colour, the doll zooms to her face, the brush flies in, and rubbing it over the face counts paint
/// cells until the tool is complete. Eyebrow and eye colour apply at once. Every choice goes into the
/// selected doll's carried look when the swatch is chosen.
/// </summary>
public sealed partial class Tottie_MakeUpController : Behaviour
{
    /// <summary>
    /// The brush tip and the pupils reach the controller through this, so it is set on wake, before
    /// any OnStart runs.
    /// </summary>
    public static Tottie_MakeUpController? Instance;

    public SceneObject?[] LipsColliderMask = [], BlushColliderMask = [];
    /// <summary>
    /// Cells painted in the current pass; it goes back to 0 both when a pass starts and when it
    /// completes.
    /// </summary>
    public int MaskColliderCount;
    public RectTransform? BrushEyes, brushEyeDestination;
    public Vector3 EyesBrushIniTialPos;
    public SceneObject?[] IndiEyeBrush = [], IndiLips = [], IndiBlush = [];
    public Canvas? Canvas;
    public Tottie_makeupeye? makeupeyeGirsSummer;
    public int MaskIndux;
    public RectTransform? SummerCharacterRect;
    public Vector3 SummerCharInitialPos;
    public float SummerCharInitialScale = 1f;
    public Tottie_UiBurst? FinalParticel;
    public Image? OpenEyes;
    /// <summary>
    /// True means the brush is held: the pupils follow the brush only while it is set, and the
    /// indicator returns only while it is clear.
    /// </summary>
    public bool isDragUp;
    public TweenAnimation? pulseTween;
    public Quaternion initialRotation, targetRotation;
    public List<Tottie_CharData> charDat = new();
    public int BackendelectedCharIndus;
    public SceneObject?[] brushObject = [];
    public CircleCollider2D? BrushCollider;
    public SceneObject? nextBtn;
    public List<int> LoadNextBtn = new();
    public Image?[] colorOfBrush = [];
    /// <summary>
    /// True while the doll zooms, which keeps the pupils from following the brush; AfterZoom clears
    /// it once the doll has reached the zoomed size.
    /// </summary>
    public bool isCharScale;
    public float fadeDuration = 0.25f, targetAlpha, ResetAlpha = 1f;
    public Tottie_RewardedVideoAdScript? rewardedVideoAdScript;
    public string currentCharName = "";
    public Transform? PartChild;
    public SceneObject?[] Hand_Indications_Bar = [];
    /// <summary>
    /// How many cells of the tool may stay unpainted at completion; the swatch methods derive it
    /// from the doll's cell count.
    /// </summary>
    public int RemaingCompaire;

    /// <summary>The fixed zoom framings: eye shade and blush, and lips.</summary>
    public static readonly Vector2 EyesZoomPos = new(295.68f, 133.19f), LipsZoomPos = new(545.85f, 275.77f);
    public const float EyesZoomScale = 1.2808f, LipsZoomScale = 1.79563f;

    /// <summary>The completion steps still to come (a new pass cancels them).</summary>
    private readonly List<Routine> pending = new();

    protected override void OnWake() => Instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    /// <summary>
    /// Needs at least one entry in charDat. The inner Max only keeps Clamp's upper bound from
    /// falling below 0; with an empty list the index is 0 and the lookup throws, so OnStart and
    /// StartEyesBlinkAgain test the count first.
    /// </summary>
    public Tottie_CharData Doll => charDat[Math.Clamp(BackendelectedCharIndus, 0, Math.Max(0, charDat.Count - 1))];

    protected override void OnStart()
    {
        var gm = Tottie_GameManager.Instance;
        if (Alive(gm)) gm.ClearMakeUPPreHoldSprite();
        BackendelectedCharIndus = Alive(gm) ? Math.Clamp(gm.SelectedChar, 0, Math.Max(0, charDat.Count - 1)) : 0;
        if (Alive(BrushEyes))
        {
            // The resting place and rotation are read before any tween moves the brush; later
            // passes start from this position and every release turns back to this rotation.
            EyesBrushIniTialPos = BrushEyes.anchoredPosition;
            initialRotation = BrushEyes.localRotation;
        }
        if (Alive(SummerCharacterRect))
        {
            // RestInditialPosOFCharSummer returns whichever doll is shown to this one position and
            // scale, so they must be read before the first zoom.
            SummerCharInitialPos = SummerCharacterRect.anchoredPosition;
            SummerCharInitialScale = SummerCharacterRect.localScale.x;
        }
        targetRotation = Quaternion.Euler(0, 0, 21);
        // Hides all the dolls first, so that only the chosen one is left showing.
        foreach (var c in charDat)
            if (Alive(c.CharacterRect)) c.CharacterRect.sceneObject.SetActive(false);
        if (charDat.Count > 0)
        {
            currentCharName = Doll.CharName;
            if (Alive(Doll.CharacterRect)) Doll.CharacterRect.sceneObject.SetActive(true);
            LipsColliderMask = Doll.LipsColliderMask;
            BlushColliderMask = Doll.BlushColliderMask;
        }
        Input.multiTouchEnabled = false;
        if (Alive(Tottie_SoundManager.Instance)) Tottie_SoundManager.Instance.lowBgVolume();
    }

    /// <summary>
    /// Gives the selected doll's carried look, or null without a manager or with SelectedChar out
    /// of range. The index is tested here and not clamped as in OnStart, so a bad selection writes
    /// to no doll's look.
    /// </summary>
    private static Tottie_CarryDataFormReadyChar? Carried()
    {
        var gm = Tottie_GameManager.Instance;
        if (!Alive(gm) || gm.SelectedChar < 0 || gm.SelectedChar >= gm.carryDataFormReadyChars.Count) return null;
        return gm.carryDataFormReadyChars[gm.SelectedChar];
    }

    public void ChangeMaskFunCallerByIndus(int tool) => MaskIndux = tool;

    // ---- swatches ----

    public void EyeShade(int i)
    {
        var d = Doll;
        if (Alive(d.OpenEyeImage)) d.OpenEyeImage.sceneObject.SetActive(false);
        // The closed and the open eye take the same index, so the shade matches whichever of the
        // two a blink shows.
        SetSprite(d.CloseSpRender, d.CloseEyeSp, i);
        SetSprite(d.OpenEyeImage, d.OpenEyeSp, i);
        Pop(d.CloseClickedscale);
        Pop(d.OpenEyeClickedscale);
        disableAllBrush(0, At(d.EyesBrush, i));
        var carried = Carried();
        if (carried is not null)
        {
            carried.ClosedEyes = At(d.CloseEyeSp, i);
            carried.OpenEyes = At(d.OpenEyeSp, i);
        }
        // Integer division: with 70 cells 10 may stay unpainted, so the pass completes at the
        // 60th; with fewer than 7 cells all of them are needed.
        RemaingCompaire = d.EyesColliderMask.Length / 7;
    }

    public void lips(int i)
    {
        var d = Doll;
        SetSprite(d.LipsRender, d.LipsSp, i);
        Pop(d.LipsClickedscale);
        disableAllBrush(1, At(d.LipsBrush, i));
        var carried = Carried();
        if (carried is not null) carried.Lips = At(d.LipsSp, i);
        // Lips are stricter than the other tools: with 70 cells only 7 may be missed, so the pass
        // completes at the 63rd.
        RemaingCompaire = d.LipsColliderMask.Length / 10;
    }

    public void Blush(int i)
    {
        var d = Doll;
        SetSprite(d.blushSpRender, d.blushSp, i);
        Pop(d.blushClickedscale);
        disableAllBrush(2, At(d.blushBrush, i));
        var carried = Carried();
        if (carried is not null) carried.Blush = At(d.blushSp, i);
        RemaingCompaire = d.BlushColliderMask.Length / 7;
    }

    public void EyeBrow(int i)
    {
        var d = Doll;
        SetSprite(d.EyeBrowImage, d.EyebrowSp, i);
        Pop(d.EyebrowClickedscale);
        PlayParticle(2);
        Celebrate(s => s.Wow);
        var carried = Carried();
        if (carried is not null) carried.EyeBrow = At(d.EyebrowSp, i);
    }

    public void EyeBall(int i)
    {
        var d = Doll;
        // Each pupil picture gets the same colour; the pop animations may be fewer than the
        // pictures, hence the separate bound.
        for (int k = 0; k < d.EyeBallImage.Length; k++)
        {
            SetSprite(d.EyeBallImage[k], d.EyeBallSp, i);
            if (k < d.EyeBallClickedscale.Length) Pop(d.EyeBallClickedscale[k]);
        }
        var carried = Carried();
        if (carried is not null) carried.EyeBall = At(d.EyeBallSp, i);
        PlayParticle(4);
        Celebrate(s => s.Perfect);
    }

    /// <summary>
    /// Shows only the brush head with this index and gives it the swatch's tip picture. A head
    /// outside the array hides them all, and a null tip leaves the head's present picture in place.
    /// </summary>
    public void disableAllBrush(int head, Sprite? tip)
    {
        for (int k = 0; k < brushObject.Length; k++)
            if (Alive(brushObject[k])) brushObject[k]!.SetActive(k == head);
        var h = head >= 0 && head < brushObject.Length ? brushObject[head] : null;
        if (!Alive(h) || !Alive(tip)) return;
        var img = h.GetComponent<Image>();
        if (Alive(img)) img.sprite = tip;
    }

    public void StartEyesBlinkAgain()
    {
        if (charDat.Count > 0 && Alive(Doll.Makeupeye)) Doll.Makeupeye.StartCo();
    }

    // ---- the painting pass ----

    public void moveEyeBrush()
    {
        // a new pass drops what the last completion still had scheduled
        foreach (var r in pending) StopRoutine(r);
        pending.Clear();
        // The count must restart together with the cells, or cells from an abandoned pass would
        // bring completion too early.
        MaskColliderCount = 0;
        resetEyesCollierMask();
        var d = Doll;
        var rect = d.CharacterRect;
        if (Alive(rect))
        {
            bool lipsZoom = MaskIndux == 1;
            var pos = lipsZoom ? LipsZoomPos : EyesZoomPos;
            float scale = lipsZoom ? LipsZoomScale : EyesZoomScale;
            // Stops a zoom or return still running on the doll, which would otherwise pull against
            // the new one.
            Tweens.Kill(rect);
            isCharScale = true;
            // Position and scale both take 0.7 s; the extra 0.02 s lets the scale tween, started
            // just after this one, land before AfterZoom reads the scale.
            Tweens.To(() => rect.anchoredPosition, v => rect.anchoredPosition = v, pos, 0.7f).SetEase(Ease.Linear).SetTarget(rect)
                .OnComplete(() => Later(0.02f, () => AfterZoom(lipsZoom)));
            rect.Scale(new Vector3(scale, scale, 1), 0.7f).SetEase(Ease.Linear);
        }
        // Brings the brush pictures back to ResetAlpha, since the end of the last pass faded them
        // to targetAlpha.
        CanFaceBrushFun(false);
        if (!Alive(BrushEyes)) return;
        var brush = BrushEyes;
        Tweens.Kill(brush);
        brush.anchoredPosition = EyesBrushIniTialPos;
        if (Alive(BrushCollider)) BrushCollider.enabled = false;
        var to = Alive(brushEyeDestination) ? brushEyeDestination.anchoredPosition : brush.anchoredPosition;
        // The 0.7 s delay holds the brush back until the zoom is done, so it arrives about 1.2 s
        // after the pass began.
        Tweens.To(() => brush.anchoredPosition, v => brush.anchoredPosition = v, to, 0.5f).SetDelay(0.7f).SetEase(Ease.Linear).SetTarget(brush)
            .OnComplete(BrushArrived);
    }

    /// <summary>
    /// Re-centres the pupils for the zoomed face and lets them move again. It checks that the doll
    /// really reached the zoom: the limits 1.78 and 1.27 lie just under the targets 1.79563 and
    /// 1.2808, leaving room for rounding.
    /// </summary>
    private void AfterZoom(bool lipsZoom)
    {
        var d = Doll;
        float sx = Alive(d.CharacterRect) ? d.CharacterRect.localScale.x : 1f;
        foreach (var eye in d.movingEyesWiths)
        {
            if (!Alive(eye)) continue;
            if (sx >= (lipsZoom ? 1.78f : 1.27f))
            {
                eye.CenteralPos();
                isCharScale = false;
            }
        }
        // Without pupils the loop above never runs, so the flag is cleared here.
        if (d.movingEyesWiths.Length == 0) isCharScale = false;
        // Eye shade is painted on closed lids, so the blink stops with the eyes shut until the
        // completion step or FillAutioCollierMaskAllOtherButton starts it again.
        if (MaskIndux == 0 && Alive(d.Makeupeye)) d.Makeupeye.StopEyesCose();
    }

    /// <summary>
    /// Opens the pass for the player. The drag component is added only here and destroyed on
    /// completion, so its presence also tells IsPassOpen that a pass is running.
    /// </summary>
    private void BrushArrived()
    {
        if (!Alive(BrushEyes)) return;
        var drag = BrushEyes.sceneObject.GetComponent<Tottie_GuiDrag>();
        if (!Alive(drag)) drag = BrushEyes.sceneObject.AddComponent<Tottie_GuiDrag>();
        BrushScale();
        var dest = Alive(brushEyeDestination) ? brushEyeDestination.anchoredPosition : BrushEyes.anchoredPosition;
        // Gives the drag the landing point as its initial position, in place of the off-face
        // position where the flight began.
        drag.ResetInditialPosition(dest.x, dest.y, 0);
        isDragUp = false;
        ShowIndicator(MaskIndux, true);
    }

    /// <summary>
    /// Readies the cells for the tool in MaskIndux: its paint is hidden and its colliders turned
    /// on. The other two tools lose only their colliders, so paint already on the face stays but
    /// cannot be touched by this brush.
    /// </summary>
    public void resetEyesCollierMask()
    {
        var d = Doll;
        for (int tool = 0; tool < 3; tool++)
        {
            bool active = tool == MaskIndux;
            foreach (var o in d.Cells(tool))
            {
                if (!Alive(o)) continue;
                var cell = o.GetComponent<Tottie_PaintCell>();
                var col = o.GetComponent<Collider2D>();
                if (active && Alive(cell)) cell.maskEnabled = false;
                if (Alive(col)) col.enabled = active;
            }
        }
    }

    /// <summary>One painted cell; completes the tool at its threshold.</summary>
    public void CheckIfEyesMaskComplete()
    {
        MaskColliderCount++;
        var cells = Doll.Cells(MaskIndux);
        // Example: 70 cells with RemaingCompaire 10 returns for counts 1 to 59 and completes at
        // 60. Tottie_TriggerMaskCount turns a cell's collider off before calling, so one cell
        // cannot count twice.
        if (MaskColliderCount < cells.Length - RemaingCompaire) return;
        Complete(cells);
    }

    /// <summary>
    /// Ends the pass: takes the drag away, shows the cells the player missed, parks the brush and
    /// schedules the celebration and the zoom back for the tool in MaskIndux.
    /// </summary>
    private void Complete(SceneObject?[] cells)
    {
        MaskColliderCount = 0;
        var sound = Tottie_SoundManager.Instance;
        if (Alive(sound)) sound.stopBrushRubbing();
        if (Alive(BrushEyes))
        {
            var drag = BrushEyes.sceneObject.GetComponent<Tottie_GuiDrag>();
            // completion while held runs the release first, so the tip does not stay armed
            if (Alive(drag))
            {
                drag.Release();
                Destroy(drag);
            }
            if (Alive(BrushCollider)) BrushCollider.enabled = false;
        }
        foreach (var o in cells)
        {
            if (!Alive(o)) continue;
            var cell = o.GetComponent<Tottie_PaintCell>();
            // Setting the mask also refreshes the cell's picture, so the missed cells appear in
            // the colour chosen last.
            if (Alive(cell)) cell.maskEnabled = true;
        }
        if (Alive(BrushEyes))
        {
            var brush = BrushEyes;
            // The old tweens must be killed before the new rotation and movement start, or the
            // kill could take those too.
            Tweens.Kill(brush);
            brush.LocalRotate(initialRotation.eulerAngles, 0.2f).SetEase(Ease.OutQuad);
            if (brush.childCount > 0 && brush.GetChild(0) is RectTransform tip) tip.anchoredPosition = new Vector2(-107.7f, -3.4f);
            var to = Alive(brushEyeDestination) ? brushEyeDestination.anchoredPosition : brush.anchoredPosition;
            Tweens.To(() => brush.anchoredPosition, v => brush.anchoredPosition = v, to, 0.5f).SetEase(Ease.Linear).SetTarget(brush);
        }
        var d = Doll;
        switch (MaskIndux)
        {
            case 0:
                AdsCheck("brusheyes_toolcomplete");
                // The brush needs 0.5 s to return to its landing point, so the celebration, which
                // sends it off the face, waits until that movement is over.
                Later(0.7f, () =>
                {
                    PlayParticle(0);
                    PlayFinalParitcleandSond();
                });
                // The eyes stay closed through the celebration; one second after it began they
                // blink again and the zoom back starts.
                Later(1.7f, () =>
                {
                    ClearPaintParticles();
                    if (Alive(d.Makeupeye)) d.Makeupeye.StartCo();
                    if (Alive(d.OpenEyes)) d.OpenEyes.sceneObject.SetActive(true);
                    RestInditialPosOFCharSummer();
                });
                Voice(s => s.Fantastic);
                Log.Info("*****  Eye Shade Completed  *****");
                Hint("EyeShade_OTP", 1);
                break;
            case 1:
                AdsCheck("lipsstick_toolComplete");
                Later(0.8f, () =>
                {
                    ClearPaintParticles();
                    PlayParticle(1);
                    PlayFinalParitcleandSond();
                });
                Later(1.7f, RestInditialPosOFCharSummer);
                Voice(s => s.Perfect);
                Log.Info("*****  Lips Completed  *****");
                Hint("Lips_OTP", 2);
                break;
            // Blush is tool 2, but any number other than 0 and 1 also ends here, just as
            // IndicatorOf falls back to the blush list.
            default:
                AdsCheck("blush_toolcomplete");
                Later(0.8f, () =>
                {
                    ClearPaintParticles();
                    PlayParticle(3);
                    PlayFinalParitcleandSond();
                });
                Later(1.7f, RestInditialPosOFCharSummer);
                Voice(s => s.Wow);
                Log.Info("*****  Blush On Completed  *****");
                break;
        }
        isDragUp = false;
    }

    /// <summary>
    /// Moves the hand pointer to the bar at this index, once per key: the key is stored before
    /// showing, and nothing happens when FirstTimePlaying is not 0. Eye shade points to bar 1, lips
    /// to bar 2.
    /// </summary>
    private void Hint(string key, int index)
    {
        if (Prefs.GetInt(TottieKeys.FirstTimePlaying) != 0 || Prefs.GetInt(key) != 0) return;
        Prefs.SetInt(key, 1);
        foreach (var h in Hand_Indications_Bar)
            if (Alive(h)) h.SetActive(false);
        if (index < Hand_Indications_Bar.Length && Alive(Hand_Indications_Bar[index])) Hand_Indications_Bar[index]!.SetActive(true);
    }

    public void PlayFinalParitcleandSond()
    {
        CanFaceBrushFun(true);
        if (Alive(BrushEyes))
        {
            var brush = BrushEyes;
            // Starts after a further 0.2 s, so the fade of up to fadeDuration is mostly done
            // before the brush leaves.
            Tweens.To(() => brush.anchoredPosition, v => brush.anchoredPosition = v, new Vector2(-646, -976), 0.45f).SetDelay(0.2f).SetEase(Ease.Linear).SetTarget(brush);
        }
        var sound = Tottie_SoundManager.Instance;
        if (Alive(sound)) sound.PlayWithClipCelebration(sound.CelebrationStarParticle);
    }

    public void RestInditialPosOFCharSummer()
    {
        // Stays set after the return, so the pupils ignore the brush until AfterZoom clears it in
        // the next pass.
        isCharScale = true;
        var rect = Doll.CharacterRect;
        if (!Alive(rect)) return;
        Tweens.Kill(rect);
        var pos = new Vector2(SummerCharInitialPos.x, SummerCharInitialPos.y);
        float s = SummerCharInitialScale;
        Tweens.To(() => rect.anchoredPosition, v => rect.anchoredPosition = v, pos, 0.5f).SetEase(Ease.Linear).SetTarget(rect)
            .OnComplete(() => Later(0.02f, () =>
            {
                // Re-centres only if the doll is really back: with a resting scale of 1 the limit
                // is 1.1, below both zoom scales, so a doll still zoomed in is left alone.
                foreach (var eye in Doll.movingEyesWiths)
                    if (Alive(eye) && rect.localScale.x <= s + 0.1f) eye.CenteralPos();
            }));
        rect.Scale(new Vector3(s, s, 1), 0.5f).SetEase(Ease.Linear);
    }

    public void openEye()
    {
        if (Alive(Doll.OpenEyes)) Doll.OpenEyes.sceneObject.SetActive(true);
    }

    public void ResetEyeBrushPos()
    {
        if (Alive(BrushEyes)) BrushEyes.anchoredPosition = EyesBrushIniTialPos;
    }

    public void CanFaceBrushFun(bool ending)
    {
        // With the default values an ending fades the brush to 0 and a new pass brings it back to
        // 1.
        float a = ending ? targetAlpha : ResetAlpha;
        foreach (var part in colorOfBrush)
            if (Alive(part)) part.FadeTo(a, fadeDuration);
    }

    public void AdsCheck(string placement)
    {
        if (Alive(Tottie_AddTimerScripts.Instance)) Tottie_AddTimerScripts.Instance.ShowTimerCountDown(placement);
    }

    // ---- indicators ----

    public void AllIndiOf()
    {
        foreach (var list in new[] { IndiEyeBrush, IndiLips, IndiBlush })
            foreach (var o in list)
                if (Alive(o)) o.SetActive(false);
        if (Alive(Tottie_GameManager.Instance)) Tottie_GameManager.Instance.isIndiON = false;
    }

    /// <summary>
    /// Each tool's list holds one indicator per doll; null comes back when the list has none for
    /// the selected doll.
    /// </summary>
    private SceneObject? IndicatorOf(int tool)
    {
        var list = tool switch { 0 => IndiEyeBrush, 1 => IndiLips, _ => IndiBlush };
        return BackendelectedCharIndus >= 0 && BackendelectedCharIndus < list.Length ? list[BackendelectedCharIndus] : null;
    }

    private void ShowIndicator(int tool, bool on)
    {
        var o = IndicatorOf(tool);
        if (Alive(o)) o.SetActive(on);
        // Only showing touches the manager's flag; hiding leaves it as it is, and AllIndiOf clears
        // it.
        if (on && Alive(Tottie_GameManager.Instance)) Tottie_GameManager.Instance.isIndiON = true;
    }

    /// <summary>Brush released: 1 s later the tool's indicator comes back when the tool is unfinished.</summary>
    public void EyesIniOn()
    {
        // Remembered now, so that a change of tool during the second's wait cancels the indicator.
        int tool = MaskIndux;
        Later(1f, () =>
        {
            // the doll's own cells decide, for every tool
            if (MaskIndux == tool && MaskColliderCount < Doll.Cells(tool).Length && !isDragUp && IsPassOpen()) ShowIndicator(tool, true);
        });
    }

    /// <summary>
    /// The count alone cannot tell a finished pass from a fresh one, because Complete sets it back
    /// to 0; the drag component can.
    /// </summary>
    private bool IsPassOpen() => Alive(BrushEyes) && Alive(BrushEyes.sceneObject.GetComponent<Tottie_GuiDrag>());

    /// <summary>
    /// Puts the brush in its working pose, tilted to 21 degrees with the tip shifted from -107.7 to
    /// -170, and hides the indicator. BrushInitialRotation undoes the pose.
    /// </summary>
    public void EyesInidOf()
    {
        if (Alive(BrushEyes))
        {
            BrushEyes.LocalRotate(targetRotation.eulerAngles, 0.2f).SetEase(Ease.OutQuad);
            if (BrushEyes.childCount > 0 && BrushEyes.GetChild(0) is RectTransform tip) tip.anchoredPosition = new Vector2(-170f, -3.4f);
        }
        if (Alive(Tottie_GameManager.Instance)) Tottie_GameManager.Instance.isIndiON = true;
        ShowIndicator(MaskIndux, false);
    }

    public void BrushInitialRotation()
    {
        if (Alive(BrushEyes))
        {
            BrushEyes.LocalRotate(initialRotation.eulerAngles, 0.2f).SetEase(Ease.OutQuad);
            if (BrushEyes.childCount > 0 && BrushEyes.GetChild(0) is RectTransform tip) tip.anchoredPosition = new Vector2(-107.7f, -3.4f);
        }
        BrushScale();
    }

    public void BrushScale()
    {
        if (Alive(pulseTween)) pulseTween.DoRestart();
    }

    public void StopAnimation()
    {
        if (!Alive(pulseTween)) return;
        // Rewinds after pausing, so the brush is not left at a size from the middle of the pulse.
        pulseTween.DoPause();
        pulseTween.DoRewind();
    }

    /// <summary>
    /// The two waits add up: EyesIniOn has its own second, so the indicator returns 1.3 to 2 s
    /// after this call.
    /// </summary>
    public void NextIndiActive() => Later(Rand.Range(0.3f, 1f), EyesIniOn);

    public void Hand_Indications_Disables()
    {
        foreach (var h in Hand_Indications_Bar)
            if (Alive(h)) h.SetActive(false);
    }

    public void reseteyePos()
    {
        foreach (var eye in Doll.movingEyesWiths)
            if (Alive(eye)) eye.ResetInitialPos();
    }

    /// <summary>Paints the rest of every tool already started and puts the doll back.</summary>
    public void FillAutioCollierMaskAllOtherButton()
    {
        if (Alive(BrushEyes))
        {
            Tweens.Kill(BrushEyes);
            BrushEyes.anchoredPosition = EyesBrushIniTialPos;
        }
        if (Alive(Tottie_GameManager.Instance)) Tottie_GameManager.Instance.isIndiON = false;
        var d = Doll;
        for (int tool = 0; tool < 3; tool++)
        {
            var cells = d.Cells(tool);
            // A single visible cell counts as started, so that tool is filled completely, while a
            // tool without paint stays bare and keeps its colliders as they are.
            bool touched = cells.Any(o => Alive(o) && o.GetComponent<Tottie_PaintCell>() is { } c && Alive(c) && c.maskEnabled);
            if (!touched) continue;
            foreach (var o in cells)
            {
                if (!Alive(o)) continue;
                var c = o.GetComponent<Tottie_PaintCell>();
                if (Alive(c)) c.maskEnabled = true;
                var col = o.GetComponent<Collider2D>();
                if (Alive(col)) col.enabled = false;
            }
            if (tool == 0 && Alive(d.OpenEyes)) d.OpenEyes.sceneObject.SetActive(true);
        }
        // A doll without its own blink component falls back to the scene's shared one.
        var blink = Alive(d.Makeupeye) ? d.Makeupeye : makeupeyeGirsSummer;
        if (Alive(blink)) blink.StartCo();
        AllIndiOf();
        if (Alive(BrushEyes))
        {
            var drag = BrushEyes.sceneObject.GetComponent<Tottie_GuiDrag>();
            if (Alive(drag))
            {
                // Released before it is destroyed, as in Complete, so that the release steps still
                // run.
                drag.Release();
                Destroy(drag);
            }
        }
        RestInditialPosOFCharSummer();
    }

    // ---- helpers ----

    private void Later(float seconds, Action action) => pending.Add(HelperFunctions.Invoke(this, action, seconds));

    private void ClearPaintParticles()
    {
        if (!Alive(PartChild)) return;
        // Counts down, so that removing a child cannot shift those still to be visited.
        for (int i = PartChild.childCount - 1; i >= 0; i--) Destroy(PartChild.GetChild(i).sceneObject);
    }

    /// <summary>
    /// The doll's effects go by fixed slots: 0 eye shade, 1 lips, 2 eyebrow, 3 blush, 4 eye colour.
    /// A doll with fewer effects plays nothing for the missing slots.
    /// </summary>
    private void PlayParticle(int i)
    {
        var list = Doll.ParticleSystems;
        if (i < list.Length && Alive(list[i])) list[i]!.Play();
    }

    private void Celebrate(Func<Tottie_SoundManager, AudioClip?> voice)
    {
        var sound = Tottie_SoundManager.Instance;
        if (!Alive(sound)) return;
        sound.PlayWithClipCelebration(sound.CelebrationStarParticle);
        sound.PlayWithClipVoiceOver(voice(sound), 0.2f);
    }

    /// <summary>
    /// Leaves out the star sound that Celebrate plays, because a painted tool gets it later from
    /// PlayFinalParitcleandSond.
    /// </summary>
    private static void Voice(Func<Tottie_SoundManager, AudioClip?> voice)
    {
        var sound = Tottie_SoundManager.Instance;
        if (Alive(sound)) sound.PlayWithClipVoiceOver(voice(sound), 0.2f);
    }

    private static void Pop(Tottie_AppliedClickedscaleAnim? a)
    {
        if (Alive(a)) a.AppliedScaleAndAnim();
    }

    private static void SetSprite(Image? target, Sprite?[] sprites, int i)
    {
        var s = At(sprites, i);
        // An index out of range or an empty slot keeps the picture already shown.
        if (Alive(target) && s is not null) target.sprite = s;
    }

    private static Sprite? At(Sprite?[] list, int i) => i >= 0 && i < list.Length ? list[i] : null;
}
