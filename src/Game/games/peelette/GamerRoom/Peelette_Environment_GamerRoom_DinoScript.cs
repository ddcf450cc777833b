/*
 * Passes the dinosaur's trigger contacts to its game controller, which holds the score and run
 * state, after OnWake has looked up the components they need.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The runner's contacts: a cactus ("Obstacle") stops its run cycle and ends the run; a cleared cactus's gap ("Score") scores.</summary>
public sealed class Peelette_Environment_GamerRoom_DinoScript : Behaviour
{
    public Peelette_DinoGameController? gameController;
    public SpriteRenderer? spriteRenderer;
    public Animator? animator;

    protected override void OnWake()
    {
        spriteRenderer = sceneObject.GetComponent<SpriteRenderer>();
        animator = sceneObject.GetComponent<Animator>();
        if (!Alive(gameController)) gameController = sceneObject.GetComponentInParent<Peelette_DinoGameController>(true);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag(Peelette_DinoGameController.ObstacleTag))
        {
            // GameOver leaves the animator alone, so the run cycle has to be halted here; the
            // controller's ShowRunStart enables the dinosaur's animator again.
            if (Alive(animator)) animator.enabled = false;
            if (Alive(gameController)) gameController.GameOver();
        }
        // No crash check is needed here, since AddScore returns early once isGameover is set.
        if (other.CompareTag(Peelette_DinoGameController.ScoreTag) && Alive(gameController)) gameController.AddScore();
    }
}
