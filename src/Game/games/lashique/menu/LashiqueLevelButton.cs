using System.Collections;
using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// What the eye and lip level buttons share. A button's level is its sibling index + 1; its parts
/// are found by child index (card 1; rewarded-lock button 1/0/0; design 1/0/1; lock icon 1/1;
/// frame 1/2; video badge 1/3). Every showing puts the open look on the buttons up to the last
/// level, the rewarded-locked look on the one past it, the level's design on each, and a pulse on
/// the current level's button. A tap plays a rewarded video (video lock), clicks (lock) or starts
/// the level after a short press; a watched video opens the button and puts the lock on the next.
/// </summary>
public abstract partial class LashiqueLevelButton : Behaviour
{
    public static readonly Color RewardedLockTint = new(1f, 1f, 1f, 0.08f);
    public const string Placement = "Lashique_LvSelection";

    /// <summary>The button whose level is on its way (its press tween, then the fade); other taps wait.</summary>
    private static LashiqueLevelButton? starting;

    /// <summary>A rewarded video asked for by a list button is on the screen; further video taps wait.</summary>
    private static bool videoShowing;

    public string folderlevelName = "";
    /// <summary>The open frame.</summary>
    public Sprite? sp;
    public SceneObject? rewardedLockBtn;

    /// <summary>The number of levels of this list (a button past it is the rewarded one).</summary>
    protected abstract int Limit { get; }

    /// <summary>The game's current level.</summary>
    protected abstract int Current { get; }

    protected abstract string EventPrefix { get; }

    protected abstract Vector3 PulseEnd { get; }

    protected abstract string PlayScene { get; }

    /// <summary>The key a watched video stores the button's level under.</summary>
    protected abstract string RewardKey { get; }

    protected abstract string DesignPath(int n);

    protected abstract string LevelLog { get; }

    /// <summary>Makes <paramref name="n"/> the current level.</summary>
    protected abstract void Choose(int n);

    /// <summary>Where the unlock burst plays.</summary>
    protected abstract void ShowParticle(Transform at);

    protected virtual void BeforeShowing() { }

    protected virtual void BeforeClick() { }

    public int Number => transform.GetSiblingIndex() + 1;

    protected override void OnWake() => rewardedLockBtn = Part(1, 0, 0);

    protected override void OnEnabled() => SetUp();

    private SceneObject? Part(params int[] path)
    {
        Transform t = transform;
        foreach (int i in path)
        {
            if (i >= t.childCount) return null;
            t = t.GetChild(i);
        }
        return t.sceneObject;
    }

    public SceneObject? LockIcon => Part(1, 1);
    public SceneObject? Frame => Part(1, 2);
    public SceneObject? VideoBadge => Part(1, 3);
    public SceneObject? Design => Part(1, 0, 1);

    public bool RewardLocked => (Alive(VideoBadge) && VideoBadge.activeSelf) || (Alive(rewardedLockBtn) && rewardedLockBtn.activeSelf);

    public bool Locked => Alive(LockIcon) && LockIcon.activeSelf;

    private void SetUp()
    {
        int i = transform.GetSiblingIndex(), n = i + 1;
        BeforeShowing();
        try
        {
            if (n <= Limit)
            {
                Need(LockIcon, "lock icon").SetActive(false);
                Need(Frame, "frame").GetComponent<Image>()!.sprite = sp;
            }
            if (i == Limit) PutRewardLock(this);
        }
        catch (Exception ex)
        {
            Log.Error($"Level button '{sceneObject.name}' set-up: {ex.Message}");
        }
        var design = Alive(Design) ? Design.GetComponent<Image>() : null;
        var picture = Resources.Load<Sprite>(DesignPath(n));
        if (Alive(design) && picture is not null) design.sprite = picture;
        Log.Info(LevelLog + Current.ToString(CultureInfo.InvariantCulture));
        Pulse();
    }

    private SceneObject Need(SceneObject? part, string what) =>
        Alive(part) ? part : throw new InvalidOperationException($"no {what} at its place");

