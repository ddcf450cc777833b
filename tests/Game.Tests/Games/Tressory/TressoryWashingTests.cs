/*
 * Plays the hair level on the test host with presses, drags and taps, then checks what they leave
 * in the strands, bubbles, shave line, prefs and dialogues. A test usually builds a
 * TressoryHairLevel, passing a callback when the level needs prefs to start from, and disposes it
 * at the end. Press has to select a tool before a pointer stroke can use it, and PointerAt, Step
 * and Advance move the game on, so assertions depend on how many frames have run. Levels are
 * reached through static instances and Prefs is static too, which is why values are reset before a
 * check that relies on them.
 */
using System.Collections;
using Glamourette.Engine;
using Glamourette.Platform;
using C = Glamourette.Game.Tressory_HairControllManager.Controller;
using M = Glamourette.Game.Tressory_HairControllManager;

namespace Glamourette.Game.Tests.Games.Tressory;

/// <summary>The washing half of the hair level: shower, lather, the shave line, pupils, the entrance, colours and level buttons.</summary>
public sealed class TressoryWashingTests
{
    private static Tressory_showertrigger Head(TressoryHairLevel h) => h.M.Shower!.GetComponent<Tressory_showertrigger>()!;

    /// <summary>
    /// The strand's enter flag is what limits wetting to once per selection: it stays set while the
    /// shower remains the chosen tool and is cleared when the tool is picked again. The red channel
    /// of the strand's colour, 0.6 when wet, shows whether a wetting took place.
    /// </summary>
    [Fact]
    public void TheShowerHeadWetsEachStrandOncePerSelectionAndReturnsHome()
    {
        using var h = new TressoryHairLevel();
        var m = h.M;
        h.Press(m.Shower_btn);
        var head = Head(h);
        var box = head.GetComponent<BoxCollider2D>()!;
        var strand = h.Strand("LeftHair6");
        // A distinctive length, so the vertical scale of 0.8 checked after the shower can be
        // traced to this field.
        strand.Hairlengthdefault = 0.8f;

        // a press over the tool bar does nothing
        h.PointerAt(h.Host.ScreenPointOf("ToolBar") + new Vector2(0, 128), true);
        // The handler is called directly, so the refusal has to come from its own check of where
        // the pointer is.
        head.OnPointerPressed();
        Assert.False(head.shower);
        h.PointerAt(h.Host.ScreenPointOf("ToolBar") + new Vector2(0, 128), false);

        // The aim is half a unit below the strand's own position, and the head is dragged to 0.6
        // above that. While held, the head's box is 1 high and centred 0.5 below it, so it reaches
        // down over the aimed point.
        var over = strand.transform.position + new Vector3(0, -0.5f, 0);
        h.PointerAt(h.ScreenOf(head.transform.position), true);
        Assert.True(head.shower);
        Assert.Equal(C.shower, m.selectedcontroller);
        Assert.True(head.ShowerParticals!.activeSelf);
        // The drag takes twenty small moves, ending exactly on the target at k = 20, and the
        // frames after it give the trigger time to meet the strand.
        for (int k = 1; k <= 20; k++) h.PointerAt(Vector2.Lerp(h.ScreenOf(head.startposition), h.ScreenOf(over + new Vector3(0, 0.6f, 0)), k / 20f), true);
        h.Host.Step(20);
        Assert.Equal(new Vector2(0, -0.5f), box.offset);
        Assert.Equal(1f, box.size.y, 4);
        Assert.True(box.isTrigger);
        Assert.True(strand.enter);
        Assert.Equal(0.6f, strand.HairSpriteRenderer!.color.r, 4);
        Assert.Equal(0.8f, strand.transform.localScale.y, 3);

        // dried a little, the same selection does not wet it again
        strand.HairSpriteRenderer.color = new Color(0.8f, 0.8f, 0.8f, 1);
        // Only the shower flag is cleared and enter stays set, so enter alone has to stop a second
        // wetting. The colour must then stay at 0.8 and not fall back to 0.6.
        strand.shower = false;
        h.Host.Step(5);
        Assert.Equal(0.8f, strand.HairSpriteRenderer.color.r, 4);

        h.PointerAt(h.ScreenOf(over), false);
        // Letting go restores the box, its trigger setting and the particles at once, but the
        // position only over time, hence the wait before the head's place is checked.
        Assert.False(head.shower);
        Assert.Equal(Tressory_showertrigger.RestHeight, box.size.y, 4);
        Assert.Equal(Tressory_showertrigger.RestOffset, box.offset.y, 4);
        Assert.False(box.isTrigger);
        Assert.False(head.ShowerParticals.activeSelf);
        h.Host.Advance(0.6);
        Assert.True((head.transform.position - head.startposition).magnitude < 0.01f, "the head glides back to its rest place");

        // another tool, then the shower again: the strand is wetted once more
        h.Press(m.HairBrushController_Btn);
        // Choosing the shower again is what clears enter. Without the change of tool the drag
        // below would leave the strand at 0.8.
        h.Press(m.Shower_btn);
        Assert.False(strand.enter);
        strand.shower = false;
        h.PointerAt(h.ScreenOf(head.transform.position), true);
        for (int k = 1; k <= 20; k++) h.PointerAt(Vector2.Lerp(h.ScreenOf(head.startposition), h.ScreenOf(over + new Vector3(0, 0.6f, 0)), k / 20f), true);
        h.Host.Step(20);
        h.PointerAt(h.ScreenOf(over), false);
        Assert.Equal(0.6f, strand.HairSpriteRenderer.color.r, 4);
    }

