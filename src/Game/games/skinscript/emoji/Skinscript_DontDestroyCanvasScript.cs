using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game;

/// <summary>
/// The emoji overlay, kept on the wallet's kept canvas (so the hub's clean-up removes it with the
/// wallet): the points the coins of a merge or a find-match fly from, the finished tattoo shown over
/// the overlay, the merge, hint, extra-time and spin videos, the extra-time offer with its
/// no-video panel, and the coin wheel's panel.
/// </summary>
public sealed partial class Skinscript_DontDestroyCanvasScript : Behaviour
{
    public static Skinscript_DontDestroyCanvasScript? instance;

    public const string MergeMarker = "emojiMerge";
    public const string MergePlacement = "emoji_merge";

    public const string MoreTimeMarker = "emojiMoreTime";
    public const string MoreTimePlacement = "emoji_more_time";
    public const string HintMarker = "emojiHint";
    public const string HintPlacement = "emoji_hint";
    public const string SpinMarker = "emojiSpin";
    public const string SpinPlacement = "emoji_spin";
    public const float PanelTime = 0.5f;

    public RectTransform? MergtRect, FindMatchRect;
    public SceneObject? instantiatedLevel;
    /// <summary>The coin wheel's panel and its wheel.</summary>
    public SceneObject? spinWheel;
    public SpinWheel? prizeWheel;
    /// <summary>The extra-time offer: its dimmer and the box that slides up between its two heights.</summary>
    public SceneObject? videoPanel;
    public Image? videoPanelImage;
    public RectTransform? videoBox;
    public float videoBoxOpenY, videoBoxClosedY;
    /// <summary>Shown when a video could not be shown.</summary>
    public SceneObject? noVideoPanel;
    public CanvasGroup? noVideoGroup;
    /// <summary>Set while the extra time is being asked for: a missing video then ends the play.</summary>
    public bool isAddMoreTime;

    /// <summary>A spin video is being asked for or the wheel turns: the spin button does nothing.</summary>
    public bool spinPending { get; private set; }

