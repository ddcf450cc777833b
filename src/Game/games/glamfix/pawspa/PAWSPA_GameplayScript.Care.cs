/*
 * Plays the care steps of a pet level as chains of tweens, delayed calls and coroutines. A step
 * announces itself through Started, takes the tool out of use, runs its animation and finishes in
 * Next, which brings the tools-next button. Steps made of repeated contacts keep their progress in
 * shared state: the static totatIterations, insectsToKill, or the bubble lists that shrink with
 * each touch. Sprites and UI pictures are handled side by side, and callbacks test Alive again
 * because objects can go while a tween or wait is running.
 */
using System.Collections;
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Treatment;

namespace PAWSPA;

/// <summary>The pet care steps: towel, cotton bud, eye dropper, ants, oven, shampoo, soap and shower, drying, ear worms, blinking.</summary>
public sealed partial class PAWSPA_GameplayScript
{
    public AudioSource? eyeBrowSound;
    /// <summary>Where the dropper pours and where it leaves to (local positions; the authored layout's by default).</summary>
    public Vector3 dropperPourAt = new(-254, 734, 0), dropperExit = new(909.4f, 1693, 0);
    /// <summary>UI stand-in of <see cref="dropperParticles"/>: the falling drops.</summary>
    public SceneObject? dropperDrops;
    /// <summary>The scale a lifted eye worm takes on the cotton bud (the authored layout's by default).</summary>
    public float cottonBudWormScale = 100f;
    /// <summary>The shower's hose, put away with the shower at the end of its step.</summary>
    public PAWSPA_RopeBridge? showerHose;

    /// <summary>
    /// Seconds between two lid changes; a run of six changes has five such waits, so it lasts 1.5
    /// s.
    /// </summary>
    public const float Blink = 0.3f;

    private void Started(string step, SceneObject? tool) => CareStepStarted?.Invoke(step, tool);

    /// <summary>
    /// Null when there is no sequence or no current tool, so callers test it before reading the
    /// step.
    /// </summary>
    private PAWSPA_ToolsManagement.myTools? Step => Seq?.Current;

    private void Next()
    {
        // Without a sequence the step simply ends and no button is asked for.
        var seq = Seq;
        if (seq is not null) seq.showTheToolsNextBtn();
    }

    /// <summary>The current tool takes no more pointer events: its hint goes and its second event trigger is destroyed.</summary>
    private void RetireTool()
    {
        var step = Step;
        if (step is null) return;
        if (Alive(step.Indicator)) step.Indicator.SetActive(false);
        if (Alive(step.tool)) PAWSPA_ToolsManagement.RetireSecondTrigger(step.tool);
    }

    private static void SetAlpha(Graphic g, float a)
    {
        // The colour is rebuilt whole from its own red, green and blue, so only the alpha changes.
        var c = g.color;
        g.color = new Color(c.r, c.g, c.b, a);
    }

    private static void SetAlpha(SpriteRenderer r, float a)
    {
        var c = r.color;
        r.color = new Color(c.r, c.g, c.b, a);
    }

    private static void FadeAll(List<SpriteRenderer> sprites, List<Graphic> pictures, float alpha, float seconds)
    {
        // Sprites and UI pictures are two separate lists for the same effect; either may be empty,
        // and entries already destroyed are passed over.
        foreach (var s in sprites) if (Alive(s)) Visuals.Fade(s.sceneObject, alpha, seconds);
        foreach (var g in pictures) if (Alive(g)) Visuals.Fade(g.sceneObject, alpha, seconds);
    }

    private static void Vibrate() => PAWSPA_Vibration.VibrateIfOn();

    private void LidsShut(bool shut, bool sound)
    {
        ShowLids(shut);
        // Sound and vibration go with closing only; opening the lids is silent whatever the sound
        // argument says.
        if (!shut || !sound) return;
        if (Alive(eyeLidCloseSound)) eyeLidCloseSound.Play();
        Vibrate();
    }

    // ---- towel ----

