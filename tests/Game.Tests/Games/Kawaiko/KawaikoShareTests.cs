using Glamourette.Engine;
using Glamourette.Game;
using static Glamourette.Game.Tests.Games.Kawaiko.KawaikoRun;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Kawaiko;

public sealed class KawaikoShareTests : IDisposable
{
    private readonly KawaikoRun run = new();

    public void Dispose()
    {
        run.Dispose();
        run.DeleteFolder();
    }

    private Kawaiko_MainShare OpenDressUp()
    {
        run.Open(Kawaiko_Scenes.Loading);
        run.Open(Kawaiko_Scenes.GamePlay);
        run.Host.Step(20);
        run.Manager.Top_Bar!.SetActive(true);
        return EngineObject.FindFirst<Kawaiko_MainShare>()!;
    }

    // the picture is encoded and written on a worker, done at the latest this long after the photo
    private const double UntilWritten = SharedPicture.WorkerSeconds + 0.05;

    private static string PicturePath => Path.Combine(App.temporaryCachePath, Kawaiko_MainShare.FileName);

    [Fact]
    public void TheCaptureHidesTheButtonsUntilItsFileIsWrittenThenShowsThePanel()
    {
        var share = OpenDressUp();
        // pressed from code: the buttons are hidden until the picture is written, asserted before any frame
        // runs (a tap runs two); the dress-up walk taps myShare on the screen
        Assert.True(Obj("myShare").GetComponent<Button>()!.Press());
        Assert.False(Obj("ItemArea").activeSelf);
        Assert.False(Obj("myShare").activeSelf);
        Assert.False(run.Manager.Top_Bar!.activeSelf);
        Assert.True(share.gm.Length > 10);

        // a second press during the capture is ignored
        share.ShareClick();
        Assert.True(run.Logged(Kawaiko_MainShare.BusyLog));
        run.Host.Advance(UntilWritten);
        Assert.True(Obj("ItemArea").activeSelf);
        Assert.True(run.Manager.Top_Bar.activeSelf);
        Assert.True(Obj("Kawaiko_SharePanel").activeSelf);
        Assert.True(File.Exists(PicturePath));
        Assert.True(run.Logged("Writing...."));
        Assert.Equal(PicturePath, share.filePath);

        // two captures leave one file, the second picture, in this run's own temporary folder; nothing is shared yet
        share.ShareClick();
        run.Host.Advance(UntilWritten);
        Assert.Single(Directory.GetFiles(App.temporaryCachePath));
        Assert.False(Directory.Exists(Path.Combine(run.Folder, "shared")));

        // the panel's share button hands the picture on, then one event
        int before = run.Events.Count(e => e.Contains("ScreenShot_Shared"));
        run.Host.TapButton(Obj("Canvas").transform.Find("Kawaiko_SharePanel/Card/Share")!);
        Assert.Equal(before + 1, run.Events.Count(e => e.Contains("ScreenShot_Shared")));
        Assert.False(Obj("Kawaiko_SharePanel").activeSelf);
        string saved = Assert.Single(Directory.GetFiles(Path.Combine(run.Folder, "shared"), "kawaiko-*.png"));
        Assert.Equal(File.ReadAllBytes(PicturePath), File.ReadAllBytes(saved));
        Assert.True(run.Logged("Share: picture saved to " + saved + " with the text \"" + share.shareBody + "\""));
        Assert.True(run.Logged("Toast: Saved to shared/" + Path.GetFileName(saved)));
    }

    [Fact]
    public void AFailedCaptureBringsEverythingBack()
    {
        var share = OpenDressUp();
        Directory.CreateDirectory(App.temporaryCachePath);
        Directory.CreateDirectory(PicturePath + ".tmp");
        share.ShareClick();
        run.Host.Advance(UntilWritten);
        Assert.True(run.Warned("Share Failed!: "));
        Assert.True(Obj("ItemArea").activeSelf);
        Assert.True(Obj("myShare").activeSelf);
        Assert.True(run.Manager.Top_Bar!.activeSelf);
        Assert.False(Obj("Kawaiko_SharePanel").activeSelf);
    }

    [Fact]
    public void WithoutTheHubManagerTheCaptureStillWorks()
    {
        var share = OpenDressUp();
        EngineObject.Destroy(run.Manager.sceneObject);
        run.Host.Step();
        share.ShareClick();
        run.Host.Advance(UntilWritten);
        Assert.True(File.Exists(PicturePath));
        Assert.True(Obj("Kawaiko_SharePanel").activeSelf);
    }
}
