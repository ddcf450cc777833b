/*
 * Runs one strand from the moment its object is switched on until it is switched off. Enabling
 * sets the comb's side and collects the dots; Enablecoll must come after that, because it walks
 * the collected list to open the dots' colliders, then arms the swipe and the visible comb's
 * collider after a short delay. Plaitory_IndicatorCollidor calls back here to find its place in
 * the list and paint the dots behind it. The comb, the swipe flag and the static start counter are
 * shared between strands.
 */
using System.Collections;
using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// One strand of a braid design: enabling it counts it, mirrors the comb for its direction and
/// rebuilds its dots; <see cref="Enablecoll"/> starts its input (on the first play placing the comb
/// by itself on every other strand).
/// </summary>
public sealed partial class Plaitory_BrushBehaviour : Behaviour
{
    /// <summary>
    /// True when the strand's last point lies to the right of its first.
    /// </summary>
    public bool flip;
    public SceneObject? cumb;
    public SceneObject? actualcumb;
    public SceneObject? infiniteIndicator;
    public Spline? spline;
    public SceneObject? indicatorParent;
    public List<SceneObject> dottedLineParts = new();
    public indicatorController? IC;
    public Plaitory_swipbehave? swipbehave;

    /// <summary>Strand starts made on the first play in this run (reset only for a new run).</summary>
    public static int braiddesigncounter;

    public const float ArmDelay = 0.1f;

    protected override void OnStart() => swipbehave = FindFirst<Plaitory_swipbehave>();

    protected override void OnEnabled()
    {
        var combSprite = Alive(cumb) ? cumb.GetComponent<SpriteRenderer>() : null;
        var child = Alive(actualcumb) && actualcumb.transform.childCount > 0 ? actualcumb.transform.GetChild(0) : null;
        if (flip)
        {
            if (Alive(combSprite)) combSprite.flipX = false;
            // Only x is set here: y keeps its value, so after an unflipped strand it stays at
            // -0.1916025 unless something else moved it.
            if (child is not null) child.localPosition = new Vector3(0.2200001f, child.localPosition.y, child.localPosition.z);
        }
        else
        {
            if (Alive(combSprite)) combSprite.flipX = true;
            if (child is not null) child.localPosition = new Vector3(-0.024f, -0.1916025f, child.localPosition.z);
        }
        IC = GetComponentInParent<indicatorController>();
        indicatorParent = sceneObject;
        spline = GetComponentInChildren<Spline>(true);
        // Each enabling adds one, so switching the same strand off and on again counts it twice.
        if (Alive(IC)) IC.currSplines++;
        getTheChilds();
    }

    protected override void OnDisabled()
    {
        if (Alive(infiniteIndicator)) infiniteIndicator.SetActive(false);
    }

    /// <summary>The dots, from the last child to the first (their travel order), each switched on.</summary>
    public void getTheChilds()
    {
        dottedLineParts.Clear();
        // The dots are parented highest number first, so walking backwards puts Dot_1 at index 0.
        // Children without a dot component, such as the spline and the loose hair, are skipped.
        for (int i = transform.childCount - 1; i >= 0; i--)
        {
            var c = transform.GetChild(i).sceneObject;
            if (c.GetComponent<Plaitory_IndicatorCollidor>() is null) continue;
            dottedLineParts.Add(c);
            c.SetActive(true);
        }
    }

    /// <summary>
    /// Gives -1 for a dot that is not in the list, which the caller has to check.
    /// </summary>
    public int getMyCurrentDotIndex(SceneObject dot) => dottedLineParts.IndexOf(dot);

    /// <summary>Every dot before <paramref name="count"/> in the list shows as done.</summary>
    public void enablePreviousParts(int count)
    {
        // The dot at count itself is left out: a count of 3 paints indexes 0, 1 and 2.
        for (int i = 0; i < count && i < dottedLineParts.Count; i++)
        {
            var dot = dottedLineParts[i].GetComponent<Plaitory_IndicatorCollidor>();
            var sr = dottedLineParts[i].GetComponent<SpriteRenderer>();
            if (Alive(dot) && Alive(sr) && Alive(dot.image)) sr.sprite = dot.image;
        }
    }

