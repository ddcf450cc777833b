using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The lip completion's unlock panels: "ToolUnlock" (a new tool) and "FaceUnlock" (a new face), each
/// with its picture at child 4 and a "Get it" confirm; the completion panel checks, as it shows,
/// whether the level just finished unlocks one.
/// </summary>
public static class LashiqueUnlockPanels
{
    private static readonly ToolKind[] Tools =
    [
        ToolKind.Lipstick, ToolKind.MakeupBrush, ToolKind.Sponge, ToolKind.CreamTube, ToolKind.EyeShadowPalette,
        ToolKind.Mascara, ToolKind.CottonBud, ToolKind.SprayBottle, ToolKind.Comb, ToolKind.Tweezers,
    ];

    public static void Build(RectTransform holder, Lashique_AnimationFunctionCalling calling)
    {
        calling.tool = Tools.Select(k => ArtKit.ToSprite(ToolArt.Tool(k, null, 256))).ToArray();
        calling.face = Enumerable.Range(2, 4).Select(f => ArtKit.ToSprite(LashiqueLevelArt.LipFacePicture(LashiqueLipFace.Of(f)!.Skin))).ToArray();
        calling.eyeOpen = Panel(holder, "ToolUnlock", "New tool unlocked!", calling);
        calling.eyeClose = Panel(holder, "FaceUnlock", "New face unlocked!", calling);
        var panel = holder.transform.GetChild(0).sceneObject;
        panel.AddComponent<LashiqueUnlockOnShow>().calling = calling;
    }

    private static SceneObject Panel(RectTransform holder, string name, string title, Lashique_AnimationFunctionCalling calling)
    {
        var rt = Ui.Stretch(holder, name);
        // over the photographed lips, which draw above the rest of the completion screen
        var own = rt.sceneObject.AddComponent<Canvas>();
        own.overrideSorting = true;
        own.sortingOrder = LashiquePlayScene.OverPhotoOrder;
        Ui.Picture(rt, null, new Color(0.16f, 0.05f, 0.2f, 0.6f), raycast: true);
        var card = Ui.Rect(rt, "Card", new Vector2(0.5f, 0.5f), new Vector2(0, -210), new Vector2(520, 560));
        Ui.Picture(card, UiArt.Panel(520, 560, Palette.PinkDeep, Palette.Cream, 0.16f));
        Ui.Label(Ui.Rect(rt, "Title", new Vector2(0.5f, 0.5f), new Vector2(0, 18), new Vector2(480, 80)), title, 44, Color.white, bold: true);
        Ui.Picture(Ui.Rect(rt, "Glow", new Vector2(0.5f, 0.5f), new Vector2(0, -200), new Vector2(340, 340)), SparkleArt.Sparkle(256, Palette.GoldLight), new Color(1, 1, 1, 0.5f));
        var get = Ui.PillButton(rt, "GetIt", "Get it", new Vector2(0.5f, 0.5f), new Vector2(0, -396), new Vector2(260, 100), Palette.MintDeep, 42);
        LashiqueEffects.MenuSound(get.transform);
        Ui.OnClick(get.transform, calling.ToolFaceGetIt);
        // child 4: the unlocked picture
        var picture = Ui.Rect(rt, "Picture", new Vector2(0.5f, 0.5f), new Vector2(0, -200), new Vector2(220, 220));
        Ui.Picture(picture, null);
        picture.localScale = Vector3.one * 0.8f;
        LashiqueScenes.Sound(rt.sceneObject, LashiqueSounds.Unlock);
        rt.sceneObject.AddComponent<Lashique_SoundCallingOnAwake>();
        rt.sceneObject.SetActive(false);
        return rt.sceneObject;
    }
}
