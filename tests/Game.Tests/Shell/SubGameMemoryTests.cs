/*
 * Checks what is released when the player leaves a sub-game for the hub or for another sub-game:
 * cached pictures, loaded sprites, synthesized sounds, pooled canvases, static slots and the lists
 * of kept managers. The tests share a pattern: make something before or during the sub-game, open
 * another scene through the hub host, then see what survived. Cache entries are checked by
 * identity or lookup, and real release by a weak reference after a forced collection. Objects
 * meant to be collected are made in non-inlined helpers, because a reference left in a test's own
 * frame could keep them alive.
 */
using System.Runtime.CompilerServices;
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game.Tests.Shell;

/// <summary>Leaving a sub-game gives back what only it used; what the hub uses stays.</summary>
public sealed class SubGameMemoryTests : IDisposable
{
    private const string SubGameScene = "Manicura_Splash";
    private const string OtherSubGameScene = "Frostelle_Splash";

    private readonly HubHost hub = new();

    public void Dispose()
    {
        hub.Dispose();
        // The art cache is static, so the test's pictures would otherwise still be there for the
        // next test.
        ArtCache.Clear();
    }

    /// <summary>
    /// The factory runs on a miss, so getting the same texture back means that the entry was still
    /// cached.
    /// </summary>
    private static Texture2D Picture(string key) => ArtCache.Get(("memory-test", key), () => new Texture2D(32, 32, key));

    /// <summary>
    /// Looks without making: asking through Picture would put a dropped entry back and hide that it
    /// had gone.
    /// </summary>
    private static bool Cached(string key) => ArtCache.Contains(("memory-test", key));

    // made and dropped in a frame of its own, so no local of the test keeps it
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference TrackedPicture(string key) => new(Picture(key));

    [Fact]
    public void LeavingASubGameForTheHubLetsGoOfItsPicturesAndSlotsButNotItsKeptManagers()
    {
        // Made before the sub-game opens, which is what marks it as the hub's and lets it stay.
        var hubPicture = Picture("hub");
        hub.Open(SubGameScene);
        Assert.Same(hubPicture, Picture("hub"));
        var shown = Picture("shown");
        var dropped = TrackedPicture("dropped");
        var kept = new SceneObject("Test_KeptBySubGame");
        EngineObject.KeepAcrossScenes(kept);
        var slot = new SceneObject("Test_Slot");
        // A static reference would hold the scene object after its scene has gone, so leaving has
        // to null it.
        Manicura_AnimationFunctionCalling.blackPati = slot;

        hub.Open(HubHost.BareScene);
        // something of the hub still shows a picture the sub-game drew
        new SceneObject("Test_Shows").AddComponent<Image>().sprite = Sprite.Create(shown);

        Assert.True(Cached("hub"));
        Assert.Same(hubPicture, Picture("hub"));
        // Being shown does not keep a picture in the cache; it keeps the texture itself alive, as
        // checked two lines on.
        Assert.False(Cached("shown"));
        Assert.False(Cached("dropped"));
        Assert.True(EngineObject.Alive(shown));
        // kept managers live for the run: their state is the next visit's
        Assert.True(EngineObject.Alive(kept));
        Assert.Null(Manicura_AnimationFunctionCalling.blackPati);
        Assert.True(hub.Host.Logs.Contains("Left ManicuraModule from Manicura_Splash: "));

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(dropped.IsAlive);
    }

    [Fact]
    public void OpeningAnotherSubGameAlsoLeavesTheFirstButScenesOfOneSubGameKeepItsPictures()
    {
        hub.Open(SubGameScene);
        Picture("first");
        // This scene belongs to the same sub-game, so moving to it does not count as leaving. The
        // log line later names it, and not the splash, as the scene that was left.
        hub.Open("Manicura_02 Menu");
        Assert.True(Cached("first"));
        Assert.False(hub.Host.Logs.Contains("Left ManicuraModule"));

        hub.Open(OtherSubGameScene);
        Assert.False(Cached("first"));
        Assert.True(hub.Host.Logs.Contains("Left ManicuraModule from Manicura_02 Menu"));
    }

    [Fact]
    public void TheHubsObjectsKeptBeforeTheSubGameOpenedStay()
    {
        var manager = hub.Manager;
        hub.Open(SubGameScene);
        hub.Open(HubHost.BareScene);
        Assert.True(EngineObject.Alive(manager));
        Assert.Same(manager, hub.Manager);
    }

    /// <summary>
    /// Reuses the living instance if there is one, since a second manager might not be the one the
    /// game uses. Alive is checked as well because a reference can be non-null after its object was
    /// destroyed.
    /// </summary>
    private static Manicura_GameManager KeptManager()
    {
        if (Manicura_GameManager.Instance is { } m && EngineObject.Alive(m)) return m;
        var o = new SceneObject("Test_GameManager");
        EngineObject.KeepAcrossScenes(o);
        return o.AddComponent<Manicura_GameManager>();
    }