    public void Enablecoll()
    {
        Log.Info("Colliders are enabled");
        if (Prefs.GetInt(Plaitory_Keys.FirstTimePlaying) == 0)
        {
            braiddesigncounter++;
            // Starts 1, 3, 5 and so on move the comb; even ones leave it where it is.
            if (braiddesigncounter % 2 == 1) PlaceCombForThePlayer();
        }
        if (Alive(Plaitory_SelectComb.instance) && Alive(Plaitory_SelectComb.instance.Hand_Indication))
            Plaitory_SelectComb.instance.Hand_Indication.SetActive(Prefs.GetInt(Plaitory_Keys.BraidIndication) == 1);
        var follow = Alive(cumb) ? cumb.GetComponent<SplineFollow>() : null;
        // Clears any speed left over, so the comb does not run along the curve by itself.
        if (Alive(follow)) follow.speed = 0;
        // All the boxes open together, although at first only the first dot is visible.
        foreach (var d in dottedLineParts)
        {
            var box = d.GetComponent<BoxCollider2D>();
            if (Alive(box)) box.enabled = true;
        }
        StartRoutine(ArmLater());
    }

    private void PlaceCombForThePlayer()
    {
        Log.Info("without drag comb work");
        var swipe = Plaitory_swipbehave.instance;
        var comb = Alive(swipe) ? swipe.cumb : null;
        if (!Alive(comb)) return;
        var follow = comb.GetComponent<SplineFollow>();
        // The follower is off while the tween runs, so the two do not both drive the comb's
        // position.
        if (Alive(follow)) follow.enabled = false;
        Tween move;
        // Only odd counts get here: 1 goes to y 2.5, 3 and 5 to y 2, and from 7 on x is kept and y
        // goes to -2.
        if (braiddesigncounter < 7)
        {
            Log.Info("braiddesigncounter == " + braiddesigncounter.ToString(CultureInfo.InvariantCulture));
            move = comb.transform.LocalMove(braiddesigncounter == 1 ? new Vector3(-1.3f, 2.5f, 0) : new Vector3(-1.3f, 2f, 0), 1f);
        }
        else move = comb.transform.LocalMoveY(-2f, 1f);
        move.OnComplete(() => { if (Alive(follow)) follow.enabled = true; });
    }

    private IEnumerator ArmLater()
    {
        yield return new WaitSeconds(ArmDelay);
        if (Alive(swipbehave)) swipbehave.isSwipeActive = true;
        else if (Alive(Plaitory_swipbehave.instance)) Plaitory_swipbehave.instance.isSwipeActive = true;
        // the visible comb exists even while it waits hidden for the rail
        var comb = Alive(actualcumb) ? actualcumb : SceneObject.Find("actual_Comb");
        if (comb is not null && comb.transform.childCount > 0)
        {
            // A finished strand's last dot closes this collider, so each strand has to open it
            // again.
            var box = comb.transform.GetChild(0).GetComponent<BoxCollider2D>();
            if (Alive(box)) box.enabled = true;
        }
    }

    /// <summary>
    /// Closes the dots and the swipe but leaves the visible comb's own collider as it is.
    /// </summary>
    public void Disablecoll()
    {
        foreach (var d in dottedLineParts)
        {
            var box = d.GetComponent<BoxCollider2D>();
            if (Alive(box)) box.enabled = false;
        }
        disableSwipe();
    }

    public void disableSwipe()
    {
        var s = Alive(swipbehave) ? swipbehave : Plaitory_swipbehave.instance;
        if (Alive(s)) s.isSwipeActive = false;
    }
}
