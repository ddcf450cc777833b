/*
 * Runs the screen where jewellery, make-up and dress effects are tried on the finished braid.
 * OnStart sets the background and hides the locks already earned. Jewellery picks set a sprite,
 * move the highlight and a second later reveal the button that leads on, while the effect buttons
 * all go through Effect. UnlockPanalOpen is the exit: it compares the manager's UnLockItems with
 * the stored UnlockType and either moves on at once or stores the new value and shows the unlock
 * panel first.
 */
using System.Collections;
using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The finishing screen after a braid: earrings, then a necklace, make-up and dress effects, the
/// front and back views, and the way out, where the style just finished unlocks the next one.
/// </summary>
public sealed partial class Plaitory_ChangeEaringAndNecles : Behaviour
{
    public Sprite?[] EarningSp = [];
    public SpriteRenderer?[] EarRender = [];
    public Sprite?[] NeclessSp = [];
    public SpriteRenderer? neclessRender;
    public Plaitory_TweenScale?[] CurrentBtnEaring = [], CurrentBtnNecless = [];
    public Outline?[] CurrentBtnOutLineEaring = [], CurrentBtnOutLineNecless = [];
    public SceneObject? NextBtn, CameraBtn;
    public SceneObject? EarrigGrid, NeclessGrid;
    public SceneObject?[] Panal = [];
    public SceneObject? FontChar, BackChar;
    public Image? UnlockImageImage;
    public Sprite?[] UnlockSp = [];
    public SceneObject? UnlockPanal, CapturePanal;
    public Plaitory_ChangeScene? changeScene;
    public SceneObject?[] Locks = [];
    public ParticleSystem?[] Dressparticle = [];
    public Animator?[] DrssAnim = [];
    public ParticleSystem? eyeParticle, eyebrowparticle, neclessparticle, LipsParticle;
    public Animator? EyeAnim, EyebrowAnim, blusAnim, earingAnim, NeclessAnim, LipsAnim;
    public ParticleSystem?[] blushParticle = [], earingparticle = [];
    public SceneObject? UnlockTxtPanal;
    public Animator? Anim;
    public SpriteRenderer? Bg_SpriteRenderer;
    public Sprite? For_Yellow_Braid_Bg, For_MultiColor_Braid_Bg;
    public AudioClip? UnlockItemClip, ErrorClip;

    /// <summary>Seconds the unlock panel stays before the next scene.</summary>
    public const float UnlockSeconds = 4f;

    private bool leaving;

    protected override void OnStart()
    {
        int style = Prefs.GetInt(Plaitory_Keys.BraidStyple);
        // Styles 1 and 2 get the multicolour background; any other value, 0 included, gets the
        // yellow one.
        if (Alive(Bg_SpriteRenderer)) Bg_SpriteRenderer.sprite = style is 1 or 2 ? For_MultiColor_Braid_Bg : For_Yellow_Braid_Bg;
        HideLocks(Locks, Prefs.GetInt(Plaitory_Keys.UnlockType), Prefs.GetInt(Plaitory_Keys.UnlockAll) == 1);
        Plaitory_Route.Report(Plaitory_Route.LevelName, SceneLoader.ActiveSceneName, "Start");
    }

    /// <summary>Hides the first <paramref name="unlockType"/> locks (all of them past the end, or with everything unlocked).</summary>
    public static void HideLocks(SceneObject?[] locks, int unlockType, bool all)
    {
        // With 5 locks, unlockType 2 hides indexes 0 and 1, 7 hides all five, and -1 hides none
        // unless all is set.
        int n = all || unlockType >= locks.Length ? locks.Length : Math.Max(0, unlockType);
        for (int i = 0; i < n; i++)
            if (Alive(locks[i])) locks[i]!.SetActive(false);
    }

