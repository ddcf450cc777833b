/*
 * Reacts to the comb's collider by marking the dot done and handing over to whatever follows. An
 * ordinary dot reveals its successor in the strand; the last one switches on the plaited section
 * and its extra items, then closes the swipe and hides the whole strand. The strand's
 * Plaitory_BrushBehaviour holds the travel order used to paint earlier dots.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>One dot of a strand: the comb passing it turns it done and reveals the next dot (the last one ends the strand).</summary>
public sealed class Plaitory_IndicatorCollidor : Behaviour
{
    public Sprite? image;
    /// <summary>
    /// For the last dot this is an inactive object to switch on; for the others it is a dot whose
    /// renderer and collider are enabled.
    /// </summary>
    public SceneObject? next;
    public SceneObject? disableobj;
    public AudioSource? sound;
    public bool lastpart;
    public SceneObject?[] Items = [];
    public Plaitory_swipbehave? swipbehave;
    public Plaitory_BrushBehaviour? brushBehaviour;

    /// <summary>True once the comb has passed.</summary>
    public bool Done { get; private set; }

    protected override void OnStart()
    {
        swipbehave = FindFirst<Plaitory_swipbehave>();
        brushBehaviour = GetComponentInParent<Plaitory_BrushBehaviour>() ?? FindFirst<Plaitory_BrushBehaviour>();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Cumb")) return;
        var box = GetComponent<BoxCollider2D>();
        // A dot counts once, and only while its box is open.
        if (Done || (Alive(box) && !box.enabled)) return;
        Done = true;
        var sr = GetComponent<SpriteRenderer>();
        if (Alive(sr) && Alive(image)) sr.sprite = image;
        if (Alive(sound)) sound.Play();
        if (lastpart)
        {
            if (Alive(next)) next.SetActive(true);
            foreach (var item in Items) if (Alive(item)) item.SetActive(true);
        }
        else if (Alive(next))
        {
            var nsr = next.GetComponent<SpriteRenderer>();
            if (Alive(nsr)) nsr.enabled = true;
            var nbox = next.GetComponent<BoxCollider2D>();
            if (Alive(nbox)) nbox.enabled = true;
        }
        // Without a swipe controller the strand is not hidden here.
        if (Alive(disableobj) && disableobj.activeInHierarchy && Alive(swipbehave))
        {
            swipbehave.isSwipeActive = false;
            disableobj.SetActive(false);
            var comb = SceneObject.Find("actual_Comb");
            if (comb is not null && comb.transform.childCount > 0)
            {
                var cbox = comb.transform.GetChild(0).GetComponent<BoxCollider2D>();
                if (Alive(cbox)) cbox.enabled = false;
            }
        }
        if (Alive(box)) box.enabled = false;
        if (Prefs.GetInt(Plaitory_Keys.BraidStyple) == 1 && Alive(brushBehaviour))
        {
            // Style 1 also paints dots the comb skipped: passing index 4 marks 0 to 3 as done.
            int index = brushBehaviour.getMyCurrentDotIndex(sceneObject);
            if (index < 0) Log.Info("Item Not Found");
            else brushBehaviour.enablePreviousParts(index);
        }
    }
}
