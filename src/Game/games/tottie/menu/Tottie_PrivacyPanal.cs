using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>While the privacy panel is shown the black veil behind the menu is hidden, and back again after.</summary>
public sealed class Tottie_PrivacyPanal : Behaviour
{
    public SceneObject? blackpanal;

    protected override void OnEnabled()
    {
        if (Alive(blackpanal)) blackpanal.SetActive(false);
    }

    protected override void OnDisabled()
    {
        if (Alive(blackpanal)) blackpanal.SetActive(true);
    }
}
