/*
 * Checks the spa scene, which offers one treatment entry and leads through it to braiding. The
 * tests write the preferences and the static UnLockItems after creating the host and before
 * opening the scene, then look at the state the scene starts in. The first two theories share
 * AssertShows, which ties the one active entry to the scene name kept by the game manager. The
 * others advance the host's clock to just before and after a moment when buttons or hair sprites
 * change, or tap their way from the spa into a treatment and out again.
 */
using Glamourette.Engine;
using Glamourette.Game;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Plaitory;

public sealed class PlaitorySpaOfferTests
{
    /// <summary>
    /// Looks the component up in the open scene, so it is valid only after the spa has been opened.
    /// Tests that read it repeatedly keep it in a local.
    /// </summary>
    private static Plaitory_NewSceneAddedToSpaScene Offer => EngineObject.FindFirst<Plaitory_NewSceneAddedToSpaScene>()!;

    /// <summary>
    /// The entry is the style minus one whenever the style is not below the unlock type. For
    /// example, style 4 with unlock type 1 shows entry 3, and style 2 with unlock type 2, right at
    /// the limit, shows entry 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(2, 2, 1)]
    [InlineData(3, 3, 2)]
    [InlineData(4, 1, 3)]
    [InlineData(5, 5, 4)]
    public void Styles_one_to_five_at_or_past_the_frontier_get_their_own_treatment(int style, int unlockType, int entry)
    {
        using var s = new SalonHost();
        Prefs.SetInt(Plaitory_Keys.UnlockType, unlockType);
        Prefs.SetInt(Plaitory_Keys.BraidStyple, style);
        Plaitory_GameManager.UnLockItems = style;
        s.Open(Plaitory_Scenes.SpaScene);
        AssertShows(entry);
        Assert.Contains("PlaitorySalon/BraidStyle1/SpaScene/Start", s.Reports);
    }

    /// <summary>
    /// The first row is a style in range but behind the unlock type (2 against 3). The others fall
    /// outside one to five.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(6, 0)]
    [InlineData(8, 0)]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    public void Every_other_case_draws_an_entry_at_random(int style, int unlockType)
    {
        var shown = new HashSet<int>();
        // Fixed seeds make the draws repeatable, and each seed gets a fresh host. Three different
        // entries in twelve runs are enough to tell a draw from a fixed choice, which would leave
        // one number in the set.
        for (int seed = 1; seed <= 12; seed++)
        {
            using var s = new SalonHost(seed: seed, fetchPack: false);
            Prefs.SetInt(Plaitory_Keys.UnlockType, unlockType);
            // The stored style stays at 3 while UnLockItems varies. If the scene chose by the
            // stored style, entry 2 would come up for all seeds and the count below would fail.
            Prefs.SetInt(Plaitory_Keys.BraidStyple, 3);
            Plaitory_GameManager.UnLockItems = style;
            s.Open(Plaitory_Scenes.SpaScene);
            shown.Add(AssertShows(null));
        }
        Assert.True(shown.Count >= 3, $"only entries {string.Join(",", shown)} were drawn");
    }

    /// <summary>
    /// Requires exactly one active entry and returns its index; a null argument accepts whichever
    /// index it is. NextSceneObjects, Scenename and SpaEntries are read with the same index, so
    /// their orders must stay in step.
    /// </summary>
    private static int AssertShows(int? entry)
    {
        var offer = Offer;
        var active = Enumerable.Range(0, offer.NextSceneObjects.Length).Where(i => offer.NextSceneObjects[i]!.activeSelf).ToList();
        int shown = Assert.Single(active);
        if (entry is int e) Assert.Equal(e, shown);
        Assert.Equal(offer.Scenename[shown], Plaitory_GameManager.SceneName);
        Assert.Equal(Plaitory_Scenes.SpaEntries[shown], Plaitory_GameManager.SceneName);
        return shown;
    }

