/*
 * Checks the sound manager and its neighbours: the source list, delayed plays, the music fade, the
 * stored switches and the way a click re-enables scene tools. OnSplash walks to the splash, where
 * the manager exists, and returns it with the run; each test then takes ownership of the run
 * through a discard-named using so that it is disposed. Delayed and fading sounds progress only
 * when the host is advanced, so a test has to move time before it reads isPlaying or a volume.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Frostelle;

public sealed class FrostelleSoundTests
{
    private static (FrostelleRun Run, Frostelle_SoundManager Sound) OnSplash()
    {
        var r = new FrostelleRun();
        Prefs.SetInt("Frostelle_FirstTime_Playing", 1);
        r.EnterSplash();
        return (r, Frostelle_SoundManager.Instance!);
    }

    [Fact]
    public void EverySourceIsAChildWithItsClipInTheDeclaredOrder()
    {
        var (r, s) = OnSplash();
        using var _ = r;
        // The order is part of the check: the manager's fields and its child objects are both
        // compared with this list, so a new source needs the same place in all three.
        string[] declared = ["GamePlayMusic", "MainMenuMusic", "SelectionMusic", "ButtonClick", "PopUpShow", "PopUpHide", "Correct",
            "ToolPick", "ToolOff", "ObjectIn", "ObjectOut", "Completion", "GeneralSucces1", "Brush", "NailCutter", "NailCutter2", "DressMove",
            "Final", "HairSelect", "Hint", "MaskTouch", "NailFiller", "GeneralSucces2", "SelectNice", "PlayButtonClick", "DrinkSound",
            "TickSelect", "HairColor", "LipStickColor", "NailColor", "EyeLashSound", "PuffSound", "EatingSound", "particleUnlockSound"];
        var fields = typeof(Frostelle_SoundManager).GetFields().Where(f => f.FieldType == typeof(AudioSource)).Select(f => f.Name).ToArray();
        Assert.Equal(declared, fields);
        // Voice-over children are left out here because they belong to an array, which is checked
        // by its length below.
        var children = Enumerable.Range(0, s.transform.childCount).Select(i => s.transform.GetChild(i).name).Where(n => !n.StartsWith("VoiceOver_", StringComparison.Ordinal)).ToArray();
        Assert.Equal(declared.Select(n => n + "_Source"), children);
        foreach (var f in typeof(Frostelle_SoundManager).GetFields().Where(f => f.FieldType == typeof(AudioSource)))
            Assert.NotNull(((AudioSource?)f.GetValue(s))?.clip);
        Assert.Equal(8, s.VoiceOver_Array.Length);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void PlayersPlayOnlyWhileSoundIsOn(int on, bool plays)
    {
        var (r, s) = OnSplash();
        using var _ = r;
        Frostelle_SoundManager.soundOn = on;
        s.Play_PopUpShow(0f);
        // One sound is immediate and one delayed, so both paths are shown to respect the switch.
        s.Play_GeneralSuccess_1(0.3f);
        Assert.Equal(plays, s.PopUpShow!.isPlaying);
        r.Host.Advance(0.5);
        Assert.Equal(plays, s.GeneralSucces1!.isPlaying);
    }

    [Fact]
    public void APopUpHideCleanUpCancelsADelayedClip()
    {
        var (r, s) = OnSplash();
        using var _ = r;
        s.Play_GeneralSuccess_1(1f);
        // Hiding a pop-up also cancels plays that are still waiting. The clip was due at 1 second,
        // and 1.5 seconds pass without it.
        s.Play_PopUpHide(0f);
        r.Host.Advance(1.5);
        Assert.False(s.GeneralSucces1!.isPlaying);
        Assert.True(r.Logged("Bool_of_UnlockScenes_Panels = False"));
    }

    [Fact]
    public void TheVoiceOverCyclesAndWraps()
    {
        var (r, s) = OnSplash();
        using var _ = r;
        // Five entries instead of eight make the sixth call wrap to 0, which also shows that the
        // limit is the array's length.
        s.VoiceOver_Array = s.VoiceOver_Array.Take(5).ToArray();
        var order = new List<int>();
        for (int i = 0; i < 6; i++)
        {
            s.Play_VoiceOver(0f);
            order.Add(s.num);
        }
        Assert.Equal([0, 1, 2, 3, 4, 0], order);
    }

    [Fact]
    public void TheFadeOutStoppedHalfWayLeavesTheVolumeWhereItWas()
    {
        var (r, s) = OnSplash();
        using var _ = r;
        var music = s.GamePlayMusic!;
        music.volume = 1f;
        music.Play();
        s.Stop_Music();
        // Four frames leave the fade partly done: quieter, but still playing.
        r.Host.Step(4);
        Assert.InRange(music.volume, 0.4f, 0.8f);
        Assert.True(music.isPlaying);
        // Stopping the coroutines freezes the volume where it is; nothing brings it back up until
        // a fade runs to its end.
        s.StoppingAllCoroutines();
        float held = music.volume;
        r.Host.Step(5);
        Assert.Equal(held, music.volume);
        s.Stop_Music();
        r.Host.Step(15);
        Assert.False(music.isPlaying);
        // A completed fade stops the source and restores its volume, so the next play does not
        // start silent.
        Assert.Equal(s.OriginalMusicVolume, music.volume);
    }

    [Theory]
    [InlineData(0, " Vibrations On ")]
    [InlineData(1, " Vibrations Off ")]
    [InlineData(2, null)]
    public void VibrationZeroMeansOn(int stored, string? log)
    {
        var (r, s) = OnSplash();
        using var _ = r;
        Prefs.SetInt("Vibration", stored);
        s.VibrationFunction_Brelvo();
        // Both messages are checked in each case, so the stored 2 proves that neither branch runs.
        Assert.Equal(log == " Vibrations On ", r.Logged(" Vibrations On "));
        Assert.Equal(log == " Vibrations Off ", r.Logged(" Vibrations Off "));
    }

    [Theory]
    [InlineData(FrostelleScenes.Manicura)]
    [InlineData(FrostelleScenes.MakeUp)]
    [InlineData(FrostelleScenes.Date)]
    [InlineData(FrostelleScenes.DressUp)]
    public void AClickGivesTheScenesToolsBackTheirTouches(string scene)
    {
        var (r, s) = OnSplash();
        using var _ = r;
        r.Open(scene);
        // The scene's own tools go first, so that a lookup by name finds the ones made below.
        if (scene == FrostelleScenes.MakeUp) r.ClearMakeUp();
        if (scene == FrostelleScenes.Manicura) r.ClearManicura();
        var filler = new SceneObject("NailFiller").AddComponent<BoxCollider>();
        var remover = new SceneObject("FrackleRemover").AddComponent<BoxCollider2D>();
        var blocker = new SceneObject("BlockingCollider");
        // Both tools start disabled, so an enabled one was switched on by the click. Only the tool
        // of the current scene may come back, and in the dress-up scene neither does.
        filler.enabled = remover.enabled = false;
        s.Play_ButtonClick(0f);
        Assert.Equal(scene == FrostelleScenes.Manicura, filler.enabled);
        Assert.Equal(scene == FrostelleScenes.MakeUp, remover.enabled);
        // The blocker is hidden only in the date scene and stays active in the other three.
        Assert.Equal(scene != FrostelleScenes.Date, blocker.activeSelf);
    }

    [Fact]
    public void TheSettingsSwitchesFlipAndStoreSoundMusicAndVibration()
    {
        var (r, s) = OnSplash();
        using var _ = r;
        var panel = new SceneObject("Settings").AddComponent<Frostelle_SoundSettings>();
        r.Host.Step();
        panel.SoundOnOff();
        // A flip has to change the live static value and the stored preference together, and mute
        // the sources as well.
        Assert.Equal((0, 0), (Frostelle_SoundManager.soundOn, Prefs.GetInt("SoundOn_General")));
        Assert.True(s.ButtonClick!.mute);
        panel.SoundOnOff();
        Assert.Equal((1, 1), (Frostelle_SoundManager.soundOn, Prefs.GetInt("SoundOn_General")));
        Assert.False(s.ButtonClick.mute);
        panel.MusicOnOff();
        Assert.Equal(0, Prefs.GetInt("MusicOn_General"));
        // Vibration is stored the other way round from sound, with 0 for on, so switching it off
        // stores 1.
        Prefs.SetInt("Vibration", 0);
        panel.VibrationOnOff();
        Assert.Equal(1, Prefs.GetInt("Vibration"));
    }

    [Fact]
    public void TheHoldersKeepOneInstanceAndThePlayerWorksByName()
    {
        var (r, s) = OnSplash();
        using var _ = r;
        var first = new SceneObject("BgHolder").AddComponent<Frostelle_BgSoundController>();
        var second = new SceneObject("BgHolder2").AddComponent<Frostelle_BgSoundController>();
        r.Host.Step();
        Assert.Same(first, Frostelle_BgSoundController.Instance);
        // The later holder destroys itself and leaves the first in charge, and the first then
        // survives a scene load.
        Assert.False(EngineObject.Alive(second));
        r.Host.Runtime.Scenes.LoadNow("Frostelle_MapSelection");
        r.Host.Step();
        Assert.True(EngineObject.Alive(first));

        var player = Frostelle_SoundController.Inst;
        Assert.Same(player, Frostelle_SoundController.Inst);
        // Sounds are found by the name of their scene object, here the manager's child, and not by
        // field name.
        player.SoundPlaying("ButtonClick_Source");
        Assert.True(s.ButtonClick!.isPlaying);
        player.SoundStop("ButtonClick_Source");
        Assert.False(s.ButtonClick.isPlaying);
        // An unknown name must be ignored; the test would fail here if it threw.
        player.SoundPlaying("NoSuchObject");
    }
}
