using Glamourette.Engine;

namespace Glamourette.Game.Book;

/// <summary>
/// A lock over a face of a make-up page: it opens when the story reaches its level, or (a video lock)
/// after a rewarded video, remembered under "PageUnlcoked" + its number. Battle books have no locks.
/// </summary>
public sealed partial class Peelette_MakeUpBookPageLockScript : Behaviour
{
    public const string KeyStem = "PageUnlcoked";

    public int myLevelIndexToUnlock;
    public bool isFirstPage, isVideoUnlock, rewardedAdClicked;
    public ParticleSystem? particles;
    public RotateBookPage? parentScript;
    public string eventName = "";

    internal static Action<string, Action, Action> ShowRewardedVideo = DefaultRewarded;
    internal static Func<bool> HasRewardedVideo = () => GameAds.HasRewarded;

    private static void DefaultRewarded(string placement, Action reward, Action noReward) => MaxAdsManager.Instance.ShowRewarded(reward, placement, noReward);

    protected override void OnWake() => parentScript = transform.parent?.sceneObject.GetComponentInParent<RotateBookPage>(true);

    protected override void OnStart()
    {
        if (SceneLoader.ActiveSceneName == PeeletteScenes.Battle || IsOpen)
        {
            RemoveFromFace();
            Destroy(sceneObject);
        }
    }

    public bool IsOpen => isVideoUnlock ? Prefs.GetInt(KeyStem + myLevelIndexToUnlock) == 1 : Peelette_GameManager.levelNum >= myLevelIndexToUnlock;

    private void RemoveFromFace()
    {
        if (!Alive(parentScript)) return;
        (isFirstPage ? parentScript.objectsFirstPage : parentScript.objectsLastPage).Remove(sceneObject);
    }

    public void RewardPageUnlockBtn()
    {
        if (!HasRewardedVideo())
        {
            Peelette_Events.RaiseVideoNotAvailable();
            return;
        }
        if (rewardedAdClicked) return;
        rewardedAdClicked = true;
        eventName = myLevelIndexToUnlock switch
        {
            1 => "Lipstick",
            3 => "EyeShade",
            4 => "EyeLash",
            5 => "Lens",
            _ => eventName,
        };
        // a video closed before its end clears the mark, so the lock can be tried again
        ShowRewardedVideo(eventName, UnlockPageGranted, () => rewardedAdClicked = false);
    }

    public void UnlockPageGranted()
    {
        rewardedAdClicked = false;
        if (Alive(particles)) particles.Play();
        Peelette_CutSceneMoves.Play(s => s.RewardUnlocked);
        var group = GetComponent<CanvasGroup>();
        if (Alive(group)) Tweens.To(() => group.alpha, a => group.alpha = a, 0f, 1f).SetTarget(group);
        RemoveFromFace();
        Destroy(sceneObject, 1f);
        Prefs.SetInt(KeyStem + myLevelIndexToUnlock, 1);
        Prefs.Save();
    }
}
