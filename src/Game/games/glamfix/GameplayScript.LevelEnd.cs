using Glamourette.Engine;
using Glamourette.Game;

namespace GLAMFIX_ASMR;

/// <summary>The reward box that brackets the make-up phase, and the level's end.</summary>
public sealed partial class GameplayScript
{
    /// <summary>
    /// The reward box. Until it is built the level goes on as the box's skip does: after the
    /// treatment into the make-up phase, after the grid into the dress-up completion.
    /// </summary>
    public void showRewardedBox()
    {
        Log.Info("The reward box is not built yet; the level goes on as its skip does");
        skipRewardedBoxFun();
    }

    public void skipRewardedBoxFun()
    {
        if (isAllLevelCompleted)
        {
            if (Alive(bloodParticles)) bloodParticles.SetActive(false);
            DressUpProcessCompleted();
            return;
        }
        Celebrate();
        if (SceneLoader.ActiveSceneName == FootScene)
        {
            DressUpProcessCompleted();
            return;
        }
        switchTheFaces();
        Invoke(nameof(StartTheMakeUpProcess), 2f);
    }

    /// <summary>Claims the reward box (the level end builds it).</summary>
    public void rewaredBoxClaimFun()
    {
        GameManager.isWatchVideoForBodyPart = false;
        isUserClaimRewardBox = true;
    }
}
