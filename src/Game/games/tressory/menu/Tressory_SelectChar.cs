/*
 * Decides in OnStart whether its client is open, then lets OnCharClik branch on isLock. A locked
 * press only records this button as the controller's currentSelectedChar, which
 * Tressory_VideoBadge relies on when it calls OnCharClik before asking for the video. AfterAddFun
 * opens the client and goes through OnCharClik again, this time on the open path.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// One client button of the selection: open by its stored key (the unprefixed level name), by the
/// all-open variant or by a rewarded video; an open client starts its level once per visit.
/// </summary>
public sealed partial class Tressory_SelectChar : Behaviour
{
    public const string LockedToast = "Play previous level to unlock it";

    public string SceneName = "";
    public bool isLock;
    public bool Selected;
    public int CurrentCharIndux;
    public SceneObject? Lock;
    public Animator? Anim;
    public SceneObject? Particals, SelectionRays, SelectionScessors;
    public SceneObject?[] GrayScaleItems_Array = [];
    public Tressory_SceneSelection? sceneSelection;

    public string LevelScene => "Tressory_" + SceneName;

    protected override void OnStart()
    {
        // A client set up as unlocked stores its own key, so the test below always finds it open;
        // the locked branch is reached only with isLock true.
        if (!isLock) Prefs.SetInt(SceneName, 1);
        if (Prefs.GetInt("Tressory_VarientB") == 1) Prefs.SetInt(SceneName, 1);
        if (Prefs.GetInt(SceneName) == 1)
        {
            Show(Lock, false);
            isLock = false;
            if (Alive(Anim)) Anim.enabled = true;
            Show(SelectionRays, true);
            Tressory_GreyScale.SetAll(GrayScaleItems_Array, false);
        }
        else
        {
            Tressory_GreyScale.SetAll(GrayScaleItems_Array, true);
            Show(Lock, false);
        }
    }

    public void OnCharClik()
    {
        var gm = Tressory_GameManager._instance;
        if (isLock)
        {
            if (!Alive(gm)) return;
            gm.currentSelectedChar = this;
            gm.AddCallingIndux = 1;
            MobileToast.Show(LockedToast, true);
            Tressory_Vibration.Vibrate(Tressory_Vibration.Short);
            return;
        }
        if (Selected) return;
        // Latched before the shift starts, so further presses cannot start the level twice.
        Selected = true;
        if (Alive(gm)) gm.CurrentCharSelectIndux = CurrentCharIndux;
        var sound = Tressory_ToolsSoundsManager.instance;
        sound?.ButtonClickSound(sound.SceneSelection);
        Show(Particals, true);
        if (Alive(Anim)) Anim.SetBool("Selected", true);
        if (Alive(gm))
        {
            gm.SceneShiftFunc(3f, 1.5f, LevelScene);
            Tressory_GameEvents.Design(gm.EventSrt + "_Sceneselection_to_" + LevelScene);
        }
    }

    /// <summary>
    /// Opens the client for good by storing its key, then starts the level at once. isLock must be
    /// false before the final OnCharClik, or that call would only show the locked toast again.
    /// </summary>
    public void AfterAddFun()
    {
        Show(Lock, false);
        isLock = false;
        if (Alive(Anim)) Anim.enabled = true;
        Prefs.SetInt(SceneName, 1);
        if (Alive(sceneSelection)) sceneSelection.OtherDisableChar();
        Show(SelectionRays, true);
        Tressory_GreyScale.SetAll(GrayScaleItems_Array, false);
        OnCharClik();
    }

    /// <summary>
    /// Opens the client for this visit only: no key is stored and no level starts, unlike
    /// AfterAddFun.
    /// </summary>
    public void UnlockedChar()
    {
        Show(Lock, false);
        isLock = false;
        if (Alive(Anim)) Anim.enabled = true;
        Show(SelectionRays, true);
    }

    public void AfterAddFunlastAtiveCurrent()
    {
        if (!isLock) Show(SelectionRays, true);
    }

    public void OtherFalse() => Show(SelectionScessors, false);

    private static void Show(SceneObject? obj, bool on)
    {
        if (Alive(obj)) obj.SetActive(on);
    }
}