    public void towelFunction()
    {
        Started(nameof(towelFunction), null);
        RetireTool();
        if (Alive(catLeftEar)) catLeftEar.SetActive(false);
        if (Alive(catRightEar)) catRightEar.SetActive(false);
        // The towel's parent is what gets scaled here and slid out in TowelOut, while the rubbing
        // moves the towel inside it.
        var group = Alive(towelParent) ? towelParent.transform.parent : null;
        if (Alive(group)) group.Scale(0.74f, 0.5f);
        foreach (var part in towelParts)
        {
            if (!Alive(part)) continue;
            // The part's own image fades out while its first child fades in over the same half
            // second, so one picture replaces the other.
            var img = part.GetComponent<Image>();
            if (Alive(img)) HubTweens.Fade(img, 0f, 0.5f);
            if (part.transform.childCount > 0) Visuals.Fade(part.transform.GetChild(0).sceneObject, 1f, 0.5f);
        }
        // The scaling and fades above take 0.5 s, so they are over when the rubbing starts at 1 s.
        Invoke(nameof(towelFunctionSubPart), 1f);
    }

    public void towelFunctionSubPart()
    {
        if (Alive(eyeWaterParticles)) eyeWaterParticles.Stop();
        // The eye animator is off while the towel rubs, so that it does not work against the lids
        // held shut here; TowelOut turns it on again.
        var anim = EyeCapsAnimator;
        if (Alive(anim)) anim.enabled = false;
        ShowLids(true);
        // The dirt takes 6 s to fade, longer than the rubbing (8 strokes of 0.5 s, 4 s) and the
        // 0.5 s slide out together, so it is still fading when Next is called.
        FadeAll(towelPartsToClean, towelPartsToCleanPictures, 0f, 6f);
        if (Alive(towelSound)) towelSound.Play();
        if (Alive(catFaceBone))
        {
            var bone = catFaceBone.transform;
            // Brings the angle into 0 to 360, as % keeps the sign: -10 gives -10, then 350, then
            // 350.
            float z = ((bone.localEulerAngles.z % 360) + 360) % 360;
            // Each swing starts the next from its completion. Targets are measured from the fixed
            // z, z + 2 then z - 2, so eight swings do not add up to a drift.
            void Rock(int i)
            {
                if (i == 8 || !Alive(bone)) return;
                bone.LocalRotate(new Vector3(0, 0, z + (i % 2 == 0 ? 2 : -2)), 0.5f).OnComplete(() => Rock(i + 1));
            }
            Rock(0);
        }
        var towel = towelParent;
        if (!Alive(towel)) return;
        // Strokes are relative to where the towel is: 25 left, then 25 right. Eight of them cancel
        // out, and the call with i = 8 hands over to TowelOut.
        void Rub(int i)
        {
            if (!Alive(towel)) return;
            if (i == 8)
            {
                TowelOut();
                return;
            }
            towel.transform.LocalMoveX(towel.transform.localPosition.x + (i % 2 == 0 ? -25 : 25), 0.5f).OnComplete(() => Rub(i + 1));
        }
        Rub(0);
    }

    private void TowelOut()
    {
        var sound = towelSound;
        if (Alive(sound)) Tweens.To(() => sound.volume, v => sound.volume = v, 0f, 0.3f).SetTarget(sound);
        if (Alive(catLeftEar)) catLeftEar.SetActive(true);
        if (Alive(catRightEar)) catRightEar.SetActive(true);
        var group = Alive(towelParent) ? towelParent.transform.parent : null;
        if (!Alive(group)) return;
        group.LocalMoveX(1282f, 0.5f).OnComplete(() =>
        {
            // The eye animator and the water come back only once the towel is out of the way, and
            // Next follows them.
            var anim = EyeCapsAnimator;
            if (Alive(anim)) anim.enabled = true;
            if (Alive(eyeWaterParticles)) eyeWaterParticles.Play();
            Next();
        });
    }

    // ---- cotton bud ----

