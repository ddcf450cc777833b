/*
 * Runs one card that reads its lock from the stored integer named by prefabname. OnStart tints the
 * card by that value, and offclick reads it again at tap time, either leaving for Scene after half
 * a second or shaking the card and resting its button for 0.6 s.
 */
using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A stand-alone scene card keyed by its own stored flag (playable when it is above 0).</summary>
public sealed partial class Tottie_SelectScene : Behaviour
{
    public string prefabname = "";
    public string Scene = "";
    public Image?[] childs = [];
    public AudioSource? click, elseclick;
    public TweenAnimation? particals;

    public static readonly Color Grey = new(200 / 255f, 200 / 255f, 200 / 255f, 1f);

    private bool Playable => Prefs.GetInt(prefabname) > 0;

    protected override void OnStart()
    {
        int v = Prefs.GetInt(prefabname);
        if (v > 0)
        {
            var b = GetComponent<Button>();
            if (Alive(b)) b.interactable = true;
            foreach (var c in childs)
                if (Alive(c)) c.color = Color.white;
        }
        else if (v == 0)
        {
            // Only the tint changes here; the button is left as it was, so a locked card can still
            // be tapped for its shake. A negative value matches neither branch and keeps the
            // scene's own look.
            var img = GetComponent<Image>();
            if (Alive(img)) img.color = Grey;
        }
    }

    public void offclick()
    {
        if (Playable)
        {
            if (Alive(elseclick)) elseclick.Play();
            MovetoNext(Scene);
            return;
        }
        if (Alive(click) && !click.isPlaying) click.Play();
        if (Alive(particals)) particals.DoRestartById("ToggleTheImage");
        var b = GetComponent<Button>();
        if (!Alive(b)) return;
        // Keeps further taps from restarting the shake until Reenable runs.
        b.interactable = false;
        Invoke(nameof(Reenable), 0.6f);
    }

    public void Reenable()
    {
        var b = GetComponent<Button>();
        if (Alive(b)) b.interactable = true;
    }

    public void MovetoNext(string scene) => StartRoutine(After(scene));

    private static IEnumerator After(string scene)
    {
        yield return WaitFor.Seconds(0.5f);
        TottieAds.MoveThroughLoading(scene);
    }
}
