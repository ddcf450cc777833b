using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A sprite layer turned into a mask that a tool paints or erases pixel by pixel: in the hair
/// levels it is the shave line on the scalp, which the razor erases; in the waxing level it is a
/// wax, foam or cream layer on a leg. Each frame it finds what lies under its tool, changes a disc
/// of pixels there and counts them; once nearly every pixel has changed it completes (the razor
/// step of a hair level registers once every strand is shaved as well; a leg of the waxing level
/// is done, and with the second leg the step). Alpha keeps the state: 0 empty, exactly 0.3 a
/// guide to paint, above 0 visible, 1 painted.
/// </summary>
public sealed partial class Tressory_DrawLines : Behaviour
{
    public const float Guide = 0.3f;

    public Texture2D? m_Texture;
    public Color[] m_Colors = [];
    public SpriteRenderer? MyRendere, spriteRend;
    public Transform? Tool;
    public RaycastHit2D hit;
    public int erSize = 8;
    public (int x, int y) lastPos;
    public bool Drawing;
    public int pixelCount, totalPixel, Step;
    public bool registered;
    public ParticleSystem? WaxParticel;
    public Color[]? colors;
    public bool PlayVibration;

    /// <summary>True when the last frame ran a pass (the next pass continues that stroke).</summary>
    private bool strokeGoing;
    private bool fresh = true;

    private static Tressory_WaxControllManager? Wax => Alive(Tressory_WaxControllManager._instance) ? Tressory_WaxControllManager._instance : null;

    protected override void OnStart()
    {
        MyRendere = GetComponent<SpriteRenderer>();
        if (Wax is { } wax && Alive(wax.registerpartical)) WaxParticel = wax.registerpartical;
        setTexture();
    }

    /// <summary>True for the mask tags and waxing tools that paint; every other pairing erases.</summary>
    public bool PaintPair => Wax?.selectedcontroller switch
    {
        Tressory_WaxControllManager.Controller.Wax => tag == "Wax",
        Tressory_WaxControllManager.Controller.Foam => tag == "waxfoam",
        Tressory_WaxControllManager.Controller.RashCream => tag == "rashremover",
        _ => false,
    };

    /// <summary>Sets the mask up from the renderer's current sprite: its own texture, the guide pixels and the goal.</summary>
    public void setTexture()
    {
        spriteRend = MyRendere;
        pixelCount = 0;
        totalPixel = 0;
        fresh = true;
        var sprite = Alive(spriteRend) ? spriteRend.sprite : null;
        if (!Alive(sprite) || !Alive(sprite.texture))
        {
            Log.Warning($"Tressory: the mask '{name}' has no picture to work on");
            return;
        }
        var source = sprite.texture;
        int w = source.width, h = source.height;
        m_Texture = new Texture2D(w, h, source.name + " (mask)") { filterMode = FilterMode.Bilinear, wrapMode = WrapMode.Clamp };
        m_Colors = source.GetPixels();
        bool paint = PaintPair;
        for (int i = 0; i < m_Colors.Length; i++)
        {
            if (m_Colors[i].a <= 0) continue;
            if (paint) m_Colors[i].a = Guide;
            totalPixel++;
        }
        Step = totalPixel / 4;
        m_Texture.SetPixels(m_Colors);
        m_Texture.Apply();
        var r = sprite.rect;
        spriteRend!.sprite = Sprite.Create(m_Texture, new Rect(r.x, r.y, r.width, r.height), new Vector2(0.5f, 0.5f), 100f);
        totalPixel -= 1000;
        // the waxing level's bar spans both legs
        if (Wax is { } wax) wax.fillbarcompValue = 2 * totalPixel;
    }

