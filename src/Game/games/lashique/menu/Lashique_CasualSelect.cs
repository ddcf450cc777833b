using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// An eye level button (<see cref="LashiqueLevelButton"/>): its design is <c>folderlevelName + n + "/0"</c>,
/// the current level's button grows to 1.1 and back, and the first button shows the list's back
/// button from the list's second showing in a run.
/// </summary>
public sealed partial class Lashique_CasualSelect : LashiqueLevelButton
{
    /// <summary>The eye list has been shown once in this run.</summary>
    public static bool oneTime;

    public SceneObject? backBtn;

    protected override int Limit => Lashique_AppController.EyeLevels;
    protected override int Current => Lashique_AppController.levelName;
    protected override string EventPrefix => "Lashique_LvScreen:Lv";
    protected override Vector3 PulseEnd => new(1.1f, 1.1f, 1.1f);
    protected override string PlayScene => LashiqueScenes.EyePlay;
    protected override string RewardKey => LashiqueKeys.NextPlay;
    protected override string LevelLog => "Lashique_AppController.levelName : ";

    protected override string DesignPath(int n) => folderlevelName + n.ToString(CultureInfo.InvariantCulture) + "/0";

    protected override void BeforeShowing()
    {
        if (sceneObject.name != "1 (1)") return;
        if (oneTime)
        {
            if (Alive(backBtn)) backBtn.SetActive(true);
        }
        else oneTime = true;
    }

    /// <summary>
    /// The button past the last level plays the last level (there is no level after it). The level
    /// picked here is the one played: the installation's first eye load, which would otherwise play
    /// level 1, counts as done.
    /// </summary>
    protected override void Choose(int n)
    {
        if (n > Limit) Log.Info($"Eye level {n} is past the last one; playing {Limit}");
        Lashique_AppController.levelName = Math.Min(n, Limit);
        if (Prefs.GetInt(LashiqueKeys.FirstLevel) == 0) Prefs.SetInt(LashiqueKeys.FirstLevel, 1);
    }

    protected override void ShowParticle(Transform at)
    {
        var list = Lashique_LevelSelection.instance;
        if (Alive(list)) list.ShowParticle(at);
    }

    /// <summary>Opens this button and puts the video lock on the next; stores nothing.</summary>
    public void AllLevels_Unlock()
    {
        PutOpenLook(this);
        var next = NextButton();
        if (Alive(next)) PutRewardLock(next);
    }
}
