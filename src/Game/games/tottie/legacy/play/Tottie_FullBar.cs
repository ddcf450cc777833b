/*
 * Shows the due objects at start; a full bar then changes the hair, brings in the next bar and
 * hides this object, and OnDisabled clears due away.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A middle bar's watcher (towel, dryer): when full the pet's hair changes and the next tool comes in.</summary>
public sealed class Tottie_FullBar : TottieBarWatcher
{
    public SceneObject? nextbar;
    public Button? nextbtn;
    public Sprite?[] hairs = [];
    public Image?[] replace = [];
    public SceneObject[] due = [];
    public SceneObject? onstartobj;

    protected override void OnStart()
    {
        foreach (var o in due)
            if (Alive(o)) o.SetActive(true);
        if (Alive(onstartobj)) onstartobj.SetActive(false);
    }

    protected override void OnDisabled()
    {
        if (Alive(partical_Sound)) partical_Sound.Stop();
        base.OnDisabled();
        foreach (var o in due)
            if (Alive(o)) o.SetActive(false);
    }

    protected override void WhenFull()
    {
        ReplaceHair(hairs, replace);
        if (Alive(nextbar)) nextbar.SetActive(true);
        // Runs the next button's click handlers from code, with no press by the player.
        if (Alive(nextbtn)) nextbtn.onClick.Invoke();
        Swap();
        // Hiding this object triggers OnDisabled, which stops partical_Sound, so PlaySound comes
        // after it.
        sceneObject.SetActive(false);
        PlaySound();
    }
}
