using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The hand-over of a painted step: on to the next step of the same finger, or the finger is
/// finished (a finger dot lights, the finger goes back to the hand, and after the last finger the
/// dots' row hears "MatchingComplete"). It fires once, when its engine calls <see cref="AutoCall"/>
/// or on a tap; in the free hand only its done button (<see cref="NextFingerFree"/>) acts.
/// </summary>
public sealed partial class Manicura_NextFingerClick : Behaviour
{
    public const string BrushIconPath = "Manicura/GamePlay/nail slim brush/";

    /// <summary>Edit frames of placed stickers; never emptied.</summary>
    public static List<SceneObject> stickerUiObj = new();
    /// <summary>Fingers finished in the free hand this round.</summary>
    public static int freeShare;
    /// <summary>The dots' row that has had its "MatchingComplete" (once a level).</summary>
    private static SceneObject? completedRow;

    public SceneObject? nextSticker;
    public SceneObject? circleAnimate;
    public SceneObject? TopBar;
    public SceneObject? matchingHide;
    public SceneObject? share;
    public bool nextFinger;
    public bool nextStep;
    public bool isFree;
    public SceneObject? burshFalse;
    public bool clickFalse;

    protected override void OnUpdate()
    {
        if (isFree || clickFalse) return;
        if (Manicura_Utility.isClicked_2D(sceneObject)) Fire(tapped: true);
    }

    /// <summary>The engine's step is painted.</summary>
    public void AutoCall()
    {
        if (isFree) return;
        Fire(tapped: false);
    }

    public void AutoCall1() => Invoke(nameof(AutoCall), 3f);

    private void Fire(bool tapped)
    {
        var engine = Manicura_ColorAppear.ca;
        if (Alive(engine)) engine.enabled = false;
        clickFalse = true;
        var clip = GetComponent<AudioSource>()?.clip;
        if (tapped) SendMessage("SoundChanger", clip);
        else
        {
            var controls = (NailSceneControls?)GetComponent<Manicura_AnimationFunctionCalling>() ?? GetComponent<Lashique_AnimationFunctionCalling>();
            if (Alive(controls)) controls.SoundChanger(clip);
        }
        var ownRenderer = GetComponent<SpriteRenderer>();
        if (nextFinger)
        {
            LightNextDot();
            if (Alive(matchingHide))
                for (int i = 0; i < 3 && i < matchingHide.transform.childCount; i++)
                {
                    var r = matchingHide.transform.GetChild(i).sceneObject.GetComponent<SpriteRenderer>();
                    if (r is not null) r.sprite = null;
                }
            BrushIcon(1);
            if (Alive(nextSticker)) nextSticker.SendMessage("fingerComplete");
            if (Alive(burshFalse)) burshFalse.SendMessage("BrushFalse");
            if (ownRenderer is not null) ownRenderer.enabled = false;
            Invoke(nameof(ObjectFalseDelay), 1f);
            if (Alive(circleAnimate) && (tapped || circleAnimate.activeInHierarchy)) PlayCircle("New State");
            return;
        }
        if (Alive(burshFalse)) burshFalse.SendMessage("BrushFalse");
        if (ownRenderer is not null) ownRenderer.enabled = false;
        Invoke(nameof(ObjectFalseDelay), 1f);
        if (Alive(nextSticker)) nextSticker.SetActive(true);
        if (nextStep) PlayCircle("CircleAniamtion1");
        else BrushIcon(2);
    }

    /// <summary>Lights the first dot still out; once every dot is lit the row hears "MatchingComplete" (once a level).</summary>
    private void LightNextDot()
    {
        if (!Alive(TopBar)) return;
        var row = TopBar.transform;
        for (int i = 0; i < row.childCount; i++)
        {
            var dot = row.GetChild(i).sceneObject;
            if (dot.activeSelf) continue;
            dot.SetActive(true);
            Manicura_AppController.soundCheck(dot);
            break;
        }
        for (int i = 0; i < row.childCount; i++)
            if (!row.GetChild(i).sceneObject.activeSelf) return;
        if (ReferenceEquals(completedRow, TopBar)) return;
        completedRow = TopBar;
        TopBar.SendMessage("MatchingComplete");
    }

    private void PlayCircle(string state)
    {
        var animator = Alive(circleAnimate) ? circleAnimate.GetComponent<Animator>() : null;
        if (!Alive(animator)) return;
        animator.Rebind();
        animator.Play(state);
    }

    /// <summary>The step circle's brush icon (its third child's first child).</summary>
    private void BrushIcon(int n)
    {
        if (!Alive(circleAnimate) || circleAnimate.transform.childCount < 3) return;
        var holder = circleAnimate.transform.GetChild(2);
        if (holder.childCount == 0) return;
        var image = holder.GetChild(0).sceneObject.GetComponent<Image>();
        if (image is null) return;
        var sprite = Resources.Load<Sprite>(BrushIconPath + n.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (sprite is not null) image.sprite = sprite;
    }

    /// <summary>The free hand's done button: this finger is finished; the fifth shows the share screen.</summary>
    public void NextFingerFree()
    {
        if (Alive(circleAnimate))
            for (int i = 0; i < 2 && i < circleAnimate.transform.childCount; i++)
            {
                var engine = circleAnimate.transform.GetChild(i).sceneObject.GetComponent<Manicura_ColorAppear>();
                if (!Alive(engine)) continue;
                engine.enabled = false;
                if (Alive(engine.burshDrag)) engine.burshDrag.SetActive(false);
            }
        int before = freeShare++;
        if (before == 4)
        {
            var animator = Alive(share) ? share.GetComponent<Animator>() : null;
            if (Alive(animator)) animator.enabled = true;
            freeShare = 0;
            if (Alive(TopBar)) TopBar.SetActive(true);
            if (Alive(share)) Manicura_AppController.soundCheck(share);
            try { AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Modes", "Free_Mode", "Gameplay", "Complete"); }
            catch (Exception ex) { Log.Warning(ex.Message); }
        }
        if (Alive(nextSticker)) nextSticker.SendMessage("fingerComplete");
        sceneObject.SetActive(false);
        Invoke(nameof(CloseStickerUi), 0.05f);
    }

    public void CloseStickerUi()
    {
        foreach (var s in stickerUiObj)
            if (Alive(s)) s.SetActive(false);
    }

    public void ObjectFalseDelay() => sceneObject.SetActive(false);

    public void StaticAdCall() { }

    public void ShowBottomBanner() { }
}