    /// <summary>One pass of the disc at the hit: pixels within the radius are painted or erased and counted once each.</summary>
    public void UpdateTexture()
    {
        if (m_Texture is null || !Alive(hit.collider)) return;
        int w = m_Texture.width, h = m_Texture.height, r = erSize;
        var bounds = hit.collider.bounds;
        var min = bounds.min;
        var size = bounds.size;
        int px = size.x <= 0 ? 0 : (int)((hit.point.x - min.x) * (w / size.x));
        int py = size.y <= 0 ? 0 : (int)((hit.point.y - min.y) * (h / size.y));
        // the first pass of a set-up or of a stroke paints at its own point; later ones trail a frame
        var c = fresh || !strokeGoing ? (x: px, y: py) : lastPos;
        fresh = false;
        int x0 = Math.Clamp(Math.Min(px, c.x) - r, 0, w), x1 = Math.Clamp(Math.Max(px, c.x) + r, 0, w);
        int y0 = Math.Clamp(Math.Min(py, c.y) - r, 0, h), y1 = Math.Clamp(Math.Max(py, c.y) + r, 0, h);
        bool paint = PaintPair;
        var wax = Wax;
        bool sounded = false;
        for (int x = x0; x < x1; x++)
            for (int y = y0; y < y1; y++)
            {
                int dx = x - c.x, dy = y - c.y;
                if (dx * dx + dy * dy > r * r) continue;
                if (!sounded)
                {
                    sounded = true;
                    PassSound(paint, wax);
                }
                int i = y * w + x;
                ref var col = ref m_Colors[i];
                if (paint)
                {
                    if (col.a != Guide) continue;
                    col.a = 1;
                }
                else
                {
                    if (col.a <= 0) continue;
                    col.a = 0;
                }
                pixelCount++;
                if (wax is not null) wax.FillValue++;
                m_Texture.SetPixel(x, y, col);
            }
        lastPos = (px, py);
        m_Texture.Apply();
        if (wax is null) return;
        if (Alive(wax.ProgressbarFill) && wax.fillbarcompValue > 0) wax.ProgressbarFill.fillAmount = wax.FillValue / wax.fillbarcompValue;
        if (Alive(wax.Tut_WorkingHand)) wax.Tut_WorkingHand.SetActive(false);
    }

    /// <summary>The tool's hum while it works: the lather sound for painting, the razor or the lather for erasing on the legs.</summary>
    private static void PassSound(bool paint, Tressory_WaxControllManager? wax)
    {
        var sound = Alive(Tressory_ToolsSoundsManager.instance) ? Tressory_ToolsSoundsManager.instance : null;
        if (sound is null || !Alive(sound.ToolSound) || sound.ToolSound.isPlaying) return;
        if (paint) sound.ToolSoundPlay(sound.Shampoo);
        else if (wax?.selectedcontroller == Tressory_WaxControllManager.Controller.Razer) sound.ToolSoundPlay(sound.Razer);
        else if (wax?.selectedcontroller == Tressory_WaxControllManager.Controller.Shiner) sound.ToolSoundPlay(sound.Shampoo);
    }

    protected override void OnUpdate()
    {
        bool passed = false;
        try
        {
            if (!Alive(Tool)) return;
            var at = (Vector2)Tool.position;
            // of the colliders at the point, the mask's own one (strands hang over the scalp too)
            var all = Physics2D.OverlapPointAll(at);
            Collider2D? col = null;
            foreach (var c in all)
                if (ReferenceEquals(c.sceneObject, sceneObject)) { col = c; break; }
            col ??= all.Length > 0 ? all[0] : null;
            if (!Alive(col)) { Drawing = false; return; }
            hit = new RaycastHit2D { collider = col, point = at };
            if (SceneLoader.ActiveSceneName == TressoryScenes.Wax)
            {
                passed = WaxRows(col);
                Drawing = passed;
                return;
            }
            var level = Tressory_HairControllManager._instance;
            if (Alive(level) && col.sceneObject.tag == "shave" && level.selectedcontroller == Tressory_HairControllManager.Controller.Razer && level.mouseisdown)
            {
                Drawing = true;
                UpdateTexture();
                passed = true;
                if (level.HairsRegister == level.allHairs.Count && pixelCount >= totalPixel && !registered)
                {
                    Prefs.SetInt("RazerRegister", 1);
                    if (Alive(level.registerpartical)) level.registerpartical.Play();
                    var sound = Tressory_ToolsSoundsManager.instance;
                    if (Alive(sound)) sound.RegisterOneShotSound(sound.register);
                    registered = true;
                }
            }
            else Drawing = false;
        }
        finally { strokeGoing = passed; }
    }

