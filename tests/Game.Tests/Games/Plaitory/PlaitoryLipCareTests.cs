/*
 * Plays the lip care step with real drags on a simulated host, following the chain from mask to
 * timer, balm, shine, stored flag and scene change. Scene stores the flags and opens the step,
 * ToLips carries a tool by pointer, and Step and Lips reach the two components whose fields are
 * checked. Since each stage starts the next after a fixed delay, the tests add up short advances
 * to look just before and just after a change. Others try early, repeated, short and simultaneous
 * drags, and leaving in the middle.
 */
using Glamourette.Engine;
using Glamourette.Game;
using static Glamourette.Game.Tests.Shell.RunChecks;

namespace Glamourette.Game.Tests.Games.Plaitory;

/// <summary>Lip care: the lip mask and its timer, the balm and its shine, its own done flag, and the way out.</summary>
public sealed class PlaitoryLipCareTests
{
    /// <summary>
    /// Read from the static instance on each use, so it gives the step of the scene now open. It
    /// must not be used before a lip care scene has been opened.
    /// </summary>
    private static Plaitory_LipDryMask Step => Plaitory_LipDryMask.instance!;

    private static Plaitory_FaceColliderScript Lips => SceneObject.Find("FaceCollider")!.GetComponent<Plaitory_FaceColliderScript>()!;

    /// <summary>
    /// Both done flags are stored before the scene opens, lip care's own and the one for mask
    /// removal, so a test can see that the two are kept apart.
    /// </summary>
    private static SalonHost Scene(int lipDone = 0, int maskDone = 0)
    {
        var s = new SalonHost();
        Prefs.SetInt(Plaitory_Keys.FirstTimePlaying, 1);
        Prefs.SetInt(Plaitory_Keys.BraidStyple, 6);
        Prefs.SetInt(Plaitory_Keys.LipCareDone, lipDone);
        Prefs.SetInt(Plaitory_Keys.MaskRemoval, maskDone);
        s.Open(Plaitory_Scenes.LipCare);
        s.Host.Step(2);
        return s;
    }

    /// <summary>Carries a tool from where it lies to the lips and lets go.</summary>
    private static void ToLips(SalonHost s, string tool) =>
        s.Host.DragPoints(Screen(SceneObject.Find(tool)!.transform.position), Screen(PlaitoryLipCareScene.LipsAt), 0.05);

    private static float Alpha(SpriteRenderer r) => r.color.a;

    [Fact]
    public void Mask_then_timer_then_balm_then_shine_and_the_lip_flag_stored()
    {
        using var s = Scene();
        // These references are taken before the drag: the mask is switched off on contact, and the
        // checks below still need the object and its hint.
        var lips = Lips;
        var mask = SceneObject.Find("LipMask")!;
        var drag = mask.GetComponent<Plaitory_Drag_Mine>()!;
        ToLips(s, "LipMask");
        // the mask counts once: its tag is spent, its hint and the tool are gone, the pink comes in
        Assert.Equal("Untagged", mask.tag);
        Assert.False(mask.activeSelf);
        Assert.False(drag.Indication_Object!.activeSelf);
        Assert.True(lips.PinkLip_Sprite!.sceneObject.activeSelf);
        s.Host.Advance(0.6);
        Assert.Equal(1f, Alpha(lips.PinkLip_Sprite), 2);
        // the pink holds until 2 s, then fades over 1.5 s and takes the dry look with it
        s.Host.Advance(1.35);
        Assert.Equal(1f, Alpha(lips.PinkLip_Sprite), 2);
        Assert.True(Step.Timer_Obj!.activeSelf);
        Assert.True(Step.Timer_Animator!.enabled);
        // This brings the total to about 3.25 s, inside the fade that runs from 2 s to 3.5 s, so
        // the dry look must still be there. The next 0.35 s passes its end.
        s.Host.Advance(1.3);
        Assert.True(lips.DryLip_Sprite!.sceneObject.activeSelf);
        s.Host.Advance(0.35);
        Assert.False(lips.DryLip_Sprite.sceneObject.activeSelf);
        // the balm only once the timer has left, 3.55 s in
        Assert.False(Step.LipBalm_Holder!.activeSelf);
        // About 4.3 s after the contact, well past the 3.55 s at which the timer gives way to the
        // balm.
        s.Host.Advance(0.7);
        Assert.True(Step.LipBalm_Holder.activeSelf);
        Assert.False(Step.Timer_Obj.activeSelf);

        ToLips(s, "BalmHolder");
        Assert.Null(SceneObject.Find("BalmHolder"));
        Assert.True(lips.LipBalm_Animator!.enabled);
        // The balm's animation has stopped by 1.55 s, yet the shine is still off. It takes the
        // place of the balm within the next 1.5 s.
        s.Host.Advance(1.55);
        Assert.False(lips.LipBalm_Animator.enabled);
        Assert.False(lips.PinkLip_Shine_Sprite!.sceneObject.activeSelf);
        s.Host.Advance(1.5);
        Assert.True(lips.PinkLip_Shine_Sprite.sceneObject.activeSelf);
        Assert.False(lips.LipBalm_Sprite!.sceneObject.activeSelf);
        // the holder slides away (0.5 s), then the flag, then 1 s later the braiding scene
        Assert.Equal(0, Prefs.GetInt(Plaitory_Keys.LipCareDone));
        s.Host.Advance(0.6);
        Assert.Equal(1, Prefs.GetInt(Plaitory_Keys.LipCareDone));
        // Finishing lip care must leave the mask removal flag alone, or the other step would count
        // as done too.
        Assert.Equal(0, Prefs.GetInt(Plaitory_Keys.MaskRemoval));
        Assert.True(s.ReachScene(Plaitory_Scenes.PlaitoryScene, 2));
        // Exactly one switch: the end of the chain must not ask for the braiding scene twice.
        Assert.Single(s.Switches, x => x == Plaitory_Scenes.PlaitoryScene);
        Assert.Contains(s.Reports, r => r.EndsWith("/Plaitory_LipCare/Complete", StringComparison.Ordinal));
    }

