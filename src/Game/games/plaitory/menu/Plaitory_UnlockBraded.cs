/*
 * Reveals the style cards opened so far and stages the newest one. OnStart settles the locks and
 * the layout, then starts Begin, which hides the older locks and, for an unlockNumber of 1 to 7,
 * runs Opening on the lock that is left. The stored unlock type drives both the scroll and the
 * lock choice. The second layout's controller shares the static helpers and copies unlockNumber
 * when it starts, so this controller's OnStart has to run first.
 */
using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The style selection's unlock progression: it hides the locks of the styles opened before, scrolls to
/// the newest and plays its lock's opening (with linear progression, that style then starts by itself),
/// and picks one of the two layouts.
/// </summary>
public sealed partial class Plaitory_UnlockBraded : Behaviour
{
    public static Plaitory_UnlockBraded? instance;

    public ParticleSystem? UnlockParticle;
    /// <summary>
    /// Parallel to UnlockLocks and Auto_Play_Button_Array: one index k means the same style in all
    /// three, and the scene builder fills them from style 2 on, so k = 0 is style 2.
    /// </summary>
    public Animator?[] UnlockAnim = [];
    public Plaitory_SnapScrollView? scrollSnap;
    public SceneObject?[] UnlockLocks = [];
    public SceneObject? UnlockTxtPanal;
    public Animator? Anim;
    public SceneObject? Old_Selection_Obj, New_Selection_Obj;
    public Button?[] Auto_Play_Button_Array = [];
    public SceneObject? Loading_Obj;
    public AudioClip? BrededUnlockClip, ErrorClip;
    /// <summary>
    /// 1 to 7 names the newest style's lock, 0 means nothing to open; Opening lowers it to a
    /// zero-based index.
    /// </summary>
    public int unlockNumber;

    /// <summary>
    /// Opening waits 0.4 s more, so the lock starts to open 1 + 1.7 + 0.4 = 3.1 s after the start.
    /// </summary>
    public const float HideAfter = 1f, OpenAfter = 1.7f;

    protected override void OnWake() => instance ??= this;

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    /// <summary>Every lock hidden when nothing is locked for this player (ads removed, or the variant without locks).</summary>
    public static bool NoLocks => Prefs.GetInt(Plaitory_Keys.RemoveAds) == 1 || Prefs.GetInt(Plaitory_Keys.VarientB, 1) == 1;

    protected override void OnStart()
    {
        // The splash sets this flag; it is cleared on reading, so only the first visit after a
        // splash keeps the loading object hidden.
        if (Prefs.GetInt(Plaitory_Keys.ComingFromSplash) == 1)
        {
            Prefs.SetInt(Plaitory_Keys.ComingFromSplash, 0);
            if (Alive(Loading_Obj)) Loading_Obj.SetActive(false);
        }
        else if (Alive(Loading_Obj)) Loading_Obj.SetActive(true);
        // VarientB reads as 1 when unset, so a player without a stored value has no locks;
        // unlockNumber is then not set here, and its default 0 makes Begin skip Opening.
        if (NoLocks) HideAll(UnlockLocks);
        else if (Alive(scrollSnap)) unlockNumber = scrollSnap.UnlockBreadFun();
        // 0 shows the old layout and 1 the new; another value moves neither.
        int ab = Prefs.GetInt(Plaitory_Keys.SelectionAB);
        if (ab == 0) Layout(New_Selection_Obj, Old_Selection_Obj);
        else if (ab == 1) Layout(Old_Selection_Obj, New_Selection_Obj);
        StartRoutine(Begin(), nameof(Begin));
    }

    /// <summary>
    /// Moves the unused layout far off instead of deactivating it, so its objects stay active.
    /// </summary>
    private static void Layout(SceneObject? away, SceneObject? shown)
    {
        if (Alive(away) && away.transform is RectTransform a) Tweens.To(() => a.anchoredPosition, v => a.anchoredPosition = v, new Vector2(10000, 10000), 0.1f);
        if (Alive(shown) && shown.transform is RectTransform s) Tweens.To(() => s.anchoredPosition, v => s.anchoredPosition = v, Vector2.zero, 0.1f);
    }

    private IEnumerator Begin()
    {
        yield return new WaitSeconds(HideAfter);
        checkedUnlockPre(UnlockLocks);
        yield return new WaitSeconds(OpenAfter);
        if (unlockNumber >= 1 && unlockNumber <= 7) yield return Opening();
    }

    /// <summary>Hides the locks of the styles opened before the newest: all past the end, none for 0 or 1.</summary>
    public static void checkedUnlockPre(SceneObject?[] locks)
    {
        // With 7 locks, type 3 hides indexes 0 and 1 and leaves index 2 for Opening; type 7 leaves
        // index 6, and type 8 hides all seven.
        int t = Prefs.GetInt(Plaitory_Keys.UnlockType);
        if (t > locks.Length) HideAll(locks);
        else
            for (int i = 0; i <= t - 2; i++)
                if (Alive(locks[i])) locks[i]!.SetActive(false);
    }

    public static void HideAll(SceneObject?[] locks)
    {
        foreach (var l in locks) if (Alive(l)) l.SetActive(false);
    }

    private IEnumerator Opening()
    {
        yield return new WaitSeconds(0.4f);
        int k = unlockNumber - 1;
        unlockNumber = k;
        // A lock already hidden ends the routine here, so neither the sound nor the automatic
        // start follows.
        if (k < 0 || k >= UnlockLocks.Length || !Alive(UnlockLocks[k]) || !UnlockLocks[k]!.activeSelf) yield break;
        bool linear = Prefs.GetInt(Plaitory_Keys.LinearProgression) == 1;
        bool hasPlay = k < Auto_Play_Button_Array.Length && Alive(Auto_Play_Button_Array[k]);
        // Dragging stops as soon as an automatic start is certain, so the row can't be moved off
        // the style about to begin.
        if (linear && hasPlay && Alive(scrollSnap)) scrollSnap.horizontal = false;
        if (k < UnlockAnim.Length && Alive(UnlockAnim[k])) UnlockAnim[k]!.enabled = true;
        if (Alive(Plaitory_SoundManager.Instance)) Plaitory_SoundManager.Instance.PlaySoundWithClip5(BrededUnlockClip);
        yield return new WaitSeconds(0.6f);
        if (Prefs.GetInt(Plaitory_Keys.SelectionAB) == 0 && Alive(UnlockParticle)) UnlockParticle.Play();
        if (!linear) yield break;
        yield return new WaitSeconds(1f);
        if (!hasPlay) yield break;
        if (Alive(scrollSnap)) scrollSnap.horizontal = false;
        // Runs the play button's own click listeners, so the automatic start takes the same path
        // as a tap.
        Auto_Play_Button_Array[k]!.onClick.Invoke();
    }

    public void ShowLockedpanal()
    {
        if (Alive(UnlockTxtPanal)) UnlockTxtPanal.SetActive(true);
        // Rebind returns the animator to its initial state, so a tap while the notice is still up
        // plays it from the beginning.
        if (Alive(Anim)) Anim.Rebind();
        if (Alive(Plaitory_SoundManager.Instance)) Plaitory_SoundManager.Instance.PlaySoundWithClip2(ErrorClip);
    }
}
