/*
 * Builds small test objects under the spa's Body, so the spa scene must be open before any of
 * these helpers is called. A test usually makes a Bar first, passes it to Spot or Strand as the
 * progress display, and brings a Rubber over them. Place is the shared position that makes these
 * overlap; the other helpers put their objects elsewhere. Fields are filled in after the component
 * is added, before the caller steps the host again.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Tottie;

/// <summary>Small rigs built inside the running spa scene, away from the doll: bars, spots, strands and a tagged rubber.</summary>
internal static class TottieSpaFixture
{
    /// <summary>
    /// With no offset, a spot and a rubber lie on top of each other. Their boxes are both 60 wide
    /// by default, so an offset of more than 60 along one axis keeps them apart.
    /// </summary>
    public static readonly Vector2 Place = new(700, 300);

    private static RectTransform Body => (RectTransform)SceneObject.Find("Body")!.transform;

    public static Image Bar(string name = "TestBar")
    {
        var rt = Ui.Rect(Body, name, new Vector2(0.5f, 0.5f), new Vector2(-700, -300), new Vector2(300, 40));
        var img = Ui.Picture(rt, null);
        // The fill amount shows only on a Filled image; the bar starts empty so that any progress
        // is visible.
        img.type = Image.Type.Filled;
        img.fillAmount = 0;
        return img;
    }

    public static Tottie_pimpleScript Spot(Image bar, bool pimple, Vector2 offset = default)
    {
        var rt = Ui.Rect(Body, "TestSpot", new Vector2(0.5f, 0.5f), Place + offset, new Vector2(80, 80));
        var img = Ui.Picture(rt, null, new Color(1, 1, 1, 0.2f));
        // Both shapes span 60 px, so the choice changes the collider's type and not its reach.
        if (pimple) rt.sceneObject.AddComponent<CircleCollider2D>().radius = 30;
        else rt.sceneObject.AddComponent<BoxCollider2D>().size = new Vector2(60, 60);
        // Fetched through the base type, so one line serves the circle and the box.
        rt.GetComponent<Collider2D>()!.isTrigger = true;
        // A kinematic body lets triggers report contact without gravity moving the spot.
        rt.sceneObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var cream = Ui.Picture(Ui.Rect(rt, "Cream", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(60, 60)), null, new Color(1, 1, 1, 0));
        var spot = rt.sceneObject.AddComponent<Tottie_pimpleScript>();
        // Both fields share one picture, which starts at alpha 0.2, while the cream starts fully
        // clear.
        spot.image = img;
        spot.imageSp = img;
        spot.cream = cream;
        spot.loading = bar.sceneObject;
        return spot;
    }

    public static RectTransform Rubber(string tag, Vector2 offset = default, float size = 60)
    {
        var rt = Ui.Rect(Body, "TestRubber", new Vector2(0.5f, 0.5f), Place + offset, new Vector2(size, size));
        // The tag is the caller's choice and is what tells one kind of rubber from another.
        rt.sceneObject.tag = tag;
        var box = rt.sceneObject.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(size, size);
        rt.sceneObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        return rt;
    }

    /// <summary>
    /// Unlike a spot, a strand gets no rigid body; the rubber brings one to the contact. The
    /// loading object and the fill image belong to the same bar.
    /// </summary>
    public static Tottie_HairScript Strand(Image bar, Vector2 offset)
    {
        var rt = Ui.Rect(Body, "TestStrand", new Vector2(0.5f, 0.5f), Place + offset, new Vector2(40, 80));
        Ui.Picture(rt, null);
        var box = rt.sceneObject.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(40, 80);
        var strand = rt.sceneObject.AddComponent<Tottie_HairScript>();
        strand.loading = bar.sceneObject;
        strand.fillAmount = bar;
        strand.Collider2D = box;
        return strand;
    }

    public static SceneObject Plain(string name, bool active)
    {
        var rt = Ui.Rect(Body, name, new Vector2(0.5f, 0.5f), new Vector2(-600, 0), new Vector2(20, 20));
        Ui.Picture(rt, null);
        rt.sceneObject.SetActive(active);
        return rt.sceneObject;
    }

    /// <summary>A tool with its press collider and a general spa drag, disabled (as an unarmed tool).</summary>
    public static Tottie_DragObj Tool(string name)
    {
        var rt = Ui.Rect(Body, name, new Vector2(0.5f, 0.5f), new Vector2(-600, 200), new Vector2(100, 100));
        Ui.Picture(rt, null);
        var box = rt.sceneObject.AddComponent<BoxCollider2D>();
        box.size = new Vector2(100, 100);
        // The press collider and the drag are both off, so a test can see each of them being
        // armed.
        box.enabled = false;
        var drag = rt.sceneObject.AddComponent<Tottie_DragObj>();
        // Set to where the tool already stands, so its stored position matches its starting place.
        drag.toposition = rt.localPosition;
        drag.enabled = false;
        return drag;
    }

    public static Tottie_UiBurst Burst(string name)
    {
        // Built on an inactive object, so the burst waits until something shows it.
        var o = Plain(name, false);
        return o.AddComponent<Tottie_UiBurst>();
    }
}
