/*
 * Follows a photo from the camera button to the stored picture, and what it sets off. The press
 * stores the client, opens the next one, drops the tool and shows the flash; when the flash ends
 * the capture is shown in the dialogue; a little later it is saved, the photo count goes up, a
 * tool or level may unlock and the level is left. The tests advance the host's clock to stop
 * between these stages, so their waits depend on one another. Keys that the level reads while
 * loading go in through the callback that runs before it, and tests that leave the level fetch the
 * pack first.
 */
using Glamourette.Engine;
using Glamourette.Platform;
using M = Glamourette.Game.Tressory_HairControllManager;

namespace Glamourette.Game.Tests.Games.Tressory;

public sealed class TressoryPhotoTests
{
    /// <summary>
    /// Looks up the current set on each use, so a test that needs the same set throughout keeps it
    /// in a local.
    /// </summary>
    private static Tressory_PhotoShoot Shoot => Tressory_PhotoShoot.instance ?? throw new InvalidOperationException("no photo set");

    private static SceneObject Obj(string name) => SceneObject.Find(name) ?? throw new InvalidOperationException($"no '{name}'");

    /// <summary>
    /// Counts the platform events sent under exactly this name, which lets a test tell one photo
    /// from two.
    /// </summary>
    private static int Events(string name) => PlatformServices.Current.Events.Named(name).Count();

    /// <summary>
    /// Clients 3 and 7 lead to the same key, so the twelve clients share eleven keys. Numbers just
    /// outside the range, 0 and 13, open nothing.
    /// </summary>
    [Theory]
    [InlineData(1, "DogHair")]
    [InlineData(2, "CatHair")]
    [InlineData(3, "ManHair")]
    [InlineData(4, "UncleHair")]
    [InlineData(5, "GirlHair4")]
    [InlineData(6, "GirlHair5")]
    [InlineData(7, "ManHair")]
    [InlineData(8, "GirlHair1")]
    [InlineData(9, "GirlHair6")]
    [InlineData(10, "WaxHair")]
    [InlineData(11, "GirlHair3")]
    [InlineData(12, "GirlHair2")]
    [InlineData(0, null)]
    [InlineData(13, null)]
    public void EachClientOpensTheNextOne(int n, string? next) => Assert.Equal(next, Tressory_PhotoShoot.NextClientKey(n));

    /// <summary>
    /// Client 13 has no successor: its number is still stored, but no key may change.
    /// </summary>
    [Theory]
    [InlineData(7, "ManHair")]
    [InlineData(13, null)]
    public void TheCameraStoresTheClientAndOpensTheNext(int client, string? next)
    {
        using var h = new TressoryHairLevel();
        h.M.CurrentlyPlayingCharacterNumber = client;
        string[] keys = ["DogHair", "CatHair", "ManHair", "UncleHair", "GirlHair4", "GirlHair5", "GirlHair1", "GirlHair6", "WaxHair", "GirlHair3", "GirlHair2"];
        // Some keys may already be set once the level is open, so each is compared with its
        // earlier value and not with 0.
        var before = keys.ToDictionary(k => k, k => Prefs.GetInt(k));
        // Picks a tool first, so that finding None afterwards shows that the camera dropped it.
        h.M.HairBrushController_Btn();
        h.Press(Shoot.EnableFlash);

        Assert.Equal(client, Prefs.GetInt("CurrentlyPlayingCharacterNumber"));
        Assert.Equal(client, h.Run.Controller.CurrentCharSelectIndux);
        Assert.True(h.Run.Logged(" CurrentlyPlayingCharacterNumber == " + client));
        // written to storage at once, not on the next coalesced save
        Assert.Contains("CurrentlyPlayingCharacterNumber", File.ReadAllText(Path.Combine(h.Host.DataFolder, "prefs.json")));
        foreach (var k in keys) Assert.Equal(k == next ? 1 : before[k], Prefs.GetInt(k));
        Assert.Equal(1, Events("Tressory_Tressory_GirlHair_camera"));
        Assert.True(h.M.Photoshot);
        Assert.Equal(Tressory_HairControllManager.Controller.None, h.M.selectedcontroller);
        Assert.True(h.M.SmileFace!.activeSelf);
        Assert.False(Shoot.CameraButton!.activeSelf);
        Assert.True(Shoot.Flash!.activeSelf);

    }

