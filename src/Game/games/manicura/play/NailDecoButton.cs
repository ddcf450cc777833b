using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A button of a sticker's edit frame: delete, the rotate handle or OK, acting on the sticker's editor.</summary>
public sealed partial class NailDecoButton : Behaviour, IPointerDownHandler, IDragHandler
{
    public enum Role { Delete, Rotate, Ok }

    public Role role;

    private NailDeco? Deco => GetComponentInParent<NailDeco>();

    public void Press()
    {
        var deco = Deco;
        if (!Alive(deco)) return;
        if (role == Role.Delete) deco.DelelteDeco();
        else if (role == Role.Ok)
        {
            deco.OkSound();
            deco.DeselectDeco();
        }
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (role == Role.Rotate && Deco is { } deco && Alive(deco)) deco.StartEditing();
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (role == Role.Rotate && Deco is { } deco && Alive(deco)) deco.Edit();
    }
}
