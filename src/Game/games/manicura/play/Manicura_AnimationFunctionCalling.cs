using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The nail scenes' controller for buttons and animation events (nail forms only).</summary>
public sealed partial class Manicura_AnimationFunctionCalling : NailSceneControls
{
    /// <summary>The scene after "Manicura_" that the direct home button opens.</summary>
    public string DirectHomeChangeScene = "";

    public static SceneObject? blackPati;

    protected override SceneObject? BlackPati { get => blackPati; set => blackPati = value; }

    protected override string DirectHomeTarget => "Manicura_" + DirectHomeChangeScene;

    protected override bool FreeHandDrag(SceneObject shareObj, Transform fingerObj)
    {
        var nail = shareObj.GetComponent<Manicura_UiObjectDrag>();
        if (!Alive(nail)) return false;
        nail.FreeHand(fingerObj.sceneObject);
        return true;
    }

    protected override NailSceneControls? BarControls(SceneObject obj) => obj.GetComponent<Manicura_AnimationFunctionCalling>();
}
