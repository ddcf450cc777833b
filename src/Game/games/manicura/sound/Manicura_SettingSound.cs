using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The sound row's icons: the first child at full volume, the second otherwise.</summary>
public sealed partial class Manicura_SettingSound : Behaviour
{
    protected override void OnEnabled() => Show();

    public void Show()
    {
        bool on = AudioListener.volume == 1f;
        if (transform.childCount > 0) transform.GetChild(0).sceneObject.SetActive(on);
        if (transform.childCount > 1) transform.GetChild(1).sceneObject.SetActive(!on);
    }
}
