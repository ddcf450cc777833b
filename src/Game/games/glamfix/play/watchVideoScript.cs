using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Treatment;

namespace GLAMFIX_ASMR;

/// <summary>
/// The lock of a grid item that a rewarded video opens for good: the item's key (its object name)
/// stored as 1 keeps it open in every later level and run. The free variant opens every lock as
/// its scene starts. Each game's copy is a thin subclass.
/// </summary>
public partial class watchVideoScript : Behaviour
{
    /// <summary>The lock whose video was asked for last (also set when any lock wakes).</summary>
    public static watchVideoScript? instance;

    public bool isItemUnlocked;
    public SceneObject? videoIcon;
    public List<Draggable> itemsToEnableAgain = new();

    /// <summary>The stored key of a grid item's lock: its object name.</summary>
    public static string Key(string itemName) => itemName;

    protected override void OnWake() => Register();

    /// <summary>The lock becomes the one a reward goes to.</summary>
    protected virtual void Register() => instance = this;

    /// <summary>Whether the free variant opens the lock as its scene starts.</summary>
    protected virtual bool FreeVariantOpens => true;

    protected override void OnStart()
    {
        if (FreeVariantOpens && Prefs.GetInt(GlamfixKeys.VariantB) == 1) Prefs.SetInt(Key(name), 1);
        if (Prefs.GetInt(Key(name)) != 1)
        {
            isItemUnlocked = false;
            if (Alive(videoIcon)) videoIcon.SetActive(true);
            return;
        }
        isItemUnlocked = true;
        if (Alive(videoIcon)) videoIcon.SetActive(false);
        var d = GetComponent<Draggable>();
        var e = GetComponent<DraggableEvents>();
        if (Alive(e)) e.enabled = true;
        if (Alive(d))
        {
            d.enabled = true;
            if (!IsBrush(name, withPolish: true)) d.UserControl = true;
        }
        enableTheItems();
        Destroy(this);
    }

    private static bool IsBrush(string n, bool withPolish) =>
        (withPolish && n.Contains("nailPolish", StringComparison.Ordinal)) ||
        n.Contains("FaceLashes- tool_", StringComparison.Ordinal) || n.Contains("EyeLashes- tool_", StringComparison.Ordinal);

    /// <summary>The item's button: a locked item asks for its video.</summary>
    public void showVideoNow()
    {
        if (!isItemUnlocked) showRewardedVideo();
    }

    public virtual void showRewardedVideo()
    {
        instance = this;
        // the pending video is this item's, not the reward box's
        GameManager.isWatchVideoForBodyPart = false;
        GlamfixAds.ShowRewarded(name + "Clicked", inGameLoadingAdScript.earn_reward_after_watch_video);
    }

    public void userEarnedRewardFun()
    {
        if (Alive(videoIcon)) videoIcon.SetActive(false);
        isItemUnlocked = true;
        Prefs.SetInt(Key(name), 1);
        var d = GetComponent<Draggable>();
        if (Alive(d))
        {
            var e = GetComponent<DraggableEvents>();
            if (Alive(e)) e.enabled = true;
            d.enabled = true;
            if (!IsBrush(name, withPolish: false)) d.UserControl = true;
        }
        enableTheItems();
        Destroy(this);
    }

    public void enableTheItems()
    {
        foreach (var d in itemsToEnableAgain)
        {
            if (!Alive(d)) continue;
            var e = d.GetComponent<DraggableEvents>();
            if (Alive(e)) e.enabled = true;
            d.enabled = true;
            d.UserControl = true;
        }
    }
}
