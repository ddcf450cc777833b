using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The nail bar's drag tool, added to the cutter, the filer and every spawned ring, gem and sticker.
/// The cutter and the filer ride 200 screen pixels above the finger, lift to drawing order 100 and
/// go back where they started when let go; a sticker stays on top once picked; rings, gems and
/// stickers stay where they are dropped.
/// </summary>
public sealed partial class Frostelle_Drag_Manicura : FrostelleDragTool
{
    /// <summary>How far above the finger a held tool rides, in screen pixels.</summary>
    public const float ToolLift = 200f;

    private bool IsTool => name is "NailCutter" or "NailFiller";

    private bool IsSticker => name.Contains("Sticker", StringComparison.Ordinal);

    protected override bool AtPointer => name == "PimpleRemover";

    protected override bool ReturnsOnRelease => IsTool;

    protected override void Pressed()
    {
        if (IsTool)
        {
            var cam = Camera.main;
            var p = Input.mousePosition;
            var below = Alive(cam) ? cam.ScreenToWorldPoint(new Vector3(p.x, p.y - ToolLift, screenPoint.z)) : new Vector3(p.x, p.y - ToolLift, 0f);
            offset = transform.position - below;
            var m = Frostelle_Manicura.instance;
            if (Alive(m))
            {
                m.NailCutterIndication?.SetActive(false);
                m.NailFillerIndication?.SetActive(false);
            }
            Order(100);
            Frostelle_SoundManager.Instance?.Play_ToolPick(0f);
        }
        if (IsSticker) Order(100);
    }

    protected override void Released()
    {
        if (!IsTool) return;
        Order(sortOrder);
        Frostelle_SoundManager.Instance?.Play_ToolOff(0f);
    }

    /// <summary>Whether a piece of the interface lies under the pointer.</summary>
    public bool IsPointerOverUIObject() => EventSystem.current.IsPointerOverUI();
}
