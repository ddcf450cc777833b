using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A page of the album: one frame after it starts it takes three sorting orders from the album
/// (so each page lies beneath the pages before it), enables its photo slots and shows its number.
/// </summary>
public sealed partial class Tressory_NewPageManager : Behaviour
{
    public List<SpriteRenderer> SortingLayerOrder_1 = [], SortingLayerOrder_2 = [], SortingLayerOrder_3 = [], SortingLayerOrder_4 = [];
    public List<SpriteMask> MasksLayerOrder = [];
    public List<SpriteRenderer> hover = [];
    public Canvas? PageText;
    public Text? page_no;
    public int page_id;

    protected override void OnStart() => StartRoutine(page_delay(), nameof(page_delay));

    private IEnumerator page_delay()
    {
        yield return null;
        var album = Tressory_AlbumManagerGeneric._instance;
        int s = Alive(album) ? album.TakeSortingOrders() : 1000;
        foreach (var r in SortingLayerOrder_4) if (Alive(r)) r.sortingOrder = s;
        foreach (var r in hover) if (Alive(r)) r.sortingOrder = s + 2;
        if (Alive(PageText)) PageText.sortingOrder = s + 2;
        s--;
        foreach (var r in SortingLayerOrder_3)
        {
            if (!Alive(r)) continue;
            r.sortingOrder = s;
            var slot = r.GetComponent<Tressory_SSRetrive>();
            if (Alive(slot)) slot.enabled = true;
        }
        foreach (var m in MasksLayerOrder)
        {
            if (!Alive(m)) continue;
            m.frontSortingOrder = s;
            m.backSortingOrder = s;
        }
        s--;
        foreach (var r in SortingLayerOrder_2) if (Alive(r)) r.sortingOrder = s;
        s--;
        foreach (var r in SortingLayerOrder_1) if (Alive(r)) r.sortingOrder = s;
        if (Alive(page_no)) page_no.text = "Page " + page_id;
    }
}