    [Fact]
    public void LatherStaysAtMostAHundredAndOneAndStrokesShrinkItOnce()
    {
        using var h = new TressoryHairLevel();
        var m = h.M;
        h.Press(m.Shampoo_btn);
        var on = h.Strand("BackHair20").transform.position + new Vector3(0, -0.4f, 0);
        h.PointerAt(h.ScreenOf(on), true);
        int most = 0;
        var counts = new List<int>();
        // Long enough to reach the limit and then stay there: the first 110 counts cover the
        // filling, and the last 20 show the steady state, swinging between 100 and 101.
        for (int i = 0; i < 130; i++)
        {
            h.Host.Step();
            counts.Add(m.shampoo_bubblesList.Count);
            most = Math.Max(most, m.shampoo_bubblesList.Count);
        }
        h.PointerAt(h.ScreenOf(on), false);
        Assert.Equal(101, most);
        Assert.Contains(100, counts.Skip(110)); // full, it alternates between taking one away and adding one
        // Either steady count passes here, since 100 gives 1 and 101 gives 1.01 before any
        // clamping.
        Assert.True(m.fill_bar!.fillAmount >= 1f, "the fill reads the count over a hundred");
        Assert.Equal(1, Prefs.GetInt("Shampootut"));
        Assert.All(m.shampoo_bubblesList, b => Assert.Contains(b.transform.parent!.sceneObject.tag, new[] { "hairs", "shave" }));

        // a stroke tool's press shrinks every bubble once: big ones over half a second, small ones at once
        var small = m.shampoo_bubblesList[0];
        // The two scales fall on either side of the limit between shrinking at once and shrinking
        // over time: 0.4 must be gone within two frames, while 1 must still be alive then.
        small.transform.localScale = new Vector3(0.4f, 0.4f, 1);
        var big = m.shampoo_bubblesList[1];
        big.transform.localScale = Vector3.one;
        h.Press(m.HairBrushController_Btn);
        // The press lands on empty ground, so the shrink must come from the press itself and not
        // from touching a bubble.
        h.PointerAt(TressoryHairLevel.Empty, true);
        h.Host.Step(2);
        Assert.False(EngineObject.Alive(small));
        Assert.True(EngineObject.Alive(big));
        h.PointerAt(TressoryHairLevel.Empty, false);
        h.PointerAt(TressoryHairLevel.Empty, true); // a second press starts no second shrink
        h.PointerAt(TressoryHairLevel.Empty, false);
        h.Host.Advance(0.6);
        Assert.Empty(m.shampoo_bubblesList);
        Assert.DoesNotContain(h.Host.Logs.Entries, e => e.Message == "error");
    }

