using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The second screen's camera button starts pulsing once the player has picked a background, a pet
/// and an item (the flags are cleared per scene, never by the handlers).
/// </summary>
public sealed partial class Kawaiko_NextButtonScaling : Behaviour
{
    public static Kawaiko_NextButtonScaling? Instance;

    public SceneObject? Camera_Button;
    public bool Bg_Bool;
    public bool Pet_Bool;
    public bool Item_Bool;

    protected override void OnWake()
    {
        if (!Alive(Instance)) Instance = this;
        Bg_Bool = Pet_Bool = Item_Bool = false;
    }

    public void Update_Bg_Bool()
    {
        Bg_Bool = true;
        Check_Bool_Func();
    }

    public void Update_Pet_Bool()
    {
        Pet_Bool = true;
        Check_Bool_Func();
    }

    public void Update_Item_Bool()
    {
        Item_Bool = true;
        Check_Bool_Func();
    }

    public void Check_Bool_Func()
    {
        if (!Bg_Bool || !Pet_Bool || !Item_Bool || !Alive(Camera_Button)) return;
        var anim = Camera_Button.GetComponent<TweenAnimation>();
        if (!Alive(anim)) return;
        anim.enabled = true;
        if (!anim.HasTween) anim.DoPlay();
        Tweens.Restart(Camera_Button.transform, includeDelay: true);
        Tweens.Restart(Camera_Button, includeDelay: true);
    }
}
