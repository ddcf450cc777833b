namespace Glamourette.Game;

/// <summary>Behind a play scene's face: one of the rooms "bg/1".."bg/5", drawn as the object is made.</summary>
public sealed class Lashique_BgChange : RandomBackdrop
{
    protected override string PathPrefix => "bg/";

    protected override void OnWake() => Choose();
}
