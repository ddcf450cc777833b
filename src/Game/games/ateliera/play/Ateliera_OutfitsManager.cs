/*
 * Turns an item number into a worn item. SetSkin swaps the slot's sprite for ordinary categories,
 * while a make-up slot passes the texture to its Ateliera_newColoring surface and the number to
 * the category's tool. OnWake records the starting sprite, scale and score, and Initialize, a
 * second after start, picks the particles and the tool. SetSkinsArray has to run before SetSkin,
 * which returns without effect while there is no list. In the contest,
 * SpawnFlyingObjectOnEachOutFit pulses the item, and the end of the pulse leads to StartScoring,
 * which adjusts itemScore and launches the flying score.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// One item slot of a character: holds its category's sprites (entry 0 = no item) and puts item n
/// on with a pop-in and particles, or hands a painted category's colour to its make-up tool.
/// </summary>
public sealed partial class Ateliera_OutfitsManager : Behaviour
{
    public enum OutFitItemsList
    {
        Dresses, Shoes, Bags, Necklace, Breclet, Earrings, Hair, Lipstick, EyeShade, FaceBlush, EyeLens, EyeLashes, None,
    }

    public SkinsList? _skinList;
    public int totalNumOfItems;
    public SpriteRenderer? _spriteRenderer;
    public Sprite? defaultSp;
    /// <summary>
    /// Decides what item 0 leaves behind: the sprite saved in OnWake when true, an empty renderer
    /// when false.
    /// </summary>
    public bool hasDefaultSpriteObj;
    public SceneObject? flyingObj;
    public bool isThisOutFitApplied;
    public SceneObject? shineParticles, necklaceParticles, hairParticlesObj, lensParticlesObj, burstParticles, spawnParticles;
    public Ateliera_FadeInScript? fadePanel;
    public int itemScore;
    /// <summary>
    /// startScale is the resting scale that each pop-in returns to; an axis may be negative on a
    /// mirrored slot.
    /// </summary>
    public Vector2 startScale = Vector2.one, targetScale;
    public bool isMakeUpItem;
    public OutFitItemsList _outFitItems = OutFitItemsList.None;
    public SceneObject? myMakeUpTool;
    public Animator? myParentPivotObj;
    public Behaviour? newColoringScript;
    /// <summary>
    /// ApplyItemPopInEffect overwrites this with 1.2 or 1.5 before it calls ScaleUp.
    /// </summary>
    public float scaleMultiplier = 0.2f;
    public Ease dressEaseType = Ease.Linear;
    /// <summary>
    /// applied tells a first make-up pick from a change of colour, and toolActivated drops to false
    /// for the 0.2 s in which the tool is swapped.
    /// </summary>
    public bool animatorActivated, toolActivated, applied;
    public int toolIndex;
    public bool hideParticlesObj;

    /// <summary>The points of one worn item of a category.</summary>
    public static int GetOutFitScore(OutFitItemsList c) => c switch
    {
        OutFitItemsList.Dresses => Ateliera_Managers.DRESSES_SCORES,
        OutFitItemsList.Shoes => Ateliera_Managers.SHOES_SCORES,
        OutFitItemsList.Bags => Ateliera_Managers.BAGS_SCORES,
        OutFitItemsList.Necklace => Ateliera_Managers.NECKLACE_SCORES,
        OutFitItemsList.Breclet => Ateliera_Managers.BRECLET_SCORES,
        OutFitItemsList.Earrings => Ateliera_Managers.EARRINGS_SCORES,
        OutFitItemsList.Hair => Ateliera_Managers.HAIR_SCORES,
        OutFitItemsList.Lipstick => Ateliera_Managers.LIPSTICK_SCORES,
        OutFitItemsList.EyeShade => Ateliera_Managers.EYESHADE_SCORES,
        OutFitItemsList.FaceBlush => Ateliera_Managers.FACEBLUSH_SCORES,
        OutFitItemsList.EyeLens => Ateliera_Managers.EYELENS_SCORES,
        OutFitItemsList.EyeLashes => Ateliera_Managers.EYELASH_SCORES,
        _ => 0,
    };

    protected override void OnWake()
    {
        var parent = transform.parent;
        myParentPivotObj = Alive(parent) ? parent.sceneObject.GetComponent<Animator>() : null;
        isThisOutFitApplied = false;
        _spriteRenderer = GetComponent<SpriteRenderer>();
        // Saved before SetSkin can replace the sprite, so that item 0 can bring it back.
        defaultSp = Alive(_spriteRenderer) ? _spriteRenderer.sprite : null;
        itemScore = GetOutFitScore(_outFitItems);
        startScale = new Vector2(transform.localScale.x, transform.localScale.y);
    }

    /// <summary>
    /// Until this delayed call runs, newColoringScript may be unset, which is why SetSkin can also
    /// fetch the component itself.
    /// </summary>
    protected override void OnStart() => Invoke(nameof(Initialize), 1f);

    public void Initialize()
    {
        if (isMakeUpItem) newColoringScript = GetComponent<Ateliera_newColoring>();
        AssignParticleObject();
        AssignToolObject();
    }

    /// <summary>
    /// Shoes, bags, bracelets, earrings and the painted face categories all fall through to the
    /// burst; dresses share the shine with None.
    /// </summary>
    private void AssignParticleObject() => spawnParticles = _outFitItems switch
    {
        OutFitItemsList.Necklace => necklaceParticles,
        OutFitItemsList.Hair => hairParticlesObj,
        OutFitItemsList.EyeLens => lensParticlesObj,
        OutFitItemsList.Dresses or OutFitItemsList.None => shineParticles,
        _ => burstParticles,
    };

    private void AssignToolObject()
    {
        var gc = Ateliera_GameController.instance;
        // Without a controller the tool field keeps its present value, and UpdateTool skips a
        // missing tool.
        if (!Alive(gc)) return;
        myMakeUpTool = _outFitItems switch
        {
            OutFitItemsList.Lipstick => gc.lipstickTool,
            OutFitItemsList.EyeShade => gc.eyeShadeTool,
            OutFitItemsList.FaceBlush => gc.faceBlushTool,
            OutFitItemsList.EyeLashes => gc.eyeLashTool,
            _ => null,
        };
    }

    public void SetSkinsArray(SkinsList list)
    {
        _skinList = list;
        // The count includes entry 0: six sprites give 6, yet the highest item number is 5.
        totalNumOfItems = list._itemsSp.Length;
    }

    /// <summary>
    /// The categories whose parent Animator is switched on with an item and off again with item 0.
    /// </summary>
    private static bool SwaySlot(OutFitItemsList c) => c is OutFitItemsList.Dresses or OutFitItemsList.Bags;

    public void SetSkin(int n, bool fromRandomLook)
    {
        if (_skinList is null) return;
        var list = _skinList._itemsSp;
        // With five sprites, 0 to 4 are accepted; -1 or 5 is logged and the slot stays as it was.
        if (n < 0 || n >= list.Length)
        {
            Log.Error("Current Skin Index is wrong");
            return;
        }
        if (n >= 1)
        {
            // Set ahead of the make-up branch, which returns early, so painted categories count as
            // worn too.
            isThisOutFitApplied = true;
            var sprite = list[n];
            if (isMakeUpItem)
            {
                var surface = newColoringScript as Ateliera_newColoring ?? GetComponent<Ateliera_newColoring>();
                if (Alive(surface)) surface.originalSpriteTexture = sprite?.texture;
                if (fromRandomLook)
                {
                    // the random look shows its colours in full, so what scores is what shows
                    if (Alive(surface))
                    {
                        if (surface.maskedSpriteTexture is null) surface.ActivateColoring();
                        surface.RevealAll();
                    }
                    // The random look returns before it touches the tool or its panel. As applied
                    // is now true, the next pick by hand takes the swap path below.
                    applied = true;
                    return;
                }
                // Changing colour sends the panel out and calls it back. Exit starts a 0.6 s
                // slide, but EnterAgain comes after 0.2 s and kills that tween, so the panel turns
                // round partway.
                if (applied)
                {
                    toolActivated = false;
                    ToolPanel()?.Exit();
                    // The delayed UpdateTool takes no argument and reads this field when it runs,
                    // so a second pick within 0.2 s makes both pending calls send the newer
                    // number.
                    toolIndex = n;
                    Invoke(nameof(UpdateTool), 0.2f);
                    Invoke(nameof(EnterAgain), 0.2f);
                }
                else if (!toolActivated)
                {
                    if (Alive(Ateliera_GameController.instance) && Alive(myMakeUpTool)) Ateliera_GameController.instance.ActiveTool(myMakeUpTool);
                    toolIndex = n;
                    UpdateTool();
                    toolActivated = true;
                    ToolPanel()?.Enter();
                    if (Alive(surface)) surface.ActivateColoring();
                }
                applied = true;
                return;
            }
            if (Alive(_spriteRenderer)) _spriteRenderer.sprite = sprite;
            // Going from one dress to another leaves the running Animator alone; only the first
            // item after an empty slot enables it.
            if (SwaySlot(_outFitItems) && !animatorActivated)
            {
                if (Alive(myParentPivotObj)) myParentPivotObj.enabled = true;
                animatorActivated = true;
            }
            ApplyItemPopInEffect();
            return;
        }
        isThisOutFitApplied = false;
        if (Alive(_spriteRenderer)) _spriteRenderer.sprite = hasDefaultSpriteObj ? defaultSp : null;
        if (SwaySlot(_outFitItems))
        {
            if (Alive(myParentPivotObj)) myParentPivotObj.enabled = false;
            animatorActivated = false;
        }
        if (isMakeUpItem)
        {
            applied = false;
            toolActivated = false;
            // As with putting items on, the random look leaves the tool panel where it is.
            if (!fromRandomLook) ToolPanel()?.Exit();
        }
    }

    /// <summary>
    /// Finds the panel through the shared currentTool, which the first Ateliera_InOutPos to start
    /// fills with its own object if it is empty. Null when there is none, hence the
    /// null-conditional calls.
    /// </summary>
    private static Ateliera_InOutPos? ToolPanel()
    {
        var m = Ateliera_Managers.instance;
        return Alive(m) && Alive(m.currentTool) ? m.currentTool.GetComponent<Ateliera_InOutPos>() : null;
    }

    /// <summary>The chosen colour reaches the tool (the painting tools arrive with make-up painting).</summary>
    public void UpdateTool()
    {
        if (Alive(myMakeUpTool)) myMakeUpTool.SendMessage("UpdateMyTool", toolIndex);
    }

    public void EnterAgain()
    {
        toolActivated = true;
        ToolPanel()?.Enter();
    }

    public void ActivateAnimator()
    {
        if (Alive(myParentPivotObj)) myParentPivotObj.enabled = true;
    }

    /// <summary>
    /// Dresses start at 1.2 times their size and the listed accessories at 1.5. Hair and the
    /// remaining face categories get particles without a pop, lipstick gets neither, and None
    /// leaves before both.
    /// </summary>
    public void ApplyItemPopInEffect()
    {
        switch (_outFitItems)
        {
            case OutFitItemsList.None:
                return;
            case OutFitItemsList.Dresses:
                scaleMultiplier = 1.2f;
                ScaleUp();
                break;
            case OutFitItemsList.Shoes or OutFitItemsList.Bags or OutFitItemsList.Necklace or OutFitItemsList.Breclet
                or OutFitItemsList.Earrings or OutFitItemsList.EyeLens:
                scaleMultiplier = 1.5f;
                ScaleUp();
                break;
        }
        if (_outFitItems != OutFitItemsList.Lipstick) Invoke(nameof(SpawnParticles), 0.1f);
    }

    /// <summary>
    /// The item jumps to its enlarged size and eases back. A dress resting at (-1, 1) starts at
    /// (-1.2, 1.2) and is back at (-1, 1) after 0.4 s, so mirroring survives.
    /// </summary>
    public void ScaleUp()
    {
        var t = transform;
        var s = startScale;
        Tweens.Kill(t);
        // Scales from startScale, not from the current size, so quick picks do not add up: a dress
        // caught at 1.1 restarts at 1.2, not at 1.32.
        t.localScale = new Vector3(s.x * scaleMultiplier, s.y * scaleMultiplier, t.localScale.z);
        t.Scale(new Vector3(s.x, s.y, t.localScale.z), 0.4f).SetEase(dressEaseType).SetTarget(t)
            .OnComplete(() => { if (Alive(t)) startScale = new Vector2(t.localScale.x, t.localScale.y); });
    }

    public void SpawnParticles()
    {
        // Clears earlier particles but keeps child 0. Counting down keeps the remaining indexes
        // valid: with three children, 2 and then 1 go.
        for (int i = transform.childCount - 1; i >= 1; i--) Destroy(transform.GetChild(i).sceneObject);
        if (!Alive(spawnParticles)) return;
        var p = Instantiate(spawnParticles, transform, false);
        p.SetActive(true);
        var mask = p.GetComponentInChildren<SpriteMask>(true);
        // The mask takes the sprite worn at this moment, so the effect follows the item's outline.
        if (Alive(mask) && Alive(_spriteRenderer)) mask.sprite = _spriteRenderer.sprite;
        p.transform.localPosition = Vector3.zero;
        p.transform.localScale = Vector3.one;
    }

    // ---- the contest ----

    /// <summary>Whether a category's flying score shows its trail (the small face items fly bare).</summary>
    public static bool TrailShown(OutFitItemsList c) => c is not (OutFitItemsList.Earrings or OutFitItemsList.EyeShade
        or OutFitItemsList.FaceBlush or OutFitItemsList.EyeLens or OutFitItemsList.EyeLashes);

    /// <summary>The item's turn in the scoring: it sparkles and pulses for 0.6 s, then its score flies to the side's panel.</summary>
    public void SpawnFlyingObjectOnEachOutFit(SceneObject? template, Vector2 target, bool isMainPlayer)
    {
        SpawnParticles();
        Ateliera_AudioManager.instance?.PlaySound(Ateliera_AudioManager.SoundNames.Tap);
        var t = transform;
        var start = t.localScale;
        // the pulse grows the item on mirrored slots too
        var big = new Vector3(start.x + MathF.CopySign(0.05f, start.x), start.y + MathF.CopySign(0.05f, start.y), start.z);
        Tweens.Kill(t);
        t.Scale(big, 0.3f).SetEase(Ease.Linear).SetTarget(t);
        // The delay equals the length of the growing tween, so shrinking begins when growing ends.
        // Scoring hangs on the completion of this second tween.
        t.Scale(start, 0.3f).SetDelay(0.3f).SetEase(Ease.Linear).SetTarget(t).OnComplete(() =>
        {
            if (!Alive(t)) return;
            t.localScale = start;
            StartScoring(template, target, isMainPlayer);
        });
    }

    public void StartScoring(SceneObject? template, Vector2 target, bool isMainPlayer)
    {
        // Despite the field's name, true here means the trail is shown.
        hideParticlesObj = TrailShown(_outFitItems);
        // Has to come before Fly, which is given the reduced itemScore. It also runs when there is
        // no template to fly.
        ReduceScores(isMainPlayer);
        if (!Alive(template)) return;
        var from = ItemCentre();
        var fly = Instantiate(template, from, Quaternion.identity, null);
        fly.name = "FlyingScore";
        fly.SetActive(true);
        var path = fly.GetComponent<Ateliera_ParticlesPath>() ?? fly.AddComponent<Ateliera_ParticlesPath>();
        fly.transform.position = from;
        path.Fly(new Vector3(target.x, target.y, 0), itemScore, isMainPlayer, hideParticlesObj);
    }

    /// <summary>Where the worn item shows, in the model's units (its pictures span the whole model, so the slot sits at the feet).</summary>
    public Vector3 scoreOrigin;

    /// <summary>
    /// The offset goes through the slot's position, rotation and scale: an unrotated slot at (3,
    /// -1, 0) with scale 0.5 and offset (0, 2, 0) gives (3, 0, 0).
    /// </summary>
    public Vector3 ItemCentre() => transform.TransformPoint(scoreOrigin);

    /// <summary>The side meant to lose scores a point less on each item.</summary>
    public void ReduceScores(bool isMainPlayer)
    {
        // The reduced side is the one for which playerIsWinner and isMainPlayer differ: with a
        // winning player that is the opponent, otherwise the player. The amount is random from 1
        // up and stays in itemScore, so calling twice for one item takes off twice.
        bool winner = Ateliera_Managers.playerIsWinner;
        if ((winner && !isMainPlayer) || (!winner && isMainPlayer))
            itemScore -= Rand.Range(1, Ateliera_Managers.scoreDifferenceRange);
    }
}
