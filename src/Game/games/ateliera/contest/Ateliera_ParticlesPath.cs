using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// One item's flying score: it bends from the item to its side's score panel in half a second
/// (a spherical path about the world origin), then hands its points to that side's count-up and is gone.
/// </summary>
public sealed partial class Ateliera_ParticlesPath : Behaviour
{
    public float elapsedTime;
    public float duration = 0.5f;
    public bool _startMoving;
    public Vector3 targetPos, initialPos;
    public int currentItemScore;
    public bool isMainPlayer;

    private SceneObject? Trail => transform.childCount > 0 ? transform.GetChild(0).sceneObject : null;

    public void Fly(Vector3 target, int points, bool mainPlayer, bool showTrail)
    {
        currentItemScore = points;
        isMainPlayer = mainPlayer;
        if (Trail is { } trail) trail.SetActive(showTrail);
        targetPos = target;
        initialPos = transform.position;
        Move();
    }

    public void Move()
    {
        elapsedTime = 0f;
        _startMoving = true;
    }

    protected override void OnUpdate()
    {
        if (!_startMoving) return;
        elapsedTime += Time.deltaTime;
        if (elapsedTime < duration)
        {
            transform.position = Vector3.Slerp(initialPos, targetPos, elapsedTime / duration);
            return;
        }
        elapsedTime = 0f;
        _startMoving = false;
        transform.position = targetPos;
        var r = GetComponent<SpriteRenderer>();
        if (Alive(r)) r.enabled = false;
        if (Trail is { } trail) trail.SetActive(false);
        var gc = Ateliera_GameController.instance;
        if (Alive(gc))
        {
            if (isMainPlayer) gc.UpdateMainPlayerScores(currentItemScore);
            else gc.UpdateOtherPlayerScores(currentItemScore);
        }
        Destroy(sceneObject);
    }
}
