/*
 * Checks the studio's decor store: what each row offers for a given level and wallet, how cash and
 * video upgrades change the room, how stored decor is restored, when the store button opens, and
 * what becomes of a late reward. Prefs hold the wallet, the decor levels and the chosen designs,
 * so tests set them before Arrive or OpenStore loads the studio. Upgrades and panels take
 * simulated time, so results are read after the host advances.
 */
using Glamourette.Engine;
using Glamourette.Game;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Skinscript;

public sealed class DecorStoreTests : IDisposable
{
    private readonly StudioRun run = new(StudioRun.InstantAds);

    public void Dispose() => run.Dispose();

    private static mainMenu_Skinscript Menu => mainMenu_Skinscript.instance ?? throw new InvalidOperationException("no studio");

    /// <summary>
    /// Stores the day as topLevelNumber, which counts from 0, and waits out the studio's opening
    /// before handing back the menu. The default of day 4 is one on which the store opens even
    /// under the gated variant.
    /// </summary>
    private mainMenu_Skinscript Arrive(int day = 4)
    {
        Prefs.SetInt("topLevelNumber", day - 1);
        run.Open(Skinscript_Scenes.Studio);
        run.Host.Advance(5.5);
        return Menu;
    }

    /// <summary>The wall, floor and table rows of the open store.</summary>
    private storeTupleData[] OpenStore(int cash, int day = 4)
    {
        // Stored before the studio loads, so the rows are first drawn against this wallet.
        Prefs.SetInt("myWalletPoints", cash);
        var m = Arrive(day);
        m.storeBtnFun();
        run.Host.Advance(2.2);
        Assert.True(m.storeSelectionPanel!.sceneObject.activeSelf);
        // Inactive children are included, so a row's place doesn't depend on what shows. Tests
        // rely on the order: 0 wall, 1 floor, 2 table.
        return m.storeSelectionPanel.GetComponentsInChildren<storeTupleData>(true).ToArray();
    }

    /// <summary>
    /// Video counts as offered only when its button is both active and interactable; a button that
    /// shows but can't be pressed reads false.
    /// </summary>
    private static (bool Cash, bool Video, string Level) State(storeTupleData r) =>
        (r.bucksPanel!.activeSelf, r.upgradeBtn!.sceneObject.activeSelf && r.upgradeBtn.interactable, r.lvlText!.text);

    /// <summary>
    /// Wall prices are 300, 600 and 900 from levels 0, 1 and 2. Exactly 300 buys the first, while
    /// 299 and 899 fall one short and get the video. Level 3 is the top: it reads MAX and offers
    /// neither, whatever the wallet holds.
    /// </summary>
    [Theory]
    [InlineData(0, 300, true, false, "LVL 1")]
    [InlineData(0, 299, false, true, "LVL 1")]
    [InlineData(1, 600, true, false, "LVL 2")]
    [InlineData(2, 899, false, true, "LVL 3")]
    [InlineData(3, 5000, false, false, "MAX")]
    public void ARowOffersCashWhenAffordableAVideoOtherwiseAndNothingAtTheTop(int level, int cash, bool cashShown, bool video, string text)
    {
        Prefs.SetInt("decor_wall", level);
        var wall = OpenStore(cash)[0];
        Assert.Equal("decor_wall", wall.DecorName);
        Assert.Equal((cashShown, video, text), State(wall));
        // The label carries the price of the next upgrade, so it is indexed by the current level.
        if (cashShown) Assert.Equal(new[] { 300, 600, 900 }[level].ToString(System.Globalization.CultureInfo.InvariantCulture), wall.BucksBtnText!.text);
        if (level == 3) Assert.False(wall.upgradeBtn_icon!.activeSelf || wall.upgradeBtn_videoIcon!.activeSelf);
    }

