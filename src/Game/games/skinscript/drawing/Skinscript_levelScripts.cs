/*
 * Reads the stored level flags on start to decide which buttons are open, then turns a click on an
 * open button into a scene load. OnStart walks the buttons, stops early at the first undrawn
 * tattoo and leaves its index in lastActiveLvl, which OpenLast uses a moment later. A click leaves
 * its choice in static fields of the game manager and the loading scene before the load starts.
 * The remaining public methods fade and slide the panel in and out.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The drawing scene's level panel: one button per main tattoo, open once the one before is
/// drawn, with three stars for a drawn one and a star animation on the newest; an open button
/// reloads the drawing scene with that tattoo.
/// </summary>
public sealed partial class Skinscript_levelScripts : Behaviour
{
    public SceneObject[] lockObject = [];
    public Animator[] starAnim = [];
    public Animator[] UnlockAnim = [];
    public SceneObject? particle;
    public List<starOfObject> starOfObjects = new();
    public int lastActiveLvl;
    public Image? LevelPanal;
    public RectTransform? levelPanalTopDown;
    public float YPos, yPosUp;
    public AudioSource? levelUnlockSOund;

    /// <summary>
    /// Set by the first accepted click and not cleared here, so a second click cannot start another
    /// load.
    /// </summary>
    private bool loading;

    /// <summary>
    /// Keys count from 1 while buttons count from 0, so button i reads "level" + (i + 1).
    /// </summary>
    private static bool Done(int k) => Prefs.GetInt("level" + k, 0) == 1;

    protected override void OnStart()
    {
        // Each pass also looks at the following level, so the walk ends one short of the array's
        // length. An empty array skips the loop and leaves lastActiveLvl as it was.
        int n = UnlockAnim.Length - 1;
        for (int i = 0; i < n; i++)
        {
            bool done1 = Done(i + 1);
            if (done1 && Done(i + 2))
            {
                if (i < starOfObjects.Count) foreach (var s in starOfObjects[i].star) if (Alive(s)) s.SetActive(true);
                SetLock(i, false);
                ShowStarAnim(i, enable: false);
                lastActiveLvl = i;
                continue;
            }
            // With level1 and level2 stored as 1 and level3 as 0, pass 0 shows plain stars, pass 1
            // plays the star animation here, and lastActiveLvl becomes 2 for OpenLast to unlock.
            if (done1 && Prefs.GetInt("level" + (i + 2), 0) == 0)
            {
                ShowStarAnim(i, enable: true);
                SetLock(i, false);
                lastActiveLvl = i + 1;
                break;
            }
            if (Prefs.GetInt("level" + (i + 1), 0) == 0)
            {
                lastActiveLvl = i;
                break;
            }
        }
        Invoke(nameof(OpenLast), 0.1f);
    }

    private void OpenLast()
    {
        ShowStarAnim(lastActiveLvl, enable: false);
        SetLock(lastActiveLvl, false);
    }

    /// <summary>True while the button's lock shows.</summary>
    public bool IsLocked(int i) => i >= 0 && i < lockObject.Length && Alive(lockObject[i]) && lockObject[i].activeSelf;

    public void levelBtnClickFun(int levelIndex)
    {
        if (IsLocked(levelIndex))
        {
            if (Skinscript_Switches.ReadInt("soundSfx", 0) == 0 && Alive(levelUnlockSOund)) levelUnlockSOund.Play();
            return;
        }
        // IsLocked returns false for an index outside lockObject, so the range has to be checked
        // again here.
        if (loading || levelIndex < 0 || levelIndex >= Skinscript_Levels.totalMainLevels) return;
        loading = true;
        Skinscript_GameManager.isShowTimerInterstitial = true;
        // the panel's levels are main tattoos
        Skinscript_GameManager.isFlagsLevel = false;
        Skinscript_GameManager.isSmallLevelStart = false;
        Skinscript_GameManager.currentLevel = levelIndex;
        Click();
        Skinscript_loadingScene.sceneToBeLoaded = SceneLoader.ActiveSceneName;
        SceneLoader.LoadScene(Skinscript_Scenes.Loading);
    }

    public void LevelpanalOpen()
    {
        Click();
        OpenlevelPanal();
    }

    public void OpenlevelPanal()
    {
        if (!Alive(LevelPanal)) return;
        LevelPanal.sceneObject.SetActive(true);
        HubTweens.Fade(LevelPanal, 0.5f, 0.5f).SetUpdate(true);
        if (Alive(levelPanalTopDown)) HubTweens.AnchorY(levelPanalTopDown, YPos, 0.5f).SetUpdate(true);
    }

    public void CloselvlPanal()
    {
        Click();
        if (Alive(levelPanalTopDown)) HubTweens.AnchorY(levelPanalTopDown, yPosUp, 0.5f).SetUpdate(true);
        if (!Alive(LevelPanal))
        {
            onExit();
            return;
        }
        // The panel is deactivated only when the fade completes; doing it at once would hide the
        // closing animation.
        HubTweens.Fade(LevelPanal, 0f, 0.5f).SetUpdate(true).OnComplete(onExit);
    }

    public void onExit()
    {
        if (Alive(LevelPanal)) LevelPanal.sceneObject.SetActive(false);
    }

    public void PlayLvel() => Click();

    private void SetLock(int i, bool on)
    {
        if (i >= 0 && i < lockObject.Length && Alive(lockObject[i])) lockObject[i].SetActive(on);
    }

    /// <summary>
    /// With enable false the object is shown but its animator keeps whatever state it had; it is
    /// not switched off.
    /// </summary>
    private void ShowStarAnim(int i, bool enable)
    {
        if (i < 0 || i >= starAnim.Length || !Alive(starAnim[i])) return;
        starAnim[i].sceneObject.SetActive(true);
        if (enable) starAnim[i].enabled = true;
    }

    private static void Click()
    {
        if (Alive(Skinscript_SoundManager.Instance)) Skinscript_SoundManager.Instance.PlayButtonClickSound();
    }
}