    [Fact]
    public void ASecondPressBeforeTheLevelIsLeftTakesAnotherPhotoAndCountsAgain()
    {
        using var h = new TressoryHairLevel(() => Prefs.SetInt("Tressory_AfterCompletion_ABTest", 0), fetchPack: true);
        // Taps the real button instead of calling its handler, so the button has to be visible and
        // reachable, the second time over the open photo dialogue.
        h.Host.Tap("CameraBtn");
        // the button hides itself for the flash and comes back once the capture is taken
        Assert.False(Shoot.CameraButton!.activeSelf);
        h.Host.Advance(0.4);
        Assert.True(Shoot.CameraButton.activeSelf);
        // 0.7 seconds after the tap the photo is saved but the level is still open. That gap is
        // what makes a second photo possible.
        h.Host.Advance(0.3);
        Assert.Equal(1, Prefs.GetInt("PhotoId"));
        Assert.Equal(TressoryScenes.GirlHair, h.Run.Scene);

        // the camera stands over the photo dialogue; the new capture closes that dialogue first
        h.Host.Tap("CameraBtn");
        Assert.False(Shoot.manager!.PhotoDialogue!.activeSelf);
        h.Host.Advance(0.8);
        Assert.Equal(2, Prefs.GetInt("PhotoId"));
        // The number in the key is the count before the save: the first photo is PhotoSaved0 and
        // the second PhotoSaved1, while PhotoId ends at 2.
        Assert.True(Prefs.HasKey("PhotoSaved1"));
        Assert.Equal(2, Events("Tressory_Tressory_GirlHair_camera"));
        Assert.Equal(1, Prefs.GetInt("GirlLevel_Unlocked"));
        Assert.Equal("Hair Styling is Unlocked", h.Run.Controller.Unlocked_dialogue_texts!.text);
        // the shift the first photo asked for still leaves the level
        h.Host.RunUntil(() => h.Run.Scene != TressoryScenes.GirlHair, 5);
        Assert.Equal(TressoryScenes.Album, h.Run.Scene);
    }

    [Fact]
    public void AnUnlockNoticeLeftOpenClosesWithItsLevelAndTheAlbumOpensClear()
    {
        // Runs before the level loads, so the level starts with one photo taken and every key in
        // the lock order set. The notice that opens is the razor's, the unlock that belongs to the
        // first photo.
        using var h = new TressoryHairLevel(() =>
        {
            Prefs.SetInt("Tressory_FirstTime_Playing", 2);
            Prefs.SetInt("PhotoId", 1);
            foreach (var t in M.LockOrder) Prefs.SetInt(t.Key, 1);
        }, fetchPack: true);
        var flow = h.Run.Controller;
        Assert.True(flow.UnLocked_dialogue!.activeSelf);
        Assert.Equal("Razor is Unlocked", flow.Unlocked_dialogue_texts!.text);

        // the album was asked for just as the notice came up (a tap on Album as the client sits
        // down): the shift runs while the notice shows
        h.M.Album_Gallery();
        Assert.True(h.Host.RunUntil(() => h.Run.Scene == TressoryScenes.Album, 6));
        h.Host.Advance(0.5);
        // The controller was fetched in the hair level and is read again in the album, so a notice
        // it left open would still show over the new scene.
        Assert.False(flow.UnLocked_dialogue.activeSelf);
        Assert.All(flow.things_Unlocked_Dialogue, o => Assert.False(o!.activeSelf));
        Assert.Equal(1, Prefs.GetInt("Razer_UnlockedUsed"));
    }

