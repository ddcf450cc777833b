using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The salon's sound toggle: drives the game-wide listener volume and stores "Sound"
/// (1 = off). It silences every sound of the application, as the salon always did.
/// </summary>
public sealed partial class Plaitory_SoundBehaviour : Behaviour
{
    public SceneObject? soundonn, soundofff;

    protected override void OnEnabled()
    {
        switch (Prefs.GetInt(Plaitory_Keys.Sound))
        {
            case 0:
                Show(true);
                AudioListener.volume = 1f;
                break;
            case 1:
                Show(false);
                AudioListener.volume = 0f;
                break;
        }
    }

    public void soundoff()
    {
        if (AudioListener.volume == 0f) return;
        AudioListener.volume = 0f;
        Prefs.SetInt(Plaitory_Keys.Sound, 1);
        Show(false);
    }

    public void soundon()
    {
        if (AudioListener.volume == 1f) return;
        AudioListener.volume = 1f;
        Prefs.SetInt(Plaitory_Keys.Sound, 0);
        Show(true);
    }

    private void Show(bool on)
    {
        if (Alive(soundonn)) soundonn.SetActive(on);
        if (Alive(soundofff)) soundofff.SetActive(!on);
    }
}
