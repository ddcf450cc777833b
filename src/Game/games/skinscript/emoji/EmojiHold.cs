using Glamourette.Engine;

namespace Zarnel;

/// <summary>One row of the merge table: entry j is the mix of this row with column j, or empty.</summary>
public sealed class EmojiHold
{
    public List<Sprite?> MergEmojiHols = new();
}
