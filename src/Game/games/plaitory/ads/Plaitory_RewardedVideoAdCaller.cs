using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A rewarded-video lock on an item's button. The item's stored key is its object's name (1 =
/// open). A locked item keeps its button and colliders off and shows its badge; the badge asks for
/// a video, and the reward for that very request opens the item.
/// </summary>
public sealed partial class Plaitory_RewardedVideoAdCaller : Behaviour
{
    public bool isRewardAd = true;
    public SceneObject? childDrag;
    public SceneObject? videoicon;
    public bool ischild;
    public bool CanActionPerFormed;

    /// <summary>The stored key when the object's own name cannot be it (a second copy of the same item); empty = the name.</summary>
    public string key = "";

    /// <summary>The item's stored key.</summary>
    public string Key => string.IsNullOrEmpty(key) ? sceneObject.name : key;

    /// <summary>True once the item is open.</summary>
    public bool IsOpen { get; private set; }

    protected override void OnStart()
    {
        if (ischild && transform.childCount > 0) childDrag = transform.GetChild(0).sceneObject;
        if (IsUnlocked(Key)) VideoWatchesOnStart();
        else SetUsable(false);
    }

    /// <summary>Open at start: ads removed, or the item's key holds exactly 1.</summary>
    public static bool IsUnlocked(string key) => Prefs.GetInt(Plaitory_Keys.RemoveAds) != 0 || Prefs.GetInt(key) == 1;

    /// <summary>The badge's handler: no network shows the no-internet panel; otherwise a video for this item.</summary>
    public void WatchRewardedVideo()
    {
        if (IsOpen) return;
        if (!InternetConnectionChecker.Reachable)
        {
            Plaitory_WatchVideoPanel.ShowNoInternet();
            return;
        }
        Plaitory_WatchVideo.callBackObject = sceneObject;
        Plaitory_WatchVideo.pendingLock = this;
        var panel = Plaitory_WatchVideoPanel.instance;
        if (SceneLoader.ActiveSceneName == Plaitory_Scenes.BreadedSelection && Alive(panel) && Alive(panel.videoPanel_scene))
            panel.videoPanel_scene.SetActive(true);
        else if (Alive(panel)) panel.ShowVideo();
        else Plaitory_WatchVideo.Request(this);
    }

    /// <summary>The reward: the key stored, the item usable, its action run when asked, the badge gone.</summary>
    public void VideoWatches()
    {
        if (IsOpen) return;
        Open();
        if (CanActionPerFormed)
        {
            var b = GetComponent<Button>();
            if (Alive(b)) b.onClick.Invoke();
        }
    }

    /// <summary>Opens the item without a video.</summary>
    public void VideoWatchesOnStart() => Open();

    private void Open()
    {
        IsOpen = true;
        Prefs.SetInt(Key, 1);
        SetUsable(true);
        if (Alive(childDrag))
        {
            var childCollider = childDrag.GetComponent<BoxCollider2D>();
            if (Alive(childCollider)) childCollider.enabled = true;
            int index = sceneObject.name.Contains("ceiling", StringComparison.Ordinal) || sceneObject.name.Contains("shelves", StringComparison.Ordinal) ? 2 : 1;
            if (index < transform.childCount) Destroy(transform.GetChild(index).sceneObject);
        }
        else if (Alive(videoicon)) Destroy(videoicon);
    }

    private void SetUsable(bool on)
    {
        var b = GetComponent<Button>();
        if (Alive(b)) b.enabled = on;
        var c = GetComponent<BoxCollider2D>();
        if (Alive(c)) c.enabled = on;
        if (!on && Alive(childDrag))
        {
            var cc = childDrag.GetComponent<BoxCollider2D>();
            if (Alive(cc)) cc.enabled = false;
        }
    }
}