    [Fact]
    public void TheShaveLineCountsEachPixelOnceAndRegistersTheRazorWithEveryStrand()
    {
        using var h = new TressoryHairLevel();
        var m = h.M;
        var line = m.HairBlackLine!;
        var source = TressoryHairArt.ShaveLine();
        int opaque = source.GetPixels().Count(c => c.a > 0);
        // The line counts as finished with 1000 opaque pixels still left, so tiny leftovers do not
        // block it. A picture with 5000 opaque pixels would need 4000 erased.
        Assert.Equal(opaque - 1000, line.totalPixel);
        Assert.Equal(0, line.pixelCount);

        h.Press(m.shaving_btn);
        var centre = line.transform.position;
        h.PointerAt(h.ScreenOf(centre), true);
        h.Host.Step();
        int first = line.pixelCount;
        // One pass can erase at most a disc of radius erSize, with 2 * erSize added for pixels on
        // the rim. A radius of 10 would allow 314 + 20 = 334.
        Assert.InRange(first, 1, (int)(MathF.PI * line.erSize * line.erSize) + 2 * line.erSize);
        // the first pass painted at its own point, not at pixel (0, 0)
        Assert.True(line.m_Colors[0].a > 0 || source.GetPixel(0, 0).a == 0);
        h.Host.Step(3);
        // each pixel counts once: the count is exactly the pixels gone from the picture
        Assert.Equal(opaque - line.m_Colors.Count(c => c.a > 0), line.pixelCount);
        h.PointerAt(h.ScreenOf(centre), false);

        // the whole line worked but strands still on the head: no register
        h.PointerAt(h.ScreenOf(centre), true);
        // The count is set by hand to meet the line's own condition, which leaves the unshaven
        // strands as the reason for not registering.
        line.pixelCount = line.totalPixel;
        h.Host.Step();
        Assert.False(line.registered);
        h.PointerAt(h.ScreenOf(centre), false);

        // every strand shaved and registered: the line registers once the last pixels go
        Assert.Equal(C.Razer, m.selectedcontroller);
        // Cleared first, so the 1 read at the end must have been written by this registration.
        Prefs.SetInt("RazerRegister", 0);
        // One pixel short of the total, so the next stroke that erases anything crosses the
        // threshold.
        line.pixelCount = line.totalPixel - 1;
        // A strand with its renderer off counts as shaved. The frame that follows lets the strands
        // register before the line is worked again.
        foreach (var s in h.Strands) s.HairSpriteRenderer!.enabled = false;
        h.Host.Step();
        // Moved half a unit aside because the pixels at the old centre are already gone and would
        // add nothing to the count.
        centre += new Vector3(0.5f, 0, 0);
        h.PointerAt(h.ScreenOf(centre), true);
        h.Host.Step(3);
        Assert.Equal(140, m.HairsRegister);
        Assert.True(line.registered);
        Assert.Equal(1, Prefs.GetInt("RazerRegister"));
        h.PointerAt(h.ScreenOf(centre), false);

        // the grow spray puts the line back (a fresh set-up)
        h.Press(m.GrowingController_Btn);
        h.Stroke(h.Strand("BackHair20").transform.position + new Vector3(-0.1f, -0.05f, 0), h.Strand("BackHair21").transform.position + new Vector3(0.1f, -0.05f, 0));
        Assert.Equal(0, line.pixelCount);
        Assert.Equal(opaque - 1000, line.totalPixel);
        Assert.True(m.hairline);
    }

    /// <summary>
    /// Clamping comes before the sideways halving: an offset of 1 becomes 0.1 and then 0.05,
    /// whereas halving first would give 0.5, clamped to 0.1. The vertical part is not halved, so -2
    /// ends at -0.1. The zero row guards against dividing by a zero length, as NaN would fail the
    /// comparison.
    /// </summary>
    [Theory]
    // target offset | radius | pupil offset
    [InlineData(0.02f, 0.01f, 0.1f, 0.01f, 0.01f)] // inside the radius: not clamped, half sideways
    [InlineData(1f, 0f, 0.1f, 0.05f, 0f)] // clamped to the radius, then halved
    [InlineData(0f, -2f, 0.1f, 0f, -0.1f)]
    [InlineData(0f, 0f, 0.1f, 0f, 0f)]
    public void PupilsLookTowardTheTargetHalfAsFarSideways(float tx, float ty, float radius, float px, float py)
    {
        var p = Tressory_FollowTouch.Offset(new Vector3(tx, ty, 0), Vector3.zero, radius);
        Assert.Equal(px, p.x, 4);
        Assert.Equal(py, p.y, 4);
    }

