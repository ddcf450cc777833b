using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The rewarded lock of an item: locked (button and collider off, video badge shown) until its
/// stored key, named after the item's object, is 1. Watching a video to its end opens it for good;
/// removed ads and variant B open every lock.
/// </summary>
public sealed partial class Tottie_RewardedVideoAdScript : Behaviour
{
    public bool isRewardAd;
    public SceneObject? childDrag;
    public SceneObject? videoicon;
    public bool ischild;
    public Image?[] MyOffImages = [];
    public string StrForReward = "";
    /// <summary>Put before the object's name in the stored key (the pet doll's items key their locks by their list's prefix).</summary>
    public string keyPrefix = "";

    /// <summary>Set by the item's drag handler: whether the item may be dragged now.</summary>
    public Action<bool>? setCanDrag;
    /// <summary>Puts the item on the doll at once after a reward.</summary>
    public Action? autoApply;

    private static bool InMagazine => SceneLoader.ActiveSceneName == TottieKeys.Magazine;

    public string Key => keyPrefix + sceneObject.name;

    public bool IsOpen => Prefs.GetInt(Key) == 1;

    protected override void OnStart()
    {
        if (InMagazine) checkRewardOnStart();
    }

    public void checkRewardOnStart()
    {
        if (ischild && sceneObject.transform.childCount > 0) childDrag = sceneObject.transform.GetChild(0).sceneObject;
        if (Prefs.GetInt(TottieKeys.RemoveAds) != 0 || IsOpen) VideoWatchesOnStart();
        else Lock();
        if (Prefs.GetInt(TottieKeys.VarientB) == 1) VideoWatchesOnStart();
    }

    private void Lock()
    {
        SetInteractive(false);
        setCanDrag?.Invoke(false);
        if (Alive(childDrag)) SetCollider(childDrag, false);
        if (Alive(videoicon)) videoicon.SetActive(true);
        if (InMagazine)
            foreach (var img in MyOffImages)
                if (Alive(img)) img.enabled = false;
    }

    /// <summary>Opens the lock without a reward (and stores it open).</summary>
    public void VideoWatchesOnStart() => Open(false);

    /// <summary>Opens the lock after a reward and puts the item on the doll.</summary>
    public void VideoWatches() => Open(true);

    private void Open(bool rewarded)
    {
        Prefs.SetInt(Key, 1);
        SetInteractive(true);
        setCanDrag?.Invoke(true);
        if (rewarded) autoApply?.Invoke();
        if (Alive(childDrag))
        {
            SetCollider(childDrag, true);
            if (sceneObject.transform.childCount > 0) sceneObject.transform.GetChild(0).sceneObject.SetActive(false);
        }
        else if (Alive(videoicon)) videoicon.SetActive(false);
        // an opened magazine cover shows in full again
        if (InMagazine)
            foreach (var img in MyOffImages)
                if (Alive(img)) img.enabled = true;
        // the waiting item is pressed only after a real reward, and only while it still exists
        var relay = Tottie_WatchVideo.instance;
        if (Alive(relay))
        {
            var waiting = relay.callBackObject;
            relay.callBackObject = null;
            if (rewarded && Alive(waiting))
            {
                var button = waiting.GetComponent<Button>();
                if (Alive(button)) button.onClick.Invoke();
            }
        }
        if (InMagazine)
        {
            if (Alive(videoicon)) videoicon.SetActive(false);
            foreach (var img in MyOffImages)
                if (Alive(img)) img.enabled = true;
        }
    }

    /// <summary>The video badge's button: asks the game manager's relay for a video for this item.</summary>
    public void WatchRewardedVideo()
    {
        if (Alive(Tottie_SoundManager.Instance)) Tottie_SoundManager.Instance.PlayButtonClickSound();
        if (Alive(Tottie_WatchVideo.instance)) Tottie_WatchVideo.instance.callBackObject = sceneObject;
        Tottie_GameManager.adsPlacementStr = StrForReward;
        if (Alive(Tottie_GameManager.Instance)) Tottie_GameManager.Instance.ShowRewarded(Tottie_GameManager.adsPlacementStr, this);
    }

    private void SetInteractive(bool on)
    {
        var button = GetComponent<Button>();
        if (Alive(button)) button.interactable = on;
        SetCollider(sceneObject, on);
    }

    private static void SetCollider(SceneObject obj, bool on)
    {
        var box = obj.GetComponent<BoxCollider2D>();
        if (Alive(box)) box.enabled = on;
    }
}
