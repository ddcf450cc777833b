using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The photo studio: the backdrop of the cover chosen on the magazine layout, and a camera
/// button that flashes the screen white with a shutter sound; the next button shows after the
/// flash.
/// </summary>
public sealed partial class Tottie_StudioRoomScripts : Behaviour
{
    public Image? backdrop;
    public Sprite?[] studioBackdrops = [];
    public Image? flash;
    public SceneObject? nextButton;
    public AudioClip? shutter;
    public int shownCover = -1;
    private bool flashing;

    protected override void OnStart()
    {
        var gm = Tottie_GameManager.Instance;
        int cover = Alive(gm) ? gm.selectCover : 0;
        if (cover < 0 || cover >= studioBackdrops.Length)
        {
            Log.Warning($"The photo studio has no cover {cover}; it shows cover 0");
            cover = 0;
        }
        shownCover = cover;
        if (Alive(backdrop) && cover < studioBackdrops.Length) backdrop.sprite = studioBackdrops[cover];
    }

    public void TakePhoto()
    {
        if (flashing || !Alive(flash)) return;
        flashing = true;
        var sound = Tottie_SoundManager.Instance;
        if (Alive(sound)) sound.PlayWithClipCelebration(shutter);
        var img = flash;
        img.color = new Color(1, 1, 1, 0);
        img.sceneObject.SetActive(true);
        img.FadeTo(1f, 0.2f).SetEase(Ease.Linear).OnComplete(() =>
            img.FadeTo(0f, 0.4f).SetEase(Ease.Linear).OnComplete(() =>
            {
                img.sceneObject.SetActive(false);
                flashing = false;
                if (Alive(nextButton)) nextButton.SetActive(true);
            }));
    }
}
