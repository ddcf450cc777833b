/*
 * On start, turns the stored style number into one of four front-hair sprites, two numbers to
 * each; any other number, or an unassigned sprite field, leaves the renderer's sprite as it was.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The front hair's look, by the stored style.</summary>
public sealed class Plaitory_FrontHair : Behaviour
{
    public Sprite? style1, style2, style3, style4;

    protected override void OnStart()
    {
        var sr = GetComponent<SpriteRenderer>();
        if (!Alive(sr)) return;
        var pick = Prefs.GetInt(Plaitory_Keys.BraidStyple) switch
        {
            1 or 2 => style4,
            3 or 5 => style2,
            4 or 7 => style1,
            6 or 8 => style3,
            _ => null,
        };
        if (pick is not null) sr.sprite = pick;
    }
}
