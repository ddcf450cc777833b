/*
 * Tests how the salon's camera component names, takes, shows and shares a picture. Each test runs
 * its own SalonHost, opens a scene, and moves time on by stepping or advancing the host, since the
 * picture and the share panel are checked after frames have run. DecorationCamera brings the
 * braiding scene to the point where its decoration camera can be found, and the tests then drive
 * ShareImage, SharePicture and CloseSharePanel on it. FrameReader is an independent read of the
 * screen to compare a photo with.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Plaitory;

public sealed class PlaitoryPhotoTests
{
    /// <summary>
    /// A null file means the name must be refused. Otherwise it is the file name expected on disk:
    /// "a/b" loses its slash and becomes "ab.png", while a name that climbs out of the folder gives
    /// no path at all.
    /// </summary>
    [Theory]
    [InlineData("braid-1", "braid-1.png")]
    [InlineData("a/b", "ab.png")]
    [InlineData("..", null)]
    [InlineData("", null)]
    [InlineData("../../evil", null)]
    public void Pictures_are_kept_only_under_a_plain_name_in_the_salons_folder(string name, string? file)
    {
        using var s = new SalonHost(fetchPack: false);
        s.Open(Plaitory_Scenes.FreeStyle);
        var photo = new SceneObject("Photo").AddComponent<Plaitory_TakePhoto>();
        var tex = new Texture2D(4, 4);
        // The folder argument points elsewhere on purpose. The path expected below is built from
        // the data folder and the component's own Folder constant, so this argument must have no
        // effect on it.
        var path = photo.SaveImageForSharing(tex, "../elsewhere", name);
        if (file is null)
        {
            Assert.Null(path);
            Assert.Contains(s.Host.Logs.Entries, e => e.Message.StartsWith("Plaitory_TakePhoto: refused", StringComparison.Ordinal));
            return;
        }
        Assert.Equal(Path.Combine(s.Host.DataFolder, Plaitory_TakePhoto.Folder, file), path);
        // Saving under the same name again must give a second path and leave the first picture on
        // disk, with imageFinalPath following the newest one.
        var again = photo.SaveImageForSharing(tex, "x", name);
        Assert.NotEqual(path, again);
        Assert.True(File.Exists(path) && File.Exists(again));
        Assert.Equal(again, photo.imageFinalPath);
    }

    // the braiding stage open a moment, and its decoration stage's camera (the finishing screen has its own)
    private static Plaitory_TakePhoto DecorationCamera(SalonHost s)
    {
        Prefs.SetInt(Plaitory_Keys.BraidStyple, 0);
        s.Open(Plaitory_Scenes.PlaitoryScene);
        s.Host.Advance(1.2);
        // The scene holds more than one of these components, so the right one is picked by the
        // ClipsPanel among its objs. Inactive objects are searched too, and empty slots in objs
        // are tolerated.
        return EngineObject.FindAll<Plaitory_TakePhoto>(true).First(t => t.objs.Any(o => o?.name == "ClipsPanel"));
    }

    [Fact]
    public void The_camera_hides_the_controls_shows_the_share_panel_and_close_brings_everything_back()
    {
        using var s = new SalonHost(fetchPack: false);
        var take = DecorationCamera(s);
        var backdrop = take.blackpanal!;
        Assert.True(backdrop.activeSelf);
        // the camera as a player meets it: shown once three panels were used
        for (int i = 1; i <= 3; i++) take.objs[i]!.SetActive(true);
        // This tray is closed before the photo, which makes it the control for the check after
        // closing: restoring must bring back what was open, not switch everything on.
        var hiddenTray = take.objs.First(o => o!.name == "ClipsPanel")!;
        Assert.False(hiddenTray.activeSelf);
        take.ShareImage();
        // The second press comes before any frame has run, so it lands while the first photo is
        // still being taken.
        take.ShareImage();
        Assert.False(take.objs[1]!.activeSelf || take.objs[2]!.activeSelf);
        Assert.False(backdrop.activeSelf);
        s.Host.Step(2);
        Assert.True(take.SharePanel!.activeSelf);
        Assert.True(backdrop.activeSelf);
        // The two presses must count as one camera event: 1 reported + 1 = 2.
        Assert.Equal(2, s.GameAnalytics("Plaitory_PlaitoryScene_CameraBtn") + 1);
        var first = take.textureToSave;
        Assert.NotNull(first);
        Assert.Equal(Vector3.zero, take.objs[0]!.transform.localPosition);

        take.CloseSharePanel();
        Assert.False(take.SharePanel.activeSelf);
        Assert.True(take.objs[1]!.activeSelf && take.objs[2]!.activeSelf && take.objs[3]!.activeSelf);
        Assert.False(hiddenTray.activeSelf); // a tray that was closed stays closed

        take.ShareImage();
        s.Host.Step(2);
        // A second photo must get a texture of its own, and the panel's image must show that one
        // rather than the first.
        Assert.NotSame(first, take.textureToSave);
        Assert.Same(take.textureToSave, take.toShowImg!.sprite!.texture);
    }

    [Fact]
    public void The_share_sends_each_pictures_own_png()
    {
        using var s = new SalonHost(fetchPack: false);
        var take = DecorationCamera(s);
        string shared = Path.Combine(s.Host.DataFolder, "shared");
        // Files from earlier rounds stay in the folder, so the names already met are remembered
        // and exactly one unseen file is expected in each round.
        var seen = new HashSet<string>();
        for (int n = 1; n <= 2; n++)
        {
            take.ShareImage();
            s.Host.Step(2);
            var picture = take.textureToSave!;
            take.SharePicture();
            // the new shared file is this picture's PNG, encoded beside the game since it was taken
            var file = Assert.Single(Directory.GetFiles(shared, "plaitory-*.png"), f => !seen.Contains(f));
            seen.Add(file);
            Assert.Equal(picture.EncodeToPNG(), File.ReadAllBytes(file));
            take.CloseSharePanel();
            s.Host.Advance(1.1);
        }
    }

    [Fact]
    public void The_photo_is_the_frame_it_was_taken_in_as_a_read_of_the_screen_gives_it()
    {
        using var s = new SalonHost(fetchPack: false);
        var take = DecorationCamera(s);
        take.ShareImage();
        // read after the photo, at the end of the same frame
        var read = new Texture2D(Screen.width, Screen.height, TextureFormat.RGB24, name: "read");
        // The routine fills the texture during the steps that follow, so the comparisons have to
        // come after them. Size, pixels and encoded bytes must all agree.
        new SceneObject("Reader").AddComponent<FrameReader>().StartRoutine(FrameReader.ReadInto(read));
        s.Host.Step(2);
        var photo = take.textureToSave!;
        Assert.Equal("Plaitory/Photo", photo.name);
        Assert.Equal(TextureFormat.RGB24, photo.format);
        Assert.Equal((read.width, read.height), (photo.width, photo.height));
        Assert.Equal(read.Pixels, photo.Pixels);
        Assert.Equal(read.EncodeToPNG(), photo.EncodeToPNG());
    }

    private sealed class FrameReader : Behaviour
    {
        public static System.Collections.IEnumerator ReadInto(Texture2D into)
        {
            // Waiting for the end of the frame lets the drawing finish first; an earlier read
            // would not show the frame that the photo shows.
            yield return WaitEndOfFrame.Instance;
            into.ReadPixels(new Rect(0, 0, into.width, into.height), 0, 0);
            into.Apply();
        }
    }
}
