/*
 * Plays the salon as a chain of clients, each photo opening the next, once through the selection
 * and once through the album. Both tests enter from the hub card, then repeat StyleAndPhotograph
 * and Arrive for one client after another in the order of Chain. Progress builds up in Prefs, so a
 * step depends on those before it, and the photo count tells when a step is done.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Tressory;

/// <summary>Every client from the hub card in the order their photos open them, each styled a little and photographed.</summary>
public sealed class TressoryChainTests
{
    /// <summary>
    /// Client numbers in the order they unlock, not in numeric order: 7 comes last, after 12.
    /// </summary>
    private static readonly int[] Chain = [1, 2, 3, 4, 5, 6, 8, 9, 10, 11, 12, 7];

    /// <summary>
    /// Single throws when a number is missing or listed twice, so a mistake in the client table
    /// shows up here.
    /// </summary>
    private static string SceneOf(int n) => TressoryScenes.Prefix + TressoryScenes.Clients.Single(c => c.Number == n).SceneName;

    /// <summary>A few brush strokes through the hair, then the camera; returns when the photo is stored.</summary>
    private static void StyleAndPhotograph(TressoryWaxLevel h, int photos)
    {
        var run = h.Run;
        // an unlock notice at the entrance is read and closed
        if (run.Controller.things_Unlocked_Dialogue.Any(d => d is not null && d.activeInHierarchy)) run.Controller.Unlocked_dialogue_disable();
        // The wax level has its own sequence of steps; the other levels share the brush and camera
        // buttons.
        if (run.Scene == TressoryScenes.Wax) h.PlaySteps();
        else
        {
            var m = Tressory_HairControllManager._instance!;
            h.Press(m.HairBrushController_Btn);
            h.Stroke(new Vector3(-1.1f, 1.9f, 0), new Vector3(1.1f, 1.9f, 0), new Vector3(-1.1f, 1.2f, 0));
            // Checked after the stroke, so it also shows that brushing through the hair did not
            // drop the tool.
            Assert.Equal(Tressory_HairControllManager.Controller.brushing, m.selectedcontroller);
            h.Press(Tressory_PhotoShoot.instance!.EnableFlash);
        }
        h.Host.RunUntil(() => Prefs.GetInt("PhotoId") == photos, 4);
        // Repeats the awaited condition, so the count is checked here whatever ended the wait.
        Assert.Equal(photos, Prefs.GetInt("PhotoId"));
    }

    /// <summary>
    /// Waits for the scene, then lets 2.6 more seconds pass so the level has settled before
    /// anything is pressed.
    /// </summary>
    private static void Arrive(TressoryWaxLevel h, string scene)
    {
        h.Host.RunUntil(() => h.Run.Scene == scene, 12);
        Assert.Equal(scene, h.Run.Scene);
        h.Host.Advance(2.6);
    }

    [Fact]
    public void EveryClientFromTheCardInChainOrderEndsWithEveryPhotoEveryClientAndEveryTool()
    {
        // Turns off the variant that opens all clients, so a client can be open only because an
        // earlier photo unlocked it.
        var run = new TressoryRun(p => p.SetInt("Tressory_VarientB", 0));
        using var h = new TressoryWaxLevel(run);
        // With 1 a photo leads back to the selection, which is the way this test follows; 0 would
        // lead to the album.
        Prefs.SetInt("Tressory_AfterCompletion_ABTest", 1);
        run.EnterSalon();
        Arrive(h, TressoryScenes.GirlHair);
        for (int i = 0; i < Chain.Length; i++)
        {
            Assert.Equal(SceneOf(Chain[i]), run.Scene);
            // The second argument is the photo count expected afterwards: the first client, at i =
            // 0, must bring it to 1.
            StyleAndPhotograph(h, i + 1);
            h.Host.RunUntil(() => run.Scene == TressoryScenes.Selection, 8);
            Assert.Equal(TressoryScenes.Selection, run.Scene);
            h.Host.Advance(0.3);
            if (i + 1 == Chain.Length) break;
            var next = SceneObject.Find(TressoryScenes.Clients.Single(c => c.Number == Chain[i + 1]).SceneName)!.GetComponent<Tressory_SelectChar>()!;
            Assert.False(next.isLock, $"client {Chain[i + 1]} should be open");
            next.OnCharClik();
            Arrive(h, SceneOf(Chain[i + 1]));
        }

        Assert.Equal(12, Prefs.GetInt("PhotoId"));
        // Client 1 is left out because she is where the chain starts and no photo in it unlocks
        // her.
        foreach (var c in TressoryScenes.Clients.Where(c => c.Number != 1)) Assert.Equal(1, Prefs.GetInt(c.SceneName));
        foreach (var tool in Tressory_HairControllManager.LockOrder) Assert.Equal(1, Prefs.GetInt(tool.Key));
        Assert.Equal(2, Prefs.GetInt("Tressory_FirstTime_Playing"));
        Assert.DoesNotContain(h.Host.Logs.Entries, e => e.Level == LogLevel.Error);

        // home to the hub, and the card again goes straight to the clients
        h.Host.Tap("Home_Button");
        h.Host.RunUntil(() => run.Scene == ShellScenes.Hub, 10);
        Assert.Equal(ShellScenes.Hub, run.Scene);
        h.Host.Advance(2);
        run.PressCard();
        h.Host.RunUntil(() => run.Scene == TressoryScenes.Selection, 20);
        Assert.Equal(TressoryScenes.Selection, run.Scene);
    }

    /// <summary>
    /// Four rounds are enough to go from client 1 to client 5, with the album as the link between
    /// levels instead of the selection.
    /// </summary>
    [Fact]
    public void TheAlbumWayLeadsFromEachPhotoToTheNextClient()
    {
        var run = new TressoryRun(p => p.SetInt("Tressory_VarientB", 0));
        using var h = new TressoryWaxLevel(run);
        // the remote setting as the hub stored it
        Prefs.SetInt("Tressory_AfterCompletion_ABTest", 0);
        run.EnterSalon();
        Arrive(h, TressoryScenes.GirlHair);
        for (int i = 0; i < 4; i++)
        {
            StyleAndPhotograph(h, i + 1);
            h.Host.RunUntil(() => run.Scene == TressoryScenes.Album, 8);
            Assert.Equal(TressoryScenes.Album, run.Scene);
            h.Host.Advance(1.5);
            // Calls the album's own step directly, without a tap on the slot; the next level
            // follows from the client just photographed.
            Tressory_AlbumManagerGeneric._instance!.AlbumPhoto();
            Arrive(h, SceneOf(Chain[i + 1]));
        }
        Assert.Equal(4, Prefs.GetInt("PhotoId"));
    }
}
