/*
 * Checks how the style carousel opens styles one after another, in its first layout and in the
 * second one chosen by SelectionAB. Selection writes the progress preferences before opening the
 * scene; Unlock and Second then reach the lock component of each layout. Most tests step the clock
 * through a fixed sequence: older locks vanish, the newest one opens, and with linear progression
 * the style starts by itself. One test plays two styles through, so that finishing a style, rather
 * than a preset value, moves the unlock type on. The rest cover the slide buttons, the layout
 * choice and styles unlocked by video.
 */
using Glamourette.Engine;
using Glamourette.Game;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Plaitory;

/// <summary>The style carousel's unlock progression: locks hidden, the newest opening, the peek scroll.</summary>
public sealed class PlaitoryUnlockSelectionTests
{
    /// <summary>
    /// The defaults describe the plain game: locks in use, ads not removed, no linear progression,
    /// first layout. The prefs callback runs last before the scene opens, so it can add keys or
    /// override the ones above. The caller disposes the host.
    /// </summary>
    private static SalonHost Selection(int unlockType, int variantB = 0, int removeAds = 0, int linear = 0, int ab = 0, Action? prefs = null)
    {
        var s = new SalonHost(fetchPack: false);
        Prefs.SetInt(Plaitory_Keys.FirstTimePlaying, 1);
        Prefs.SetInt(Plaitory_Keys.UnlockType, unlockType);
        Prefs.SetInt(Plaitory_Keys.VarientB, variantB);
        Prefs.SetInt(Plaitory_Keys.RemoveAds, removeAds);
        Prefs.SetInt(Plaitory_Keys.LinearProgression, linear);
        Prefs.SetInt(Plaitory_Keys.SelectionAB, ab);
        prefs?.Invoke();
        s.Open(Plaitory_Scenes.BreadedSelection);
        return s;
    }

    private static Plaitory_UnlockBraded Unlock => EngineObject.FindFirst<Plaitory_UnlockBraded>()!;

    /// <summary>
    /// Counts the locks still visible in the first layout, out of seven.
    /// </summary>
    private static int Shown => Unlock.UnlockLocks.Count(l => l!.activeSelf);

    /// <summary>
    /// Unlock types one to seven are returned unchanged and scroll to that style. Zero, a negative
    /// number and 8 return 0 and give the peek.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(4, 4)]
    [InlineData(7, 7)]
    [InlineData(8, 0)]
    [InlineData(-3, 0)]
    public void The_view_goes_to_the_newest_style_or_gives_a_peek(int unlockType, int result)
    {
        // the variant without locks leaves the view alone at the start
        using var s = Selection(0, variantB: 1);
        // The scene opens with type 0, and the real type is stored afterwards. The scroll measured
        // below therefore starts with the direct call to UnlockBreadFun.
        var view = Unlock.scrollSnap!;
        Prefs.SetInt(Plaitory_Keys.UnlockType, unlockType);
        Assert.Equal(result, view.UnlockBreadFun());
        if (result > 0)
        {
            // For type 4 the view must still be scrolling at 3.8 seconds and be at its goal by
            // 4.1.
            s.Host.Advance(result - 0.2);
            Assert.True(view.Scrolling, "the scroll takes as many seconds as the style's number");
            s.Host.Advance(0.3);
            // The farthest the content can go left, as a negative offset. Math.Max picks the value
            // nearer zero, so a style near the end of the row stops at this limit instead of going
            // -result * itemWidth.
            float end = -(view.content!.rect.width - view.viewRect.rect.width);
            Assert.Equal(Math.Max(-result * view.itemWidth, end), view.content.anchoredPosition.x, 1);
            return;
        }
        // the peek: still at 0.25 s, on its way toward the last styles, then back from 1.7 s
        s.Host.Advance(0.25);
        Assert.Equal(0, view.content!.anchoredPosition.x, 1);
        // This reaches 1.65 seconds, just before the way back begins, so the offset kept in far is
        // close to the farthest point of the peek.
        s.Host.Advance(1.4);
        float far = view.content.anchoredPosition.x;
        Assert.True(far < -50);
        s.Host.Advance(1.0);
        Assert.True(view.content.anchoredPosition.x > far, "the second scroll takes over and heads back");
        // The long wait lets the return scroll run out, after which the view must be back at its
        // start.
        s.Host.Advance(7);
        Assert.Equal(0, view.content.anchoredPosition.x, 1);
    }

