/*
 * Plays one locked client's path from start to end by taps alone: the refused tap, the video, the
 * stored unlock and the arrival in its level.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Tressory;

public sealed class TressoryFlowTests
{
    [Fact]
    public void ALockedClientsVideoOpensItAndLoadsItsLevelOnce()
    {
        using var r = new TressoryRun(p => p.SetInt("Tressory_VarientB", 0));
        Prefs.SetInt("Tressory_FirstTime_Playing", 1);
        r.EnterSalon();
        r.Host.Advance(0.5);
        Assert.Equal(TressoryScenes.Selection, r.Scene);
        var dog = SceneObject.Find("DogHair")!.GetComponent<Tressory_SelectChar>()!;
        Assert.True(dog.isLock);
        r.Host.Tap("DogHair");
        // Each tap on a locked client gives its own toast, hence the count of two, and neither
        // leaves the selection scene.
        r.Host.Tap("DogHair");
        Assert.Equal(1, r.Controller.AddCallingIndux);
        Assert.Same(dog, r.Controller.currentSelectedChar);
        Assert.Equal(2, r.Count("Toast: Play previous level to unlock it"));

        r.Host.Tap("Canvas/Clients/Content/DogHair/VideoBadge");
        // The wait has to cover both the video and the scene shift that follows it.
        r.Host.Advance(20);
        Assert.Equal(1, Prefs.GetInt("DogHair"));
        Assert.True("Tressory_DogHair" == r.Scene, r.Scene + "\n" + string.Join("\n", r.Host.Logs.Entries.TakeLast(14).Select(e => e.Message)));
        Assert.Equal(2, Tressory_HairControllManager._instance!.CurrentlyPlayingCharacterNumber);
    }
}
