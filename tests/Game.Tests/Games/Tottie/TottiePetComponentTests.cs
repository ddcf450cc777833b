/*
 * Checks the pet game's small components one by one, mostly on objects built by hand inside a
 * running pet scene. The scene supplies the host, its clock and its data folder, while each test
 * wires its component's public fields to plain objects and watches those. Components need frames
 * or simulated time to react, so the steps between an action and its check matter. Where an
 * animation would call back into a component, the test calls that method itself.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Art;

namespace Glamourette.Game.Tests.Games.Tottie;

/// <summary>The pet-doll game's smaller parts: feeding, the photo, the voice-over and the relays.</summary>
public sealed class TottiePetComponentTests
{
    [Fact]
    public void ThePonyEatsOnlyWhileTheFoodOverlapsItsMouth()
    {
        using var r = TottiePetRun.In(TottiePetScenes.Bath);
        var canvas = Ui.Canvas("FeedCanvas", 70, 1920, 1080);
        var mouth = Ui.Rect(canvas.transform, "Mouth", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(100, 100));
        mouth.sceneObject.AddComponent<BoxCollider2D>().size = new Vector2(100, 100);
        var eating = mouth.sceneObject.AddComponent<Tottie_Eating>();
        var eat = mouth.sceneObject.AddComponent<Animator>();
        // Starts switched off, so that finding it enabled later can only mean that eating has
        // begun.
        eat.enabled = false;
        var blink = new SceneObject("Blink", ui: true).AddComponent<Animator>();
        var food = Ui.Rect(canvas.transform, "Cake", new Vector2(0.5f, 0.5f), new Vector2(400, 0), new Vector2(80, 80));
        var foodImage = Ui.Picture(food, TottiePetArt.Blush());
        var foodBox = food.sceneObject.AddComponent<BoxCollider2D>();
        foodBox.size = new Vector2(80, 80);
        var after = new SceneObject("Hearts", ui: true);
        after.SetActive(false);
        (eating.myBounder, eating.blinking, eating.Eater, eating.particalAfterEat) = (foodBox, blink, food.sceneObject, after);
        // The food is still 400 units away, far outside the mouth, and three frames of watching
        // must start nothing.
        r.Host.Step(3);
        Assert.False(eat.enabled);
        Assert.True(foodImage.enabled);

        // just apart (half sizes 50 + 40), then 5 units into the mouth
        food.anchoredPosition = new Vector2(91, 0);
        // At 91 the gap between the boxes is one unit, since they touch at 50 + 40 = 90; at 85
        // they overlap and the eating starts.
        r.Host.Step(2);
        Assert.False(eat.enabled);
        food.anchoredPosition = new Vector2(85, 0);
        r.Host.Step(2);
        Assert.True(eat.enabled);
        Assert.False(blink.enabled);
        // Only the food's picture is switched off at this stage; the object itself stays active
        // until the animation ends.
        Assert.False(foodImage.enabled);
        // Stands for the end of the eating animation, which gives the blink back, removes the food
        // object and shows the hearts.
        eating.EndAnimation();
        Assert.True(blink.enabled);
        Assert.False(food.sceneObject.activeSelf);
        Assert.True(after.activeSelf);
        Assert.False(eat.enabled);
    }

    [Fact]
    public void ThePhotoIsShownFromMemoryAndItsFileIsWritten()
    {
        using var r = TottiePetRun.In(TottiePetScenes.Map);
        var canvas = Ui.Canvas("PhotoCanvas", 70, 1920, 1080);
        var camera = Ui.Rect(canvas.transform, "CameraButton", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(100, 100));
        var cameraImage = Ui.Picture(camera, null);
        var relay = camera.sceneObject.AddComponent<Tottie_AnimationFunctionCalling>();
        var frame = Ui.Rect(canvas.transform, "PictureFrame", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(800, 450));
        var frameImage = Ui.Picture(frame, null);
        frame.sceneObject.SetActive(false);
        var share = new SceneObject("Share", ui: true);
        share.SetActive(false);
        var bar = new SceneObject("Items", ui: true);
        (relay.particals, relay.share, relay.hide, relay.show) = (frame.sceneObject, share, [bar], [bar]);
        string file = Path.Combine(App.persistentDataPath, Tottie_AnimationFunctionCalling.PhotoFile);
        // Three bytes are left at the photo's path beforehand, so a run that failed to write its
        // picture would be caught by the length check.
        File.WriteAllBytes(file, [1, 2, 3]);

        relay.Photo();
        r.Host.Step(2);
        // The listed items and the camera button's own image are hidden before the picture is
        // taken, so that they do not appear in it; the frame waits until the picture is ready.
        Assert.False(bar.activeSelf);
        Assert.False(cameraImage.enabled);
        Assert.False(frame.sceneObject.activeSelf);
        r.Host.Advance(1.6);
        Assert.True(frame.sceneObject.activeSelf);
        Assert.True(share.activeSelf);
        Assert.Equal(Vector2.zero, frameImage.overrideSprite!.pivot);
        // The frame shows the very texture held in memory, so displaying it does not depend on the
        // file having been written.
        Assert.Same(relay.photo, frameImage.overrideSprite.texture);
        // the file is a real picture of the frame, not what lay there before, and the share sends the same picture
        Assert.True(new FileInfo(file).Length > 100);
        relay.Share();
        // Exactly one shared file must exist, with the same bytes as the saved photo; a second
        // copy would fail here as well.
        string saved = Assert.Single(Directory.GetFiles(Path.Combine(r.Host.DataFolder, "shared")));
        Assert.Equal(File.ReadAllBytes(file), File.ReadAllBytes(saved));

        // Closing the photo undoes the set-up: the frame goes, and the hidden items and the camera
        // button's image return.
        relay.CameraEnd();
        Assert.False(frame.sceneObject.activeSelf);
        Assert.True(bar.activeSelf);
        Assert.True(cameraImage.enabled);
    }

    [Fact]
    public void TheVoiceOverSpeaksAboutHalfTheTimeAndNeverOverItself()
    {
        using var r = TottiePetRun.In(TottiePetScenes.Map);
        var o = new SceneObject("VoiceOver");
        var source = o.AddComponent<AudioSource>();
        var voice = o.AddComponent<Tottie_RandomVoiceOver>();
        voice.VoiceOver = [TottieSounds.Voice("Wow"), TottieSounds.Voice("Nice")];
        r.Host.Step();
        Assert.Same(voice, Tottie_RandomVoiceOver.voiceOver);
        int spoke = 0;
        for (int i = 0; i < 200; i++)
        {
            Tottie_RandomVoiceOver.RandomCall(Tottie_RandomVoiceOver.voiceOver);
            // Each line is stopped as soon as it is counted, because a call made while the source
            // is playing would not start another and would lower the count.
            if (source.isPlaying) { spoke++; source.Stop(); }
        }
        // At even odds 200 calls give about 100 lines with a spread of about 7, so limits 40 away
        // leave room for chance without letting "always" or "rarely" pass.
        Assert.InRange(spoke, 60, 140);
        Tottie_RandomVoiceOver.RandomCall(voice);
        // A single call may stay silent, so it is repeated until something plays; fifty silent
        // calls in a row are practically impossible at even odds.
        for (int i = 0; i < 50 && !source.isPlaying; i++) Tottie_RandomVoiceOver.RandomCall(voice);
        var playing = source.clip;
        // With two clips to pick from, fifty more calls would very likely change the clip if a
        // playing voice could be interrupted.
        for (int i = 0; i < 50; i++) Tottie_RandomVoiceOver.RandomCall(voice);
        Assert.Same(playing, source.clip);
        // Stopped before the sound is switched off, so that any playing afterwards could only come
        // from the calls below.
        source.Stop();
        Tottie_AppController.isSound = false;
        for (int i = 0; i < 50; i++) Tottie_RandomVoiceOver.RandomCall(voice);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void TheSmallRelaysDoWhatTheirNamesSay()
    {
        using var r = TottiePetRun.In(TottiePetScenes.Map);
        // the spotlight: the first press hides the light, the second shows it again
        var lamp = new SceneObject("Lamp", ui: true);
        var light = new SceneObject("Light", ui: true);
        light.transform.SetParent(lamp.transform, false);
        var relay = lamp.AddComponent<Tottie_AnimationFunctionCalling>();
        relay.SpotLight();
        Assert.False(light.activeSelf);
        relay.SpotLight();
        Assert.True(light.activeSelf);

        // an effect hides itself (or goes) after its time
        var effect = new SceneObject("Effect", ui: true);
        effect.SetActive(false);
        // The time is set while the object is inactive, so the component already has it when
        // activation starts the countdown; the effect is still there at 1.9 s and gone at 2.1 s.
        effect.AddComponent<Tottie_ParticlesWorking>().RestartTime = 2;
        effect.SetActive(true);
        r.Host.Advance(1.9);
        Assert.True(effect.activeSelf);
        r.Host.Advance(0.2);
        Assert.False(effect.activeSelf);

        // a panel comes back when its watcher hides
        var panel = new SceneObject("Panel", ui: true);
        panel.SetActive(false);
        var watcher = new SceneObject("Watcher", ui: true);
        watcher.AddComponent<Tottie_DisplayPanal>().panal = panel;
        r.Host.Step();
        // No frame is stepped before the check: the panel has to appear within the call that hides
        // the watcher.
        watcher.SetActive(false);
        Assert.True(panel.activeSelf);

        // the listed objects stay as they were
        var shown = new SceneObject("Shown", ui: true);
        var hidden = new SceneObject("Hidden", ui: true);
        hidden.SetActive(false);
        var other = new SceneObject("Other", ui: true);
        other.SetActive(false);
        // One listed object is visible and one hidden, so a component that switched them on or off
        // together would be caught either way.
        other.AddComponent<Tottie_disableOther>().disableobj = [shown, hidden];
        other.SetActive(true);
        Assert.True(shown.activeSelf);
        Assert.False(hidden.activeSelf);

        // the cross shows its target; the ad-free switch skips the delayed make-up effect
        var target = new SceneObject("Target", ui: true);
        target.SetActive(false);
        relay.Cross(target);
        Assert.True(target.activeSelf);
        var fx = new SceneObject("Fx", ui: true);
        fx.SetActive(false);
        (relay.MakeupScene, relay.particals) = (true, fx);
        // The switch is read when DR is called: with 1 the effect is still hidden after 1.2 s, and
        // with 0 the same call shows it within that time.
        Prefs.SetInt(TottiePetProgress.RemoveAds, 1);
        relay.DR();
        r.Host.Advance(1.2);
        Assert.False(fx.activeSelf);
        Prefs.SetInt(TottiePetProgress.RemoveAds, 0);
        relay.DR();
        r.Host.Advance(1.2);
        Assert.True(fx.activeSelf);
    }
}
