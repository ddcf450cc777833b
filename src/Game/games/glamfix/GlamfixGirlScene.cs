/*
 * Builds the first make-over level's scene; GlamfixModule registers Build under the name the level
 * table gives. Build opens the scene with the shared builder, hangs its objects on the parts that
 * returns, and closes with Finish. The shell component is made before the interface, because the
 * back and settings buttons bind to its methods. BuildGirl stacks the pictures by sibling order,
 * later ones drawing over earlier ones.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;
using Glamourette.Game.Treatment;
using GLAMFIX_ASMR;

namespace Glamourette.Game;

/// <summary>
/// "GameplayScene (Girl)": the girl in layers (clean face, her damage over it: pimples, smeared
/// make-up, a cut on the cheek), the tool tray with the first tool, the progress bar's frame, back
/// and settings.
/// </summary>
public static class GlamfixGirlScene
{
    /// <summary>
    /// Index into GlamfixLevels.All and GlamfixArt.Title, so 0 gives the scene "GameplayScene
    /// (Girl)" and the title "Face Spa".
    /// </summary>
    public const int Level = 0;
    /// <summary>
    /// Holds the same style values as level 0 in GlamfixArt.Draw, so that character picture and
    /// this scene show one girl; change both together.
    /// </summary>
    public static readonly FaceStyle Girl = new(SkinTone.Fair, HairStyle.Long, HairColor.Honey, EyeColor.Blue, LipColor.Rose, true, 0, 512);
    public const float FaceSize = 1000f;

    public static void Build()
    {
        var scene = TreatmentSceneBuilder<DragDropManager, AIManager>.Begin(Palette.MintLight, BackgroundArt.Room(RoomKind.Spa));
        var root = scene.Root;
        var shell = new SceneObject("GameplayScript").AddComponent<GlamfixLevelPlaceholder>();
        shell.level = Level;
        shell.notBuilt = false;

        BuildGirl(scene.Stage);
        GlamfixLevelUi.Build(scene, shell, GlamfixArt.Title(Level));
        // Slot 0 puts the tool at 0 * 220 = 0, the middle of the tray; the name also becomes its
        // drag Id.
        GlamfixLevelUi.Tool(scene, "makeupRemover", ToolArt.Tool(ToolKind.SprayBottle, Palette.Sky), 0);

        (shell.transitionLayerStart, shell.transitionLayerEnd) = GlamfixUi.Covers(root);
        TreatmentSceneBuilder<DragDropManager, AIManager>.Finish(scene);
    }

    private static void BuildGirl(RectTransform stage)
    {
        var face = FaceArt.Face(Girl);
        var girl = Ui.Rect(stage, "Girl", new Vector2(0.5f, 0.5f), new Vector2(0, 170), new Vector2(FaceSize, FaceSize));
        // Added first so it lies behind the face; at 1100 against 1000 it shows 50 units beyond
        // each side.
        Ui.Picture(Ui.Rect(girl, "Glow", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(1100, 1100)), SparkleArt.Glow(256, Palette.White));
        void Layer(RectTransform parent, string name, Texture2D tex) => Ui.Picture(Ui.Stretch(parent, name), tex);

        var clean = Ui.Stretch(girl, "cleanFace");
        Layer(clean, "hairBack", face.HairBack);
        Layer(clean, "skin", face.Skin);
        Layer(clean, "outfit", face.Outfit);
        Layer(clean, "cheeks", face.Cheeks);
        Layer(clean, "lids", face.Lids);
        Layer(clean, "eyeWhites", face.EyeWhites);
        Layer(clean, "pupils", face.Irises);
        Layer(clean, "lashes", face.Lashes);
        Layer(clean, "brows", face.Brows);
        Layer(clean, "nose", face.Nose);
        Layer(clean, "lips", face.Lips);

        var damage = Ui.Stretch(girl, "damageFace");
        Layer(damage, "smearedMakeup", GlamfixDamageArt.Smudge());
        Layer(damage, "pimples", GlamfixDamageArt.Pimples());
        Layer(damage, "cheekCut", GlamfixDamageArt.CheekCut());

        // Added after the damage, so her front hair covers whatever damage lies beneath it.
        Layer(girl, "hairFront", face.HairFront);
    }
}
