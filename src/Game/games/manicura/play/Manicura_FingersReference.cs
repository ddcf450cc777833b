using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The free hand's finger-button lock: while it is set, every finger button stays off.</summary>
public sealed partial class Manicura_FingersReference : Behaviour
{
    public static Manicura_FingersReference? Instance;

    public Button[] Fingers = [];
    public bool disbale;

    protected override void OnWake() => Instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    protected override void OnUpdate()
    {
        if (!disbale) return;
        foreach (var b in Fingers)
        {
            if (!Alive(b)) continue;
            b.enabled = false;
            b.interactable = false;
        }
    }

    public void DisbaleFingersClick() => disbale = true;

    public void ResetFingers() => disbale = false;

    /// <summary>Releases the lock; the buttons come back 1.5 s later.</summary>
    public void ResetFingers_1()
    {
        disbale = false;
        HelperFunctions.Invoke(this, () =>
        {
            foreach (var b in Fingers)
            {
                if (!Alive(b)) continue;
                b.enabled = true;
                b.interactable = true;
            }
        }, 1.5f, true);
    }
}
