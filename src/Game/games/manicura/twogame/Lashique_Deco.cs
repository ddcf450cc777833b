using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The decoration editor of the nail-only tool bar's stickers (eye game's sound helper).</summary>
public sealed partial class Lashique_Deco : NailDeco
{
    public static Lashique_Deco? currentDeco;

    protected override NailDeco? Current { get => currentDeco; set => currentDeco = (Lashique_Deco?)value; }

    protected override void Play(SceneObject obj) => Lashique_AppController.soundCheck(obj);
}
