/*
 * Checks the nail game's small sound, particle, hint and tool behaviours by attaching each one to
 * a plain scene object and reading its state as time moves on. The constructor opens a bare scene
 * before each test body, and Dispose ends the run afterwards. Most tests step the host once after
 * adding components so that start-up work is done, then use run.Advance to cross a wait from just
 * below it to just above it. Some behaviours are reached through static fields and delegates, so
 * the tests drive them without a direct reference.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Manicura;

public sealed class EffectsTests : IDisposable
{
    private readonly ManicuraRun run = new();

    public EffectsTests() => run.Open(HubHost.BareScene);

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The clip does not play on awake, so a source found playing was started by the behaviour
    /// under test.
    /// </summary>
    private static AudioSource Source(SceneObject o, float seconds = 0.5f)
    {
        var s = o.AddComponent<AudioSource>();
        s.clip = Glamourette.Engine.SoundSynth.Tone("t", 440f, seconds, 0.5f);
        s.playOnAwake = false;
        return s;
    }

    [Fact]
    public void AHeldSoundStopsOnReleaseAndAnIdleOneIsLeftAlone()
    {
        var o = new SceneObject("Hold");
        var sound = o.AddComponent<Manicura_playsound>();
        // Two seconds of sound outlast the single step below, so only the release can explain the
        // later silence.
        sound.Audio = Source(o, 2f);
        sound.StopSoundOnUp();
        Assert.False(sound.Audio.isPlaying);
        sound.PlaySoundOnDown();
        run.Host.Step();
        Assert.True(sound.Audio.isPlaying);
        sound.StopSoundOnUp();
        Assert.False(sound.Audio.isPlaying);
    }

    [Fact]
    public void TheVoiceOverPlaysOnTheLowerHalfOfItsDrawsAndNeverOverItself()
    {
        var o = new SceneObject("VoiceOver");
        var source = Source(o);
        var voice = o.AddComponent<Manicura_RandomVoiceOver>();
        voice.VoiceOver = [ManicuraSounds.Chime, ManicuraSounds.Sparkle, ManicuraSounds.Pop];
        run.Host.Step();
        Assert.Same(voice, Manicura_RandomVoiceOver.voiceOver);
        // A fixed seed makes the thirty draws repeatable; they have to contain both outcomes for
        // the two checks after the loop to hold.
        Rand.InitState(7);
        var played = new List<bool>();
        for (int i = 0; i < 30; i++)
        {
            voice.RandomCall();
            // isCalling holds the latest draw: 4 starts the voice, 5 leaves it silent. The source
            // is stopped at the end of each pass because a playing source would block the next
            // draw.
            Assert.Equal(voice.isCalling <= 4, source.isPlaying);
            if (source.isPlaying) Assert.Same(voice.VoiceOver[voice.random], source.clip);
            played.Add(source.isPlaying);
            source.Stop();
        }
        Assert.Contains(true, played);
        Assert.Contains(false, played);

        // The marker -1 shows whether a call drew at all, since a draw overwrites isCalling. It
        // survives once because the source is busy, and once more with the source stopped because
        // isSound is off.
        source.clip = ManicuraSounds.Music;
        source.Play();
        voice.isCalling = -1;
        voice.RandomCall();
        Assert.Equal(-1, voice.isCalling);
        Manicura_AppController.isSound = false;
        source.Stop();
        voice.RandomCall();
        Assert.Equal(-1, voice.isCalling);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABurstGoesAfterItsTimeHiddenToShowAgainOrDestroyed(bool destroy)
    {
        var o = new SceneObject("Burst");
        var source = Source(o);
        var burst = o.AddComponent<Manicura_ParticlesWorking>();
        burst.isDistroy = destroy;
        run.Host.Step();
        Assert.True(source.isPlaying);
        // The checks at about 2.9 and 3.1 seconds bracket the burst's lifetime. When isDistroy is
        // set the object is gone by then, so the test returns before reading its state again.
        run.Advance(2.9);
        Assert.True(o.activeSelf);
        run.Advance(0.2);
        Assert.Equal(destroy, !EngineObject.Alive(o));
        if (destroy) return;
        Assert.False(o.activeSelf);
        // Silencing the source first means that the sound heard after reactivation comes from a
        // fresh start of the burst.
        source.Stop();
        o.SetActive(true);
        run.Host.Step();
        Assert.True(source.isPlaying);
    }

    private static SceneObject[] Particles()
    {
        var list = new SceneObject[9];
        for (int i = 0; i < 9; i++)
        {
            list[i] = new SceneObject("P" + i);
            list[i].SetActive(false);
        }
        var holder = new SceneObject("ShowParticles").AddComponent<ShowParticles>();
        holder.particles = list;
        return list;
    }

    [Fact]
    public void TapBurstsStayUntilHalfASecondAfterTheLastTap()
    {
        var list = Particles();
        run.Host.Step();
        ShowParticles.ClickCall(new Vector3(1, 2, 0));
        var first = list.Single(p => p.activeSelf);
        Assert.Equal(new Vector3(1, 2, 0), first.transform.position);
        run.Advance(0.3);
        ShowParticles.ClickCall(new Vector3(-1, 0, 0));
        // Each tap restarts the shared wait. At 0.7 s the second tap is only 0.4 s old, so the
        // first burst is still up; at 0.85 s that tap is 0.55 s old and both bursts are gone.
        run.Advance(0.4);
        Assert.True(first.activeSelf);
        Assert.Contains(list.Take(8), p => p.activeSelf && p.transform.position == new Vector3(-1, 0, 0));
        run.Advance(0.15);
        Assert.DoesNotContain(list.Take(8), p => p.activeSelf);

        // Slot 8 is asked for by index and is outside the timed hiding of the first eight, so it
        // is still active a second later.
        ShowParticles.ClickCall(Vector3.zero, 8);
        run.Advance(1);
        Assert.True(list[8].activeSelf);
    }

    [Fact]
    public void ACheerVisitsEveryPositionInTurnThenStops()
    {
        var o = new SceneObject("Cheer");
        o.AddComponent<Animator>().controller = new AnimatorController("cheer").AddTrigger(trigerAnim.StartTrigger);
        var cheer = o.AddComponent<trigerAnim>();
        cheer.position = [new Vector3(-2, 1, 0), new Vector3(0, 2, 0), new Vector3(2, 1, 0)];
        run.Host.Step();
        Assert.False(o.activeSelf);

        ShowParticles.Celebration();
        Assert.True(o.activeSelf && trigerAnim.play);
        Assert.Equal(cheer.position[0], o.transform.position);
        // The test calls end() itself to finish each hop. With three positions the first two calls
        // move the cheer on, and the third clears play and hides the object.
        cheer.end();
        Assert.Equal(cheer.position[1], o.transform.position);
        cheer.end();
        Assert.Equal(cheer.position[2], o.transform.position);
        cheer.end();
        Assert.False(trigerAnim.play);
        Assert.False(o.activeSelf);

        // a new cheer starts from the first position again
        trigerAnim.PlayCheer();
        Assert.Equal(cheer.position[0], o.transform.position);
    }

    [Fact]
    public void TheHandHintGoesAtTheFirstFingerPickAndAToneChoiceShowsTheGlowAgain()
    {
        var hint = new SceneObject("HandHint");
        // The hint is put together while inactive, so isHandIndicator is already set when the
        // object is switched on.
        hint.SetActive(false);
        var glow = hint.AddComponent<SpriteRenderer>();
        var pointer = new SceneObject("Pointer");
        pointer.transform.SetParent(hint.transform, false);
        var pointerSprite = pointer.AddComponent<SpriteRenderer>();
        var blink = hint.AddComponent<Manicura_BlinkingEffect>();
        blink.isHandIndicator = true;
        hint.SetActive(true);
        run.Host.Step();
        Assert.False(glow.enabled);
        Assert.False(pointer.activeSelf);
        Assert.True(pointerSprite.flipX);
        Assert.Equal(15, pointerSprite.sortingOrder);

        Manicura_UiButtonClicks.IsColorToneSelected?.Invoke();
        Assert.True(glow.enabled && pointer.activeSelf);
        // The pick hides the pointer and leaves ClickedOnNail without subscribers, while the tone
        // event stays connected and can bring the pointer back.
        Manicura_NailClick.ClickedOnNail?.Invoke();
        Assert.False(pointer.activeSelf);
        Assert.Null(Manicura_NailClick.ClickedOnNail);

        Manicura_UiButtonClicks.IsColorToneSelected?.Invoke();
        Assert.True(pointer.activeSelf);
        run.Advance(0.5);
        Assert.InRange(hint.transform.localScale.x, 2f, 199f);

        blink.HideEffect();
        hint.SetActive(false);
        Manicura_UiButtonClicks.IsColorToneSelected?.Invoke();
        Assert.False(glow.enabled);
    }

    [Fact]
    public void AHeldToolTiltsTenDegreesPerWorldUnitAndSwingsBackOnRelease()
    {
        var tool = new SceneObject("Tool");
        // The collider reaches three units either side of the origin, so the press at x = 1.5
        // lands on the tool.
        tool.AddComponent<BoxCollider2D>().size = new Vector2(6, 6);
        var rotate = tool.AddComponent<Manicura_Rotate>();
        run.Host.Step();
        // DeltaAngle gives the signed turn from zero, so an angle read as 337 compares as -23.
        Assert.Equal(-23f, Mathx.DeltaAngle(0f, tool.transform.eulerAngles.z), 2);

        var cam = Camera.main!;
        var at = cam.WorldToScreenPoint(new Vector3(1.5f, 0, 0));
        run.Host.PressAt(new Vector2(at.x, at.y));
        run.Host.Step();
        Assert.True(rotate._isRotating);
        // The tilt follows the pointer's x position: 1.5 units times 10 degrees gives 15,
        // replacing the resting -23.
        Assert.Equal(15f, Mathx.DeltaAngle(0f, tool.transform.eulerAngles.z), 1);

        run.Host.Release();
        Assert.False(rotate._isRotating);
        run.Advance(0.12);
        Assert.Equal(-23f, Mathx.DeltaAngle(0f, tool.transform.eulerAngles.z), 1);
    }
}
