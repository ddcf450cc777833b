using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The eye play scene's first-play hiding (<see cref="FirstPlayOmitItems"/>): on the first visit
/// after the first play ("Lashique_FirstTime_Playing" 1, then 2) the face selection opens once.
/// </summary>
public sealed class Lashique_OmitItems : FirstPlayOmitItems
{
    public SceneObject? FaceSelect_Panel;
    public SceneObject? HomeButton;

    protected override string FirstPlayKey => LashiqueKeys.EyeFirstTimePlaying;

    protected override void FirstPlayOver()
    {
        if (Prefs.GetInt(FirstPlayKey) == 1)
        {
            Prefs.SetInt(FirstPlayKey, 2);
            if (Alive(FaceSelect_Panel)) FaceSelect_Panel.SetActive(true);
        }
        if (Alive(HomeButton)) HomeButton.SetActive(true);
    }
}
