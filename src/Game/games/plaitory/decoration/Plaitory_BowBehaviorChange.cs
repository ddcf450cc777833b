/*
 * Copies the game manager's Current sprite onto the counter image every frame. OnStart and
 * OnDisabled both clear the manager's sprite and bow count, and OnStart then sets the first
 * sprite. Plaitory_BowBehaviour changes the same two manager fields when a placed bow is disabled.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The bow counter image: it shows the sprite for the number of bows placed.</summary>
public sealed class Plaitory_BowBehaviorChange : Behaviour
{
    public Sprite?[] curent = [];
    public Image? Counter_Curent;

    protected override void OnStart()
    {
        var gm = Plaitory_GameManager.instance;
        if (!Alive(gm)) return;
        gm.Current = null;
        gm.Instantiate_Limit = 0;
        // With an empty array Current stays null, and OnUpdate then leaves the image as it is.
        if (curent.Length > 0) gm.Current = curent[0];
    }

    protected override void OnUpdate()
    {
        var gm = Plaitory_GameManager.instance;
        if (Alive(gm) && Alive(gm.Current) && Alive(Counter_Curent)) Counter_Curent.sprite = gm.Current;
    }

    protected override void OnDisabled()
    {
        var gm = Plaitory_GameManager.instance;
        if (!Alive(gm)) return;
        gm.Current = null;
        gm.Instantiate_Limit = 0;
    }
}
