/*
 * Tests the salon's smaller components one at a time, partly in real scenes and partly on objects
 * built by hand. In both cases a test writes its Prefs first, then opens a scene or steps the host
 * so that the component reads them, and finally looks at objects, log lines or sent events. Each
 * test starts its own TressoryRun and disposes it at the end.
 */
using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game.Tests.Games.Tressory;

/// <summary>The splash, the selection's buttons, the older layout, sounds, events and the small effects.</summary>
public sealed class TressoryComponentTests
{
    /// <summary>
    /// Key 0 is the first play and goes straight to client 1. The other values, even the unexpected
    /// 9, go to the selection with no client chosen.
    /// </summary>
    [Theory]
    // first-play key | scene after the bar | client number
    [InlineData(0, "Tressory_GirlHair", 1)]
    [InlineData(1, "Tressory_Selection_1", 0)]
    [InlineData(2, "Tressory_Selection_1", 0)]
    [InlineData(9, "Tressory_Selection_1", 0)]
    public void TheSplashRoutesByTheFirstPlayKey(int firstTime, string scene, int client)
    {
        using var r = new TressoryRun();
        // Written before the salon is entered, because the splash picks its way by this key.
        Prefs.SetInt("Tressory_FirstTime_Playing", firstTime);
        r.EnterSalon();
        r.Host.Advance(5);
        Assert.Equal(scene, r.Scene);
        Assert.Equal(client, r.Controller.CurrentCharSelectIndux);
        Assert.Equal(GameTypeForAds.Tressory, AdsManager.Instance!.Gametype);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void OmittedItemsHideOnlyInTheFirstPlay(int firstTime, bool shown)
    {
        using var r = new TressoryRun();
        Prefs.SetInt("Tressory_FirstTime_Playing", firstTime);
        var item = new SceneObject("Item");
        // The null entry stands for an empty place in the list, which must be skipped without
        // stopping the others.
        new SceneObject("Omit").AddComponent<Tressory_OmitItems>().Items_to_Omit = [item, null];
        r.Host.Step();
        Assert.Equal(shown, item.activeSelf);
    }

    /// <summary>
    /// A client is open if it was authored open, if its key is stored or if the variant is on; one
    /// of the three is enough.
    /// </summary>
    [Theory]
    // authored lock | stored key | all-open variant | open
    [InlineData(false, 0, 0, true)]
    [InlineData(true, 0, 0, false)]
    [InlineData(true, 1, 0, true)]
    [InlineData(true, 0, 1, true)]
    public void AClientButtonOpensByItsKeyOrTheVariant(bool locked, int key, int variant, bool open)
    {
        using var r = new TressoryRun();
        Prefs.SetInt("Tressory_VarientB", variant);
        Prefs.SetInt("ManHair", key);
        var button = new SceneObject("ManHair");
        var picture = new SceneObject("Picture", ui: true);
        picture.AddComponent<Image>();
        var rays = new SceneObject("Rays");
        // Starts switched off, so rays that show in the open cases must have been turned on by the
        // component.
        rays.SetActive(false);
        var select = button.AddComponent<Tressory_SelectChar>();
        (select.SceneName, select.isLock, select.SelectionRays, select.GrayScaleItems_Array) = ("ManHair", locked, rays, [picture]);
        r.Host.Step();
        Assert.Equal(!open, select.isLock);
        Assert.Equal(open, rays.activeSelf);
        // Opening also stores the key. In the first and last rows it starts at 0 and must be 1
        // afterwards.
        Assert.Equal(open, Prefs.GetInt("ManHair") == 1);
        // The picture was given only an Image, so the grey-scale component found here was added
        // during set-up. It is on while the client is locked.
        Assert.Equal(!open, picture.GetComponent<Tressory_GreyScale>()!.On);
    }

    [Fact]
    public void AnOpenClientTappedTwiceStartsOneShift()
    {
        using var r = new TressoryRun();
        Prefs.SetInt("Tressory_FirstTime_Playing", 1);
        r.EnterSalon();
        r.Host.Advance(0.5);
        // Both taps come before the long wait, so the second arrives while the first shift is
        // still under way and must not start another.
        r.Host.Tap("GirlHair");
        r.Host.Tap("GirlHair");
        r.Host.Advance(6);
        Assert.Equal("Tressory_GirlHair", r.Scene);
        // the level's set-up sends its start event once per load
        Assert.Single(PlatformServices.Current.Events.Named(r.Controller.EventSrt + "_Tressory_GirlHair"));
        // Counts the events sent by the shift itself: two would mean that the second tap was taken
        // as well.
        Assert.Single(PlatformServices.Current.Events.Named("Tressory_Sceneselection_to_Tressory_GirlHair"));
    }

    [Theory]
    // album hint seen | photos | message
    [InlineData(0, 3, "Check out Album First")]
    [InlineData(1, 3, "Capture & Save 2 Pictures to Unlock Beard Styling")]
    [InlineData(1, 4, "Capture & Save 1 Picture to Unlock Beard Styling")]
    public void TheOlderLayoutSaysHowManyPhotosALockedClientNeeds(int albumTut, int photos, string message)
    {
        using var r = new TressoryRun();
        r.Open(TressoryScenes.Splash);
        // Set once the splash has brought up the controller and before the selection opens. The
        // beard client needs 5 photos, so 3 stored leave 2 and 4 leave 1, which also changes the
        // wording to the singular.
        r.Controller.Photos_to_Unlock_character = [0, 2, 5, 8, 9, 10];
        Prefs.SetInt("Album_tut", albumTut);
        Prefs.SetInt("PhotoId", photos);
        r.Open(TressoryScenes.OldSelection);
        var sel = EngineObject.FindFirst<Tressory_SceneSelection>()!;
        sel.ManSceneSelected();
        Assert.Equal(message, r.Controller.Locked_dialogue_texts!.text);
        Assert.True(r.Controller.things_locked_Dialogue[5]!.activeSelf);
        Assert.True(r.Logged("Toast: Item will unlock level wise"));
        // A list with a single count does not reach the uncle's entry, and the message is then the
        // album hint, whichever row is running.
        Assert.Equal(Tressory_SceneSelection.AlbumFirst, Tressory_SceneSelection.LockedMessage(Tressory_SceneSelection.Uncle, [9]));
    }

    /// <summary>
    /// Selected marks that a choice was made. An empty album must leave it false, so that the same
    /// button still works once photos exist.
    /// </summary>
    [Fact]
    public void TheOlderLayoutsEmptyAlbumIsNotASelection()
    {
        using var r = new TressoryRun();
        r.FetchPack();
        r.Open(TressoryScenes.Splash);
        r.Open(TressoryScenes.OldSelection);
        var sel = EngineObject.FindFirst<Tressory_SceneSelection>()!;
        sel.Album_Gallery();
        Assert.False(sel.Selected);
        Assert.True(r.Logged(Tressory_SceneSelection.EmptyAlbum));
        Prefs.SetInt("PhotoId", 2);
        sel.Album_Gallery();
        Assert.True(sel.Selected);
        Assert.Equal(1, Prefs.GetInt("UncleLevel_Unlocked"));
        // The key in the log is built from the count, so PhotoId 2 gives "PhotoSaved2".
        Assert.True(r.Logged("PhotoSaved = PhotoSaved2"));
        r.Host.Advance(5);
        Assert.Equal(TressoryScenes.Album, r.Scene);
    }

    /// <summary>
    /// Records the frame at which each car appears and then checks the time between neighbours.
    /// </summary>
    [Fact]
    public void CarsComeEveryThreeToNineWholeSeconds()
    {
        using var r = new TressoryRun();
        var template = new SceneObject("Car");
        // The hidden template's name also starts with "Car", but it is inactive and so does not
        // enter the count below.
        template.SetActive(false);
        new SceneObject("Spawner").AddComponent<Tressory_BgCarSpanner>().Cars = [template];
        var times = new List<int>();
        // 3600 steps are one minute, as 60 frames make a second here.
        for (int f = 0; f < 60 * 60; f++)
        {
            r.Host.Step();
            int n = EngineObject.FindAll<Transform>().Count(t => t.name.StartsWith("Car", StringComparison.Ordinal) && t.sceneObject.activeSelf);
            while (times.Count < n) times.Add(f);
        }
        var gaps = times.Zip(times.Skip(1), (a, b) => (b - a) / 60.0).ToList();
        Assert.True(gaps.Count >= 6);
        // A car can appear only on a frame, so the gap may miss the whole second by a little: 0.02
        // s is just more than one frame of 1/60 s.
        Assert.All(gaps, g => Assert.True(g is >= 2.99 and <= 9.01 && Math.Abs(g - Math.Round(g)) < 0.02, $"gap {g}"));
    }

    /// <summary>
    /// One-shot sounds share a channel, so the curler replaces the towel, while the shower plays on
    /// the tool channel without disturbing it.
    /// </summary>
    [Fact]
    public void EachChannelPlaysOnlyItsLatestClip()
    {
        using var r = new TressoryRun();
        r.Open(TressoryScenes.Splash);
        var s = Tressory_ToolsSoundsManager.instance!;
        s.OneshotSound(s.Towel);
        s.OneshotSound(s.Curler);
        s.ToolSoundPlay(s.Shower);
        Assert.Same(s.Curler, s.OneShot!.clip);
        Assert.True(s.OneShot.isPlaying && s.ToolSound!.isPlaying);
        // the second visit's manager removes itself
        r.Open(TressoryScenes.Splash);
        // Gives the second manager a frame in which to go, before the managers are counted.
        r.Host.Step();
        Assert.Same(s, Tressory_ToolsSoundsManager.instance);
        Assert.Single(EngineObject.FindAll<Tressory_ToolsSoundsManager>());
    }

    /// <summary>
    /// Spaces and tabs are removed inside the name as well as at its ends, and the free-style call
    /// puts "freestyle_" in front. The finger call must send no event under its name.
    /// </summary>
    [Fact]
    public void EventsDropTheirBlanks()
    {
        using var r = new TressoryRun();
        var events = new SceneObject("Events").AddComponent<Tressory_GameEvents>();
        events.SubmitEvents(" Girl Hair\tcut ");
        events.SubmitEventsFreeStyle("colour pink");
        events.SubmitEventsFinger("never");
        Assert.Single(PlatformServices.Current.Events.Named("GirlHaircut"));
        Assert.Single(PlatformServices.Current.Events.Named("freestyle_colourpink"));
        Assert.Empty(PlatformServices.Current.Events.Named("never"));
    }

    [Fact]
    public void SmallEffectsSpinDestroyAndFill()
    {
        using var r = new TressoryRun();
        var spinner = new SceneObject("Spinner");
        var spin = spinner.AddComponent<Tressory_AutoRotateSprite>();
        (spin.rotationObj, spin.speed) = (spinner.transform, 60f);
        var gone = new SceneObject("Gone");
        // With a time of 0 the object has to be gone after a single step.
        gone.AddComponent<Tressory_Object_destroyer>().destroy_time = 0f;
        var fill = new SceneObject("Fill", ui: true).AddComponent<Image>();
        // Starts just below full, so the drop would carry it past the end; the check for exactly 1
        // shows that it stops there.
        fill.fillAmount = 0.97f;
        var bar = new SceneObject("Bar");
        bar.AddComponent<Tressory_LoadingDrop>().LoadingFill = fill;
        bar.AddComponent<BoxCollider2D>().isTrigger = true;
        var drop = new SceneObject("Drop") { tag = Tressory_LoadingDrop.DropTag };
        drop.AddComponent<CircleCollider2D>().radius = 0.2f;
        // The body lets the drop set off the bar's trigger, and without gravity it stays at the
        // origin, where the two overlap from the start.
        drop.AddComponent<Rigidbody2D>().gravityScale = 0;
        r.Host.Step();
        Assert.False(EngineObject.Alive(gone));
        // Together with the step above this makes one whole second, after which the spinner at
        // speed 60 must be back at its starting angle.
        r.Host.Advance(1 - 1 / 60.0);
        Assert.Equal(0f, Mathx.DeltaAngle(spinner.transform.eulerAngles.z, 0f), 0);
        Assert.Equal(1f, fill.fillAmount);
        Assert.False(EngineObject.Alive(drop));
        // Switching the bar off empties the fill, so it starts from 0 when it is next shown.
        bar.SetActive(false);
        Assert.Equal(0f, fill.fillAmount);
    }
}
