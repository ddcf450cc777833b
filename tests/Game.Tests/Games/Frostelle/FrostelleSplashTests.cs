/*
 * Runs the splash scene on the test host and checks what it stores, which scene follows it and
 * what becomes of a second sound manager. Each test builds its own FrostelleRun, sets the
 * first-play flag, enters the splash and advances host time past its three-second wait before
 * reading the active scene. Prefs and the manager instances are shared static state, so the flag
 * has to be in place before EnterSplash.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Frostelle;

public sealed class FrostelleSplashTests
{
    [Theory]
    [InlineData(null, FrostelleScenes.HairScene)]
    [InlineData(0, FrostelleScenes.HairScene)]
    [InlineData(1, FrostelleScenes.Map)]
    public void TheSplashResetsTheStoryAndRoutesByTheFirstPlayFlagAfterThreeSeconds(int? firstTime, string target)
    {
        using var r = new FrostelleRun(p =>
        {
            p.DeleteKey("Frostelle_FirstTime_Playing");
            if (firstTime is { } v) p.SetInt("Frostelle_FirstTime_Playing", v);
            p.SetInt("SkipButtonCounter", 5);
        });
        // Written again after the run is built, so the splash meets this row's value whatever the
        // set-up left; null stands for an absent key.
        if (firstTime is { } w) Prefs.SetInt("Frostelle_FirstTime_Playing", w);
        else Prefs.DeleteKey("Frostelle_FirstTime_Playing");
        var gm = Frostelle_GameManager.Instance;
        // Lens 3 and hat 4 must survive the splash, while blush goes from 2 to 100, app start from
        // 7 to 0 and the map cycle from true to false.
        gm.LenseNumber = 3;
        gm.HatNumber = 4;
        gm.BlushNumer = 2;
        gm.AppStartNumber = 7;
        gm.MapCycle_Completed = true;
        r.EnterSplash();

        // The fallback of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, Prefs.GetInt("AppOpen", -1));
        Assert.Equal(5, Prefs.GetInt("SkipButtonCounter"));
        foreach (var flag in new[] { "DressUp_IAP", "MakeUp_IAP", "Tressory_IAP", "Manicura_IAP", "RestaurentDate_IAP", "UnlockScenes_01", "UnlockScenes_02" })
            Assert.Equal(1, Prefs.GetInt(flag));
        Assert.Equal((3, 4, 100, 0, false, 1), (gm.LenseNumber, gm.HatNumber, gm.BlushNumer, gm.AppStartNumber, gm.MapCycle_Completed, gm.HairBarNumber));

        // 2.5 seconds is still inside the wait; one more second makes 3.5 and passes it.
        r.Host.Advance(2.5);
        Assert.Equal(FrostelleScenes.Splash, r.Scene);
        r.Host.Advance(1);
        Assert.Equal(target, r.Scene);
        Assert.Equal(target == FrostelleScenes.Map, Frostelle_Splash.IsMainMenu);
    }

    [Fact]
    public void AFirstVisitStoresTheSkipCounterAndTheGuidedHairSceneOpensTheMap()
    {
        using var r = new FrostelleRun(p => p.DeleteKey("SkipButtonCounter"));
        Prefs.SetInt("Frostelle_FirstTime_Playing", 0);
        r.EnterSplash();
        Assert.Equal(0, Prefs.GetInt("SkipButtonCounter", -1));
        r.Host.Advance(3.5);
        Assert.Equal(FrostelleScenes.HairScene, r.Scene);
        var hair = Frostelle_HairScene.instance!;
        r.Host.Advance(0.3);
        // Still 0 on arrival in the hair scene; it must read 1 once the band and the pins have
        // both been chosen and ticked.
        Assert.Equal(0, Prefs.GetInt("Frostelle_FirstTime_Playing", -1));
        hair.SetHairFalse_False();
        hair.HairBandButton_Func(1);
        hair.HairBand_TickButton_Func();
        hair.HairPinsButton_Func(1);
        hair.HairPin_TickButton_Func();
        r.Host.Advance(0.5);
        Assert.Equal(1, Prefs.GetInt("Frostelle_FirstTime_Playing"));
        Assert.Equal(FrostelleScenes.Map, r.Scene);
    }

    [Fact]
    public void AFirstPlayFlagStoredAsTextReadsZeroWithALogLine()
    {
        using var r = new FrostelleRun();
        Prefs.SetString("Frostelle_FirstTime_Playing", "yes");
        r.EnterSplash();
        r.Host.Advance(3.5);
        Assert.Equal(FrostelleScenes.HairScene, r.Scene);
        Assert.True(r.Logged("\"Frostelle_FirstTime_Playing\" is not a number"));
    }

    [Fact]
    public void ASecondSoundManagerRemovesItselfAndTheFirstStays()
    {
        using var r = new FrostelleRun();
        Prefs.SetInt("Frostelle_FirstTime_Playing", 1);
        r.EnterSplash();
        var first = Frostelle_SoundManager.Instance;
        Assert.NotNull(first);
        r.Host.Advance(3.5);
        r.Open(FrostelleScenes.Splash);
        // Two frames let the newcomer start and its removal take effect before the managers are
        // counted.
        r.Host.Step(2);
        Assert.Same(first, Frostelle_SoundManager.Instance);
        Assert.Single(EngineObject.FindAll<Frostelle_SoundManager>());
    }
}
