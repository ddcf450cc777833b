using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A panel's open and close sounds; closing also takes the medium rectangle down.</summary>
public sealed class DialogOpenClose : Behaviour
{
    public SceneObject? soundOpen, soundClose;

    protected override void OnEnabled() => Kawaiko_AppController.soundCheck(soundOpen);

    protected override void OnDisabled()
    {
        try { Kawaiko_AppController.soundCheck(soundClose); }
        catch (Exception ex) when (ex is InvalidOperationException or ObjectDestroyedException) { }
        GameAds.HideMrec();
    }
}
