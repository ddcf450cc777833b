using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>On the parent of items that load their icon themselves: the icons' folder and which list it is.</summary>
public sealed partial class Kawaiko_GetPath : Behaviour
{
    /// <summary>The icons' resource folder, without the final "/".</summary>
    public string Path = "";
    public Items items;

    /// <summary>The slot and lock index of the list.</summary>
    public static int SlotOf(Items items) => items switch
    {
        Items.Hair => 3,
        Items.Dress1 => 5,
        Items.Dress2 => 6,
        _ => 9,
    };
}
