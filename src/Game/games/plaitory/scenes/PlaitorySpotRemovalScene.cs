/*
 * Builds the spot removal step and fills in the fields of its controller,
 * Plaitory_spotRemovlConteroller, which SpaStep supplies. The loop makes each spot's mark, pimple,
 * cream, tool point and hint arrow; the collider, tool point and arrow arrays follow the order of
 * Spots, so one index means the same spot in all of them. Two draggable tools share one place on
 * the tray, each with its own animator and hint hand. Colliders of the spots, arrows and animators
 * start switched off and wait for the controller to use them. Face and tray positions come from
 * PlaitoryFaceCleaningScene.
 */
using System.Globalization;
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// "Plaitory_SpotRemoval": the face close up with four spots; the extractor squeezes each out in turn,
/// then the cream tube soothes the same spots in the same order; the bar, hints, Next and Back.
/// </summary>
public static class PlaitorySpotRemovalScene
{
    /// <summary>Spot places on the face picture (pixels, from its top left).</summary>
    public static readonly Vector2[] Spots = [new(176, 338), new(336, 346), new(256, 410), new(296, 298)];

    /// <summary>
    /// Where a tool is to stand relative to a spot, in the spot's local units: to the right of its
    /// centre and above it.
    /// </summary>
    public static readonly Vector3 ToolPoint = new(0.32f, 0.4f, 0);

