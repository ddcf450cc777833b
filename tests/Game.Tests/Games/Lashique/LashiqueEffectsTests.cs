/*
 * Checks the small Lashique effects: sounds on showing, particle bursts, the finger sparkle, the
 * black strip, the random room, the music switch and the sliding cards. The constructor opens a
 * stage holding just a main camera, and each test adds its own objects there and moves time on by
 * hand. Most of the checks are about timing, so they look just before and just after the expected
 * moment. Sound, dialog, ads and listener volume are global settings, and Dispose returns them to
 * their normal values.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Games.Manicura;

namespace Glamourette.Game.Tests.Games.Lashique;

public sealed class LashiqueEffectsTests : IDisposable
{
    private const string Stage = "Test_LashiqueEffects";

    /// <summary>
    /// The stage is registered while the run is being created, so it already exists when the
    /// constructor body opens it. The camera is needed to turn pointer positions into world
    /// positions.
    /// </summary>
    private readonly ManicuraRun run = new(rt => rt.Scenes.Register(Stage, () => Ui.MainCamera(Color.black, LashiqueScenes.CameraSize)));

    public LashiqueEffectsTests() => run.Open(Stage);

    public void Dispose()
    {
        Lashique_AppController.IsDialog = false;
        Lashique_AppController.isSound = true;
        GameConstants.Instance.AdsRemoved = false;
        AudioListener.volume = 1f;
        run.Dispose();
    }

    /// <summary>
    /// The sound is added while the object is inactive. With active false it stays that way, so a
    /// test can add and set up the component under test before anything is enabled.
    /// </summary>
    private static SceneObject WithSound(string name, bool active = true)
    {
        var o = new SceneObject(name);
        o.SetActive(false);
        LashiqueScenes.Sound(o, LashiqueSounds.Click);
        if (active) o.SetActive(true);
        return o;
    }

    private static bool Playing(SceneObject o) => o.GetComponent<AudioSource>()!.isPlaying;

    /// <summary>
    /// Only the sound setting decides whether anything is heard; asking for a second clip changes
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    public void SoundOnShowingPlaysOnceAndNeverASecondClip(bool useTwo, bool sound, bool heard)
    {
        Lashique_AppController.isSound = sound;
        var o = WithSound("Star", active: false);
        var c = o.AddComponent<Lashique_SoundCallingOnAwake>();
        c.useTwo = useTwo;
        c.au = LashiqueSounds.Yay(0);
        o.SetActive(true);
        run.Host.Step();
        Assert.Equal(heard, Playing(o));
        run.Advance(3);
        // After three seconds the source still holds its first clip and is silent, so the second
        // clip was neither swapped in nor played.
        Assert.Same(LashiqueSounds.Click, o.GetComponent<AudioSource>()!.clip);
        Assert.False(Playing(o));
    }

    [Fact]
    public void ABurstSoundsOnlyWhenTheBurstBeforeItStillExists()
    {
        SceneObject Burst(bool destroy)
        {
            var o = WithSound("Burst", active: false);
            o.AddComponent<Lashique_ParticlesWorking>().isDistroy = destroy;
            o.SetActive(true);
            run.Host.Step();
            return o;
        }
        var first = Burst(destroy: true);
        Assert.False(Playing(first));
        // No time to speak of has passed, so the first burst still exists and this one may sound.
        var second = Burst(destroy: true);
        Assert.True(Playing(second));
        // after its three seconds the second destroys itself: the next one is silent
        run.Advance(3.2);
        Assert.False(EngineObject.Alive(second));
        var third = Burst(destroy: false);
        Assert.False(Playing(third));
        run.Advance(3.2);
        // With isDistroy off, the same wait only hides the burst and the object survives.
        Assert.True(EngineObject.Alive(third));
        Assert.False(third.activeSelf);
    }

    private void Pointer(bool down)
    {
        var input = run.Host.Input;
        input.Pointer = new Vector2(300, 400);
        input.PointerInside = true;
        input.Left = down;
        // The input is handed back as a whole and followed by one step, so each press or release
        // is seen in a frame of its own.
        run.Host.Input = input;
        run.Host.Step();
    }

    [Fact]
    public void TheFingerSparkleShowsAfterThePressAndHidesAfterTheRelease()
    {
        var holder = LashiqueEffects.DragParticle();
        var sparkle = holder.transform.GetChild(0).sceneObject;
        run.Host.Step();
        Pointer(true);
        var drag = holder.GetComponent<Lashique_DragParticle>()!;
        Assert.True(drag.isDragging);
        run.Advance(0.1);
        Pointer(false);
        Assert.False(drag.isDragging);
        // The delay that began with the press has not run out yet, and the release does not cancel
        // it: the sparkle still appears within the next 0.25 seconds. It is hidden again by 0.4
        // seconds after the release.
        Assert.False(sparkle.activeSelf);
        run.Advance(0.25);
        Assert.True(sparkle.activeSelf);
        run.Advance(0.15);
        Assert.False(sparkle.activeSelf);
        var world = Camera.main!.ScreenToWorldPoint(new Vector3(300, 400, 0));
        Assert.Equal(world.x, holder.transform.position.x, 3);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheBlackStripKeepsItsImageUnlessAdsAreRemoved(bool removed, bool shown)
    {
        // Has to be set before the strip is enabled, which is when its image is kept or switched
        // off.
        GameConstants.Instance.AdsRemoved = removed;
        var strip = new SceneObject("BlackPatii", ui: true);
        strip.SetActive(false);
        var image = strip.AddComponent<Image>();
        strip.AddComponent<Lashique_BlackPatiHide>();
        strip.SetActive(true);
        Assert.Equal(shown, image.enabled);
    }

    [Fact]
    public void TheRoomIsChosenFromTheFiveAsTheObjectIsMade()
    {
        var seen = new HashSet<int>();
        // No step is run between making a room and reading it, so the choice must be made during
        // creation. If the five are equally likely, forty equal picks in a row are practically
        // impossible, so the last check does not fail by chance.
        for (int i = 0; i < 40; i++)
        {
            var bg = LashiqueEffects.Room();
            var change = bg.GetComponent<Lashique_BgChange>()!;
            Assert.InRange(change.chosen, 1, 5);
            Assert.Same(Resources.Load<Sprite>("bg/" + change.chosen), bg.GetComponent<Image>()!.sprite);
            seen.Add(change.chosen);
        }
        Assert.True(seen.Count > 1);
    }

    /// <summary>
    /// The first two rows flip the setting each way, with the volume following as 0 or 1. In the
    /// last row the open dialog blocks the press, so sound stays on.
    /// </summary>
    [Theory]
    [InlineData(false, true, false, 0f)]
    [InlineData(false, false, true, 1f)]
    [InlineData(true, true, true, 1f)]
    public void TheMusicSwitchFlipsTheSoundAndTheListenerUnlessADialogIsOpen(bool dialog, bool soundBefore, bool soundAfter, float volume)
    {
        Lashique_AppController.isSound = soundBefore;
        var root = (RectTransform)Ui.Canvas("Canvas").transform;
        var music = LashiqueEffects.MusicSwitch(root, new Vector2(1, 1), Vector2.zero);
        Lashique_AppController.IsDialog = dialog;
        music.Music();
        Assert.Equal(soundAfter, Lashique_AppController.isSound);
        Assert.Equal(volume, AudioListener.volume);
        Assert.Same(soundAfter ? music.On : music.off, music.GetComponent<Image>()!.sprite);
        // taps in a row during a fade: each one flips, nothing breaks
        Lashique_AppController.IsDialog = false;
        LashiqueScenes.Fade(LashiqueScenes.EyeSelection);
        // Four flips are an even number, so the setting has to end where it began. Any press lost
        // during the fade would leave it reversed.
        for (int i = 0; i < 4; i++) music.Music();
        Assert.Equal(soundAfter, Lashique_AppController.isSound);
    }

    [Fact]
    public void TheTwoCardsSlideInThreeAndAHalfSecondsAfterTheyAreMade()
    {
        var g1 = new SceneObject("Eyes");
        g1.transform.position = new Vector3(6, 1, 0);
        var g2 = new SceneObject("Lips");
        var slide = new SceneObject("Slide").AddComponent<Lashique_ShafelSound>();
        slide.g1 = g1;
        slide.g2 = g2;
        // At 3.4 seconds the first card has not moved from 6, and by 4.7 seconds both are at rest,
        // one at 0 and the other at -10. Only x changes; the first card keeps its height of 1.
        run.Advance(3.4);
        Assert.Equal(6f, g1.transform.position.x);
        run.Advance(1.3);
        Assert.Equal(0f, g1.transform.position.x, 3);
        Assert.Equal(-10f, g2.transform.position.x, 3);
        Assert.Equal(1f, g1.transform.position.y);
    }
}
