/*
 * Builds the scar-removal spa step by creating each object in code and handing it to the step
 * controller's fields; the stage logic itself runs in that controller. Build takes the root and
 * controller from PlaitorySceneKit.SpaStep, then makes a scrub target, a foam target and a drop
 * target for each entry in Scars, followed by the foam, the bottle and the scrub tool. Objects for
 * later stages start inactive or disabled. The cap's tap and the scrub's onShown are the callbacks
 * wired here that move the step on. Wiggle gives the foam and the scrub their rubbing motion.
 */
using System.Globalization;
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// "Plaitory_ScarRemoval": three scars on the face; the foam rubbed over them, a drop of serum on each
/// from the bottle (tap its cap first), then the scrub rubbed over them; the bar, hints, Next and Back.
/// </summary>
public static class PlaitoryScarRemovalScene
{
    /// <summary>Scar places on the face picture (pixels, from its top left).</summary>
    public static readonly Vector2[] Scars = [new(182, 334), new(334, 338), new(262, 404)];

    /// <summary>
    /// World position of the bottle's holder. Build subtracts it from each drop place, so moving
    /// the bottle leaves those places beside their scars.
    /// </summary>
    public static readonly Vector3 BottleAt = new(-1.4f, -2.0f, 0);

    /// <summary>Where the bottle's middle sits when its nozzle touches a scar (the bottle tipped over).</summary>
    public static readonly Vector3 NozzleOffset = new(-0.42f, -0.46f, 0);

