using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The make-up scene's remover tools ("PimpleRemover", "FrackleRemover"), added to a remover when it
/// lands. Pressed, a remover lifts to drawing order 100 and lights up the spots still to wipe; the
/// pimple remover sits exactly under the finger, the freckle remover keeps its grab offset. A release
/// after a press sends it back to where it landed; the freckle remover stays raised. Rubbed over
/// the cheeks while held, the pimple remover fades the pimples still showing until they are gone.
/// </summary>
public sealed partial class Frostelle_Drag_MakeUp : FrostelleDragTool
{
    public bool isClicked;

    private static Frostelle_MakeUp? MakeUp => Alive(Frostelle_MakeUp.instance) ? Frostelle_MakeUp.instance : null;

    private bool IsPimpleTool => name == "PimpleRemover";

    private bool IsFreckleTool => name == "FrackleRemover";

    /// <summary>The highlight (child 0) of a spot, lit when the spot still shows.</summary>
    internal static void Highlight(string spot, bool onlyIfShown)
    {
        var o = SceneObject.Find(spot);
        if (!Alive(o) || o.transform.childCount == 0) return;
        var glow = o.transform.GetChild(0).sceneObject.GetComponent<SpriteRenderer>();
        if (!Alive(glow)) return;
        var own = o.GetComponent<SpriteRenderer>();
        bool lit = onlyIfShown && Alive(own) && own.color.a > 0f;
        glow.color = new Color(glow.color.r, glow.color.g, glow.color.b, lit ? 1f : 0f);
    }

    protected override bool AtPointer => IsPimpleTool;

    /// <summary>How much of a pimple's alpha one frame of rubbing takes away.</summary>
    public const float PimpleFadePerFrame = 0.02f;

    /// <summary>The cheeks the pimple remover rubs: the freckles' box, around "Frackle1".</summary>
    private static bool OverCheeks(Vector3 at)
    {
        var cheeks = SceneObject.Find("Frackle1");
        if (!Alive(cheeks)) return false;
        var box = cheeks.GetComponent<BoxCollider>();
        var half = Alive(box) ? new Vector2(box.size.x / 2f, box.size.y / 2f) : new Vector2(1.3f, 0.45f);
        var c = cheeks.transform.position;
        return MathF.Abs(at.x - c.x) <= half.x && MathF.Abs(at.y - c.y) <= half.y;
    }

    protected override void Dragged()
    {
        if (!IsPimpleTool || !isClicked || !OverCheeks(transform.position)) return;
        bool faded = false, left = false;
        for (int i = 1; i <= 3; i++)
        {
            var spot = SceneObject.Find("pimple" + i);
            var own = Alive(spot) ? spot.GetComponent<SpriteRenderer>() : null;
            if (!Alive(own) || own.color.a <= 0f) continue;
            float a = MathF.Max(0f, own.color.a - PimpleFadePerFrame);
            own.color = new Color(own.color.r, own.color.g, own.color.b, a);
            faded = true;
            if (a > 0f) left = true;
            else Highlight("pimple" + i, false);
        }
        if (faded && !left)
        {
            var sound = Frostelle_SoundManager.Instance;
            sound?.Play_GeneralSuccess_1(0f);
            MakeUp?.PimpleSmallIndication?.SetActive(false);
        }
    }

    protected override bool ReturnsOnRelease => isClicked;

    protected override void Pressed()
    {
        var m = MakeUp;
        if (IsPimpleTool)
        {
            m?.PimpleRemoverIndication?.SetActive(false);
            m?.PimpleSmallIndication?.SetActive(true);
            Order(100);
            for (int i = 1; i <= 3; i++) Highlight("pimple" + i, true);
        }
        else if (IsFreckleTool)
        {
            m?.FrackleRemoverIndication?.SetActive(false);
            Order(100);
            Highlight("Frackle1", true);
            Frostelle_SoundManager.Instance?.Play_ToolPick(0f);
        }
        isClicked = true;
    }

    protected override void Released()
    {
        isClicked = false;
        var m = MakeUp;
        if (IsPimpleTool)
        {
            m?.PimpleSmallIndication?.SetActive(false);
            Order(sortOrder);
            for (int i = 1; i <= 3; i++) Highlight("pimple" + i, false);
        }
        else if (IsFreckleTool)
        {
            Order(100);
            Highlight("Frackle1", false);
            var sound = Frostelle_SoundManager.Instance;
            sound?.Play_ToolOff(0f);
            if (sound is not null) Frostelle_SoundManager.Stop_Sound(sound.Brush);
        }
    }
}
