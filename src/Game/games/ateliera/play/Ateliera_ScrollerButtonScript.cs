/*
 * Handles clicks on an item button and keeps its list in step with the model. OnStart finds the
 * list's spawner and reads the item number from the parent's name. ButtonClick first moves the
 * tutorial on, then puts the item on or takes it off through ChangeCharacterItem. The buttons of a
 * list share the spawner's _currentBtnListner, through which a newly chosen button resets the one
 * before it.
 */
using Glamourette.Engine;
using G = Glamourette.Game.CurrentGuideStates;

namespace Glamourette.Game;

/// <summary>The clickable part of an item button: puts its item on the player's model, or takes it off.</summary>
public sealed partial class Ateliera_ScrollerButtonScript : Behaviour
{
    public bool isNullBtn;
    public bool isOutFitApplied;
    public Sprite? selectedSprite, unSelectedSprite;
    public Ateliera_ScrollerItemsSpawner? _myParentManager;
    public Image? _Img;
    public Ateliera_UnlockRewardBtn? rewaradButtonObj;
    public SceneObject? timerObj;
    public Image? timerObjectImage;
    public int _myNameID;
    public bool isTimer;
    public bool clickAgainNotAllowed = true;
    public static bool clickAllowed = true;

    protected override void OnStart()
    {
        var t = transform;
        // The spawner is expected three levels up; a shorter hierarchy ends the loop with no
        // spawner, and clicks then skip the reset of the previous button.
        for (int i = 0; i < 3 && Alive(t); i++) t = t.parent;
        if (Alive(t)) _myParentManager = t.sceneObject.GetComponent<Ateliera_ScrollerItemsSpawner>();
        var parent = transform.parent;
        // A parent named "7" gives item 7; a name that is no number leaves _myNameID as it was
        // set.
        if (Alive(parent) && int.TryParse(parent.name, out int id)) _myNameID = id;
        var b = GetComponent<Button>();
        if (Alive(b)) b.onClick.AddListener(ButtonClick);
    }

    private void Show(Sprite? sprite)
    {
        if (Alive(_Img)) _Img.sprite = sprite;
        if (Alive(timerObjectImage)) timerObjectImage.sprite = sprite;
    }

    private static void Play(Ateliera_AudioManager.SoundNames s)
    {
        if (Alive(Ateliera_AudioManager.instance)) Ateliera_AudioManager.instance.PlaySound(s, 1f);
    }

    public void ButtonClick()
    {
        bool tutorial = Prefs.GetInt(AtelieraSaveKeys.GuideCompleted, 0) == 0;
        if (GameConstants.Instance.ShowInGameBottomAd && Prefs.GetInt(AtelieraSaveKeys.GuideCompleted, 0) == 1)
            AtelieraAds.Interstitial(AtelieraPlacements.InGameBottomItems);
        if (tutorial && !AtelieraGuide.clickedOnItemInScroller)
        {
            float delay = AtelieraGuide.IsAt(G.Select_Dresses_Step7) || AtelieraGuide.IsAt(G.Select_Lipstick_Step13) ? 0.01f : 1f;
            // Marks the step as done, so further clicks do not advance the guide again while this
            // flag stays set.
            AtelieraGuide.clickedOnItemInScroller = true;
            var ui = Alive(Ateliera_Managers.instance) ? Ateliera_Managers.instance.uiManager : null;
            ui?.MoveToNextState(delay);
        }
        // During the tutorial the model's colliders wait until the guide is past the lipstick
        // step.
        if (AtelieraGuide.IsPast(G.Select_Lipstick_Step13) || !tutorial)
        {
            Ateliera_VibrationShake.doneLipstick = false;
            var gcs = Ateliera_GameController.instance;
            if (Alive(gcs) && Alive(gcs._mainCharacterManager)) gcs._mainCharacterManager.ActivateColliders(true);
        }
        var gc = Ateliera_GameController.instance;
        bool pending = Alive(Ateliera_Managers.scrollBtnScript);
        if (!isOutFitApplied)
        {
            if (Alive(_myParentManager) && Alive(_myParentManager._currentBtnListner) && !ReferenceEquals(_myParentManager._currentBtnListner, this))
            {
                var previous = _myParentManager._currentBtnListner;
                previous.isOutFitApplied = false;
                previous.Show(unSelectedSprite);
            }
            if (Alive(gc)) gc.ChangeCharacterItem(_myNameID);
            Play(Ateliera_AudioManager.SoundNames.BackgroundChange);
            if (Alive(_myParentManager)) _myParentManager._currentBtnListner = this;
            // A null button becomes the current one too, but keeps its picture.
            if (!isNullBtn) Show(selectedSprite);
            if (clickAgainNotAllowed) isOutFitApplied = true;
        }
        else if (!clickAgainNotAllowed || pending)
        {
            // Leaving here also skips the toggle at the end, so during the tutorial the item stays
            // on and stays marked as applied.
            if (tutorial) return;
            if (Alive(gc)) gc.ChangeCharacterItem(0);
            Play(Ateliera_AudioManager.SoundNames.Tap);
            Show(unSelectedSprite);
        }
        // With nothing pending, a button that allows a second click flips here: on with the first
        // click, off with the next. One that does not was already marked above, and clicking it
        // again changes nothing.
        if (!clickAgainNotAllowed || pending) isOutFitApplied = !isOutFitApplied;
    }

    public void LockAgain()
    {
        if (Alive(rewaradButtonObj)) rewaradButtonObj.LockItemAgainAfterTimerCompletion();
    }
}
