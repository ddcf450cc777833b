using Glamourette.Engine;
using Glamourette.Game.Tests.Games.Glamfix;
using PAWSPA;

namespace Glamourette.Game.Tests.Games.Pawspa;

/// <summary>The Cat level played from its first tool through its make-up grid to the complete screen with the pointer, on the test host.</summary>
public sealed class CatPlayThroughTests : PawspaPlayThrough
{
    private readonly List<string> care = new();

    [Fact]
    public void TheCatIsTreatedFromTheEyeWormsToTheOven()
    {
        // a player who has just opened the cat: the completion steps the progress on to 6
        Prefs.SetInt(Glamourette.Game.GlamfixKeys.CurrentLevel, 5);
        run.Open(PawspaCatScene.SceneName);
        seq = EngineObject.FindFirst<PAWSPA_ToolsManagement>()!;
        ctl = EngineObject.FindFirst<PAWSPA_GameplayScript>()!;
        ctl.CareStepStarted = (s, _) => care.Add(s);
        var collar = PlayCat(care);
        // the level end: the collar stays on the cat, the complete screen comes 3 s later
        Assert.True(run.Host.RunUntil(() => run.Logged("Level complete screen shown"), 5));
        Assert.Same(ctl.cleanFaceOBJ!.transform, collar.transform.parent);
        Assert.True(GlamfixRun.Obj("nextBtn").activeSelf);
        Assert.Equal(6, Prefs.GetInt(Glamourette.Game.GlamfixKeys.CurrentLevel));
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Level == LogLevel.Error);
        // a normal play lays no two bodiless trigger colliders over each other
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Message.Contains("overlap but neither has a rigidbody", StringComparison.Ordinal));
        run.WaitUncovered();
        run.Tap("nextBtn");
        Assert.Equal("GameplayScene (Dog)", GLAMFIX_ASMR.loadingScene.sceneToBeLoad);
    }
}
