/*
 * Plays the cut-scenes of the later days and checks their timing, their taps and sliders, and what
 * they leave stored. Make builds a scene for a state straight from the cut-scene table, while the
 * last tests reach theirs through the dress-up and make-up ticks. Two-scene stories hand the
 * girl's outfit from the first scene to the second across a load of the day. Completions counts
 * the static event that a finished scene raises, and the stored state shows whether the story
 * moved on.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Peelette;

/// <summary>The later days' cut-scenes: the two-scene days, the dances and the kiss slider, date night and the winter rink.</summary>
public sealed class PeeletteNightsTests
{
    /// <summary>
    /// T may be the shared base class when a test covers several scenes and checks the concrete
    /// type by name. A state without a scene, or with one of another type, throws here and does not
    /// fail later on a null.
    /// </summary>
    private static T Make<T>(int state, bool newStory = false) where T : Peelette_EnvironmentBaseClass
    {
        var build = PeeletteCutScenes.For(state, newStory) ?? throw new InvalidOperationException("no cut-scene for state " + state);
        var root = new Prefab("Test_" + state, build).Create();
        return root.GetComponent<T>() ?? throw new InvalidOperationException("no " + typeof(T).Name);
    }

    /// <summary>
    /// The event is static, so the handler is removed even when an assertion inside the action
    /// throws. Left on, it would stay subscribed after its test.
    /// </summary>
    private static int Completions(Action during)
    {
        int n = 0;
        void Count() => n++;
        Peelette_GameManager.OnEnvironmentWorkingComplete += Count;
        try { during(); }
        finally { Peelette_GameManager.OnEnvironmentWorkingComplete -= Count; }
        return n;
    }

    private static SpriteRenderer LayerOf(Peelette_ModelScript doll, string layer) =>
        doll.wearableItems[layer]!.sceneObject.GetComponent<SpriteRenderer>()!;

    /// <summary>Starts a first scene's walk-in (or, for date night, its lines up to the tap hint).</summary>
    private static void StartFirstHalf(Peelette_EnvironmentBaseClass env)
    {
        switch (env)
        {
            case Peelette_Environment_PartyNight_One p: p.MoveJonIn(); break;
            case Peelette_Environment_PartyNightDay2_One p: p.MoveEnemyIn(); break;
            default: env.EnvironmentTasksStarted(); break;
        }
    }

    /// <summary>
    /// Each second scene keeps the girl under a field of its own. A scene without an entry here
    /// throws, so a new two-scene story has to be added to this switch.
    /// </summary>
    private static Transform GirlAnchor(Peelette_EnvironmentBaseClass env) => env switch
    {
        Peelette_Environment_DateNight_Two d => d.ashlyCharacterTr!,
        Peelette_Environment_PartyNight_Two p => p.otherCharacter!,
        Peelette_Environment_PartyNightDay2_Two p => p.otherCharacter!,
        Peelette_Environment_Wedding_Two w => w.ashlyCharacterTr!,
        _ => throw new InvalidOperationException(env.GetType().Name),
    };

    [Theory]
    [InlineData(2, "Peelette_Environment_DateNight_One", "Peelette_Environment_DateNight_Two")]
    [InlineData(8, "Peelette_Environment_PartyNight_One", "Peelette_Environment_PartyNight_Two")]
    [InlineData(10, "Peelette_Environment_PartyNightDay2_One", "Peelette_Environment_PartyNightDay2_Two")]
    [InlineData(13, "Peelette_Environment_Wedding_One", "Peelette_Environment_Wedding_Two")]
    public void AFirstSceneWaitsForItsWalkInThenOneTapKeepsTheOutfitAndTheSecondSceneShowsIt(int state, string first, string second)
    {
        using var run = PeeletteDay.Open(state);
        // The girl is chosen by this stored id, with 2 giving Girl_Lily, and the day is loaded
        // again so that it starts with her.
        Prefs.SetInt("GirlID", 2);
        PeeletteDay.Reload(run);
        // The picture itself does not matter. It is a fresh sprite, so finding the same object on
        // the second scene's girl proves that the outfit was carried over.
        var dress = Sprite.Create(PeeletteNightsArt.RingBox(), 100f);
        LayerOf(PeeletteDay.Gm.modelScript!, "TopsLarge").sprite = dress;
        var env = Make<Peelette_EnvironmentBaseClass>(state);
        Assert.Equal(first, env.GetType().Name);
        var before = Peelette_GameManager.instance;
        int ended = Completions(() =>
        {
            StartFirstHalf(env);
            run.Host.Advance(1.5);
            // This tap comes 1.5 s in, during the walk-in, and must do nothing: the state and the
            // game manager are still the same afterwards.
            NightsDrive.TapScreen(run);
            run.Host.Advance(0.3);
            Assert.Equal(state, Prefs.GetInt(Peelette_GameManager.StateKey));
            Assert.Same(before, Peelette_GameManager.instance);
            // True goes with a first scene, which loads the day again. Scenes that end on the
            // level-complete screen give false.
            Assert.True(NightsDrive.Finish(run));
            // taps while the day loads again change nothing
            NightsDrive.TapScreen(run);
            NightsDrive.TapScreen(run);
            run.Host.Advance(1);
        });
        // A first scene moves the state on by one without raising the completion event, so the
        // level does not count as finished between the halves.
        Assert.Equal(0, ended);
        Assert.Equal(state + 1, Prefs.GetInt(Peelette_GameManager.StateKey));
        Assert.Equal(1, run.Count("character name"));
        Assert.False(NightsDrive.LevelCompleteShown);

        var two = Make<Peelette_EnvironmentBaseClass>(state + 1);
        Assert.Equal(second, two.GetType().Name);
        var girl = GirlAnchor(two).GetComponentInChildren<Peelette_ModelScript>(true)!;
        Assert.Equal("Girl_Lily", girl.sceneObject.name);
        Assert.Same(dress, LayerOf(girl, "TopsLarge").sprite);
        // The girl here is a second doll with her script switched off. The day's own doll is a
        // different object.
        Assert.False(girl.enabled);
        Assert.NotSame(girl, PeeletteDay.Gm.modelScript);
        // her face as it was (no make-up yet) and her own hair, back half included
        foreach (var layer in new[] { "EyeShades", "EyeShadesDefault", "FaceBlush", "Lipstick" })
            Assert.Equal(0f, LayerOf(girl, layer).color.a);
        run.Host.Step();
        Assert.True(girl.transform.Find("HairBack")!.sceneObject.GetComponent<SpriteRenderer>()!.enabled);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(13)]
    [InlineData(2)]
    public void AFirstSceneAtTheLastStateEndsTheStoryAndStillReloadsWithoutKeepingTheOutfit(int template)
    {
        // The day is at state 16, the last one, while the scene is built from another state's
        // template. That separates what the scene does from where the story stands.
        using var run = PeeletteDay.Open(16);
        var env = Make<Peelette_EnvironmentBaseClass>(template);
        StartFirstHalf(env);
        Assert.True(NightsDrive.Finish(run));
        Assert.Equal(1, Prefs.GetInt(Peelette_GameManager.GameCompletedKey));
        // the day loaded again starts the story over at its first state
        Assert.Equal(0, Prefs.GetInt(Peelette_GameManager.StateKey));
        Assert.Equal(Peelette_GamePlayStates_CurrentStory.Level1, Peelette_GameManager.gameStates);
        Assert.Equal(0, run.Count("character name"));
        // The outfit is handed over in static fields. With no second scene to follow, none may be
        // kept.
        Assert.Null(Peelette_ModelScript.TopsLargeSprite);
        Assert.Equal(PeeletteScenes.Gameplay, run.Scene);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(13)]
    [InlineData(9)]
    [InlineData(11)]
    public void ScenesWhoseCompletionIsOverriddenIgnoreAWiredCall(int state)
    {
        using var run = PeeletteDay.Open(state);
        var env = Make<Peelette_EnvironmentBaseClass>(state);
        int ended = Completions(() =>
        {
            // Sends the completion by method name, as a wired animation or button event would.
            // States 8 and 13 are first scenes, 9 and 11 second ones, and none of them may
            // complete this way.
            env.SendMessage(nameof(Peelette_EnvironmentBaseClass.EnvironmentTasksCompleted));
            run.Host.Advance(1);
        });
        Assert.Equal(0, ended);
        Assert.Equal(state, Prefs.GetInt(Peelette_GameManager.StateKey));
    }

    [Fact]
    public void TheSecondPartysSliderSetsTheBeatAndAtZeroTheyStandStillWhileTheFiveSecondsRun()
    {
        using var run = PeeletteDay.Open(11);
        var env = Make<Peelette_Environment_PartyNightDay2_Two>(11);
        var slider = env.danceSlider!;
        env.EnemyOut();
        // The slider shows only once the walk that EnemyOut starts is over, about two seconds
        // later.
        run.Host.Advance(2.1);
        Assert.True(env.danceSliderTr!.sceneObject.activeSelf);
        Assert.True(env.characterTr!.position.x > 19f);
        int ended = Completions(() =>
        {
            // Half of the slider gives a dance speed of 2. This first change also starts the five
            // seconds, shows the effect and hides the hint hand.
            slider.value = 0.5f;
            Assert.Equal(2f, env.danceSpeed, 3);
            Assert.True(env.vfx!.sceneObject.activeSelf);
            Assert.False(env.handIndicator!.sceneObject.activeSelf);
            run.Host.Advance(1);
            slider.value = 0f;
            Assert.Equal(0f, env.danceSpeed);
            run.Host.Step();
            var jon = env.jonCharacterTr!.localPosition;
            // One second and one step plus 3.8 s make just over 4.8 s, so the slider is still
            // there. The next 0.3 s pass the five-second mark, which shows that the time runs on
            // at speed zero.
            run.Host.Advance(3.8);
            Assert.Equal(jon, env.jonCharacterTr.localPosition);
            Assert.Equal(env.initialPosition_Girl.y, env.otherCharacter!.localPosition.y, 4);
            Assert.True(env.danceSliderTr.sceneObject.activeSelf);
            run.Host.Advance(0.3);
        });
        Assert.Equal(1, ended);
        Assert.False(env.danceSliderTr.sceneObject.activeSelf);
        Assert.Equal(12, Prefs.GetInt(Peelette_GameManager.StateKey));
    }

    [Fact]
    public void ThePartyNightDancesByItselfAndEndsThreeSecondsInStillDancing()
    {
        using var run = PeeletteDay.Open(9);
        var env = Make<Peelette_Environment_PartyNight_Two>(9);
        var boy = env.characterTr!.localPosition;
        int ended = Completions(() =>
        {
            env.ShowDancingSlider();
            // The walk takes two seconds and ends two units to the left, and the dance begins with
            // no slider involved.
            run.Host.Advance(2.05);
            Assert.True(env.isJumping);
            Assert.Equal(boy.x - 2f, env.characterTr.localPosition.x, 3);
            // 2.05 s plus 2.9 s is 4.95 s, just short of the two-second walk and three-second
            // dance. The 0.2 s after it cross the mark.
            run.Host.Advance(2.9);
        });
        Assert.Equal(0, ended);
        ended = Completions(() => run.Host.Advance(0.2));
        Assert.Equal(1, ended);
        var heights = new List<float>();
        for (int i = 0; i < 20; i++)
        {
            run.Host.Step();
            heights.Add(env.otherCharacter!.localPosition.y - env.initialPosition_Girl.y);
        }
        // Sampled after the completion: a spread above 0.1 proves that she still moves, and the
        // range allows hops of up to 0.3 with a little room for rounding.
        Assert.True(heights.Max() - heights.Min() > 0.1f);
        Assert.All(heights, h => Assert.InRange(h, -0.001f, 0.301f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheKissSlidersFirstChangeKissesAndCompletesThreeSecondsLaterAndPointEightAddsNothing(bool playerDrags)
    {
        using var run = PeeletteDay.Open(14);
        var env = Make<Peelette_Environment_Wedding_Two>(14);
        // The tone lasts ten seconds, so a kiss sound already started is still playing when the
        // voices are counted at the end. A second kiss would show up as a second voice.
        var kiss = SoundSynth.Tone("Test/Kiss", 520f, 10f);
        run.Sound.gameSoundSFX.kissingSound = kiss;
        int ended = Completions(() =>
        {
            // Both ways in must act alike: the player moving the slider a little, or the scene
            // showing it by itself.
            if (playerDrags) env.kissingSlider!.value = 0.05f;
            else env.ShowDancingSlider();
            run.Host.Step();
            Assert.True(env.hasKissed);
            Assert.Equal(Peelette_Environment_Wedding_Two.KissOrder, env.jonLayer!.sortingOrder);
            run.Host.Advance(1);
            // Passing 0.8 must neither kiss again nor restart the three seconds: 1 s and 1.85 s
            // leave it just short, and the next 0.2 s complete it once.
            env.kissingSlider!.value = 0.9f;
            run.Host.Advance(1.85);
        });
        Assert.Equal(0, ended);
        ended = Completions(() => run.Host.Advance(0.2));
        Assert.Equal(1, ended);
        Assert.Single(AudioMixer.Current.VoicesOf(run.Sound.SFX_UI_Source!), v => v.OneShot && ReferenceEquals(v.Clip, kiss));
        Assert.Equal(15, Prefs.GetInt(Peelette_GameManager.StateKey));
        Assert.False(env.kissSliderTr!.sceneObject.activeSelf);
        Assert.True(env.isJumping);
        run.Host.Advance(2);
        Assert.False(env.isJumping);
    }

    [Fact]
    public void DateNightHandsOutTwoConesThenRidesTheCarouselAndTheBigWheelAndAThirdArmedTapDoesNothing()
    {
        using var run = PeeletteDay.Open(3);
        var env = Make<Peelette_Environment_DateNight_Two>(3);
        var girlCone = env.environment2_AshlyIceCream!;
        var boyCone = env.environment2_JonlyIceCream!;
        // Taps are not armed yet, so the girl's cone stays where it was.
        NightsDrive.TapScreen(run);
        Assert.Same(env.Environment_IceCream_2, girlCone.parent);

        env.GoToIceCreamShop();
        run.Host.Advance(2.1);
        Assert.False(env.environmentCardTr!.sceneObject.activeSelf);
        Assert.Same(env.ashlayCharacterIceCreamTargetPos, env.ashlyCharacterTr!.parent);
        Assert.True(env.environment2_popUpDialogues!.sceneObject.activeSelf);
        env.EnableIceCreamClick();
        NightsDrive.TapScreen(run);
        // One arming allows one cone: this second tap comes before the next arming, so the boy's
        // cone must not move.
        NightsDrive.TapScreen(run);
        Assert.Same(env.environment2_AshlyIceCreamTargetTr, girlCone.parent);
        Assert.Same(env.Environment_IceCream_2, boyCone.parent);
        run.Host.Advance(1.1);
        // The scene arms the second tap itself once the first cone has landed, so the test does
        // not call EnableIceCreamClick for the boy.
        Assert.True(env.clickIsEnabled);
        NightsDrive.TapScreen(run);
        Assert.Same(env.environment2_JonIceCreamTargetTr, boyCone.parent);
        run.Host.Advance(0.5);
        // Armed once more by hand with both cones given out. The tap must leave both with their
        // owners.
        env.EnableIceCreamClick();
        NightsDrive.TapScreen(run);
        Assert.Same(env.environment2_AshlyIceCreamTargetTr, girlCone.parent);
        Assert.Same(env.environment2_JonIceCreamTargetTr, boyCone.parent);

        // the landing goes riding: fade in and out, the horses, the jump down 5 s later
        run.Host.Advance(0.6 + 1.1);
        Assert.Equal(1, run.Count(Peelette_Environment_DateNight_Two.HorseRidingLog));
        Assert.True(env.horseRidingAnimator!.enabled);
        Assert.Same(env.ashlayCharacterHorseRidingTargetPos, env.ashlyCharacterTr.parent);
        run.Host.Advance(5);
        Assert.False(env.horseRidingAnimator.enabled);
        Assert.Same(env.ashlayCharacter_After_HorseRidingTargetPos, env.ashlyCharacterTr.parent);
        run.Host.Advance(1.1);
        Assert.True(env.Environment_HorseRiding_3_popUpDialogues!.sceneObject.activeSelf);

        int ended = Completions(() =>
        {
            env.GoToCartSwing();
            // Past the one-second fade, when both characters have been moved under their seats on
            // the wheel.
            run.Host.Advance(1.1);
            Assert.True(env.Environment_CartSwing_4!.sceneObject.activeSelf);
            Assert.Same(env.ashlayCharacter_CartSwing_TargetPos, env.ashlyCharacterTr.parent);
            Assert.Same(env.jonCharacter_CartSwing_TargetPos, env.characterTr!.parent);
            run.Host.Advance(1.8);
            Assert.Equal(0, Completions(() => { }));
            run.Host.Advance(0.3);
        });
        Assert.Equal(1, ended);
        Assert.Equal(1, run.Count(Peelette_Environment_DateNight_Two.CompleteSoonLog));
        Assert.Equal(4, Prefs.GetInt(Peelette_GameManager.StateKey));
    }

    /// <summary>
    /// A leg lasts the skating clip's length divided by the number of points: 5 s over 5 points is
    /// 1 s, 3 s over 2 points is 1.5 s.
    /// </summary>
    [Theory]
    [InlineData(5, 5f, 1f)]
    [InlineData(2, 3f, 1.5f)]
    public void WinterSkatesEachLegInTheClipsShareAndShowsEachPointOnArrival(int points, float clip, float leg)
    {
        using var run = PeeletteDay.Open(16);
        run.Sound.gameSoundSFX.SkateBoardSound = SoundSynth.Tone("Test/Skate" + clip, 330f, clip);
        var env = Make<Peelette_Environment_Winter>(16);
        // Shortened before the scene's tasks start, so the leg time is worked out from the number
        // of points in the row.
        env.SkatingPointsList = env.SkatingPointsList[..points];
        var doll = env.characterTr!;
        int started = 0;
        Peelette_GameManager.OnEnvironmentWorkingStart += () => started++;
        env.EnvironmentTasksStarted();
        Assert.Equal(0, started);
        Assert.True(env.PopUpTalksObject!.sceneObject.activeSelf);
        // Skating starts after four seconds of talk, so the first point is due at 4 s plus one
        // leg. With one-second legs it is hidden at 4.9 s and shown at 5.05 s.
        run.Host.Advance(4 + leg - 0.1);
        Assert.False(env.SkatingPointsList[0].sceneObject.activeSelf);
        run.Host.Advance(0.15);
        Assert.True(env.SkatingPointsList[0].sceneObject.activeSelf);
        // Lands 0.1 s before the last arrival: with five one-second legs that is 8.9 s of 9. The
        // 0.2 s after it bring the last point and the second pop-up.
        run.Host.Advance(leg * (points - 1) - 0.15);
        Assert.False(env.secondPopUp!.sceneObject.activeSelf);
        run.Host.Advance(0.2);
        Assert.All(env.SkatingPointsList, p => Assert.True(p.sceneObject.activeSelf));
        Assert.True(env.secondPopUp.sceneObject.activeSelf);
        // The doll stands above the last point by SkateLift, so the lift is added before the
        // distance is measured.
        Assert.True(Vector3.Distance(env.SkatingPointsList[^1].position + new Vector3(0, Peelette_Environment_Winter.SkateLift, 0), doll.position) < 0.001f);
    }

    [Fact]
    public void ThePartyNightFromItsDressUpThroughBothScenesEndsDancingBehindTheLevelCompleteScreen()
    {
        using var run = PeeletteDay.Open(8);
        Prefs.SetInt("GirlID", 1);
        var gm = PeeletteDay.Gm;
        var dress = Sprite.Create(PeeletteNightsArt.Skates(), 100f);
        // The dress goes on before the tick, since the outfit worn at the end of the first scene
        // is the one handed on.
        LayerOf(gm.modelScript!, "LongDress").sprite = dress;
        gm.DressUpTickButton();
        run.Host.Advance(1.5);
        gm.MakeUpTickButton();
        Assert.True(NightsDrive.Finish(run));
        Assert.Equal(9, Prefs.GetInt(Peelette_GameManager.StateKey));

        // The day was loaded again, so the manager has to be fetched anew. This second half
        // dresses a boy, while the girl from the first half waits in the scene.
        gm = PeeletteDay.Gm;
        Assert.StartsWith("Boy_", gm.modelScript!.sceneObject.name);
        gm.DressUpTickButton();
        run.Host.RunUntil(() => Peelette_EnvironmentBaseClass.Instance is Peelette_Environment_PartyNight_Two, 15);
        var env = (Peelette_Environment_PartyNight_Two)Peelette_EnvironmentBaseClass.Instance!;
        var girl = env.otherCharacter!.GetComponentInChildren<Peelette_ModelScript>(true)!;
        Assert.Equal("Girl_Zara", girl.sceneObject.name);
        Assert.Same(dress, LayerOf(girl, "LongDress").sprite);
        Assert.False(NightsDrive.Finish(run));
        // The doll dressed today is moved into the scene itself, not copied, unlike the girl
        // beside him.
        Assert.Same(gm.modelScript, env.characterTr!.GetComponentInChildren<Peelette_ModelScript>());
        Assert.True(env.isJumping);
        Assert.Equal(10, Prefs.GetInt(Peelette_GameManager.StateKey));
    }

    /// <summary>
    /// State 6 leads to a different scene in each story, and the library scene is used by both, at
    /// state 6 in one and at 15 in the other.
    /// </summary>
    [Theory]
    [InlineData(6, false, "Peelette_Environment_TheLibraryEncounter")]
    [InlineData(15, true, "Peelette_Environment_TheLibraryEncounter")]
    [InlineData(6, true, "Peelette_Environment_SportsWear")]
    [InlineData(12, false, "Peelette_Environment_Purposal")]
    [InlineData(16, false, "Peelette_Environment_Winter")]
    public void TheTalkingScenesPlayToTheLevelCompleteScreen(int state, bool newStory, string kind)
    {
        using var run = PeeletteDay.Open(state, newStory ? Peelette_StoryType.NewStory_1 : Peelette_StoryType.DefaultStory);
        var gm = PeeletteDay.Gm;
        gm.DressUpTickButton();
        run.Host.Advance(1.5);
        gm.MakeUpTickButton();
        run.Host.RunUntil(() => Peelette_EnvironmentBaseClass.Instance is not null, 10);
        Assert.Equal(kind, Peelette_EnvironmentBaseClass.Instance!.GetType().Name);
        Assert.False(NightsDrive.Finish(run));
        Assert.True(NightsDrive.LevelCompleteShown);
        Assert.Same(gm.modelScript, Peelette_EnvironmentBaseClass.Instance.GetComponentInChildren<Peelette_ModelScript>());
        // The last state, 16, goes back to 0. The others move on by one, for example from 6 to 7.
        Assert.Equal(state == 16 ? 0 : state + 1, Prefs.GetInt(Peelette_GameManager.StateKey));
    }

    [Fact]
    public void EveryStateOfBothStoriesHasItsOwnCutScene()
    {
        // Both stories are walked over the same number of states, so a state added to the books
        // without a scene in either story fails here with its number.
        for (int state = 0; state < PeeletteBooks.StoryBooks; state++)
            foreach (bool newStory in new[] { false, true })
                Assert.True(PeeletteCutScenes.For(state, newStory) is not null, $"state {state}, new story {newStory}");
    }
}
