using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The touch trigger that a level keeps under the held pointer: each frame it looks at what lies
/// under a small circle. In the hair levels it hands the strands it touches to the tool in hand
/// and plays the tools' contact sounds; in the waxing level it applies and pulls the wax strips,
/// which is the whole of the strip step. Nothing happens while the game is paused (time scale 0).
/// </summary>
public sealed partial class Tressory_triggertouch : Behaviour
{
    public const float Radius = 0.05f;

    public RaycastHit2D[] hit = [];
    public RaycastHit2D hitSingle;
    public int Waxstrips, strapsPlayed;
    public float fillbarvalue;
    public float fillbartotalvalue = 4f;

    protected override void OnUpdate()
    {
        if (Time.timeScale == 0) return;
        Vector2 at = transform.position;
        hit = Physics2D.CircleCastAll(at, Radius, Vector2.zero);
        hitSingle = Physics2D.CircleCast(at, Radius, Vector2.zero);
        if (SceneLoader.ActiveSceneName != TressoryScenes.Wax) HairBranch();
        else StripBranch();
    }

    /// <summary>
    /// A press on a strip lays it on the leg (one strip per press); once both lie on the legs, a
    /// press on one pulls it off, and the first pull leaves both legs waxed clean. The second pull
    /// ends the step.
    /// </summary>
    private void StripBranch()
    {
        var w = Tressory_WaxControllManager._instance;
        if (!Alive(w) || !Alive(hitSingle.collider)) return;
        var strip = hitSingle.collider.sceneObject;
        if (strip.tag != "waxpaper" || w.selectedcontroller != Tressory_WaxControllManager.Controller.WaxPaper || !w.mouseisdown) return;
        var sound = Alive(Tressory_ToolsSoundsManager.instance) ? Tressory_ToolsSoundsManager.instance : null;
        if (strip.GetComponent<Animator>() is { } animator)
        {
            var state = animator.GetCurrentAnimatorStateInfo(0);
            if (state.IsName("start") && Waxstrips != 2)
            {
                animator.Rebind();
                animator.Play("WaxPaperApply");
                sound?.OneshotSound(sound.WaxStripApply);
                if (Alive(w.WaxPaperworkingHand)) w.WaxPaperworkingHand.SetActive(false);
                Waxstrips++;
                fillbarvalue++;
                // one strip per press: the held pointer is let go of until the next press
                w.mouseisdown = false;
            }
            else if (state.IsName("WaxPaperApply") && Waxstrips == 2)
            {
                Show(w.HairsLeftLeg, false);
                Show(w.HairsRightLeg, false);
                Show(w.DullLeftLeg, true);
                Show(w.DullRightLeg, true);
                Show(w.WaxLeftLeg, false);
                Show(w.WaxRightLeg, false);
                sound?.OneshotSound(sound.WaxStripRemove);
                animator.Rebind();
                animator.Play("WaxPaperRemove");
                strapsPlayed++;
                fillbarvalue++;
                if (strapsPlayed == 2)
                {
                    w.startexpressions();
                    w.StepDone(Tressory_WaxControllManager.Controller.WaxPaper, Tressory_WaxControllManager.Controller.Foam, 2, w.WaxPaperTick, w.FoamBtnHand, "foam_tut");
                }
            }
        }
        if (Alive(w.ProgressbarFill)) w.ProgressbarFill.fillAmount = fillbarvalue / fillbartotalvalue;
    }

    private static void Show(SceneObject? o, bool on)
    {
        if (Alive(o)) o.SetActive(on);
    }