    public static void Build()
    {
        var (root, _, step) = PlaitorySceneKit.SpaStep<Plaitory_spotRemovlConteroller>();
        var at = PlaitoryFaceCleaningScene.ModelAt;

        int n = Spots.Length;
        var boxes = new BoxCollider2D?[n];
        var places = new Transform?[n];
        var marks = new SceneObject?[n];
        for (int i = 0; i < n; i++)
        {
            string id = (i + 1).ToString(CultureInfo.InvariantCulture);
            // Pixels per unit written as pixels over wanted width: 96 / 0.5 = 192 makes a 96-pixel
            // picture half a unit wide. The pimple and cream below are sized the same way.
            var spot = PlaitorySceneKit.WorldSprite(null, "Spot_" + id, PlaitorySpaArt.PimpleMark(), PlaitoryFaceCleaningScene.OnFace(Spots[i]), 3, 96 / 0.5f);
            var handler = PlaitoryFaceCleaningScene.Target(spot.sceneObject, new Vector2(0.45f, 0.45f), Vector2.zero);
            // Off at first, so the spot does not react yet. The same collider goes into the boxes
            // array, through which the controller can switch it on by index.
            handler.Collider!.enabled = false;
            var pimple = PlaitorySceneKit.WorldSprite(spot.transform, "Pimple", PlaitorySpaArt.Pimple(), Vector3.zero, 3, 96 / 0.5f);
            handler.Spotrenere = pimple;
            // Squashes the pimple wide, then stretches it tall. The last key equals the first, so
            // the loop repeats without a jump.
            handler.SpodotExtraAnim = Clip(pimple.sceneObject, "Extract", new AnimationClip("Extract", 0.6f)
                .Scale("", new(0, Vector3.one), new(0.2f, new Vector3(1.25f, 0.8f, 1)), new(0.4f, new Vector3(0.85f, 1.2f, 1)), new(0.6f, Vector3.one)), loop: true);
            var cream = PlaitorySceneKit.WorldSprite(spot.transform, "Cream", PlaitorySpaArt.CreamDab(), Vector3.zero, 5, 96 / 0.45f);
            // Zero scale keeps the cream invisible until its clip runs. That clip also starts at
            // zero and does not loop, so the dab grows once and stays at full size.
            cream.transform.localScale = Vector3.zero;
            handler.SpodotExtraAnim2 = Clip(cream.sceneObject, "Cream", new AnimationClip("Cream", 0.6f)
                .Scale("", new(0, Vector3.zero), new(0.4f, new Vector3(1.15f, 1.15f, 1)), new(0.6f, Vector3.one)), loop: false);
            var point = new SceneObject("ToolPoint");
            point.transform.SetParent(spot.transform, false);
            point.transform.localPosition = ToolPoint;
            places[i] = point.transform;
            boxes[i] = handler.Collider;
            // The arrow is placed in the world 0.55 above the spot, not parented to it, so moving
            // or hiding the spot would leave it where it is.
            marks[i] = PlaitoryFaceCleaningScene.Arrow("SpotHint_" + id, PlaitoryFaceCleaningScene.OnFace(Spots[i]) + new Vector3(0, 0.55f, 0));
            marks[i]!.SetActive(false);
        }
        (step.Spotbox, step.SpotPos, step.SpotIndi) = (boxes, places, marks);
        // The bar's level for each spot: 0.25, 0.5, 0.75 and 1 for four spots. The cast to float
        // matters, since whole-number division would give 0 for all but the last.
        step.fillValue = Enumerable.Range(1, n).Select(k => k / (float)n).ToArray();

        var tray = UiArt.Panel(450, 130, Palette.PinkDeep, Palette.Cream, 0.18f);
        // Dividing the picture's width by 4.6 makes the tray 4.6 units wide whatever its pixel
        // size.
        PlaitorySceneKit.WorldSprite(null, "Tray", tray, PlaitoryFaceCleaningScene.TrayAt + new Vector3(0, -0.1f, 0), 20, tray.width / 4.6f);
        var extractor = PlaitoryFaceCleaningScene.Tool<Plaitory_DragObj1>("spotextraction", ToolArt.Tool(ToolKind.Tweezers, Palette.Lilac), PlaitoryFaceCleaningScene.TrayAt, true);
        step.ToolAnim = Clip(extractor.sceneObject, "Work", new AnimationClip("Work", 0.4f)
            .Rotation("", new(0, Vector3.zero), new(0.1f, new Vector3(0, 0, 8)), new(0.3f, new Vector3(0, 0, -8)), new(0.4f, Vector3.zero)), loop: true);
        var extractorHint = PlaitoryFaceCleaningScene.Hand(extractor.transform, "ExtractorHint");
        extractor.indicator = [extractorHint];
        (step.ToolDrag, step.SpotTool) = (extractor, extractor.transform);
        // The controller takes one hint per spot, but the hand belongs to the tool, so all n slots
        // hold the same object. The tube's hints below are filled likewise.
        step.ToolIndi = Enumerable.Repeat((SceneObject?)extractorHint, n).ToArray();

        var tube = PlaitoryFaceCleaningScene.Tool<Plaitory_DragObj1>("TubePlacedot", ToolArt.Tool(ToolKind.CreamTube, Palette.Pink), PlaitoryFaceCleaningScene.TrayAt, false);
        // The tube needs two states, so its controller is put together here instead of in Clip:
        // the squeeze loops until TriggerAnim is set, then the release plays.
        var squeeze = new AnimatorController("Squeeze").AddTrigger("TriggerAnim");
        var press = squeeze.AddState("Squeeze", Looping(new AnimationClip("Squeeze", 0.5f)
            .Scale("", new(0, Vector3.one), new(0.25f, new Vector3(1.1f, 0.88f, 1)), new(0.5f, Vector3.one))));
        // Starts from the deepest point of the squeeze, 1.1 by 0.88, and eases back to normal size
        // without looping.
        var letGo = squeeze.AddState("Release", new AnimationClip("Release", 0.3f).Scale("", new(0, new Vector3(1.1f, 0.88f, 1)), new(0.3f, Vector3.one)));
        press.AddTransition(letGo).When("TriggerAnim");
        var tubeAnim = tube.sceneObject.AddComponent<Animator>();
        (tubeAnim.controller, tubeAnim.enabled) = (squeeze, false);
        step.ToolAnim2 = tubeAnim;
        var tubeHint = PlaitoryFaceCleaningScene.Hand(tube.transform, "TubeHint");
        tube.indicator = [tubeHint];
        (step.ToolDrag2, step.TubeTool) = (tube, tube.transform);
        step.ToolIndi2 = Enumerable.Repeat((SceneObject?)tubeHint, n).ToArray();
        // the tube is usable as soon as it comes out
        tube.onShown = tube.boxOn;

        // The burst in Tool1particel belongs to the tube and the one in Tool1particel2 to the
        // extractor, whereas ToolDrag is the extractor and ToolDrag2 the tube.
        step.Tool1particel = SparkleBurst.Sparkles(null, "TubeDoneSparkle", Palette.Gold, at, 24);
        step.Tool1particel2 = SparkleBurst.Sparkles(null, "ExtractorDoneSparkle", Palette.PinkLight, at, 24);

        var fill = PlaitorySceneKit.StepBar(root, Palette.PinkDeep);
        step.fillAmount = fill;
        (step.NextBtn, step.BackBtn) = PlaitorySceneKit.StepHeader(root, "Spot removal", step.LoadNextScene);

        // The extractor's boxOn is called a tenth of a second after the build; the tube's waits
        // for its onShown instead.
        extractor.Invoke(extractor.boxOn, 0.1f);
    }

    /// <summary>
    /// Changes the clip it is given and returns that same clip, so the call can sit inside
    /// AddState.
    /// </summary>
    private static AnimationClip Looping(AnimationClip clip)
    {
        clip.loop = true;
        return clip;
    }

    /// <summary>
    /// Gives an object an animator with a single state. It is left disabled so that nothing plays
    /// until the controller enables it, and the loop argument overrides whatever the clip had set.
    /// </summary>
    private static Animator Clip(SceneObject obj, string name, AnimationClip clip, bool loop)
    {
        clip.loop = loop;
        var c = new AnimatorController(name);
        c.AddState(name, clip);
        var a = obj.AddComponent<Animator>();
        (a.controller, a.enabled) = (c, false);
        return a;
    }
}
