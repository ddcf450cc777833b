/*
 * Checks small, separate pieces of the game: the boot scene, the follow camera, blinking and
 * pulsing, the camera size, touch particles, ad ids, speech bubbles and outlines. The component
 * tests build a bare object inside a run, set its fields, and step the host so that the component
 * starts and can be judged by its state or by the log. The camera-size and tap tests call static
 * methods with plain numbers and need no run.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Peelette;

public sealed class PeeletteComponentTests
{
    private const string BootScene = "Test_PeeletteBoot";

    [Fact]
    public void TheBootstrapLoadsBuildIndexOneWhichIsTheSplash()
    {
        // Builds its own host because it needs a scene the game does not have; the game's normal
        // setup is installed first and the boot scene is added to it.
        using var host = new GameHost(new GameHostOptions
        {
            Install = rt =>
            {
                GameSetup.Install(rt);
                rt.Scenes.Register(BootScene, () => new SceneObject("Boot").AddComponent<Peelette_LoadSplashScene>());
            },
        });
        host.Step();
        Assert.Equal(PeeletteScenes.Splash, host.Runtime.Scenes.Get(1)!.Name);
        host.Runtime.Scenes.LoadNow(BootScene);
        // The bootstrap changes the scene over some frames, so the host runs until the splash is
        // active, for five seconds at most.
        Assert.True(host.RunUntil(() => SceneLoader.ActiveSceneName == PeeletteScenes.Splash, 5));
    }

    [Fact]
    public void TheFollowCameraStaysInsideItsBoxAndKeepsItsDepth()
    {
        using var run = new PeeletteRun();
        run.Enter();
        var follower = new SceneObject("Follower");
        follower.transform.position = new Vector3(0, 0, -10);
        var cam = follower.AddComponent<Peelette_GameplayMainCam>();
        cam.maxX = 1f;
        cam.maxY = 1f;
        cam.followSpeed = 100f;
        run.Host.Step();
        // Holding the pointer at (1080, 1920) pulls the camera up and to the right. At speed 100
        // it meets the limit of 1 on both axes well within two seconds, while z keeps its starting
        // -10.
        run.Host.Input = run.Host.Input with { Pointer = new Vector2(1080, 1920), Left = true };
        run.Host.Advance(2);
        run.Host.Input = run.Host.Input with { Left = false };
        Assert.Equal(1f, follower.transform.position.x, 2);
        Assert.Equal(1f, follower.transform.position.y, 2);
        Assert.Equal(-10f, follower.transform.position.z);
    }

    [Fact]
    public void TheBlinkEndsShownAndThePulseSettles()
    {
        using var run = new PeeletteRun();
        run.Enter();
        var sprite = new SceneObject("Blinker");
        var r = sprite.AddComponent<SpriteRenderer>();
        sprite.AddComponent<Peelette_SpriteBlinkAnimator>();
        var button = new SceneObject("Pulser");
        button.AddComponent<Peelette_ScaleEffect>();
        run.Host.Advance(0.25);
        // A quarter of a second in, the sprite is about half faded, which shows that the blink
        // really runs before its end is checked.
        Assert.InRange(r.color.a, 0.3f, 0.7f);
        run.Host.Advance(5);
        // Exactly 1 and not merely close to it: a blink that stopped midway would leave the sprite
        // partly see-through.
        Assert.Equal(1f, r.color.a);
        Assert.True(run.Logged("Reset scale"));
        Assert.Equal(Peelette_ScaleEffect.SettledScale, button.transform.localScale.x, 3);

        // An object without a renderer must give a log line naming it and must not throw.
        var bare = new SceneObject("Bare").AddComponent<Peelette_SpriteBlinkAnimator>();
        run.Host.Step();
        Assert.True(run.Logged("Bare: no sprite to blink"));
    }
}

public sealed class PeeletteFitCameraTests
{
    /// <summary>
    /// The size is half the visible height in units at 100 px each. Fitting the height gives 1920 /
    /// 2 / 100 = 9.6; fitting the width gives 5.4 times screen height over width, so 5.4 * 2048 /
    /// 1536 = 7.2. SafeFit takes the larger, so that nothing is cut off: 5.4 * 2400 / 1080 = 12 on
    /// the tall screen and 9.6 on the wide one.
    /// </summary>
    [Theory]
    [InlineData(Peelette_FitCamera2D.Peelette_FitType.SafeFit, 1080, 2400, 12f)]
    [InlineData(Peelette_FitCamera2D.Peelette_FitType.SafeFit, 1536, 2048, 9.6f)]
    [InlineData(Peelette_FitCamera2D.Peelette_FitType.FitHeight, 1080, 2400, 9.6f)]
    [InlineData(Peelette_FitCamera2D.Peelette_FitType.FitWidth, 1536, 2048, 7.2f)]
    public void TheSizeShowsThePlayArea(Peelette_FitCamera2D.Peelette_FitType fit, int w, int h, float size) =>
        Assert.Equal(size, Peelette_FitCamera2D.SizeFor(fit, 1080, 1920, w, h, 100)!.Value, 3);

    /// <summary>
    /// A value outside the enum gives null and not a guessed size, so a caller has to check for
    /// null before it sets the camera.
    /// </summary>
    [Fact]
    public void AnUnknownFitLeavesTheCamera() =>
        Assert.Null(Peelette_FitCamera2D.SizeFor((Peelette_FitCamera2D.Peelette_FitType)7, 1080, 1920, 1080, 1920, 100));
}

public sealed class PeeletteSmallPartsTests
{
    /// <summary>
    /// The distance between the two points decides: 0.05 units is still a tap and 0.2 is a drag.
    /// The limit lies somewhere between them and is not pinned here.
    /// </summary>
    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(0.2f, false)]
    public void OnlyATapPlaysTheTouchParticles(float apart, bool tap) =>
        Assert.Equal(tap, Peelette_TouchParticles.IsTap(Vector3.zero, new Vector3(apart, 0, 0)));

    [Fact]
    public void AdIdsComeFromConfigurationAndStayOutOfTheLog()
    {
        using var run = new PeeletteRun();
        new SceneObject("AdsIds").AddComponent<AdsIdsDef>();
        Assert.Equal("dummy-peelette-banner", AdsIdsDef.BannerId);
        // Searches for the common start of the ids, so any other id beginning the same way would
        // be caught in the log as well.
        Assert.False(run.Logged("dummy-peelette"));
    }
}

public sealed class PeeletteBubbleTests
{
    /// <summary>
    /// The line is put in the label and the bubble reads it from there. The silent one-second clip
    /// stands for the voice, so the timing does not hang on a real recording.
    /// </summary>
    private static (Peelette_DialogueBubbleScript Bubble, Text Text) Bubble()
    {
        var canvas = Ui.Canvas("BubbleCanvas");
        var rt = Ui.Rect(canvas.transform, "Bubble", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(600, 300));
        var text = Ui.Label(Ui.Stretch(rt, "Line"), "Hi! Pick my look.", 40, Color.black);
        var bubble = rt.sceneObject.AddComponent<Peelette_DialogueBubbleScript>();
        bubble.myTextAudioClip = SoundSynth.Silence("Line", 1f);
        return (bubble, text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLineTypesAndCompletesOnceWhetherTappedOrNot(bool tapWhileTalking)
    {
        using var run = new PeeletteRun();
        var (bubble, text) = Bubble();
        int done = 0;
        bubble.OnDialogueComplete.AddListener(() => done++);
        run.Host.Step();
        // The bubble takes the line out of the label when it starts and types it back in, so after
        // one frame the label is empty.
        Assert.Equal("", text.text);
        run.Host.Advance(1.2);
        Assert.True(bubble.isInit);
        // The whole line has 17 characters, so 1 to 16 means that typing has begun and not ended.
        Assert.InRange(text.text.Length, 1, 16);
        if (tapWhileTalking)
        {
            // A tap in mid-line shows the rest at once and raises the completion in the same step;
            // the bubble then hides within 1.2 s.
            run.Host.TapAt(new Vector2(100, 100));
            Assert.Equal("Hi! Pick my look.", text.text);
            Assert.Equal(1, done);
            run.Host.Advance(1.2);
            Assert.False(bubble.sceneObject.activeSelf);
            return;
        }
        run.Host.Advance(1.5);
        Assert.Equal("Hi! Pick my look.", text.text);
        Assert.Equal(1, done);
        run.Host.TapAt(new Vector2(100, 100));   // a tap after the line is done
        run.Host.Advance(1.2);
        // The completion was already raised when the typing ended, so the later tap must not raise
        // it again.
        Assert.Equal(1, done);
        Assert.True(run.Logged("Lets Go"));
    }
}

public sealed class PeeletteOutlineAndVoiceTests
{
    [Fact]
    public void TheOutlineBlinksBetweenItsTwoLooksOnImagesAndSprites()
    {
        using var run = new PeeletteRun(p => p.SetInt("CurrentLevelState", 1));
        run.Enter();
        var looks = AnimateOutline.PlainAndOutlined(Color.white, 6f, "Test");
        var canvas = Ui.Canvas("TestCanvas");
        var pictureObj = Ui.Rect(canvas.transform, "Picture", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(100, 100)).sceneObject;
        var image = pictureObj.AddComponent<Image>();
        var onImage = pictureObj.AddComponent<AnimateOutline>();
        onImage.scrollSpeed = 2f;
        onImage.sprites = looks;
        var spriteObj = new SceneObject("Sprite");
        var sprite = spriteObj.AddComponent<SpriteRenderer>();
        var onSprite = spriteObj.AddComponent<AnimateOutline>();
        onSprite.scrollSpeed = 2f;
        onSprite.sprites = looks;

        run.Host.Step();
        // The blink begins on the second look. With scrollSpeed 2 it shows the first look at about
        // 2.5 s and the second again at about 4.5 s.
        Assert.Same(looks[1], image.material);
        Assert.Same(looks[1], sprite.sharedMaterial);
        run.Host.Advance(2.5);
        Assert.Same(looks[0], image.material);
        Assert.Same(looks[0], onSprite.rend);
        run.Host.Advance(2);
        Assert.Same(looks[1], image.material);

        // With neither an Image nor a SpriteRenderer beside it, the component has nothing to put a
        // look on and says so in the log.
        var lone = new SceneObject("Lone").AddComponent<AnimateOutline>();
        lone.sprites = looks;
        run.Host.Step();
        Assert.True(run.Logged("Lone: no image or sprite to outline"));
        Assert.NotNull(SceneObject.Find("Diary")!.GetComponent<AnimateOutline>());
    }

    [Theory]
    [InlineData(Peelette_StoryType.DefaultStory, "Hello!", "old")]
    [InlineData(Peelette_StoryType.NewStory_1, "Hi! My name is Dovid.\nI am your new Foldella.", "new")]
    public void TheNewStoryGetsItsOwnGreeting(Peelette_StoryType story, string line, string clip)
    {
        using var run = new PeeletteRun();
        run.Enter();
        // The story is chosen before the bubble is switched on, because the greeting is picked as
        // the components start.
        Peelette_AppConstants.storyToPlay = story;
        var oldClip = AudioClip.Create("old", 100, 1, 100);
        var newClip = AudioClip.Create("new", 100, 1, 100);
        var canvas = Ui.Canvas("TestCanvas");
        var bubbleObj = Ui.Rect(canvas.transform, "Bubble", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(600, 300)).sceneObject;
        // The bubble stays off until its clip, text and voice notes are all in place; switched on
        // earlier, it could start with an empty line.
        bubbleObj.SetActive(false);
        var bubble = bubbleObj.AddComponent<Peelette_DialogueBubbleScript>();
        bubble.myTextAudioClip = oldClip;
        var textObj = Ui.Stretch(bubbleObj.transform, "Text").sceneObject;
        var text = textObj.AddComponent<Text>();
        text.text = "Hello!";
        textObj.AddComponent<Peelette_StartVoiceNotes>().newStory1Clip = newClip;
        bubbleObj.SetActive(true);
        run.Host.Step();
        // The default story keeps the label's own text and the old clip, while the new story
        // replaces both, so text and voice stay matched.
        Assert.Equal(line, bubble.dialogueStringData);
        Assert.Equal(clip, bubble.myTextAudioClip!.name);
    }
}
