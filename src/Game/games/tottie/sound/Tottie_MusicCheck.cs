using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A music button on the sound switch <see cref="Tottie_AppController.isSound"/>: its picture shows
/// the state and its own audio source is on exactly while sound is on; presses are ignored while a
/// dialog is open.
/// </summary>
public sealed partial class Tottie_MusicCheck : Behaviour
{
    public bool DailyReward;
    public Sprite? On, off;

    protected override void OnWake()
    {
        if (DailyReward && Prefs.GetInt("privacy") != 0)
        {
            // build index 2 is the hub's return scene
            SceneLoader.LoadScene(2);
        }
        if (!Tottie_AppController.isSound) Show(false);
    }

    public void Music()
    {
        if (Tottie_AppController.IsDialog) return;
        bool wasOn = Tottie_AppController.isSound;
        Tottie_AppController.isSound = !wasOn;
        Show(!wasOn);
    }

    private void Show(bool on)
    {
        var image = GetComponent<Image>();
        if (Alive(image)) image.sprite = on ? On : off;
        var source = GetComponent<AudioSource>();
        if (Alive(source)) source.enabled = on;
    }
}
