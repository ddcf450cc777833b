/*
 * Supplies the test component that lifecycle and scheduler tests observe. Its overrides write
 * labelled entries to a static journal, Take hands them over and empties it, and the methods it
 * declares by name give Invoke, SendMessage and StartRoutine something to call.
 */
using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Engine.Tests.Core;

/// <summary>A component that writes every lifecycle call it gets into a shared journal.</summary>
internal sealed class Recorder : Behaviour
{
    public static readonly List<string> Journal = new();
    /// <summary>
    /// An entry starting with r shows that the call came before a test set its own label.
    /// </summary>
    public string Label = "r";

    protected internal override void OnWake() => Journal.Add($"{Label}.wake");
    protected internal override void OnEnabled() => Journal.Add($"{Label}.enable");
    protected internal override void OnStart() => Journal.Add($"{Label}.start");
    protected internal override void OnUpdate() => Journal.Add($"{Label}.update");
    protected internal override void OnLateUpdate() => Journal.Add($"{Label}.late");
    protected internal override void OnDisabled() => Journal.Add($"{Label}.disable");
    protected internal override void OnDestroyed() => Journal.Add($"{Label}.destroy");
    protected internal override void OnAppQuit() => Journal.Add($"{Label}.quit");
    protected internal override void OnSceneLoaded(SceneInfo scene) => Journal.Add($"{Label}.loaded:{scene.name}");

    public int Ticks;

    /// <summary>
    /// Calls by name find only what is listed here. Add changes Ticks without a journal entry.
    /// </summary>
    protected override void DeclareMethods(NamedMethods t) => t
        .Add("Tick", () => { Ticks++; Journal.Add($"{Label}.tick"); })
        .Add<int>("Add", n => { Ticks += n; })
        .Add("Boom", () => throw new InvalidOperationException("boom"))
        .AddRoutine("Counting", Counting);

    /// <summary>
    /// Has no end of its own, so a gap in its entries means that something stopped it.
    /// </summary>
    public IEnumerator Counting()
    {
        while (true)
        {
            Journal.Add($"{Label}.count");
            yield return null;
        }
    }

    public static List<string> Take()
    {
        // The copy is needed because Clear would empty the returned list too.
        var copy = Journal.ToList();
        Journal.Clear();
        return copy;
    }
}
