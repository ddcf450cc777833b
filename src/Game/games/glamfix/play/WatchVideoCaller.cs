using System.Collections;
using Glamourette.Engine;

namespace GLAMFIX_ASMR;

/// <summary>
/// A stand-alone lock for authored handlers: its cover stays away once its key (the component's
/// object name) is stored; a watched video stores the key and removes the cover. Each game's copy
/// is a thin subclass.
/// </summary>
public partial class WatchVideoCaller : Behaviour
{
    public SceneObject? itemToDestroy;
    public ParticleSystem? reviveParticles;

    protected override void OnStart()
    {
        if (Alive(itemToDestroy) && Prefs.GetInt(watchVideoScript.Key(name)) == 1) itemToDestroy.SetActive(false);
    }

    public void VideoWatched()
    {
        if (!Alive(itemToDestroy)) return;
        Prefs.SetInt(watchVideoScript.Key(name), 1);
        itemToDestroy.SetActive(false);
    }

    public void reviveParticlesFun() => StartRoutine(Revive());

    private IEnumerator Revive()
    {
        yield return new WaitSeconds(0.3f);
        if (Alive(reviveParticles)) reviveParticles.Play();
    }
}
