/*
 * Puts the current venue's picture, plate and title on whichever of its three targets are alive,
 * at start and whenever Refresh is called.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Shows the current venue's backdrop and name plate (the venue is chosen as the menu opens).</summary>
public sealed partial class AtelieraVenueBackdrop : Behaviour
{
    public SpriteRenderer? backdrop;
    public Image? plate;
    public Text? title;
    public int shownVenue = -1;

    protected override void OnStart() => Refresh();

    public void Refresh()
    {
        int venue = Ateliera_Managers.CURRENT_THEME_INDEX;
        // An index without an asset path leaves the old venue showing and is not remembered, so a
        // later call tries again.
        if (venue == shownVenue || AtelieraVenues.AssetPath(venue) is null) return;
        shownVenue = venue;
        var tex = AtelieraArt.Backdrop(venue);
        if (Alive(backdrop)) backdrop.sprite = Sprite.Create(tex, tex.height / 19.2f);
        if (Alive(plate)) plate.sprite = Sprite.Create(AtelieraArt.Plate(venue));
        if (Alive(title)) title.text = AtelieraVenues.Titles[venue];
    }
}
