using Glamourette.Engine;
using Glamourette.Game.Tests.Games.Glamfix;
using PAWSPA;

namespace Glamourette.Game.Tests.Games.Pawspa;

/// <summary>The two pet levels played in one run from the level list, each next leading on, back to the list.</summary>
public sealed class PetLevelsChainTests : PawspaPlayThrough
{
    private void WaitForScene(string scene) =>
        Assert.True(run.Host.RunUntil(() => run.Scene == scene, 8), $"{scene} did not open (still {run.Scene})");

    private int CompleteScreens => run.Host.Logs.Entries.Count(e => e.Message == "Level complete screen shown");

    [Fact]
    public void FromTheListTheCatLeadsToTheDogAndTheDogBackToTheList()
    {
        Prefs.SetInt(GlamfixKeys.VariantB, 1);
        Prefs.SetInt(GlamfixKeys.FirstTimePlaying, 1);
        Prefs.SetInt(GlamfixKeys.CurrentLevel, 5);
        run.Open(GlamfixLevels.Selection);
        run.Host.Advance(1);
        // the cat's card, as its tap calls it
        EngineObject.FindFirst<GLAMFIX_ASMR.selectionUI>()!.startTheGameLevel(5);
        WaitForScene(PawspaCatScene.SceneName);
        Bind();
        var care = new List<string>();
        ctl.CareStepStarted = (s, _) => care.Add(s);
        PlayCat(care);
        Assert.True(run.Host.RunUntil(() => CompleteScreens == 1, 5));
        Assert.Equal(6, Prefs.GetInt(GlamfixKeys.CurrentLevel));
        run.Host.Advance(0.5);
        run.Tap("nextBtn");

        WaitForScene(PawspaDogScene.SceneName);
        Bind();
        PlayDog();
        Assert.True(run.Host.RunUntil(() => CompleteScreens == 2, 5));
        Assert.Equal(7, Prefs.GetInt(GlamfixKeys.CurrentLevel));
        run.Host.Advance(0.5);
        run.Tap("nextBtn");

        WaitForScene(GlamfixLevels.Selection);
        Assert.Equal(7, Prefs.GetInt(GlamfixKeys.CurrentLevel));
        Assert.Equal(1, Prefs.GetInt(GlamfixKeys.FirstLoopCompleted));
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Level == LogLevel.Error);
        // a normal play lays no two bodiless trigger colliders over each other
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Message.Contains("overlap but neither has a rigidbody", StringComparison.Ordinal));
    }
}
