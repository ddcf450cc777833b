using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The drag cycle every make-up tool shares: the guards, raising the tool over the doll and the book,
/// the hand coming in, following the pointer, the on-target test, the put-back, the rub over the
/// doll for the length of the applying sound and the completion report. Each tool carries only its
/// parameters and the steps it does its own way. One hand serves one tool at a time.
/// </summary>
public abstract partial class Peelette_MakeUpToolDrag : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public Peelette_BookItemType bookItemType;
    public Peelette_BookItemTypeMain bookItemTypeMain;
    public int myItemIndex;
    public Image? myImg;
    public RectTransform? toolRect;
    public Transform? myTargetItem;
    public Material? myMat;
    public Vector3 initialLocalPosition, initialPosition;
    public bool checkIfDragged = true, isDragging;
    public Vector3 offset;
    public float threshold = 0.05f;
    public float amplitude_X, frequency_X, amplitude_Y, frequency_Y;

    /// <summary>The tool that holds the hand now (none at rest).</summary>
    public static Peelette_MakeUpToolDrag? handOwner;

    /// <summary>A tool of any kind is busy: one is placing, rubbing or on its way back.</summary>
    public static bool AnyToolBusy =>
        Peelette_AppConstants.IsLipstickBusy || Peelette_LipstickDragScript.IsLipstickBusy || Peelette_EyeItemDragController.isItemReadyToPlace ||
        Peelette_TubeAndTissueDragController.isFaceTubeOrTissueApplying;

    /// <summary>
    /// Clears every tool's busy flag: a scene left while a tool worked must not leave the next
    /// scene's tools and book refusing their input.
    /// </summary>
    public static void ResetBusyFlags()
    {
        Peelette_AppConstants.IsLipstickBusy = false;
        Peelette_AppConstants.isRotatingBookPage = false;
        Peelette_LipstickDragScript.IsLipstickBusy = false;
        Peelette_LipstickDragScript.handTutorialShown = false;
        Peelette_EyeItemDragController.isItemReadyToPlace = false;
        Peelette_TubeAndTissueDragController.isFaceTubeOrTissueApplying = false;
        Peelette_EyeShadeDragController.IsEyeShadeToolApplying = false;
        Peelette_FaceBlushDragController.IsFaceBlushWorking = false;
        handOwner = null;
    }

    /// <summary>Takes the hand for this tool; refused while another tool holds it.</summary>
    protected bool TakeHand()
    {
        if (handOwner is { } other && Alive(other) && !ReferenceEquals(other, this)) return false;
        handOwner = this;
        return true;
    }

    protected void FreeHand()
    {
        if (ReferenceEquals(handOwner, this)) handOwner = null;
    }

    protected override void OnDestroyed() => FreeHand();

    protected static Peelette_HandDragManager? DragHand => Peelette_HandDragManager.instance;

    protected static Peelette_ModelScript? Doll
    {
        get
        {
            var gm = Peelette_GameManager.instance;
            var bm = Peelette_BattleGameManager.Instance;
            return Alive(gm) ? gm.modelScript : Alive(bm) ? bm.modelScript : null;
        }
    }

    protected Transform? FindTarget(Peelette_BookItemType type)
    {
        var doll = Doll;
        if (!Alive(doll)) return null;
        doll.GetMyTargetItem(type, out var target);
        return target;
    }

    protected static float ClipLength(Func<GameSoundSFX, AudioClip?> clip, float fallback) => Peelette_CutSceneMoves.Length(clip, fallback);

    protected static void Play(Func<GameSoundSFX, AudioClip?> clip) => Peelette_CutSceneMoves.Play(clip);

    // ---- raising and lowering -------------------------------------------------------------------

    protected void RaiseTool()
    {
        var mat = Peelette_MakeUpBattleLink.ItemMaterial;
        if (myMat is null && mat is not null && Alive(myImg))
        {
            myImg.material = mat;
            myMat = mat;
        }
        if (myMat is not null) myMat.renderQueue = 4000;
    }

    protected void LowerTool()
    {
        if (myMat is null) return;
        myMat.renderQueue = Material.DefaultQueue;
        if (Alive(myImg)) myImg.material = null;
        myMat = null;
    }

    // ---- following and the on-target test -----------------------------------------------------

    protected bool WorldPoint(PointerEventData eventData, out Vector3 world)
    {
        world = default;
        var rt = toolRect ?? transform as RectTransform;
        return rt is not null && ScreenGeometry.ScreenPointToWorldPointInRectangle(rt, eventData.position, eventData.pressEventCamera ?? Camera.main, out world);
    }

    protected void Follow(Vector3 world)
    {
        transform.Move(world, 0.1f).SetEase(Ease.Linear).SetTarget(transform);
        var hand = DragHand;
        if (Alive(hand)) hand.FollowItemWithLerp(world + offset, 0.1f);
    }

    /// <summary>
    /// On target when the two positions, read as points of the logical screen and turned into world
    /// points by the main camera, lie closer than the threshold (0.05 is 5 world units of the
    /// gameplay camera); exactly the threshold is a miss.
    /// </summary>
    protected bool OnTarget() => myTargetItem is not null && Alive(myTargetItem) && Peelette_BookItemScript.Reach(myTargetItem.position, transform.position) < threshold;

    // ---- the rub ------------------------------------------------------------------------------

    /// <summary>Sways the tool over its target for the applying sound's length, the hand alongside.</summary>
    protected IEnumerator MoveBackAndForth(float rubOffset, Action onComplete, Action<Vector3>? moveHand = null)
    {
        float t0 = Time.time;
        float length = ClipLength(s => s.MakeUpApplyingSound, 1.2f);
        bool first = true;
        while (true)
        {
            float t = Time.time - t0;
            if (!first && t >= length) break;
            if (myTargetItem is null || !Alive(myTargetItem)) break;
            var target = myTargetItem.position;
            var p = new Vector3(
                target.x + amplitude_X * MathF.Sin(frequency_X * t * MathF.PI),
                target.y + amplitude_Y * MathF.Sin(frequency_Y * t * MathF.PI) + rubOffset,
                target.z + (first ? 0f : transform.position.z - target.z));
            transform.Move(p, first ? 0.5f : 0.1f).SetEase(Ease.Linear).SetTarget(transform);
            if (moveHand is not null) moveHand(p);
            else if (DragHand is { } hand && Alive(hand)) hand.FollowItemWithLerp(p + offset, first ? 0.5f : 0.1f);
            if (first) Play(s => s.MakeUpApplyingSound);
            first = false;
            yield return null;
        }
        onComplete();
    }

    // ---- the report ---------------------------------------------------------------------------

    protected void ReportComplete(bool pushOnStack)
    {
        var doll = Doll;
        if (pushOnStack && Alive(doll) && !doll.ItemToApply.Contains(bookItemType)) doll.ItemToApply.Push(bookItemType);
        Peelette_GameManager.OnMakeUpToolComplete?.Invoke(bookItemType);
        var gm = Peelette_GameManager.instance;
        if (Alive(gm)) gm.IsMakeUpCompleted(bookItemTypeMain);
        else Peelette_MakeUpBattleLink.IsMakeUpCompleted?.Invoke(bookItemTypeMain);
    }

    /// <summary>The in-game interstitial after a tool, with the A/B switches (all 0 unless a configuration stores them).</summary>
    public void ShowTimerAdOnTest()
    {
        if (!Peelette_AppConstants.StopAdInGameMakeUp) GameAds.Interstitial("InGameMakeUp");
    }

    public static bool InGameAdDue =>
        Prefs.GetInt("ShowIntAdOnlyAtNextTest") == 0 && (Prefs.GetInt("SkipLevel1AD") != 1 || Peelette_GameManager.levelNum >= 2) && Prefs.GetInt("TimerAdsTestPrefVal") == 0;

    public void CanDrag() => checkIfDragged = false;

    public void ActivePageFlipping() => Peelette_AppConstants.canFlipBook = true;

    public void HandHoldAnim()
    {
        var hand = DragHand;
        if (Alive(hand)) hand.HandHoldAnim();
    }

    public abstract void OnPointerDown(PointerEventData eventData);

    public abstract void OnDrag(PointerEventData eventData);

    public abstract void OnPointerUp(PointerEventData eventData);
}
