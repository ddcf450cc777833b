using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// What the eye and lip loading scenes share: when the script starts it asks the holder for its
/// delayed route and fills <see cref="sliderBarImg"/> from 0 to 1 over three counted seconds,
/// linearly (the route comes from the holder, not from the bar).
/// </summary>
public abstract partial class LashiqueLoadingBar : SplashBar
{
    public const float Seconds = 3f;

    public Image? sliderBarImg;
    /// <summary>The scene's own holder (the kept one from an earlier entry is used when alive).</summary>
    public Lashique_AdsDefination? holder;

    protected override Image? Bar => sliderBarImg;

    protected override float SecondsToFill => Seconds;

    protected override SplashFilling Filling => SplashFilling.Seconds;

    protected override void OnSplashStart()
    {
        var kept = Lashique_AdsDefination.Current(holder);
        if (kept is null) Log.Warning($"{GetType().Name}: no holder in this scene; the player stays here");
        else Route(kept);
    }

    /// <summary>The bar's full frame asks nothing: the holder's delayed route was asked for at the start.</summary>
    protected sealed override void Route() { }

    protected abstract void Route(Lashique_AdsDefination holder);
}
