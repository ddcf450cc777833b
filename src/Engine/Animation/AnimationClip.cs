namespace Glamourette.Engine;

/// <summary>
/// Authored motion: keyframed tracks on the animated object and its children, plus events
/// that call methods by name. Built in code, for example
/// <code>
/// new AnimationClip("PopIn", 0.5f)
///     .Scale("", new(0, Vector3.zero), new(0.5f, Vector3.one))
///     .Active("Glow", new(0, false), new(0.25f, true))
///     .Event(0.5f, "OnPopped");
/// </code>
/// A looping clip wraps its time; a clip that does not loop holds its last pose.
/// </summary>
public sealed class AnimationClip
{
    private string clipName;
    private readonly List<AnimationTrack> trackList = new();
    private readonly List<AnimationEvent> eventList = new();

    public AnimationClip(string name, float length, bool loop = false)
    {
        clipName = name;
        this.length = length;
        this.loop = loop;
    }

    public string name { get => clipName; set => clipName = value ?? ""; }

    /// <summary>Length in seconds.</summary>
    public float length { get; set; }

    public bool loop { get; set; }

    public bool isLooping => loop;

    public IReadOnlyList<AnimationTrack> tracks => trackList;

    /// <summary>Events in time order.</summary>
    public IReadOnlyList<AnimationEvent> events => eventList;

    public bool empty => trackList.Count == 0 && eventList.Count == 0;

    public AnimationClip Add(AnimationTrack track)
    {
        trackList.Add(track);
        return this;
    }

    public AnimationClip AddEvent(AnimationEvent e)
    {
        int i = eventList.FindLastIndex(x => x.time <= e.time);
        eventList.Insert(i + 1, e);
        return this;
    }

    /// <summary>Calls <paramref name="functionName"/> on the animated object when playback passes the time.</summary>
    public AnimationClip Event(float time, string functionName, object? argument = null) =>
        AddEvent(new AnimationEvent(time, functionName, argument));

    // ---- transform tracks --------------------------------------------------------------------------

    public AnimationClip Position(string path, params AnimationKey<Vector3>[] keys) =>
        Add(new PropertyTrack<Vector3>(path, "localPosition", static (o, v) => o.transform.localPosition = v,
            static o => o.transform.localPosition, Vector3.LerpUnclamped, keys));

    public AnimationClip Scale(string path, params AnimationKey<Vector3>[] keys) =>
        Add(new PropertyTrack<Vector3>(path, "localScale", static (o, v) => o.transform.localScale = v,
            static o => o.transform.localScale, Vector3.LerpUnclamped, keys));

    /// <summary>Local Euler angles in degrees, blended per axis (so 0 to 720 turns twice).</summary>
    public AnimationClip Rotation(string path, params AnimationKey<Vector3>[] keys) =>
        Add(new PropertyTrack<Vector3>(path, "localEulerAngles", static (o, v) => o.transform.localEulerAngles = v,
            static o => o.transform.localEulerAngles, Vector3.LerpUnclamped, keys));

    /// <summary>Switches the object on and off; each key holds until the next.</summary>
    public AnimationClip Active(string path, params AnimationKey<bool>[] keys) =>
        Add(new PropertyTrack<bool>(path, "active", static (o, v) => { if (o.activeSelf != v) o.SetActive(v); },
            static o => o.activeSelf, null, keys));

    // ---- tracks through setters -----------------------------------------------------------------------
    // Each comes with and without a getter; with one, Rebind can put the value back.

    /// <summary>Any float (alpha, fill, a component field), blended between keys.</summary>
    public AnimationClip Float(string path, string property, Action<SceneObject, float> setter, params AnimationKey<float>[] keys) =>
        Add(new PropertyTrack<float>(path, property, setter, null, Mathx.LerpUnclamped, keys));

    public AnimationClip Float(string path, string property, Func<SceneObject, float> getter, Action<SceneObject, float> setter, params AnimationKey<float>[] keys) =>
        Add(new PropertyTrack<float>(path, property, setter, getter, Mathx.LerpUnclamped, keys));

    /// <summary>A colour, blended channel by channel.</summary>
    public AnimationClip Colour(string path, string property, Action<SceneObject, Color> setter, params AnimationKey<Color>[] keys) =>
        Add(new PropertyTrack<Color>(path, property, setter, null, Color.LerpUnclamped, keys));

    public AnimationClip Colour(string path, string property, Func<SceneObject, Color> getter, Action<SceneObject, Color> setter, params AnimationKey<Color>[] keys) =>
        Add(new PropertyTrack<Color>(path, property, setter, getter, Color.LerpUnclamped, keys));

    /// <summary>A switch (a component's enabled flag); each key holds until the next.</summary>
    public AnimationClip Bool(string path, string property, Action<SceneObject, bool> setter, params AnimationKey<bool>[] keys) =>
        Add(new PropertyTrack<bool>(path, property, setter, null, null, keys));

    public AnimationClip Bool(string path, string property, Func<SceneObject, bool> getter, Action<SceneObject, bool> setter, params AnimationKey<bool>[] keys) =>
        Add(new PropertyTrack<bool>(path, property, setter, getter, null, keys));

    /// <summary>Any value swapped at keys (a sprite, a text): each key holds until the next.</summary>
    public AnimationClip Swap(string path, string property, Action<SceneObject, object> setter, params AnimationKey<object>[] keys) =>
        Add(new PropertyTrack<object>(path, property, setter, null, null, keys));

    public AnimationClip Swap(string path, string property, Func<SceneObject, object> getter, Action<SceneObject, object> setter, params AnimationKey<object>[] keys) =>
        Add(new PropertyTrack<object>(path, property, setter, getter, null, keys));

    /// <summary>The clip's time for a playback time: wrapped when looping, else held in 0..length.</summary>
    internal float ClipTime(double t)
    {
        if (length <= 0) return 0;
        if (loop) return (float)(t - Math.Floor(t / length) * length);
        return (float)Math.Clamp(t, 0, length);
    }
}
