using System.Runtime.CompilerServices;
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// Beside a level hand (the hand hides while a finger is painted): when a hand skin is chosen, the
/// fingertips take the same skin. The skins' hands are told apart by the sprites they were made
/// into, so watching the hand draws none of the skins it was not given.
/// </summary>
public sealed class NailHandSkin : Behaviour
{
    [KeepAcrossRuns("the skin kept beside each sprite, forgotten with the sprite itself")]
    private static readonly ConditionalWeakTable<Sprite, object> skins = new();

    public Image? hand;
    public Image?[] fingers = [];

    private Sprite? shown;

    /// <summary>Marks a sprite as the hand of a skin (the hand-skin resources are made so).</summary>
    public static Sprite Known(Sprite sprite, SkinTone tone)
    {
        skins.AddOrUpdate(sprite, tone);
        return sprite;
    }

    protected override void OnLateUpdate()
    {
        if (!Alive(hand) || ReferenceEquals(hand.sprite, shown)) return;
        shown = hand.sprite;
        if (shown is null || !skins.TryGetValue(shown, out var found)) return;
        var tone = (SkinTone)found;
        for (int i = 0; i < fingers.Length; i++)
            if (Alive(fingers[i])) fingers[i]!.sprite = Sprite.Create(ManicuraNailArt.Fingertip(i, tone));
    }
}
