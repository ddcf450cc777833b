using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game.Treatment;

/// <summary>
/// The bottle steps' scripted arrival: the syringe filled from its bottle, the sponge or the rash
/// remover soaked from theirs. It runs once, when the tool group is first switched on, and then
/// hands the dragged tool to the player. Each game's copy is a thin subclass.
/// </summary>
public abstract partial class BottleTool : Behaviour
{
    public bool isInjectionTool, isMakeUpTool, isRashesTool;
    public SceneObject? injectionBottle, injectionTool;
    public SceneObject? bottleTopBone, bottleMidBone, bottleLiquid, injectionPump, injectionLiquid;
    public SpriteRenderer? topSideSpunch, liquidEffect;
    /// <summary>UI stand-ins of the two sprites above, for levels drawn as UI layers.</summary>
    public SceneObject? topSideSpunchPicture, liquidEffectPicture;
    public SceneObject? bottleBone;
    public ParticleSystem? bottleParticles;
    public AudioSource? injectionFillingSound, liquidDropSound;

    /// <summary>The level's input gate, closed while the bottle plays.</summary>
    protected abstract CanvasGroup? Gate { get; }

    /// <summary>The routines' durations; a copy may play them at its own pace.</summary>
    protected virtual BottleTimings Timing => BottleTimings.Reference;

    protected override void OnStart()
    {
        if (isInjectionTool) StartRoutine(InjectionWorking());
        if (isMakeUpTool) StartRoutine(SoakWorking(new Vector3(-120, 96, 0), new Vector3(178, -83.2f, 0), -723));
        if (isRashesTool) StartRoutine(SoakWorking(new Vector3(-139, 96, 0), new Vector3(178, -129, 0), -719));
    }

    private void SetGate(bool block)
    {
        var g = Gate;
        if (Alive(g)) g.blocksRaycasts = block;
    }

    private static void Move(SceneObject? o, Vector3 to, float s) { if (Alive(o)) o.transform.LocalMove(to, s); }

    private static void Turn(SceneObject? o, float z, float s) { if (Alive(o)) o.transform.LocalRotate(new Vector3(0, 0, z), s); }

    private static void Size(SceneObject? o, Vector3 to, float s) { if (Alive(o)) o.transform.Scale(to, s); }

    /// <summary>The syringe: set beside the bottle, the bottle tilts, the syringe jumps into it and fills, the bottle leaves.</summary>
    public IEnumerator InjectionWorking()
    {
        var t = Timing;
        SetGate(false);
        Move(injectionBottle, new Vector3(-0.9f, 0, 0), t.Tween);
        Move(injectionTool, new Vector3(1, 0.37f, 0), t.Tween);
        yield return new WaitSeconds(t.Wait);
        Turn(injectionBottle, -45, t.Tilt);
        Move(bottleTopBone, new Vector3(1.1f, 1.88f, 0), t.Tilt);
        Turn(bottleTopBone, -130.62f, t.Tilt);
        Size(bottleTopBone, new Vector3(1.45f, 1, 1), t.Tilt);
        Move(bottleMidBone, new Vector3(-1.01f, -0.78f, 0), t.Tilt);
        Turn(bottleMidBone, -90, t.Tilt);
        Size(bottleMidBone, new Vector3(0.55f, 1, 1), t.Tilt);
        yield return new WaitSeconds(t.TiltWait);
        if (Alive(injectionTool))
        {
            injectionTool.transform.LocalJump(new Vector3(0.97f, 1.83f, 0), 2, 1, 1f);
            Turn(injectionTool, 134.69f, 1f);
        }
        yield return new WaitSeconds(1.05f);
        Move(injectionTool, new Vector3(0.364f, 1.22f, 0), t.Tween);
        yield return new WaitSeconds(t.Wait);
        Move(bottleLiquid, new Vector3(0, -1.74f, 0), 2f);
        Size(bottleLiquid, new Vector3(0.85f, 0.048f, 1), 2f);
        Move(injectionPump, new Vector3(4.2f, 0.11f, 0), 2f);
        Move(injectionLiquid, new Vector3(-1.31f, -0.0325f, 1), 2f);
        Size(injectionLiquid, new Vector3(-4.04f, 1.44f, 1), 2f);
        yield return new WaitSeconds(0.25f);
        if (Alive(injectionFillingSound)) injectionFillingSound.Play();
        yield return new WaitSeconds(1.8f);
        if (Alive(injectionBottle)) injectionBottle.transform.LocalJump(new Vector3(-4.98f, -0.23f, 0), 2, 1, t.Tween);
        if (Alive(injectionTool)) injectionTool.transform.LocalMove(Vector3.zero, t.Tween).OnComplete(HandOver);
        else HandOver();
    }

