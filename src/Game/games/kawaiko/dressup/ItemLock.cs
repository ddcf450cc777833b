namespace Glamourette.Game;

/// <summary>One category's locks: its resource folder and a flag per item button (true = locked).</summary>
public sealed class ItemLock
{
    public const int FlagCount = 37;

    /// <summary>The category's resource folder, ending with "/".</summary>
    public string path = "";

    public bool[] status = new bool[FlagCount];
}
