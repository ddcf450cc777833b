using Glamourette.Engine;
using Glamourette.Game.Treatment;

namespace PAWSPA;

/// <summary>
/// A draggable of a pet level: it follows the pointer without an ease, drags a particle effect
/// along in every frame, hides its tool hint when it lands, and has the pet tools' name hooks: the
/// shampoo bottle goes straight to its pouring place, the towel and the eye dropper start their
/// steps when they land, pickers stay off the pointer after a refused release, and a replaced
/// pet-dress choice comes to the front.
/// </summary>
public sealed partial class PAWSPA_ObjectSettings : Draggable
{
    /// <summary>A particle effect that tracks the draggable.</summary>
    public SceneObject? particlesToFollow;
    /// <summary>The tool's hint, hidden for good when the tool lands.</summary>
    public SceneObject? toolIndicator;

    /// <summary>The sorting order a replaced pet-dress choice is put in front with.</summary>
    public const int DressFrontOrder = 2020;
    /// <summary>Where the shampoo bottle pours (local position) and how long it takes to get there.</summary>
    public static readonly Vector3 ShampooPlace = new(0, 99.2f, 0);
    public const float ShampooMove = 0.5f;

    private static readonly string[] StayOffPointer = ["PickerTool", "PickerEARWorms", "pimpleRemover", "pimplePusRemover"];

    public PAWSPA_GameplayScript? gameplayOBJ;

    protected override IDragLevel? FindLevel()
    {
        gameplayOBJ = EngineObject.FindFirst<PAWSPA_GameplayScript>();
        return gameplayOBJ;
    }

    private bool NameHas(string part) => name.Contains(part, StringComparison.Ordinal);

    protected override void OnUpdate()
    {
        if (Alive(particlesToFollow))
        {
            if (!particlesToFollow.activeSelf) particlesToFollow.SetActive(true);
            var p = transform.localPosition;
            particlesToFollow.transform.localPosition = new Vector3(p.x, p.y, 0);
        }
        base.OnUpdate();
    }

    /// <summary>No ease: the draggable is put under the pointer (or at its held offset) at once, keeping its own z.</summary>
    public override void DragObject()
    {
        SetMousePos();
        var layer = Alive(DDM) ? DDM : DragDropLayer.Find();
        float z = transform.position.z;
        if (Alive(layer) && layer.DraggingModes == DragModes.DoNotChange)
        {
            var before = transform.position;
            var next = new Vector3(MousePos.x + differenceX, MousePos.y + differenceY, z);
            transform.position = next;
            AfterOffsetMove((before - next).magnitude > 0.00001f);
            return;
        }
        transform.position = new Vector3(MousePos.x, MousePos.y, z);
    }

    /// <summary>The shampoo bottle leaves the drag and drop at its first release and goes to its pouring place.</summary>
    protected override bool InterceptRelease()
    {
        if (!NameHas("ShampooBottle")) return false;
        var img = GetComponent<Image>();
        if (Alive(img)) img.raycastTarget = false;
        var events = GetComponent<DraggableEvents>();
        if (Alive(events)) events.enabled = false;
        enabled = false;
        UserControl = false;
        var bottle = sceneObject;
        var level = gameplayOBJ;
        transform.LocalMove(ShampooPlace, ShampooMove).OnComplete(() =>
        {
            var ctl = Alive(level) ? level : EngineObject.FindFirst<PAWSPA_GameplayScript>();
            if (Alive(ctl)) ctl.performShampooFunction(bottle);
        });
        return true;
    }

    protected override bool ShowsGridNextButton => false;

    protected override void AfterFilteredPlacedItem()
    {
        if (Alive(toolIndicator)) toolIndicator.SetActive(false);
    }

    protected override bool ReenablesImageOnReturn => !StayOffPointer.Any(NameHas);

    protected override void OnGlideOntoPanelStarted()
    {
        if (Alive(toolIndicator)) toolIndicator.SetActive(false);
    }

    protected override void OnGlideOntoPanelEnded()
    {
        var ctl = Alive(gameplayOBJ) ? gameplayOBJ : null;
        if (ctl is null) return;
        if (NameHas("Towel_Tool")) ctl.towelFunction();
        if (NameHas("EyeDropper")) ctl.performEyeDropperANIM(sceneObject);
    }

    protected override void OnReplacedSmoothly(Draggable occupant)
    {
        if (!occupant.name.Contains("catDress- tool", StringComparison.Ordinal)) return;
        var sprite = occupant.GetComponentInChildren<SpriteRenderer>(true);
        if (Alive(sprite)) sprite.sortingOrder = DressFrontOrder;
    }
}
