using Glamourette.Engine;
using Glamourette.Game;
using static Glamourette.Game.Tests.Games.Kawaiko.KawaikoRun;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Kawaiko;

/// <summary>Every doll screen from the hub card back to the hub, and a second run that keeps what was done.</summary>
public sealed class KawaikoEveryScreenTests : IDisposable
{
    private static readonly DateTime Noon = new(2027, 2, 3, 12, 0, 0);
    private KawaikoRun run = new(platformJson: InstantAds, now: Noon);

    public void Dispose()
    {
        run.Dispose();
        run.DeleteFolder();
    }

    private static Kawaiko_SaveDoll Data => PersistantSO.Instance!.LevelStatus!;

    /// <summary>Taps a button of the dress-up canvas by its path there, as a player does; true when the tap pressed it.</summary>
    private bool Press(string path) =>
        run.Host.TryTapButton((Obj("Canvas").transform.Find(path) ?? throw new InvalidOperationException($"no {path}")).sceneObject);

    private void UntilScene(string scene) => Assert.True(run.Host.RunUntil(() => run.Scene == scene, 12), $"never reached {scene}; at {run.Scene}");

    [Fact]
    public void FromTheHubCardThroughEveryDollScreenAndBack()
    {
        run.Host.Step();
        run.Host.Tap("Accept");
        run.FromTheHubCard();

        // the dress-up screen: an item, a spin, a save and a share
        run.PressItem("Lips", "1 (2)");
        Assert.True(run.Tap("Kawaiko_SpinButton"));
        run.Host.Step();
        Assert.True(Press("Kawaiko_SpinPanel/Card/SpinWheelPanel/Spin"));
        Assert.True(run.Host.RunUntil(() => Obj("SpinWheelPanel").GetComponent<Kawaiko_DailySpinWheel>()!.hasSpinned, 8));
        foreach (var (panel, button) in new[] { ("Kawaiko_RewardPanel", "Collect"), ("Kawaiko_RewardFailedPanel", "OK"), ("Kawaiko_MissedPanel", "OK") })
            if (Obj(panel).activeSelf) Assert.True(Press($"{panel}/Card/{button}"));
        Assert.True(Press("Kawaiko_SpinPanel/Card/Close"));
        Assert.True(run.Tap("Kawaiko_Save"));
        Assert.True(Press("Kawaiko_SavePanel/Yes"));
        Assert.Single(Data.doll);
        Assert.True(run.Tap("myShare"));
        Assert.True(run.Host.RunUntil(() => Obj("Kawaiko_SharePanel").activeSelf, 5));
        Assert.True(Press("Kawaiko_SharePanel/Card/Close"));
        run.Host.Step();

        // the second screen: a background, a pet and an item start the camera's pulse
        Assert.True(run.Tap("Kawaiko_Garden"));
        UntilScene(Kawaiko_Scenes.GamePlay1);
        run.Host.Step(5);
        var camera = Obj("myShare");
        Assert.False(camera.GetComponent<TweenAnimation>()!.enabled);
        Assert.True(run.Tap("Kawaiko_Bg2"));
        run.PressItem("Extras", "1 (1)");
        run.PressItem("Bows", "1 (1)");
        run.Host.Advance(0.5);
        Assert.True(camera.GetComponent<TweenAnimation>()!.enabled);
        Assert.NotEqual(0.8f, camera.transform.localScale.x);

        // the gallery and, a swipe away, the showcase
        Assert.True(run.Tap("Kawaiko_Gallery"));
        UntilScene(Kawaiko_Scenes.Menu);
        run.Host.Step(10);
        Assert.NotNull(SceneObject.FindAllNamed("Cell 1").FirstOrDefault());
        var pages = Obj("Kawaiko_Pages").GetComponent<Kawaiko_ScrollSnapRect>()!;
        Assert.Equal(0, pages.CurrentPage);
        run.Host.DragPoints(new Vector2(900, 1500), new Vector2(650, 1500), 0.15);
        run.Host.Advance(1.5);
        Assert.Equal(1, pages.CurrentPage);
        // the saved dolls went with their page
        Assert.True(Obj("GalleryWorld").transform.position.x < -5f);
        var carousel = Obj("Dolls").GetComponent<Kawaiko_ScrollRectSnapController>()!;
        Assert.Equal(0, carousel.currentCharacter);
        Assert.True(run.Tap("ArrowForward"));
        run.Host.Advance(1);
        Assert.True(run.Tap("ArrowForward"));
        run.Host.Advance(1);
        Assert.Equal(2, carousel.currentCharacter);
        Assert.True(run.Tap("ArrowBack"));
        run.Host.Advance(1);
        Assert.Equal(1, carousel.currentCharacter);

        // Play: a new doll on the dress-up screen
        Assert.True(run.Tap("Play"));
        UntilScene(Kawaiko_Scenes.GamePlay);
        Assert.Equal(-1, Kawaiko_EditOrDelete.SelectedDoll);
        run.Host.Step(5);

        // home by the top bar
        run.Manager.Home_Button_Click();
        UntilScene(ShellScenes.Hub);
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Level == LogLevel.Error);

        // a new run keeps the saved doll, the unlocks and the cool-down
        var unlocked = Data.ItemsLock.Select(l => (bool[])l.status.Clone()).ToList();
        string folder = run.Folder;
        run.Dispose();
        run = new KawaikoRun(folder, now: Noon.AddHours(1));
        run.Host.Advance(1);
        run.Open(Kawaiko_Scenes.Loading);
        run.Open(Kawaiko_Scenes.GamePlay);
        run.Host.Step(5);
        Assert.Single(Data.doll);
        Assert.Equal(unlocked, Data.ItemsLock.Select(l => l.status).ToList());
        var spin = Obj("Kawaiko_SpinButton").GetComponent<Kawaiko_TimerScriptSpinWheel>()!;
        Assert.True(spin.isTimerOn);
        // an hour after noon, the spin taken in the first minute has counted about an hour
        Assert.InRange(spin.currentTimer, 3540f, 3605f);
    }
}
