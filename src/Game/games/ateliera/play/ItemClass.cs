using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>One item: its price in coins, the sprite worn and the sprite shown on its button.</summary>
public sealed class ItemClass
{
    public int itemPrice;
    public Sprite? itemSprite;
    public Sprite? itemSprite_UI;
}