    [Theory]
    [InlineData(0, 0, TressoryScenes.Album)]
    [InlineData(1, 2, TressoryScenes.Selection)]
    public void TheFlashCapturesShowsAndSavesThePhotoThenLeavesTheLevel(int abTest, int firstTime, string after)
    {
        // The two keys decide where the level leads afterwards: 0 and 0 end in the album, 1 and 2
        // in the selection.
        using var h = new TressoryHairLevel(() =>
        {
            Prefs.SetInt("Tressory_AfterCompletion_ABTest", abTest);
            Prefs.SetInt("Tressory_FirstTime_Playing", firstTime);
        }, fetchPack: true);
        h.Press(Shoot.EnableFlash);
        var shoot = Shoot;
        var manager = shoot.manager!;
        // The waits add up: the flash is still on at 0.15 seconds, over at 0.23, and the photo is
        // stored by 0.73. Checks moved across one of these points would see another stage.
        h.Host.Advance(0.15);
        Assert.True(shoot.Flash!.activeSelf);
        Assert.True(shoot.thingstodisable!.activeSelf);
        h.Host.Advance(0.08);
        // the flash is over: the level's interface is away, the capture is taken and shown
        Assert.False(shoot.Flash.activeSelf);
        Assert.False(shoot.thingstodisable.activeSelf);
        Assert.True(manager.PhotoDialogue!.activeSelf);
        Assert.NotNull(manager.textureToSave);
        Assert.Same(manager.textureToSave, shoot.PhotoFrame!.texture);
        Assert.Equal((1080, 1920), (manager.textureToSave!.width, manager.textureToSave.height));
        Assert.Equal(new Rect(0, 0, 1080, 1920), manager.rect);
        // Showing the photo does not store it yet, which leaves time to choose a frame.
        Assert.False(Prefs.HasKey("PhotoSaved0"));

        // a frame chosen before the save lies over the photo; the capture is what is stored
        var hearts = Obj("Frame_Hearts").GetComponent<Tressory_ChangeFrame>()!;
        hearts.ChangePhoto();
        Assert.True(shoot.FrameOverlay!.sceneObject.activeSelf);
        Assert.Same(hearts.image, shoot.FrameOverlay.texture);
        Assert.Same(manager.textureToSave, shoot.PhotoFrame.texture);

        h.Host.Advance(0.5);
        Assert.Equal(1, Prefs.GetInt("PhotoId"));
        Assert.True(h.Run.Logged("PhotoSaved = PhotoSaved0"));
        // The picture is stored as Base64 text of a JPEG. It must decode to the full 1080 by 1920
        // and equal the capture encoded at quality 75, so the frame laid over the photo has not
        // gone into it.
        byte[] jpeg = Convert.FromBase64String(Prefs.GetString("PhotoSaved0"));
        Assert.True(JpgCodec.TryDecode(jpeg, out int w, out int hgt, out var px, out _));
        Assert.Equal((1080, 1920), (w, hgt));
        Assert.Equal(Convert.ToBase64String(manager.textureToSave.EncodeToJPG(75)), Prefs.GetString("PhotoSaved0"));
        _ = px;
        Assert.Equal(1, Prefs.GetInt("Razer_Unlocked"));
        // A first-time value of 0 moves on to 1, while 2 stays 2, so the step is taken only from 0
        // in these rows.
        Assert.Equal(firstTime == 0 ? 1 : firstTime, Prefs.GetInt("Tressory_FirstTime_Playing"));
        Assert.True(h.Run.Controller.newUnlocked);
        Assert.Equal("Razor is Unlocked", h.Run.Controller.Unlocked_dialogue_texts!.text);
        Assert.Equal(1, Events("Tressory_Tressory_GirlHair_SaveImage"));
        Assert.True(h.Run.Logged("Picture Saved"));
        Assert.True(h.Run.Logged("Scene Shift to Album Scene"));

        h.Host.RunUntil(() => h.Run.Scene != TressoryScenes.GirlHair, 5);
        Assert.Equal(after, h.Run.Scene);
    }

    /// <summary>
    /// The end of each event name is the message of the exception thrown, here "no capture", so
    /// changing that text changes the event expected.
    /// </summary>
    [Theory]
    [InlineData("capture", "Tressory_Shareimage_no capture")]
    [InlineData("dialogue", "Tressory_showimageon_dialogueException_no capture")]
    public void AFailingCaptureOrDialogueSendsItsEventAndStoresNoPhoto(string step, string eventName)
    {
        using var h = new TressoryHairLevel();
        // The hook gets the name of each step and throws only at the chosen one, so the dialogue
        // case lets the capture go through first.
        Tressory_DialogSavePictureManager.FaultHook = s => { if (s == step) throw new InvalidOperationException("no capture"); };
        h.Press(Shoot.EnableFlash);
        // Twice as long as a good photo needs to be stored, so the missing key means that the save
        // was given up and not that it was still to come.
        h.Host.Advance(1.5);
        Assert.Equal(1, Events(eventName));
        Assert.Equal(0, Prefs.GetInt("PhotoId"));
        Assert.False(Prefs.HasKey("PhotoSaved0"));
        Assert.Equal(TressoryScenes.GirlHair, h.Run.Scene);
    }

