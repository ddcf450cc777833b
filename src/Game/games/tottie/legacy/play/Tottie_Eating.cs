using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The pet's mouth at feeding: while the food's collider overlaps the mouth's (on all three axes)
/// the food's picture goes, the blinking stops and the eating animation plays; the animation's
/// end (<see cref="EndAnimation"/>) brings the blinking back and shows the after-eating effect.
/// </summary>
public sealed partial class Tottie_Eating : Behaviour
{
    public Collider2D? myBounder;
    public SceneObject? particalAfterEat, Eater;
    public Animator? blinking;

    protected override void OnUpdate()
    {
        var own = GetComponent<Collider2D>();
        if (!Alive(own) || !Alive(myBounder) || !own.enabled || !myBounder.enabled) return;
        if (!own.bounds.Intersects(myBounder.bounds)) return;
        if (Alive(blinking)) blinking.enabled = false;
        Tottie_AppController.soundCheck(sceneObject);
        var food = myBounder.GetComponent<Image>();
        if (Alive(food)) food.enabled = false;
        var eat = GetComponent<Animator>();
        if (Alive(eat)) eat.enabled = true;
    }

    public void EndAnimation()
    {
        if (Alive(blinking)) blinking.enabled = true;
        if (Alive(Eater)) Eater.SetActive(false);
        if (Alive(particalAfterEat)) particalAfterEat.SetActive(true);
        var eat = GetComponent<Animator>();
        if (Alive(eat)) eat.enabled = false;
    }
}
