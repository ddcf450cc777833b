using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Tottie;

public sealed class TottieMakeupTests
{
    private static Tottie_MakeUpController Ctrl => Tottie_MakeUpController.Instance!;

    /// <summary>The game entered in variant B, in the make-up scene with its cover lifted.</summary>
    private static TottieRun InMakeup(int doll = 0)
    {
        var r = new TottieRun();
        Prefs.SetInt(TottieKeys.VarientB, 1);
        r.Enter();
        Assert.Equal(TottieKeys.Makeup, r.Scene);
        if (doll != 0)
        {
            r.Manager.ChooseDoll(doll);
            r.Open(TottieKeys.Makeup);
        }
        r.Host.Advance(3.2);
        return r;
    }

    [Fact]
    public void ATabFillsTheGridWithTheDollsSwatches()
    {
        using var r = InMakeup();
        Assert.True(r.Press("Tab0"));
        r.Host.Advance(0.2);
        Assert.NotNull(SceneObject.Find("Eyeshade2Summer"));
    }
}
