using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game;

/// <summary>
/// The emoji overlay, kept on the wallet's kept canvas (so the hub's clean-up removes it with the
/// wallet): the points the coins of a merge or a find-match fly from, the finished tattoo shown over
/// the overlay, and the merge video.
/// </summary>
public sealed class Skinscript_DontDestroyCanvasScript : Behaviour
{
    public static Skinscript_DontDestroyCanvasScript? instance;

    public const string MergeMarker = "emojiMerge";
    public const string MergePlacement = "emoji_merge";

    public RectTransform? MergtRect, FindMatchRect;
    public SceneObject? instantiatedLevel;

    protected override void OnWake()
    {
        if (Alive(instance) && !ReferenceEquals(instance, this))
        {
            Destroy(this);
            return;
        }
        instance = this;
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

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

    internal static void ResetStatics() => instance = null;
}
