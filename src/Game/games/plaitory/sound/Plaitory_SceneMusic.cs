using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Each salon scene's music: the loop of its group (1 the spa ambience, 0 the salon loop) at full
/// volume, one frame in, after the kept sound manager has made its own start.
/// </summary>
public sealed partial class Plaitory_SceneMusic : Behaviour
{
    public int loopIndex;

    protected override void OnStart() => StartRoutine(Apply());

    private IEnumerator Apply()
    {
        yield return null;
        var sound = Plaitory_SoundManager.Instance;
        if (!Alive(sound)) yield break;
        sound.SoundSceneObject(loopIndex);
        if (Alive(sound.BgAudioSource)) sound.BgAudioSource.volume = 1f;
    }
}