    public void performCottonBudFunction(SceneObject transformOBJ, SceneObject otherOBJ)
    {
        Started(nameof(performCottonBudFunction), transformOBJ);
        // Called once per worm lifted; the static count carries the progress from one call to the
        // next.
        PAWSPA_GameManager.totatIterations++;
        var bud = transformOBJ;
        var worm = otherOBJ;
        // Keeping the world position stops the worm from jumping when it changes parent; the tween
        // below then draws it to the bud's tip, or to the bud's origin if there is no cottonBudPos
        // child.
        worm.transform.SetParent(bud.transform, true);
        var sprite = worm.GetComponent<SpriteRenderer>();
        // 500 puts the lifted worm above those still in the ear, which the layer methods below set
        // to 150 or 215.
        if (Alive(sprite)) sprite.sortingOrder = 500;
        var at = bud.transform.Find("cottonBudPos");
        var to = Alive(at) ? at.localPosition : Vector3.zero;
        worm.transform.LocalMove(to, 0.3f).OnComplete(() =>
        {
            if (!Alive(worm)) return;
            // The tip may have a depth of its own, so z is set to 0 once the worm has arrived.
            var p = worm.transform.localPosition;
            worm.transform.localPosition = new Vector3(p.x, p.y, 0);
        });
        worm.transform.Scale(cottonBudWormScale, 0.3f);
        var step = Step;
        // Only the call that reaches the step's total goes on: with totalData 3, the first two
        // worms return here and the third sends the bud away.
        if (step is null || PAWSPA_GameManager.totatIterations != step.totalData) return;
        PAWSPA_ToolsManagement.RetireSecondTrigger(bud);
        var d = bud.GetComponent<Draggable>();
        if (Alive(d)) d.isCollided = true;
        // Back to zero, so the next step that counts with this static starts afresh.
        PAWSPA_GameManager.totatIterations = 0;
        bud.transform.LocalMoveX(909.4f, 1f).OnComplete(() =>
        {
            if (Alive(bud)) bud.SetActive(false);
            Next();
        });
    }

    // ---- eye dropper ----

    public void performEyeDropperANIM(SceneObject obj)
    {
        Started(nameof(performEyeDropperANIM), obj);
        RetireTool();
        // Without a separate dropper object, the tool itself is moved; the sound is taken from the
        // tool in both cases.
        var drop = Alive(dropper) ? dropper : obj;
        drop.transform.LocalMove(dropperPourAt, 0.5f).OnComplete(() =>
        {
            if (!Alive(drop)) return;
            // The tilt waits for the move to end, so pouring starts about 1 s after the call.
            drop.transform.LocalRotate(new Vector3(0, 0, -120), 0.5f).OnComplete(() =>
            {
                if (Alive(dropperParticles)) dropperParticles.Play();
                if (Alive(dropperDrops)) dropperDrops.SetActive(true);
                var sound = Alive(obj) ? obj.GetComponent<AudioSource>() : null;
                if (Alive(sound)) sound.PlayDelayed(0.2f);
                StartRoutine(stopDropperFun(obj));
            });
        });
    }

    /// <summary>
    /// Pours for 1.5 s, pauses 1 s, then gives the dropper 1 s to turn upright and leave (0.5 s
    /// each) before the eyes change colour and blink.
    /// </summary>
    public IEnumerator stopDropperFun(SceneObject obj)
    {
        var drop = Alive(dropper) ? dropper : obj;
        yield return new WaitSeconds(1.5f);
        if (Alive(dropperParticles)) dropperParticles.Stop();
        if (Alive(dropperDrops)) dropperDrops.SetActive(false);
        var sound = Alive(obj) ? obj.GetComponent<AudioSource>() : null;
        if (Alive(sound)) sound.Stop();
        yield return new WaitSeconds(1f);
        if (Alive(drop))
            drop.transform.LocalRotate(Vector3.zero, 0.5f).OnComplete(() => { if (Alive(drop)) drop.transform.LocalMove(dropperExit, 0.5f); });
        yield return new WaitSeconds(1f);
        switchTheEyeColors();
        // Even turns shut the lids and odd ones open them, so six turns make three blinks and
        // leave the eyes open.
        for (int i = 0; i < 6; i++)
        {
            LidsShut(i % 2 == 0, true);
            if (i < 5) yield return new WaitSeconds(Blink);
        }
        // Both branches reach Next, so a dropper destroyed meanwhile does not hold up the level.
        if (Alive(drop)) drop.transform.LocalMoveX(910f, 1f).OnComplete(Next);
        else Next();
    }

