/*
 * Runs one drink from the date's glass, from its contact with a mouth to its return to the table.
 * OnTriggerEnter places the glass, removes its drag and collider, blocks touches and schedules
 * BackToPosition, which slides it back, lifts the block and counts the drink with GlassBack.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The glass ("InnerItem4a"): held against the princess's or the boy's mouth, it is drunk from for
/// 5 s (touches blocked, the bars hidden unless the flower bar is open), then goes back to the table
/// empty. Each drink is reported once, and only a mouth starts one.
/// </summary>
public sealed partial class Frostelle_Frostelle_RestaurentDate_Collider : Behaviour
{
    public const float DrinkSeconds = 5f, BackSeconds = 1f;

    /// <summary>The scrollers' scale while shown (the scene's own value).</summary>
    public const float Shown = 0.99968f;

    /// <summary>
    /// Stays true until the slide back has ended, about 6 s in all, so another contact meanwhile
    /// starts nothing.
    /// </summary>
    private bool drinking;

    protected override void OnTriggerEnter(Collider other)
    {
        if (name != "InnerItem4a" || !Alive(other) || drinking) return;
        var d = Frostelle_RestaurentDate.instance;
        if (!Alive(d)) return;
        string who = other.sceneObject.name;
        if (who is not ("BoyCollider" or "GirlCollider")) return;
        if (who == "BoyCollider") Log.Info(" Juice and Character are Colliding ");
        drinking = true;
        // With both components gone the glass can't be dragged. The next served drink adds them
        // again, and does so only when neither is present.
        var box = GetComponent<BoxCollider>();
        if (Alive(box)) Destroy(box);
        var drag = GetComponent<Frostelle_Drag_RestaurentDate>();
        if (Alive(drag)) Destroy(drag);
        var at = who == "BoyCollider" ? d.Boy_Face_Glass_pos : d.Girl_Face_Glass_pos;
        // Copies a local position, so the marker and the glass must share the same parent space
        // for the glass to reach the mouth.
        if (Alive(at)) transform.localPosition = at.transform.localPosition;
        Frostelle_SoundManager.Instance?.Play_DrinkSound(0f);
        if (!(Alive(d.CurrentScroller) && d.CurrentScroller.name == "FlowerScroller"))
        {
            if (Alive(d.CurrentScroller)) d.CurrentScroller.transform.localScale = Vector3.zero;
            if (Alive(d.MainScroller)) d.MainScroller.transform.localScale = Vector3.zero;
        }
        d.BlockingCollider?.SetActive(true);
        Invoke(nameof(BackToPosition), DrinkSeconds);
        // Reported as the drink starts; DrinksDone rises only when the glass is back.
        Frostelle_RestaurentDate.DrinkItemEatenWithIndexEvent();
    }

    public void BackToPosition()
    {
        var d = Frostelle_RestaurentDate.instance;
        var sound = Frostelle_SoundManager.Instance;
        if (sound is not null) Frostelle_SoundManager.Stop_Sound(sound.DrinkSound);
        if (!Alive(d)) return;
        // Without a table marker the glass slides to where it already is, so the completion steps
        // still run.
        var to = Alive(d.Table_Glass_pos) ? d.Table_Glass_pos.transform.localPosition : transform.localPosition;
        transform.LocalMove(to, BackSeconds).OnComplete(() =>
        {
            drinking = false;
            var r = GetComponent<SpriteRenderer>();
            // Only the alpha is cleared; serving a drink makes the glass opaque again.
            if (Alive(r)) r.color = new Color(r.color.r, r.color.g, r.color.b, 0f);
            d.BlockingCollider?.SetActive(false);
            if (Alive(d.CurrentScroller)) d.CurrentScroller.transform.localScale = Vector3.one * Shown;
            if (Alive(d.MainScroller)) d.MainScroller.transform.localScale = Vector3.one * Shown;
            if (Alive(d.InnerItem4aa)) d.InnerItem4aa.color = new Color(d.InnerItem4aa.color.r, d.InnerItem4aa.color.g, d.InnerItem4aa.color.b, 0f);
            Frostelle_SoundManager.Instance?.Play_GeneralSuccess_2(0f);
            if (Alive(Frostelle_Particles_Brelvo.instance)) Frostelle_Particles_Brelvo.instance.PlayBig_Particles();
            d.GlassBack();
        });
    }
}
