using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>Beside a level hand (the hand hides while a finger is painted): when a hand skin is chosen, the fingertips take the same skin.</summary>
public sealed class NailHandSkin : Behaviour
{
    public Image? hand;
    public Image?[] fingers = [];

    private Sprite? shown;

    protected override void OnLateUpdate()
    {
        if (!Alive(hand) || ReferenceEquals(hand.sprite, shown)) return;
        shown = hand.sprite;
        for (int n = 0; n < ManicuraToolArt.Skins.Length; n++)
        {
            var skin = Resources.Load<Sprite>(NailToolButton<Manicura_UiButtonClicks>.HandSkinPath + "hand" + (n + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (!ReferenceEquals(skin, shown)) continue;
            for (int i = 0; i < fingers.Length; i++)
                if (Alive(fingers[i])) fingers[i]!.sprite = Sprite.Create(ManicuraNailArt.Fingertip(i, ManicuraToolArt.Skins[n]));
            return;
        }
    }
}
