using Glamourette.Engine;
using Glamourette.Game;

namespace GLAMFIX_ASMR;

/// <summary>
/// The in-game loading ad overlay (its animation asks for the ad and closes it), and the game's
/// reward dispatcher: every rewarded video of the game pays out through
/// <see cref="earn_reward_after_watch_video"/>, to the reward box or to the grid item that asked.
/// </summary>
public sealed partial class inGameLoadingAdScript : Behaviour
{
    public SceneObject? parentOBJ;

    /// <summary>Routes a paid reward: the reward box when its video is pending, else the last lock that asked.</summary>
    public static void earn_reward_after_watch_video()
    {
        if (GameManager.isWatchVideoForBodyPart)
        {
            if (Alive(GameplayScript.instance)) GameplayScript.instance.rewaredBoxClaimFun();
        }
        else if (Alive(watchVideoScript.instance)) watchVideoScript.instance.userEarnedRewardFun();
    }

    protected override void OnEnabled()
    {
        GlamfixAds.ShowMrec();
        Time.timeScale = 0.01f;
    }

    public void showAd_inGame() => GlamfixAds.RequestInterstitial("in_game_ad");

    public void closeLoadingOBJ()
    {
        Time.timeScale = 1f;
        GlamfixAds.HideMrec();
        if (Alive(parentOBJ)) parentOBJ.SetActive(false);
    }

    public static void close_in_game_loading_ad()
    {
        Time.timeScale = 1f;
        GlamfixAds.HideMrec();
        var panel = DontDestroyPanel.instance;
        if (Alive(panel) && Alive(panel.inGameLoadingAD_Canvas)) panel.inGameLoadingAD_Canvas.SetActive(false);
    }
}
