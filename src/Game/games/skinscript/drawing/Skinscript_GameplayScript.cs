/*
 * Runs the drawing scene as a chain of steps. OnStart reads the equipped tools, builds the
 * template, empties its cards and hands Paint to the drag script as a callback. Each stroke then
 * reaches Paint, which works on the current step's card; once enough is done, EndStep blocks input
 * for a moment and Begin sets up the next step. The shave and the colouring wait for a button
 * instead. The spray, or the skip reward, leads to LevelDone and then KeepTattoo, which stores a
 * copy and opens the last screen.
 */
using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The tattoo drawing scene: the level's template on the customer's skin and five steps, each a
/// brush on a scratch card — shave the hair patches, ink the sketch, colour the parts, wipe the
/// smudges, spray the gloss. The finished tattoo goes into the kept level holder and the
/// level-complete screen opens.
/// </summary>
public sealed partial class Skinscript_GameplayScript : Behaviour
{
    /// <summary>
    /// The numbers matter: Begin compares them with the dot indexes and tests for steps up to
    /// Sketch, so the values must stay in playing order.
    /// </summary>
    public enum Step { Shave = 0, Sketch = 1, Colour = 2, Wipe = 3, Spray = 4, Finished = 5 }

    public static Skinscript_GameplayScript? instance;

    /// <summary>
    /// Stored choices are found by these exact strings, so changing the spelling would lose what
    /// players have equipped.
    /// </summary>
    public const string SketchToolKey = "tatto_sketch_tool_index";
    public const string ColouringToolKey = "tatto_coloring_tool_index";
    public const string SprayToolKey = "tatto_spray_tool_index";
    public const string SpunchToolKey = "tatto_spunch_tool_index";
    /// <summary>
    /// Shares of a card from 0 to 1. Reaching one is enough, and the code then fills or clears the
    /// rest, so nobody has to hunt for the last specks.
    /// </summary>
    public const float SketchDone = 0.9f, PartDone = 0.85f, WipeDone = 0.9f, SprayDone = 0.8f;
    public const float StepEndSeconds = 0.6f;
    public const float HairFadeSeconds = 0.5f;

    public Skinscript_draggableScript? draggableScriptOBJ;
    public RectTransform? designHolder;
    public float designSize = 560f;
    public Skinscript_LevelTemplate? template;
    public Skinscript_tattoToRemoveScript? prep;
    public ScratchCard? smudges;
    public RectTransform? tool;
    public Image? toolImage;
    public Image[] stepDots = [];
    public Text? stepTitle;
    public SceneObject? doneButton, nextButton, swatchRoot;
    public Image[] swatches = [];
    public Skinscript_levelCompleteScreen? levelComplete;

    public int sketchTool, colouringTool, sprayTool, spunchTool;
    public Step step = Step.Shave;
    /// <summary>
    /// -1 means no colour is picked yet, and strokes in the colouring step do nothing until one is.
    /// </summary>
    public int selectedColour = -1;
    /// <summary>
    /// Both arrays run parallel to template.parts and are sized in OnStart.
    /// </summary>
    public bool[] coloured = [];
    public Color[] partColours = [];
    /// <summary>
    /// busy is true during the pause between steps and stays true once the level is done; ended is
    /// set once and never taken back here.
    /// </summary>
    private bool busy, ended;

    public bool Busy => busy;
    public bool Ended => ended;

