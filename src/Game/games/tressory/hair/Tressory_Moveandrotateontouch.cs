using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Plays the brush or towel sound while a drag that began on its object carries on over the hair.</summary>
public sealed partial class Tressory_Moveandrotateontouch : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public RaycastHit2D hit;

    /// <summary>The pager this object sits in: the drag is passed on, so a swipe still turns it.</summary>
    private PagedScrollView? Pager => GetComponentInParent<PagedScrollView>();

    public void OnBeginDrag(PointerEventData eventData) => Pager?.OnBeginDrag(eventData);

    public void OnEndDrag(PointerEventData eventData) => Pager?.OnEndDrag(eventData);

    public void OnDrag(PointerEventData eventData)
    {
        Pager?.OnDrag(eventData);
        if (!eventData.dragging) return;
        Log.Info("dragging");
        hit = Physics2D.CircleCast(transform.position, 0.05f, Vector2.zero);
        var level = Tressory_HairControllManager._instance;
        if (!Alive(level) || !level.mouseisdown) return;
        Log.Info("Hair");
        var sound = Tressory_ToolsSoundsManager.instance;
        if (!Alive(sound)) return;
        var clip = level.selectedcontroller switch
        {
            Tressory_HairControllManager.Controller.Toweling => sound.Towel,
            Tressory_HairControllManager.Controller.brushing => sound.HairBrush,
            _ => null,
        };
        if (clip is null) return;
        if (Alive(sound.OneShot) && !sound.OneShot.isPlaying) sound.OneshotSound(clip);
    }
}
