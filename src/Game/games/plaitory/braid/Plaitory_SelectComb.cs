/*
 * Applies a comb choice to the scene. OnStart records where the drag comb rests and schedules
 * AutoPick, which fires the first button's click event instead of calling SelectCombFun directly.
 * SelectCombFun puts the chosen sprite on both comb renderers, then compares the drag comb's
 * position with the recorded one: at rest it plays the entrance, elsewhere just a click sound. The
 * swipe detector reaches Hand_Indication through instance.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The comb choice: half a second in, the first comb is chosen by its own button. The first pick
/// pops the drag comb up with a sparkle and the hand hint; every pick highlights its button and
/// reports [level, scene, "comb&lt;n&gt;", "Select"].
/// </summary>
public sealed partial class Plaitory_SelectComb : Behaviour
{
    public static Plaitory_SelectComb? instance;

    public Sprite?[] ComSp = [];
    public SpriteRenderer? DragComb, AcutualComb;
    public Transform? DragCombTransform;
    public Vector3 InitialPosition;
    public ParticleSystem? MyParticle;
    public SceneObject? Hand;
    public SpriteRenderer? comRndere;
    public BoxCollider2D? DragBox;
    public TweenAnimation?[] CurrenBtnAnim = [];
    public Outline?[] CurrentBtnOutLine = [];
    public Button?[] Comb_Buttons_Array = [];
    public SceneObject? Hand_Indication;

    public const float AutoPickDelay = 0.5f;

    protected override void OnWake()
    {
        // The first live chooser keeps the slot; a later one does not replace it.
        if (!Alive(instance)) instance = this;
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    protected override void OnStart()
    {
        if (Alive(DragCombTransform)) InitialPosition = DragCombTransform.position;
        Invoke(nameof(AutoPick), AutoPickDelay);
    }

    public void AutoPick()
    {
        // a comb hidden with its panel (nothing to plait) is not picked
        if (Comb_Buttons_Array.Length > 0 && Alive(Comb_Buttons_Array[0]) && Comb_Buttons_Array[0]!.sceneObject.activeInHierarchy)
            Comb_Buttons_Array[0]!.onClick.Invoke();
    }

    public void SelectCombFun(int n)
    {
        if (n >= 0 && n < Comb_Buttons_Array.Length && Alive(Comb_Buttons_Array[n])) Log.Info(Comb_Buttons_Array[n]!.name);
        // An index outside ComSp gives null, which clears both comb sprites; each array is checked
        // against its own length.
        var sprite = n >= 0 && n < ComSp.Length ? ComSp[n] : null;
        if (Alive(AcutualComb)) AcutualComb.sprite = sprite;
        if (Alive(DragComb))
        {
            DragComb.sprite = sprite;
            DragComb.sceneObject.SetActive(true);
        }
        var sound = Plaitory_SoundManager.Instance;
        // The limit is on the squared distance, so 1e-10 means 0.00001 units and tiny rounding
        // still counts as at rest. The test looks at position, not at a count of picks, so another
        // pick made while the comb is still at home plays the entrance again.
        if (Alive(DragCombTransform) && (DragCombTransform.position - InitialPosition).sqrMagnitude < 1e-10f)
        {
            if (Alive(MyParticle)) MyParticle.Play();
            if (Alive(Hand)) Hand.SetActive(true);
            if (Alive(comRndere)) comRndere.enabled = true;
            DragCombTransform.sceneObject.SetActive(true);
            if (Alive(DragBox))
            {
                DragBox.enabled = true;
                DragBox.sceneObject.SetActive(true);
            }
            var t = DragCombTransform;
            Tweens.Sequence()
                .Append(t.Scale(1.4f, 0.1f).SetEase(Ease.Linear))
                .Append(t.Scale(1.2f, 0.1f).SetEase(Ease.Linear));
            if (Alive(sound)) sound.PlaySoundWithClip3(sound.ComSelectClip);
        }
        else if (Alive(sound)) sound.PlayButtonClickSound();
        // Everything is paused and unlined before the chosen entry is switched on, so no earlier
        // choice stays highlighted.
        foreach (var a in CurrenBtnAnim) if (Alive(a)) a.DoPause();
        foreach (var o in CurrentBtnOutLine) if (Alive(o)) o.enabled = false;
        if (n >= 0 && n < CurrenBtnAnim.Length && Alive(CurrenBtnAnim[n])) CurrenBtnAnim[n]!.DoPlay();
        if (n >= 0 && n < CurrentBtnOutLine.Length && Alive(CurrentBtnOutLine[n])) CurrentBtnOutLine[n]!.enabled = true;
        Plaitory_Route.Report(Plaitory_Route.LevelName, SceneLoader.ActiveSceneName, "comb" + n.ToString(System.Globalization.CultureInfo.InvariantCulture), "Select");
    }
}