    /// <summary>
    /// The waxing level's rows, tested in order: a row works only on this mask's own layer, with
    /// its tag and tool, while the pointer is held; it runs a pass and, once the mask is done,
    /// finishes the leg and, with the second leg, the step. Returns true when a pass ran.
    /// </summary>
    private bool WaxRows(Collider2D col)
    {
        var w = Wax;
        if (w is null || !w.mouseisdown) return false;
        var obj = col.sceneObject;
        if (obj.name != name) return false;
        var tool = w.selectedcontroller;
        string t = obj.tag;
        bool Pass()
        {
            Drawing = true;
            UpdateTexture();
            return pixelCount >= totalPixel;
        }
        if (t == "Wax" && tool == Tressory_WaxControllManager.Controller.Wax)
        {
            if (!Pass()) return true;
            col.enabled = false;
            if (++w.waxCompCounter == 2)
            {
                w.startexpressions();
                w.StepDone(Tressory_WaxControllManager.Controller.Wax, Tressory_WaxControllManager.Controller.WaxPaper, 1, w.waxTick, w.WaxPaperBtnHand, "waxpaper_tut");
            }
        }
        else if (t == "waxfoam" && tool == Tressory_WaxControllManager.Controller.Foam)
        {
            if (!Pass()) return true;
            if (obj.name == "FoamLeftLeg") FoamLegDone(w, col, w.DullLeftLeg, w.rashLeftLeg);
            else if (obj.name == "FoamRightLeg") FoamLegDone(w, col, w.DullRightLeg, w.rashRightLeg);
            if (w.FoamCompCounter == 2)
                w.StepDone(Tressory_WaxControllManager.Controller.Foam, Tressory_WaxControllManager.Controller.Razer, 3, w.FoamTick, w.RazerBtnHand, "razer_tut");
        }
        else if (t == "waxfoam" && tool == Tressory_WaxControllManager.Controller.Razer)
        {
            if (!Pass()) return true;
            col.enabled = false;
            sceneObject.SetActive(false);
            if (++w.RazerCompCounter == 2)
                w.StepDone(Tressory_WaxControllManager.Controller.Razer, Tressory_WaxControllManager.Controller.RashCream, 4, w.RazerTick, w.RashCreamBtnHand, "rashcream_tut");
        }
        else if (t == "rashremover" && tool == Tressory_WaxControllManager.Controller.RashCream)
        {
            if (!Pass()) return true;
            col.enabled = false;
            w.RashCreamCompCounter++;
            if (w.RashCreamCompCounter == 2)
                w.StepDone(Tressory_WaxControllManager.Controller.RashCream, Tressory_WaxControllManager.Controller.Shiner, 5, w.RashCreamTick, w.ShinerBtnHand, "shinner_tut");
        }
        else if (t == "rashes" && tool == Tressory_WaxControllManager.Controller.RashCream)
        {
            if (!Pass()) return true;
            StopToolSound();
            col.enabled = false;
            w.RashCreamLocked = true;
            w.Celebrate();
            w.locked_item_falseFunc();
        }
        else if (t == "rashremover" && tool == Tressory_WaxControllManager.Controller.Shiner)
        {
            if (!Pass()) return true;
            StopToolSound();
            col.enabled = false;
            if (obj.name == "Shine_leftLeg")
            {
                if (Alive(w.ShineLeftLeg)) w.ShineLeftLeg.SetActive(false);
                w.ShinerCompCounter++;
            }
            else if (obj.name == "Shine_RightLeg")
            {
                if (Alive(w.ShineRightLeg)) w.ShineRightLeg.SetActive(false);
                w.ShinerCompCounter++;
            }
            if (w.ShinerCompCounter == 2)
            {
                w.Celebrate();
                if (Alive(w.ShinerTick)) w.ShinerTick.SetActive(true);
                w.ShinerLocked = true;
                w.NothingSelected_btn();
                w.locked_item_falseFunc();
                w.screenshot();
            }
        }
        else return false;
        return true;
    }

    private static void FoamLegDone(Tressory_WaxControllManager w, Collider2D col, SceneObject? dull, SceneObject? rash)
    {
        col.enabled = false;
        if (Alive(dull)) dull.SetActive(false);
        if (Alive(rash)) rash.SetActive(true);
        w.FoamCompCounter++;
    }

    private static void StopToolSound()
    {
        if (Alive(Tressory_ToolsSoundsManager.instance) && Tressory_ToolsSoundsManager.instance.ToolSound is { } s && Alive(s)) s.Stop();
    }
}
