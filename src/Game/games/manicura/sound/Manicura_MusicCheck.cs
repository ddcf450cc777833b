using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The music switch: a press (not while a dialog is open) turns the nail game's sound and the
/// listener's volume off or on and shows the matching picture. With <see cref="DailyReward"/> the
/// object sends the player to the mode selection when it is created.
/// </summary>
public sealed partial class Manicura_MusicCheck : Behaviour
{
    public bool DailyReward;
    public Sprite? On, off;
    public Image? MyImages;

    protected override void OnWake()
    {
        if (DailyReward) ManicuraScenes.Fade(2);
        // the switch's own picture, whatever the sound is now (a switch made with sound on needs it too)
        if (!Alive(MyImages)) MyImages = GetComponent<Image>();
        if (!Manicura_AppController.isSound)
        {
            if (Alive(MyImages)) MyImages.sprite = off;
            var source = GetComponent<AudioSource>();
            if (Alive(source)) source.enabled = false;
        }
        else if (Alive(MyImages) && On is not null) MyImages.sprite = On;
    }

    public void Music()
    {
        if (Manicura_AppController.IsDialog) return;
        bool turnOff = Manicura_AppController.isSound;
        if (Alive(MyImages)) MyImages.sprite = turnOff ? off : On;
        AudioListener.volume = turnOff ? 0f : 1f;
        Manicura_AppController.isSound = !Manicura_AppController.isSound;
    }

    public void SetMusicImg(bool isMusicOff)
    {
        try
        {
            if (!Alive(MyImages)) throw new InvalidOperationException("the switch has no image");
            MyImages.sprite = isMusicOff ? off : On;
        }
        catch (Exception ex)
        {
            Log.Error("Error SetMusicImg(bool isMusicOff)" + ex.Message);
        }
    }
}
