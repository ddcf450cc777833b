using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The idle-ad object stays off during the very first launch that reaches this scene, and shows afterwards.</summary>
public sealed class Manicura_IdolAdOnOff : Behaviour
{
    public SceneObject? IdolAd_Obj;

    protected override void OnStart()
    {
        bool first = Prefs.GetInt("FirstTimeLaunch") == 0;
        if (first) Prefs.SetInt("FirstTimeLaunch", 1);
        if (Alive(IdolAd_Obj)) IdolAd_Obj.SetActive(!first);
    }
}