    [Fact]
    public void ACashUpgradeAppliesTheNextWallWithItsEffectsAndRefreshesEveryRow()
    {
        // 500 pays for the first wall at 300 and leaves 200, a sum chosen to split the other two
        // rows.
        var rows = OpenStore(500);
        var m = Menu;
        Assert.False(m.walls_selected[0].sceneObject.activeSelf);
        rows[0].upgradeFun();
        Assert.True(m.wallChangingParticles!.GetComponent<Skinscript_LoopBurst>()!.emitting);
        // taps during the change are ignored
        Assert.False(run.Host.TryTapButton(rows[2].bucksPanel!));
        // StoreTakesInput is false while the change runs and true again within 0.7 seconds; the
        // rows are read only after that.
        Assert.False(m.StoreTakesInput);
        run.Host.Advance(0.7);
        Assert.True(m.StoreTakesInput);
        // An upgrade raises the level and also selects the new design, two separate prefs.
        Assert.Equal((200, 1, 1), (Prefs.GetInt("myWalletPoints"), Prefs.GetInt("decor_wall"), Prefs.GetInt("selectedWall")));
        Assert.True(m.walls[1].sceneObject.activeSelf);
        Assert.Equal(1f, m.walls[1].fillAmount);
        Assert.False(m.walls[0].sceneObject.activeSelf);
        Assert.True(m.walls_selected[1].sceneObject.activeSelf);
        Assert.Equal(Skinscript_DecorArt.WallCameraColours[1], m.cameraColor!.backgroundColor);
        // the floor (250) can no longer be paid, the table (200) still can
        Assert.Equal((false, true, "LVL 2"), (State(rows[0]).Cash, State(rows[0]).Video, State(rows[0]).Level));
        Assert.Equal((false, true), (State(rows[1]).Cash, State(rows[1]).Video));
        Assert.Equal((true, false), (State(rows[2]).Cash, State(rows[2]).Video));
        Assert.Equal("200", dontDestroyScript.instance!.myWallet!.text);
    }

    [Fact]
    public void ACashUpgradeRereadsTheWalletAtTheClickAndAVideoUpgradeTakesNoCash()
    {
        // Exactly the price of the first wall, so the row starts out offering cash.
        var rows = OpenStore(300);
        Assert.True(State(rows[0]).Cash);
        // cash spent elsewhere since the refresh
        Prefs.SetInt("myWalletPoints", 100);
        rows[0].upgradeFun();
        // The click must check the stored wallet and not the offer on screen: 100 is below 300, so
        // nothing is taken, the level stays 0 and the row turns to video.
        Assert.Equal((100, 0), (Prefs.GetInt("myWalletPoints"), Prefs.GetInt("decor_wall")));
        Assert.Equal((false, true), (State(rows[0]).Cash, State(rows[0]).Video));

        run.UntilAdsLoaded();
        // The row is drawn again once ads have loaded, so that its video button can be pressed.
        rows[1].Refresh();
        Assert.True(State(rows[1]).Video);
        rows[1].upgradeFun();
        // The level rises only when the video has run its course, so this waits on the pref
        // instead of a fixed time.
        Assert.True(run.Host.RunUntil(() => Prefs.GetInt("decor_floor") == 1, 25));
        run.Host.Advance(1);
        Assert.Equal((100, 1), (Prefs.GetInt("myWalletPoints"), Prefs.GetInt("selectedFloor")));
        Assert.True(Menu.floors_selected[1].sceneObject.activeSelf);
        // The static reference to the row must be cleared once the reward is given.
        Assert.Null(Skinscript_GameManager.storeTupleData_OBJ);
    }

    [Fact]
    public void ReopeningTheStudioAppliesTheStoredDecorAtOnceWithoutSoundOrParticles()
    {
        // Only the chosen designs are stored, not the decor levels, so the room must be rebuilt
        // from the selection alone.
        Prefs.SetInt("selectedWall", 2);
        Prefs.SetInt("selectedFloor", 3);
        Prefs.SetInt("selectedTable", 1);
        run.Open(Skinscript_Scenes.Studio);
        // Read with no further advance: the designs must already be in place and fully filled, not
        // part way through a change.
        var m = Menu;
        Assert.Equal(Skinscript_DecorArt.WallCameraColours[2], m.cameraColor!.backgroundColor);
        Assert.Equal((true, 1f), (m.walls[2].sceneObject.activeSelf, m.walls[2].fillAmount));
        Assert.Equal((true, 1f), (m.floors[3].sceneObject.activeSelf, m.floors[3].fillAmount));
        Assert.True(m.tables[1].activeSelf);
        Assert.False(m.tables[0].activeSelf);
        Assert.False(m.fillingSOund!.isPlaying);
        Assert.False(m.wallChangingParticles!.GetComponent<Skinscript_LoopBurst>()!.emitting);
        Assert.False(m.floorChangingParticles!.GetComponent<Skinscript_LoopBurst>()!.emitting);
        Assert.True(m.StoreTakesInput);
    }

