using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A debug label that names a sticker: its index, a line break and its type.</summary>
public sealed class Peelette_TempTextScript : Behaviour
{
    public Text? text;

    public void ShowDummyID(int index, string itemType)
    {
        if (Alive(text)) text.text = index + "\n" + itemType;
    }
}