    /// <summary>
    /// The newest lock stays for its own opening, so type 4 hides the three before it and leaves 7
    /// - 3 = 4. Types 0 and 1 have nothing older to hide, and 8 hides all seven.
    /// </summary>
    [Theory]
    [InlineData(0, 7)]
    [InlineData(1, 7)]
    [InlineData(4, 4)]
    [InlineData(8, 0)]
    public void Locks_of_styles_opened_before_go_a_second_in(int unlockType, int shownAfter)
    {
        using var s = Selection(unlockType);
        Assert.Equal(7, Shown);
        s.Host.Advance(1.05);
        Assert.Equal(shownAfter, Shown);
    }

    [Fact]
    public void The_newest_lock_opens_at_three_point_one_seconds()
    {
        using var s = Selection(4);
        // Lock indexes count from zero and start at style 2, so type 4 opens lock 3, which lies on
        // style 5.
        var open = Unlock.UnlockAnim[3]!;
        s.Host.Advance(3.0);
        Assert.False(open.enabled);
        s.Host.Advance(0.15);
        Assert.True(open.enabled);
        // From the opening on, unlockNumber holds the index of the opening lock, one less than the
        // unlock type.
        Assert.Equal(3, Unlock.unlockNumber);
        s.Host.Advance(1.2);
        Assert.False(Unlock.UnlockLocks[3]!.activeSelf);
        // Without linear progression the opening does not start the style, and the player stays on
        // the carousel.
        Assert.Equal(Plaitory_Scenes.BreadedSelection, s.Scene);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void No_locks_with_ads_removed_or_in_the_variant_without_them(int removeAds, int variantB)
    {
        using var s = Selection(3, variantB: variantB, removeAds: removeAds);
        Assert.Equal(0, Shown);
        // Four seconds go past the 3.1 at which a lock would open, so the disabled animations are
        // checked after their time has come.
        s.Host.Advance(4);
        Assert.All(Unlock.UnlockAnim, a => Assert.False(a!.enabled));
    }

    [Fact]
    public void With_linear_progression_the_opened_style_starts_by_itself()
    {
        using var s = Selection(2, linear: 1);
        s.Host.Advance(3.15);
        Assert.True(Unlock.UnlockAnim[1]!.enabled);
        // The row cannot be dragged sideways while the opened style is about to start by itself.
        Assert.False(Unlock.scrollSnap!.horizontal);
        // the click comes 1.6 s after the opening began (at 3.1 s)
        s.Host.Advance(1.5);
        Assert.Empty(s.Switches);
        s.Host.Advance(0.15);
        Assert.Equal([Plaitory_Scenes.SpaScene], s.Switches);
        // style 2 finished opened lock 1, on style 3's card
        Assert.Equal(3, Prefs.GetInt(Plaitory_Keys.BraidStyple));
    }

    [Fact]
    public void A_locked_style_shows_the_notice()
    {
        using var s = Selection(1);
        s.Host.Advance(2);
        Unlock.ShowLockedpanal();
        Assert.True(Unlock.UnlockTxtPanal!.activeSelf);
        s.Host.Advance(2.2);
        // The notice closes by itself; no button is pressed in the 2.2 seconds.
        Assert.False(Unlock.UnlockTxtPanal.activeSelf);
    }

    /// <summary>Plaits the open design to its end and leaves through the finishing screen.</summary>
    private static void PlaitAndFinish(SalonHost s, bool combByHand)
    {
        s.Host.Advance(2.5);
        // Style 1 is plaited without this step, while the run with style 2 asks for the strands to
        // be combed onto the rail first.
        if (combByHand) PlaitoryBraidPlayTests.CombOntoRail(s);
        // The plait is done when DecorationStage exists. The limit of 40 rounds ends the loop even
        // if the plait makes no progress.
        for (int round = 0; round < 40 && SceneObject.Find("DecorationStage") is null; round++)
        {
            PlaitoryBraidPlayTests.Swipe(s, 0.6);
            s.Host.Advance(0.4);
        }
        s.Host.Advance(0.5);
        s.Tap("DecorationNext");
        s.Host.Step();
        s.Tap("FinishNext");
        s.Host.Step();
    }

    [Fact]
    public void Two_styles_played_in_turn_each_open_the_next_on_the_carousel()
    {
        using var s = new SalonHost();
        Prefs.SetInt(Plaitory_Keys.VarientB, 0);
        Prefs.SetInt(Plaitory_Keys.AfterCompletionABTest, 1);
        Plaitory_Route.SetStyle(1);
        s.Open(Plaitory_Scenes.PlaitoryScene);
        // Finishing style 1 has to raise the unlock type to 1 and show the first unlock picture;
        // finishing style 2 later gives type 2 and the second picture.
        PlaitAndFinish(s, combByHand: false);
        var finish = EngineObject.FindFirst<Plaitory_ChangeEaringAndNecles>()!;
        Assert.True(finish.UnlockPanal!.activeSelf);
        Assert.Same(finish.UnlockSp[0], finish.UnlockImageImage!.sprite);
        Assert.Equal(1, Prefs.GetInt(Plaitory_Keys.UnlockType));
        Assert.True(s.ReachScene(Plaitory_Scenes.BreadedSelection, 6));
        // Time counts from the arrival on the carousel, so 3.2 seconds is just past the opening of
        // the newest lock.
        s.Host.Advance(3.2);
        Assert.True(Unlock.UnlockAnim[0]!.enabled, "style 2's lock opens");
        // the opening lock covers the card's play button until it has gone
        Assert.True(s.Host.RunUntil(() => !Unlock.UnlockLocks[0]!.activeSelf, 3));

        s.Tap("Play_2");
        Assert.True(s.ReachScene(Plaitory_Scenes.SpaScene, 3));
        Assert.Equal(2, Plaitory_GameManager.UnLockItems);
        // Goes straight to braiding and skips the treatment, as the unlock depends on finishing
        // the plait.
        s.Open(Plaitory_Scenes.PlaitoryScene);
        PlaitAndFinish(s, combByHand: true);
        // The finishing component is looked up again because the braiding scene has been opened
        // anew; the earlier reference belongs to the first visit.
        finish = EngineObject.FindFirst<Plaitory_ChangeEaringAndNecles>()!;
        Assert.Same(finish.UnlockSp[1], finish.UnlockImageImage!.sprite);
        Assert.Equal(2, Prefs.GetInt(Plaitory_Keys.UnlockType));
        Assert.True(s.ReachScene(Plaitory_Scenes.BreadedSelection, 6));
        // Lock 0 now counts as opened before and is hidden after a second, without an animation.
        // The next 2.1 seconds bring the clock to 3.2, when lock 1 opens.
        s.Host.Advance(1.1);
        Assert.False(Unlock.UnlockLocks[0]!.activeSelf);
        s.Host.Advance(2.1);
        Assert.True(Unlock.UnlockAnim[1]!.enabled, "then style 3's");
    }

    /// <summary>
    /// One slide moves the row by 810 units, negative to the right. With levelSelection set, the
    /// button for the direction just taken stays off after the slide, and the opposite one comes
    /// back; without it both return.
    /// </summary>
    [Theory]
    [InlineData(true, false, -810f, true, true)]
    [InlineData(true, true, -810f, false, true)]
    [InlineData(false, false, 810f, true, true)]
    [InlineData(false, true, 810f, true, false)]
    public void Slide_buttons_move_the_row_a_panel_and_hold_both_buttons_off_meanwhile(bool right, bool levelSelection, float x, bool leftAfter, bool rightAfter)
    {
        // The slide component is built from bare objects, and the opened scene serves to run it.
        // That keeps the result independent of the carousel's own row and buttons.
        using var s = Selection(0, variantB: 1);
        var row = new SceneObject("Row");
        var panel = new SceneObject("Panel");
        Button Make(string name) => new SceneObject(name, ui: true).AddComponent<Button>();
        var slide = new SceneObject("Slide").AddComponent<Plaitory_SelectionButton>();
        (slide.scroll, slide.panal, slide.Left_Button, slide.Right_Button, slide.levelselection) = (row, panel, Make("Left"), Make("Right"), levelSelection);
        if (right) slide.moveright(); else slide.moveleft();
        // At half a second the slide is under way: both buttons are off and the panel is active.
        // By 1.1 seconds it is over.
        s.Host.Advance(0.5);
        Assert.False(slide.Left_Button!.interactable || slide.Right_Button!.interactable);
        Assert.True(panel.activeSelf);
        s.Host.Advance(0.6);
        Assert.Equal(x, row.transform.localPosition.x, 2);
        Assert.False(panel.activeSelf);
        Assert.Equal(leftAfter, slide.Left_Button.interactable);
        Assert.Equal(rightAfter, slide.Right_Button!.interactable);
    }
    /// <summary>
    /// The second layout's own lock component, with separate locks, animations and particles. Both
    /// layouts are in the scene whichever one is shown.
    /// </summary>
    private static Plaitory_UnlockBraded_Brelvo Second => EngineObject.FindFirst<Plaitory_UnlockBraded_Brelvo>()!;

    private static RectTransform Layout(string name) => (RectTransform)SceneObject.Find(name)!.transform;

    /// <summary>
    /// The layout not chosen is moved far away to (10000, 10000) and not deactivated, so its
    /// objects can still be found.
    /// </summary>
    [Theory]
    [InlineData(0, "OldSelection", "NewSelection")]
    [InlineData(1, "NewSelection", "OldSelection")]
    public void Selection_ab_picks_the_layout_that_shows(int ab, string shown, string away)
    {
        using var s = Selection(2, ab: ab);
        s.Host.Advance(0.2);
        Assert.Equal(Vector2.zero, Layout(shown).anchoredPosition);
        Assert.Equal(new Vector2(10000, 10000), Layout(away).anchoredPosition);
    }

    [Fact]
    public void Any_other_layout_value_moves_neither()
    {
        using var s = Selection(2, ab: 2);
        // The two odd positions make a write visible: had the value 2 been treated as either
        // layout, one of them would now be at zero or at 10000.
        Layout("OldSelection").anchoredPosition = new Vector2(5, 5);
        Layout("NewSelection").anchoredPosition = new Vector2(7, 7);
        s.Host.Advance(0.3);
        Assert.Equal(new Vector2(5, 5), Layout("OldSelection").anchoredPosition);
        Assert.Equal(new Vector2(7, 7), Layout("NewSelection").anchoredPosition);
    }

    [Fact]
    public void The_second_layout_drops_its_content_and_opens_the_same_style_on_its_own_locks()
    {
        using var s = Selection(4, ab: 1);
        var second = Second;
        var content = (RectTransform)second.Content_Obj!.transform;
        s.Host.Step(2);
        // Before the opening unlockNumber holds the unlock type, 4; once the lock opens it holds
        // the lock's index, 3.
        Assert.Equal(4, second.unlockNumber);
        // From here the waits add up to 1.9, 2.25, 2.65, 2.95, 3.45, 4.4 and 5.05 seconds. The
        // content rests, is on its way, stands at 700, loses its old locks there, is back at 0,
        // opens the lock and plays the particles. Changing one wait shifts all the later checks.
        s.Host.Advance(1.9);
        Assert.Equal(0, content.anchoredPosition.y, 1);
        s.Host.Advance(0.35);
        Assert.InRange(content.anchoredPosition.y, 200, 600);
        s.Host.Advance(0.4);
        Assert.Equal(700, content.anchoredPosition.y, 1);
        Assert.Equal(7, second.UnlockLocks.Count(l => l!.activeSelf));
        s.Host.Advance(0.3);
        // hidden 2.85 s in: the locks of styles 2 to 4 opened before
        Assert.Equal(4, second.UnlockLocks.Count(l => l!.activeSelf));
        // Lock 2 was opened in an earlier round and is gone, while lock 3 is the one about to open
        // and has to be still visible.
        Assert.False(second.UnlockLocks[2]!.activeSelf);
        Assert.True(second.UnlockLocks[3]!.activeSelf);
        s.Host.Advance(0.5);
        Assert.Equal(0, content.anchoredPosition.y, 1);
        Assert.False(second.UnlockAnim[3]!.enabled);
        s.Host.Advance(0.95);
        Assert.True(second.UnlockAnim[3]!.enabled, "lock 3 opens 4.25 s in");
        Assert.Equal(3, second.unlockNumber);
        Assert.False(second.UnlockParticle_Array[3]!.isPlaying);
        s.Host.Advance(0.65);
        Assert.True(second.UnlockParticle_Array[3]!.isPlaying);
        // Particles may play on the opening lock alone, so the neighbour hidden earlier is checked
        // as well.
        Assert.False(second.UnlockParticle_Array[2]!.isPlaying);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void The_second_layout_shows_no_lock_when_nothing_is_locked(int variantB, int removeAds)
    {
        using var s = Selection(3, variantB: variantB, removeAds: removeAds, ab: 1);
        s.Host.Step(2);
        // The stored type is 3, yet with ads removed or in the variant without locks unlockNumber
        // stays 0 and nothing is left to open.
        Assert.Equal(0, Second.unlockNumber);
        Assert.All(Second.UnlockLocks, l => Assert.False(l!.activeSelf));
        s.Host.Advance(5);
        Assert.All(Second.UnlockAnim, a => Assert.False(a!.enabled));
    }

    [Fact]
    public void The_second_layout_starts_on_the_newest_style_and_its_arrows_stop_at_the_ends()
    {
        using var s = Selection(6, ab: 1);
        s.Host.Step(2);
        var slide = EngineObject.FindFirst<Plaitory_SelectionButton>()!;
        var strip = slide.scroll!.transform;
        // Panels count from zero, so unlock type 6 starts on panel 6, the card of style 7, with
        // the strip at -6 * 810 = -4860.
        Assert.Equal(6, slide.Panel);
        Assert.Equal(-6 * 810f, strip.localPosition.x, 1);
        s.Tap("RightArrow");
        s.Host.Advance(1.1);
        Assert.Equal(7, slide.Panel);
        Assert.False(slide.Right_Button!.interactable);
        Assert.True(slide.Left_Button!.interactable);
        // Called directly, since the disabled button can no longer be tapped. The method itself
        // has to refuse to pass panel 7 and must not leave the covering panel active.
        slide.moveright();
        s.Host.Advance(1.1);
        Assert.Equal(-7 * 810f, strip.localPosition.x, 1);
        Assert.False(slide.panal!.activeSelf);
    }

    [Fact]
    public void A_style_unlocked_by_video_is_open_in_both_layouts()
    {
        // Type 1 alone would leave style 7 locked, so the stored video key is what opens it here.
        using var s = Selection(1, prefs: () => Prefs.SetInt("PlaitoryLock_Style7", 1));
        s.Host.Step(2);
        var callers = EngineObject.FindAll<Plaitory_RewardedVideoAdCaller>(true).Where(c => c.Key == "PlaitoryLock_Style7").ToList();
        // One caller per layout uses the same key, so a single stored value must open the style in
        // both. The last check picks out the second layout's caller by its object name.
        Assert.Equal(2, callers.Count);
        Assert.All(callers, c => Assert.True(c.IsOpen));
        Assert.Equal("PlaitoryLock_Style7", callers.Single(c => c.sceneObject.name == "NewLock_Style7").Key);
    }
}
