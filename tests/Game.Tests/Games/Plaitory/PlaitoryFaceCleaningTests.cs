/*
 * Plays the face-cleaning step in its plain and oil forms, partly as whole runs with the pointer
 * and partly by calling a contact trigger directly. Scene stores the saved flags, opens the step
 * and gives back a host that the test disposes, and Step reads the controller's static instance. A
 * whole run goes through ToTheTowel, which takes tube, soap and shower in their order, and then
 * Rub, which holds the towel on the face. Tests that need a later tool by itself switch its object
 * on and make it draggable by hand. The scene's name steers the reported events and what follows
 * the towel.
 */
using Glamourette.Engine;
using Glamourette.Game;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Plaitory;

/// <summary>The face-cleaning treatments: the step's shape, the contact rows, the drag tools and a whole play.</summary>
public sealed class PlaitoryFaceCleaningTests
{
    /// <summary>
    /// The default style 3 keeps the cap hair as authored, and the default flags show neither Next
    /// nor Back. The flags are stored before the scene opens, so the step finds them when it
    /// starts.
    /// </summary>
    private static SalonHost Scene(string scene = Plaitory_Scenes.FaceCleaning, int style = 3, int done = 0, int variantB = 0)
    {
        var s = new SalonHost();
        Prefs.SetInt(Plaitory_Keys.FirstTimePlaying, 1);
        Prefs.SetInt(Plaitory_Keys.BraidStyple, style);
        Prefs.SetInt(Plaitory_Keys.FaceClean, done);
        Prefs.SetInt(Plaitory_Keys.VarientB, variantB);
        s.Open(scene);
        s.Host.Step(2);
        return s;
    }

    private static Plaitory_CleanConteroller Step => Plaitory_CleanConteroller.Instance!;

    /// <summary>
    /// Returns pixels for the host's pointer calls; the conversion to a 2D vector drops the depth.
    /// It reads the main camera at each call, so a scene has to be open.
    /// </summary>
    private static Vector2 Screen(Vector3 world) => Camera.main!.WorldToScreenPoint(world);

    private static Vector2 Screen(Component c) => Screen(c.transform.position);

    /// <summary>Drags a tool from where it rests onto a world point and lets go.</summary>
    private static void DragTo(SalonHost s, Component tool, Vector3 to, double seconds = 0.4) => s.Host.DragPoints(Screen(tool), Screen(to), seconds);

