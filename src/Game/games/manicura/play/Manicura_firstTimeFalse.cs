using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Keeps its objects hidden while the run's first matching play is pending.</summary>
public sealed class Manicura_firstTimeFalse : Behaviour
{
    public SceneObject[] DeactiveObject = [];

    protected override void OnUpdate()
    {
        var gm = Manicura_GameManager.Instance;
        if (!Alive(gm) || !gm.FirsTimeMatchPlay) return;
        foreach (var obj in DeactiveObject)
            if (Alive(obj) && obj.activeSelf) obj.SetActive(false);
    }
}
