using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A served item in one of the date's bars (a meal "InnerItem2", a drink "InnerItem4", flowers):
/// let go anywhere, it lands on its table place (its name + "a", with a second layer + "a" + "a")
/// and stays invisible in its bar. A meal wakes the eat button; a drink fills the glass, makes it
/// draggable once and shows whose turn it is to drink, the princess first.
/// </summary>
public sealed partial class Frostelle_DragDistance_Frostelle_RestaurentDate : Behaviour, IColliderPointerHandler
{
    public Vector3 screenPoint, offset;

    public event Action? ActionDownEvent;
    public event Action? ActionMoveEvent;
    public event Action? ActionUpEvent;

    public Vector3 Pos;
    public int sort;
    public Vector3 LocalScale;
    public int LocalScaleAddition;
    public Sprite? OrginalSprite_SecondObject;
    public bool IsReplace;

    /// <summary>Whether the last drink was the princess's turn (so the next is the boy's).</summary>
    public static bool isGirlJuiceDrinkDone;

    private SpriteRenderer? Sprite => GetComponent<SpriteRenderer>();

    protected override void OnStart()
    {
        Pos = transform.localPosition;
        sort = Alive(Sprite) ? Sprite.sortingOrder : 0;
        LocalScale = transform.localScale;
        LocalScaleAddition = (int)(LocalScale.x / 10f);
    }

    private static SpriteRenderer? Renderer(string name) => SceneObject.Find(name)?.GetComponent<SpriteRenderer>();

    private static void Opaque(SpriteRenderer? r)
    {
        if (Alive(r)) r.color = new Color(r.color.r, r.color.g, r.color.b, 1f);
    }

    /// <summary>Puts this item's picture on its table place.</summary>
    private void Apply(string place)
    {
        var target = Renderer(place);
        if (Alive(target))
        {
            target.sprite = Alive(Sprite) ? Sprite.sprite : target.sprite;
            Opaque(target);
        }
        else Log.Warning($"Frostelle date: served item {name} has no table place {place}");
        Opaque(Renderer(place + "a"));
        if (Alive(Sprite))
        {
            Sprite.color = new Color(Sprite.color.r, Sprite.color.g, Sprite.color.b, 0f);
            Sprite.sortingOrder = 0;
        }
        IsReplace = true;
    }

    public void OnPointerPressed()
    {
        if (Frostelle_AppConstants.IsDialogueOpened) return;
        var d = Frostelle_RestaurentDate.instance;
        if (Alive(d))
        {
            if (d.juiceButton_Indication is { activeSelf: true }) d.juiceButton_Indication.SetActive(false);
            if (d.juiceButton_Indication_boy is { activeSelf: true }) d.juiceButton_Indication_boy.SetActive(false);
        }
        Frostelle_SoundManager.Instance?.Play_ToolPick(0f);
        ActionDownEvent?.Invoke();
    }

    public void OnPointerDragged()
    {
        if (Frostelle_AppConstants.IsDialogueOpened) return;
        ActionMoveEvent?.Invoke();
    }

    public void OnPointerReleased()
    {
        if (Frostelle_AppConstants.IsDialogueOpened) return;
        Apply(name + "a");
        var scroll = transform.parent?.parent?.parent?.sceneObject.GetComponent<ScrollRect>();
        if (Alive(scroll)) scroll.horizontal = true;
        var d = Frostelle_RestaurentDate.instance;
        if (Alive(d)) d.food_indicator?.SetActive(false);
        if (Alive(Sprite)) Sprite.sortingOrder = sort;
        transform.localPosition = Pos;
        transform.localScale = LocalScale;
        if (Alive(d) && name == "InnerItem2")
        {
            var eat = Alive(d.MaskButtonButton) ? d.MaskButtonButton.GetComponent<Button>() : null;
            if (Alive(eat)) eat.enabled = true;
            d.MaskButton_Indication?.SetActive(true);
        }
        if (Alive(d) && name == "InnerItem4")
        {
            var glass = d.juiceButtonButton;
            if (Alive(glass) && glass.GetComponent<Frostelle_Drag_RestaurentDate>() is null && glass.GetComponent<BoxCollider>() is null)
            {
                glass.AddComponent<Frostelle_Drag_RestaurentDate>();
                var box = glass.AddComponent<BoxCollider>();
                box.isTrigger = true;
                var size = glass.GetComponent<SpriteRenderer>()?.sprite?.bounds.size ?? Vector3.one;
                box.size = new Vector3(size.x, size.y, 1f);
            }
            if (isGirlJuiceDrinkDone)
            {
                d.juiceButton_Indication_boy?.SetActive(true);
                isGirlJuiceDrinkDone = false;
            }
            else
            {
                d.juiceButton_Indication?.SetActive(true);
                isGirlJuiceDrinkDone = true;
            }
        }
        var place = Renderer(name + "a");
        if (Alive(place) && Alive(Sprite)) place.sprite = Sprite.sprite;
        Frostelle_SoundManager.Instance?.Play_TaskCompleted();
        IsReplace = false;
        ActionUpEvent?.Invoke();
    }

    /// <summary>Applies the item to the named target when it lies strictly within 0.4 of it on both axes (nothing calls it).</summary>
    public void place_sprites(string item, string target)
    {
        _ = item;
        var t = SceneObject.Find(target);
        if (!Alive(t)) return;
        Vector3 p = transform.position, q = t.transform.position;
        if (p.x > q.x - 0.4f && p.x < q.x + 0.4f && p.y > q.y - 0.4f && p.y < q.y + 0.4f)
        {
            Log.Info("image placed");
            Apply(target);
        }
    }
}
