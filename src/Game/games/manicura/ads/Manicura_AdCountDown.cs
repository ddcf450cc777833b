using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A short "ad coming" notice that switches itself off two seconds after it shows.</summary>
public sealed partial class Manicura_AdCountDown : Behaviour
{
    public static Manicura_AdCountDown? Instance;

    public Text? Counter;
    public bool ShowOnlyLoading;

    protected override void OnWake() => Instance = this;

    protected override void OnEnabled() => StartRoutine(Off(), nameof(Off));

    private System.Collections.IEnumerator Off()
    {
        yield return WaitFor.Seconds(1f);
        yield return WaitFor.Seconds(1f);
        sceneObject.SetActive(false);
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);
}
