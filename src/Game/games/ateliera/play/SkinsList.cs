using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A sprite list shared by a scroller and the item slots of both characters (entry 0 is "no item").</summary>
public sealed class SkinsList
{
    public Sprite?[] _itemsSp = [];
}
