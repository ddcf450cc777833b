/*
 * Waking publishes this controller through the static instance and turns the sound manager's two
 * music sources up to full volume. Going home turns the same two down to zero, so they stay silent
 * until a controller wakes again. Settings taps are passed on to the settings panel's own
 * instance, which decides whether it may open. Collaborators are checked with Alive first, so a
 * missing one skips its own step and the rest still runs.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The studio's controller: its music, its settings button and its own way back to the game selection.</summary>
public sealed class mainMenu_Skinscript : Behaviour
{
    public static mainMenu_Skinscript? instance;

    public const string HomePlacement = "SelectionGeneral";

    private bool leaving;

    protected override void OnWake()
    {
        instance = this;
        var sound = Skinscript_SoundManager.Instance;
        if (!Alive(sound)) return;
        if (Alive(sound.inGameLoopAudioSource)) sound.inGameLoopAudioSource.volume = 1f;
        if (Alive(sound.gameplayBGSound)) sound.gameplayBGSound.volume = 1f;
    }

    protected override void OnDestroyed()
    {
        // Another controller may have taken the reference by now; it is cleared only while it
        // still points here.
        if (ReferenceEquals(instance, this)) instance = null;
    }

    public void showSettingPanal()
    {
        PlayClick();
        if (Alive(Skinscript_SettingsUI.instance)) Skinscript_SettingsUI.instance.SettingpanalOpen();
    }

    /// <summary>Leaves the studio for the game selection (once, however often it is tapped).</summary>
    public void Home_Button_Func()
    {
        if (leaving) return;
        // Set before the ad and the load and never reset here, so a second tap starts neither
        // again.
        leaving = true;
        if (Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.ShowInterAdsOnLoadingFromSelToGameOrGameToSel(HomePlacement);
        var sound = Skinscript_SoundManager.Instance;
        if (Alive(sound))
        {
            if (Alive(sound.inGameLoopAudioSource)) sound.inGameLoopAudioSource.volume = 0f;
            if (Alive(sound.gameplayBGSound)) sound.gameplayBGSound.volume = 0f;
        }
        PlayClick();
        if (Alive(dontDestroyScript.instance)) Destroy(dontDestroyScript.instance.sceneObject);
        SceneLoader.LoadScene(Skinscript_Scenes.Hub);
    }

    private static void PlayClick()
    {
        if (Alive(Skinscript_SoundManager.Instance)) Skinscript_SoundManager.Instance.PlayButtonClickSound();
    }
}
