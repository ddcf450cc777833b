using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A privacy panel with two faces: before acceptance and after ("PrivacyAccepted" 1); the face changes the next time it is shown.</summary>
public sealed partial class Frostelle_PrivacyPolicy_Brelvo : Behaviour
{
    public SceneObject? Set_01;
    public SceneObject? Set_02;

    protected override void OnEnabled()
    {
        bool accepted = FrostellePrefs.Int("PrivacyAccepted", 0) == 1;
        if (Alive(Set_02)) Set_02.SetActive(accepted);
        if (Alive(Set_01)) Set_01.SetActive(!accepted);
    }

    public void Accept_Privacy() => Prefs.SetInt("PrivacyAccepted", 1);
}