    public void switchTheEyeColors()
    {
        // Red fades out while normal fades in, for sprites and pictures alike; the 2 s outlast the
        // 1.5 s of blinking that stopDropperFun starts alongside.
        if (Alive(catRedEye)) Visuals.Fade(catRedEye.sceneObject, 0f, 2f);
        if (Alive(catNormalEye)) Visuals.Fade(catNormalEye.sceneObject, 1f, 2f);
        if (Alive(catRedEyePicture)) Visuals.Fade(catRedEyePicture.sceneObject, 0f, 2f);
        if (Alive(catNormalEyePicture)) Visuals.Fade(catNormalEyePicture.sceneObject, 1f, 2f);
    }

    // ---- ants ----

    public void antsToBlastBtn(SceneObject antsObj)
    {
        Started(nameof(antsToBlastBtn), antsObj);
        var button = antsObj.GetComponentInChildren<Button>(true);
        // The button stays off while the ant grows, so a second tap cannot start another growth
        // from a half-way scale.
        if (Alive(button)) button.enabled = false;
        var parent = antsObj.transform.parent;
        if (Alive(parent))
            foreach (var t in parent.sceneObject.GetComponents<TweenAnimation>())
                if (t.id == "insectVibrateANIM") t.DoRestart();
        Vibrate();
        // Taken before the growth. An ant starting at scale 1 is seen at 1, 1.25, 1.5 and 1.75 on
        // successive taps, so the fourth passes 1.6 and blasts it.
        float before = antsObj.transform.localScale.x;
        antsObj.transform.Scale(antsObj.transform.localScale + new Vector3(0.25f, 0.25f, 0.25f), 0.2f).OnComplete(() =>
        {
            if (Alive(button)) button.enabled = true;
        });
        if (before > 1.6f)
        {
            // Counts the ants already blasted, not those left.
            insectsToKill++;
            var ps = antsObj.GetComponentInChildren<ParticleSystem>(true);
            if (Alive(ps))
            {
                // The burst is taken out of the ant before the ant is destroyed, otherwise it
                // would go with it; its scale is set anew as it no longer has a parent.
                ps.transform.SetParent(null, true);
                ps.transform.localScale = Vector3.one * 1.5f;
                ps.Play();
            }
            if (Alive(insectBlastSound)) insectBlastSound.Play();
            if (Alive(parent)) Destroy(parent.sceneObject); else Destroy(antsObj);
        }
        // More than 3 means that the fourth blasted ant completes the step.
        if (insectsToKill > 3) Next();
    }

    // ---- oven ----

    public void completeTheOvenProcess()
    {
        Started(nameof(completeTheOvenProcess), null);
        Vibrate();
        var seq = Seq;
        if (seq is not null && Alive(seq.ovenFadingScreen)) seq.ovenFadingScreen.SetActive(true);
        StartRoutine(resetTheCatPos());
    }

    public IEnumerator resetTheCatPos()
    {
        // The fading screen has been on for a second before the oven props go and the cat returns
        // to its default place; Next waits one more second.
        yield return new WaitSeconds(1f);
        var seq = Seq;
        if (seq is not null)
            foreach (var o in seq.ovenMaterials) if (Alive(o)) o.SetActive(false);
        if (Alive(catObject))
        {
            catObject.transform.localPosition = new Vector3(defaultCatPosition.x, defaultCatPosition.y, 0);
            catObject.transform.localScale = new Vector3(defaultCatScale.x, defaultCatScale.y, 0);
        }
        yield return new WaitSeconds(1f);
        Next();
    }

    // ---- shampoo ----

    public void performShampooFunction(SceneObject shampooTool)
    {
        Started(nameof(performShampooFunction), shampooTool);
        var d = shampooTool.GetComponent<Draggable>();
        if (Alive(d)) d.isCollided = true;
        RetireTool();
        var anim = shampooTool.GetComponent<Animator>();
        if (Alive(anim)) anim.enabled = true;
        var sound = shampooTool.GetComponent<AudioSource>();
        if (Alive(sound)) sound.PlayDelayed(1f);
        FadeAll(shampooDrops, shampooDropPictures, 1f, 10f);
        // The two delayed calls below take no arguments, so the bottle is kept in a field for
        // them.
        shampooBottle = shampooTool;
        // Counted from the call, the sound runs from 1 s to 2.7 s and Next comes at 5 s, while the
        // drops go on appearing until 10 s.
        Invoke(nameof(stopShampooSound), 2.7f);
        Invoke(nameof(moveToNextTool), 5f);
    }

