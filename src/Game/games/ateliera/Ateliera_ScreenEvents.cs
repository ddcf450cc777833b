/*
 * Turns button presses into analytics events. Each screen has its own method, which takes the
 * button's name and passes it with a fixed LocationType to Report; Report sends the screen as
 * text. The content methods skip Report and send "GameContent" events, split into "DressUp" and
 * "MakeUp". The latest reporter to wake is held in instance.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The stylist game's screen reporters: each sends "Ui_Interaction", its screen, the button name.</summary>
public sealed partial class Ateliera_ScreenEvents : Behaviour
{
    /// <summary>
    /// The member names themselves are sent as the screen text, so renaming one changes the
    /// reported data, while reordering them does not.
    /// </summary>
    public enum LocationType
    {
        Splash,
        MainMenu_Screen,
        ModelSelection_Screen,
        Profile_Screen,
        Spin_Screen,
        Settings_Screen,
        MatchMaking_Screen,
        Gameplay_Screen,
        Gift_Screen,
        Preview_Screen,
        Battle_Screen,
        CoinsChest,
        FinalScreen_Screen,
    }

    public static Ateliera_ScreenEvents? instance;

    protected override void OnWake() => instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    /// <summary>
    /// MainMenu("Play") arrives here and sends "Ui_Interaction", "MainMenu_Screen", "Play".
    /// </summary>
    private static void Report(LocationType location, string button) =>
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Ui_Interaction", location.ToString(), button);

    public void MainMenu(string button) => Report(LocationType.MainMenu_Screen, button);
    public void ModelScreen(string button) => Report(LocationType.ModelSelection_Screen, button);
    public void Profile_Btn(string button) => Report(LocationType.Profile_Screen, button);
    public void Spin_Btn(string button) => Report(LocationType.Spin_Screen, button);
    public void Settings_Btn(string button) => Report(LocationType.Settings_Screen, button);
    public void MatchMaking_Btn(string button) => Report(LocationType.MatchMaking_Screen, button);
    public void Gameplay_Btn(string button) => Report(LocationType.Gameplay_Screen, button);
    public void Gift_Btn(string button) => Report(LocationType.Gift_Screen, button);
    public void Preview_Btn(string button) => Report(LocationType.Preview_Screen, button);
    public void Battle_Btn(string button) => Report(LocationType.Battle_Screen, button);
    /// <summary>
    /// Reported as "CoinsChest", without the "_Screen" ending that the other screens' values carry.
    /// </summary>
    public void CoinsChest_Btn(string button) => Report(LocationType.CoinsChest, button);
    public void FinalScreen_Btn(string button) => Report(LocationType.FinalScreen_Screen, button);

    /// <summary>The content reporters: a category opened or an item of it worn.</summary>
    public void InGameContentUsed_DressUp(string category) =>
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "GameContent", "DressUp", category);

    /// <summary>
    /// Sends the category twice, alone and joined to the item number, so "Shoes" with item 3 gives
    /// "Shoes" and then "Shoes_3".
    /// </summary>
    public void InGameContentUsed_DressUp_ItemIndex(string category, int item) =>
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "GameContent", "DressUp", category, category + "_" + item);

    public void InGameContentUsed_MakeUp(string category) =>
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "GameContent", "MakeUp", category);

    /// <summary>
    /// Builds the item text as the dress-up method does; only the "MakeUp" group tells the two
    /// apart.
    /// </summary>
    public void InGameContentUsed_MakeUp_ItemIndex(string category, int item) =>
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "GameContent", "MakeUp", category, category + "_" + item);
}