    [Fact]
    public void StoredDesignsAndLevelsOutOfRangeReadZero()
    {
        // Both values are past the highest design and level. Each reads as 0, giving the first
        // wall and LVL 1, and logs a warning.
        Prefs.SetInt("selectedWall", 9);
        Prefs.SetInt("decor_floor", 7);
        var rows = OpenStore(0);
        Assert.True(Menu.walls[0].sceneObject.activeSelf);
        Assert.Equal("LVL 1", rows[1].lvlText!.text);
        Assert.Equal(1, run.Warnings("Skinscript decor design 9 under selectedWall is out of range"));
        // The level may be read more than once while the store opens, so only a minimum is asked
        // for.
        Assert.True(run.Warnings("Skinscript decor level 7 under decor_floor is out of range") >= 1);
    }

    /// <summary>
    /// Variant 2 keeps the store shut on day 3 and opens it from day 4; variant 0 has it open on
    /// day 1 already.
    /// </summary>
    [Theory]
    [InlineData(2, 3, false)]
    [InlineData(2, 4, true)]
    [InlineData(2, 5, true)]
    [InlineData(0, 1, true)]
    public void TheStoreButtonIsGatedUntilDayFourUnderTheVariant(int variant, int day, bool opens)
    {
        Prefs.SetInt("ForceWorking", variant);
        var m = Arrive(day);
        var face = m.storeBtn_items[0].GetComponent<Image>()!;
        Assert.Equal(opens ? m.white_scale_obj : m.grey_scale_obj, face.color);
        // Day 4 under variant 2 is the day the gate lifts. Only then is the registration pref set
        // and the tutorial up, until the store is opened.
        bool openingDay = variant == 2 && day == 4;
        Assert.Equal(openingDay ? 1 : 0, Prefs.GetInt("IsStoreRegistrationDone"));
        if (openingDay) Assert.True(m.TutorialShowing);
        m.storeBtnFun();
        // Two checks at different moments: a shut store's speech shows after 0.6 seconds, an open
        // store's panel by 2.4.
        run.Host.Advance(0.6);
        Assert.Equal(!opens, m.store_speechText!.sceneObject.activeSelf);
        run.Host.Advance(1.8);
        Assert.Equal(opens, m.storeSelectionPanel!.sceneObject.activeSelf);
        if (openingDay) Assert.False(m.TutorialShowing);
        if (!opens) return;
        m.closeStorePanelBG_Fun();
        // Closing twice in a row must still end with the panel gone and the menu back.
        m.closeStorePanelBG_Fun();
        run.Host.Advance(2.6);
        Assert.False(m.storeSelectionPanel.sceneObject.activeSelf);
        Assert.True(m.chr_data!.sceneObject.activeSelf);
        // Which of the three buttons comes back depends on the day, so any one will do.
        Assert.True(m.playBtn!.sceneObject.activeSelf || m.playBtn_vip!.sceneObject.activeSelf || m.specialTattoosPanel!.sceneObject.activeSelf);
    }

    [Theory]
    [InlineData(mainMenu_Skinscript.FlagMarker)]
    [InlineData(mainMenu_Skinscript.SpecialMarker)]
    [InlineData(storeTupleData.VideoMarker)]
    public void AVideoFinishingAfterTheStudioIsGoneIsDropped(string marker)
    {
        // The studio is visited and then left, so the reward arrives with its receiver gone.
        Arrive(4);
        run.Open(Skinscript_Scenes.Splash);
        // Sets the pending marker and calls the callback by hand, as if a video had just finished.
        // The marker must be cleared, or it would still be pending at the next reward.
        Skinscript_GameManager.unlockItemString = marker;
        Skinscript_GameManager.rewardedVideoCallBack();
        Assert.Equal("", Skinscript_GameManager.unlockItemString);
        Assert.True(run.Logged($"Skinscript reward for {marker} dropped"));
        Assert.Empty(run.Errors);
    }
}