    /// <summary>
    /// The newest script takes over the static without checking for an earlier one.
    /// </summary>
    protected override void OnWake() => instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    protected override void OnStart()
    {
        var wallet = dontDestroyScript.instance;
        if (Alive(wallet))
        {
            wallet.disbleCashBox();
            wallet.startingFadeScreenEffect();
        }
        if (Alive(Skinscript_SoundManager.Instance)) Skinscript_SoundManager.Instance.switchBG_mainMenuToGameplay();
        sketchTool = ToolIndex(SketchToolKey);
        colouringTool = ToolIndex(ColouringToolKey);
        sprayTool = ToolIndex(SprayToolKey);
        spunchTool = ToolIndex(SpunchToolKey);
        // Builds the level only when no template was assigned beforehand.
        if (!Alive(template) && Alive(designHolder))
            template = Skinscript_LevelTemplate.Build(Skinscript_Levels.Load(Skinscript_Levels.CurrentPath()), designHolder, designSize, Vector2.zero);
        if (Alive(template))
        {
            template.transform.SetSiblingIndex(Math.Max(0, template.transform.GetSiblingIndex()));
            coloured = new bool[template.parts.Count];
            partColours = new Color[template.parts.Count];
            // Parts, ink and gloss start empty because strokes bring them out; the progress checks
            // in Paint measure how much is shown.
            foreach (var card in template.parts) card.Clear();
            if (Alive(template.ink)) template.ink.Clear();
            if (Alive(template.gloss)) template.gloss.Clear();
        }
        if (Alive(draggableScriptOBJ)) draggableScriptOBJ.paint = Paint;
        Begin(Step.Shave);
    }

    /// <summary>An equipped tool index: absent reads 0; a stored value that is not a tool of the set reads 0 with a log line.</summary>
    public static int ToolIndex(string key)
    {
        int v = Skinscript_Switches.ReadInt(key, 0);
        // Valid indexes run from 0 to one below the set's count. Only the returned value falls
        // back; this method leaves the stored one as it is.
        if (v >= 0 && v < Skinscript_Tools.CountFor(key)) return v;
        Log.Warning($"Skinscript tool index {key} = {v} is not a tool; using 0");
        return 0;
    }

    /// <summary>The picture of the tool that works in a step.</summary>
    public Texture2D ToolPicture(Step s) => s switch
    {
        Step.Shave => Skinscript_Art.Razor(),
        Step.Sketch => Skinscript_Art.Gun(sketchTool),
        Step.Colour => Skinscript_Art.Gun(colouringTool),
        Step.Wipe => Skinscript_Tools.Picture(Skinscript_ToolKind.Spunch, spunchTool),
        _ => Skinscript_Tools.Picture(Skinscript_ToolKind.Spray, sprayTool),
    };

    /// <summary>
    /// Puts the whole screen in the state of one step. It hides both buttons, which ShaveDone and
    /// PaintPart show again when their work is complete. It does not touch busy, so the caller has
    /// to release it.
    /// </summary>
    internal void Begin(Step s)
    {
        step = s;
        // Finished steps are teal, the current one pink and later ones silver. In Colour (2), dots
        // 0 and 1 are teal, 2 is pink, and 3 and 4 are silver.
        for (int i = 0; i < stepDots.Length; i++)
            if (Alive(stepDots[i])) stepDots[i].color = i < (int)s ? Skinscript_Art.InkTeal : i == (int)s ? Art.Palette.PinkDeep : Art.Palette.Silver;
        if (Alive(stepTitle)) stepTitle.text = s switch
        {
            Step.Shave => "Shave the skin",
            Step.Sketch => "Ink the lines",
            Step.Colour => "Pick a colour and fill",
            Step.Wipe => "Wipe the ink away",
            Step.Spray => "Spray to shine",
            _ => "Done!",
        };
        if (Alive(swatchRoot)) swatchRoot.SetActive(s == Step.Colour);
        if (Alive(Skinscript_PenShop.instance)) Skinscript_PenShop.instance.Nibs(s);
        if (Alive(doneButton)) doneButton.SetActive(false);
        if (Alive(nextButton)) nextButton.SetActive(false);
        if (Alive(smudges)) smudges.sceneObject.SetActive(s is Step.Wipe);
        // The sketch is needed only until its lines are inked; from Colour on, the filled ink card
        // replaces it.
        if (Alive(template?.sketch)) template!.sketch!.sceneObject.SetActive(s <= Step.Sketch);
        // Finished has no tool, and ToolPicture would answer with the spray for it, so it is left
        // out here.
        if (Alive(toolImage) && s != Step.Finished)
        {
            toolImage.sprite = Sprite.Create(ToolPicture(s));
            toolImage.sceneObject.SetActive(true);
            // Moves the picture's reference point to its working end: near the bottom edge for the
            // gun, a little higher for the razor, the centre for the sponge and spray.
            if (Alive(tool)) tool.pivot = s is Step.Sketch or Step.Colour ? new Vector2(0.5f, 0.02f) : s == Step.Shave ? new Vector2(0.5f, 0.1f) : new Vector2(0.5f, 0.5f);
        }
    }

