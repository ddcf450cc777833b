using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The decoration editor of the two-game tool bar's stickers (nail sound helper).</summary>
public sealed partial class Manicura_Deco : NailDeco
{
    public static Manicura_Deco? currentDeco;

    protected override NailDeco? Current { get => currentDeco; set => currentDeco = (Manicura_Deco?)value; }

    protected override void Play(SceneObject obj) => Manicura_AppController.soundCheck(obj);

    public void AddDeleteStep() { }
}
