/*
 * Polls the album in every late update and toggles this object's own sprite renderer, leaving it
 * unchanged while there is no album or page.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The album's hint hand: it points at the next-level slot only while that slot's page lies open.</summary>
public sealed class TressoryAlbumHint : Behaviour
{
    private SpriteRenderer? own;

    protected override void OnStart() => own = GetComponent<SpriteRenderer>();

    protected override void OnLateUpdate()
    {
        var album = Tressory_AlbumManagerGeneric._instance;
        if (!Alive(own) || !Alive(album) || album.pages.Count == 0) return;
        var last = album.pages[^1].GetComponent<TressoryPageSide>();
        bool open = album.CurrentPage == album.pages.Count - 1 && (!Alive(last) || last.FacesFront);
        // CurrentPage advances as soon as a turn starts, but the page rotates for 1 s, so an
        // earlier one still facing front keeps the hand hidden.
        for (int i = 0; open && i < album.pages.Count - 1; i++)
        {
            var side = album.pages[i].GetComponent<TressoryPageSide>();
            if (Alive(side) && side.FacesFront) open = false;
        }
        own.enabled = open;
    }
}