    /// <summary>The tool's tip moved from one screen point to another.</summary>
    public void Paint(Vector2 from, Vector2 to)
    {
        // During the pause step still holds the old value, so without this test a late stroke
        // could end the same step twice.
        if (busy || ended) return;
        switch (step)
        {
            case Step.Shave:
                // Stops once the shave is complete, so ShaveDone is not started again by later
                // strokes.
                if (!Alive(prep) || prep.isScratchCompleted) return;
                foreach (var patch in prep.patches)
                {
                    Line(patch, from, to);
                    // Removes the remains of a patch that is nearly gone. The upper limit leaves a
                    // fully cleared patch alone.
                    if (patch.GetScratchProgress() >= Skinscript_tattoToRemoveScript.PatchDone && patch.GetScratchProgress() < 1f) patch.Clear();
                }
                if (prep.Check()) ShaveDone();
                break;
            case Step.Sketch:
                if (!Alive(template?.ink)) return;
                Line(template!.ink!, from, to);
                // Ink and gloss are brought out, so Shown is tested and the rest is filled in; the
                // wipe removes its card, so it tests scratch progress and clears the rest.
                if (Skinscript_LevelTemplate.Shown(template.ink) >= SketchDone)
                {
                    template.ink!.Fill();
                    EndStep(Step.Colour);
                }
                break;
            case Step.Colour:
                PaintPart(from, to);
                break;
            case Step.Wipe:
                if (!Alive(smudges)) return;
                Line(smudges, from, to);
                if (smudges.GetScratchProgress() >= WipeDone)
                {
                    smudges.Clear();
                    EndStep(Step.Spray);
                }
                break;
            case Step.Spray:
                if (!Alive(template?.gloss)) return;
                Line(template!.gloss!, from, to);
                if (Skinscript_LevelTemplate.Shown(template.gloss) >= SprayDone)
                {
                    template.gloss!.Fill();
                    // The last step goes straight to the end of the level, with no EndStep pause.
                    LevelDone();
                }
                break;
        }
    }

    private static void Line(ScratchCard card, Vector2 from, Vector2 to)
    {
        // A stroke whose end cannot be mapped onto the card is dropped; if only its start cannot,
        // it becomes a dot at the end point.
        if (!card.TryGetScratchPosition(to, out var b)) return;
        if (!card.TryGetScratchPosition(from, out var a)) a = b;
        // a stroke that stays clear of the card costs nothing
        var mask = card.Mask;
        if (mask is not null)
        {
            // A margin that grows with the brush. At scale 1 it is 32: a stroke with both ends
            // left of -32 is skipped, one reaching -10 is drawn. Both ends must lie beyond the
            // same side, so a diagonal passing a corner still goes through.
            float r = 32f * card.brushScale;
            if (MathF.Max(a.x, b.x) < -r || MathF.Min(a.x, b.x) > mask.ImageWidth + r ||
                MathF.Max(a.y, b.y) < -r || MathF.Min(a.y, b.y) > mask.ImageHeight + r) return;
        }
        // A press without movement has no length to draw as a line, so it is made as a single
        // hole.
        if (a == b) card.ScratchHoleAt(b);
        else card.ScratchLineBetween(a, b);
    }

    /// <summary>
    /// Each patch is switched off only when its fade ends, but the Done button appears at once.
    /// Pressing it early is fine: the fade takes 0.5 seconds and EndStep waits 0.6 before the
    /// sketch begins.
    /// </summary>
    private void ShaveDone()
    {
        if (!Alive(prep)) return;
        foreach (var patch in prep.patches)
        {
            var img = patch.GetComponent<Image>();
            if (Alive(img)) HubTweens.Fade(img, 0f, HairFadeSeconds).OnComplete(() => patch.sceneObject.SetActive(false));
        }
        if (Alive(doneButton)) doneButton.SetActive(true);
    }

