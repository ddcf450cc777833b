/*
 * Forwards each call to the current runtime's Rng, so all callers draw from one sequence and an
 * extra draw shifts every later result.
 */
namespace Glamourette.Engine;

/// <summary>The game's shared random source (seeded by the host's --seed).</summary>
public static class Rand
{
    private static Rng R => Runtime.Current.Random;

    /// <summary>
    /// Range(0, 3) gives 0, 1 or 2, while the float overload can return max itself.
    /// </summary>
    public static int Range(int min, int max) => R.Range(min, max);
    public static float Range(float min, float max) => R.Range(min, max);
    public static float value => R.Value;
    public static Vector2 insideUnitCircle => R.InsideUnitCircle;
    public static Vector3 insideUnitSphere => R.InsideUnitSphere;
    public static void InitState(int seed) => R.Reseed(seed);
}