    [Theory]
    // done flag, variant flag → Next shown, Back shown (3 s in)
    [InlineData(0, 0, false, false)]
    [InlineData(1, 0, true, true)]
    [InlineData(0, 1, false, true)]
    [InlineData(1, 1, true, true)]
    public void Next_and_back_come_3_s_in_by_the_done_flag_and_the_variant(int done, int variantB, bool next, bool back)
    {
        using var s = Scene(done: done, variantB: variantB);
        // 2.8 s lies just before the 3 s mark and the further 0.3 s just after it, so both a
        // button that comes early and one that comes late fail.
        s.Host.Advance(2.8);
        Assert.False(Step.NextBtn!.activeSelf || Step.BackBtn!.activeSelf);
        s.Host.Advance(0.3);
        Assert.Equal(next, Step.NextBtn!.activeSelf);
        Assert.Equal(back, Step.BackBtn!.activeSelf);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void The_multi_colour_cap_hair_comes_for_styles_1_and_2(int style, bool multi)
    {
        using var s = Scene(style: style);
        var hair = Step.Front_Cap_Hair_Original!;
        // Read before time advances, as the sprite to compare with later: style 3 must still show
        // this very object, not just something other than the multi-colour one.
        var authored = hair.sprite;
        s.Host.Advance(0.3);
        Assert.Equal(multi, ReferenceEquals(Step.Front_Cap_Hair_Multi, hair.sprite));
        if (!multi) Assert.Same(authored, hair.sprite);
    }

    [Fact]
    public void A_finished_step_skipped_with_next_leaves_once_with_its_events()
    {
        using var s = Scene(done: 1);
        s.Host.Advance(3.1);
        s.Tap("Next");        s.TapAgain("Next");
        Assert.Contains(s.Reports, r => r.EndsWith("/Plaitory_FaceCleaning/Complete", StringComparison.Ordinal));
        // Counts the log line written at the switch, so a second tap that started another switch
        // would fail even though the same scene is reached.
        Assert.Single(s.Host.Logs.Entries, e => e.Message == "Plaitory: switching to " + Plaitory_Scenes.PlaitoryScene);
        Assert.True(s.ReachScene(Plaitory_Scenes.PlaitoryScene));
    }

    [Fact]
    public void Contacts_that_match_no_row_change_nothing()
    {
        using var s = Scene();
        var spot = Step.FaceSpot_01!.GetComponent<Plaitory_ExtracSpotTrigger>()!;
        var stranger = new SceneObject("brush");
        // Enter and Stay are called directly, without physics, so the object's name is all that
        // could match a row.
        spot.Enter(stranger);
        spot.Stay(stranger);
        // the soap's row needs the soap's own name: a foam dot on the spot does nothing
        spot.Enter(new SceneObject("soap"));
        // Waits so that an effect with a delay would also be caught, not only an immediate one.
        s.Host.Advance(2);
        Assert.True(spot.Collider!.enabled);
        Assert.Equal(0, Step.SpotCount);
        Assert.Equal(0, Step.fillAmount!.fillAmount);
    }

    [Fact]
    public void The_towel_dries_the_face_on_its_50th_rub_step()
    {
        using var s = Scene();
        var wet = SceneObject.Find("towlapplied")!.GetComponent<Plaitory_ExtracSpotTrigger>()!;
        // Full alpha is needed for the count below: each rub step takes off 0.02, so 49 steps
        // leave 1 - 0.98 = 0.02.
        wet.Spotrenere2!.color = Color.white;
        var towel = Step.ToolDrag4!;
        towel.sceneObject.SetActive(true);
        // The rubbing object is a bare one with the towel's contact name; the real towel is only
        // switched on so that its way out can be watched.
        var rub = new SceneObject("towl");
        for (int i = 1; i <= 49; i++) wet.Stay(rub);
        // 49 steps of 0.0066 fill about 0.323 of the bar. The 50th does not add another 0.0066 but
        // sets the bar to 1, switches the collider off and stops the towel from being dragged.
        Assert.Equal(49 * 0.0066f, Step.fillAmount!.fillAmount, 3);
        Assert.Equal(0.02f, wet.Spotrenere2.color.a, 3);
        Assert.True(wet.Collider!.enabled);
        wet.Stay(rub);
        Assert.False(wet.Collider.enabled);
        Assert.Equal(1, Step.fillAmount.fillAmount);
        Assert.False(towel.CanDrag);
        // a second rub changes nothing, and the towel leaves on the usual choreography, then the step ends
        wet.Stay(rub);
        s.Host.Advance(0.5);
        Assert.False(Step.NextBtn!.activeSelf);
        s.Host.Advance(1.0);
        Assert.False(towel.sceneObject.activeSelf);
        // The done flag is stored by 1.5 s after the last rub, before the braiding scene is waited
        // for.
        Assert.Equal(1, Prefs.GetInt(Plaitory_Keys.FaceClean));
        Assert.True(s.ReachScene(Plaitory_Scenes.PlaitoryScene));
    }

    [Fact]
    public void Drag_tools_ignore_the_pointer_while_paused_or_off_and_slide_home_when_let_go()
    {
        using var s = Scene();
        s.Host.Advance(0.3);
        var tube = Step.ToolDrag!;
        var home = tube.transform.position;
        var away = home + new Vector3(1.5f, 1.5f, 0);
        // The time scale is global, so it is set back to 1 before the next case; otherwise the
        // tool would stay put for the wrong reason.
        Time.timeScale = 0;
        DragTo(s, tube, away);
        Assert.Equal(home, tube.transform.position);
        Time.timeScale = 1;
        tube.CanDrag = false;
        DragTo(s, tube, away);
        Assert.Equal(home, tube.transform.position);
        tube.CanDrag = true;
        s.Host.PressAt(Screen(tube));
        s.Host.MoveHeld(Screen(away), 0.3);
        // The way there is about 2.12 units long (1.5 in both directions), so more than 1.5 shows
        // that the tool really followed the finger.
        Assert.True((tube.transform.position - home).magnitude > 1.5f);
        s.Host.Release();
        s.Host.Advance(0.2);
        // Still on its way at 0.2 s and exactly home at 0.3 s: the return is a slide, not a jump.
        Assert.NotEqual(home, tube.transform.position);
        s.Host.Advance(0.1);
        Assert.Equal(home, tube.transform.position);
        Assert.True(Step.ToolIndi[0]!.activeSelf, "the armed spot's hint is back");
    }

    [Fact]
    public void A_whole_face_cleaning_from_the_tube_to_the_braiding_scene()
    {
        using var s = Scene();
        ToTheTowel(s, Plaitory_Scenes.FaceCleaning);
        Rub(s, Step.ToolDrag4!);
        var wetLayer = SceneObject.Find("towlapplied")!.GetComponent<SpriteRenderer>()!;
        // One rub step is worth 0.02 alpha, so a limit of 0.03 accepts at most one step's
        // remainder.
        Assert.True(wetLayer.color.a <= 0.03f, $"dried: alpha {wetLayer.color.a}, bar {Step.fillAmount!.fillAmount}");
        // Right after the rub the flag is still 0, as it is stored later, on the way to the
        // braiding scene.
        Assert.Equal(0, Prefs.GetInt(Plaitory_Keys.FaceClean));
        Assert.True(s.ReachScene(Plaitory_Scenes.PlaitoryScene, 4));
        Assert.Equal(1, Prefs.GetInt(Plaitory_Keys.FaceClean));
        Assert.Contains(s.Reports, r => r.EndsWith("/Plaitory_FaceCleaning/Complete", StringComparison.Ordinal));
    }

    [Fact]
    public void The_oil_cleaning_adds_the_face_cream_after_the_towel()
    {
        using var s = Scene(Plaitory_Scenes.FaceOilCleaning);
        ToTheTowel(s, Plaitory_Scenes.FaceOilCleaning);
        Rub(s, Step.ToolDrag4!);
        s.Host.Advance(1.3);
        // In the plain form the towel ends the step. Here the same scene must still be open, with
        // the cream out and its hint due only about a second later.
        Assert.Equal(Plaitory_Scenes.FaceOilCleaning, SceneLoader.ActiveSceneName);
        var cream = Step.FaceCream!;
        Assert.True(cream.sceneObject.activeSelf);
        Assert.False(Step.FaceCream_Indi4!.activeSelf);
        s.Host.Advance(1.1);
        Assert.True(Step.FaceCream_Indi4.activeSelf);
        var oil = SceneObject.Find("Oil Face Skin Sprite")!.GetComponent<SpriteRenderer>()!;
        Rub(s, cream);
        // The cream works as a second rub tool: rubbing wears down the oil layer, its own object
        // is gone by the end of the rub, and the layer it leaves on the face fades afterwards.
        Assert.True(oil.color.a <= 0.03f, $"oil left: {oil.color.a}");
        Assert.False(cream.sceneObject.activeSelf);
        Assert.True(Step.FaceCream_toFade!.color.a > 0.9f, "the cream shows until it soaks in");
        s.Host.Advance(2.6);
        Assert.True(Step.FaceCream_toFade.color.a < 0.05f);
        Assert.True(s.ReachScene(Plaitory_Scenes.PlaitoryScene, 2));
        Assert.Equal(1, Prefs.GetInt(Plaitory_Keys.FaceClean));
    }

    [Fact]
    public void From_the_spa_entry_to_braiding_and_on_a_second_visit_next_comes_3_s_in()
    {
        using var s = new SalonHost();
        Prefs.SetInt(Plaitory_Keys.FirstTimePlaying, 1);
        Prefs.SetInt(Plaitory_Keys.BraidStyple, 1);
        Prefs.SetInt(Plaitory_Keys.VarientB, 0);
        // Set on the static field before the spa scene opens, so that the entry tapped below can
        // be used.
        Plaitory_GameManager.UnLockItems = 1;
        s.Open(Plaitory_Scenes.SpaScene);
        s.Tap("FaceCleaning");
        Assert.True(s.ReachScene(Plaitory_Scenes.FaceCleaning, 2));
        s.Host.Step(2);
        ToTheTowel(s, Plaitory_Scenes.FaceCleaning);
        Rub(s, Step.ToolDrag4!);
        Assert.True(s.ReachScene(Plaitory_Scenes.PlaitoryScene, 4));
        Assert.Equal(1, Prefs.GetInt(Plaitory_Keys.FaceClean));

        // the step re-entered with its flag stored: Next shows at 3 s, not before, and leaves once
        s.Open(Plaitory_Scenes.SpaScene);
        s.Tap("FaceCleaning");
        Assert.True(s.ReachScene(Plaitory_Scenes.FaceCleaning, 2));
        s.Host.Advance(2.8);
        Assert.False(Step.NextBtn!.activeSelf);
        s.Host.Advance(0.3);
        Assert.True(Step.NextBtn.activeSelf);
        // The first play has already added a switch to braiding, so the count is taken here and
        // compared with one more, not with 1.
        int before = s.Switches.Count(x => x == Plaitory_Scenes.PlaitoryScene);
        s.Tap("Next");        s.TapAgain("Next");
        Assert.True(s.ReachScene(Plaitory_Scenes.PlaitoryScene, 2));
        Assert.Equal(before + 1, s.Switches.Count(x => x == Plaitory_Scenes.PlaitoryScene));
    }

    [Fact]
    public void A_copy_of_the_scene_under_another_name_stops_after_the_towel()
    {
        const string copy = "Plaitory_FaceCleaningCopy";
        // Built with the oil parts, so the cream object exists. That it stays hidden is therefore
        // down to the scene's name and not to a missing object.
        using var s = new SalonHost(rt => rt.Scenes.Register(copy, () => PlaitoryFaceCleaningScene.Build(oil: true)));
        Prefs.SetInt(Plaitory_Keys.FirstTimePlaying, 1);
        Prefs.SetInt(Plaitory_Keys.BraidStyple, 3);
        s.Open(copy);
        s.Host.Step(2);
        ToTheTowel(s, copy);
        Rub(s, Step.ToolDrag4!);
        // Longer than the cream needs to appear and the plain step needs to leave in the other
        // tests, so either one would have shown by now.
        s.Host.Advance(4);
        // neither the finish nor the cream stage: the step just stops
        Assert.Equal(copy, SceneLoader.ActiveSceneName);
        Assert.False(Step.FaceCream!.sceneObject.activeSelf);
        Assert.Equal(0, Prefs.GetInt(Plaitory_Keys.FaceClean));
        Assert.Empty(s.Switches);
    }

    [Fact]
    public void Two_tools_under_one_press_move_one_and_count_one_spot()
    {
        using var s = Scene();
        s.Host.Advance(0.3);
        var tube = Step.ToolDrag!;
        var soap = Step.ToolDrag2!;
        // the soap brought out early, lying on the tube, both draggable
        soap.sceneObject.SetActive(true);
        soap.transform.position = tube.transform.position;
        // The start position moves along with the tool. A released tool slides back to it, so with
        // the old value the soap would leave the tube's place.
        soap.startposition = soap.transform.localPosition;
        soap.CanDrag = true;
        var soapHome = soap.transform.position;
        var tubeHome = tube.transform.position;
        DragTo(s, tube, Step.FaceSpot_01!.transform.position);
        s.Host.Advance(0.1);
        // Read 0.1 s after the release, while a slide home is still under way, so a tool that was
        // moved is not yet back. The exclusive or then fails both when two tools moved and when
        // none did.
        bool tubeMoved = tube.transform.position != tubeHome, soapMoved = soap.transform.position != soapHome;
        Assert.True(tubeMoved ^ soapMoved, $"one tool moves: tube {tubeMoved}, soap {soapMoved}");
        s.Host.Advance(2);
        // An upper limit and not an exact count, because the test leaves open which of the two
        // tools takes the press.
        Assert.True(Step.SpotCount <= 1);
        Assert.Empty(s.Switches);
    }

    /// <summary>Holds a rub tool on the face for well over 50 physics steps.</summary>
    private static void Rub(SalonHost s, Component tool)
    {
        // The press starts on the tool itself, so it must be showing and draggable already. The
        // second, short move takes 1.5 s to keep the tool in contact, since rubbing counts steps
        // of contact and not distance.
        s.Host.PressAt(Screen(tool));
        s.Host.MoveHeld(Screen(PlaitoryFaceCleaningScene.ModelAt), 0.3);
        s.Host.MoveHeld(Screen(PlaitoryFaceCleaningScene.ModelAt + new Vector3(0.1f, 0, 0)), 1.5);
        s.Host.Release();
    }

    /// <summary>Tube on the three spots, soap and shower over every dot (in different orders), up to the towel.</summary>
    private static void ToTheTowel(SalonHost s, string scene)
    {
        s.Host.Advance(0.3);
        // The event's name starts with the scene's name, so the caller has to pass the name it
        // opened. Exactly one start event is expected.
        Assert.Equal(1, s.GameAnalytics(scene + "_cleanTube_Start"));
        var spots = new[] { Step.FaceSpot_01!, Step.FaceSpot_02!, Step.FaceSpot_03! };
        Assert.False(spots[1].activeSelf || spots[2].activeSelf);
        for (int i = 0; i < 3; i++)
        {
            Assert.True(spots[i].activeSelf, $"spot {i + 1} shows");
            DragTo(s, Step.ToolDrag!, spots[i].transform.position);
            // The next spot shows only some time after the previous one is treated; the wait has
            // to outlast that, or the check at the top of the loop fails.
            s.Host.Advance(1.8);
            // The count is checked after the first two spots only. The third ends the tube's turn,
            // which is checked below through the change of tools.
            if (i < 2) Assert.Equal(i + 1, Step.SpotCount);
        }
        s.Host.Advance(1.6);
        Assert.False(Step.ToolDrag!.sceneObject.activeSelf);
        var soap = Step.ToolDrag2!;
        Assert.True(soap.sceneObject.activeSelf);
        var dots = Step.DotScrabFace;
        // the soap in any order: from the last dot back to the first
        foreach (var d in dots.Reverse())
        {
            DragTo(s, soap, d!.transform.position, 0.2);
            s.Host.Advance(0.1);
        }
        // The first child of each dot is its foam: it grows to nearly full size under the soap and
        // shrinks to almost nothing under the shower.
        Assert.True(dots.All(d => d!.transform.GetChild(0).localScale.x > 0.9f), "every dot foamed");
        Assert.False(soap.sceneObject.activeSelf);
        Assert.Equal(1, s.GameAnalytics(scene + "_soapDot_Complete"));
        s.Host.Advance(1.1);
        var shower = Step.ToolDrag3!;
        Assert.True(shower.sceneObject.activeSelf);
        // The dots are rinsed from first to last, the reverse of the soap's order, so neither tool
        // may depend on a fixed sequence.
        foreach (var d in dots)
        {
            DragTo(s, shower, d!.transform.position, 0.2);
            s.Host.Advance(0.1);
        }
        s.Host.Advance(0.5);
        Assert.True(dots.All(d => d!.transform.GetChild(0).localScale.x < 0.1f), "every dot rinsed");
        var towel = Step.ToolDrag4!;
        Assert.True(towel.sceneObject.activeSelf);
        // The wet layer must be fully opaque at this point, because the towel's 50 steps of 0.02
        // start from alpha 1.
        Assert.Equal(1, SceneObject.Find("towlapplied")!.GetComponent<SpriteRenderer>()!.color.a, 2);
        // the shower's closing fill does not carry over: the towel starts on an empty bar
        Assert.Equal(0, Step.fillAmount!.fillAmount);
    }


    [Fact]
    public void The_soap_jumps_to_a_press_anywhere_after_its_first_release_and_fades_when_let_go()
    {
        using var s = Scene();
        var soap = Step.ToolDrag2!;
        // the soap's turn: the tube has gone
        Step.ToolDrag!.sceneObject.SetActive(false);
        soap.sceneObject.SetActive(true);
        // Makes the soap draggable by hand, as its turn has not come through the normal run.
        soap.boxOn();
        var render = soap.MyRender!;
        var far = PlaitoryFaceCleaningScene.ModelAt + new Vector3(1, 1, 0);
        // authored to wait for its first release: a press elsewhere leaves it
        s.Host.PressAt(Screen(far));
        s.Host.Release();
        s.Host.Advance(0.2);
        Assert.Equal(PlaitoryFaceCleaningScene.TrayAt, soap.transform.position);
        DragTo(s, soap, soap.transform.position + new Vector3(0.5f, 0.5f, 0), 0.2);
        s.Host.Advance(0.5);
        // This flag is what holds the soap in its tray. The first release clears it, and from then
        // on a press elsewhere brings the soap there.
        Assert.False(soap.CanSpotPos);
        Assert.True(render.color.a < 0.05f, "let go, the soap fades out");
        s.Host.PressAt(Screen(far));
        s.Host.Advance(0.15);
        s.Host.Release();
        // Compared to one decimal, since the soap only has to arrive about where the press was.
        Assert.Equal(far.x, soap.transform.position.x, 1);
        Assert.Equal(far.y, soap.transform.position.y, 1);
        Assert.True(render.color.a > 0.9f, "the press brings it back in its end tint");
    }

    [Fact]
    public void The_towel_shows_its_pressed_look_while_held_and_the_tube_drops_its_cap()
    {
        using var s = Scene();
        var towel = Step.ToolDrag4!;
        Step.ToolDrag!.sceneObject.SetActive(false);
        towel.sceneObject.SetActive(true);
        towel.boxOn();
        s.Host.PressAt(Screen(towel.transform.position));
        // The sprite changes at the press itself, before any move, and changes back at the
        // release.
        Assert.Same(towel.DownSp, towel.MySp!.sprite);
        s.Host.MoveHeld(Screen(towel.transform.position + new Vector3(0.5f, 0.3f, 0)), 0.2);
        s.Host.Release();
        Assert.Same(towel.UpSp, towel.MySp.sprite);
        // one "_Complete" per disabling of the tool's object
        towel.sceneObject.SetActive(false);
        towel.sceneObject.SetActive(true);
        towel.sceneObject.SetActive(false);
        // Two disablings give two events: the report is tied to the object being switched off and
        // not to the towel's work being finished.
        Assert.Equal(2, s.GameAnalytics("Plaitory_FaceCleaning_towl_Complete"));
        var tube = Step.ToolDrag!;
        tube.sceneObject.SetActive(true);
        var cap = new SceneObject("Cap").AddComponent<SpriteRenderer>();
        // The tube is given a cap made here, assigned before the press because pressing is what
        // hides it. The towel is already off by then and can't take the press.
        tube.BottomCap = cap;
        s.Host.Advance(0.3);
        s.Host.PressAt(Screen(tube.transform.position));
        Assert.False(cap.sceneObject.activeSelf);
        s.Host.Release();
        Assert.True(cap.sceneObject.activeSelf);
    }
}
