/*
 * Runs the lock opening for the one-card-at-a-time layout. OnStart copies the newest style's
 * number from the main controller, then Begin moves the content up and back, hides the older locks
 * and lets Opening play the newest lock's animation, sound and particles. Hiding and the no-locks
 * test are the main controller's static helpers, so both layouts follow the same rules. Starting
 * the style automatically is left to the main controller.
 */
using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The second selection layout's unlock progression: its own locks and particles, the same newest
/// style as the main controller, and a drop of its content (up and back) to show the row moves.
/// </summary>
public sealed partial class Plaitory_UnlockBraded_Brelvo : Behaviour
{
    /// <summary>
    /// Shares its index with UnlockAnim and UnlockLocks; the scene builder puts style 2 at 0, each
    /// style with a burst of its own.
    /// </summary>
    public ParticleSystem?[] UnlockParticle_Array = [];
    public Animator?[] UnlockAnim = [];
    public SceneObject?[] UnlockLocks = [];
    public SceneObject? UnlockTxtPanal;
    public Animator? Anim;
    public SceneObject? Content_Obj;
    public AudioClip? BrededUnlockClip, ErrorClip;
    public int unlockNumber;

    /// <summary>
    /// RiseDelay is the rest at the top before the return, not a wait before the rise. The whole
    /// move takes 0.5 + 0.2 + 0.5 = 1.2 s, and the newest lock opens 2 + 0.85 + 1 + 0.4 = 4.25 s
    /// after the start.
    /// </summary>
    public const float DropAfter = 2f, DropSeconds = 0.5f, RiseDelay = 0.2f, DropY = 700f, HideAfter = 0.85f, OpenAfter = 1f;

    protected override void OnStart()
    {
        App.targetFrameRate = 60;
        if (Plaitory_UnlockBraded.NoLocks) Plaitory_UnlockBraded.HideAll(UnlockLocks);
        // A copy, so the main controller lowering its own number later doesn't reach this one; it
        // is 0 if that controller has not started yet.
        if (Alive(Plaitory_UnlockBraded.instance)) unlockNumber = Plaitory_UnlockBraded.instance.unlockNumber;
        StartRoutine(Begin(), nameof(Begin));
    }

    private IEnumerator Begin()
    {
        yield return new WaitSeconds(DropAfter);
        Drop();
        // Counted from the start of the move, not its end: at 0.85 s the content is on its way
        // back, at about y 490, when the older locks vanish.
        yield return new WaitSeconds(HideAfter);
        Plaitory_UnlockBraded.checkedUnlockPre(UnlockLocks);
        yield return new WaitSeconds(OpenAfter);
        if (unlockNumber >= 1 && unlockNumber <= 7) yield return Opening();
    }

    /// <summary>The content goes up to y 700 and, after a short rest, back to 0 (half a second each way).</summary>
    private void Drop()
    {
        if (!Alive(Content_Obj) || Content_Obj.transform is not RectTransform rt) return;
        // x is read again at each step, so only y is driven.
        Tweens.To(() => rt.anchoredPosition.y, y => rt.anchoredPosition = new Vector2(rt.anchoredPosition.x, y), DropY, DropSeconds)
            .SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                // The content can be destroyed during the rise, so it is checked again before the
                // return begins.
                if (!Alive(rt)) return;
                Tweens.To(() => rt.anchoredPosition.y, y => rt.anchoredPosition = new Vector2(rt.anchoredPosition.x, y), 0f, DropSeconds)
                    .SetEase(Ease.Linear).SetDelay(RiseDelay);
            });
    }

    private IEnumerator Opening()
    {
        yield return new WaitSeconds(0.4f);
        int k = unlockNumber - 1;
        unlockNumber = k;
        // Index 0 to 6 for numbers 1 to 7; a lock that is missing or already hidden ends the
        // routine before any sound or particles.
        if (k < 0 || k >= UnlockLocks.Length || !Alive(UnlockLocks[k]) || !UnlockLocks[k]!.activeSelf) yield break;
        if (k < UnlockAnim.Length && Alive(UnlockAnim[k])) UnlockAnim[k]!.enabled = true;
        if (Alive(Plaitory_SoundManager.Instance)) Plaitory_SoundManager.Instance.PlaySoundWithClip5(BrededUnlockClip);
        yield return new WaitSeconds(0.6f);
        if (k < UnlockParticle_Array.Length && Alive(UnlockParticle_Array[k])) UnlockParticle_Array[k]!.Play();
    }

    public void ShowLockedpanal()
    {
        if (Alive(UnlockTxtPanal)) UnlockTxtPanal.SetActive(true);
        if (Alive(Anim)) Anim.Rebind();
        if (Alive(Plaitory_SoundManager.Instance)) Plaitory_SoundManager.Instance.PlaySoundWithClip2(ErrorClip);
    }
}
