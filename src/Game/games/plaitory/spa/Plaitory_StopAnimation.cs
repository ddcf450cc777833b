/*
 * Switches animators, colliders and a scroll view on or off when called. CurrentsetIndux has to
 * run before currentAnimOn, which reads the stored index.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A tray item's animation switches: one animator of a set at a time, stopping its own, arming colliders.</summary>
public sealed partial class Plaitory_StopAnimation : Behaviour
{
    public SceneObject? enableobj, disableobj;
    public Animator?[] Anim = [];
    public int CurrentIndux;
    public ScrollRect? scroll;
    public BoxCollider2D?[] AllBoxOn = [];
    public bool CanAllBoxOn;

    protected override void OnEnabled()
    {
        // Colliders are only switched on here, and only when CanAllBoxOn is set; disabling the
        // object does not switch them off again.
        if (!CanAllBoxOn) return;
        foreach (var b in AllBoxOn) if (Alive(b)) b.enabled = true;
    }

    public void CurrentsetIndux(int index) => CurrentIndux = index;

    public void currentAnimOn()
    {
        foreach (var a in Anim) if (Alive(a)) a.enabled = false;
        // An index out of range, such as 3 with three animators, leaves the whole set stopped.
        if (CurrentIndux >= 0 && CurrentIndux < Anim.Length && Alive(Anim[CurrentIndux])) Anim[CurrentIndux]!.enabled = true;
    }

    public void stopanimate()
    {
        var own = GetComponent<Animator>();
        if (Alive(own)) own.enabled = false;
        if (Alive(enableobj)) enableobj.SetActive(true);
        if (Alive(disableobj)) disableobj.SetActive(false);
        if (Alive(scroll)) scroll.enabled = true;
    }

    public void startanim()
    {
        var a = Alive(enableobj) ? enableobj.GetComponent<Animator>() : null;
        if (Alive(a)) a.enabled = true;
    }
}
