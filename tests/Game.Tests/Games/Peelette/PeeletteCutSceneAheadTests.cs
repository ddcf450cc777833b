using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game.Tests.Games.Peelette;

/// <summary>
/// A day's cut-scene pictures are drawn ahead on workers: drawing them touches nothing but the art
/// kit, and the scene built afterwards draws no picture of its own; the salon's day, which opens on
/// its scene, finds them drawn when it loads from the menu.
/// </summary>
public sealed class PeeletteCutSceneAheadTests
{
    public static TheoryData<int, bool> Days()
    {
        var days = new TheoryData<int, bool>();
        for (int s = 0; s <= 16; s++) days.Add(s, false);
        foreach (int s in new[] { 4, 6, 15 }) days.Add(s, true);
        return days;
    }

    [Theory]
    [MemberData(nameof(Days))]
    public void TheScenesPicturesAreDrawnOnWorkersAndItsBuildDrawsNoneItself(int state, bool newStory)
    {
        using var run = PeeletteDay.Open(0);
        var gm = PeeletteDay.Gm;
        Prefs.SetInt("GirlID", 2);
        Prefs.SetInt("BoyID", 1);
        // the day's own drawing ahead is done first: what it adds after the clear would be counted as the build's
        Assert.True(SpinWait.SpinUntil(() => ArtWorkers.Idle, 60_000));
        ArtCache.Clear();
        var drawing = new ArtAhead.Plan("Peelette test", PeeletteCutScenes.PicturesFor(state, newStory)).Behind(2, "Peelette test");
        Assert.True(SpinWait.SpinUntil(() => drawing.IsCompleted, 60_000));
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Level == LogLevel.Error || e.Message.Contains("drawing ahead failed", StringComparison.Ordinal));
        int drawn = ArtCache.Count;
        Assert.True(drawn > 0);

        var scene = (newStory ? gm.levelsEnvironmentPrefab__Story1 : gm.levelsEnvironmentPrefab)[state].Create();
        Assert.Equal(drawn, ArtCache.Count);
        SceneObject.Destroy(scene);
    }

    [Fact]
    public void TheSalonsDayFromTheMenuOpensWithItsPicturesDrawn()
    {
        using var run = new PeeletteRun(p => p.SetInt(Peelette_GameManager.StateKey, 15));
        Assert.Equal(PeeletteScenes.MainMenu, run.Enter());
        run.Host.Tap("PlayButton");
        // the fade gives the drawing its time: the menu's last frames are paced until it is done
        Assert.NotNull(Peelette_FadeSceneLoader.instance!.sceneObject.GetComponent<AheadPaced>());
        run.Host.RunUntil(() => run.Scene == PeeletteScenes.Gameplay, 12);
        // the scene is loaded, its controller not yet started: the salon it builds first thing is drawn
        Assert.Null(Peelette_EnvironmentBaseClass.Instance as Peelette_Environment_NailSalon);
        Assert.True(ArtCache.Contains("PeeletteSalonCard"));
        Assert.True(ArtCache.Contains("PeeletteSalonFinished"));
        Assert.True(ArtCache.Contains("PeeletteSalonTable"));
        Assert.True(ArtCache.Contains(("PeeletteCutFriend", "Manicurist")));
        var card = PeeletteSalonArt.SalonCard();
        run.Host.Step();
        var salon = Assert.IsType<Peelette_Environment_NailSalon>(Peelette_EnvironmentBaseClass.Instance);
        Assert.Same(card, salon.environmentCardTr!.sceneObject.GetComponent<SpriteRenderer>()!.sprite!.texture);
    }
}
