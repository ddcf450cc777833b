using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A lip level button (<see cref="LashiqueLevelButton"/>): its design is <c>folderlevelName + n</c>,
/// the current level's button shrinks to 0.85 and back until any lip button is tapped, and a
/// chosen level is also stored under "LevelNumber".
/// </summary>
public sealed class Lashique_CasualSelectLip : LashiqueLevelButton
{
    protected override int Limit => Lashique_AppController.LipLevels;
    protected override int Current => Lashique_AppController.lipLevelNum;
    protected override string EventPrefix => "Poutique_LvScreen:Lv";
    protected override Vector3 PulseEnd => new(0.85f, 0.85f, 1f);
    protected override string PlayScene => LashiqueScenes.LipPlay;
    protected override string RewardKey => LashiqueKeys.LevelNumber;
    protected override string LevelLog => "Poutique_AppController.levelName : ";

    protected override string DesignPath(int n) => folderlevelName + n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Any tap first stops the current lip button's pulse.</summary>
    protected override void BeforeClick()
    {
        var parent = transform.parent;
        int index = Lashique_AppController.lipLevelNum - 1;
        if (parent is null || index < 0 || index >= parent.childCount) return;
        var current = parent.GetChild(index).sceneObject;
        var pulse = current.GetComponent<ScaleTweenHelperSplash>();
        if (pulse is not null) Destroy(pulse);
        OldTween.Pause(current);
    }

    protected override void Choose(int n)
    {
        if (n > Limit) Log.Info($"Lip level {n} is past the last one; playing {Limit}");
        Lashique_AppController.lipLevelNum = Math.Min(n, Limit);
        Log.Info("Poutique level : " + Lashique_AppController.lipLevelNum.ToString(CultureInfo.InvariantCulture));
        Prefs.SetInt(LashiqueKeys.LevelNumber, Lashique_AppController.lipLevelNum);
    }

    protected override void ShowParticle(Transform at)
    {
        var list = Lashique_LipLevelSelection.instance;
        if (Alive(list)) list.ShowParticle(at);
    }
}
