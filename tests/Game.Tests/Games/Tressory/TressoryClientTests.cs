/*
 * Checks the salon's clients against their tables: the rules a level has to meet, the hair and
 * tools of each hair level, and the order in which clients follow each other. The level tests load
 * a real scene through TressoryHairLevel and press its buttons, while the rule and chain tests
 * mostly compare static tables. The tables are kept in separate classes, so these tests are what
 * shows when they drift apart.
 */
using Glamourette.Engine;
using Glamourette.Platform;
using Tool = Glamourette.Game.Tressory_HairControllManager.Controller;

namespace Glamourette.Game.Tests.Games.Tressory;

public sealed class TressoryClientTests
{
    /// <summary>
    /// Taken from the client table, so a client added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> HairLevels => [.. TressoryHairClients.All.Select(c => c.SceneName)];

    [Fact]
    public void ABrokenLevelIsToldWhatIsWrong()
    {
        // The sound case: client 5, 13 pictures in both sets, no repeated name, a hair parent and
        // 3 pages.
        Assert.Empty(TressoryHairLevelScene.Check(5, 13, 13, ["Face", "BackHair0", "BackHair1"], true, 3));
        // Breaks five rules at once, and the count of 5 shows that Check gathers the problems
        // instead of stopping at the first.
        var problems = TressoryHairLevelScene.Check(0, 12, 13, ["Face", "BackHair0", "BackHair0"], false, 2);
        Assert.Equal(5, problems.Count);
        Assert.Contains(problems, p => p.Contains("2 pages"));
        Assert.Contains(problems, p => p.Contains("client number 0"));
        Assert.Contains(problems, p => p.Contains("12 straight"));
        Assert.Contains(problems, p => p.Contains("Hairsparents"));
        Assert.Contains(problems, p => p.Contains("names used twice: BackHair0"));
        // With 2 pages refused above and 4 refused here, exactly 3 is what passes.
        Assert.Contains(TressoryHairLevelScene.Check(3, 13, 13, [], true, 4), p => p.Contains("4 pages"));
    }

    [Theory]
    [MemberData(nameof(HairLevels))]
    public void EachHairLevelGrowsItsHairAndTakesEveryToolColourAndItsPhoto(string sceneName)
    {
        var client = TressoryHairClients.All.Single(c => c.SceneName == sceneName);
        using var h = new TressoryHairLevel(scene: client.Scene);
        var m = h.M;
        Assert.Equal(client.Number, m.CurrentlyPlayingCharacterNumber);
        // Keeps the number of strands in a sensible range; the next line then checks that the
        // level really grew that many.
        Assert.InRange(client.Plan.Count, 120, 220);
        Assert.Equal(client.Plan.Count, m.allHairs.Count);
        Assert.All(h.Strands, s => Assert.Equal(client.StartColour, s.HairColour));
        Assert.True(m.HairBlackLine!.totalPixel > 0);
        Assert.Single(PlatformServices.Current.Events.Named(client.Scene + "_Start"));

        (Action Button, Tool Tool)[] tools =
        [
            (m.HairBrushController_Btn, Tool.brushing), (m.CuttingController_Btn, Tool.Cutting), (m.TowelingController_Btn, Tool.Toweling),
            (m.Shampoo_btn, Tool.Shampoo), (m.dryerController_Btn, Tool.dryer), (m.shaving_btn, Tool.Razer), (m.machine_Btn, Tool.machine),
            (m.GrowingController_Btn, Tool.Growing), (m.TwistedHairs_Btn, Tool.HairShape),
        ];
        foreach (var (button, tool) in tools)
        {
            // Puts the last tool down first, so each button is tested from the same state with
            // nothing selected.
            m.NothingSelected_btn();
            h.Press(button);
            Assert.Equal(tool, m.selectedcontroller);
        }

        var strand = h.Strands.First();
        // Twisted and straight hair have separate picture sets, and a client's strands use the one
        // that matches their shape.
        var pictures = client.Twisted ? m.TwistedColours : m.StraightColours;
        for (int i = 0; i < 13; i++)
        {
            h.Press(() => m.hairColour(i));
            m.ColourStrand(strand);
            // The picture is found by the bottle's colour, not by its position i, so the bottles
            // may stand in another order than the pictures.
            Assert.Same(pictures[(int)Tressory_HairControllManager.Bottles[i].Colour], strand.HairSpriteRenderer!.sprite);
        }

        h.Press(Tressory_PhotoShoot.instance!.EnableFlash);
        Assert.Equal(client.Number, Prefs.GetInt("CurrentlyPlayingCharacterNumber"));
        // Taking the photo must open the next client by writing 1 under that client's key.
        Assert.Equal(1, Prefs.GetInt(Tressory_PhotoShoot.NextClientKey(client.Number)!));
    }

    /// <summary>
    /// Three sources have to agree: the client list, the key a photo unlocks and the scene an album
    /// slot opens.
    /// </summary>
    [Fact]
    public void EveryPhotoAndAlbumSlotLeadsToTheNextClientOfTheChain()
    {
        int[] chain = [1, 2, 3, 4, 5, 6, 8, 9, 10, 11, 12, 7];
        string Scene(int n) => TressoryScenes.Prefix + TressoryScenes.Clients.Single(c => c.Number == n).SceneName;
        // every client has its level, with the number the selection gives it
        foreach (var c in TressoryScenes.Clients)
        {
            var record = TressoryHairClients.ByNumber(c.Number);
            // Client 11 is the one without a hair record, as hers is the wax scene; the others
            // must have a record with the same scene name.
            Assert.True(record is not null ? record.SceneName == c.SceneName : c.Number == 11 && Scene(11) == TressoryScenes.Wax, $"client {c.Number}");
        }
        for (int i = 0; i + 1 < chain.Length; i++)
        {
            // The key has no prefix, so it is added before comparing, whereas NextLevel returns
            // the full scene name.
            Assert.Equal(Scene(chain[i + 1]), TressoryScenes.Prefix + Tressory_PhotoShoot.NextClientKey(chain[i]));
            Assert.Equal(Scene(chain[i + 1]), Tressory_AlbumManagerGeneric.NextLevel(chain[i]));
        }
        // the bride is the last: her photo opens the man again and her slot goes back to the clients
        Assert.Equal("ManHair", Tressory_PhotoShoot.NextClientKey(7));
        Assert.Equal(TressoryScenes.Selection, Tressory_AlbumManagerGeneric.NextLevel(7));
        Assert.Equal(11, TressoryHairClients.All.Count);
        Assert.Equal(12, TressoryScenes.Built.Count);
    }

    [Fact]
    public void LeavingALevelSendsItsCompleteEvent()
    {
        using var h = new TressoryHairLevel(fetchPack: true, scene: TressoryScenes.Prefix + "CatHair");
        // The event must not be there before the level is left, otherwise the check at the end
        // would prove nothing about leaving.
        Assert.Empty(PlatformServices.Current.Events.Named("Tressory_CatHair_Complete"));
        h.M.Home();
        h.Host.RunUntil(() => h.Run.Scene == TressoryScenes.Selection, 6);
        Assert.Single(PlatformServices.Current.Events.Named("Tressory_CatHair_Complete"));
    }
}
