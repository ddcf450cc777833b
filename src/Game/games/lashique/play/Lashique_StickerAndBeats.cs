/*
 * Turns one press of a sticker button into a finished step. StickerClick swaps the button's
 * picture for the placed sticker at once, then queues UpdateTask for the step bar and
 * StickerClickMethod for the next button.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A sticker button step: a press places its sticker with a sound, reports the step 0.3 s later and shows the next button after 1 s.</summary>
public sealed partial class Lashique_StickerAndBeats : Behaviour
{
    public SceneObject? myChild, myOutLine, NextActive, stickerSoundObj;

    private bool clicked;

    protected override void OnStart() => stickerSoundObj = SceneObject.Find("StickerSound");

    public void StickerClick()
    {
        if (clicked) return;
        clicked = true;
        var image = GetComponent<Image>();
        if (Alive(image)) image.enabled = false;
        if (transform.childCount > 0) transform.GetChild(0).sceneObject.SetActive(false);
        if (Alive(myChild)) myChild.SetActive(true);
        if (Alive(myOutLine)) myOutLine.SetActive(false);
        // Looks again when the sound object was missing at start or has been destroyed since.
        if (!Alive(stickerSoundObj)) stickerSoundObj = SceneObject.Find("StickerSound");
        Lashique_AppController.soundCheckPlayoneshot(stickerSoundObj);
        Invoke(nameof(UpdateTask), 0.3f);
        Invoke(nameof(StickerClickMethod), 1f);
    }

    public void UpdateTask()
    {
        var bar = Lashique_TaskManager.instance;
        // The button's own position is passed on as the point where the bar's sparkle starts its
        // flight.
        if (Alive(bar)) bar.UpdateTasks(new Vector2(transform.position.x, transform.position.y));
    }

    public void StickerClickMethod()
    {
        if (Alive(NextActive)) NextActive.SetActive(true);
    }
}
