/*
 * Button handlers that close panels, forget a waiting reward item or quit, with the click sound
 * played through Click where a handler wants it.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The video, exit, no-internet and no-video panels' buttons.</summary>
public sealed partial class Tottie_VideoPanals : Behaviour
{
    public static Tottie_VideoPanals? instance;
    public static bool touch = true, ads = true;

    public SceneObject? videoPanel, ExitPanal, no_internet, no_video;

    /// <summary>
    /// The panel set that started last takes the slot, replacing an earlier one.
    /// </summary>
    protected override void OnStart() => instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    private static void Click()
    {
        if (Alive(Tottie_SoundManager.Instance)) Tottie_SoundManager.Instance.PlayButtonClickSound();
    }

    public void NoVideo()
    {
        if (Alive(videoPanel)) videoPanel.SetActive(false);
    }

    public void ShowVideo()
    {
        Click();
        if (Alive(videoPanel)) videoPanel.SetActive(false);
    }

    /// <summary>
    /// Clears the relay's item, so a lock opened later by a reward finds no button to press.
    /// </summary>
    public void ReferenceNull()
    {
        Click();
        if (Alive(Tottie_WatchVideo.instance)) Tottie_WatchVideo.instance.callBackObject = null;
    }

    /// <summary>Quits through the game's own quit handling.</summary>
    public void Eixtt()
    {
        Click();
        App.Quit();
    }

    public void Eixtofff()
    {
        Click();
        if (Alive(ExitPanal)) ExitPanal.SetActive(false);
        // Time runs at normal speed again even when the exit panel is missing.
        Time.timeScale = 1f;
    }
}