    [Fact]
    public void PupilsRestUnlessAStrokeIsHeldAndNotDuringAPhoto()
    {
        using var h = new TressoryHairLevel();
        var m = h.M;
        var pupil = SceneObject.Find("LeftPupil")!.GetComponent<Tressory_FollowTouch>()!;
        var rest = pupil.eyeballPos!.position;
        h.Press(m.HairBrushController_Btn);
        var below = rest + new Vector3(-1, -3, 0);
        h.PointerAt(h.ScreenOf(below), true);
        h.Host.Step(2);
        Assert.True(pupil.transform.position.y < pupil.eyeballPos.position.y - 0.03f);
        // The pointer is still held here, so the photo flag alone must send the pupil back to
        // rest.
        m.Photoshot = true;
        h.Host.Step();
        Assert.True((pupil.eyeballPos.position - pupil.transform.position).magnitude < 1e-4f);
        // With the photo flag off again, the rest position checked next has to come from letting
        // go.
        m.Photoshot = false;
        h.PointerAt(h.ScreenOf(below), false);
        h.Host.Step();
        Assert.True((pupil.eyeballPos.position - pupil.transform.position).magnitude < 1e-4f);
    }

    [Fact]
    public void TheDryerTiltsWithThePointerAndItsAirFacesTheHead()
    {
        using var h = new TressoryHairLevel();
        var m = h.M;
        h.Press(m.dryerController_Btn);
        var prop = m.GetComponent<Tressory_ToolPropSwitch>()!.props.Single(p => p.Flag == "Dryer").Prop;
        h.PointerAt(h.ScreenOf(new Vector3(1.5f, 1.5f, 0)), true);
        h.Host.Step(3);
        var holder = prop.transform.parent!;
        // Both angles pass through Angle360, so a tilt of -15 and a reading of 345 compare as
        // equal. Zero decimals means agreement to the rounded degree.
        Assert.Equal(Tressory_HairPropertyScript.Angle360(-15f), Tressory_HairPropertyScript.Angle360(holder.eulerAngles.z), 0);
        var air = prop.transform.Find("HairDryerAir")!;
        var toHead = SceneObject.Find("Head")!.transform.position - air.position;
        var up = air.rotation * new Vector3(0, 1, 0);
        // The air's own up axis is its direction of flow, and a dot product above 0.99 allows
        // about 8 degrees of error.
        Assert.True(Vector3.Dot(up.normalized, toHead.normalized) > 0.99f);
        h.PointerAt(h.ScreenOf(new Vector3(1.5f, 1.5f, 0)), false);
        Assert.Equal(0, Tressory_HairPropertyScript.Angle360(holder.eulerAngles.z), 3);
    }

    [Theory]
    // photos | notice text (empty: none) | pager screen
    [InlineData(1, "Razor is Unlocked", 1)]
    [InlineData(2, "", 0)]
    [InlineData(3, "Curler is Unlocked", 2)]
    [InlineData(4, "Trimmer is Unlocked", 1)]
    [InlineData(5, "Hair Dryer is Unlocked", 0)]
    [InlineData(6, "", 0)]
    [InlineData(7, "Hair Straightener is Unlocked", 2)]
    public void TheClientSitsDownThenANewToolIsAnnouncedOnce(int photos, string text, int screen)
    {
        // The lock keys are all set to 1 beforehand, so the photo count decides which tool is
        // announced. The pager must open on the announced tool's screen, or stay on 0 when there
        // is no notice.
        using var h = new TressoryHairLevel(() =>
        {
            Prefs.SetInt("Tressory_FirstTime_Playing", 2);
            Prefs.SetInt("PhotoId", photos);
            foreach (var t in M.LockOrder) Prefs.SetInt(t.Key, 1);
        });
        var flow = Tressory_GameManager._instance!;
        Assert.Equal(text != "", flow.UnLocked_dialogue!.activeSelf);
        Assert.Equal(screen, h.M.pagemanager!.CurrentScreen);
        if (text != "")
        {
            Assert.Equal(text, flow.Unlocked_dialogue_texts!.text);
        }
        flow.Unlocked_dialogue_disable();
        // Asking again after the notice was closed must not reopen it, so the level has to
        // remember that it was shown.
        h.M.SetUnlockDialogue();
        Assert.False(flow.UnLocked_dialogue.activeSelf);
    }

