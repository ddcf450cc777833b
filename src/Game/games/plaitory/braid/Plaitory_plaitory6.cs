using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Played marker of strand 6 ("playedbraid6"); on the first play it also hides the loading cover.</summary>
public sealed class Plaitory_plaitory6 : Plaitory_PlayedMarker
{
    public SceneObject? Loading;

    protected override string Key => Plaitory_Keys.PlayedBraid(6);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (Prefs.GetInt(Plaitory_Keys.FirstTimePlaying) == 0 && Alive(Loading)) Loading.SetActive(false);
    }
}
