using System.Globalization;

namespace Glamourette.Game;

/// <summary>
/// The remote order of the hub's cards: entry i is the position card i takes. Only a complete
/// permutation of the positions is used; anything else would stack two cards on one place or
/// leave a place empty, so it is refused with a reason and the cards keep their own order.
/// </summary>
public static class HubOrder
{
    /// <summary>
    /// The positions when <paramref name="remote"/> is a permutation of 0 to <paramref name="count"/> − 1;
    /// otherwise null, with the reason in <paramref name="problem"/> (empty when there is no remote order at all).
    /// </summary>
    public static int[]? Validate(IReadOnlyList<int>? remote, int count, out string problem)
    {
        problem = "";
        if (remote is null || remote.Count == 0) return null;
        if (remote.Count != count)
        {
            problem = string.Format(CultureInfo.InvariantCulture, "it has {0} entries for {1} cards", remote.Count, count);
            return null;
        }
        var seen = new bool[count];
        var order = new int[count];
        for (int i = 0; i < count; i++)
        {
            int position = remote[i];
            if (position < 0 || position >= count)
            {
                problem = string.Format(CultureInfo.InvariantCulture, "position {0} of card {1} is outside 0 to {2}", position, i, count - 1);
                return null;
            }
            if (seen[position])
            {
                problem = string.Format(CultureInfo.InvariantCulture, "position {0} is given to two cards", position);
                return null;
            }
            seen[position] = true;
            order[i] = position;
        }
        return order;
    }

    /// <summary>The authored order: card i at position i.</summary>
    public static int[] Identity(int count) => Enumerable.Range(0, count).ToArray();
}