    public void SelectEarning(int i)
    {
        // An index out of range keeps the current earrings, yet the steps below still clear the
        // old highlight and schedule the button.
        if (i >= 0 && i < EarningSp.Length)
            foreach (var ear in EarRender)
                if (Alive(ear)) ear.sprite = EarningSp[i];
        Highlight(CurrentBtnEaring, CurrentBtnOutLineEaring, i);
        Invoke(nameof(NextBtnActive), 1f);
        Plaitory_Route.Report(Plaitory_Route.LevelName, SceneLoader.ActiveSceneName, "EaringSelect" + i.ToString(CultureInfo.InvariantCulture));
    }

    public void SelectNecless(int i)
    {
        if (Alive(neclessRender) && i >= 0 && i < NeclessSp.Length) neclessRender.sprite = NeclessSp[i];
        Highlight(CurrentBtnNecless, CurrentBtnOutLineNecless, i);
        Invoke(nameof(NextBtnActive2), 1f);
        Plaitory_Route.Report(Plaitory_Route.LevelName, SceneLoader.ActiveSceneName, "NeclessSelect" + i.ToString(CultureInfo.InvariantCulture));
    }

    private static void Highlight(Plaitory_TweenScale?[] tweens, Outline?[] outlines, int i)
    {
        // Clears every entry before lighting the chosen one. The two arrays are bounded
        // separately, so they may differ in length, and an index outside both leaves nothing
        // highlighted.
        foreach (var t in tweens) if (Alive(t)) t.enabled = false;
        foreach (var o in outlines) if (Alive(o)) o.enabled = false;
        if (i >= 0 && i < tweens.Length && Alive(tweens[i])) tweens[i]!.enabled = true;
        if (i >= 0 && i < outlines.Length && Alive(outlines[i])) outlines[i]!.enabled = true;
    }

    public void NextBtnActive()
    {
        // Once the button shows, further calls change nothing, so each pick can schedule this
        // again.
        if (Alive(NextBtn) && !NextBtn.activeSelf) NextBtn.SetActive(true);
    }

    public void NextBtnActive2()
    {
        if (Alive(CameraBtn) && !CameraBtn.activeSelf) CameraBtn.SetActive(true);
    }

    public void NextBtnClick()
    {
        if (Alive(EarrigGrid)) EarrigGrid.SetActive(true);
        if (Alive(NeclessGrid)) NeclessGrid.SetActive(false);
        foreach (var p in Panal) if (Alive(p)) p.SetActive(false);
    }

    public void NextBtnClick2()
    {
        // An earring picked less than a second ago still has its reveal pending; without the
        // cancel, NextBtn could appear during the necklace step.
        CancelInvoke(nameof(NextBtnActive));
        if (Alive(EarrigGrid)) EarrigGrid.SetActive(false);
        if (Alive(NeclessGrid)) NeclessGrid.SetActive(true);
    }

    public void ModChangeFun()
    {
        if (Alive(EarrigGrid)) EarrigGrid.SetActive(false);
        if (Alive(NeclessGrid)) NeclessGrid.SetActive(false);
    }

    /// <summary>
    /// Either argument may be null. Earrings and blush play their own particle arrays first and
    /// pass null here, using just the animator half.
    /// </summary>
    private static void Effect(ParticleSystem? particle, Animator? anim)
    {
        if (Alive(particle)) particle.Play();
        if (!Alive(anim)) return;
        anim.enabled = true;
        // Rebinding on every press resets the animator, so a repeated press starts the effect
        // over.
        anim.Rebind();
    }

    public void LipsBtnClikFun() => Effect(LipsParticle, LipsAnim);
    public void neclessBtnClikFun() => Effect(neclessparticle, NeclessAnim);

    public void earingBtnClikFun()
    {
        foreach (var p in earingparticle) if (Alive(p)) p.Play();
        Effect(null, earingAnim);
    }

    public void blushBtnClikFun()
    {
        foreach (var p in blushParticle) if (Alive(p)) p.Play();
        Effect(null, blusAnim);
    }

    public void eyebrowBtnClikFun() => Effect(eyebrowparticle, EyebrowAnim);
    public void EyeBtnClikFun() => Effect(eyeParticle, EyeAnim);

