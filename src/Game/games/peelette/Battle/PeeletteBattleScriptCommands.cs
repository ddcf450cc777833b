using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Windowed-script commands of the battle: "peelette-battle-count" dresses both dolls at random and
/// starts the score count afresh, so a frame-figure walk can watch the count-up with its trails for as
/// long as it likes; "peelette-battle-count result" lets that count end in a result.
/// </summary>
public static class PeeletteBattleScriptCommands
{
    public static void Register(Runtime runtime) => runtime.ScriptCommands.Add("peelette-battle-count", Count);

    private static string? Count(string[] words)
    {
        var bm = Peelette_BattleGameManager.Instance;
        var screens = Peelette_RandomScreenScript.instance;
        if (!EngineObject.Alive(bm) || !EngineObject.Alive(screens)) return "no battle in this scene";
        if (!EngineObject.Alive(bm.modelScript) || !EngineObject.Alive(bm.opponentModel)) return "no side chosen yet";
        var scoring = Peelette_ScoringManager.instance;
        if (EngineObject.Alive(scoring))
        {
            scoring.playersScoreList.Clear();
            scoring.OpponentScoreList.Clear();
        }
        foreach (var doll in new[] { bm.modelScript, bm.opponentModel })
        {
            doll.StopAllRoutines();
            doll.appliedItemsSprList.Clear();
            doll.totalScore = 0;
            doll.sceneObject.SetActive(true);
            doll.PrepareCharacterRandomly();
        }
        if (words.Length > 1 && words[1] == "result") bm.RearmResult();
        else bm.hasResultBeenDeclared = true;
        if (EngineObject.Alive(screens.ResultScreenUi))
        {
            screens.ResultScreenUi.SetActive(true);
            if (screens.ResultScreenUi.GetComponent<CanvasGroup>() is { } g) g.alpha = 1f;
        }
        screens.CalculateScores();
        return null;
    }
}
