using System.Collections;

namespace Glamourette.Engine;

/// <summary>
/// A component that can be enabled and disabled and takes part in the frame: the base of every
/// game component and of the engine's own renderers, colliders and UI pieces.
/// Lifecycle: wake (first time the object is active), enabled (every activation), start (once,
/// before the first update), update, late update, fixed step, disabled, destroyed.
/// </summary>
public abstract class Behaviour : Component
{
    internal bool enabled_ = true;
    internal bool woken;
    internal bool started;
    internal bool startQueued;
    internal bool enabledCalled;
    internal LifecycleFlags hooks;
    private NamedMethods? methods;

    public bool enabled
    {
        get => enabled_;
        set
        {
            if (enabled_ == value) return;
            ThrowIfDestroyed();
            enabled_ = value;
            Runtime.Current.OnBehaviourEnabledChanged(this);
        }
    }

    /// <summary>Enabled and on an object active in the hierarchy.</summary>
    public bool isActiveAndEnabled => enabled_ && owner is not null && owner.activeInHierarchy && !destroyed;

    // ---- lifecycle hooks -------------------------------------------------------------------

    protected internal virtual void OnWake() { }
    protected internal virtual void OnEnabled() { }
    protected internal virtual void OnStart() { }
    protected internal virtual void OnUpdate() { }
    protected internal virtual void OnLateUpdate() { }
    protected internal virtual void OnFixedStep() { }
    protected internal virtual void OnDisabled() { }
    protected internal virtual void OnDestroyed() { }
    protected internal virtual void OnAppFocus(bool focused) { }
    protected internal virtual void OnAppPause(bool paused) { }
    protected internal virtual void OnAppQuit() { }
    protected internal virtual void OnLowMemory() { }
    protected internal virtual void OnSceneLoaded(SceneInfo scene) { }

    // trigger contacts, once per fixed step per pair (see Collider2D and Collider)
    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }
    protected internal virtual void OnTriggerStay2D(Collider2D other) { }
    protected internal virtual void OnTriggerExit2D(Collider2D other) { }
    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }

    // ---- named methods ---------------------------------------------------------------------

    /// <summary>
    /// The methods this component answers by name (delayed calls, messages, bindings), as the build
    /// generates them from the methods its class declares; a generated override adds its own class's
    /// entries after its base class's.
    /// </summary>
    protected virtual void DeclareGeneratedMethods(NamedMethods table) { }

    /// <summary>Entries a class adds by hand after its generated ones (a name answered by another method).</summary>
    protected virtual void DeclareMethods(NamedMethods table) { }

    internal NamedMethods Methods
    {
        get
        {
            if (methods is null)
            {
                methods = new NamedMethods();
                DeclareGeneratedMethods(methods);
                DeclareMethods(methods);
            }
            return methods;
        }
    }

    internal void ResetMethods() => methods = null;

    internal void ReceiveMessage(string method, object? argument)
    {
        if (!Methods.TryGetAction(method, out var action))
        {
            if (Methods.TryGetRoutine(method, out var r))
            {
                if (sceneObject.activeInHierarchy) StartRoutine(r(argument), method);
            }
            return;
        }
        try { action(argument); }
        catch (Exception ex) { Log.Exception(ex, $"{name}.{method}"); }
    }

    // ---- timed routines --------------------------------------------------------------------

    /// <summary>Starts a routine owned by this component; its first step runs now.</summary>
    public Routine StartRoutine(IEnumerator routine) => Runtime.Current.Scheduler.Start(this, routine, null);

    public Routine StartRoutine(IEnumerator routine, string methodName) => Runtime.Current.Scheduler.Start(this, routine, methodName);

    /// <summary>Starts a routine this component answers by name.</summary>
    public Routine? StartRoutine(string methodName, object? argument = null)
    {
        if (!Methods.TryGetRoutine(methodName, out var r))
        {
            Log.Warning($"{name}: no routine named '{methodName}'");
            return null;
        }
        return StartRoutine(r(argument), methodName);
    }

    public void StopRoutine(Routine? routine)
    {
        if (routine is not null) Runtime.Current.Scheduler.Stop(routine);
    }

    public void StopRoutine(string methodName) => Runtime.Current.Scheduler.StopByName(this, methodName);

    public void StopAllRoutines() => Runtime.Current.Scheduler.StopAll(this);

    // ---- delayed calls ---------------------------------------------------------------------

    /// <summary>Calls the named method after <paramref name="delay"/> scaled seconds.</summary>
    public void Invoke(string methodName, float delay) =>
        Runtime.Current.Scheduler.AddInvoke(this, methodName, null, delay, -1);

    /// <summary>Calls a method of this component after a delay; its name is the handle for cancelling.</summary>
    public void Invoke(Action method, float delay) =>
        Runtime.Current.Scheduler.AddInvoke(this, method.Method.Name, method, delay, -1);

    public void InvokeRepeating(string methodName, float delay, float rate) =>
        Runtime.Current.Scheduler.AddInvoke(this, methodName, null, delay, rate);

    public void InvokeRepeating(Action method, float delay, float rate) =>
        Runtime.Current.Scheduler.AddInvoke(this, method.Method.Name, method, delay, rate);

    public void CancelInvoke(string methodName) => Runtime.Current.Scheduler.CancelInvoke(this, methodName);

    public void CancelInvoke(Action method) => CancelInvoke(method.Method.Name);

    public void CancelInvoke() => Runtime.Current.Scheduler.CancelInvoke(this, null);

    public bool IsInvoking(string methodName) => Runtime.Current.Scheduler.IsInvoking(this, methodName);

    public bool IsInvoking() => Runtime.Current.Scheduler.IsInvoking(this, null);

    internal void RunNamed(string methodName)
    {
        if (Methods.TryGetAction(methodName, out var action)) action(null);
        else if (Methods.TryGetRoutine(methodName, out var r))
        {
            if (sceneObject.activeInHierarchy) StartRoutine(r(null), methodName);
        }
        else Log.Warning($"{name}: no method named '{methodName}' to call");
    }
}