    [Fact]
    public void Each_tool_counts_once_and_the_balm_cannot_be_used_before_it_shows()
    {
        using var s = Scene();
        var lips = Lips;
        // pressed where the balm will lie, before it shows: nothing there to take it
        s.Host.DragPoints(Screen(PlaitoryLipCareScene.BalmAt), Screen(PlaitoryLipCareScene.LipsAt), 0.3);
        Assert.False(Step.LipBalm_Holder!.activeSelf);
        Assert.False(lips.LipBalm_Animator!.sceneObject.activeSelf);
        var mask = SceneObject.Find("LipMask")!;
        ToLips(s, "LipMask");
        // the same tool touching again (shown again by hand, still on the lips) does nothing more
        mask.transform.position = PlaitoryLipCareScene.LipsAt;
        // The tag was spent on the first contact, so this one is ignored. A tool that counted
        // would be switched off again, which is why finding it still active is the proof.
        mask.SetActive(true);
        s.Host.Step(2);
        Assert.True(mask.activeSelf);
        // The extra contact must not disturb the timer already running either: the balm still
        // arrives on time.
        s.Host.Advance(4.2);
        Assert.True(Step.LipBalm_Holder.activeSelf);
    }

    [Fact]
    public void A_tool_dropped_short_of_the_lips_can_be_picked_up_again()
    {
        using var s = Scene();
        var mask = SceneObject.Find("LipMask")!;
        var drag = mask.GetComponent<Plaitory_Drag_Mine>()!;
        var rest = mask.transform.position;
        s.Host.DragPoints(Screen(rest), Screen(rest + new Vector3(0.2f, 1.2f, 0)), 0.3);
        // The collider is off while the tool travels home, so it cannot be grabbed or touch the
        // lips on the way. It is on again once the tool is back at rest.
        Assert.False(mask.GetComponent<BoxCollider2D>()!.enabled);
        s.Host.Advance(0.6);
        Assert.Equal(rest, mask.transform.position);
        // This flag is true with the tool lying at rest, so it does not mean that a drag is under
        // way.
        Assert.True(drag.is_Draging);
        Assert.True(mask.GetComponent<BoxCollider2D>()!.enabled);
        ToLips(s, "LipMask");
        Assert.False(mask.activeSelf);
    }

