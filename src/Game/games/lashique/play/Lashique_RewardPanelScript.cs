/*
 * Runs the choice between two designs after an eye level. OnStart loads both pictures and puts the
 * next level into the static levelName, which both choices read later. A simple tap goes through
 * SimpleDesignBtn to SimpleDesignBtnClick; a video tap goes through ShowRewardVideo and GetReward
 * to the GrantReward routine, which moves levelName one further. Both ways store levelName under
 * NextPlay and end in Load. The clicked flag is shared by the two ways, while granted and loading
 * keep the reward and the fade to one each.
 */
using System.Collections;
using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The eye end panel's two designs: the next one ("nextPlay") and, after a rewarded video, the one
/// after it. Eye levels stop at 45: the rewarded design is never past 45 and the level never passes it.
/// The first choice is final for the panel's life.
/// </summary>
public sealed partial class Lashique_RewardPanelScript : Behaviour
{
    public const string DesignFolder = "GamePlay/Design/", Placement = "LashiqueEndPanel";
    public const float ChoiceDelay = 0.5f, LoadDelay = 1f;

    public SceneObject? nextUnlockecdBtn;
    public SceneObject? rewardedDesignBtn;
    public Image? nextUnlockedImg, randomUnlockedImg;
    public AudioSource? audioSource;
    public bool clicked;
    public ParticleSystem? unlockParticles;
    public SceneObject? lockBtn;
    public Animator? rewardBtnAnimator;

    private bool loading, granted;

    /// <summary>
    /// Keeps a level between 1 and EyeLevels, so a stored 0 becomes 1. At the last level next + 1
    /// is cut back, and both pictures then show the same design.
    /// </summary>
    private static int Cap(int n) => Math.Clamp(n, 1, Lashique_AppController.EyeLevels);

    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

    protected override void OnStart()
    {
        int next = Cap(Prefs.GetInt(LashiqueKeys.NextPlay));
        if (Alive(nextUnlockedImg)) nextUnlockedImg.sprite = Resources.Load<Sprite>(DesignFolder + N(next) + "/0");
        if (Alive(randomUnlockedImg)) randomUnlockedImg.sprite = Resources.Load<Sprite>(DesignFolder + N(Cap(next + 1)) + "/0");
        // Has to be set before either choice runs: the simple one stores this number as it is, the
        // rewarded one adds one first.
        Lashique_AppController.levelName = next;
        rewardBtnAnimator = Alive(rewardedDesignBtn) ? rewardedDesignBtn.GetComponent<Animator>() : null;
    }

    public void SimpleDesignBtn()
    {
        if (clicked) return;
        // Taken before the delay, so a second tap within the half second queues nothing and a
        // ready video no longer starts.
        clicked = true;
        Invoke(nameof(SimpleDesignBtnClick), ChoiceDelay);
    }

    public void SimpleDesignBtnClick()
    {
        if (Alive(nextUnlockecdBtn)) nextUnlockecdBtn.transform.PunchScale(new Vector3(-0.2f, -0.2f, 0f), 0.5f, 1, 1f);
        Prefs.SetInt(LashiqueKeys.NextPlay, Lashique_AppController.levelName);
        DesignEvents.Send("LashiqueEndPanel:New:Lv_" + N(Lashique_AppController.levelName));
        GameAds.ShowBanner();
        Load();
    }

    /// <summary>
    /// Leaves clicked alone: the flag is taken after the delay, and only when a video is ready, so
    /// without one the simple design can still be chosen.
    /// </summary>
    public void RewardedDesignBtn() => Invoke(nameof(ShowRewardVideo), ChoiceDelay);

    public void ShowRewardVideo()
    {
        DesignEvents.Send("LashiqueEndPanel:GetFree");
        if (GameAds.HasRewarded)
        {
            if (clicked) return;
            clicked = true;
            Log.Info("video ad shown");
            DesignEvents.Send("LashiqueEndPanel:GetFree:VideoWatched");
            // The first callback may arrive after the panel is gone, hence its Alive check; the
            // last one clears clicked, which opens the choice again.
            MaxAdsManager.Instance.ShowRewarded(() =>
            {
                if (Alive(this)) GetReward();
            }, Placement, () => clicked = false);
            return;
        }
        DesignEvents.Send("LashiqueEndPanel:GetFree:NoVideoWatched");
        var old = Lashique_AdsManager_Old.Instance;
        if (!Alive(old) || !old.RaiseNoVideo()) Log.Info("No video available right now");
    }

    public void GetReward()
    {
        // one reward per panel, however often the callback arrives
        if (granted) return;
        granted = true;
        try
        {
            StartRoutine(GrantReward(), nameof(GrantReward));
        }
        catch (Exception ex)
        {
            Log.Error(ex.Message);
        }
    }

    private IEnumerator GrantReward()
    {
        if (Alive(rewardBtnAnimator)) rewardBtnAnimator.enabled = false;
        if (Alive(lockBtn)) lockBtn.SetActive(false);
        if (Alive(unlockParticles)) unlockParticles.Play();
        if (Alive(rewardedDesignBtn)) rewardedDesignBtn.transform.PunchScale(new Vector3(-0.2f, -0.2f, 0f), 0.5f, 1, 1f);
        // Level 12 becomes 13, while the last level stays where it is. The number is stored before
        // the wait, so the play scene finds it when it loads.
        if (Lashique_AppController.levelName < Lashique_AppController.EyeLevels) Lashique_AppController.levelName++;
        Prefs.SetInt(LashiqueKeys.NextPlay, Lashique_AppController.levelName);
        GameAds.ShowBanner();
        yield return new WaitSeconds(LoadDelay);
        Load();
    }

    private void Load()
    {
        // Both choices end here, and the flag lets only the first of them start the fade.
        if (loading) return;
        loading = true;
        LashiqueScenes.Fade(LashiqueScenes.EyePlay);
    }

    public void ShowAnimator()
    {
        if (Alive(rewardBtnAnimator)) rewardBtnAnimator.enabled = true;
    }

    public void PlayBtnSound(AudioClip? clip)
    {
        if (Lashique_AppController.isSound && Alive(audioSource) && clip is not null) audioSource.PlayOneShot(clip);
    }
}
