using Glamourette.Game.Art;

namespace Glamourette.Game.Tests.Art;

/// <summary>An empty art cache for a test that weighs what a build draws, with nothing still arriving from an earlier test's drawing ahead.</summary>
internal static class ArtSettle
{
    public static void ClearWhenSettled()
    {
        // drawing ahead stops taking pictures once the cache is cleared; one already under way still lands
        ArtCache.Clear();
        var until = DateTime.UtcNow + TimeSpan.FromSeconds(20);
        int quiet = 0;
        long last = ArtCache.Bytes;
        while (quiet < 3 && DateTime.UtcNow < until)
        {
            Thread.Sleep(50);
            long now = ArtCache.Bytes;
            quiet = now == last ? quiet + 1 : 0;
            last = now;
        }
        ArtCache.Clear();
    }
}
