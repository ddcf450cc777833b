using Glamourette.Engine;
using Glamourette.Game.Tests.Games.Glamfix;
using PAWSPA;

namespace Glamourette.Game.Tests.Games.Pawspa;

/// <summary>The Dog level played from the dim screen through its make-up grid to the complete screen with the pointer, on the test host.</summary>
public sealed class DogPlayThroughTests : PawspaPlayThrough
{
    [Fact]
    public void TheDogIsTreatedFromItsNoseToItsPawAndMadeUp()
    {
        // a player who has just opened the dog: the completion ends the first loop
        Prefs.SetInt(Glamourette.Game.GlamfixKeys.CurrentLevel, 6);
        run.Open(PawspaDogScene.SceneName);
        seq = EngineObject.FindFirst<PAWSPA_ToolsManagement>()!;
        ctl = EngineObject.FindFirst<PAWSPA_GameplayScript>()!;
        var bandana = PlayDog();
        Assert.True(run.Host.RunUntil(() => run.Logged("Level complete screen shown"), 5));
        Assert.Same(ctl.cleanFaceOBJ!.transform, bandana.transform.parent);
        Assert.Equal(7, Prefs.GetInt(Glamourette.Game.GlamfixKeys.CurrentLevel));
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Level == LogLevel.Error);
        // a normal play lays no two bodiless trigger colliders over each other
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Message.Contains("overlap but neither has a rigidbody", StringComparison.Ordinal));
        run.WaitUncovered();
        run.Tap("nextBtn");
        Assert.Equal("selectionScene", GLAMFIX_ASMR.loadingScene.sceneToBeLoad);
        // the last pet level finishes the first loop through the levels
        Assert.Equal(1, Prefs.GetInt(Glamourette.Game.GlamfixKeys.FirstLoopCompleted));
    }
}
