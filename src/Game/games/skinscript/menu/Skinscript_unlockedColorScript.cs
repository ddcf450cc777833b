using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The lock marker on the button of a locked item. With ads removed ("RemoveAdsOnly" 1) nothing is
/// locked; otherwise an item that is not a colour stays locked until the int stored under its
/// object name is 1.
/// </summary>
public sealed partial class Skinscript_unlockedColorScript : Behaviour
{
    public const string AdsRemovedKey = "RemoveAdsOnly";

    public bool isItemLocked;
    /// <summary>The watch-video badge.</summary>
    public SceneObject? watchAdImg;
    /// <summary>The "free" tag shown on the item while it may be had for a video.</summary>
    public SceneObject? freeTag;
    public bool isNotColor;

    protected override void OnStart()
    {
        if (Prefs.GetInt(AdsRemovedKey) == 1)
        {
            Hide(watchAdImg);
            Hide(freeTag);
            isItemLocked = false;
            return;
        }
        if (!isNotColor) return;
        if (Prefs.GetInt(name) == 1)
        {
            Hide(watchAdImg);
            isItemLocked = false;
        }
        else
        {
            isItemLocked = true;
        }
    }

    /// <summary>The item's video was watched: remembered under its name, the badge goes.</summary>
    public void callLockedItemFun()
    {
        if (!isNotColor) return;
        Prefs.SetInt(name, 1);
        Hide(watchAdImg);
        isItemLocked = false;
    }

    private static void Hide(SceneObject? obj)
    {
        if (Alive(obj)) obj.SetActive(false);
    }
}
