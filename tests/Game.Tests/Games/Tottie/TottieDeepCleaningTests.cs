/*
 * Plays the deep-cleaning level with a held finger: each step's tool is picked up and carried over
 * that step's spots, and the level hands on to the next step until it is finished. InCleaning
 * opens the level for a doll, Names lists spot names and Clean performs one step. The tests check
 * which face is shown, the order of the steps, the reports sent, and that leaving happens once and
 * opens the makeup card only through the next button.
 */
using AsmrGame;
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Tottie;

public sealed class TottieDeepCleaningTests
{
    /// <summary>
    /// Read from the static slot each time. A test that acts on the level after it has begun to
    /// leave keeps it in a local first.
    /// </summary>
    private static AsmrGame_GameplayScript Level => AsmrGame_GameplayScript.Instance!;

    /// <summary>
    /// The callback runs after the doll is chosen and before the scene opens, so what it stores is
    /// not overwritten by the choice and is in place when the level starts. The caller disposes the
    /// run.
    /// </summary>
    private static TottieRun InCleaning(Action? before = null, int doll = 1)
    {
        var r = new TottieRun();
        r.Enter();
        r.Manager.ChooseDoll(doll);
        before?.Invoke();
        r.Open(TottieKeys.DeepCleaning);
        r.Host.Advance(0.5);
        return r;
    }

    /// <summary>Picks up the step's tool and holds it over each spot in turn (the tool glides to the finger).</summary>
    private static void Clean(TottieRun r, int step, IEnumerable<string> spots)
    {
        var tool = "tool_" + AsmrGame_GameplayScript.StepNames[step];
        // The press stays down until Release. The wait after it gives the tool time to glide to
        // the finger before the first spot is visited.
        r.Host.PressAt(r.Host.ScreenPointOf(tool));
        r.Host.Advance(1.1);
        foreach (var s in spots)
        {
            // Skips a spot that is missing, has no cleaning component or is already done, since a
            // null fails the pattern as well. Names may therefore list more spots than the face
            // has, and a spot cleaned in passing is not visited again.
            if (SceneObject.Find(s)?.GetComponent<AsmrGame_CleaningSpot>() is not { Done: false }) continue;
            r.Host.MoveHeld(r.Host.ScreenPointOf(s), 0.1);
            r.Host.Advance(0.1);
        }
        r.Host.Release();
        r.Host.Advance(0.6);
    }

    /// <summary>
    /// Numbers from zero: Names("DryPatch", 3) gives DryPatch0, DryPatch1 and DryPatch2.
    /// </summary>
    private static IEnumerable<string> Names(string prefix, int count) => Enumerable.Range(0, count).Select(i => prefix + i);

    private static void All(TottieRun r)
    {
        Clean(r, 0, Names("Dirt", 30));
        Clean(r, 1, Names("Blackhead", 4));
        Clean(r, 2, Names("DryPatch", 3));
        r.Host.Advance(1.5);
    }

    // stored "selectedChar" | face shown (the doll's hair colour tells) | warned
    [Theory]
    [InlineData("1", 1, false)]
    [InlineData("3", 3, false)]
    [InlineData(null, 3, false)]
    [InlineData("soon", 3, true)]
    public void TheStoredDollPicksTheFallFaceOrElseTheWinterFace(string? stored, int face, bool warned)
    {
        using var r = InCleaning(() =>
        {
            // Removed first so that the null row really starts with nothing stored, although a
            // doll was chosen just before.
            Prefs.DeleteKey(AsmrGame_GameplayScript.DollKey);
            if (stored is null) return;
            // A number is stored as an int, anything else as text. "soon" therefore leaves text
            // under the key, which gives face 3 and a warning; a missing key gives face 3 without
            // one.
            if (int.TryParse(stored, out int d)) Prefs.SetInt(AsmrGame_GameplayScript.DollKey, d);
            else Prefs.SetString(AsmrGame_GameplayScript.DollKey, stored);
        });
        Assert.Equal(face, Level.Doll);
        var hair = SceneObject.Find("CleaningFace")!.transform.Find("HairFront")!.GetComponent<Image>()!;
        Assert.Same(TottieFaceArt.Face(face).HairFront, hair.sprite!.texture);
        Assert.Equal(warned, r.Warned("Deep cleaning: the stored \"selectedChar\""));
    }

    [Fact]
    public void EachStepCleansItsOwnSpotsReportsAndHandsOnThenNextOpensTheMakeUpCardOnce()
    {
        using var r = InCleaning(() => Prefs.SetInt(AsmrGame_GameplayScript.DollKey, 1));
        // a later step's tool does nothing yet: its spots wait and it stays in the tray
        Clean(r, 1, Names("Blackhead", 4));
        Assert.Equal(0, Level.Counts[1]);
        Clean(r, 0, Names("Dirt", 30));
        Assert.Equal(1, Level.Step);
        Assert.Null(SceneObject.Find("tool_Sponge"));
        Assert.Equal("DeepCleaning_Sponge", Tottie_AddTimerScripts.Instance!.AdPlacemnt);
        Clean(r, 1, Names("Blackhead", 4));
        Clean(r, 2, Names("DryPatch", 3));
        Assert.True(Level.Finished);
        // Finished is already true when Clean returns, but the panel comes later: it is not up yet
        // here and is there 1.5 s on.
        Assert.Null(SceneObject.Find("WellDonePanel"));
        r.Host.Advance(1.5);
        Assert.NotNull(SceneObject.Find("WellDonePanel"));
        Assert.NotNull(SceneObject.Find("FaceGlow"));
        foreach (var step in AsmrGame_GameplayScript.StepNames)
            Assert.Equal(1, r.Paths().Count(p => p == "TottieDoll/Fall/DeepCleaning/" + step + "/Complete"));

        // a second tap reaching the level as the loading starts loads nothing more
        var level = Level;
        r.Host.Tap("WellDoneNext");
        level.NextButton();
        // The key is for doll 1 and card 2, the makeup card, which the next button opens for the
        // doll being cleaned.
        Assert.Equal(1, Prefs.GetInt(TottieKeys.CardKey(1, 2)));
        Assert.Equal(1, r.Switches.Count(s => s == (TottieKeys.Bundle, TottieKeys.Loading)));
        Assert.Equal(TottieKeys.SceneSelection, Tottie_loadingScene.sceneToBeLoad);
        Assert.DoesNotContain(r.Host.Logs.Entries, e => e.Level == LogLevel.Error);
    }

    // stored "soundSfx" | the sponge's sound plays
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void BackLeavesWithoutTheCardAndSoundsFollowTheEffectsSwitch(int sfx, bool heard)
    {
        using var r = InCleaning(() => Prefs.SetInt(TottieKeys.SoundSfx, sfx));
        var sound = Level.StepSounds[0]!;
        int plays = 0;
        // Counts the frames in which the sound plays, because by the end of Clean it may have
        // stopped again. The hook is taken off before the result is judged.
        r.Host.AfterFrame = () => { if (sound.isPlaying) plays++; };
        Clean(r, 0, Names("Dirt", 3));
        r.Host.AfterFrame = null;
        Assert.Equal(heard, plays > 0);
        var level = Level;
        r.Host.Tap("DeepCleaningBack");
        // The first press on back decides: another back and even a next after it may neither open
        // the card nor start a second switch.
        level.BackButton();
        level.NextButton();
        Assert.Equal(0, Prefs.GetInt(TottieKeys.CardKey(1, 2)));
        Assert.Equal(1, r.Switches.Count(s => s == (TottieKeys.Bundle, TottieKeys.Loading)));
    }
}