    [Fact]
    public void TheEntranceShowsTheClientThenSettlesHer()
    {
        using var r = new TressoryRun();
        // The splash comes first because it makes the kept objects the level relies on.
        r.Open(TressoryScenes.Splash);
        r.Open(TressoryScenes.GirlHair);
        var m = Tressory_HairControllManager._instance!;
        Assert.True(m.Avatar!.activeSelf);
        Assert.True(m.CharacterAnimator!.GetBool("Gamestart"));
        // The checks at 0.9 and 1.1 seconds bracket the switch, so the entrance must last about
        // one second.
        r.Host.Advance(0.9);
        Assert.True(m.CharacterAnimator.GetBool("Gamestart"));
        r.Host.Advance(0.2);
        Assert.False(m.CharacterAnimator.GetBool("Gamestart"));
        Assert.True(m.CharacterAnimator.GetBool("movement1"));
    }

    [Fact]
    public void TheAlbumButtonWaitsForAPhotoAndTheOtherLevelButtons()
    {
        var shifts = new List<string>();
        using var h = new TressoryHairLevel();
        // The static scene switch is replaced, so a shift is recorded by name and no other scene
        // loads under the test.
        GameManager_Gen.BundleSceneSwitch = (_, _, scene) => Record(shifts, scene);
        var m = h.M;
        // Written after the level has loaded, so Album_Gallery has to read the photo count at the
        // moment of the press.
        Prefs.SetInt("PhotoId", 0);
        m.Album_Gallery();
        h.Host.Advance(4);
        Assert.Empty(shifts);
        Assert.Equal(1, h.Count("Vibrate 70 ms"));
        Assert.Equal(1, h.Count("Toast: " + M.AlbumEmpty));
        Assert.Equal(2, h.Count(M.AlbumEmpty)); // the toast and the log line

        var flow = Tressory_GameManager._instance!;
        var lather = new SceneObject("Lather");
        flow.bubble.Add(lather);
        Prefs.SetInt("PhotoId", 2);
        m.Album_Gallery();
        h.Host.Step();
        // The lather is gone a frame after the press, while the scene shift is given four more
        // seconds to arrive.
        Assert.False(EngineObject.Alive(lather));
        h.Host.Advance(4);
        Assert.Equal([TressoryScenes.Album], shifts);

        // An iterator's body runs only when it is enumerated, so a name is recorded only if the
        // caller really runs the returned routine.
        static IEnumerator Record(List<string> into, string scene)
        {
            into.Add(scene);
            yield break;
        }
    }

