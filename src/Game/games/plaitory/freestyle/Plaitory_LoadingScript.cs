/*
 * Polls a bar's fill in OnUpdate and, on reaching full, runs the step's ending once: objects are
 * switched, sounds play and, for a shampoo bar, empty forms get a picture. The fired flag holds it
 * back until the bar drops below full, which arms it again.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A step's bar watcher: once the bar is full it switches the step's objects and plays its sounds, once per filling.</summary>
public sealed class Plaitory_LoadingScript : Behaviour
{
    public Image? loading;
    public bool progress = true, shampoobar;
    public SceneObject?[] Enables = [];
    public SceneObject?[] Disables = [];
    public SceneObject?[] Forms = [];
    public Sprite? formimage;
    public AudioSource? particleSound, VoiceOverSound;

    /// <summary>
    /// Slightly below 1, so a fill that rounding leaves just short still counts.
    /// </summary>
    public const float Full = 1f - 1e-4f;

    private bool fired;

    protected override void OnUpdate()
    {
        if (!progress || !Alive(loading)) return;
        if (loading.fillAmount < Full)
        {
            fired = false;
            return;
        }
        if (fired) return;
        fired = true;
        foreach (var d in Disables) if (Alive(d) && d.activeSelf) d.SetActive(false);
        // Runs after the disabling loop, so an object in both lists ends up active.
        foreach (var e in Enables) if (Alive(e) && !e.activeSelf) e.SetActive(true);
        if (Alive(particleSound)) particleSound.Play();
        if (Alive(VoiceOverSound)) VoiceOverSound.Play();
        if (!shampoobar) return;
        foreach (var f in Forms)
        {
            var sr = Alive(f) ? f.GetComponent<SpriteRenderer>() : null;
            if (Alive(sr) && sr.sprite is null) sr.sprite = formimage;
        }
    }
}
