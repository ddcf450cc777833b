using Glamourette.Engine;
using Glamourette.Game;
using static Glamourette.Game.Tests.Shell.RunChecks;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Manicura;

public sealed class PlayThroughTests : IDisposable
{
    private readonly ManicuraRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>Holds the pointer down along the points (moving over a few frames between them), then lets go.</summary>
    internal static void Stroke(GameHost host, params Vector2[] points)
    {
        host.Input = host.Input with { Pointer = points[0], Left = true };
        host.Step();
        for (int k = 1; k < points.Length; k++)
            for (int f = 1; f <= 12; f++)
            {
                host.Input = host.Input with { Pointer = Vector2.Lerp(points[k - 1], points[k], f / 12f), Left = true };
                host.Step();
            }
        host.Input = host.Input with { Left = false };
        host.Step();
    }

    /// <summary>
    /// Paints the current engine's nail as a player would: grabs the brush where it rests and sweeps
    /// its tip over the nail row by row.
    /// </summary>
    internal static void PaintCurrentNail(GameHost host)
    {
        // the brush slides in for a second when a step shows
        host.Advance(1.05);
        var engine = Manicura_ColorAppear.ca!;
        var box = engine.MyCollider2d!.bounds;
        // the held brush's tip sits 0.7 left of and 0.7 above the pointer
        var grip = new Vector3(0.7f, -0.7f, 0);
        for (float y = box.min.y + 0.1f; y <= box.max.y && engine.enabled; y += 0.32f)
        {
            var brush = engine.burshDrag!.transform.position;
            Stroke(host, Screen(brush + new Vector3(0, 0.5f, 0)),
                Screen(new Vector3(box.min.x - 0.1f, y, 0) + grip), Screen(new Vector3(box.max.x + 0.1f, y, 0) + grip));
            // the brush springs back for half a second after each release
            host.Advance(0.5);
        }
    }

    [Fact]
    public void ANewPlayerPaintsTheFirstCandyHandFingerByFingerFromTheHubCardAndGoesOn()
    {
        run.Open(ShellScenes.Hub);
        run.Advance(2);
        Assert.Equal(0, Prefs.GetInt("Manicura_FirstTime_Playing"));
        var card = SceneObject.Find("Manicura_Button")!;
        run.Host.ScrollIntoView(card);
        run.Host.TapButton(card);
        run.Advance(4.2);
        Assert.Equal(ManicuraScenes.Play, run.Scene);
        Assert.Equal("01 candynine", Manicura_AppController.levelName);
        Assert.NotNull(SceneObject.Find("01 candynine"));

        // the thumb is picked by itself and the hand zooms to it
        run.Advance(1.6);
        Assert.Equal(1, Prefs.GetInt("Auto_Finger_Selected"));
        Assert.Equal("thumb", SceneObject.Find("01 candynine/FingerZoom")!.transform.GetChild(0).name);
        var stack = Manicura_GameManager.Instance!.fingerList;
        Assert.Equal(4, stack.Count);

        var topBar = SceneObject.Find("01 candynine/TopBar")!.transform;
        for (int finger = 0; finger < 5; finger++)
        {
            for (int step = 1; step <= 2; step++)
            {
                var engine = Manicura_ColorAppear.ca!;
                Assert.True(engine.isActiveAndEnabled, $"finger {finger} step {step} should be painting");
                PaintCurrentNail(run.Host);
                Assert.True(engine.pixelCountStop, $"finger {finger} step {step}: {engine.pixelCount} of {engine.totalPixel}");
                Assert.False(engine.enabled);
                run.Advance(step == 1 ? 1.2 : 0.2);
            }
            Assert.Equal(finger + 1, Enumerable.Range(0, 5).Count(i => topBar.GetChild(i).sceneObject.activeSelf));
            if (finger < 4)
            {
                // back to the hand, then the stack's top is picked 1.5 s later and zoomed to
                run.Advance(1.5 + 0.9);
                Assert.Equal(3 - finger, stack.Count);
            }
        }
        // the finished hand: its key, the camera pressed by itself, the share screen
        Assert.Equal(1, Prefs.GetInt("MatchingPlay1"));
        Assert.True(run.Logged("Camera button auto click"));
        run.Advance(1.1);
        Assert.True(SceneObject.Find("01 candynine/ScreenShort")!.activeSelf);
        var next = SceneObject.Find("01 candynine/SharePanel/Share/cross")!;
        Assert.True(next.activeInHierarchy);
        // the photo of the hand in its frame over the dimmed scene; nothing left to skip
        var picture = SceneObject.Find("01 candynine/SharePanel/PhotoFrame/Picture")!.GetComponent<Image>()!;
        Assert.NotNull(picture.sprite);
        Assert.True(SceneObject.Find("01 candynine/SharePanel/BlackPatii")!.activeInHierarchy);
        Assert.False(SceneObject.FindAllNamed("Skip").Single().activeSelf);
        // the design card shows all five target nails
        Assert.True(SceneObject.Find("01 candynine/ScreenShort")!.GetComponent<Manicura_CompleteDesignShow>()!.test);
        // Collect opens the level's coin card at the balance
        Prefs.SetInt("totalCoin", 75);
        run.Host.TapButton(SceneObject.Find("01 candynine/SharePanel/Share/Collect")!);
        var coins = SceneObject.Find("01 candynine/SharePanel/CoinPanel")!;
        Assert.True(coins.activeSelf);
        Assert.Equal("75", coins.transform.GetChild(0).sceneObject.GetComponent<Text>()!.text);
        coins.SetActive(false);
        // the veil over the share screen follows the card on the next frame
        run.Host.Step();

        // Next leaves: the first play is over, and the run's pending first match play sends the player to the modes
        EventSystem.current.SetSelectedObject(next);
        run.Host.TapButton(next);
        Assert.Equal(1, Prefs.GetInt("Manicura_FirstTime_Playing"));
        Assert.Equal(2, Prefs.GetInt("candy"));
        Assert.False(Manicura_GameManager.Instance!.FirsTimeMatchPlay);
        run.Advance(1.05);
        Assert.Equal(ManicuraScenes.ScreenSelection, run.Scene);
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Level == LogLevel.Error);
    }
}
