using Glamourette.Engine;

namespace Zarnel;

/// <summary>Shuffles an array in place: each element i swaps with one drawn from i to the end.</summary>
public static class ShuffleArray
{
    public static void Shuffle<T>(T[] array)
    {
        for (int i = 0; i < array.Length - 1; i++)
        {
            int j = Rand.Range(i, array.Length);
            (array[i], array[j]) = (array[j], array[i]);
        }
    }
}
