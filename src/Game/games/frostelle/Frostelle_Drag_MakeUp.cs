using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The make-up scene's remover tools ("PimpleRemover", "FrackleRemover"), added to a remover when it
/// lands. Pressed, a remover lifts to drawing order 100 and lights up the spots still to wipe; the
/// pimple remover sits exactly under the finger, the freckle remover keeps its grab offset. A release
/// after a press sends it back to where it landed; the freckle remover stays raised.
/// </summary>
public sealed class Frostelle_Drag_MakeUp : FrostelleDragTool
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