    [Fact]
    public void FrameBackAndUnlockAll()
    {
        using var h = new TressoryHairLevel(() =>
        {
            Prefs.SetInt("Tressory_FirstTime_Playing", 2);
            Prefs.SetString("HairColor_Name", "HairColor6");
        });
        var m = h.M;
        var flow = Tressory_GameManager._instance!;
        m.cuttingexpressions();
        flow.bubble.Add(new SceneObject("Lather"));
        m.frameBack();
        Assert.True(m.SimpleFace!.activeSelf);
        Assert.Empty(flow.bubble);

        m.Unlock_All();
        foreach (var t in M.LockOrder)
        {
            Assert.Equal(1, Prefs.GetInt(t.Key));
            Assert.Equal(1, Prefs.GetInt(t.ShownKey));
        }
        // Buttons are indexed from 0 and the prefs named from 1, so index 12 goes with
        // HairColor13.
        for (int i = 0; i < 13; i++)
        {
            Assert.Equal(1, Prefs.GetInt("HairColor" + (i + 1)));
            Assert.True(m.HairColourBtns[i]!.interactable);
            Assert.False(m.HairColourBtns_Rewarded[i]!.activeSelf);
        }
        Assert.Equal(M.selectedcolour.Skyblue, m.UserSelectedColour); // the stored name's bottle is picked
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APaidBottlesBadgeAsksForAVideoAndTheRewardPicksTheColour(bool offline)
    {
        using var h = new TressoryHairLevel(() =>
        {
            Prefs.SetInt("Tressory_FirstTime_Playing", 2);
            Prefs.SetInt("Tressory_VarientB", 0);
        });
        var m = h.M;
        var flow = Tressory_GameManager._instance!;
        Assert.True(m.HairColourBtns_Rewarded[4]!.activeSelf);
        PlatformServices.Current.Settings.Offline = offline;
        h.Host.Advance(1);
        // The button named with 4 belongs to HairColor5. The tap stores that name at once, before
        // any reward, and the reward later uses it to know which colour to open.
        h.Host.TapAt(h.Host.ScreenPointOf("Canvas/ColourBottles/HairColourBtn4/Rewarded"));
        Assert.Equal("HairColor5", Prefs.GetString("HairColor_Name"));
        h.Host.Advance(7);
        // The remaining checks mirror each other: offline brings up the dialogue and leaves the
        // bottle locked with its badge showing, while online opens it and removes the badge.
        Assert.Equal(offline, flow.No_internet_dialogue!.activeSelf);
        Assert.Equal(!offline, Prefs.GetInt("HairColor5") == 1);
        Assert.Equal(!offline, m.HairColourBtns[4]!.interactable);
        Assert.Equal(offline, m.HairColourBtns_Rewarded[4]!.activeSelf);
        if (!offline)
        {
            Assert.Equal(M.selectedcolour.Yellow, m.UserSelectedColour);
            Assert.Equal(C.HairColours, m.selectedcontroller);
        }
    }

    [Fact]
    public void TheNextVideoWithoutANameOpensTheLastNamedColourAndACorruptNameIsLogged()
    {
        using var h = new TressoryHairLevel(() => Prefs.SetInt("Tressory_FirstTime_Playing", 2));
        var m = h.M;
        // No badge is tapped here, so the stored name is the only thing that tells the reward
        // which colour to open.
        Prefs.SetString("HairColor_Name", "HairColor13");
        m.Show_Rewarded_Video();
        h.Host.Advance(7);
        Assert.Equal(1, Prefs.GetInt("HairColor13"));
        Assert.Equal(M.selectedcolour.yelloworange, m.UserSelectedColour);

        // This starts like a real name, but its number is past 13 and it has a tail, so matching
        // the prefix is not enough. It must be reported once, below error level, without stopping
        // the game.
        Prefs.SetString("HairColor_Name", "HairColor99; drop");
        m.Show_Rewarded_Video();
        h.Host.Advance(7);
        Assert.Equal(1, h.Count("is not a hair colour"));
        Assert.DoesNotContain(h.Host.Logs.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void TheShampooHintShowsOnTheFirstStartOnly()
    {
        // The block disposes the first level before the second is built, since both are reached
        // through the same static instance. The second sets the pref itself and so does not depend
        // on what the first left behind.
        using (var first = new TressoryHairLevel(() => Prefs.SetInt("Shampoo_Use_tut", 0)))
        {
            Assert.True(first.M.ShampooBtnHand_tut!.activeSelf);
            Assert.Equal(1, Prefs.GetInt("Shampoo_Use_tut"));
        }
        using var again = new TressoryHairLevel(() => Prefs.SetInt("Shampoo_Use_tut", 1));
        Assert.False(again.M.ShampooBtnHand_tut!.activeSelf);
    }

    [Fact]
    public void BadInputTheShowerDraggedOffScreenAndABadgeTappedDuringItsAd()
    {
        using var h = new TressoryHairLevel(() =>
        {
            Prefs.SetInt("Tressory_FirstTime_Playing", 2);
            Prefs.SetInt("Tressory_VarientB", 0);
        });
        var m = h.M;
        h.Press(m.Shower_btn);
        var head = Head(h);
        h.PointerAt(h.ScreenOf(head.transform.position), true);
        // The drag ends at negative screen coordinates and the release happens there too, so the
        // head must let go and glide home even with the pointer outside the screen.
        for (int k = 1; k <= 10; k++) h.PointerAt(Vector2.Lerp(h.ScreenOf(head.startposition), new Vector2(-600, -900), k / 10f), true);
        h.PointerAt(new Vector2(-600, -900), false);
        h.Host.Advance(0.7);
        Assert.False(head.shower);
        Assert.True((head.transform.position - head.startposition).magnitude < 0.01f);

        var badge = h.Host.ScreenPointOf("Canvas/ColourBottles/HairColourBtn5/Rewarded");
        h.Host.TapAt(badge);
        h.Host.Advance(1);
        h.Host.TapAt(badge); // the video is on the screen: this tap goes to the ad, or asks once more
        h.Host.Advance(8);
        // The badge of button 5 stands for HairColor6, which is Skyblue. The extra tap must not
        // keep the reward from arriving or change which colour it picks.
        Assert.Equal(1, Prefs.GetInt("HairColor6"));
        Assert.Equal(M.selectedcolour.Skyblue, m.UserSelectedColour);
        Assert.DoesNotContain(h.Host.Logs.Entries, e => e.Level == LogLevel.Error);
    }
}
