/*
 * Takes the special-dress button from click to worn dress. A click wears the dress at once when
 * the stored flag for the current levelNum is 1; otherwise it shows a rewarded video whose grant
 * callback stores that flag and then wears the dress. Both paths end in Wear, which raises
 * OnSpecialRewardGrant, and this script listens to that same event to dim its own icon. OnStart
 * reads the flag, so levelNum has to be set before it runs.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The special-dress button of a day: once unlocked by a rewarded video (remembered per day number)
/// it puts the day's special dress on the doll and finishes the dress-up at once.
/// </summary>
public sealed partial class Peelette_SpecialDressRewardScript : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public const string AlreadyApplied = "Already Applied Special";

    public SceneObject? rewradIcon;
    public Image? dressIconImage;
    public bool isUnlocked, rewardedAdClicked, cantClick;

    /// <summary>
    /// Built anew at each use from the current levelNum, so day 3 reads and writes "SpecialDress3";
    /// an unlock on one day leaves the other days locked.
    /// </summary>
    private static string Key => "SpecialDress" + Peelette_GameManager.levelNum;

    protected override void OnStart()
    {
        isUnlocked = Prefs.GetInt(Key) == 1;
        if (Alive(rewradIcon)) rewradIcon.SetActive(!isUnlocked);
        // Anchoring both corners to (0, 0.5) pins the button to the middle of its parent's left
        // edge; x becomes 38 while y keeps its present offset.
        if (Prefs.GetInt("VipBtnSwapPosTest") == 1 && transform is RectTransform rt)
        {
            rt.anchorMin = rt.anchorMax = new Vector2(0f, 0.5f);
            rt.pivot = new Vector2(0f, 1f);
            rt.anchoredPosition = new Vector2(38f, rt.anchoredPosition.y);
        }
    }

    protected override void OnEnabled() => Peelette_GameManager.OnSpecialRewardGrant += OnSpecialDressUpdate;

    protected override void OnDisabled() => Peelette_GameManager.OnSpecialRewardGrant -= OnSpecialDressUpdate;

    /// <summary>The button's dress dims while the dress is worn.</summary>
    public void OnSpecialDressUpdate(Sprite? dress)
    {
        if (!Alive(dressIconImage)) return;
        var img = dressIconImage;
        Tweens.ToAlpha(() => img.color, c => img.color = c, dress is not null ? 0.5f : 1f, 0.3f).SetTarget(img);
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        // cantClick blocks a second press during the one-second punch, which is sized from the
        // current scale and would otherwise build on a half-shrunk button. It does not gate the
        // click handler.
        if (cantClick) return;
        cantClick = true;
        Peelette_AppConstants.canFlipBook = false;
        transform.PunchScale(transform.localScale * -0.04f, 1f, 1, 1f).SetEase(Ease.OutBack).SetTarget(transform).OnComplete(() =>
        {
            cantClick = false;
            Peelette_AppConstants.canFlipBook = true;
        });
    }

    public void OnPointerUp(PointerEventData eventData) => Peelette_AppConstants.canFlipBook = true;

    public void OnPointerClick(PointerEventData eventData) => OnGameplayRewardButtonClick();

    public void OnGameplayRewardButtonClick()
    {
        var gm = Peelette_GameManager.instance;
        if (!Alive(gm)) return;
        // Tested before the unlock state, so a dress already worn costs neither an interstitial
        // nor another video.
        if (gm.isSpecialDressApplied)
        {
            Log.Info(AlreadyApplied);
            return;
        }
        if (isUnlocked)
        {
            gm.PageIsFlipped();
            if (!Peelette_AppConstants.StopAdVipDress) GameAds.Interstitial("VipDressBtn");
            Play(s => s.gameSoundSFX.VipDressUnlocked);
            Wear(gm);
            return;
        }
        if (!Peelette_BookItemScript.HasRewardedVideo())
        {
            Peelette_Events.RaiseVideoNotAvailable();
            return;
        }
        // Stays set from the request until the video is granted or closed early, so repeated
        // clicks cannot ask for a second video.
        if (rewardedAdClicked) return;
        rewardedAdClicked = true;
        gm.PageIsFlipped();
        // a video closed early leaves the button ready for another try
        Peelette_BookItemScript.ShowRewardedVideo("VipDresses", OnRewardGranted, () => rewardedAdClicked = false);
    }

    public void OnRewardGranted()
    {
        rewardedAdClicked = false;
        var gm = Peelette_GameManager.instance;
        Play(s => s.gameSoundSFX.RewardUnlocked);
        // The unlock is stored before the manager is checked, so a watched video counts even when
        // no manager is alive to put the dress on.
        Prefs.SetInt(Key, 1);
        if (Alive(rewradIcon)) rewradIcon.SetActive(false);
        isUnlocked = true;
        if (Alive(gm)) Wear(gm);
    }

    private static void Wear(Peelette_GameManager gm)
    {
        Peelette_GameManager.OnSpecialRewardGrant?.Invoke(gm.SpecialDress);
        gm.DressingCompleted();
        // Three is enough to light the whole progress bar, because its handler treats a count
        // above 2 as complete.
        Peelette_GameManager.RaiseDressUpProgressUpdate(3);
    }

    private static void Play(Func<Peelette_SoundManager, AudioClip?> clip)
    {
        var sound = Peelette_SoundManager.instance;
        if (Alive(sound)) sound.PlaySFX_UI(clip(sound), 1f);
    }
}
