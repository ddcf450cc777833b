using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Moves a list's unlock burst onto a button and plays it.</summary>
public static class LashiqueUnlockBurst
{
    public static void Play(UiBurst? burst, Transform at)
    {
        if (!EngineObject.Alive(burst) || !EngineObject.Alive(at)) return;
        burst.transform.position = at.position;
        burst.Play();
    }
}
