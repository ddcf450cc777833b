using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The cheer: an animation fired by its "start" trigger at each listed position in turn; the clip's
/// <see cref="end"/> event moves it on. One cheer is held for the whole game (statics).
/// </summary>
public sealed partial class trigerAnim : Behaviour
{
    public const string StartTrigger = "start";

    public static Animator? anim;
    public static bool play;
    public static List<Vector3> _position = [];
    public static Transform? _transform;
    public static int count;

    public List<Vector3> position = [];

    protected override void OnStart()
    {
        _position = position;
        anim = GetComponent<Animator>();
        if (Alive(anim)) anim.SetTrigger(StartTrigger);
        _transform = transform;
        sceneObject.SetActive(false);
    }

    /// <summary>Starts the cheer at the first position, or goes on from the current one while one plays.</summary>
    public static void PlayCheer()
    {
        if (!play) count = 0;
        if (!EngineObject.Alive(_transform) || count >= _position.Count) return;
        _transform.position = _position[count];
        // the cheer shows while it plays (its object rests hidden between cheers)
        _transform.sceneObject.SetActive(true);
        if (EngineObject.Alive(anim)) anim.SetTrigger(StartTrigger);
        play = true;
    }

    /// <summary>The clip's end: the next position, or the cheer is over.</summary>
    public void end()
    {
        count++;
        if (count < _position.Count)
        {
            PlayCheer();
            return;
        }
        play = false;
        sceneObject.SetActive(false);
    }
}
