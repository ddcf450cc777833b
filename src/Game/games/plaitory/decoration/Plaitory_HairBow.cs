/*
 * On start, reads the stored style once and uses it twice: to choose the loose hair's sprite, and
 * as an index into Braid for the target's renderer.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The braid's colour and the finished braid's sprite, by the stored style.</summary>
public sealed class Plaitory_HairBow : Behaviour
{
    public Sprite?[] Braid = [];
    public SceneObject? target;
    public SpriteRenderer? HairSprite;
    public Sprite? YellowHair, MultiHair;

    protected override void OnStart()
    {
        int style = Prefs.GetInt(Plaitory_Keys.BraidStyple);
        if (Alive(HairSprite)) HairSprite.sprite = style is 1 or 2 ? MultiHair : YellowHair;
        // Styles 1 and 2 sit at the end of Braid: 3 gives 0, 8 gives 5, 1 gives 6; -1 fails the
        // bounds check.
        int index = style switch { 1 => 6, 2 => 7, >= 3 and <= 8 => style - 3, _ => -1 };
        var sr = Alive(target) ? target.GetComponent<SpriteRenderer>() : null;
        if (index >= 0 && index < Braid.Length && Alive(sr)) sr.sprite = Braid[index];
    }
}
