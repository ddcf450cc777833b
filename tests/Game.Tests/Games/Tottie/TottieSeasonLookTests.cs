/*
 * Runs the season saver, the saved make-up and the season scene's tabs on a TottieRun host,
 * building bare objects instead of the game's own scenes. Results are read from stored number keys
 * and from static members such as the saved sprites, the pending scene and the pressed button.
 * Setup therefore comes first: keys and component members are written before the frame in which
 * the component reads them. Time is moved by hand with Step and Advance, so a delayed effect shows
 * only after the host has been advanced past it.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Tottie;

public sealed class TottieSeasonLookTests
{
    private const string Probe = "SeasonProbe";

    /// <summary>
    /// Builds image objects named prefix plus index, each with its own sprite on its own texture
    /// (index 0 is 4x4, index 6 is 10x10). No two parts share a sprite, so an Assert.Same on a
    /// sprite tells exactly which doll and which slot it came from.
    /// </summary>
    private static SceneObject[] Parts(string prefix, int count)
    {
        var parts = new SceneObject[count];
        for (int i = 0; i < count; i++)
        {
            parts[i] = new SceneObject(prefix + i, ui: true);
            parts[i].AddComponent<Image>().sprite = Sprite.Create(new Texture2D(4 + i, 4 + i));
        }
        return parts;
    }

    /// <summary>
    /// An unset season must behave like 0. In the fall row the dress counter already stands at 2
    /// after the first scene change, not 1, so the expected values differ by season as well as the
    /// keys.
    /// </summary>
    [Theory]
    // season, the make-up visit key, the dress counter key and its value after the first and the second scene change
    [InlineData(null, "MakeupScenesum", "DressScenesum", 1, 2)]
    [InlineData(0, "MakeupScenesum", "DressScenesum", 1, 2)]
    [InlineData(1, "MakeupScenefall", "DressScenefall", 2, 3)]
    public void OneSaverCountsTheVisitsAndTheSceneChangesRaiseTheSeasonCounters(int? season, string visits, string dress, int first, int second)
    {
        using var r = new TottieRun();
        if (season is int s) Prefs.SetInt(Tottie_Makeup.Season, s);
        // The factory makes a new saver on every opening while the kept one comes along, so three
        // openings create three savers and put the single-instance rule to work.
        r.Host.Runtime.Scenes.Register(Probe, () => new SceneObject("Saver").AddComponent<Tottie_SveCharacter>());
        for (int visit = 0; visit < 3; visit++) r.Open(Probe);
        // three visits: one kept saver; the copies remove themselves before they count
        Assert.Single(EngineObject.FindAll<Tottie_SveCharacter>());
        Assert.Equal(1, Prefs.GetInt(visits));

        var saver = Tottie_SveCharacter.Instance!;
        saver.changeScene();
        // This key is written within the call itself; the dress counter and the pending scene are
        // read only after the 1.6 s below.
        Assert.Equal(1, Prefs.GetInt(Tottie_SveCharacter.DressupScene));
        r.Host.Advance(1.6);
        Assert.Equal(first, Prefs.GetInt(dress));
        // The visit count goes from 1 to 2 through the scene change alone, with no further opening
        // of the probe scene.
        Assert.Equal(2, Prefs.GetInt(visits));
        Assert.Equal(TottieKeys.SceneSelection, Tottie_loadingScene.sceneToBeLoad);
        saver.loadScene();
        // loadScene raises the same counter by one more, with no time advanced: 1 to 2 for summer,
        // 2 to 3 for fall.
        Assert.Equal(second, Prefs.GetInt(dress));
    }

    [Fact]
    public void SavedMakeupKeepsTheOldShadeWhenTheShadeIsOffAndGoesOnTheNextDoll()
    {
        using var r = new TottieRun();
        var saver = new SceneObject("Saver").AddComponent<Tottie_SveCharacter>();
        // Slots as the assertions read them: 0 lips, 1 open-eye shade, 2 closed-eye shade, 3
        // blush, 6 eyeball.
        var first = Parts("A", 7);
        // Scale and position differ from a new object's defaults, so finding them on the target
        // later proves that they were carried over with the shade.
        first[1].transform.localScale = new Vector3(2, 2, 1);
        first[1].transform.localPosition = new Vector3(10, 20, 0);
        saver.SaveMackup(first);
        var shade = Tottie_SveCharacter.openshade;
        Assert.Same(first[1].GetComponent<Image>()!.sprite, shade);

        // a second doll with its shade and blush images off: lips, brows and eyes change, shade and blush stay
        var second = Parts("B", 7);
        // Switching off the Image component, not the object, is what marks a part as not worn when
        // the look is saved.
        second[1].GetComponent<Image>()!.enabled = false;
        second[3].GetComponent<Image>()!.enabled = false;
        saver.SaveMackup(second);
        Assert.Same(shade, Tottie_SveCharacter.openshade);
        // The second doll's slot 2 is still enabled, yet the first doll's closed-eye shade stays:
        // it follows the switch of slot 1, not its own.
        Assert.Same(first[2].GetComponent<Image>()!.sprite, Tottie_SveCharacter.closeshade);
        Assert.Same(first[3].GetComponent<Image>()!.sprite, Tottie_SveCharacter.blush);
        Assert.Same(second[0].GetComponent<Image>()!.sprite, Tottie_SveCharacter.lips);
        Assert.Same(second[6].GetComponent<Image>()!.sprite, Tottie_SveCharacter.eyeball);
        saver.cheakseason(); // no summer doll authored: a warning, nothing lost
        Assert.Same(shade, Tottie_SveCharacter.openshade);

        // The target needs eight parts because the eyeball saved from slot 6 is applied to slot 7.
        var target = Parts("T", 8);
        // With the images off beforehand, one that is on after the step must have been switched on
        // by the apply component.
        foreach (var p in target) p.GetComponent<Image>()!.enabled = false;
        new SceneObject("Apply").AddComponent<Tottie_ApplyMakeup>().Doll = target;
        r.Host.Step();
        var open = target[1].GetComponent<Image>()!;
        Assert.True(open.enabled);
        Assert.Same(shade, open.sprite);
        Assert.Equal(new Vector3(2, 2, 1), target[1].transform.localScale);
        Assert.Equal(new Vector3(10, 20, 0), target[1].transform.localPosition);
        Assert.Same(Tottie_SveCharacter.eyeball, target[7].GetComponent<Image>()!.sprite);
        Assert.False(target[0].GetComponent<Image>()!.enabled); // lips take the sprite but keep their switch
        Assert.Same(Tottie_SveCharacter.lips, target[0].GetComponent<Image>()!.sprite);
    }

    [Fact]
    public void TheSeasonSceneShowsItsSeasonUnlocksFallOnceAndTheTabsMarkOneButton()
    {
        using var r = new TottieRun();
        var summer = new SceneObject("Summer");
        var fall = new SceneObject("Fall");
        var m = new SceneObject("Makeup").AddComponent<Tottie_Makeup>();
        m.summer = [summer];
        m.fall = [fall];
        // A non-zero start value makes the reset to 0 visible after the first frame.
        Tottie_Makeup.firstpanal = 1;
        r.Host.Step();
        // No season is stored in this run, so the summer objects are the ones expected to show.
        Assert.True(summer.activeSelf);
        Assert.False(fall.activeSelf);
        Assert.Equal(0, Tottie_Makeup.firstpanal);
        m.BackToSelection();
        Assert.Equal(1, Prefs.GetInt(Tottie_Makeup.FallUnlock));
        Assert.Equal(TottieKeys.Selection, Tottie_loadingScene.sceneToBeLoad);

        // Builds a tab button whose mark is its first child; without a child, the tab depends on
        // canChild being assigned before it is pressed.
        SceneObject Tab(string name, bool withChild)
        {
            var o = new SceneObject(name, ui: true);
            o.AddComponent<Image>();
            o.AddComponent<Button>();
            if (withChild) new SceneObject(name + "Mark", ui: true).transform.SetParent(o.transform, false);
            o.AddComponent<Tottie_ShowPanal>();
            return o;
        }
        var a = Tab("TabA", true);
        var b = Tab("TabB", true);
        var c = Tab("TabC", false);
        var extra = new SceneObject("Extra");
        extra.SetActive(false);
        c.GetComponent<Tottie_ShowPanal>()!.canChild = extra;
        a.GetComponent<Tottie_ShowPanal>()!.showChildIfActive();
        Assert.True(a.transform.GetChild(0).sceneObject.activeSelf);
        // Pressing B must also clear A's mark, which ties the separate tab components together:
        // only the latest one stays marked.
        b.GetComponent<Tottie_ShowPanal>()!.showChildIfActive();
        Assert.False(a.transform.GetChild(0).sceneObject.activeSelf);
        Assert.True(b.transform.GetChild(0).sceneObject.activeSelf);
        // This variant shows canChild instead of a child, but still clears the mark B set through
        // the other method. It also locks its own button and records it in the static pressbutton.
        c.GetComponent<Tottie_ShowPanal>()!.showChildIfActive2();
        Assert.True(extra.activeSelf);
        Assert.False(b.transform.GetChild(0).sceneObject.activeSelf);
        Assert.False(c.GetComponent<Button>()!.interactable);
        Assert.Same(c, Tottie_GameManager.pressbutton);
        // Undoes the three effects of the press: the extra object hides, the button can be pressed
        // again and pressbutton returns to null.
        c.GetComponent<Tottie_ShowPanal>()!.ChildDisable();
        Assert.False(extra.activeSelf);
        Assert.True(c.GetComponent<Button>()!.interactable);
        Assert.Null(Tottie_GameManager.pressbutton);
    }
}