    /// <summary>The Done button of the shave: on to the sketch (once).</summary>
    public void OnDone()
    {
        if (busy || ended || step != Step.Shave || !Alive(prep) || !prep.isScratchCompleted) return;
        PlayClick();
        EndStep(Step.Sketch);
    }

    /// <summary>The Next button of the colouring: on to the wipe once every part is coloured (once).</summary>
    public void OnNext()
    {
        if (busy || ended || step != Step.Colour || !AllColoured) return;
        PlayClick();
        EndStep(Step.Wipe);
    }

    /// <summary>
    /// The length test is needed because All is true for an empty array, which would let a level
    /// without parts count as coloured.
    /// </summary>
    public bool AllColoured => coloured.Length > 0 && coloured.All(c => c);

    /// <summary>
    /// Only remembers the choice and enlarges its swatch. No part changes until the next stroke,
    /// and an index outside the palette is ignored.
    /// </summary>
    public void SelectColour(int index)
    {
        if (!Alive(template) || index < 0 || index >= template.palette.Length) return;
        selectedColour = index;
        PlayClick();
        for (int i = 0; i < swatches.Length; i++)
            if (Alive(swatches[i])) swatches[i].transform.localScale = Vector3.one * (i == index ? 1.2f : 1f);
    }

    // the part a stroke works on: the one under the gun where the stroke first meets a part
    private int strokePart = -1;

    private void PaintPart(Vector2 from, Vector2 to)
    {
        if (!Alive(template) || selectedColour < 0 || template.parts.Count == 0) return;
        // Equal points mark the start of a new stroke, so the part is chosen afresh. Otherwise the
        // stroke keeps its part even when it slides over a neighbour.
        if (from == to) strokePart = -1;
        if (strokePart < 0)
        {
            // The point is measured on the first part's card and then used for the whole design,
            // which relies on the part cards covering the same area.
            if (!template.parts[0].TryGetScratchPosition(to, out var at)) return;
            strokePart = template.PartAt(at);
            if (strokePart < 0) return;
            // Starts the paint where the stroke met the part, rather than drawing a line from
            // outside it.
            from = to;
        }
        int i = strokePart;
        var card = template.parts[i];
        var img = card.GetComponent<Image>()!;
        var colour = template.palette[selectedColour];
        if (img.color != colour)
        {
            // a new colour on this part starts it over
            card.Clear();
            // Recolouring a finished part makes AllColoured false again, so OnNext refuses until
            // the part is filled once more.
            coloured[i] = false;
            img.color = colour;
        }
        // A finished part in the same colour needs no more work and is not stored again.
        if (coloured[i]) return;
        Line(card, from, to);
        if (Skinscript_LevelTemplate.Shown(card) < PartDone) return;
        card.Fill();
        ColourPart(i, colour);
        if (AllColoured && Alive(nextButton)) nextButton.SetActive(true);
    }

    /// <summary>
    /// Marks the part as done and saves its colour at once, under the level name followed by the
    /// part name. Painting and the skip reward both end here.
    /// </summary>
    private void ColourPart(int i, Color colour)
    {
        coloured[i] = true;
        partColours[i] = colour;
        StoreColour(template!.levelName, template.parts[i].name, colour);
    }

    /// <summary>Stores a part's colour as "r,g,b" (three decimals, whatever the culture).</summary>
    public static void StoreColour(string levelName, string partName, Color c) =>
        Prefs.SetString(levelName + partName, ColourText(c));

    /// <summary>
    /// A colour of 0.5, 1, 0.25 becomes "0.500,1.000,0.250"; alpha is left out. The invariant
    /// culture matters because a decimal comma would look like the separator.
    /// </summary>
    public static string ColourText(Color c) =>
        string.Join(",", new[] { c.r, c.g, c.b }.Select(v => v.ToString("0.000", CultureInfo.InvariantCulture)));