    private void Lather(Tressory_HairControllManager level, SceneObject on)
    {
        if (Prefs.GetInt("Shampootut") != 1)
        {
            if (Alive(level.handTutorial)) level.handTutorial.SetActive(false);
            Prefs.SetInt("Shampootut", 1);
        }
        var list = level.shampoo_bubblesList;
        if (list.Count <= 100)
        {
            if (!Alive(level.shampoo_bubbles)) return;
            var cam = Camera.main;
            var p = Input.mousePosition;
            var at = Alive(cam) ? cam.ScreenToWorldPoint(new Vector3(p.x, p.y, cam.WorldToScreenPoint(transform.position).z)) : transform.position;
            // foam gathers round the touch point rather than in a line
            var jitter = Rand.insideUnitCircle * 0.12f;
            var bubble = Instantiate(level.shampoo_bubbles, at + new Vector3(jitter.x, jitter.y, 0), on.transform.rotation);
            float size = Rand.Range(0.7f, 1.25f);
            bubble.transform.localScale = new Vector3(size, size, 1);
            bubble.transform.SetParent(on.transform, true);
            bubble.SetActive(true);
            if (Alive(Tressory_GameManager._instance)) Tressory_GameManager._instance.AddBuble(bubble);
            list.Add(bubble);
            if (Alive(level.fill_bar)) level.fill_bar.fillAmount = list.Count / 100f;
        }
        else
        {
            var oldest = list[0];
            list.RemoveAt(0);
            if (Alive(oldest)) Destroy(oldest);
        }
    }

    private void HairBranch()
    {
        var level = Tressory_HairControllManager._instance;
        if (!Alive(level)) return;
        var tool = level.selectedcontroller;

        // lather where the shampoo touches the hair or the shave line
        if (tool == Tressory_HairControllManager.Controller.Shampoo && hit.Length > 0 && hit[0].collider is { } first && Alive(first)
            && first.sceneObject.tag is "hairs" or "shave")
            Lather(level, first.sceneObject);

        // strands under the circle join the stroke once each
        if (level.mouseisdown && tool is not (Tressory_HairControllManager.Controller.dryer or Tressory_HairControllManager.Controller.shower or Tressory_HairControllManager.Controller.Shampoo))
        {
            var cam = Camera.main;
            for (int i = 0; i < hit.Length; i++)
            {
                var col = hit[i].collider;
                if (!Alive(col) || col.sceneObject.tag != "hairs") continue;
                var strand = col.sceneObject.GetComponent<Tressory_HairPropertyScript>();
                if (strand is null || strand.enter) continue;
                strand.enter = true;
                level.selected.Add(col.sceneObject);
                strand.initialscale = transform.localScale;
                strand.mainCamera = cam;
                float depth = Alive(cam) ? cam.WorldToScreenPoint(transform.position).z : 0;
                strand.cameraZdistance = depth;
                var p = Input.mousePosition;
                strand.current_position = new Vector3(p.x, p.y, depth);
            }
        }

        // contact sounds, only when the trigger has moved since the last look
        var sound = Alive(Tressory_ToolsSoundsManager.instance) ? Tressory_ToolsSoundsManager.instance : null;
        bool moved = transform.hasChanged;
        transform.hasChanged = false;
        bool onHair = Alive(hitSingle.collider) && hitSingle.collider.sceneObject.tag == "hairs";
        if (onHair && level.mouseisdown && moved && !Tressory_HairControllManager.IsPointerOverUIObject() && sound is not null
            && Alive(sound.OneShot) && !sound.OneShot.isPlaying)
        {
            var clip = tool switch
            {
                Tressory_HairControllManager.Controller.brushing => sound.HairBrush,
                Tressory_HairControllManager.Controller.Toweling => sound.Towel,
                Tressory_HairControllManager.Controller.HairShape => level.UserSelectedShape == Tressory_HairControllManager.selectedHairShape.straight ? sound.Straightner : sound.Curler,
                Tressory_HairControllManager.Controller.Shampoo => sound.Shampoo,
                _ => null,
            };
            if (clip is not null) sound.OneshotSound(clip);
        }

        // the razor hums while it is on the hair
        if (tool == Tressory_HairControllManager.Controller.Razer && sound is not null && Alive(sound.ToolSound))
        {
            if (onHair && level.mouseisdown && !Tressory_HairControllManager.IsPointerOverUIObject())
            {
                if (!sound.ToolSound.isPlaying) sound.ToolSoundPlay(sound.Razer);
            }
            else if (sound.ToolSound.isPlaying) sound.ToolSound.Stop();
        }
    }
}
