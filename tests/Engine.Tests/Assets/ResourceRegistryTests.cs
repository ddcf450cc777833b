/*
 * Checks how a ResourceRegistry gives up loaded assets without changing what callers see. Registry
 * sets up a sprite, whose factory counts its runs, and a plain data object; tests load them, call
 * LetGo, force a collection and load again. A sprite let go comes back as the same object while
 * something else holds it and is otherwise made anew, while ordinary data stays put so that
 * changes to it survive.
 */
using System.Runtime.CompilerServices;

namespace Glamourette.Engine.Tests.Assets;

public sealed class ResourceRegistryTests
{
    private sealed class Settings
    {
        public int level;
    }

    /// <summary>
    /// The count is handed back as a function because the factory goes on raising it after this
    /// method returns; a plain int would stay 0.
    /// </summary>
    private static (ResourceRegistry registry, Func<int> made) Registry()
    {
        _ = Runtime.HasCurrent ? Runtime.Current : new Runtime();
        var registry = new ResourceRegistry();
        int made = 0;
        registry.Register("pics/a", () => { made++; return Sprite.Create(new Texture2D(8, 8)); });
        registry.Register("pics/b", () => new Settings());
        return (registry, () => made);
    }

    // loaded and dropped in a frame of its own, so no local of the test keeps it
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LoadedAndDropped(ResourceRegistry registry) => new(registry.Load<Sprite>("pics/a"));

    [Fact]
    public void ASpriteLetGoIsTheSameWhileSomethingHoldsIt()
    {
        var (registry, made) = Registry();
        var held = registry.Load<Sprite>("pics/a");
        // Only the loaded sprite counts. The other entries are not loaded or not known, and they
        // are passed over without an error.
        Assert.Equal(1, registry.LetGo(["pics/a", "/pics/b", "pics/never-loaded", "unknown"]));
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The test's own reference, still used further down, keeps the sprite alive through the
        // collection, so the factory has run just once.
        Assert.Same(held, registry.Load<Sprite>("pics/a"));
        Assert.Equal(1, made());
        // loaded again, so the registry holds it again
        registry.Load<Sprite>("pics/b");
        Assert.Same(held, registry.Load<Sprite>("pics/a"));
    }

    [Fact]
    public void ASpriteLetGoIsMadeAgainOnceCollected()
    {
        var (registry, made) = Registry();
        var dropped = LoadedAndDropped(registry);
        registry.LetGo(["pics/a"]);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Must be dead before the next load, or the count of 2 would not prove that a collected
        // sprite is made again.
        Assert.False(dropped.IsAlive);
        var again = registry.Load<Sprite>("pics/a");
        Assert.NotNull(again);
        Assert.Equal(2, made());
        Assert.Same(again, registry.Load<Sprite>("pics/a"));
    }

    [Fact]
    public void DataAssetsAreNotLetGoAndKeepTheirChanges()
    {
        var (registry, _) = Registry();
        registry.Load<Settings>("pics/b")!.level = 7;
        // 0 means that nothing was released. A rebuilt Settings would have level 0, so the 7 read
        // below shows that the changed object itself was kept.
        Assert.Equal(0, registry.LetGo(["pics/b"]));
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.Equal(7, registry.Load<Settings>("pics/b")!.level);
    }

    /// <summary>
    /// Not inlined for the same reason as the sprite's helper: a reference left in the test's frame
    /// could keep the object alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference CatalogueLoadedAndDropped(ResourceRegistry registry) => new(registry.Load<Settings>("data/catalogue"));

    [Fact]
    public void ADataAssetBuiltFromConstantsIsLetGoAsAPictureIs()
    {
        var (registry, _) = Registry();
        int built = 0;
        // Registering this way marks the data as something that can be rebuilt, so LetGo returns 1
        // here where it returned 0 for a plain registration.
        registry.RegisterFromConstants("data/catalogue", () => { built++; return new Settings { level = 3 }; });
        var dropped = CatalogueLoadedAndDropped(registry);
        Assert.Equal(1, registry.LetGo(["data/catalogue"]));
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(dropped.IsAlive);
        Assert.Equal(3, registry.Load<Settings>("data/catalogue")!.level);
        Assert.Equal(2, built);
    }
}
