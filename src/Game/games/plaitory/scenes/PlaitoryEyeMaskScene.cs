using System.Globalization;
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// "Plaitory_EyeMask": the model's face close up; a gel patch from the tray laid under each eye (the
/// outline shows where), the timer while they work, then each patch peeled from its outer corner.
/// </summary>
public static class PlaitoryEyeMaskScene
{
    /// <summary>Picture ppu of the patch tools, so a patch on the tray is the size it lies on the face.</summary>
    private const float PatchPpu = PlaitoryArt.PixelsPerUnit / PlaitoryFaceCleaningScene.ModelScale;

    /// <summary>A patch's middle on the face picture, by side (-1 the picture's left eye, +1 its right).</summary>
    public static Vector2 PatchAt(int side) => new(256 + side * HeadPainter.EyeX, HeadPainter.EyeY + 40);

    /// <summary>A patch's peel corner: its outer end.</summary>
    public static Vector2 PeelAt(int side) => new(256 + side * (HeadPainter.EyeX + 54), HeadPainter.EyeY + 26);

    public static void Build()
    {
        var (root, face, step) = PlaitorySceneKit.SpaStep<Plaitory_EyeMaskRemovlController>();
        var at = PlaitoryFaceCleaningScene.ModelAt;

        // the tray and the two patches on it
        var bottom = new SceneObject("ToolBottom");
        bottom.transform.position = PlaitoryFaceCleaningScene.TrayAt;
        var tray = UiArt.Panel(450, 130, Palette.PinkDeep, Palette.Cream, 0.18f);
        PlaitorySceneKit.WorldSprite(bottom.transform, "Tray", tray, new Vector3(0, -0.1f, 0), 20, tray.width / 4.6f);
        step.ToolBottom = bottom.transform;

        var sheets = PlaitoryPeelOffMaskScene.WorldCanvas("CanvasSortingOrder", at, 3);
        step.CanvasSortingOrder = sheets;
        for (int k = 0; k < 2; k++)
        {
            int side = k == 0 ? -1 : 1;
            string id = (k + 1).ToString(CultureInfo.InvariantCulture);
            var tool = Patch(bottom.transform, k == 0 ? "eyemask1" : "Eyemask2", side, new Vector3(side * 0.85f, 0.05f, 0), k);
            var hint = PlaitoryFaceCleaningScene.Hand(tool.transform, "PatchHint" + id);
            hint.SetActive(false);
            tool.indicator = [hint];

            // the target under the eye: the outline until the patch lies there
            var target = new SceneObject("spotDot" + id);
            target.transform.position = PlaitoryFaceCleaningScene.OnFace(PatchAt(side));
            var handler = PlaitoryFaceCleaningScene.Target(target, new Vector2(1.0f, 0.5f), Vector2.zero);
            var laid = PlaitoryFaceCleaningScene.Layer(face, "EyeNone" + id, PlaitoryMaskArt.EyePatchLaid(side), 1f);
            laid.sceneObject.SetActive(false);
            var outline = PlaitoryFaceCleaningScene.Layer(face, "PatchOutline" + id, PlaitoryMaskArt.EyePatchOutline(side), 1f);
            (handler.Spotrenere, handler.Spotrenere2) = (laid, outline);

            var (peel, peelHint) = PlaitoryPeelOffMaskScene.Peelable(sheets, "PaperRemovalEye" + id, PlaitoryMaskArt.EyePatchSheet(side), [], PeelAt(side));
            if (k == 0)
                (step.Tool1Drag, step.Tool1Indi, step.EyeNone1, step.PaperRemovalEye1, step.Tool1IndiMaskRemoval) = (tool, hint, laid.sceneObject, peel, peelHint);
            else
                (step.Tool2Drag, step.Tool2Indi, step.EyeNone2, step.PaperRemovalEye2, step.Tool2IndiMaskRemoval) = (tool, hint, laid.sceneObject, peel, peelHint);
        }

        (step.TimerAnim, step.TimerAnimForlengt) = PlaitoryPeelOffMaskScene.Timer(Plaitory_EyeMaskRemovlController.OutX);

        step.Tool1particel = SparkleBurst.Sparkles(null, "ToolDoneSparkle", Palette.Gold, at, 24);
        step.Tool1particel.sortingOrder = 70;

        var fill = PlaitorySceneKit.StepBar(root, Palette.PinkDeep);
        step.fillBarValue = fill;
        (step.NextBtn, step.BackBtn) = PlaitorySceneKit.StepHeader(root, "Eye mask", step.LoadNextScene);
    }

    /// <summary>A patch tool lying on the tray (local place <paramref name="at"/>), the size it lies on the face.</summary>
    private static Plaitory_DragObj4 Patch(Transform tray, string name, int side, Vector3 at, int value)
    {
        var sr = PlaitorySceneKit.WorldSprite(tray, name, PlaitoryMaskArt.EyePatchTool(side), at, 30, PatchPpu);
        var box = sr.sceneObject.AddComponent<BoxCollider2D>();
        (box.size, box.isTrigger) = (new Vector2(1.4f, 0.9f), true);
        sr.sceneObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var t = sr.sceneObject.AddComponent<Plaitory_DragObj4>();
        (t.startposition, t.Collider2d, t.Value) = (at, box, value);
        return t;
    }
}
