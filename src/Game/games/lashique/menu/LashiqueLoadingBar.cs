using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// What the eye and lip loading scenes share: when the script starts it asks the holder for its
/// delayed route and fills <see cref="sliderBarImg"/> from 0 to 1 over three seconds, linearly.
/// </summary>
public abstract partial class LashiqueLoadingBar : Behaviour
{
    public const float Seconds = 3f;

    public Image? sliderBarImg;
    /// <summary>The scene's own holder (the kept one from an earlier entry is used when alive).</summary>
    public Lashique_AdsDefination? holder;

    protected override void OnStart()
    {
        var kept = Lashique_AdsDefination.Current(holder);
        if (kept is null) Log.Warning($"{GetType().Name}: no holder in this scene; the player stays here");
        else Route(kept);
        StartRoutine(Fill(), "Fill");
    }

    protected abstract void Route(Lashique_AdsDefination holder);

    private IEnumerator Fill()
    {
        float t = 0f;
        if (Alive(sliderBarImg)) sliderBarImg.fillAmount = 0f;
        while (t < Seconds)
        {
            yield return null;
            t += Time.deltaTime;
            if (Alive(sliderBarImg)) sliderBarImg.fillAmount = MathF.Min(t / Seconds, 1f);
        }
    }
}