    /// <summary>
    /// A finished spa (first value 1) shows both buttons and takes the hand away. The variant alone
    /// shows just Back and keeps the hand, and with neither set no button comes.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false, true)]
    [InlineData(1, 0, true, true, false)]
    [InlineData(0, 1, false, true, true)]
    public void Next_and_back_show_two_seconds_in_by_the_spa_end_and_the_variant(int spaEnd, int variantB, bool next, bool back, bool hand)
    {
        using var s = new SalonHost();
        Prefs.SetInt(Plaitory_Keys.SpaEnd, spaEnd);
        Prefs.SetInt(Plaitory_Keys.VarientB, variantB);
        Prefs.SetInt(Plaitory_Keys.BraidStyple, 4);
        s.Open(Plaitory_Scenes.SpaScene);
        var offer = Offer;
        // The checks at 1.9 and 2.1 seconds close in on the two-second mark from both sides.
        s.Host.Advance(1.9);
        Assert.False(offer.NextBtn!.activeSelf || offer.BackBtn!.activeSelf);
        Assert.True(offer.Hand!.activeSelf);
        s.Host.Advance(0.2);
        Assert.Equal((next, back, hand), (offer.NextBtn.activeSelf, offer.BackBtn!.activeSelf, offer.Hand.activeSelf));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void The_front_hair_turns_multi_colour_a_quarter_second_in_for_styles_one_and_two(int style, bool multi)
    {
        using var s = new SalonHost();
        Prefs.SetInt(Plaitory_Keys.BraidStyple, style);
        s.Open(Plaitory_Scenes.SpaScene);
        var offer = Offer;
        // The hair starts yellow for all three styles, so this check must come before the clock
        // passes a quarter of a second. Style 3 then simply keeps its yellow sprites.
        Assert.Same(offer.Front_Long_Hair_Yellow, offer.Front_Long_Hair_Original!.sprite);
        s.Host.Advance(0.3);
        Assert.Same(multi ? offer.Front_Long_Hair_Multi : offer.Front_Long_Hair_Yellow, offer.Front_Long_Hair_Original.sprite);
        Assert.Same(multi ? offer.Front_Small_Hair_Multi : offer.Front_Small_Hair_Yellow, offer.Front_Small_Hair_Original!.sprite);
    }

    [Fact]
    public void The_shown_entry_opens_its_treatment_and_its_next_leads_to_braiding()
    {
        using var s = new SalonHost();
        Prefs.SetInt(Plaitory_Keys.BraidStyple, 3);
        // the treatment was done once before: its Next shows 3 s in
        Prefs.SetInt(Plaitory_Keys.ScareRemoval, 1);
        // UnLockItems decides the offered treatment, so it is set along with the stored style. A
        // random draw could leave the ScarRemoval entry hidden when it is tapped.
        Plaitory_GameManager.UnLockItems = 3;
        s.Open(Plaitory_Scenes.SpaScene);
        s.Tap("ScarRemoval");
        Assert.True(s.ReachScene(Plaitory_Scenes.ScarRemoval, 2));
        s.Host.Advance(3.2);
        // Next is tapped twice on purpose; the counts at the end require one completion event and
        // one switch to the braiding scene.
        s.Tap("Next");        s.TapAgain("Next");
        Assert.True(s.ReachScene(Plaitory_Scenes.PlaitoryScene, 2));
        Assert.Equal(1, s.GameAnalytics("Complete:Plaitory_Plaitory_ScarRemoval"));
        Assert.Contains("PlaitorySalon/BraidStyle1/Plaitory_ScarRemoval/Complete", s.Reports);
        Assert.Equal(1, s.Switches.Count(x => x == Plaitory_Scenes.PlaitoryScene));
    }

    /// <summary>
    /// Style 6 has no entry of its own and would get a random one, so the rows name the entry to be
    /// shown as well as the treatment scene and its done flag.
    /// </summary>
    [Theory]
    [InlineData(2, 1, Plaitory_Scenes.SpotRemoval, Plaitory_Keys.SpotdotRemoval)]
    [InlineData(6, 6, Plaitory_Scenes.FaceOilCleaning, Plaitory_Keys.FaceClean)]
    [InlineData(6, 5, Plaitory_Scenes.LipCare, Plaitory_Keys.LipCareDone)]
    public void A_done_treatment_entered_again_from_the_spa_shows_next_3_s_in(int style, int entry, string scene, string flag)
    {
        using var s = new SalonHost();
        Prefs.SetInt(Plaitory_Keys.FirstTimePlaying, 1);
        Prefs.SetInt(Plaitory_Keys.BraidStyple, style);
        Prefs.SetInt(flag, 1);
        Plaitory_GameManager.UnLockItems = style;
        s.Open(Plaitory_Scenes.SpaScene);
        // the oil scene is only ever drawn at random: show its entry as a draw would
        SceneObject.Find("Plaitory_NewSceneAddedToSpaScene")!.GetComponent<Plaitory_NewSceneAddedToSpaScene>()!.UnLockSceneAdded(entry);
        // The entry's object is named like its scene without the prefix, so Plaitory_SpotRemoval
        // is tapped as SpotRemoval.
        s.Tap(scene["Plaitory_".Length..]);
        Assert.True(s.ReachScene(scene, 2));
        s.Host.Advance(2.8);
        // Next may be absent or merely inactive at 2.8 seconds, and both count as not shown. The
        // further 0.4 seconds pass the three-second mark.
        Assert.False(SceneObject.Find("Next")?.activeInHierarchy ?? false);
        s.Host.Advance(0.4);
        s.Tap("Next");        s.TapAgain("Next");
        Assert.True(s.ReachScene(Plaitory_Scenes.PlaitoryScene, 2));
        Assert.Equal(1, s.Switches.Count(x => x == Plaitory_Scenes.PlaitoryScene));
        // The start of a report carries the game and style, so only the scene and step at its end
        // are compared.
        Assert.Contains(s.Reports, r => r.EndsWith("/" + scene + "/Complete", StringComparison.Ordinal));
    }
}
