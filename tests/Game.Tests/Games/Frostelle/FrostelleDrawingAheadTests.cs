using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game.Tests.Games.Frostelle;

/// <summary>
/// The map's scenes are drawn ahead: while the splash and the map show, the pictures of every scene
/// the map opens are drawn behind, so a tap on the map loads its scene without drawing any picture
/// in the frame that shows it.
/// </summary>
public sealed class FrostelleDrawingAheadTests
{
    [Theory]
    [InlineData("SchoolChatButton", FrostelleScenes.SchoolChat)]
    [InlineData("SelectionButton1", FrostelleScenes.HairSelection)]
    [InlineData("SelectionButton2", FrostelleScenes.MakeUp)]
    [InlineData("SelectionButton3", FrostelleScenes.DressUp)]
    [InlineData("SelectionButton4", FrostelleScenes.Manicura)]
    [InlineData("SelectionButton5", FrostelleScenes.Date)]
    public void AScenePickedOnTheMapFindsEveryPictureDrawn(string button, string scene)
    {
        // nothing an earlier run drew is left to find
        ArtCache.Clear();
        using var r = new FrostelleRun(p =>
        {
            p.SetInt("Frostelle_FirstTime_Playing", 1);
            p.SetInt("rateus", 1);
        });
        r.EnterSplash();
        Assert.True(r.Host.RunUntil(() => r.Scene == FrostelleScenes.Map, 10));
        // the map's frames give the drawing behind its time; it ends while the map still shows
        Assert.True(r.Host.RunUntil(() => FrostellePrewarm.Drawn, 60));
        // the map takes taps once its cover is gone
        r.Host.Advance(1);
        Assert.Equal(FrostelleScenes.Map, r.Scene);

        int drawn = ArtCache.DrawnOnThisThread;
        r.Host.Tap(button);
        Assert.True(r.Host.RunUntil(() => r.Scene == scene, 5));
        r.Host.Step();

        Assert.Equal(drawn, ArtCache.DrawnOnThisThread);
    }
}
