using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The lip level's end: on "LipComplete" the scene's "SceneComplete" shows its panel.</summary>
public sealed class LashiqueLipEnd : Behaviour
{
    public bool completed;

    public void LipComplete()
    {
        if (completed) return;
        completed = true;
        Log.Info("Lip look finished");
        LashiqueLevelDone.Show(SceneObject.Find("SceneComplete"));
    }

    protected override void DeclareMethods(NamedMethods t) => t.Add(nameof(LipComplete), LipComplete);
}