    protected override void OnWake()
    {
        if (Alive(instance) && !ReferenceEquals(instance, this))
        {
            Destroy(this);
            return;
        }
        instance = this;
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    /// <summary>A merge of a pair marked for a video: the video first (nothing without ads).</summary>
    public void ShowEmojiMergRewardedVideo()
    {
        if (!AdsManager.Present)
        {
            Log.Info("Skinscript merge video: no ads");
            return;
        }
        Skinscript_GameManager.unlockItemString = MergeMarker;
        Skinscript_GameManager.ShowRewardedVideo(MergePlacement);
    }

    /// <summary>The merge video watched: both marks cleared, the merge runs.</summary>
    public void MergRewardedCallBack()
    {
        Prefs.SetInt(Zarnel.Skinscript_MixEmojieController.RightRewardKey, 0);
        Prefs.SetInt(Zarnel.Skinscript_MixEmojieController.LeftRewardKey, 0);
        var mix = Zarnel.Skinscript_MixEmojieController.Instance;
        if (Alive(mix)) mix.PreMirgEmojiCaller();
    }

    private static Zarnel.Skinscript_MixEmojieFindMatchController? Find =>
        Alive(Zarnel.Skinscript_MixEmojieFindMatchController.Instance) ? Zarnel.Skinscript_MixEmojieFindMatchController.Instance : null;

    private static Color Alpha(Color c, float a) => new(c.r, c.g, c.b, a);

    // ---- the extra-time offer ----

    /// <summary>Opens the offer: the dimmer fades to half and the box slides up, both on real time.</summary>
    public void VideoOpen()
    {
        if (!Alive(videoPanel)) return;
        videoPanel.SetActive(true);
        if (Alive(videoPanelImage))
        {
            var img = videoPanelImage;
            Tweens.Kill(img);
            img.color = Alpha(img.color, 0f);
            Tweens.To(() => img.color.a, a => img.color = Alpha(img.color, a), 0.5f, PanelTime).SetUpdate(true).SetTarget(img);
        }
        if (Alive(videoBox)) SlideBox(videoBoxClosedY, videoBoxOpenY, null);
    }

    private void SlideBox(float from, float to, Action? done)
    {
        var box = videoBox!;
        Tweens.Kill(box);
        box.anchoredPosition = new Vector2(box.anchoredPosition.x, from);
        Tweens.To(() => box.anchoredPosition.y, y => box.anchoredPosition = new Vector2(box.anchoredPosition.x, y), to, PanelTime)
            .SetEase(Ease.OutQuad).SetUpdate(true).SetTarget(box).OnComplete(done);
    }

    /// <summary>The offer's watch button: the extra time for a rewarded video; without one the no-video panel opens.</summary>
    public void WatchMoreTimeVideo()
    {
        isAddMoreTime = true;
        Skinscript_GameManager.unlockItemString = MoreTimeMarker;
        Skinscript_GameManager.ShowRewardedVideo(MoreTimePlacement, NoVideo);
    }

    private void NoVideo()
    {
        if (!Alive(this)) return;
        HideOffer();
        if (!Alive(noVideoPanel))
        {
            CloseNoVideoPanal();
            return;
        }
        noVideoPanel.SetActive(true);
        if (Alive(noVideoGroup)) noVideoGroup.alpha = 1f;
    }

    private void HideOffer()
    {
        if (Alive(videoBox)) Tweens.Kill(videoBox);
        if (Alive(videoPanelImage)) Tweens.Kill(videoPanelImage);
        if (Alive(videoPanel)) videoPanel.SetActive(false);
    }

    /// <summary>Closes the no-video panel; in the find-match scene a pending extra time ends the play.</summary>
    public void CloseNoVideoPanal()
    {
        void Done()
        {
            if (SceneLoader.ActiveSceneName == Skinscript_Scenes.FindMatch && isAddMoreTime)
            {
                isAddMoreTime = false;
                Find?.SkipBtnClick();
            }
            if (Alive(noVideoPanel)) noVideoPanel.SetActive(false);
        }
        if (!Alive(noVideoGroup) || !Alive(noVideoPanel) || !noVideoPanel.activeSelf)
        {
            Done();
            return;
        }
        var g = noVideoGroup;
        Tweens.Kill(g);
        Tweens.To(() => g.alpha, a => g.alpha = a, 0f, PanelTime).SetUpdate(true).SetTarget(g).OnComplete(Done);
    }

    /// <summary>The offer's close button: the box slides down and the dimmer fades, then the play ends.</summary>
    public void ClosepenVideoPanal()
    {
        isAddMoreTime = false;
        void Done()
        {
            HideOffer();
            Find?.SkipBtnClick();
        }
        if (!Alive(videoBox) || !Alive(videoPanel) || !videoPanel.activeSelf)
        {
            Done();
            return;
        }
        SlideBox(videoBox.anchoredPosition.y, videoBoxClosedY, null);
        if (Alive(videoPanelImage))
        {
            var img = videoPanelImage;
            Tweens.Kill(img);
            Tweens.To(() => img.color.a, a => img.color = Alpha(img.color, a), 0f, PanelTime).SetUpdate(true).SetTarget(img).OnComplete(Done);
        }
        else Invoke(Done, PanelTime);
    }

    /// <summary>The extra-time video watched: the offer closes at once and the clock runs again.</summary>
    public void RewerdCallBack()
    {
        isAddMoreTime = false;
        HideOffer();
        Find?.RewardAddedCallBack();
    }

    // ---- the hint ----

    /// <summary>The hint button: the pair is shown after a rewarded video.</summary>
    public void ShowHintRewardedVideo()
    {
        Skinscript_GameManager.unlockItemString = HintMarker;
        Skinscript_GameManager.ShowRewardedVideo(HintPlacement);
    }

    public void HintRewardedCallBack() => Find?.HintRewardedCallBack();

    // ---- the coin wheel ----

    /// <summary>Shows the wheel's panel, ready to spin.</summary>
    public void ShowSpinWheel()
    {
        if (!Alive(spinWheel)) return;
        spinWheel.SetActive(true);
        var controller = spinWheel.GetComponent<Skinscript_SpinWheelController>();
        if (Alive(controller)) controller.ShowNormal();
    }

    public void HideSpinWheel()
    {
        if (spinPending) return;
        if (Alive(spinWheel)) spinWheel.SetActive(false);
    }

    /// <summary>The wheel's spin button: a rewarded video, whose end turns the wheel. A second tap meanwhile does nothing.</summary>
    public void ShowSpinWheelRewardedVideo()
    {
        if (spinPending || SpinWheel.spinning) return;
        spinPending = true;
        Skinscript_GameManager.unlockItemString = SpinMarker;
        Skinscript_GameManager.ShowRewardedVideo(SpinPlacement, () => spinPending = false);
    }

    /// <summary>The spin video watched: the wheel turns.</summary>
    public void SpinRewadedCallBack()
    {
        if (!Alive(prizeWheel) || !Alive(spinWheel) || !spinWheel.activeInHierarchy)
        {
            spinPending = false;
            Log.Info("Skinscript spin dropped: the wheel is not shown");
            return;
        }
        SpinWheel.startSpin = true;
    }

    /// <summary>The wheel stopped: another spin may be asked for.</summary>
    public void SpinEnded() => spinPending = false;
}
