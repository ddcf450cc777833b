using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The princess scenes' sound button. "SoundOn_General" 1 is sound on and 0 is off; the listener's
/// volume and the button's two faces follow it. Any other stored value leaves things as they are.
/// </summary>
public static class FrostelleSoundSwitch
{
    public const string Key = "SoundOn_General";

    /// <summary>Shows the stored setting as a scene starts; <paramref name="unstored"/> is read when nothing is stored.</summary>
    public static void ShowStored(SceneObject? onFace, SceneObject? offFace, int unstored = 1)
    {
        int sound = FrostellePrefs.Int(Key, unstored);
        if (sound == 1) Show(onFace, offFace, true);
        else if (sound == 0) Show(onFace, offFace, false);
    }

    /// <summary>The listener on or muted, and the matching face of the button shown.</summary>
    public static void Show(SceneObject? onFace, SceneObject? offFace, bool on)
    {
        AudioListener.volume = on ? 1f : 0f;
        Face(onFace, on);
        Face(offFace, !on);
    }

    /// <summary>The button's tap: the stored setting flipped and shown.</summary>
    public static void Toggle(SceneObject? onFace, SceneObject? offFace, int unstored = 1)
    {
        int sound = FrostellePrefs.Int(Key, unstored);
        if (sound == 0)
        {
            Prefs.SetInt(Key, 1);
            Show(onFace, offFace, true);
        }
        else if (sound == 1)
        {
            Prefs.SetInt(Key, 0);
            Show(onFace, offFace, false);
        }
    }

    private static void Face(SceneObject? button, bool on)
    {
        var image = EngineObject.Alive(button) ? button.GetComponent<Image>() : null;
        if (EngineObject.Alive(image)) image.enabled = on;
    }
}
