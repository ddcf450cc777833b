namespace Glamourette.Game;

/// <summary>One saved doll: the sprite name shown in each of the 13 doll slots ("" or "0" for nothing).</summary>
public sealed class Doll
{
    public const int SlotCount = 13;

    public string[] DollComplete = NewSlots();

    public static string[] NewSlots()
    {
        var slots = new string[SlotCount];
        Array.Fill(slots, "");
        return slots;
    }
}