    /// <summary>The sponge or the rash remover: the bottle pours onto it, leaves, and the soaked tool comes to the tray.</summary>
    public IEnumerator SoakWorking(Vector3 bottleAt, Vector3 toolAt, float bottleExitX)
    {
        var t = Timing;
        SetGate(false);
        Move(injectionBottle, bottleAt, t.Tween);
        Move(injectionTool, toolAt, t.Tween);
        yield return new WaitSeconds(t.Wait);
        if (Alive(bottleBone))
        {
            bottleBone.transform.LocalRotate(new Vector3(0, 0, 142), t.Tween).OnComplete(() =>
            {
                if (!Alive(injectionBottle)) return;
                injectionBottle.transform.LocalRotate(new Vector3(0, 0, -60), t.Tween).OnComplete(Pour);
            });
        }
        else Pour();
        yield return new WaitSeconds(t.PourWait);
        CancelInvoke(nameof(playLiquidSound));
        yield return new WaitSeconds(0.25f);
        if (Alive(bottleParticles)) bottleParticles.Stop();
        yield return new WaitSeconds(0.75f);
        var bottle = injectionBottle;
        var self = this;
        void Leave()
        {
            if (Alive(bottle)) bottle.transform.LocalMoveX(bottleExitX, t.Tween);
            if (Alive(topSideSpunch)) Visuals.Fade(topSideSpunch.sceneObject, 1f, t.Tween);
            if (Alive(topSideSpunchPicture)) Visuals.Fade(topSideSpunchPicture, 1f, t.Tween);
            if (Alive(self.injectionTool)) self.injectionTool.transform.LocalMoveX(0f, t.Tween).OnComplete(self.HandOver);
            else self.HandOver();
        }
        if (Alive(bottle))
            bottle.transform.LocalRotate(Vector3.zero, t.Tween).OnComplete(() =>
            {
                if (Alive(bottleBone)) bottleBone.transform.LocalRotate(Vector3.zero, t.Tween).OnComplete(Leave);
                else Leave();
            });
        else Leave();
    }

    private void Pour()
    {
        float fade = Timing.PourFade;
        if (Alive(liquidEffect)) Visuals.Fade(liquidEffect.sceneObject, 1f, fade);
        if (Alive(liquidEffectPicture)) Visuals.Fade(liquidEffectPicture, 1f, fade);
        if (Alive(bottleParticles)) bottleParticles.Play();
        InvokeRepeating(nameof(playLiquidSound), 0.15f, 0.4f);
    }

    public void playLiquidSound()
    {
        if (Alive(liquidDropSound)) liquidDropSound.Play();
        DropSounded?.Invoke();
    }

    /// <summary>Each drop sound played (tests and diagnostics).</summary>
    public Action? DropSounded;

    /// <summary>The tool is the player's: the gate opens, its pointer forwarder is on and it is under the player's control.</summary>
    public void HandOver()
    {
        SetGate(true);
        if (Alive(injectionTool))
        {
            var e = injectionTool.GetComponent<DraggableEvents>();
            if (Alive(e)) e.enabled = true;
            var d = injectionTool.GetComponent<Draggable>();
            if (Alive(d)) d.UserControl = true;
        }
        HandedOver?.Invoke();
    }

    /// <summary>Raised at the handover (tests and diagnostics).</summary>
    public Action? HandedOver;
}
