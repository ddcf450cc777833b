using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>What the doll and activity selections both do with their cards: restart a tween by id, show or hide, read a slot, sound a tab.</summary>
public static class TottieSelectionTools
{
    /// <summary>Restarts every tween on <paramref name="holder"/> whose id is <paramref name="id"/>.</summary>
    public static void Restart(SceneObject? holder, string id)
    {
        if (!EngineObject.Alive(holder)) return;
        foreach (var a in holder.GetComponents<TweenAnimation>())
            if (a.id == id) a.DoRestart();
    }

    public static void Show(SceneObject? o, bool on)
    {
        if (EngineObject.Alive(o)) o.SetActive(on);
    }

    /// <summary>The slot <paramref name="i"/> of <paramref name="list"/>, or null outside it.</summary>
    public static T? At<T>(T?[] list, int i) where T : class => i >= 0 && i < list.Length ? list[i] : null;

    /// <summary>The repeating tab chime: played unless it is already playing or effects are off.</summary>
    public static void TabSound(AudioSource? tabselect)
    {
        if (EngineObject.Alive(tabselect) && !tabselect.isPlaying && Prefs.GetInt(TottieKeys.SoundSfx) == 0) tabselect.Play();
    }
}