    private void EndStep(Step next)
    {
        // Set before anything else, so that strokes and both step buttons are ignored until the
        // delayed call below.
        busy = true;
        if (Alive(draggableScriptOBJ)) draggableScriptOBJ.disable_isDragging();
        if (Alive(toolImage)) toolImage.sceneObject.SetActive(false);
        // Lasts 0.48 seconds, so the template has settled before the next step begins at 0.6.
        if (Alive(template)) template.transform.PunchScale(new Vector3(0.06f, 0.06f, 0), StepEndSeconds * 0.8f, 6);
        Invoke(() =>
        {
            busy = false;
            Begin(next);
        }, StepEndSeconds);
    }

    /// <summary>The skip reward: every uncoloured part takes its palette colour and the level ends.</summary>
    public void SkipReward()
    {
        if (ended || !Alive(template)) return;
        StoreLevelDone();
        if (Alive(prep))
        {
            foreach (var patch in prep.patches) if (Alive(patch)) patch.sceneObject.SetActive(false);
            prep.isScratchCompleted = true;
        }
        if (Alive(template.ink)) template.ink.Fill();
        for (int i = 0; i < template.parts.Count; i++)
        {
            // Finished parts keep the player's colour; a half-painted one counts as uncoloured and
            // is replaced.
            if (coloured[i]) continue;
            // The remainder wraps around short palettes: with five colours, part 5 takes colour 0
            // again.
            var colour = template.palette[i % template.palette.Length];
            template.parts[i].GetComponent<Image>()!.color = colour;
            template.parts[i].Fill();
            ColourPart(i, colour);
        }
        if (Alive(smudges)) smudges.sceneObject.SetActive(false);
        if (Alive(template.gloss)) template.gloss.Fill();
        LevelDone();
    }

    private void StoreLevelDone()
    {
        // Flag and small levels leave no mark here. For the main ones the key counts from 1, so
        // currentLevel 0 is stored as "level1".
        if (Skinscript_GameManager.isFlagsLevel || Skinscript_GameManager.isSmallLevelStart) return;
        Prefs.SetInt("level" + (Skinscript_GameManager.currentLevel + 1).ToString(CultureInfo.InvariantCulture), 1);
    }

    private void LevelDone()
    {
        // Keeps the level from ending twice, which would store the tattoo and open the last screen
        // again.
        if (ended) return;
        ended = true;
        busy = true;
        StoreLevelDone();
        Skinscript_PenShop.LevelFinished();
        step = Step.Finished;
        Begin(Step.Finished);
        // Begin leaves the tool picture alone for Finished, so it is hidden here.
        if (Alive(toolImage)) toolImage.sceneObject.SetActive(false);
        if (Alive(draggableScriptOBJ)) draggableScriptOBJ.enabled = false;
        if (Alive(template)) template.transform.PunchScale(new Vector3(0.1f, 0.1f, 0), 0.6f, 5);
        // Waits slightly longer than the 0.6 second punch, so the animation is over before the
        // screen changes.
        Invoke(KeepTattoo, 0.7f);
    }

    /// <summary>The finished tattoo moves into a new kept level holder, hidden, and the level-complete screen opens.</summary>
    private void KeepTattoo()
    {
        var old = Skinscript_dontDestroyLevelScript.instance;
        if (Alive(old))
        {
            // Cleared before the new holder is created below, so that its component does not find
            // the old one in the static.
            Skinscript_dontDestroyLevelScript.instance = null;
            Destroy(old.sceneObject);
        }
        if (Alive(template))
        {
            var holderObj = new SceneObject("Skinscript_LevelHolder", ui: true);
            var holder = holderObj.AddComponent<Skinscript_dontDestroyLevelScript>();
            // The copy reads its colours from the template's images, so they must be final by now.
            // It is then hidden, while the holder itself stays active.
            var copy = Skinscript_TattooView.Build(template, holderObj.transform, designSize);
            holder.levelObject = copy.sceneObject;
            copy.sceneObject.SetActive(false);
        }
        // Opens even when the template is gone; only the kept copy is left out in that case.
        if (Alive(levelComplete)) levelComplete.Open(template);
    }

    private static void PlayClick()
    {
        if (Alive(Skinscript_SoundManager.Instance)) Skinscript_SoundManager.Instance.PlayButtonClickSound();
    }
}
