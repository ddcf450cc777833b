using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A free piece: it follows the pointer while held, and is thrown away as soon as it touches the bin.</summary>
public sealed partial class Kawaiko_DragObject : Behaviour, IColliderPointerHandler
{
    public Vector3 iniPos;
    public Vector2 offset;
    public SceneObject? delete;

    protected override void OnWake()
    {
        iniPos = transform.position;
        delete = SceneObject.FindAllNamed("Delete").FirstOrDefault();
    }

    /// <summary>The bin's picture: a UI image, or a sprite when the bin stands in the world.</summary>
    private Behaviour? ZoneImage => !Alive(delete) ? null : (Behaviour?)delete.GetComponent<Image>() ?? delete.GetComponent<SpriteRenderer>();

    public void OnPointerPressed()
    {
        var img = ZoneImage;
        if (Alive(img)) img.enabled = true;
    }

    public void OnPointerDragged()
    {
        var at = TouchHelperSet.ToWorld(new Vector2(Input.mousePosition.x, Input.mousePosition.y));
        transform.position = new Vector3(at.x, at.y, transform.position.z);
        if (!Alive(delete) || delete.transform.childCount == 0) return;
        var zone = delete.transform.GetChild(0).sceneObject.GetComponent<Collider2D>();
        var own = GetComponent<Collider2D>();
        if (!Alive(zone) || !Alive(own)) return;
        Physics2D.SyncTransforms();
        if (Overlap(own.bounds, zone.bounds)) Destroy(sceneObject);
    }

    private static bool Overlap(Bounds a, Bounds b) =>
        a.min.x <= b.max.x && a.max.x >= b.min.x && a.min.y <= b.max.y && a.max.y >= b.min.y;

    public void OnPointerReleased()
    {
        var img = ZoneImage;
        if (Alive(img)) img.enabled = false;
    }

    protected override void OnDestroyed()
    {
        if (!Alive(delete)) return;
        Kawaiko_AppController.soundCheck(delete);
        var img = ZoneImage;
        if (Alive(img)) img.enabled = false;
    }
}