    [Fact]
    public void LeavingEmptiesAKeptManagersListOfTheSubGamesGoneObjectsButNotAListWithALiveOne()
    {
        hub.Open(SubGameScene);
        var manager = KeptManager();
        manager.fingerList.Add(new SceneObject("Test_Finger"));
        hub.Open(HubHost.BareScene);
        Assert.True(EngineObject.Alive(manager));
        Assert.Empty(manager.fingerList);

        // The second visit mixes a finger that goes with the scene and one that is kept. The list
        // is then left whole: both entries remain and the kept one is still at index 1, so
        // positions do not shift.
        hub.Open(SubGameScene);
        var kept = new SceneObject("Test_KeptFinger");
        EngineObject.KeepAcrossScenes(kept);
        manager.fingerList.AddRange([new SceneObject("Test_Finger"), kept]);
        hub.Open(HubHost.BareScene);
        Assert.Equal(2, manager.fingerList.Count);
        Assert.Same(kept, manager.fingerList[1]);
    }

    /// <summary>
    /// Reads the clip's private sample array by reflection, so renaming that field breaks these
    /// tests. Comparing arrays instead of clips tells whether the samples were reused, even if the
    /// clip objects differ.
    /// </summary>
    private static float[] SamplesOf(AudioClip clip) =>
        (float[])typeof(AudioClip).GetField("data", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(clip)!;

    // the samples of a clip made and dropped in a frame of its own
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference SamplesOfDropped(Func<AudioClip> make) => new(SamplesOf(make()));

    [Fact]
    public void LeavingForgetsTheSoundsTheSubGameMadeButTheHubsStayAndAPlayingClipKeepsItsOwn()
    {
        // durations and seeds no other sound of the game uses
        var hubSound = SamplesOf(SoundSynth.Babble("Test_Hub", 0.3137f, 90210));
        hub.Open(SubGameScene);
        var cheer = SamplesOfDropped(() => ManicuraSounds.Cheer(50));
        var babble = SamplesOfDropped(() => SoundSynth.Babble("Test_Away", 0.4137f, 90211));
        var held = SoundSynth.Babble("Test_Held", 0.5137f, 90212);
        Assert.Same(hubSound, SamplesOf(SoundSynth.Babble("Test_Hub", 0.3137f, 90210)));

        hub.Open(HubHost.BareScene);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(cheer.IsAlive);
        Assert.False(babble.IsAlive);
        Assert.Same(hubSound, SamplesOf(SoundSynth.Babble("Test_Hub", 0.3137f, 90210)));
        // a clip something still holds plays on; the next ask makes the same samples anew
        var again = SoundSynth.Babble("Test_Held", 0.5137f, 90212);
        // A different array with equal contents: the samples were made again, and the same
        // duration and seed give the same sound.
        Assert.NotSame(SamplesOf(held), SamplesOf(again));
        Assert.Equal(SamplesOf(held), SamplesOf(again));
    }

    /// <summary>
    /// A missing sprite throws here, because a weak reference to null reads as not alive and would
    /// let the test pass for nothing.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LoadedAndDropped(string path) => new(Resources.Load<Sprite>(path) ?? throw new InvalidOperationException(path));

    [Fact]
    public void LeavingLetsGoOfTheSubGamesLoadedSpritesThatNothingShows()
    {
        hub.Open(SubGameScene);
        var shown = Resources.Load<Sprite>(Manicura_CasualSelect.PlainPath + "1")!;
        var dropped = LoadedAndDropped(Manicura_CasualSelect.BadgePath);
        hub.Open(HubHost.BareScene);
        string left = hub.Host.Logs.Entries.Select(e => e.Message).Last(m => m.StartsWith("Left ManicuraModule", StringComparison.Ordinal));
        // The number is taken as the fourth word from the end of the message, so changing the end
        // of that log line breaks this parse.
        Assert.InRange(int.Parse(left.Split(' ')[^4], System.Globalization.CultureInfo.InvariantCulture), 2, int.MaxValue);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(dropped.IsAlive);
        // a sprite still held is the one a later load answers
        Assert.Same(shown, Resources.Load<Sprite>(Manicura_CasualSelect.PlainPath + "1"));
        // Letting go is not final: the path loads again on request.
        Assert.NotNull(Resources.Load<Sprite>(Manicura_CasualSelect.BadgePath));
    }

    [Fact]
    public void LeavingFreesTheDrawingCanvasesKeptForReuse()
    {
        hub.Open(SubGameScene);
        // a size no other drawing uses
        var canvas = VectorCanvas.Rent(37, 19);
        canvas.Return();
        // Getting the same canvas back first proves that this size is pooled; without that, the
        // different canvas after leaving would show nothing.
        var reused = VectorCanvas.Rent(37, 19);
        Assert.Same(canvas, reused);
        reused.Return();

        hub.Open(HubHost.BareScene);
        var fresh = VectorCanvas.Rent(37, 19);
        Assert.NotSame(canvas, fresh);
        fresh.Return();
    }
}