    [Fact]
    public void Both_holders_pressed_at_once_and_back_during_the_timer_leave_once()
    {
        using var s = Scene(lipDone: 1);
        s.Host.Advance(3.1);
        Assert.True(Step.NextBtn!.activeSelf, "next");
        Assert.True(Step.BackBtn!.activeSelf, "back");
        // Shown by hand out of turn, so that both tools can be held at the same moment, which the
        // normal order does not allow.
        Step.LipBalm_Holder!.SetActive(true);
        s.Host.Step();
        var drags = new[] { SceneObject.Find("LipMask")!, SceneObject.Find("BalmHolder")! }.Select(o => o.GetComponent<Plaitory_Drag_Mine>()!).ToArray();
        // Separate loops press both tools before either is dragged or released, so their drags
        // overlap instead of following one another.
        foreach (var d in drags) d.OnPointerPressed();
        foreach (var d in drags) d.OnPointerDragged();
        foreach (var d in drags) d.OnPointerReleased();
        Step.LipBalm_Holder.SetActive(false);
        s.Host.Advance(0.6);
        // The overlapping drags must not have spent or blocked the mask: it still starts the
        // timer.
        ToLips(s, "LipMask");
        s.Host.Advance(1.2);
        Assert.True(Step.Timer_Obj!.activeSelf);
        s.Tap("Back");        s.TapAgain("Back");
        Assert.True(s.ReachScene(Plaitory_Scenes.SpaScene, 3));
        // Long enough for the balm, due 3.55 s after the mask, to have come up. Nothing left
        // waiting from lip care may change the scene or log an error once the spa is open.
        s.Host.Advance(4);
        Assert.Equal(Plaitory_Scenes.SpaScene, s.Scene);
        Assert.Single(s.Switches, x => x == Plaitory_Scenes.SpaScene);
        Assert.DoesNotContain(s.Host.Logs.Entries, e => e.Level == LogLevel.Error);
    }

    /// <summary>
    /// The flags are crossed on purpose: with only the other step's flag set, the Next button has
    /// to stay hidden.
    /// </summary>
    [Theory]
    [InlineData(Plaitory_Scenes.LipCare, 1, 0, true)]
    [InlineData(Plaitory_Scenes.LipCare, 0, 1, false)]
    [InlineData(Plaitory_Scenes.PeelOffMask, 1, 0, false)]
    [InlineData(Plaitory_Scenes.PeelOffMask, 0, 1, true)]
    public void Lip_care_and_the_peel_off_mask_each_read_their_own_flag(string scene, int lipDone, int maskDone, bool next)
    {
        using var s = new SalonHost();
        Prefs.SetInt(Plaitory_Keys.BraidStyple, 6);
        Prefs.SetInt(Plaitory_Keys.LipCareDone, lipDone);
        Prefs.SetInt(Plaitory_Keys.MaskRemoval, maskDone);
        s.Open(scene);
        var button = scene == Plaitory_Scenes.LipCare ? Step.NextBtn! : Plaitory_MaskRemovlConteroller.Instance!.NextBtn!;
        // Next appears at about three seconds at the earliest. It is still hidden at 2.8 s even
        // when the flag is set, and the look at 3.2 s decides.
        s.Host.Advance(2.8);
        Assert.False(button.activeSelf);
        s.Host.Advance(0.4);
        Assert.Equal(next, button.activeSelf);
    }

    [Fact]
    public void From_the_spa_entry_played_through_to_braiding()
    {
        using var s = new SalonHost();
        Prefs.SetInt(Plaitory_Keys.FirstTimePlaying, 1);
        Prefs.SetInt(Plaitory_Keys.BraidStyple, 6);
        Plaitory_GameManager.UnLockItems = 6;
        s.Open(Plaitory_Scenes.SpaScene);
        // Called directly to open the lip care entry, so the test need not earn it by play before
        // tapping it.
        SceneObject.Find("Plaitory_NewSceneAddedToSpaScene")!.GetComponent<Plaitory_NewSceneAddedToSpaScene>()!.UnLockSceneAdded(5);
        s.Tap("LipCare");
        Assert.True(s.ReachScene(Plaitory_Scenes.LipCare, 2));
        s.Host.Advance(1);
        ToLips(s, "LipMask");
        // Outlasts the 3.55 s until the balm shows; dragging sooner would find nothing to pick up.
        // The four seconds after the balm likewise cover its animation, the shine and the holder
        // sliding away.
        s.Host.Advance(4.5);
        ToLips(s, "BalmHolder");
        s.Host.Advance(4);
        Assert.True(s.ReachScene(Plaitory_Scenes.PlaitoryScene, 2));
        Assert.Equal(1, Prefs.GetInt(Plaitory_Keys.LipCareDone));
        Assert.Single(s.Switches, x => x == Plaitory_Scenes.PlaitoryScene);
    }
}