    /// <summary>
    /// Each of the first ten photos unlocks one thing, and the eleventh unlocks nothing. A level
    /// also moves LastlockedScene on, from 2 to 6 in the order the levels open; a tool leaves it
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(1, "Razor is Unlocked", new[] { "Razer_Unlocked" })]
    [InlineData(2, "Hair Styling is Unlocked", new[] { "GirlLevel_Unlocked", "LastlockedScene=2" })]
    [InlineData(3, "Curler is Unlocked", new[] { "Curler_Unlocked" })]
    [InlineData(4, "Trimmer is Unlocked", new[] { "Machine_Unlocked" })]
    [InlineData(5, "Hair Dryer is Unlocked", new[] { "HairDryer_Unlocked" })]
    [InlineData(6, "Beard Styling is Unlocked", new[] { "ManLevel_Unlocked", "LastlockedScene=3" })]
    [InlineData(7, "Hair Straightener is Unlocked", new[] { "Straightner_Unlocked" })]
    [InlineData(8, "Kitty Salon is Unlocked", new[] { "CatLevel_Unlocked", "LastlockedScene=4" })]
    [InlineData(9, "Body Waxing is Unlocked", new[] { "WaxLevel_Unlocked", "LastlockedScene=5" })]
    [InlineData(10, "Dog Tressory is Unlocked", new[] { "DogLevel_Unlocked", "LastlockedScene=6" })]
    [InlineData(11, null, new string[0])]
    public void TheNewPhotoCountUnlocksItsToolOrLevel(int count, string? text, string[] keys)
    {
        // Opening the splash is enough, since it makes the controller that the unlock writes to;
        // no hair level is needed.
        using var run = new TressoryRun();
        run.Open(TressoryScenes.Splash);
        var flow = run.Controller;
        // The flag and the notices are cleared first, so what is on afterwards comes from this one
        // unlock.
        flow.newUnlocked = false;
        foreach (var o in flow.things_Unlocked_Dialogue) o?.SetActive(false);
        Prefs.SetInt("LastlockedScene", 1);
        Tressory_DialogSavePictureManager.ApplyUnlock(count);
        foreach (var k in keys)
        {
            // A key written as "name=value" expects that value and a bare name expects 1:
            // "LastlockedScene=2" is checked against 2, "Razer_Unlocked" against 1.
            var parts = k.Split('=');
            Assert.Equal(parts.Length > 1 ? int.Parse(parts[1]) : 1, Prefs.GetInt(parts[0]));
        }
        Assert.Equal(text is not null, flow.newUnlocked);
        // The notices are in photo order from index 0, so photo 3 shows entry 2 and the rest stay
        // off. With no text, as for photo 11, every entry must be off.
        for (int i = 0; i < flow.things_Unlocked_Dialogue.Length; i++)
            Assert.Equal(text is not null && i == count - 1, flow.things_Unlocked_Dialogue[i]!.activeSelf);
        if (text is not null) Assert.Equal(text, flow.Unlocked_dialogue_texts!.text);
    }

    [Fact]
    public void TheShareButtonHandsTheSavedPhotoToTheShareSheet()
    {
        using var h = new TressoryHairLevel();
        h.Press(Shoot.EnableFlash);
        // Long enough for the photo to be stored, which has to come before sharing because the
        // shared file is compared with the stored picture.
        h.Host.Advance(0.9);
        Shoot.manager!.ShareImageToSocialMedia();
        var file = Assert.Single(Directory.GetFiles(Path.Combine(h.Host.DataFolder, FolderShare.FolderName), Tressory_DialogSavePictureManager.ShareName + "-*.jpg"));
        Assert.Equal(Convert.FromBase64String(Prefs.GetString("PhotoSaved0")), File.ReadAllBytes(file));
    }

    /// <summary>
    /// The shown area is the largest 9:16 part of the screen, as fractions and centred. At 1080 by
    /// 2340 the height used is 1920, so 1920 / 2340 = 0.8205 with 0.0897 left above and below. At
    /// 1536 by 2048 the width used is 1152, so 1152 / 1536 = 0.75 with 0.125 on each side.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0, 0, 1, 1)]
    [InlineData(1080, 2340, 0, 0.0897f, 1, 0.8205f)]
    [InlineData(1536, 2048, 0.125f, 0, 0.75f, 1)]
    public void TheAspectFixerKeepsNineBySixteenInTheMiddle(int w, int hgt, float x, float y, float vw, float vh)
    {
        var r = Tressory_fixAspect.Viewport(w, hgt);
        Assert.Equal(x, r.x, 3);
        Assert.Equal(y, r.y, 3);
        Assert.Equal(vw, r.width, 3);
        Assert.Equal(vh, r.height, 3);
        using var run = new TressoryRun();
        // The screen size is set before the camera and its fixer exist, so the first frame already
        // works with the size under test.
        run.Host.Runtime.Scenes.SetScreenSize(new Vector2(w, hgt));
        var cam = new SceneObject("Camera").AddComponent<Camera>();
        cam.sceneObject.AddComponent<Tressory_fixAspect>();
        run.Host.Step();
        Assert.Equal(r, cam.rect);
    }
}
