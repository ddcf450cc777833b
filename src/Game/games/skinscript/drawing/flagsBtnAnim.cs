using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The flags button's waving flag: each beat of its clip shows the next flag.</summary>
public sealed partial class flagsBtnAnim : Behaviour
{
    public Image? flagImage;
    public Sprite[] flags = [];
    public int flagIndex;

    /// <summary>Bound to the waving clip's event.</summary>
    public void changeFlagAnim()
    {
        if (flags.Length == 0) return;
        if (flagIndex < 0 || flagIndex >= flags.Length) flagIndex = 0;
        if (Alive(flagImage)) flagImage.sprite = flags[flagIndex];
        flagIndex = (flagIndex + 1) % flags.Length;
    }
}
