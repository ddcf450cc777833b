/*
 * Holds the definition that animators play from: parameters, states and any-state transitions, all
 * added in code and looked up by name or hash. It keeps no playback data; each Animator has its
 * own value array, indexed by a parameter's position in the list here. Parameters are only ever
 * appended, so an index stays valid once given out. The order in which transitions are added is
 * the order in which Animator tests them.
 */
namespace Glamourette.Engine;

/// <summary>
/// A state machine of clips, built in code and shared by every animator that uses it:
/// parameters, states (the first added is the default), transitions between states and
/// transitions from any state (tested first). One layer, named "Base Layer".
/// </summary>
public sealed class AnimatorController
{
    public const string LayerName = "Base Layer";

    private string controllerName;
    private readonly List<AnimatorParameter> parameterList = new();
    private readonly List<AnimatorState> stateList = new();
    private readonly List<AnimatorStateTransition> anyList = new();
    private readonly Dictionary<string, int> parameterIndex = new(StringComparer.Ordinal);
    private readonly Dictionary<int, int> parameterByHash = new();

    public AnimatorController(string name) { controllerName = name; }

    public string name { get => controllerName; set => controllerName = value ?? ""; }

    public IReadOnlyList<AnimatorParameter> parameters => parameterList;

    public IReadOnlyList<AnimatorState> states => stateList;

    public IReadOnlyList<AnimatorStateTransition> anyStateTransitions => anyList;

    /// <summary>
    /// Starts as the first state added and may be replaced. While it is null, an animator with no
    /// current state does not evaluate.
    /// </summary>
    public AnimatorState? defaultState { get; set; }

    public AnimationClip[] animationClips =>
        stateList.Where(s => s.clip is not null).Select(s => s.clip!).Distinct().ToArray();

    public AnimatorState AddState(string name, AnimationClip? clip, float speed = 1f)
    {
        // FindState drops the layer prefix, so adding "Base Layer.Idle" is refused when "Idle"
        // exists.
        if (FindState(name) is not null) throw new ArgumentException($"state '{name}' already exists in '{this.name}'");
        var s = new AnimatorState(name, clip, speed);
        stateList.Add(s);
        defaultState ??= s;
        return s;
    }

    public AnimatorStateTransition AddAnyStateTransition(AnimatorState destination)
    {
        var t = new AnimatorStateTransition(destination);
        anyList.Add(t);
        return t;
    }

    public AnimatorController AddParameter(string name, AnimatorParameterType type, float defaultValue = 0)
    {
        if (parameterIndex.ContainsKey(name)) throw new ArgumentException($"parameter '{name}' already exists in '{this.name}'");
        var p = new AnimatorParameter(name, type, defaultValue);
        // The count before adding is the index the new parameter is about to get, so both maps
        // must be written before the list grows.
        parameterIndex[name] = parameterList.Count;
        parameterByHash[p.nameHash] = parameterList.Count;
        parameterList.Add(p);
        return this;
    }

    public AnimatorController AddTrigger(string name) => AddParameter(name, AnimatorParameterType.Trigger);

    public AnimatorController AddBool(string name, bool value = false) => AddParameter(name, AnimatorParameterType.Bool, value ? 1 : 0);

    public AnimatorController AddInt(string name, int value = 0) => AddParameter(name, AnimatorParameterType.Int, value);

    public AnimatorController AddFloat(string name, float value = 0) => AddParameter(name, AnimatorParameterType.Float, value);

    /// <summary>A state by its name or its full path ("Base Layer.Idle").</summary>
    public AnimatorState? FindState(string name)
    {
        // Cuts the layer name and its dot, 11 characters, so "Base Layer.Idle" is searched as
        // "Idle".
        if (name.StartsWith(LayerName + ".", StringComparison.Ordinal)) name = name[(LayerName.Length + 1)..];
        foreach (var s in stateList)
            if (string.Equals(s.name, name, StringComparison.Ordinal)) return s;
        return null;
    }

    /// <summary>
    /// Accepts the hash of the short name or of the full path; the first state added that matches
    /// wins.
    /// </summary>
    public AnimatorState? FindState(int hash)
    {
        foreach (var s in stateList)
            if (s.nameHash == hash || s.fullPathHash == hash) return s;
        return null;
    }

    /// <summary>
    /// Returns -1 for an unknown name, which callers must test before indexing.
    /// </summary>
    internal int ParameterIndex(string name) => parameterIndex.TryGetValue(name, out int i) ? i : -1;

    internal int ParameterIndex(int hash) => parameterByHash.TryGetValue(hash, out int i) ? i : -1;
}