    /// <summary>
    /// Looked up through the bottle's collision script on each use; null without a bottle or
    /// without that script.
    /// </summary>
    private ParticleSystem? ShampooParticles => Alive(shampooBottle) ? shampooBottle.GetComponent<PAWSPA_collisionScript>()?.toolParticles : null;

    public void stopShampooSound()
    {
        if (!Alive(shampooBottle)) return;
        var ps = ShampooParticles;
        if (Alive(ps))
        {
            // The particles leave the bottle and stay where they are in the world. The script's
            // field still refers to them, which is how moveToNextTool can stop them later.
            ps.transform.SetParent(null, true);
            ps.transform.localScale = Vector3.one * 0.3f;
        }
        var sound = shampooBottle.GetComponent<AudioSource>();
        if (Alive(sound)) sound.Stop();
    }

    public void moveToNextTool()
    {
        if (!Alive(shampooBottle)) return;
        var ps = ShampooParticles;
        if (Alive(ps)) ps.Stop();
        Next();
    }

    // ---- soap and shower ----

    public void removeTheCatSoapBubble(SceneObject temp, SceneObject tool)
    {
        Started(nameof(removeTheCatSoapBubble), tool);
        catSoapBubbles.Remove(temp);
        // The list holds the bubbles not yet rubbed. From ten, the eighth contact leaves two and
        // finishes the step, and the remaining two appear by themselves below.
        if (catSoapBubbles.Count > 2 || catSoapDone) return;
        catSoapDone = true;
        var sound = tool.GetComponent<AudioSource>();
        if (Alive(sound)) Tweens.To(() => sound.volume, v => sound.volume = v, 0f, 0.5f).SetTarget(sound);
        foreach (var b in catSoapBubbles)
        {
            if (!Alive(b)) continue;
            var col = b.GetComponent<CircleCollider2D>();
            // With the collider off, these bubbles give no more contacts while they grow.
            if (Alive(col)) col.enabled = false;
            // The full size has to be read before the scale is set to zero; a PawspaFoamScale on
            // the bubble takes precedence over its present scale.
            var own = b.GetComponent<PawspaFoamScale>()?.Scale ?? b.transform.localScale;
            b.transform.localScale = Vector3.zero;
            var sr = b.GetComponent<SpriteRenderer>();
            if (Alive(sr)) sr.enabled = true;
            var img = b.GetComponent<Image>();
            if (Alive(img)) img.enabled = true;
            var bubble = b;
            b.transform.Scale(own, 0.5f).OnComplete(() =>
            {
                if (!Alive(bubble)) return;
                foreach (var t in bubble.GetComponents<TweenAnimation>())
                    if (t.id == "catSoapParticle") t.DoRestart();
            });
        }
        foreach (var o in dirtParticles) if (Alive(o)) o.SetActive(false);
        foreach (var s in shampooDrops) if (Alive(s)) s.sceneObject.SetActive(false);
        foreach (var g in shampooDropPictures) if (Alive(g)) g.sceneObject.SetActive(false);
        // The wet fur shown here is what dryCatWetHairs later fades away.
        FadeAll(catWetHairs, catWetHairPictures, 1f, 1f);
        var d = tool.GetComponent<Draggable>();
        if (Alive(d)) d.isCollided = true;
        RetireTool();
        tool.transform.LocalMoveX(909.4f, 1f).OnComplete(() =>
        {
            if (Alive(tool)) tool.SetActive(false);
            // Next is not called here: the step stays open while the timer shows, until
            // afterSoapShowNextTool ends it.
            if (Alive(soapTimer)) soapTimer.SetActive(true);
            foreach (var b in waterSoapBubbles)
            {
                // The shower's bubbles can be touched only from now on, after the soap has left.
                var col = Alive(b) ? b.GetComponent<CircleCollider2D>() : null;
                if (Alive(col)) col.enabled = true;
            }
        });
    }