    public void DressBtnClikFun()
    {
        // One draw indexes both arrays, so a particle and the animator at the same place play
        // together; an index past either array becomes null, which Effect skips.
        int i = Rand.Range(0, 2);
        Effect(i < Dressparticle.Length ? Dressparticle[i] : null, i < DrssAnim.Length ? DrssAnim[i] : null);
        Plaitory_Route.Report(Plaitory_Route.LevelName, SceneLoader.ActiveSceneName, "DressSelect");
    }

    public void ModeChangeFunGrils()
    {
        // Read once, before either view is switched. The back view takes the front's old state:
        // with the front showing, front goes off and back comes on. Reading activeSelf again after
        // the first switch would give both the same state.
        bool front = Alive(FontChar) && FontChar.activeSelf;
        if (Alive(FontChar)) FontChar.SetActive(!front);
        if (Alive(BackChar)) BackChar.SetActive(front);
        Plaitory_Route.Report(Plaitory_Route.LevelName, SceneLoader.ActiveSceneName, "ModeChangeofGirls");
    }

    public void ShowLockedpanal()
    {
        if (Alive(UnlockTxtPanal)) UnlockTxtPanal.SetActive(true);
        if (Alive(Anim)) Anim.Rebind();
        if (Alive(Plaitory_SoundManager.Instance)) Plaitory_SoundManager.Instance.PlaySoundWithClip2(ErrorClip);
    }

    public void NextSceneIndux(int index)
    {
        // Sets the destination and loads nothing; the move happens when Next calls nextScene.
        if (Alive(changeScene)) changeScene.scenename = "BreadedSelection";
    }

    /// <summary>The way out: the style just finished unlocks its successor, shown for 4 s, or the next scene comes at once.</summary>
    public void UnlockPanalOpen()
    {
        // one way out per visit: a second press during the wait changes nothing
        if (leaving) return;
        // Set ahead of the branches, so it covers the immediate exits as well as the wait.
        leaving = true;
        int n = Plaitory_GameManager.UnLockItems;
        int stored = Prefs.GetInt(Plaitory_Keys.UnlockType);
        // Nothing new was earned: with 3 stored, an n of 3 or less goes straight on. With 2 stored
        // and n = 3, the code below stores 3, so this method only ever raises the stored value.
        if (stored >= n)
        {
            Next();
            return;
        }
        // n counts from 1 and UnlockSp from 0, so item 3 shows UnlockSp[2]. The range check also
        // covers an n with no picture.
        if (n - 1 >= 0 && n - 1 < UnlockSp.Length)
        {
            if (Alive(UnlockImageImage))
            {
                UnlockImageImage.sprite = UnlockSp[n - 1];
                UnlockImageImage.SetNativeSize();
            }
            if (Alive(CapturePanal)) CapturePanal.SetActive(false);
            if (Alive(UnlockPanal)) UnlockPanal.SetActive(true);
            // Stored before the wait begins, so the unlock is recorded even if the screen goes
            // away while the panel is showing.
            Prefs.SetInt(Plaitory_Keys.UnlockType, n);
            if (Alive(Plaitory_SoundManager.Instance)) Plaitory_SoundManager.Instance.PlaySoundWithClip3(UnlockItemClip);
            Plaitory_Route.Report(Plaitory_Route.LevelName, SceneLoader.ActiveSceneName, "UnlockItems" + n.ToString(CultureInfo.InvariantCulture));
            StartRoutine(AfterUnlock(), nameof(AfterUnlock));
            return;
        }
        // Reached when n is higher than the stored value but has no picture: the progress is kept,
        // and the scene changes without panel or wait.
        Prefs.SetInt(Plaitory_Keys.UnlockType, n);
        Next();
    }

    private IEnumerator AfterUnlock()
    {
        // The wait gives the panel its time on screen; Next must follow it, since changing scene
        // earlier would cut the panel short.
        yield return new WaitSeconds(UnlockSeconds);
        Plaitory_Route.Report(Plaitory_Route.LevelName, "Complete");
        Next();
    }

    private void Next()
    {
        // Both the immediate exits and the delayed one end here; without a live changeScene the
        // screen stays where it is.
        if (Alive(changeScene)) changeScene.nextScene();
    }
}
