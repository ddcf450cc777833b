/*
 * Runs small Tottie components on a simulated host: a test builds scene objects by hand, adds a
 * component, fills its fields, then steps or advances r.Host so that the component reacts.
 * TottieRun supplies the host, the manager and the log that the assertions read. Stored Prefs and
 * the statics on Tottie_AppController, Tottie_WatchVideo and Time are shared between the steps, so
 * the order of writes, steps and calls decides what each assertion sees.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Tottie;

public sealed class TottieSmallComponentTests
{
    /// <summary>
    /// Key 0 counts as the first play: the item goes and the button's object stays. Key 1 gives the
    /// reverse.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void OmitItemsHidesOnFirstPlayAndSwitchesButtonsOnOrHidesThem(int firstTimeKey)
    {
        using var r = new TottieRun();
        r.Enter();
        Prefs.SetInt(TottieKeys.FirstTimePlaying, firstTimeKey);
        var item = new SceneObject("Item");
        var buttonObj = new SceneObject("Btn", ui: true);
        var button = buttonObj.AddComponent<Button>();
        // Starting disabled means that an enabled button at the end has to be the component's
        // work.
        button.enabled = false;
        var omit = new SceneObject("Omit").AddComponent<Tottie_OmitItems>();
        omit.Items_to_Omit = [item];
        omit.Buttons_to_Enable = [button];
        r.Host.Step();
        bool first = firstTimeKey == 0;
        Assert.Equal(!first, item.activeSelf);
        Assert.Equal(first, buttonObj.activeSelf);
        r.Host.Advance(0.25);
        // For key 0 this demands an enabled button after the delay; for key 1 both sides are
        // false, so only the object's visibility above matters.
        Assert.Equal(first, first && button.enabled);

        // the key changing before PostStart hides the buttons instead
        if (!first) return;
        var late = new SceneObject("Btn2", ui: true);
        var lateButton = late.AddComponent<Button>();
        var omit2 = new SceneObject("Omit2").AddComponent<Tottie_OmitItems>();
        omit2.Buttons_to_Enable = [lateButton];
        r.Host.Step();
        // The step has already run with key 0, so hiding the button now requires the component to
        // read the key again when its delay ends.
        Prefs.SetInt(TottieKeys.FirstTimePlaying, 1);
        r.Host.Advance(0.25);
        Assert.False(late.activeSelf);
    }

    [Fact]
    public void TheSmallComponentsDoWhatTheyAreFor()
    {
        using var r = new TottieRun();
        Prefs.SetInt(TottieKeys.VarientB, 0);
        r.Enter();
        // Doll 2 lines up with index 2 of the four names below, hence the expected "Spring Spa".
        r.Manager.ChooseDoll(2);

        var label = new SceneObject("Label", ui: true);
        label.AddComponent<Text>();
        var rename = label.AddComponent<Tottie_btnName>();
        rename.Name = ["A", "B", "Spring Spa", "D"];
        rename.obj = label.transform;
        r.Host.Step();
        // Switching the object off and on gives the component a fresh enable after its first step;
        // the result is read from the object's name, not its Text.
        label.SetActive(false);
        label.SetActive(true);
        Assert.Equal("Spring Spa", label.name);

        // the music button flips the sound switch, shows it, and ignores presses while a dialog is up
        var music = new SceneObject("Music", ui: true);
        var img = music.AddComponent<Image>();
        var source = music.AddComponent<AudioSource>();
        var check = music.AddComponent<Tottie_MusicCheck>();
        check.On = Sprite.Create(new Texture2D(2, 2));
        check.off = Sprite.Create(new Texture2D(2, 2));
        r.Host.Step();
        check.Music();
        Assert.False(Tottie_AppController.isSound);
        Assert.Same(check.off, img.sprite);
        Assert.False(source.enabled);
        // The dialog flag is static and has to be cleared again before the last press, or that
        // press would be ignored too.
        Tottie_AppController.IsDialog = true;
        check.Music();
        Assert.False(Tottie_AppController.isSound);
        Tottie_AppController.IsDialog = false;
        check.Music();
        Assert.True(Tottie_AppController.isSound);
        Assert.Same(check.On, img.sprite);
        Assert.True(source.enabled);

        var child = new SceneObject("LockChild");
        child.SetActive(false);
        new SceneObject("Cheak").AddComponent<Tottie_CheakUnlock>().child = child;
        new SceneObject("LockScene").AddComponent<Tottie_lockScene>();
        var veil = new SceneObject("Veil");
        var privacy = new SceneObject("PrivacyPanel");
        // Hidden before the component is added, so the first showing comes later and the veil can
        // be seen to do the opposite of the panel each time.
        privacy.SetActive(false);
        privacy.AddComponent<Tottie_PrivacyPanal>().blackpanal = veil;
        r.Host.Step();
        Assert.True(child.activeSelf);
        Assert.True(r.Logged("On Started"));
        privacy.SetActive(true);
        Assert.False(veil.activeSelf);
        privacy.SetActive(false);
        Assert.True(veil.activeSelf);

        var btnObj = new SceneObject("Animated", ui: true);
        var btn = btnObj.AddComponent<Button>();
        var anim = btnObj.AddComponent<Tottie_AnimateButton>();
        r.Host.Step();
        anim.offclick();
        Assert.False(btn.interactable);
        r.Host.Advance(0.65);
        Assert.True(btn.interactable);

        var panels = new SceneObject("Panels").AddComponent<Tottie_VideoPanals>();
        var exit = new SceneObject("Exit");
        panels.ExitPanal = exit;
        // Time is frozen first, so a scale of 1 afterwards can only come from the call.
        Time.timeScale = 0f;
        panels.Eixtofff();
        Assert.False(exit.activeSelf);
        Assert.Equal(1f, Time.timeScale);
        // A real object is stored first, so the null below proves that ReferenceNull cleared it.
        Tottie_WatchVideo.instance!.callBackObject = exit;
        panels.ReferenceNull();
        Assert.Null(Tottie_WatchVideo.instance.callBackObject);
        panels.Eixtt();
        r.Host.Step();
        Assert.True(r.Host.Ended);
    }
}
