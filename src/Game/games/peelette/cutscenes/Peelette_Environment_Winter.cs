using Glamourette.Engine;
using static Glamourette.Game.Peelette_CutSceneMoves;

namespace Glamourette.Game;

/// <summary>
/// The winter rink: after her first line she skates from point to point, each leg a share of the
/// skating sound, each point lighting up as she reaches it; then the second talk ends the day.
/// </summary>
public sealed partial class Peelette_Environment_Winter : Peelette_EnvironmentBaseClass
{
    /// <summary>She glides this far above each point (her feet on the ice).</summary>
    public const float SkateLift = 0.9f;

    public Transform[] SkatingPointsList = [];
    public Transform? secondPopUp;

    /// <summary>Replaces the usual start: no start report; the first line and the skating.</summary>
    public override void EnvironmentTasksStarted()
    {
        Log.Info(StartedLog);
        Show(PopUpTalksObject, true);
        Invoke(nameof(StartSkating), 4f);
    }

    public void StartSkating()
    {
        Play(s => s.SkateBoardSound);
        int n = SkatingPointsList.Length;
        float leg = n > 0 ? Length(s => s.SkateBoardSound, 5f) / n : 0f;
        SkateTo(0, leg);
    }

    /// <summary>One leg after another, each started when the last one arrives.</summary>
    private void SkateTo(int i, float leg)
    {
        if (i >= SkatingPointsList.Length)
        {
            Show(secondPopUp, true);
            return;
        }
        var point = SkatingPointsList[i];
        if (point is null || characterTr is not { } doll)
        {
            Show(point, true);
            SkateTo(i + 1, leg);
            return;
        }
        doll.Move(point.position + new Vector3(0, SkateLift, 0), leg).SetEase(Ease.InOutQuad).SetTarget(doll).OnComplete(() =>
        {
            Show(point, true);
            SkateTo(i + 1, leg);
        });
    }
}
