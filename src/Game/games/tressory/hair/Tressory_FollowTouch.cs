using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>One pupil of the client: it looks toward the held pointer (half as far sideways as up and down) and rests otherwise.</summary>
public sealed class Tressory_FollowTouch : Behaviour
{
    public Transform? Pupil, Player, Eyeball, eyeballPos;
    public float EyeRadius = 1f;
    public bool restpos;

    protected override void OnUpdate()
    {
        if (SceneLoader.ActiveSceneName == TressoryScenes.Wax) return;
        var level = Tressory_HairControllManager._instance;
        if (!Alive(level) || !Alive(Pupil) || !Alive(Eyeball)) return;
        if (!level.mouseisdown || level.Photoshot)
        {
            if (Alive(eyeballPos)) Pupil.position = eyeballPos.position;
            return;
        }
        Pupil.position = Offset(level.eyeposition, Eyeball.position, EyeRadius);
        restpos = false;
    }

    /// <summary>Where the pupil stands for a target: the offset clamped to the radius, then halved sideways.</summary>
    public static Vector3 Offset(Vector3 target, Vector3 eye, float radius)
    {
        var o = target - eye;
        float length = o.magnitude;
        if (length > radius) o = length <= 0.00001f ? Vector3.zero : o * (radius / length);
        return eye + new Vector3(0.5f * o.x, o.y, 0);
    }
}