    private void Pulse()
    {
        var parent = transform.parent;
        int index = Current - 1;
        if (parent is null || index < 0 || index >= parent.childCount) return;
        var target = parent.GetChild(index).sceneObject;
        if (target.GetComponent<ScaleTweenHelperSplash>() is not null) return;
        var pulse = target.AddComponent<ScaleTweenHelperSplash>();
        pulse.EaseType = EaseType.linear;
        pulse.loopType = LoopMode.pingPong;
        pulse.time = 0.35f;
        pulse.EndPoint = PulseEnd;
    }

    /// <summary>The open look: frame <see cref="sp"/>, no lock icon, no video lock.</summary>
    public static void PutOpenLook(LashiqueLevelButton b)
    {
        if (Alive(b.LockIcon)) b.LockIcon.SetActive(false);
        var frame = Alive(b.Frame) ? b.Frame.GetComponent<Image>() : null;
        if (Alive(frame)) frame.sprite = b.sp;
        if (Alive(b.rewardedLockBtn)) b.rewardedLockBtn.SetActive(false);
        if (Alive(b.VideoBadge)) b.VideoBadge.SetActive(false);
    }

    /// <summary>The rewarded-locked look: a faint lock icon, the video badge and the rewarded-lock button.</summary>
    public static void PutRewardLock(LashiqueLevelButton b)
    {
        var icon = Alive(b.LockIcon) ? b.LockIcon.GetComponent<Image>() : null;
        if (Alive(icon)) icon.color = RewardedLockTint;
        if (Alive(b.VideoBadge)) b.VideoBadge.SetActive(true);
        if (Alive(b.rewardedLockBtn)) b.rewardedLockBtn.SetActive(true);
    }

    /// <summary>The button after this one in its list, when there is one.</summary>
    protected LashiqueLevelButton? NextButton()
    {
        var parent = transform.parent;
        int next = transform.GetSiblingIndex() + 1;
        if (parent is null || next >= parent.childCount) return null;
        return parent.GetChild(next).sceneObject.GetComponent<LashiqueLevelButton>();
    }

    public void LevelClick()
    {
        if (Alive(starting)) return;
        BeforeClick();
        int n = Number;
        if (RewardLocked)
        {
            if (videoShowing) return;
            if (GameAds.HasRewarded)
            {
                DesignEvents.Send(EventPrefix + n.ToString(CultureInfo.InvariantCulture) + "VideoWatched");
                videoShowing = true;
                MaxAdsManager.Instance.ShowRewarded(() =>
                {
                    videoShowing = false;
                    VideoWatchReward();
                }, Placement, () => videoShowing = false);
            }
            else
            {
                DesignEvents.Send(EventPrefix + n.ToString(CultureInfo.InvariantCulture) + "NoVideoWatched");
                NoVideo();
            }
            return;
        }
        if (Locked)
        {
            Lashique_AppController.soundCheck(LockIcon);
            return;
        }
        starting = this;
        Choose(n);
        Lashique_AppController.soundCheck(sceneObject);
        float x = transform.localScale.x;
        transform.Scale(new Vector3(0.9f * x, 0.9f * x, 1f), 0.5f).SetTarget(transform).OnComplete(() =>
        {
            if (Alive(this)) delaySwith();
        });
        DesignEvents.Send(EventPrefix + n.ToString(CultureInfo.InvariantCulture) + "Started");
        var memory = Lashique_SaveScrollPosition.instance;
        if (Alive(memory)) memory.SaveScrollPositionValue();
    }

    /// <summary>No video to show: the old ad manager's event, or the scene's notice, says so.</summary>
    private static void NoVideo()
    {
        var manager = Lashique_AdsManager_Old.Instance;
        if (Alive(manager) && manager.RaiseNoVideo()) return;
        var popups = Lashique_StaticRef.instnace;
        if (Alive(popups)) popups.ShowNoVideo();
        else
        {
            Log.Info("No rewarded video available");
            MobileToast.Show("No video available right now", false);
        }
    }

    public void delaySwith() => LashiqueScenes.Fade(PlayScene);

    public void VideoWatchReward()
    {
        if (!Alive(this)) return;
        StartRoutine(RewardGranted());
    }

    public IEnumerator RewardGranted()
    {
        yield return new WaitSeconds(0.5f);
        ShowParticle(transform);
        PutOpenLook(this);
        var next = NextButton();
        if (Alive(next)) PutRewardLock(next);
        Prefs.SetInt(RewardKey, Number);
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref starting, this);
}