    /// <summary>
    /// Each finish runs once. Later contacts still take their bubble off the list but return before
    /// the finish.
    /// </summary>
    private bool catSoapDone, showerDone;

    public void afterSoapShowNextTool()
    {
        Started(nameof(afterSoapShowNextTool), null);
        Vibrate();
        if (Alive(soapTimer)) soapTimer.SetActive(false);
        Next();
    }

    public void removeSoapWithWater(SceneObject temp, SceneObject tool)
    {
        Started(nameof(removeSoapWithWater), tool);
        // The first water drop stands for the whole list: if it is inactive, this contact turns
        // them all on, and later contacts find it active.
        if (waterDropParticles.Count > 0 && Alive(waterDropParticles[0]) && !waterDropParticles[0].activeSelf)
            foreach (var w in waterDropParticles) if (Alive(w)) w.SetActive(true);
        waterSoapBubbles.Remove(temp);
        if (waterSoapBubbles.Count > 2 || showerDone) return;
        showerDone = true;
        var sound = tool.GetComponent<AudioSource>();
        if (Alive(sound)) Tweens.To(() => sound.volume, v => sound.volume = v, 0f, 0.5f).SetTarget(sound);
        foreach (var b in waterSoapBubbles)
        {
            if (!Alive(b)) continue;
            var tween = b.GetComponent<TweenAnimation>();
            // The bubble's own tween is removed before the shrink to zero is started on the same
            // object.
            if (Alive(tween)) Destroy(tween);
            var col = b.GetComponent<CircleCollider2D>();
            if (Alive(col)) col.enabled = false;
            b.transform.Scale(Vector3.zero, 0.5f);
        }
        var d = tool.GetComponent<Draggable>();
        if (Alive(d)) d.isCollided = true;
        var ps = tool.GetComponentInChildren<ParticleSystem>(true);
        if (Alive(ps)) ps.Stop();
        RetireTool();
        tool.transform.LocalMove(new Vector3(909.4f, -509, 0), 1f).OnComplete(() =>
        {
            if (Alive(tool)) tool.SetActive(false);
            if (Alive(showerHose))
            {
                showerHose.disableFuelParticle();
                showerHose.sceneObject.SetActive(false);
            }
            Invoke(() =>
            {
                var seq = Seq;
                // Set before Next, so the flag already holds when the tools-next button is asked
                // for.
                if (seq is not null) seq.isOvenPartStarted = true;
                Next();
            }, 0.5f);
        });
    }

    // ---- drying, ear worms, blinking ----

    /// <summary>One frame of drying: every wet-fur sprite's alpha goes toward 0 by half the frame time.</summary>
    public void dryCatWetHairs()
    {
        // Half a unit of alpha per second, whatever the frame rate: fully wet fur needs 2 s of
        // drying, and Math.Max stops it at 0.
        float step = 0.5f * Time.deltaTime;
        for (int i = 0; i < catWetHairs.Count; i++)
        {
            var r = catWetHairs[i];
            if (Alive(r)) SetAlpha(r, Math.Max(0f, r.color.a - step));
        }
        for (int i = 0; i < catWetHairPictures.Count; i++)
        {
            var g = catWetHairPictures[i];
            if (Alive(g)) SetAlpha(g, Math.Max(0f, g.color.a - step));
        }
    }

    public void highEarWormLayer()
    {
        // Despite the method's name, 150 is the lower of the two orders; decreaseEarWormLayer sets
        // 215, which draws the worms further in front.
        foreach (var w in earWorms) if (Alive(w)) w.sortingOrder = 150;
    }

    public void decreaseEarWormLayer()
    {
        foreach (var w in earWorms) if (Alive(w)) w.sortingOrder = 215;
    }

    /// <summary>
    /// Has to be run as a routine. The lids shut at 0.5, 1.1 and 1.7 s and open at 0.8, 1.4 and 2
    /// s, so the eyes end open.
    /// </summary>
    public IEnumerator eyeBlinking()
    {
        if (!Alive(catObject)) yield break;
        yield return new WaitSeconds(0.5f);
        for (int i = 0; i < 6; i++)
        {
            LidsShut(i % 2 == 0, true);
            if (i < 5) yield return new WaitSeconds(Blink);
        }
    }
}