    public static void Build()
    {
        var (root, _, step) = PlaitorySceneKit.SpaStep<Plaitory_ScarRemovlConteroller>();
        var at = PlaitoryFaceCleaningScene.ModelAt;

        // the bottle's holder: the cap stays on the counter, the bottle slides out of it and tips over
        var holder = new SceneObject("BottleHolder");
        holder.transform.position = BottleAt;
        var trayPicture = UiArt.Panel(450, 130, Palette.LilacDeep, Palette.Cream, 0.18f);
        PlaitorySceneKit.WorldSprite(null, "Tray", trayPicture, PlaitoryFaceCleaningScene.TrayAt + new Vector3(0, -0.1f, 0), 20, trayPicture.width / 4.6f);

        // Scars sets every per-scar count here. The arrays are parallel: index i means the same
        // scar in Spotbox, SpotPos, ToolIndi2 and fillValue.
        int n = Scars.Length;
        var dropBoxes = new BoxCollider2D?[n];
        var places = new Transform?[n];
        var dropHints = new SceneObject?[n];
        var scrubTargets = new List<SceneObject>();
        for (int i = 0; i < n; i++)
        {
            string id = (i + 1).ToString(CultureInfo.InvariantCulture);
            var where = PlaitoryFaceCleaningScene.OnFace(Scars[i]);
            // the scrub stage's target: the mark under the scar and the serum lying on it
            var scrub = PlaitorySceneKit.WorldSprite(null, "spotDot" + id, PlaitorySpaArt.ScarMark(), where, 3, 128 / 0.62f);
            // Shares its position and box size with the foam target below, so the object is
            // switched off at the end of this pass and comes back only when the scrub is shown.
            var scrubHandler = PlaitoryFaceCleaningScene.Target(scrub.sceneObject, new Vector2(0.5f, 0.4f), Vector2.zero);
            scrubHandler.Spotrenere = scrub;
            // the foam stage's target: the scar itself
            var scar = PlaitorySceneKit.WorldSprite(null, "spotDot" + id, PlaitorySpaArt.Scar(), where, 4, 128 / 0.62f);
            var foamHandler = PlaitoryFaceCleaningScene.Target(scar.sceneObject, new Vector2(0.5f, 0.4f), Vector2.zero);
            foamHandler.Spotrenere2 = scar;
            // the drop's target and its serum
            var drop = new SceneObject("dropSpot" + id);
            drop.transform.position = where;
            var dropHandler = PlaitoryFaceCleaningScene.Target(drop, new Vector2(0.36f, 0.36f), Vector2.zero);
            // The drop's box covers the same spot as the foam target, so it starts off; the
            // controller receives it through Spotbox.
            dropHandler.Collider!.enabled = false;
            var serum = PlaitorySceneKit.WorldSprite(drop.transform, "Serum", PlaitorySpaArt.Drop(), Vector3.zero, 5, 96 / 0.45f);
            // Zero scale hides the serum until the drop clip grows it.
            serum.transform.localScale = Vector3.zero;
            // The serum lands wide and flat (1.2 by 0.8) at 0.3 s and settles to full size at 0.5
            // s. The path "Serum" is looked up under the animator's object, so the child's name
            // must match.
            var fall = new AnimationClip("Drop", 0.5f).Scale("Serum", new(0, Vector3.zero), new(0.3f, new Vector3(1.2f, 0.8f, 1)), new(0.5f, Vector3.one));
            var fallController = new AnimatorController("Drop");
            fallController.AddState("Drop", fall);
            var dropAnim = drop.AddComponent<Animator>();
            (dropAnim.controller, dropAnim.enabled) = (fallController, false);
            // One animator serves two stages: the drop handler and the scrub handler both hold it,
            // and the scrub handler also holds the serum's renderer.
            dropHandler.SpodotExtraAnim2 = dropAnim;
            (scrubHandler.SpodotExtraAnim2, scrubHandler.Spotrenere3) = (dropAnim, serum);
            scrub.sceneObject.SetActive(false);
            scrubTargets.Add(scrub.sceneObject);

            dropBoxes[i] = dropHandler.Collider;
            var place = new SceneObject("DropPlace" + id);
            place.transform.SetParent(holder.transform, false);
            // Local to the holder, so BottleAt cancels out in world space. A scar at (0.5, 1)
            // gives local (1.48, 2.54), which is world (0.08, 0.54), the scar plus NozzleOffset.
            place.transform.localPosition = where + NozzleOffset - BottleAt;
            places[i] = place.transform;
            dropHints[i] = PlaitoryFaceCleaningScene.Arrow("DropHint_" + id, where + new Vector3(0, 0.5f, 0));
            dropHints[i]!.SetActive(false);
        }
        (step.Spotbox, step.SpotPos, step.ToolIndi2) = (dropBoxes, places, dropHints);
        // Bar levels after each scar: 1/3, 2/3 and 1 for three. Without the float cast, integer
        // division would give 0, 0, 1.
        step.fillValue = Enumerable.Range(1, n).Select(k => k / (float)n).ToArray();

        var foam = PlaitoryFaceCleaningScene.Tool<Plaitory_DragObj2>("Scar", ToolArt.Tool(ToolKind.Sponge, Palette.SkyLight), PlaitoryFaceCleaningScene.TrayAt, true);
        step.ToolAnim = Wiggle(foam.sceneObject);
        var foamHint = PlaitoryFaceCleaningScene.Hand(foam.transform, "FoamHint");
        foam.indicator = [foamHint];
        (step.ToolDrag, step.ScarFirstTool) = (foam, foam.transform);
        // The foam has a single hand hint, repeated so that the array still has one entry per
        // scar.
        step.ToolIndi = Enumerable.Repeat((SceneObject?)foamHint, n).ToArray();

        var bottle = PlaitorySceneKit.WorldSprite(holder.transform, "TubePlace", PlaitorySpaArt.Bottle(), Vector3.zero, 30, 256 / 1.15f);
        var bbox = bottle.sceneObject.AddComponent<BoxCollider2D>();
        (bbox.size, bbox.isTrigger) = (new Vector2(0.5f, 1.0f), true);
        // Kinematic, so gravity does not pull the bottle down.
        bottle.sceneObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var drops = bottle.sceneObject.AddComponent<Plaitory_DragObj2>();
        (drops.startposition, drops.Collider2d) = (new Vector3(1.3f, -1.5f, 0), bbox);
        (step.ToolDrag2, step.TubeTool, step.TubeToolPrent) = (drops, bottle.transform, holder.transform);
        // Child of the holder rather than of the bottle, so moving or tipping the bottle leaves
        // the cap behind.
        var cap = PlaitorySceneKit.WorldSprite(holder.transform, "BottleCap", PlaitorySpaArt.BottleCap(), new Vector3(0, 0.38f, 0), 31, 128 / 0.55f);
        var capBox = cap.sceneObject.AddComponent<BoxCollider2D>();
        capBox.size = new Vector2(0.5f, 0.45f);
        var capHint = PlaitoryFaceCleaningScene.Hand(cap.transform, "CapHint");
        capHint.transform.localPosition = new Vector3(0.35f, -0.1f, 0);
        cap.sceneObject.AddComponent<Plaitory_TapRelay>().onTap = () =>
        {
            capHint.SetActive(false);
            step.MoveBtlCapUpForDrop();
        };
        // the bottle's hint leaves with the holder
        step.IndiOfCap = PlaitoryFaceCleaningScene.Arrow("BottleHint", BottleAt + new Vector3(1.3f, -0.75f, 0));
        // Passing true keeps the world position just given; false would add the holder's offset a
        // second time.
        step.IndiOfCap.transform.SetParent(holder.transform, true);
        step.IndiOfCap.SetActive(false);
        // Hides bottle, cap and hints together. The arrow was also switched off itself, so
        // activating the holder does not reveal it.
        holder.SetActive(false);

        var scrubTool = PlaitoryFaceCleaningScene.Tool<Plaitory_DragObj2>("Scrab", ToolArt.Tool(ToolKind.MakeupBrush, Palette.Peach), PlaitoryFaceCleaningScene.TrayAt, false);
        step.ToolAnim2 = Wiggle(scrubTool.sceneObject);
        var scrubHint = PlaitoryFaceCleaningScene.Hand(scrubTool.transform, "ScrubHint");
        scrubTool.indicator = [scrubHint];
        (step.ToolDrag3, step.Tool3) = (scrubTool, scrubTool.transform);
        step.ToolIndi3 = Enumerable.Repeat((SceneObject?)scrubHint, n).ToArray();
        // the scrub's targets come out with the scrub, and it is usable at once
        scrubTool.onShown = () =>
        {
            foreach (var t in scrubTargets) t.SetActive(true);
            scrubTool.boxOn();
            scrubHint.SetActive(true);
        };

        step.Tool1particel = SparkleBurst.Sparkles(null, "ToolDoneSparkle", Palette.Gold, at, 24);

        var fill = PlaitorySceneKit.StepBar(root, Palette.LilacDeep);
        step.fillAmount = fill;
        (step.NextBtn, step.BackBtn) = PlaitorySceneKit.StepHeader(root, "Scars & scrub", step.LoadNextScene);

        // Only the foam is enabled from here, shortly after the scene is wired; the scrub waits
        // for its onShown.
        foam.Invoke(foam.boxOn, 0.1f);
    }

    /// <summary>
    /// Adds a looping rock of 10 degrees each way to the tool itself (the empty path). It starts
    /// and ends at zero, so the loop has no jump, and the animator is returned disabled.
    /// </summary>
    private static Animator Wiggle(SceneObject tool)
    {
        var clip = new AnimationClip("Rub", 0.3f, loop: true)
            .Rotation("", new(0, Vector3.zero), new(0.08f, new Vector3(0, 0, 10)), new(0.22f, new Vector3(0, 0, -10)), new(0.3f, Vector3.zero));
        var c = new AnimatorController("Rub");
        c.AddState("Rub", clip);
        var a = tool.AddComponent<Animator>();
        (a.controller, a.enabled) = (c, false);
        return a;
    }
}
